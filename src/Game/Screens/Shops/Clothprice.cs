namespace Saltport.Game.Screens.Shops;

/// <summary>The buy button of one item of clothing. It is gone once the item is owned.</summary>
public sealed class Clothprice : Component
{
    public required ClothManager _clothManager;
    public ClothManager.ClothType TypeOfItem;
    public int IDOfItem, CostOfItem;

    public string OwnedKey => DressedModel.OwnedKey(TypeOfItem, IDOfItem);

    public void SetMeFalseIfAlreadyBuy()
    {
        if (Keys.IsSet(OwnedKey)) Owner.Active = false;
    }

    public void SetPriceOfCurrentCloth() => _clothManager.CurrentPrice = CostOfItem;

    protected override void OnStart() => SetMeFalseIfAlreadyBuy();
}
