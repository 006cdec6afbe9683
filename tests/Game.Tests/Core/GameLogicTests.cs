namespace Saltport.Game.Tests.Core;

public sealed class GameLogicTests
{
    [Fact]
    public void APassWalksTheLiveList()
    {
        using Sandbox game = new() { FrameSeconds = Time.Step };
        GameLogic loop = new SceneObject("Loop").Add(new GameLogic());
        string ticks = "";
        Mover Named(string name, Action<Mover>? also = null) => new((self, dt) =>
        {
            Assert.Equal(Time.Step, dt);
            ticks += name;
            also?.Invoke(self);
        });
        Mover late = Named("d"), adder = Named("c", _ => loop.RegisterUpdateObject(late));
        foreach (Mover each in new[] { Named("a", loop.DeRegisterUpdateObject), Named("b"), adder, adder }) loop.RegisterUpdateObject(each);

        game.Frames(2);
        Assert.Equal("acd" + "bcd", ticks);
    }

    sealed class Mover(Action<Mover, float> tick) : IUpdateable
    {
        public void OnUpdate(float dt) => tick(this, dt);
    }
}
