/*
 * Builds a small scene in the constructor, with ground, on-screen controls and a car whose wheels
 * belong to a VehicleController, and then drives it by keys and pointer. The tests share the game,
 * car, vehicle and wheel fields; xUnit makes a new instance for each test, so none inherits
 * another's car. Results are read back as inputs, speed, wheel angle and heading.
 */
using Saltport.Game.Characters.Vehicles.Tovren;

namespace Saltport.Play.Tests.Driving;

/// <summary>A chassis under the second controller, on open ground, with pedals and a steering wheel on the screen.</summary>
public sealed class SteeringWheelTests : IDisposable
{
    readonly Sandbox game = new();
    CarScript car = null!;
    VehicleController vehicle = null!;
    SteeringWheel wheel = null!;

    public SteeringWheelTests()
    {
        game.Open(() =>
        {
            new SceneObject(GameManager.ObjectName).Add(new GameLogic());
            // Two high and centred one below the origin, so the surface lies at height 0.
            new SceneObject("Ground").Add(new BoxCollider { Size = new(600, 2, 600), Centre = -Vector3.UnitY });
            UiStack row = Layout.Canvas("Controls", 0).Row(200, 10, "Row");
            foreach (var (key, axis, value) in new[] { (Key.W, "Vertical", 1), (Key.S, "Vertical", -1), (Key.A, "Horizontal", -1), (Key.Space, "Jump", 1) })
            {
                row.RoundButton(key.ToString(), null, 60, null, key).Holding().ReadAs(axis, value);
            }
            Picture image = row.Icon(Icons.Wheel, 200).With(picture => picture.TakesPointer = true);
            wheel = image.Owner.Add(new SteeringWheel { UI_Element = image });

            SceneObject root = new("Car");
            root.Add(new Body { Mass = 1200, CentreOfMass = new(0, 0.45f, 0) });
            root.Add(new BoxCollider { Size = new(1.8f, 1, 4), Centre = new(0, 0.8f, 0) });
            // Added disabled, so that the driving is left to the VehicleController below; the
            // script still carries the isAI flag that a test sets.
            car = root.Add(new CarScript { Enabled = false, rg = root.Need<Body>(), centerOfMass = new(0, 0.45f, 0) });
            // Hubs 0 and 1 become the front wheels and 2 and 3 the rear, by the slices taken
            // below.
            WheelCollider[] wheels = [.. Enumerable.Range(0, 4).Select(i =>
                root.Child("Wheel", CarModel.Saloon.Hub(i)).Add(new WheelCollider { Radius = CarModel.Saloon.WheelRadius }))];
            vehicle = root.Add(new VehicleController { FrontWheels = wheels[..2], RearWheels = wheels[2..] });
            root.Add(new VehicleStandardInput { target = vehicle, steering = wheel.Owner });
        });
        game.Seconds(0.3f);
    }

    public void Dispose() => game.Dispose();

    float Heading => car.Owner.Forward.Heading();

    [Fact]
    public void One_pedal_brakes_and_then_reverses_the_other_brakes_and_then_drives_and_traffic_ignores_both()
    {
        game.Hold(Key.W, 3);
        Assert.InRange(vehicle.speed, 9, 15);
        game.Hold(Key.S, 3);
        Assert.InRange(vehicle.speed, -8, -3);
        // The car is still rolling backwards here, so W must first give full brake and no
        // throttle. Only after that does the same held key bring the speed above 5.
        Input.Feed.Press(Key.W);
        game.Seconds(0.1f);
        Assert.Equal((0, 1), (vehicle.throttleInput, vehicle.brakeInput));
        game.Until(() => vehicle.speed > 5, withinSeconds: 3);

        // W is still down from before, so a throttle of 0 shows that an AI car disregards it.
        car.isAI = true;
        game.Hold(Key.Space, 2);
        Assert.Equal((0, 0), (vehicle.throttleInput, MathF.Round(vehicle.speed)));
    }

    [Fact]
    public void The_wheel_steers_only_while_it_is_chosen_and_springs_back()
    {
        Vector2 centre = wheel.Owner.Need<UiRect>().ScreenCentre;
        // Drags the pointer clockwise round the wheel in steps of ten degrees, one call to Frames
        // for each, and leaves the button down. A turn of 170 takes 18 steps; the caller has to
        // release the button before the next.
        void Turn(float radius, int degrees)
        {
            for (int angle = 0; angle <= degrees; angle += 10)
            {
                Vector3 spoke = Vectors.FromHeading(angle) * radius;
                game.PointAt(centre + new Vector2(spoke.X, spoke.Z));
                if (angle == 0) Input.Feed.Press(Key.MouseLeft);
                game.Frames();
            }
        }

        // A drag this close to the centre leaves the angle at 0, while the one at radius 80 below
        // turns the wheel to its limit.
        Turn(radius: 15, 170);
        Assert.Equal(0, wheel.GetAngle());
        Input.Feed.Release(Key.MouseLeft);
        game.Frames(2);
        Turn(radius: 80, 270);
        Assert.Equal(1, wheel.GetClampedValue());

        // The wheel is held at 1, against the -1 of A, yet the car must go left because the wheel
        // is not yet the chosen input. After ChangeDriveInput the same keys stay pressed and the
        // heading must swing away from where it was.
        Input.Feed.Press(Key.W);
        game.Hold(Key.A, 1.5f);
        float left = Heading;
        Assert.InRange(left, -120, -20);
        new UIController().ChangeDriveInput();
        game.Hold(Key.A, 1.5f);
        Assert.InRange(Maths.AngleGap(left, Heading), 20, 150);

        Input.Feed.Release(Key.MouseLeft);
        game.Seconds(0.12f);
        Assert.Equal(0, wheel.GetAngle());
    }

    [Fact]
    public void The_reset_key_rights_it_and_disabled_it_is_no_longer_ticked()
    {
        // Set down on its roof. After the reset, an Up.Y above 0.99 means a lean of about eight
        // degrees at most.
        car.Owner.SetPose(new(0, 1.5f, 0), Rotations.Euler(0, 0, 180));
        game.Seconds(1);
        game.Tap(Key.Enter);
        game.Seconds(2);
        Assert.True(car.Owner.Up.Y > 0.99f);

        vehicle.Enabled = false;
        game.Hold(Key.W, 1);
        Assert.Equal(0, vehicle.speed, tolerance: 0.1f);
    }
}
