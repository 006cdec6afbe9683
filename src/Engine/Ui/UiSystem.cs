namespace Saltport.Engine.Ui;

/// <summary>The canvases that are shown: it lays them out, finds what lies under a point, and hands them the player's input.</summary>
public sealed partial class UiSystem : Service
{
    readonly List<UiCanvas> canvases = [];
    readonly List<SceneObject> hits = [];

    /// <summary>Called each frame after the pointers and keys have been dealt with, before any step or frame callback.</summary>
    public event Action? InputRead;

    public static UiSystem Shared => Runtime.Get<UiSystem>();

    /// <summary>From the lowest to the highest.</summary>
    public static IReadOnlyList<UiCanvas> Canvases => Shared.canvases;

    /// <summary>The uppermost object that takes the pointer at a point in window pixels from the bottom left.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        List<SceneObject> found = Shared.hits;
        HitAll(point, found);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Fills a list with all such objects, the uppermost first.</summary>
    public static void HitAll(Vector2 point, List<SceneObject> found) => Shared.HitAbove(null, point, found);

    /// <summary>Whether a panel or a backdrop lies over the middle of something. Other controls do not count.</summary>
    public static bool IsCovered(UiRect rect)
    {
        List<SceneObject> found = Shared.hits;
        Shared.HitAbove(rect.Owner, rect.ScreenCentre, found);
        foreach (SceneObject hit in found)
        {
            if (hit.GetAbove<PointerTarget>() is null) return true;
        }
        return false;
    }

    internal void Show(UiCanvas canvas) => canvases.Insert(canvases.FindLastIndex(each => each.Order <= canvas.Order) + 1, canvas);

    internal void Hide(UiCanvas canvas) => canvases.Remove(canvas);

    protected internal override void OnInput()
    {
        ReadPointers();
        ReadKeys();
        InputRead?.Invoke();
    }

    protected internal override void OnCompose()
    {
        foreach (UiCanvas canvas in canvases) UiStack.ArrangeBelow(canvas.Owner);
    }

    void HitAbove(SceneObject? floor, Vector2 point, List<SceneObject> found)
    {
        found.Clear();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!Hit(canvases[i].Owner, default, point, floor, found)) return;
        }
    }

    /// <summary>Searches front to back, and returns false on reaching the floor.</summary>
    static bool Hit(SceneObject item, Vector2 room, Vector2 point, SceneObject? floor, List<SceneObject> found)
    {
        if (item == floor) return false;
        if (item.Get<UiRect>() is { } rect)
        {
            if (!Matrix3x2.Invert(rect.ToParent(room), out Matrix3x2 inverse)) return true;
            (point, room) = (Vector2.Transform(point, inverse), rect.SizeIn(room));
        }
        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            if (item.Children[i].Active && !Hit(item.Children[i], room, point, floor, found)) return false;
        }
        if (new Rect(default, room).Contains(point) && item.Get<Graphic>() is { Enabled: true, TakesPointer: true }) found.Add(item);
        return true;
    }
}
