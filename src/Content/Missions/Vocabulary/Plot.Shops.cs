namespace Saltport.Content.Missions.Vocabulary;

public sealed partial class Plot
{
    /// <summary>A stage that opens a shop and points the way to it. Unless something finishes it, the purchase wins the mission.</summary>
    public Stage Visit(string objective, Venue shop)
    {
        Stage stage = Stage(objective).OnBegin(shop.Open);
        stage.Point(shop.Guide);
        return stage;
    }

    /// <summary>A visit that ends once the player owns a weapon, at once if he does already.</summary>
    public Stage Buy(string objective, Venue shop, WeaponKind weapon)
    {
        Stage stage = Visit(objective, shop);
        return stage.OnBegin(() => World.Shops.WhenOwned(weapon, stage.Finish));
    }
}
