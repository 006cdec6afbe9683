/*
 * Feeds raw input into the game beside whatever errand is running. Fidget first carries out the
 * actions in later that have come due, then may make a stray move, at a rate that depends on
 * whether a hail is on. Watch starts a hail when the words for the screen change. Whatever takes
 * time, such as letting go of a key, is put off through After, so Fidget must keep being called or
 * keys stay down.
 */
namespace Saltport.Harness.RandomPlay;

// What his hands do meanwhile: a stray press now and then, and a hail of them just after the screen has changed.
public sealed partial class RandomPlayer
{
    const float HailPerSecond = 12, HailChance = 0.6f;
    const long Finger = 1;

    /// <summary>
    /// Repeats are weights: E has 3 places in 26, F only one.
    /// </summary>
    static readonly Key[] Taps =
    [
        Key.E, Key.E, Key.E, Key.Enter, Key.Enter, Key.Enter, Key.Backspace, Key.Backspace, Key.P, Key.M, Key.V, Key.V, Key.Escape, Key.F,
        Key.G, Key.R, Key.L, Key.H, Key.N, Key.C, Key.X, Key.Shift, Key.Digit1, Key.Digit2, Key.MouseLeft, Key.MouseRight,
    ];

    static readonly Key[] Habits = [Key.V, Key.V, Key.V, Key.E, Key.E, Key.Enter, Key.Enter, Key.P, Key.M, Key.Escape, Key.Backspace, Key.G];
    static readonly Key[] Holds = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.MouseLeft, Key.Alt];
    static readonly Vector2[] WindowSizes = [new(1280, 720), new(800, 600), new(1920, 1080), new(2560, 1080), new(600, 900), new(320, 200)];

    /// <summary>
    /// Due times are on Time.RealNow, not on the scaled clock.
    /// </summary>
    readonly List<(float At, Action Do)> later = [];
    /// <summary>
    /// With the largest float as its start, no stray move is made until restlessFrom is set.
    /// </summary>
    float restlessFrom = float.MaxValue, hailEnds;
    string screen = "";
    Key[] habits = [];
    float straysPerSecond, habitShare;
    bool isUnderFire;

    // With every key equally likely, the pause would hide most of what the others can do. So each spell leans on a few.
    void ChooseHabits()
    {
        // Must run before the first stray move, since habits starts empty and Stray picks from it.
        // The same key may be drawn twice, which makes it likelier still.
        habits = [.. Enumerable.Range(0, 1 + dice.Below(3)).Select(_ => dice.Pick(dice.Chance(0.75f) ? Habits : Taps))];
        (straysPerSecond, habitShare, isUnderFire) = (dice.Pick(0.5f, 1.5f, 4), dice.Pick(0.2f, 0.8f, 1), dice.Chance(0.25f));
    }

    void Fidget()
    {
        // This comes before the test for restlessness, so keys are released and focus returns even
        // in a quiet spell. An action may append to the list, which an index loop allows; i--
        // keeps the entry that slides into the gap from being skipped.
        for (int i = 0; i < later.Count; i++)
        {
            if (later[i].At > Time.RealNow) continue;
            later[i].Do();
            later.RemoveAt(i--);
        }
        if (Time.RealNow < restlessFrom) return;
        // A rate per second times the length of a frame is the chance for this frame: 12 a second
        // at 1/60 s gives 0.2.
        if (!dice.Chance(game.FrameSeconds * (Time.RealNow < hailEnds ? HailPerSecond : straysPerSecond))) return;
        if (isUnderFire && dice.Chance(0.06f)) TakeABullet();
        // At least one stray, and a further one with a chance of 0.2 each time, about 1.25 on
        // average, so some fall within the same frame.
        do Stray();
        while (dice.Chance(0.2f));
    }

    void Stray()
    {
        // A habit gives -1. Otherwise the limits add up: a roll of 70 is past 52 and 64 and clicks
        // a button, which has 86 - 64 = 22 of the hundred.
        switch (dice.Chance(habitShare) ? -1 : dice.Range(0, 100))
        {
            case < 0: Press(dice.Pick(habits), dice.Range(0, 0.1f)); break;
            case < 52: Press(dice.Pick(Taps), dice.Range(0, 0.1f)); break;
            case < 64: Press(dice.Pick(Holds), dice.Range(0.2f, 2)); break;
            case < 86: ClickAButton(); break;
            case < 90: Poke(AnyPoint(), AnyPoint()); break;
            case < 93: Input.Feed.MoveMouse(Input.MousePosition, new(dice.Range(-900f, 900f), dice.Range(-300f, 300f))); break;
            case < 96: Input.Feed.Wheel(dice.Pick(-3, -1, 1, 1)); break;
            case < 98: Resize(dice.Pick(WindowSizes)); break;
            default: LoseFocus(); break;
        }
    }

    void Press(Key key, float seconds)
    {
        Note($"presses {key}");
        Input.Feed.Press(key);
        After(seconds, () => Input.Feed.Release(key));
    }

    void ClickAButton()
    {
        if (game.Buttons is not [_, ..] buttons) return;
        Button button = dice.Pick([.. buttons]);
        // Four in five of these clicks are dropped, as they would cut the spell short.
        if (EndsPlay(button) && dice.Chance(0.8f)) return;
        Note($"clicks {button.Owner.Name}");
        Vector2 centre = button.Owner.Need<UiRect>().ScreenCentre;
        Poke(centre, centre);
        // Sometimes a second click follows at the same spot, where by then another button or none
        // may be.
        if (dice.Chance(0.4f)) After(dice.Range(0.05f, 0.4f), () => Poke(centre, centre));
    }

    /// <summary>With the mouse while it is free, and otherwise with a finger.</summary>
    void Poke(Vector2 from, Vector2 to)
    {
        if (Input.PointerCaptured)
        {
            // The whole touch, down to up, happens in one frame, unlike the mouse click below.
            Input.Feed.FingerDown(Finger, from);
            Input.Feed.FingerMove(Finger, to);
            Input.Feed.FingerUp(Finger, to);
            return;
        }
        game.PointAt(from);
        Input.Feed.Press(Key.MouseLeft);
        // The button stays down until the next frame and is let go at the second point: the same
        // point makes a click, another one a drag.
        After(0, () =>
        {
            game.PointAt(to);
            Input.Feed.Release(Key.MouseLeft);
        });
    }

    /// <summary>Wherever a gunman could reach him, without waiting for one to.</summary>
    void TakeABullet()
    {
        // No shot while time stands still, indoors or during a cutscene. The test for the world
        // comes first, as the others need its objects.
        if (!Promises.InWorld || Time.Delta == 0 || Time.Scale == 0 || game.RoomAround is not null || game.Ui.CutSceneUI_Holder.Active) return;
        Note("is shot");
        if (game.Player.ActiveInScene) game.Game.Controller.CustomDamage(dice.Pick(8, 31, 92));
        else if (game.Game.inCar) game.Car.CarDamageHit(dice.Pick(5, 60));
    }

    void Resize(Vector2 size)
    {
        Note($"resizes the window to {size.X} x {size.Y}");
        App.WindowSize = size;
    }

    void LoseFocus()
    {
        Note("switches to another window");
        Input.Feed.Focus(false);
        // Focus always comes back, within 1.5 seconds, through the same queue as the key releases.
        After(dice.Range(0, 1.5f), () => Input.Feed.Focus(true));
    }

    /// <summary>Notes every change of the screen, which is when he grows impatient.</summary>
    void Watch()
    {
        string now = promises.Screen;
        if (now == screen) return;
        Note($"sees {screen = now}");
        // A hail that is still on is not lengthened, so a screen that keeps changing cannot keep
        // one going without a break.
        if (Time.RealNow > hailEnds && dice.Chance(HailChance)) hailEnds = Time.RealNow + dice.Range(0.3f, 2);
    }

    /// <summary>
    /// The extra half frame keeps an action with 0 seconds out of the current pass over the list
    /// and makes it due on the next frame, whatever the rounding.
    /// </summary>
    void After(float seconds, Action then) => later.Add((Time.RealNow + seconds + game.FrameSeconds / 2, then));

    Vector2 AnyPoint() => App.WindowSize * new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f));
}
