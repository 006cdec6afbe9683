using System.Globalization;
using Saltport.Content;

namespace Saltport.Harness.RandomPlay;

/// <summary>
/// Plays one round, which its seed decides wholly. He sets out on errands, so that he gets to doors, cars, fights and panels, while his
/// hands do what they like. The game must keep its <see cref="Promises"/> in every frame, and let him back into free play after each spell.
/// </summary>
public sealed partial class RandomPlayer(int seed)
{
    const int Spells = 4;

    static readonly int[] FrameRates = [30, 30, 30, 60, 60, 144];
    static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR"];

    readonly Dice dice = new(seed * 1_000_003);   // neighbouring dice throw the same run, one throw apart
    readonly List<string> diary = [];
    readonly Start start = Start.All[(int)((uint)seed % Start.All.Count)];

    Play game = null!;
    Promises promises = null!;
    float errandEnds = float.MaxValue;
    bool inFrame;

    /// <summary>What he did and what came of it, with the time of each.</summary>
    public IReadOnlyList<string> Diary => diary;

    public float GameSeconds { get; private set; }
    public string StartName => start.Name;

    public override string ToString() => $"seed {seed} ({start.Name})";

    public void PlayRound()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(dice.Pick(Cultures));
        try
        {
            using Play played = game = start.Open(seed, dice);
            promises = new(game);
            game.FrameSeconds = 1f / dice.Pick(FrameRates);
            game.FrameBegins += BeginFrame;
            game.FrameEnded += EndFrame;
            PlaySpells();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    void PlaySpells()
    {
        for (int spell = 0; spell < Spells; spell++)
        {
            // Only a steady hand gets deep into a mission.
            float steadySeconds = dice.Range(0, spell == 0 ? start.SteadySeconds : 3);
            (restlessFrom, errandEnds) = (Time.RealNow + steadySeconds, Time.RealNow + steadySeconds + dice.Range(6, 18));
            ChooseHabits();
            for (bool isFirst = spell == 0; Time.RealNow < errandEnds && !App.QuitRequested; isFirst = false)
            {
                Attempt(() =>
                {
                    Errand errand = !Promises.InWorld ? Errands.LookAround
                        : isFirst || start.Repeats && dice.Chance(0.7f) ? start.Errand : Errands.Choose(game, dice);
                    Note($"sets out to {errand.Name}");
                    errand.Do(game);
                });

                // Having got through with a steady hand, he cannot wait for what comes next.
                if (restlessFrom > Time.RealNow) (restlessFrom, hailEnds, errandEnds) = (0, Time.RealNow + 2, Time.RealNow + 6);
                Attempt(() => game.Seconds(dice.Range(0.1f, 1)));
            }
            restlessFrom = errandEnds = float.MaxValue;
            CalmDown();
            if (App.QuitRequested) StartAgain();
            FindTheWayBack();
        }
    }

    void CalmDown()
    {
        Note("calms down");
        later.Clear();
        Input.Feed.Focus(false);
        Input.Feed.Focus(true);
        Attempt(() => game.Frames(5));
    }

    void StartAgain()
    {
        Note("has quit, and starts the game again");
        hailEnds = 0;
        game.Restart();
        game.Open(GameScenes.First);
    }

    /// <summary>An errand may come to nothing in any way, since his own hands work against it. Only the game may not throw.</summary>
    void Attempt(Action errand)
    {
        try
        {
            errand();
        }
        catch (Exception failure) when (!inFrame)
        {
            if (failure is not OperationCanceledException) Note($"gives up: {failure.Message}");
        }
    }

    void BeginFrame()
    {
        if (Time.RealNow > errandEnds || App.QuitRequested) throw new OperationCanceledException();
        inFrame = true;
        Fidget();
    }

    void EndFrame()
    {
        GameSeconds += Time.Delta;
        promises.Check();
        Watch();
        inFrame = false;
    }

    void Note(string what) => diary.Add(FormattableString.Invariant($"{Time.RealNow,7:0.00} {what}"));
}
