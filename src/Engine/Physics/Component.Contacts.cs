namespace Saltport.Engine.Scenes;

// These reach the components on a collider's object and on its body's object, enabled or not.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap, at least one of them a trigger.</summary>
    protected virtual void OnTriggerEntry(Collider other) { }

    /// <summary>In every later step while they overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They moved apart. Switching a collider off or destroying it raises no exit.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch, at least one of them on a body that is not kinematic.</summary>
    protected virtual void OnCollisionEntry(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>A finger or the free mouse came down on a collider of this object.</summary>
    protected internal virtual void OnTap() { }

    internal void ReceiveContact(bool isTrigger, ContactPhase phase, in Collision collision)
    {
        switch (phase)
        {
            case ContactPhase.Entry when isTrigger:
                OnTriggerEntry(collision.Collider);
                break;
            case ContactPhase.Stay when isTrigger:
                OnTriggerStay(collision.Collider);
                break;
            case ContactPhase.Exit when isTrigger:
                OnTriggerExit(collision.Collider);
                break;
            case ContactPhase.Entry:
                OnCollisionEntry(collision);
                break;
            case ContactPhase.Stay:
                OnCollisionStay(collision);
                break;
            case ContactPhase.Exit:
                OnCollisionExit(collision);
                break;
        }
    }
}
