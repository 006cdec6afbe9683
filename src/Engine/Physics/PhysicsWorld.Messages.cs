/*
 * Turns the state of the pairs at the end of a step into contact messages for the components on
 * both sides. QueueMessages compares each pair's current meeting with the one last reported and
 * sorts the outcome into three lists, which SendMessages then delivers. Nothing is delivered while
 * the pair list is being walked, because a handler that removes a collider drops pairs from that
 * list.
 */
using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

public sealed partial class PhysicsWorld
{
    static readonly Action<Component, (bool IsTrigger, ContactPhase Phase, Collision Collision)> Receive =
        static (component, message) => component.ReceiveContact(message.IsTrigger, message.Phase, message.Collision);

    // Exits go out before entries, so that crossing from one box of a floor to the next ends on "touching".
    readonly List<Message> exits = new(256), entries = new(256), stays = new(1024);

    void QueueMessages()
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Kind == Meeting.Trigger && pair.IsStale) pair.TestOverlap(clock);
            var now = pair.Current;
            // A pair that turns from solid to trigger, or back, gives both an exit and an entry.
            if (now != pair.Reported && pair.Reported != Meeting.None) exits.Add(new Message(pair, pair.Reported));
            if (now != Meeting.None) (now == pair.Reported ? stays : entries).Add(new Message(pair, now));
            pair.Reported = now;
            // Drop moves the last pair into this slot, so the index steps back to visit that one
            // too.
            if (now == Meeting.None && !pair.A.Room.Overlaps(pair.B.Room)) Drop(pairs[i--]);
        }
    }

    void SendMessages()
    {
        Send(exits, ContactPhase.Exit);
        Send(entries, ContactPhase.Entry);
        Send(stays, ContactPhase.Stay);
    }

    /// <summary>
    /// The second side gets the same contact mirrored: the first collider as the other party, with
    /// normal and velocity negated.
    /// </summary>
    static void Send(List<Message> messages, ContactPhase phase)
    {
        foreach (var message in messages)
        {
            var seen = message.SeenFromA;
            Deliver(message.A.Owner, message.BodyA, message.IsTrigger, phase, seen);
            Deliver(seen.Collider.Owner, message.BodyB, message.IsTrigger, phase,
                new Collision(message.A, seen.Point, -seen.Normal, -seen.RelativeVelocity));
        }
        messages.Clear();
    }

    static void Deliver(SceneObject own, Body? body, bool isTrigger, ContactPhase phase, in Collision collision)
    {
        own.Send(Receive, (isTrigger, phase, collision));
        if (body is not null && body.Owner != own) body.Owner.Send(Receive, (isTrigger, phase, collision));
    }

    /// <summary>
    /// Copies what it needs, because the pair may be dropped and reused before the message goes
    /// out.
    /// </summary>
    readonly struct Message(Pair pair, Meeting meeting)
    {
        public readonly Collider A = pair.A;
        public readonly Body? BodyA = pair.A.Carrier, BodyB = pair.B.Carrier;
        public readonly bool IsTrigger = meeting == Meeting.Trigger;
        public readonly Collision SeenFromA = new(pair.B, pair.Patch.Middle, pair.Patch.Normal, pair.RelativeVelocity);
    }
}

internal enum ContactPhase { Entry, Stay, Exit }
