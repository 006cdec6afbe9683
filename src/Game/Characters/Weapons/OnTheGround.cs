namespace Saltport.Game.Characters.Weapons;

/// <summary>Presentation: drops a mark onto the ground below it, or hides it if that is far away.</summary>
public sealed class OnTheGround : Component
{
    const float Reach = 2, Lift = 0.03f;

    protected override void OnWake()
    {
        Vector3 from = Position + Vector3.UnitY * (Reach / 4);
        if (Casts.Ray(from, -Vector3.UnitY, out CastHit ground, Reach, LayerMask.Of(Layers.Default)))
        {
            Position = ground.Point + Vector3.UnitY * Lift;
        }
        else Owner.Active = false;
    }
}
