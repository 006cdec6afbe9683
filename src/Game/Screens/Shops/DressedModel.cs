/*
 * Maps the four clothing slots to their save keys and item objects, and shows one item in each
 * slot. GetCurrentDressCode reads a slot's worn index from the save and hands it to Show, which
 * switches the objects. The shop's model and the driving model both inherit this, so they dress
 * alike from the same keys.
 */
using ClothType = Saltport.Game.Screens.Shops.ClothManager.ClothType;

namespace Saltport.Game.Screens.Shops;

/// <summary>Presentation: a model of Kavrin with five item objects in each of four slots.</summary>
public abstract class DressedModel : Component
{
    protected static readonly ClothType[] Slots = Enum.GetValues<ClothType>();

    /// <summary>
    /// Indexed by the number of the ClothType, so both must keep the same order, from Head at 0 to
    /// Shoes at 3.
    /// </summary>
    static readonly string[] WornKeys = [Keys.WornHead, Keys.WornShirt, Keys.WornTrouser, Keys.WornShoes];

    public SceneObject[] AvailableHeads = [], AvailableShirts = [], AvailableTrousers = [], AvailableShoes = [];

    public static string WornKey(ClothType slot) => WornKeys[(int)slot];

    public static string OwnedKey(ClothType slot, int item) => (slot switch
    {
        ClothType.Head => ConstantCloths.PC_HEADS,
        ClothType.Shirts => ConstantCloths.PC_SHIRT,
        ClothType.Trouser => ConstantCloths.PC_TROUSER,
        _ => ConstantCloths.PC_SHOES,
    })[item];

    public SceneObject[] Items(ClothType slot) => slot switch
    {
        ClothType.Head => AvailableHeads,
        ClothType.Shirts => AvailableShirts,
        ClothType.Trouser => AvailableTrousers,
        _ => AvailableShoes,
    };

    /// <summary>Dresses the model as the save says.</summary>
    public void GetCurrentDressCode()
    {
        foreach (ClothType slot in Slots)
        {
            int worn = Preferences.GetInt(WornKey(slot));
            // The cast turns a negative index into a huge one, so -1 falls back to item 0 just as
            // 5 does in a slot of five.
            Show(slot, (uint)worn < Items(slot).Length ? worn : 0);
        }
    }

    protected void Show(ClothType slot, int item)
    {
        SceneObject[] items = Items(slot);
        // An index outside the array would switch the whole slot off, which is why
        // GetCurrentDressCode checks the range first.
        for (int i = 0; i < items.Length; i++) items[i].Active = i == item;
    }
}

/// <summary>The model that is seen while the player drives.</summary>
public sealed class ClothsForCarsKavrin : DressedModel
{
    protected override void OnEnabled()
    {
        GetCurrentDressCode();
        Log.Info("kavrin for car dressing change");
    }
}
