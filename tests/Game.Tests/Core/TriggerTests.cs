/*
 * Checks what a trigger zone does as named objects enter and leave it, and when a visible object
 * reports being seen. Bring creates each comer where the zone stands and lets two frames pass, so
 * its entry has been handled before the next line runs.
 */
namespace Saltport.Game.Tests.Core;

public sealed class TriggerTests : IDisposable
{
    readonly Sandbox game = new() { FrameSeconds = Time.Step };
    readonly SceneObject zone = new("Zone");

    public TriggerTests() => zone.Add(new BoxCollider { IsTrigger = true, Size = new(4) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AZoneCountsEachCrateOnceHoweverOftenItIsPutDown()
    {
        int fired = 0;
        zone.Add(new DynamicObjectsZone { Requiredcrates = 2, TriggerEnterEvents = { () => fired++ } });
        Collider first = Bring("D_Crate");
        // Switching the collider off and on makes the same crate enter again; had that counted,
        // two would be reached here.
        first.Enabled = false;
        game.Frames(2);
        first.Enabled = true;
        Bring("Barrel");
        Assert.Equal(0, fired);

        // Leaving takes the crate off the count, so the next one makes 1 of 2, the one after fires
        // the event, and the last does not repeat it.
        first.Position = new(20, 0, 0);
        game.Frames(2);
        Bring("D_Crate");
        Assert.Equal(0, fired);
        Bring("D_Crate");
        Bring("D_Crate");
        Assert.Equal(1, fired);
    }

    [Fact]
    public void OnlyTheFirstVanIsTakenAway()
    {
        zone.Add(new DestroyObjectCollision());
        Collider[] comers = [Bring("Van(Clone)"), Bring("Van"), Bring("Van")];
        Assert.Equal([true, false, true], comers.Select(each => each.Exists()));
    }

    [Fact]
    public void VisibilityEventsFireOnChangesOnly()
    {
        string seen = "";
        Camera camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera());
        zone.Add(new VisibilityProbe());
        zone.Add(new OnBecameVisibleEvents { _OnBecameVisible = { () => seen += "+" }, _OnBecameInvisible = { () => seen += "-" } });
        // Yaw 5 still has the zone in view, so the four turns give three changes: seen, lost,
        // seen.
        foreach (int yaw in (int[])[0, 5, 180, 0])
        {
            camera.Owner.Angles = new(0, yaw, 0);
            game.Frames(2);
        }
        Assert.Equal("+-+", seen);
    }

    Collider Bring(string name)
    {
        SceneObject thing = new(name);
        thing.Add(new Body { IsKinematic = true });
        Collider collider = thing.Add(new BoxCollider());
        game.Frames(2);
        return collider;
    }
}
