using static Saltport.Game.Characters.Npcs.PlayerDetected;

namespace Saltport.Content.Npcs;

/// <summary>Fields of view, each drawn on the ground where it lies, so that the player can sneak past.</summary>
static class NpcVision
{
    const float ConeSide = 7.5f, RearRadius = 2.2f, AllRoundRadius = 14;

    /// <summary>The player, and whatever stops a look or a bullet on its way to him.</summary>
    public static readonly LayerMask Obstructions =
        LayerMask.Of(Layers.Default, Layers.Player, Layers.StopsProjectiles, Layers.IgnoreWallClipping, Layers.Traffic);

    /// <summary>A quarter circle about the bottom left corner, with a bright rim.</summary>
    static readonly Texture Fan = Texture.Computed("Field of view", 128, 128, (u, v) =>
    {
        float radius = new Vector2(u, 1 - v).Length(), inside = MathF.Min(1 - radius, MathF.Min(u, 1 - v));
        return Colour.White.WithAlpha(Maths.Fraction(0, 0.008f, inside) * (0.42f - 0.24f * radius + 0.35f * Maths.Fraction(0.03f, 0.012f, inside)));
    });

    public static void Add(EnemyAI_Alternate brain, Sight sight)
    {
        if (sight == Sight.Blind) return;
        var eyes = brain.EnemyVision = brain.Owner.Child(EnemyAI_Alternate.VisionName);
        if (sight == Sight.AllRound) Volume(eyes, brain.Owner, VisionType.FrontVision, new SphereCollider { Radius = AllRoundRadius });
        else Cone(eyes, brain.Owner, VisionType.FrontVision, Palette.Orange);
        if (sight == Sight.FrontAndRear) Volume(eyes, brain.Owner, VisionType.RearVision,
            new SphereCollider { Radius = RearRadius, Centre = new(0, 0.8f, -0.6f) });
        brain.Alerted.Add(() => eyes.Active = false);
    }

    public static void Informer(EnemyAI_Alternate brain, SceneObject refuge, SceneObject? caughtText)
    {
        brain.EnemyVision = brain.Owner.Child(EnemyAI_Alternate.VisionName);
        var vision = Cone(brain.EnemyVision, brain.Owner, VisionType.RunOnSight, Palette.Red);
        (vision.runOnSightTarget, vision.caughtText) = (refuge, caughtText);
    }

    /// <summary>The volume is a square that stands on one corner; the fan that is drawn fills all but its far tip.</summary>
    public static PlayerDetected Cone(SceneObject eyes, SceneObject owner, VisionType type, Colour colour)
    {
        const float Side = ConeSide * 0.86f;
        var vision = Volume(eyes, owner, type, new BoxCollider { Size = new(Side, 2, Side), Centre = new(Side / 2, 1, Side / 2) });
        vision.Owner.LocalAngles = new(0, -45, 0);
        var fan = vision.Owner.Child("Fan", new(ConeSide / 2, 0.06f, ConeSide / 2));
        (fan.Layer, fan.LocalAngles) = (Layers.Npc, new(90, 0, 0));
        fan.Add(new SpriteRenderer { Texture = Fan, Colour = colour, Size = new(ConeSide), DrawDistance = 40, Order = -50 });
        return vision;
    }

    static PlayerDetected Volume(SceneObject eyes, SceneObject owner, VisionType type, Collider shape)
    {
        var volume = eyes.Child(type.ToString());
        volume.Layer = Layers.NpcSenses;
        volume.Add(shape).IsTrigger = true;
        return volume.Add(new PlayerDetected { parentEnemyObject = owner, visionType = type, layerMask = Obstructions });
    }
}
