namespace Saltport.Game.Characters.Player;

/// <summary>A helper with no behaviour of its own: every name that the rules expect in the player's animator graph.</summary>
public static class PlayerAnim
{
    public static class Layer
    {
        public const string Base = "Base Layer";
        public const string UnderBody = "UnderBody";
        public const string RightArm = "RightArm";
        public const string LeftArm = "LeftArm";
        public const string UpperBody = "UpperBody";
        public const string FullBody = "FullBody";
    }

    public static class State
    {
        public const string FreeMovement = "Grounded.Free Movement";
        public const string FreeCrouch = "Grounded.Free Crouch";
        public const string StrafingMovement = "Grounded.Strafing Movement";
        public const string StrafingCrouch = "Grounded.Strafing Crouch";
        public const string Dead = "Action.Dead";

        /// <summary>The melee attack from which a follow-up may start.</summary>
        public const string AttackB = "AttackB";
        public const string WeaponShoot = "WEAPON_SHOOT";
        public const string WeaponReload = "WEAPON_RELOAD";
        public const string Fire = "Fire";
        public const string AutoRifle = "AutoRifle";
        public const string KnockOutEnd = "KnockOutAnim3";
        public const string CounterKnockOut = "CounterKnockOutAnim1";
        public const string CounterKnockOut2 = "CounterKnockOut2Anim1";

        /// <summary>The full-body layer at rest.</summary>
        public const string Null = "Null";

        /// <summary>The full-body layer with a gun raised.</summary>
        public const string Aim = "Aim_T";
    }

    public static class Float
    {
        /// <summary>Free: 0.45 walking, 1 running, 1.5 sprinting. Strafing: -1 back to 1 forward.</summary>
        public const string Speed = "Speed";

        /// <summary>Free: degrees still to turn. Strafing: -1 left to 1 right.</summary>
        public const string Direction = "Direction";
        public const string GroundDistance = "GroundDistance";
        public const string VerticalVelocity = "VerticalVelocity";
        public const string Swim = "Swim";
        public const string PickCrate = "PickCrate";
        public const string WeaponStrafing = "WeaponStrafing";
        public const string MoveStrafeId = "MoveStrafe_ID";
    }

    public static class Int
    {
        public const string MoveSetId = "MoveSet_ID";
        public const string AttackId = "ATK_ID";
        public const string IdleRandom = "IdleRandom";
        public const string RecoilId = "Recoil_ID";
        public const string WeaponShootId = "WeaponShootID";
        public const string WeaponAnimationId = "W_AnimationID";
        public const string MeleeAttackId = "MeleeAttackID";
        public const string ThrowAttackId = "ThrowAttackID";
    }

    public static class Bool
    {
        public const string Strafing = "Strafing";
        public const string Crouch = "Crouch";
        public const string InAttack = "InAttack";
        public const string Dead = "Dead";

        /// <summary>The action lock: set for the length of every attack and take-down.</summary>
        public const string IsJumping = "IsJumping";
        public const string Aim = "Aim";
        public const string Firing = "Firing";
        public const string Shooting = "W_Shooting";
        public const string Reloading = "W_Reloading";
        public const string MeleeHitting = "W_MeleeHitting";
        public const string Throwing = "throwBlades";
        public const string KnockOut = "KnockOut";
        public const string CounterKnockOut = "CounterKnockOut";
        public const string CounterKnockOut2 = "CounterKnockOut2";
        public const string InDynamicAction = "InDynamicAction";
    }

    public static class Trigger
    {
        public const string IdleRandom = "IdleRandomTrigger";
        public const string Equip = "W_Equip_Trigger";
        public const string Dequip = "W_Dequip_Trigger";
        public const string Melee = "MyMeleeTrigger";

        /// <summary>The attack of a melee manager, for a character that has one.</summary>
        public const string ManagedMelee = "MeleeAttack";
        public const string HitReaction = "HitReaction";
        public const string HitRecoil = "HitRecoil";
        public const string ResetState = "ResetState";
    }

    /// <summary>The states in an NPC's graph that answer the three take-downs.</summary>
    public static class Victim
    {
        public const string KnockOut = "GetKnockOutAnim1";
        public const string CounterKnockOut = "GetCounterKnockOutAnim1";
        public const string CounterKnockOut2 = "GetCounterKnockOut2Anim1";
    }
}
