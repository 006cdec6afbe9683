using Saltport.Content.Weapons;

namespace Saltport.Harness;

// Fighting, by keys, mouse and the HUD alone.
public sealed partial class Play
{
    /// <summary>How near he must be for a blow to land.</summary>
    const float BlowDistance = 1.3f;

    const float ChestHeight = 1.2f, AimToleranceMetres = 0.12f;

    /// <summary>How far off straight ahead a blow still lands.</summary>
    const float FacingDegrees = 20;

    public PlayerWeaponObject Weapon(WeaponKind kind) => Game.player.PlayerWeapons[(int)kind];

    /// <summary>For a <c>save</c>: stores these weapons as owned.</summary>
    public static void Own(params WeaponKind[] kinds)
    {
        foreach (WeaponKind kind in kinds) Keys.Set(Keys.WeaponID + (int)kind);
    }

    /// <summary>Opens the weapon's tray by its key, clicks the weapon, and waits until it is in his hand.</summary>
    public void Equip(WeaponKind kind)
    {
        PlayerWeaponObject weapon = Weapon(kind);
        Button button = (weapon.W_HH_MR_InventoryButton ?? weapon.W_MRT_InventoryButton)!.Owner.Need<Button>();
        bool thrown = weapon.W_Type == PlayerWeaponObject.WeaponType.ThrowableWeapon;
        Until(() => button.Interactable);
        Tap(thrown ? Key.Digit2 : Key.Digit1);
        Until(() => thrown ? Ui.PWBM.WS_T_isActive : Ui.PWBM.WS_MR_isActive, 2);
        Click(button);
        Until(() => weapon.Owner.Active && button.Interactable && !Ui.PWBM.WS_T_isActive && !Ui.PWBM.WS_MR_isActive, 2);
        CaptureMouse();
    }

    /// <summary>Presses the view key, accepts the notice, and waits for the fade.</summary>
    public void EnterFirstPerson()
    {
        Tap(Key.V);
        Tap(Key.Enter);
        Until(() => Game.player.InFirstPerson, 3);
        Seconds(0.5f);
    }

    /// <summary>
    /// With a gun in his hand: takes up the stance, with a shot if he is not in it yet, and moves the mouse until the crosshair on the
    /// screen covers a point.
    /// </summary>
    public void AimAt(Func<Vector3> point)
    {
        CaptureMouse();
        if (!Ui.CrossHair.Active) Tap(Key.MouseLeft);
        int steady = 0;
        Until(() => (steady = Steer(point()) ? steady + 1 : 0) > 2, 6);
    }

    public void AimAt(SceneObject npc) => AimAt(() => npc.Position + Vector3.UnitY * ChestHeight);

    /// <summary>Fights with whatever is in his right hand until the NPC is dead: he walks up to it, or aims at it and fires.</summary>
    public void Kill(EnemyAI_Alternate npc, float withinSeconds = 40) => Attack(npc.Owner, () => npc.isDead, withinSeconds: withinSeconds);

    /// <summary>Like <see cref="Kill"/>, for anything: a prop, a tree or a car. A gun is aimed at the given height above its origin.</summary>
    public void Attack(SceneObject target, Func<bool> until, float height = ChestHeight, float withinSeconds = 40)
    {
        float end = Time.RealNow + withinSeconds;
        CaptureMouse();
        while (!until())
        {
            if (Time.RealNow > end)
            {
                throw new TimeoutException($"{target} still stands, {Gap():0.0} m from the player, after {withinSeconds} s.");
            }
            bool shoots = Game.player.Equipped.W_Type == PlayerWeaponObject.WeaponType.RangedWeapon;
            if (shoots && !Ui.CrossHair.Active) Tap(Key.MouseLeft);
            else if (shoots && !Steer(target.Position + Vector3.UnitY * height)) Frames();
            else if (shoots || InReach() && Faces()) Tap(Key.MouseLeft);
            else if (!InReach() && !IsBesideIt()) WalkTo(target, 0.1f, until: () => InReach() || IsBesideIt() || until());
            else LookTowards(target.Position).Hold(Key.W, 0.1f);
        }
        if (Time.Scale > 0) Frames();

        float Gap() => (target.Position - Player.Position).Flat().Length();

        // A path leads round a thin thing such as a trunk; the last steps go straight at it.
        bool IsBesideIt() => Gap() < 1.5f && !target.HasTag(Tags.Enemy);

        Vector3 Way() =>
            ((target.GetBelow<Collider>()?.ClosestPoint(Player.Position + Vector3.UnitY) ?? target.Position) - Player.Position).Flat();

        bool InReach() => Way().Length() < BlowDistance - 0.3f;

        // A blow goes where he faces, so he squares up to it first.
        bool Faces() => Vectors.Angle(Way(), Player.Forward) < FacingDegrees;
    }

    /// <summary>Looks towards a point and throws the equipped throwable. An explosive lands about 10 m away.</summary>
    public void ThrowTowards(Vector3 point)
    {
        if (Game.Controller.strafing && !Game.player.InFirstPerson) LeaveTheStance();   // nothing is thrown from it
        LookTowards(point);
        Seconds(0.6f);
        int left = Game.player.EquippedThrowable.TW_CurrentAmmo;
        Tap(Key.G);
        Until(() => Game.player.EquippedThrowable.TW_CurrentAmmo < left && Game.Controller.receiveLeftStickInput, 3);
    }

    /// <summary>Ends the aiming stance with the strafe button, as a player does with the right mouse button.</summary>
    public void LeaveTheStance()
    {
        Tap(Key.MouseRight);
        Until(() => !Game.Controller.strafing);
    }

    /// <summary>Walks up to an NPC, takes it down, and waits until he can move again.</summary>
    public void TakeDown(EnemyAI_Alternate npc)
    {
        WalkTo(npc.Owner, 0.1f, until: () => Game.player.saz.currentTarget == npc.Owner);
        Until(() => Game.Controller.MovesFreely);
        Tap(Key.F);
        Until(() => npc.isDead && (Game.Controller.receiveLeftStickInput || Time.Scale == 0), 6);
    }

    /// <summary>Gives the mouse one push towards a point. True when the crosshair is on it.</summary>
    bool Steer(Vector3 point)
    {
        const float Share = 0.5f;
        Camera view = Game.FootCamera.Need<Camera>();
        Ray line = view.ViewportRay(Ui.CrossHair.Need<UiRect>().ScreenCentre / App.WindowSize);
        Vector3 way = point - line.Origin;
        Vector2 gap = new(Maths.AngleGap(line.Direction.Heading(), way.Heading()),
            (MathF.Asin(way.Unit().Y) - MathF.Asin(line.Direction.Y)) * Maths.ToDegrees);
        Vector2 push = gap * Share / MouseLook.DegreesPerPixel;
        Input.Feed.MoveMouse(Input.MousePosition, Vector2.Clamp(push, new(-60, -20), new(60, 20)));
        return Vector3.Distance(line.At(way.Length()), point) < AimToleranceMetres;
    }
}
