/*
 * Names the entries of the preference store and gives flag access to those that hold 0 or 1. A
 * constant's name and its stored string often differ, so renaming a constant leaves saves intact
 * while changing its string loses the value. Set only changes the store, so a caller that needs
 * the flag on disk at once follows it with Preferences.Save, as GameManager.FirstLevelCompleted
 * does.
 */
namespace Saltport.Game.Core;

/// <summary>The keys of the preference store. Saves depend on their spelling.</summary>
public static class Keys
{
    /// <summary>
    /// Read with a default of 1 when GameManager restores the missions, so a fresh save counts one
    /// level as unlocked.
    /// </summary>
    public const string LevelsUnlocked = "LevelsUnlocked";
    /// <summary>
    /// While this reads 0, GameManagerInitialization makes level 1 the active one, whichever level
    /// was chosen before.
    /// </summary>
    public const string Level1CompletedOnce = "Level1CompletedOnce";
    public const string MainStoryMissionUnlocked = "MainStoryMissionUnlocked";
    public const string MainStoryMissionCompleted = "MainStoryMissionCompleted";
    public const string SideMissionUnlocked = "SideMissionUnlocked";
    public const string SideMissionCompleted = "SideMissionCompleted";
    public const string CurrentTime = "CurrentTime";
    public const string MapHint = "MapHint";

    public const string UnlockLawyer = "UnlockLawyer";
    /// <summary>
    /// CompleteOnFirstUse compares this flag, the meal's and the ATM's with 0 instead of calling
    /// IsSet, so any nonzero value counts as used.
    /// </summary>
    public const string HospitalUnlocked = "HospitalUnlocked";
    public const string MealHealthUnlocked = "MealHealthUnlocked";
    public const string ATMUnlocked = "ATMUnlocked";
    public const string MeleeCounterUnlocked = "MeleeCounterUnlocked";
    public const string LockPickCounterUnlocked = "LockPickCounterUnlocked";
    public const string UnlockGasStation = "UnlockGasStation";
    public const string UnlockedRepairShop = "UnlockedRepairShop";

    public const string WeaponID = "WeaponID";
    public const string TotalAmmo = "TotalAmmo_";
    public const string CurrentAmmo = "CurrentAmmo_";

    public const string WornHead = "CDC_Head";
    public const string WornShirt = "CDC_Shirt";
    public const string WornTrouser = "CDC_Trouser";
    public const string WornShoes = "CDC_Shoes";
    public const string PurchasedAnything = "isPurchasedAnyThingYet";

    public const string ConsentAnswered = "showConsent";
    public const string ConsentGiven = "setConsent";
    public const string ComingFromOtherScene = "Coming_From_OtherScene";
    public const string ShowRateUs = "isShowRateUs";
    public const string PlayedLevelsCount = "PlayedLevelsCount";
    public const string Screenshot = "Screenshot";

    public const string ActualScreenWidth = "ActualScreenWidth";
    /// <summary>
    /// The string is spelt differently from the constant; altering it would orphan the stored
    /// height.
    /// </summary>
    public const string ActualScreenHeight = "ActualScreenHeigth";
    public const string TextureQuality = "TextureQuality";
    public const string Shadows = "ShadowOnOff";
    public const string ShadowResolution = "ShadowRes";
    public const string ReflectionQuality = "ReflectionQuality";
    public const string Antialiasing = "Antialiasing";
    public const string Music = "sound_bg";
    public const string SoundEffects = "sound_fx";

    /// <summary>Whether a stored flag is 1.</summary>
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    /// <summary>Stores a flag as 1; it reaches the disk with the next save.</summary>
    public static void Set(string key) => Preferences.SetInt(key, 1);
}
