namespace Saltport.Game.Screens.Hud;

/// <summary>Types a line into its label letter by letter, while the world behind turns grey.</summary>
public sealed class AutoType : Component
{
    const float LetterSeconds = 0.02f;

    public string? story;
    public UIController uic = null!;

    Label Text => Owner.Need<Label>();

    /// <summary>Drops what is being typed and starts on a new line; a hidden typewriter starts when it is shown.</summary>
    public void Retype(string? line)
    {
        Erase();
        story = line;
        if (Owner.ActiveInScene) Run(PlayText());
    }

    public void Erase()
    {
        story = Text.Text = "";
        Stop(nameof(PlayText));
    }

    protected override void OnEnabled() => Retype(story);

    Routine PlayText()
    {
        uic.typeConvo.Play();
        uic.gm.MuteView(true);
        foreach (char letter in story ?? "")
        {
            Text.Text += letter;
            yield return Wait.RealSeconds(LetterSeconds);
        }
        uic.typeConvo.Stop();
    }
}
