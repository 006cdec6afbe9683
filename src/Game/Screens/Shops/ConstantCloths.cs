namespace Saltport.Game.Screens.Shops;

/// <summary>The keys under which clothes are stored as owned, and the memory tiers of devices.</summary>
public static class ConstantCloths
{
    /// <summary>Megabytes of memory up to which a device counts as low end, and as middling.</summary>
    public const int RamForLowEnd = 2048, RamForMidEnd = 3072;

    public static readonly string[] PC_HEADS = ["pc_head_0", "pc_head_1", "pc_head_2", "pc_head_3", "pc_head_4"];
    public static readonly string[] PC_SHIRT = ["pc_shirt_0", "pc_shirt_1", "pc_shirt_2", "pc_shirt_3", "pc_shirt_4"];
    public static readonly string[] PC_TROUSER = ["pc_trouser_0", "pc_trouser_1", "pc_trouser_2", "pc_trouser_3", "pc_trouser_4"];
    public static readonly string[] PC_SHOES = ["pc_shoe_0", "pc_shoe_1", "pc_shoe_2", "pc_shoe_3", "pc_shoe_4"];
}
