/*
 * Checks components that act or vanish after a delay, a singleton that survives scene loads, and a
 * shop scene loaded next to the running one. The tests share one sandbox setup, whose recipe
 * answers a request for the open world with Shop, and they move time on by hand before looking at
 * what still exists.
 */
namespace Saltport.Game.Tests.Core;

public sealed class LifetimeTests : IDisposable
{
    readonly Sandbox game = new(new Dictionary<int, SceneRecipe> { [BuildIndex.OpenWorld] = new("Shop", Shop) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachTimerActsAtItsOwnMomentOfGameTime()
    {
        SceneObject holder = new("Timers"), early = new("Early", active: false), late = new("Late", active: false);
        SceneObject black = new("Black"), off = new("Off"), gone = new("Gone");
        holder.Add(new LifeTime1 { m_showGo = [early], m_blackGo = [black] });
        Component once = holder.Add(new DeactivateDestroyAfterCertainTime
        {
            _Destroy = true, DestroyMeeAfterWork = true, CertainTime = 2, ObjectsToTurnOff = [gone],
        });
        Component kept = holder.Add(new DeactivateDestroyAfterCertainTime { DeActivate = true, CertainTime = 1, ObjectsToTurnOff = [off] });
        SceneObject cue = new SceneObject("Cue").Add(new AfterSomeTime { CertainTime = 2, ActivateAfterCertainTime = [late] }).Owner;
        late.Add(new DisableMe { time = 1 });
        string Shown(float afterSeconds)
        {
            game.Seconds(afterSeconds);
            return string.Join(" ", new[] { early, late, black, off, gone }.Where(each => each.Exists() && each.Active).Select(each => each.Name));
        }

        // Four seconds of frames at scale 0 must change nothing: the delays count scaled time.
        Time.Scale = 0;
        Assert.Equal("Black Off Gone", Shown(4));
        Time.Scale = 1;
        // The calls add up to 1.2, 2.2 and 3.2 seconds. Off goes at 1; at 2 Late appears and Gone
        // is destroyed; Late's own one-second timer starts when it is activated, so it is hidden
        // again by 3.2.
        Assert.Equal(["Early Black Gone", "Early Late Black", "Early"], [Shown(1.2f), Shown(1), Shown(1)]);
        // The component once removed itself from the holder after its work, kept had no such flag,
        // and the cue's whole object went.
        Assert.Equal((true, false, true, false), (holder.Exists(), once.Exists(), kept.Exists(), cue.Exists()));
    }

    [Fact]
    public void TheFirstEnvironmentOutlivesLoadsAndLaterOnesVanish()
    {
        MeshRenderer mesh = new();
        game.Open(() =>
        {
            SceneObject first = new SceneObject("First").Add(new SingletonEnvironment()).Owner;
            first.Add(new DisableAllMeshes());
            first.Child("Deep").Child("Deeper").Add(mesh);
        });
        game.Frames();
        game.Open(() => new SceneObject("Second").Add(new SingletonEnvironment()));
        game.Frames(2);
        Assert.Equal(["First"], Scene.FindAll<SingletonEnvironment>().Select(each => each.Owner.Name));
        Assert.False(mesh.Enabled);
    }

    [Fact]
    public void TheGunShopIsLoadedBesideTheRunningScene()
    {
        SceneObject street = new("Street");
        new GameManager().LoadGunShop();
        game.Frames(2);
        Assert.True(street.Exists() && Scene.Find("Counter") is not null);
    }

    static IEnumerable<float> Shop()
    {
        // Built before the first yield, so Counter stands after the recipe's first step.
        _ = new SceneObject("Counter");
        yield return 1;
    }
}
