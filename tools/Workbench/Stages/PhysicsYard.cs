/*
 * Drops simple bodies into a lit yard for a picture, and times a large random town. Yard builds
 * through Thing, which gives an object its mesh, shadow, collider and Body and returns the Body
 * for further settings. Town adds colliders without meshes, reports the time to load, then steers
 * its walkers anew before each frame and reports the middle time and mean allocation of the frames
 * after the warm-up.
 */
using System.Diagnostics;

namespace Saltport.Workbench;

/// <summary>The physics on its own: a yard to look at, and a crowded town to time.</summary>
static class PhysicsYard
{
    static readonly Material Plain = new();

    [Tour("physics-yard")]
    static Sandbox Yard()
    {
        var game = new Sandbox();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground().Owner.Add(new BoxCollider { Size = new(400, 2, 400), Centre = -Vector3.UnitY });
            Studio.Camera(new(0, 4.5f, -10), new(0, 1.2f, 0));
            for (int row = 0; row < 4; row++)
            {
                // Each row has one crate fewer and is shifted 0.55, half the 1.1 between crates,
                // so a crate sits over the gap between two: 4 + 3 + 2 + 1 = 10 crates.
                for (int i = 0; i < 4 - row; i++) Crate(new(-7 + row * 0.55f + i * 1.1f, 0.52f + row * 1.04f, 1));
            }
            for (int i = 0; i < 5; i++) Crate(new(-1.2f, 0.52f + i * 1.04f, 2)).Owner.Rotation = Rotations.Yaw(i * 20);
            for (int i = 0; i < 9; i++) Crate(new(2 + i % 3 * 0.45f, 1 + i * 1.5f, i % 2 * 0.5f)).Owner.Angles = new(i * 31, i * 47, 0);

            // Thing gives the ramp a Body like the rest; making it kinematic keeps it from
            // falling, so the balls have a fixed slope to meet.
            var ramp = Thing(new(6.5f, 1, 3), new BoxCollider { Size = new(3, 0.3f, 7) }, m =>
                m.Paint(Palette.Concrete).Box(default, new(3, 0.3f, 7)));
            (ramp.IsKinematic, ramp.Owner.Angles) = (true, new(-16, 0, 0));
            for (int i = 0; i < 3; i++)
            {
                Thing(new(5.6f + i * 0.9f, 3 + i * 4, 4 + i), new SphereCollider { Radius = 0.4f }, m =>
                    m.Paint(Palette.Red).Smooth().Sphere(default, 0.4f, 14, 8)).Drag = 0.8f;
            }
            var trunk = Thing(new(-6, 3, -2), new CapsuleCollider { Radius = 0.25f, Height = 6 }, m =>
                m.Paint(Palette.Bark).Cylinder(new(0, -2.9f, 0), 0.25f, 5.8f));
            trunk.AngularVelocity = new(0, 0, -0.5f);
        });
        game.Seconds(4);
        return game;
    }

    [Bench("physics")]
    static void Town()
    {
        using var game = new Sandbox { FrameSeconds = Time.Step };
        // The fixed seed repeats the same town on each run. Positions and sizes come from one
        // sequence, so an extra draw moves everything drawn after it.
        var dice = new Random(1);
        List<Body> walkers = [];
        Vector3 Anywhere(float y) => new(dice.Next(-300, 300), y, dice.Next(-150, 150));
        long start = Stopwatch.GetTimestamp();
        game.Open(() =>
        {
            new SceneObject("Ground").Add(new BoxCollider { Size = new(1200, 2, 1200), Centre = -Vector3.UnitY });
            for (int i = 0; i < 3000; i++)
            {
                new SceneObject("Box") { Position = Anywhere(2) }.Add(new BoxCollider { Size = new(dice.Next(1, 6), 4, dice.Next(1, 6)) });
            }
            for (int i = 0; i < 1500; i++)
            {
                new SceneObject("Zone") { Position = Anywhere(1) }.Add(new SphereCollider { Radius = 2, IsTrigger = true });
            }
            for (int i = 0; i < 200; i++)
            {
                var walker = new SceneObject("Walker") { Position = Anywhere(0.9f) };
                walker.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Surface = Surface.Slippery });
                walkers.Add(walker.Add(new Body { Mass = 70, Frozen = Freeze.Rotation }));
            }
            for (int i = 0; i < 30; i++) CirclingCar(new(i * 20 - 300, 0, 170));
        });
        game.Frames();
        Studio.Report("physics_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        const int WarmUp = 6000, Steps = 1000;
        var times = new double[Steps];
        var bytes = new long[Steps];
        // Steps below zero let the town settle and are not recorded; steps 0 to 999 index the
        // arrays directly.
        for (int step = -WarmUp; step < Steps; step++)
        {
            for (int i = 0; i < walkers.Count; i++)
            {
                // Multiplying by UnitY keeps the vertical velocity, so falling goes on while the
                // horizontal part is replaced. The heading grows by 0.6 a step and by 37 from one
                // walker to the next: walker 2 at step 10 has 80.
                walkers[i].Velocity = Vectors.FromHeading(i * 37 + step * 0.6f) * 3 + walkers[i].Velocity * Vector3.UnitY;
            }
            (start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            if (step >= 0)
            {
                (times[step], bytes[step]) =
                    (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
            }
        }
        // The middle of the sorted times is hardly moved by a few slow frames; the bytes are
        // averaged instead, so rare allocations still count.
        Studio.Report("physics_step_ms", times.Order().ElementAt(Steps / 2));
        Studio.Report("physics_step_bytes", bytes.Average());
    }

    static void CirclingCar(Vector3 at)
    {
        var car = new SceneObject("Car") { Position = at };
        car.Add(new BoxCollider { Size = new(1.8f, 1.1f, 4.2f), Centre = new(0, 0.85f, 0) });
        car.Add(new Body { Mass = 1200, Drag = 0.2f });
        for (int i = 0; i < 4; i++)
        {
            // All four wheels drive, but only the first two are turned, by a fixed 22, so the car
            // goes round without further steering.
            car.Child("Wheel", CarModel.Saloon.Hub(i)).Add(new WheelCollider { MotorTorque = 170, SteerAngle = i < 2 ? 22 : 0 });
        }
    }

    static Body Crate(Vector3 at) => Thing(at, new BoxCollider(), m => m.Paint(Palette.Wood).BevelledBox(default, Vector3.One, 0.04f));

    static Body Thing(Vector3 at, Collider collider, Action<MeshBuilder> shape)
    {
        var thing = new SceneObject("Thing") { Position = at };
        var m = new MeshBuilder();
        shape(m);
        thing.Add(new MeshRenderer { Mesh = m.ToMesh("Thing"), Material = Plain });
        thing.Add(new BlobShadow { Size = new(1.6f) });
        thing.Add(collider);
        return thing.Add(new Body());
    }
}
