/*
 * Creates particles, moves and ends them, and turns the living ones into quads. OnLateFrame drives
 * it: Run works out how many are due and Emit places them, then Move ages and shifts the lot, so a
 * particle born in Run already moves in that frame. The living fill the first Count slots of one
 * array, in no fixed order, and AddQuads only reads them. Through Splashes, the Move of one
 * emitter can call EmitAt on another. Begin and Stop change the state of the run and leave living
 * particles alone.
 */
namespace Saltport.Engine.Particles;

public sealed partial class ParticleEmitter
{
    const float FlutterRate = 2.1f, SplashLift = 0.04f;

    struct Particle
    {
        public Vector3 Position, Velocity;
        /// <summary>
        /// Age and Lifetime are in seconds, Angle and Phase in radians, Spin in radians a second.
        /// Floor is settled at birth and does not follow the ground under a drifting particle.
        /// </summary>
        public float Age, Lifetime, Size, Angle, Spin, Phase, Floor;
    }

    Particle[] particles = [];
    Bounds bounds;
    Vector3 lastPosition;
    float runTime, owed;
    bool burstDue, hasPlayed;

    // Particles are only for show, so they keep away from the game's random source and never shift what it draws next.
    uint seed;

    public override Bounds Bounds => Count > 0 ? bounds : new(Position, Position);

    // How many live at once when it plays as set, so that the first run makes room once instead of growing step by step.
    int Expected => (int)MathF.Ceiling(Burst + Rate * (Looping ? Lifetime.Most : MathF.Min(Duration, Lifetime.Most))) + 1;

    /// <summary>Gives off particles at once, whether it plays or not.</summary>
    public void Emit(int count)
    {
        var pose = Owner.WorldMatrix;
        for (int i = 0; i < count && Count < MaxParticles; i++)
            EmitAt(Vector3.Transform(new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f) * Box, pose));
    }

    public override void AddQuads(QuadList quads)
    {
        var (right, up) = Flat ? (Vector3.UnitX, Vector3.UnitZ) : (quads.Right, quads.Up);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            // Growth is quick at first and then eases off: at half of life the blend is already
            // 0.75, so a Growth of 3 gives 2.5 times the birth size.
            float half = particle.Size * float.Lerp(1, Growth, life * (2 - life)) / 2;
            var colour = EndColour is { } end ? Colour.Lerp(StartColour, end, life) : StartColour;
            float fade = MathF.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
            // With FadesWithin at 4, a particle 3 away gets 0.5 and one 2 away gets 0. Nearer ones
            // turn negative and are skipped, and far ones exceed 1, which is why the alpha is
            // capped below.
            if (FadesWithin > 0) fade = MathF.Min(fade, 2 * Vector3.Distance(particle.Position, quads.Eye) / FadesWithin - 1);
            if (fade < 0) continue;
            colour = new(colour.R, colour.G, colour.B, colour.A * MathF.Min(fade, 1));
            if (Stretch > 0)
            {
                var streak = (particle.Velocity + Wind) * (Stretch / 2);
                var side = Vector3.Cross(streak, particle.Position - quads.Eye);
                // The side has no length when the streak points at the eye or nothing moves; the
                // lower limit then yields a quad without width instead of a division by zero.
                quads.Add(particle.Position, side * (half / MathF.Max(side.Length(), 1e-6f)), streak, colour, QuadList.WholeTexture);
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Angle);
            quads.Add(particle.Position, (right * cos + up * sin) * half, (up * cos - right * sin) * half, colour, QuadList.WholeTexture);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Begin starts this emitter alone, where Play would also restart the ones below it.
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsPlaying, Count) = (false, 0);
    }

    protected internal override void OnLateFrame()
    {
        if (IsPlaying) Run(Time.Delta);
        // The object goes only when no emitter in its family plays or has living particles, and
        // hasPlayed spares one that still waits for its first run.
        if (Count > 0) Move(Time.Delta);
        else if (DestroysWhenDone && hasPlayed && !IsBusy(Owner)) Owner.Destroy();
    }

    void EmitAt(Vector3 point)
    {
        if (Count >= MaxParticles) return;
        if (Count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Math.Max(32, Expected), Count * 2)));
        // After an empty spell lastPosition is out of date, and an attached emitter would throw
        // its first particles by the whole distance covered since.
        if (Count == 0) (lastPosition, bounds) = (Position, new(point, point));
        particles[Count++] = new()
        {
            Position = point,
            Velocity = Stray(Rotation.Turn(Direction).Unit()) * Draw(Speed),
            Lifetime = Draw(Lifetime),
            Size = Draw(Size),
            Angle = Spin == default ? 0 : Next() * MathF.Tau,
            Spin = float.DegreesToRadians(Draw(Spin)),
            Phase = Next() * MathF.Tau,
            Floor = GroundAt?.Invoke(point) ?? Floor,
        };
    }

    void Begin()
    {
        // A single run that is still playing does start over, with a new burst.
        if (IsPlaying && Looping) return;
        (IsPlaying, hasPlayed, burstDue, runTime, owed) = (true, true, true, 0, 0);
    }

    // The burst waits for the end of the frame, since an effect is often placed after it has been switched on.
    void Run(float seconds)
    {
        owed += Rate * seconds;
        int due = (int)owed + (burstDue ? Burst : 0);
        owed -= (int)owed;
        // Only the fraction stays owed: 2.5 gives 2 now and leaves 0.5. While Emitting is false
        // the due ones are dropped, so switching it back on brings no flood.
        if (Emitting) Emit(due);
        runTime += seconds;
        burstDue = runTime >= Duration;
        // A finished run makes the next burst due, which a looping emitter gives off in its next
        // frame.
        if (burstDue) (runTime, IsPlaying) = (0, Looping);
    }

    void Move(float seconds)
    {
        // Wind shifts the position and never enters the velocity, so drag does not slow it and it
        // does not build up.
        var shift = Wind * seconds + (Attached ? Owner.Position - lastPosition : Vector3.Zero);
        lastPosition = Owner.Position;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // Dividing keeps the factor above 0 however long the frame: a Drag of 2 over half a second
        // leaves half the speed.
        float keep = 1 / (1 + Drag * seconds);
        // Runs backwards because a dead particle's slot takes the last living one, which has by
        // then already been moved this frame.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * seconds)) * keep;
            particle.Position += particle.Velocity * seconds + shift;
            particle.Angle += particle.Spin * seconds;
            if (Flutter > 0)
            {
                var (sin, cos) = MathF.SinCos(particle.Phase + particle.Age * FlutterRate);
                particle.Position += new Vector3(sin, sin * cos, cos) * (Flutter * seconds);
            }

            (least, most) = (Vector3.Min(least, particle.Position), Vector3.Max(most, particle.Position));
            bool landed = particle.Position.Y < particle.Floor;
            if (landed) Splashes?.EmitAt(particle.Position with { Y = particle.Floor + SplashLift });
            if (landed || particle.Age >= particle.Lifetime) particle = particles[--Count];
        }

        bounds = new Bounds(least, most).Grown(Size.Most * MathF.Max(1, Growth) + Speed.Most * Stretch);
    }

    Vector3 Stray(Vector3 axis)
    {
        // Drawing the cosine evenly, rather than the angle, spreads directions evenly over the
        // cap. At a Spread of 180 it runs from 1 to -1 and covers the whole sphere.
        float along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Spread)), Next());
        // A helper axis nearly parallel to the given one would leave a cross product too short to
        // normalise.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    float Draw(Between range) => float.Lerp(range.Least, range.Most, Next());

    float Next()
    {
        // Zero means not seeded yet; the shifts below never turn another value into zero.
        if (seed == 0) seed = Visuals.Current.NextParticleSeed();
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        // The upper 24 bits fit a float exactly, so the result can be 0 but stays below 1.
        return (seed >> 8) / (float)(1 << 24);
    }

    static void ForFamily(SceneObject root, Action<ParticleEmitter> act)
    {
        for (int i = 0; i < root.Components.Count; i++)
            if (root.Components[i] is ParticleEmitter emitter) act(emitter);
        for (int i = 0; i < root.Children.Count; i++) ForFamily(root.Children[i], act);
    }

    static bool IsBusy(SceneObject root)
    {
        for (int i = 0; i < root.Components.Count; i++)
            if (root.Components[i] is ParticleEmitter { IsPlaying: true } or ParticleEmitter { Count: > 0 }) return true;
        for (int i = 0; i < root.Children.Count; i++)
            if (IsBusy(root.Children[i])) return true;
        return false;
    }
}
