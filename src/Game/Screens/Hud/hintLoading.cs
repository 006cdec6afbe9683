namespace Saltport.Game.Screens.Hud;

/// <summary>Changes the tip on a loading screen every few seconds, for as long as the screen shows.</summary>
public sealed class hintLoading : Component
{
    const float HintSeconds = 3;

    public string[] hints = [];
    public required SceneObject hint_text;
    public int hintsIndex;

    /// <summary>In order instead of at random.</summary>
    public bool isLinear;

    protected override void OnEnabled() => Run(ShowHints());

    Routine ShowHints()
    {
        while (true)
        {
            hintsIndex = isLinear ? hintsIndex + 1 : Chance.Range(0, hints.Length);
            yield return Time.Scale == 0 ? Wait.RealSeconds(HintSeconds) : Wait.Seconds(HintSeconds);
            if (hintsIndex < hints.Length) hint_text.Need<Label>().Text = hints[hintsIndex];
            else hintsIndex = -1;
        }
    }
}
