/*
 * Runs one frame that lasts thirty seconds and checks that bodies move only as far as a quarter of
 * a second would take them. The first test heads a moving car at a wall and compares steps,
 * distance, health and speed around the stall. The second lets the city run, notes where its
 * moving bodies are, and looks again after the long frame.
 */
namespace Saltport.Play.Tests.Vehicles;

public sealed class StallTests : ProvingGround
{
    /// <summary>Half a minute, as when the process is stopped and carried on.</summary>
    const float Stall = 30;

    sealed class StepCounter : Component
    {
        public int Steps;

        protected override void OnStep() => Steps++;
    }

    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.A)]
    public void A_long_stall_while_driving_costs_a_few_steps_and_throws_the_car_into_nothing(Key steering)
    {
        CarScript car = Drive(CarModel.Saloon);
        SpeedUpTo(80);
        Input.Feed.Press(Key.W);
        Input.Feed.Press(steering);
        Game.Frames(2);
        // Further than a quarter of a second takes the car, which is all the time that the game lets a stall make up.
        Place ahead = new(car.Position + car.Owner.Forward.Flat().Unit() * 14, car.Owner.Forward.Heading());
        Wall(ahead, new(12, 3, 1));
        StepCounter counter = World.Spot("Counter", Middle).Add(new StepCounter());
        Game.Frames(2);

        (int steps, int health, float speed, Vector3 from) = (counter.Steps, car.hm.health, car.quenta.Speed, car.Position);
        Game.FrameSeconds = Stall;
        Game.Frames();
        Game.FrameSeconds = 1f / 60;
        // The bounds scale with the speed noted before the stall: at 20 a second the car must
        // cover between 3 and 6, so a frozen car fails as well as one that leaps.
        Assert.InRange(counter.Steps - steps, 1, 13);
        Assert.InRange(Vector3.Distance(from, car.Position), speed * 0.15f, speed * 0.3f);
        Game.Frames(2);
        Assert.Equal(health, car.hm.health);
        Assert.True(car.quenta.Speed > speed * 0.8f, "The car hit something.");
    }

    [Fact]
    public void A_long_stall_in_the_city_moves_nobody_further_than_a_quarter_of_a_second_would()
    {
        Game.Player.SetPose(Places.ClockSquare.Position, Places.ClockSquare.Rotation);
        Game.Seconds(8);
        // Collected into a list before the stall, so the starting positions stay as they were. A
        // body moving at 10 may shift 3 (10 * 0.25 + 0.5), and one at rest half a unit.
        List<(Body Body, Vector3 From, float Reach)> moving = [.. Scene.FindAll<Body>().Where(body => !body.IsKinematic)
            .Select(body => (body, body.Position, body.Velocity.Length() * 0.25f + 0.5f))];
        Assert.NotEmpty(moving);

        Game.FrameSeconds = Stall;
        Game.Frames();
        Assert.Empty(moving.Where(each => Vector3.Distance(each.From, each.Body.Position) > each.Reach)
            .Select(each => $"{each.Body.Owner.Name} from {each.From} to {each.Body.Position}"));
    }
}
