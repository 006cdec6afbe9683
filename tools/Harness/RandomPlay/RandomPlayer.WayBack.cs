namespace Saltport.Harness.RandomPlay;

// Calmed down, he looks for the way back to free play with nothing but the buttons that he sees.
public sealed partial class RandomPlayer
{
    const float WayBackSeconds = 70, GlanceSeconds = 0.3f, LeastStep = 0.3f;

    /// <summary>Longer than the quiet start of any transition.</summary>
    const float FreeSeconds = 1.5f;

    static readonly Key[] Directions = [Key.S, Key.W, Key.A, Key.D];

    /// <summary>These would get him out of anything, and so prove nothing.</summary>
    static readonly string[] LastResorts = ["Restart", "Main menu", "Quit"];

    static bool EndsPlay(Button button) => LastResorts.Contains(button.Owner.Name);

    void FindTheWayBack()
    {
        float began = Time.RealNow, heldUpAt = began;
        while (Time.RealNow < heldUpAt + FreeSeconds)
        {
            game.Seconds(GlanceSeconds);
            if (promises.Hindrance() is not { } hindrance) continue;
            heldUpAt = Time.RealNow;
            if (heldUpAt > began + WayBackSeconds)
                throw new BrokenPromise($"No way back to free play: {hindrance}. Buttons: {string.Join(", ", game.Buttons.Select(each => each.Owner.Name))}");
            if (WayOut() is not { } button) continue;
            Note($"tries {button.Owner.Name}, as {hindrance}");
            game.Click(button);
        }
        game.CaptureMouse();
        if (!Input.PointerCaptured && promises.Hindrance() is null && game.Ui.PWBM is { WS_MR_isActive: false, WS_T_isActive: false })
            throw new BrokenPromise("A click on the world does not capture the mouse.");
        if (!game.Game.inCar && !Directions.Any(Moves)) throw new BrokenPromise($"He cannot move from {game.Player.Position}.");
    }

    /// <summary>Being stopped by a panel, a door or a blow counts too.</summary>
    bool Moves(Key key)
    {
        Vector3 from = game.Player.Position;
        game.Hold(key, 1);
        return promises.Hindrance() is not null || Vector3.Distance(from, game.Player.Position) > LeastStep;
    }

    Button? WayOut()
    {
        Button[] buttons = [.. game.Buttons.Where(button => !EndsPlay(button) && !promises.IsControl(button))];
        Button[] closers = [.. buttons.Where(button => button.Keys.Contains(Key.Backspace))];
        Button[] mains = [.. buttons.Where(button => button.Keys.Contains(Key.Enter))];
        return closers.Length > 0 ? dice.Pick(closers) : mains.Length > 0 ? dice.Pick(mains) : buttons.Length > 0 ? dice.Pick(buttons) : null;
    }
}
