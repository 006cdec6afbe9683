namespace Saltport.Engine.Animation;

/// <summary>
/// Poses a person's bones from a layered state machine. Disabling it freezes the pose; deactivating its object also puts every
/// state and parameter back to the start. An unknown state, layer or parameter name is an error that names it.
/// </summary>
public sealed partial class Animator : Component
{
    const float GroundSpeedResponse = 12;

    /// <summary>Anything faster is a teleport, not a walk.</summary>
    const float FastestWalk = 25;

    readonly LayerPlayer[] layers;
    readonly float[] values;
    readonly SceneObject[] bones;
    readonly Skeleton skeleton;
    Pose pose;
    Vector3 lastPosition, groundVelocity;
    float clock;

    public float Speed = 1;

    /// <summary>Moves the object as the base layer's clips travel, unless one of its components takes the movement over.</summary>
    public bool ApplyRootMotion;

    /// <param name="bones">The bone objects, in the order of <see cref="Bone"/>.</param>
    public Animator(AnimatorGraph graph, Skeleton skeleton, SceneObject[] bones)
    {
        (Graph, this.skeleton, this.bones) = (graph, skeleton, bones);
        values = new float[graph.ParameterCount];
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(this, layer))];
    }

    public AnimatorGraph Graph { get; }

    /// <summary>The world velocity at which the base layer's clips travel just now.</summary>
    public Vector3 RootVelocity => Vector3.Transform(layers[0].Velocity * Figure.WorldScale * Speed, Figure.Rotation);

    /// <summary>
    /// How fast the object is really being moved over the ground, smoothed over a few frames, for a figure of the rig's size.
    /// </summary>
    public float GroundSpeed { get; private set; }

    /// <summary>The object that the hips hang from: its space is the character's.</summary>
    SceneObject Figure => bones[0].Parent!;

    public SceneObject BoneObject(Bone bone) => bones[(int)bone];

    public StateInfo State(int layer = 0) => layers[layer].Info;

    /// <summary>How long one cycle of a layer's current state takes.</summary>
    public float CycleSeconds(int layer) => layers[layer].Rate > 0 ? 1 / layers[layer].Rate : 0;

    public bool IsIn(string state, int layer = 0)
    {
        if (State(layer).Is(state)) return true;
        if (layers[layer].Layer.Find(state) is null) throw NoState(state);
        return false;
    }

    public int LayerIndex(string name)
    {
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Layer.Name == name) return i;
        throw new ArgumentException($"The animator has no layer \"{name}\".");
    }

    /// <summary>Cuts to a state at a normalised time; without a layer, in the first one that has it.</summary>
    public void Play(string state, int? layer = null, float time = 0) => CrossFade(state, 0, layer, time);

    public void CrossFade(string state, float seconds, int? layer = null, float time = 0)
    {
        for (var i = layer ?? 0; i <= (layer ?? layers.Length - 1); i++)
        {
            if (layers[i].Layer.Find(state) is not { } found) continue;
            layers[i].Enter(found, seconds, time);
            return;
        }

        throw NoState(state);
    }

    /// <summary>Runs the state machine for a while and poses the bones. Every frame does this for each enabled animator.</summary>
    public void Advance(float seconds)
    {
        MeasureGroundSpeed(seconds);
        clock += seconds * Speed;
        foreach (var layer in layers) layer.Advance(seconds * Speed, values);

        pose = Pose.Bind(skeleton);
        foreach (var layer in layers) layer.Apply(ref pose, clock);
        bones[0].LocalPosition = pose.Hips;
        for (var i = 0; i < bones.Length; i++) bones[i].LocalRotation = pose[(Bone)i];

        if (ApplyRootMotion && seconds > 0) MoveRoot(seconds);
        PinLimbs();
    }

    protected override void OnEnabled()
    {
        (lastPosition, groundVelocity) = (Owner.Position, Vector3.Zero);
        Runtime.Get<AnimationService>().Animators.Add(this);
    }

    protected override void OnDisabled()
    {
        Runtime.Get<AnimationService>().Animators.Remove(this);
        if (Owner.ActiveInScene) return;
        Array.Clear(values);
        foreach (var layer in layers) layer.Restart();
    }

    void MeasureGroundSpeed(float seconds)
    {
        if (seconds <= 0) return;
        var position = Owner.Position;
        var velocity = (position - lastPosition).Flat() / seconds;
        lastPosition = position;
        if (!(velocity.Length() < FastestWalk)) return;
        groundVelocity = Vector3.Lerp(groundVelocity, velocity, Maths.Ease(GroundSpeedResponse, seconds));
        GroundSpeed = groundVelocity.Length() / Figure.WorldScale.Z;
    }

    void MoveRoot(float seconds)
    {
        var velocity = RootVelocity;
        var taken = false;
        for (var i = 0; i < Owner.Components.Count; i++)
            if (Owner.Components[i] is { Enabled: true } component) taken |= component.TakesRootMotion(velocity);
        if (!taken) Owner.Position += velocity * seconds;
    }

    static ArgumentException NoState(string name) => new($"The animator has no state \"{name}\".");
}
