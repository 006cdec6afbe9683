namespace Saltport.Engine.Tests.Physics;

/// <summary>A sandbox that runs one physics step a frame, and the things that physics tests put in it.</summary>
public abstract class Yard : IDisposable
{
    protected readonly Sandbox Box = new() { FrameSeconds = Time.Step };

    public void Dispose() => Box.Dispose();

    protected static BoxCollider Slab(Vector3 centre, Vector3 size, bool trigger = false) =>
        new SceneObject("Slab") { Position = centre }.Add(new BoxCollider { Size = size, IsTrigger = trigger });

    protected static BoxCollider Ground() => Slab(new(0, -1, 0), new(1200, 2, 1200));

    protected static Body Thing(Vector3 at, Collider collider)
    {
        var thing = new SceneObject("Thing") { Position = at };
        thing.Add(collider);
        return thing.Add(new Body());
    }

    protected static Body Person(Vector3 feet)
    {
        var body = Thing(feet, new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0), Surface = Surface.Slippery });
        (body.Mass, body.Frozen) = (70, Freeze.Rotation);
        return body;
    }

    /// <summary>Keeps a person going at a level velocity, as a motor does.</summary>
    protected void Walk(Body person, Vector3 velocity, float seconds, Action? eachStep = null)
    {
        for (float time = 0; time < seconds; time += Time.Step)
        {
            person.Velocity = velocity with { Y = person.Velocity.Y };
            Box.Frames();
            eachStep?.Invoke();
        }
    }

    protected sealed class Witness : Component
    {
        public readonly List<string> Heard = [];
        public Action? OnEntry;

        public string Take()
        {
            string heard = string.Join(' ', Heard);
            Heard.Clear();
            return heard;
        }

        protected override void OnTriggerEntry(Collider other)
        {
            Heard.Add("entry");
            OnEntry?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnCollisionEntry(Collision collision) => Heard.Add("touch");

        protected override void OnCollisionExit(Collision collision) => Heard.Add("part");
    }
}
