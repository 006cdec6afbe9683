/*
 * Turns recognised strokes into wheel steps, an event and an optional direct action. While enabled
 * it listens to drags and swipes alike; actionTriggering decides whether OnStroke acts during the
 * stroke or OnStrokeEnd at its end. Both ask isRightDirection first, which also stores the
 * axisActionValue that DoSimpleAction uses. The wheel itself turns only from OnStrokeEnd.
 */
namespace Saltport.Game.Characters.WeaponHud;

/// <summary>Turns the weapon wheel by a swipe up or down that ends on its area.</summary>
public sealed class MQuickSwipe : QuickAction
{
    public enum ActionTriggering { InProgress, End }

    public enum SwipeDirection
    {
        Vertical, Horizontal, DiagonalRight, DiagonalLeft, Up, UpRight, Right, DownRight, Down, DownLeft, Left, UpLeft, All,
    }

    public const string SwipeArea = "SwipeArea";

    public string m_targetGoName = SwipeArea;
    public required weaponSelector_UI weaponSelector;

    /// <summary>A drag that starts on this object counts as a swipe.</summary>
    public bool allowSwipeStartOverMe = true;

    public ActionTriggering actionTriggering;
    public SwipeDirection swipeDirection = SwipeDirection.All;

    /// <summary>The last swipe's signed amount.</summary>
    public float axisActionValue;

    public bool enableSimpleAction;

    public MQuickSwipe() => quickActionName = $"QuickSwipe{Chance.Range(0, 0x10000000):x7}";

    public event Action<Gesture>? onSwipeAction;

    /// <summary>
    /// Besides answering, this overwrites axisActionValue, with 0 for a refused stroke, so it has
    /// to run before DoSimpleAction.
    /// </summary>
    public bool isRightDirection(Gesture gesture)
    {
        bool accepted = swipeDirection == SwipeDirection.All || (swipeDirection, gesture.Direction) is
            (SwipeDirection.Vertical or SwipeDirection.Up, StrokeDirection.Up) or
            (SwipeDirection.Vertical or SwipeDirection.Down, StrokeDirection.Down) or
            (SwipeDirection.Horizontal or SwipeDirection.Left, StrokeDirection.Left) or
            (SwipeDirection.Horizontal or SwipeDirection.Right, StrokeDirection.Right) or
            (SwipeDirection.DiagonalRight or SwipeDirection.UpRight, StrokeDirection.UpRight) or
            (SwipeDirection.DiagonalRight or SwipeDirection.DownLeft, StrokeDirection.DownLeft) or
            (SwipeDirection.DiagonalLeft or SwipeDirection.DownRight, StrokeDirection.DownRight) or
            (SwipeDirection.DiagonalLeft or SwipeDirection.UpLeft, StrokeDirection.UpLeft);
        // Diagonals and All use the length, which carries no direction: a stroke of (30, 40) under
        // All gives 50, stored as -50 unless inverseAxisValue is set.
        float amount = swipeDirection switch
        {
            SwipeDirection.Vertical or SwipeDirection.Up or SwipeDirection.Down => gesture.Delta.Y,
            SwipeDirection.Horizontal or SwipeDirection.Left or SwipeDirection.Right => gesture.Delta.X,
            _ => gesture.Delta.Length(),
        };
        axisActionValue = !accepted ? 0 : inverseAxisValue ? amount : -amount;
        return accepted;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Recogniser.Drag += OnStroke;
        Recogniser.Swipe += OnStroke;
        Recogniser.DragEnd += OnStrokeEnd;
        Recogniser.SwipeEnd += OnStrokeEnd;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Mirrors OnEnabled; a handler left behind would run while disabled, and twice per stroke
        // after enabling again.
        Recogniser.Drag -= OnStroke;
        Recogniser.Swipe -= OnStroke;
        Recogniser.DragEnd -= OnStrokeEnd;
        Recogniser.SwipeEnd -= OnStrokeEnd;
    }

    /// <summary>
    /// A stroke that began on no object counts whatever the flag says, one begun on this object
    /// only if allowed, and one begun on another object never.
    /// </summary>
    bool Counts(Gesture gesture) => gesture.StartedOn is null || gesture.StartedOn == Owner && allowSwipeStartOverMe;

    void OnStroke(Gesture gesture)
    {
        if (gesture.Fingers != 1 || !Counts(gesture)) return;
        // Noted before the mode and direction checks, so the finger is tracked in End mode too.
        fingerIndex = gesture.Finger;
        if (actionTriggering != ActionTriggering.InProgress || !isRightDirection(gesture)) return;
        onSwipeAction?.Invoke(gesture);
        DoSimpleAction();
    }

    void OnStrokeEnd(Gesture gesture)
    {
        if (!Counts(gesture) || gesture.Over?.Name != m_targetGoName) return;
        if (actionTriggering == ActionTriggering.End && isRightDirection(gesture))
        {
            onSwipeAction?.Invoke(gesture);
            // Sideways and diagonal strokes that pass the filter still raise the event but turn
            // nothing.
            if (gesture.Direction == StrokeDirection.Down) weaponSelector.RotateAntiClockWise();
            if (gesture.Direction == StrokeDirection.Up) weaponSelector.RotateClockWise();
            DoSimpleAction();
        }
        if (fingerIndex == gesture.Finger) fingerIndex = -1;
    }

    void DoSimpleAction()
    {
        if (!enableSimpleAction) return;
        // Rotations take the stroke's amount as it is; other actions get it divided by Dpi, so -80
        // at a Dpi of 160 becomes -0.5 before sensibility.
        bool turns = directAction is DirectAction.Rotate or DirectAction.RotateLocal;
        DoDirectAction(axisActionValue / (turns ? 1 : Dpi) * sensibility);
    }
}
