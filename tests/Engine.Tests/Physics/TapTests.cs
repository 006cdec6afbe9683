namespace Saltport.Engine.Tests.Physics;

public sealed class TapTests : Yard
{
    [Fact]
    public void ATapPassesThroughZonesAndIsStoppedByWalls()
    {
        new SceneObject("Camera").Add(new Camera());
        Slab(new(0, 0, 3), Vector3.One, trigger: true);
        var gun = Slab(new(0, 0, 8), Vector3.One, trigger: true).Owner.Add(new Tapped());
        Input.Feed.MoveMouse(App.WindowSize / 2, default);
        Box.Tap(Key.MouseLeft);
        Assert.Equal(1, gun.Taps);

        Slab(new(0, 0, 5), Vector3.One);
        Box.Tap(Key.MouseLeft);
        Assert.Equal(1, gun.Taps);
    }

    sealed class Tapped : Component
    {
        public int Taps;

        protected internal override void OnTap() => Taps++;
    }
}
