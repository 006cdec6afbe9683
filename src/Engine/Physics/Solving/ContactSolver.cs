/*
 * Turns the patches of touching pairs into contacts and finds impulses that stop the bodies from
 * sinking in or sliding. Every contact has three rows: a push along the normal and two friction
 * directions across it. A step calls Clear, Add for each pair, ApplyLastImpulses, Relax for a
 * number of rounds, and Finish, in that order. Impulses are kept in the pair as seen from its
 * first collider, and Side converts them to and from the contact's A.
 */
using Saltport.Engine.Physics.Geometry;

namespace Saltport.Engine.Physics.Solving;

/// <summary>Works out the impulses at every contact of a step by relaxing one after another, starting from the last step's answer.</summary>
internal sealed class ContactSolver
{
    const float AllowedOverlap = 0.003f;
    const float OverlapRecovery = 0.4f;
    const float MaxRecoverySpeed = 4;
    const float MinBounceSpeed = 1;

    Contact[] contacts = new Contact[256];
    int count;

    public void Clear() => count = 0;

    public void Add(Pair pair, float step)
    {
        var a = pair.A.Carrier?.ActiveMotion;
        var b = pair.B.Carrier?.ActiveMotion;
        var normal = pair.Patch.Normal;
        float side = 1;
        // A must be a body in motion, so a lone mover on the second side takes its place and the
        // directions are turned round. With no mover at all there is nothing to solve.
        if (a is null) (a, b, side) = (b, null, -1);
        if (a is null) return;
        if (b is not null) a.NeedsCare = b.NeedsCare = true;

        // The helper axis is one the normal is not close to, or the cross product would shrink
        // towards zero. A normal of (0, 1, 0) gives across (1, 0, 0) and along (0, 0, -1).
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.7f ? Vector3.UnitZ : Vector3.UnitY));
        var along = Vector3.Cross(normal, across);
        // Frictions of 0.4 and 0.9 give 0.6, and a zero on either side gives none. For bounce the
        // livelier surface decides.
        float friction = MathF.Sqrt(pair.A.Surface.Friction * pair.B.Surface.Friction);
        float bounce = MathF.Max(pair.A.Surface.Bounce, pair.B.Surface.Bounce);
        // Room for a full patch is made before the loop, since a resize inside it would leave the
        // reference pointing into the old array.
        if (count + Patch.MaxPoints > contacts.Length) Array.Resize(ref contacts, contacts.Length * 2);
        for (int i = 0; i < pair.Patch.Count; i++)
        {
            var (point, distance) = pair.Patch.Points[i];
            ref var contact = ref contacts[count++];
            (contact.Pair, contact.Index, contact.A, contact.B, contact.Side) = (pair, i, a, b, side);
            contact.Push = new Row(a, b, point, normal * side);
            contact.Across = new Row(a, b, point, across * side);
            contact.Along = new Row(a, b, point, along * side);
            contact.Friction = friction;
            // Shapes still apart may close the gap, and no more: that is what keeps fast things out of thin walls.
            contact.LeastSpeed = -MathF.Max(distance, 0) / step;
            // With a step of 0.02, an overlap of 0.013 is undone at (0.013 - 0.003) * 0.4 / 0.02 =
            // 0.2. Shapes that are apart get a negative value, which Relax skips.
            contact.Recovery = MathF.Min((-distance - AllowedOverlap) * OverlapRecovery / step, MaxRecoverySpeed);
            contact.Recovered = 0;
            float approach = -contact.Push.Speed(a, b);
            a.NeedsCare |= approach > MinBounceSpeed;
            // An approach at 5 with a bounce of 0.4 is to leave at 2; one at 1 or less does not
            // bounce, so resting things stay at rest.
            contact.Rebound = approach > MinBounceSpeed ? approach * bounce : 0;
        }
    }

    public void ApplyLastImpulses()
    {
        foreach (ref var contact in contacts.AsSpan(0, count))
        {
            // The stored impulse is a world vector, projected onto this step's directions because
            // the normal may have turned. The push is kept from going below zero, as a contact
            // cannot pull.
            var last = contact.Pair.Impulses[contact.Index] * contact.Side;
            contact.Push.SetImpulse(contact.A, contact.B, MathF.Max(Vector3.Dot(last, contact.Push.Direction), 0));
            contact.Across.SetImpulse(contact.A, contact.B, Vector3.Dot(last, contact.Across.Direction));
            contact.Along.SetImpulse(contact.A, contact.B, Vector3.Dot(last, contact.Along.Direction));
        }
    }

    public void Relax(bool onlyDifficult)
    {
        foreach (ref var contact in contacts.AsSpan(0, count))
        {
            if (onlyDifficult && !contact.A.NeedsCare) continue;
            // Friction goes first and uses the push found so far, so the push has the last word in
            // each round and keeps the shapes apart.
            Grip(ref contact);
            PushAtLeast(ref contact, contact.LeastSpeed);
            if (contact.Recovery > 0) contact.Push.Nudge(contact.A, contact.B, contact.Recovery, ref contact.Recovered);
        }
    }

    /// <summary>Keeps the impulses for the next step, and lets what has struck hard enough bounce.</summary>
    public void Finish()
    {
        foreach (ref var contact in contacts.AsSpan(0, count))
        {
            var impulse = contact.Push.Direction * contact.Push.Impulse + contact.Across.Direction * contact.Across.Impulse
                + contact.Along.Direction * contact.Along.Impulse;
            // Stored before the bounce is added, so that the next step does not start from a blow.
            contact.Pair.Impulses[contact.Index] = impulse * contact.Side;
            // A predicted contact that ended without any push was never really struck, and must
            // not bounce.
            if (contact.Rebound <= 0 || contact.Push.Impulse <= 0) continue;

            // Most of a bounce's push comes only now, and the friction that it allows with it.
            PushAtLeast(ref contact, contact.Rebound);
            Grip(ref contact);
        }
    }

    static void Grip(ref Contact contact)
    {
        var (a, b) = (contact.A, contact.B);
        var grip = new Vector2(
            contact.Across.Impulse - contact.Across.Speed(a, b) * contact.Across.Mass,
            contact.Along.Impulse - contact.Along.Speed(a, b) * contact.Along.Mass);
        float limit = contact.Friction * contact.Push.Impulse;
        // Friction 0.5 and a push of 10 allow 5, so a wanted grip of (6, 8) is cut to (3, 4). A
        // zero grip never gets to the division.
        if (grip.LengthSquared() > limit * limit) grip *= limit / grip.Length();
        contact.Across.SetImpulse(a, b, grip.X);
        contact.Along.SetImpulse(a, b, grip.Y);
    }

    /// <summary>
    /// The limit of zero applies to the total and not to the change, so a later round can take back
    /// part of an earlier push.
    /// </summary>
    static void PushAtLeast(ref Contact contact, float speed)
    {
        ref var push = ref contact.Push;
        push.SetImpulse(contact.A, contact.B, MathF.Max(push.Impulse + (speed - push.Speed(contact.A, contact.B)) * push.Mass, 0));
    }

    struct Contact
    {
        public Pair Pair;
        public int Index;
        public Motion A;
        public Motion? B;
        public Row Push, Across, Along;

        /// <summary>-1 when the pair's second collider is the only one that moves, and so is A here.</summary>
        public float Side;
        public float Friction, LeastSpeed, Rebound, Recovery, Recovered;
    }
}
