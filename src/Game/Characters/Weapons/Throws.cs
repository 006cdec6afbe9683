namespace Saltport.Game.Characters.Weapons;

/// <summary>A helper with no rules of its own: how thrown things leave the hand.</summary>
public static class Throws
{
    const float BladeSpeed = 20;
    const float LobPitch = -45, Gravity = 9.8f;

    /// <summary>The ground that a lob covers while it falls from the height of the hand.</summary>
    const float FallDistance = 1.5f;

    /// <summary>Blades fly straight, the smoke bomb drops, and other explosives are lobbed to land at the distance.</summary>
    public static void Launch(Template thing, SceneObject hand, float distance)
    {
        SceneObject thrown = thing.Copy(hand.Position, hand.Rotation);
        if (thrown.Get<NinjaBlades>() is not null) thrown.Need<Body>().Velocity = thrown.Forward * BladeSpeed;
        if (thrown.Get<GenericExplosion>() is not { itemType: not GenericExplosion.ItemType.SmokeBomb }) return;
        hand.LocalAngles = new(LobPitch, 0, 0);
        thrown.Need<Body>().AddForce(hand.Forward * MathF.Sqrt(MathF.Max(0, distance - FallDistance) * Gravity), Push.Impulse);
        hand.LocalRotation = Quaternion.Identity;
    }
}
