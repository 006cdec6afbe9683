namespace Saltport.Engine.Tests.Physics;

public sealed class TriggerTests : Yard
{
    readonly BoxCollider zone;
    readonly SphereCollider probe;
    readonly Body body;
    readonly Witness atZone, atProbe, atBody;

    public TriggerTests()
    {
        zone = Slab(default, new(2), trigger: true);
        probe = new SceneObject("Visitor").Child("Probe").Add(new SphereCollider());
        body = probe.Owner.Parent!.Add(new Body { IsKinematic = true });
        (atZone, atProbe, atBody) =
            (zone.Owner.Add(new Witness()), probe.Owner.Add(new Witness()), body.Owner.Add(new Witness { Enabled = false }));
    }

    [Fact]
    public void MovingResizingAndEnablingRaiseMessagesButSwitchingOffRaisesNoExit()
    {
        Expect("entry");
        body.Position = new(3, 0, 0);
        Expect("exit");
        probe.Radius = 2.5f;
        Expect("entry");
        probe.IsTrigger = true;
        Expect("");
        zone.Position = new(-5, 0, 0);
        Expect("exit");
        zone.Position = default;
        Expect("entry");
        zone.Enabled = false;
        Expect("");
        zone.Enabled = true;
        Expect("entry");
        body.Owner.Active = false;
        Expect("");
        body.Owner.Active = true;
        Expect("entry");
        body.Owner.Destroy();
        Expect("");
    }

    [Fact]
    public void APairNeedsABodyAndLayersThatMeet()
    {
        body.Enabled = false;
        Expect("");
        probe.Owner.Layer = 7;
        Runtime.Get<PhysicsWorld>().SetLayersMeet(7, 0, false);
        body.Enabled = true;
        Expect("");
        probe.Owner.Layer = 8;
        Expect("entry");
    }

    [Fact]
    public void AMessageReachesBothSidesEvenIfTheFirstSwitchesThemOff()
    {
        atProbe.OnEntry = atZone.OnEntry = () => zone.Owner.Active = body.Owner.Active = false;
        Expect("entry");
    }

    [Fact]
    public void ASensorWithABodyOfItsOwnKeepsItsMessagesFromItsParent()
    {
        probe.Owner.Add(new Body { IsKinematic = true });
        Box.Frames();
        Assert.Equal(("entry", ""), (atProbe.Take(), atBody.Take()));
    }

    void Expect(string heard)
    {
        Box.Frames(3);
        Assert.Equal((heard, heard, heard), (atZone.Take(), atProbe.Take(), atBody.Take()));
    }
}
