/*
 * Checks the order in which component callbacks run as objects are made, switched, copied,
 * destroyed and carried through a scene load. Each Probe hands the name of its callback to a
 * delegate, and Spy makes probes whose delegate appends the object's name and that callback to the
 * shared calls list. A test acts, advances the Sandbox by frames and compares the joined list with
 * a literal, so an extra call fails it as surely as a missing one. Taken empties the list as it
 * reads it, so each comparison covers only what happened since the last.
 */
namespace Saltport.Engine.Tests.Core;

public sealed class LifeCycleTests : IDisposable
{
    readonly List<string> calls = [];
    readonly Sandbox game;

    /// <summary>
    /// A frame as long as Time.Step makes each frame run exactly one step, which the expected
    /// strings rely on.
    /// </summary>
    public LifeCycleTests() => game = new(new Dictionary<int, SceneRecipe> { [1] = new("Second", BuildSecond) }) { FrameSeconds = Time.Step };

    public void Dispose() => game.Dispose();

    [Fact]
    public void ManagersWakeFirstAndEveryoneStartsBeforeTicking()
    {
        // Waking is held back until this delegate has finished; otherwise "a" would wake before
        // the manager that is made after it.
        game.Open(() =>
        {
            Spy("a");
            // A disabled component still wakes but gets nothing more, while one on an inactive
            // object does not even wake.
            Spy("off").Enabled = false;
            Spy("hidden").Owner.Active = false;
            Spy("manager", order: -1);
            Scene.Current.StartUp.Add(() => calls.Add("start-up"));
        });
        Assert.Equal("manager wake, manager on, a wake, a on, off wake, start-up", Taken());
        game.Frames();
        Assert.Equal("manager start, a start, manager step, a step, manager frame, a frame", Taken());
    }

    [Fact]
    public void SwitchingAParentReachesItsChildrenAndTicksThemOnlyOnce()
    {
        SceneObject parent = new("parent");
        Spy("child").Owner.SetParent(parent);
        game.Frames();
        // Discards the wake, on and start of the first frame, so the later comparison also proves
        // that switching back on does not start the child again.
        Taken();
        parent.Active = false;
        Assert.Null(Scene.Find("child"));
        parent.Active = true;
        game.Frames();
        Assert.Equal("child off, child on, child step, child frame", Taken());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        Probe doomed = Spy("doomed");
        game.Frames();
        Taken();
        doomed.Owner.Destroy();
        // Destroy only marks the object: it still exists and gets this frame's step and frame
        // before it is switched off and destroyed.
        Assert.True(doomed.Exists());
        game.Frames();
        Assert.Equal("doomed step, doomed frame, doomed off, doomed destroyed", Taken());
        Assert.Null(doomed.Owner.OrNone());
    }

    [Fact]
    public void ACopyIsPlacedBeforeItWakesAndKeepsItsTemplatesState()
    {
        Vector3 wokeAt = default;
        // Only "wake" stores the position; every other callback writes back the old value, so
        // later calls cannot hide where the copy woke.
        SceneObject copy = new Template("Bell", root => root.Add(new Probe(what => wokeAt = what == "wake" ? root.Position : wokeAt)))
            .Copy(new(1, 2, 3), Quaternion.Identity);
        Assert.Equal(("Bell(Clone)", new Vector3(1, 2, 3)), (copy.Name, wokeAt));
        Assert.False(new Template("Spare", _ => { }, active: false).Copy().Active);
    }

    [Fact]
    public void ACopyBuiltAheadIsReadiedOnlyWhenTakenAndThenStandsAsACopyMadeThen()
    {
        // The inactive shelf keeps the prepared copy from waking. The two places differ in X, 9
        // against 1, so the logged position tells which parent the copy was under.
        SceneObject shelf = new("shelf", active: false) { Position = new(9, 0, 0) }, lot = new("lot") { Position = new(1, 2, 3) };
        var bell = new Template("Bell", root => root.Add(new Probe(what => calls.Add($"{what} at {root.Position.X}"))),
            ready: root => calls.Add($"ready under {root.Parent?.Name}"));
        SceneObject ahead = bell.BuildAhead(shelf);
        Assert.Equal(("", false), (Taken(), ahead.Active));

        Assert.Same(ahead, bell.Take(ahead, lot));
        Assert.Equal(("ready under lot, wake at 1, on at 1", new Vector3(1, 2, 3)), (Taken(), ahead.Position));
        _ = bell.Copy(lot);
        Assert.Equal("ready under lot, wake at 1, on at 1", Taken());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallAndNamesTheObject()
    {
        new SceneObject("yard").Child("crane").Add(new Probe(what => _ = what == "frame" ? throw new FormatException() : 0));
        // Made after the crane, so its frame callback comes after the throw and shows that the
        // loop went on before Frames reported the failure.
        Spy("next");
        Assert.Contains("yard/crane", Assert.Throws<InvalidOperationException>(() => game.Frames()).Message);
        Assert.EndsWith("next frame", Taken());
    }

    [Fact]
    public void AGradualLoadReportsProgressAndSparesWhatIsKept()
    {
        SceneObject old = new("old"), kept = new("kept");
        kept.KeepAcrossLoads();
        SceneLoad load = SceneLoader.LoadGradually(1);
        game.Frames();
        // One frame runs BuildSecond to its yield: "new" is already built but not awake, and the
        // old scene is still active.
        Assert.Equal((0.5f, "", true), (load.Progress, Taken(), old.ActiveInScene));
        game.Until(() => load.IsDone);
        Assert.Equal((1, "new wake, new on"), (SceneLoader.Running.BuildIndex, Taken()));
        Assert.False(old.Exists());
        Assert.Same(kept, Scene.Find("kept"));
    }

    IEnumerable<float> BuildSecond()
    {
        Spy("new");
        yield return 0.5f;
    }

    Probe Spy(string name, int order = 0) => new SceneObject(name).Add(new Probe(what => calls.Add($"{name} {what}"), order));

    string Taken()
    {
        string all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }

    sealed class Probe(Action<string> note, int order = 0) : Component
    {
        public override int WakeOrder => order;

        protected override void OnWake() => note("wake");
        protected override void OnEnabled() => note("on");
        protected override void OnStart() => note("start");
        protected internal override void OnStep() => note("step");
        protected internal override void OnFrame() => note("frame");
        protected override void OnDisabled() => note("off");
        protected override void OnDestroyed() => note("destroyed");
    }
}
