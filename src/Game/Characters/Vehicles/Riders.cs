namespace Saltport.Game.Characters.Vehicles;

/// <summary>
/// What becomes of the player's own body while his double rides a water craft. Setting him down is a mend: let go where he
/// sat, he would stand inside the craft, so he is put on clear ground beside it and given back the controls that boarding may
/// have left locked.
/// </summary>
static class Riders
{
    const float StandingRoom = 0.35f, ChestHeight = 1, HighestGround = 0.1f, Stride = 1.4f;
    const int Bearings = 8;

    static readonly LayerMask Ground = LayerMask.Of(Layers.Default);

    public static void Stow(GameManager gm, SceneObject aboard)
    {
        gm.playerObject.Active = false;
        gm.playerObject.SetParent(aboard);
        gm.playerObject.SetLocalPose(default, Quaternion.Identity);
        gm.StopSprinting();
    }

    /// <summary>Puts him on the highest clear ground beside the craft: a quay or a beach if there is one, and otherwise in the water.</summary>
    public static void SetDown(GameManager gm, SceneObject craft)
    {
        SceneObject player = gm.playerObject;
        player.SetParent(null);
        player.SetPose(Foothold(craft), Rotations.Yaw(craft.Forward.Heading()));
        player.Active = true;
        gm.Controller.LookAhead();

        // Boarding may have cut short a blow or a change of weapon, whose end would have given these back.
        (gm.Controller.isJumping, gm.Controller.receiveLeftStickInput) = (false, true);
        gm.uicontroller.PWBM.SetButtonsInteractable(true);
    }

    static Vector3 Foothold(SceneObject craft)
    {
        Vector3 half = craft.Need<BoxCollider>().Size / 2 + new Vector3(Stride), chest = Vector3.UnitY * ChestHeight;
        Vector3? best = null;
        for (int i = 0; i < Bearings; i++)
        {
            Vector3 above = craft.PointToWorld(Vectors.FromHeading(360f * i / Bearings - 90) * half) with { Y = ChestHeight };
            if (!Casts.Ray(above, -Vector3.UnitY, out CastHit ground, mask: Ground) || ground.Point.Y > HighestGround) continue;
            if (Casts.Overlap(ground.Point + chest, StandingRoom, [])) continue;
            if (best is null || ground.Point.Y > best.Value.Y + 0.01f) best = ground.Point;
        }
        return best ?? craft.Position + chest;
    }
}
