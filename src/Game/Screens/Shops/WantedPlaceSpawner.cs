namespace Saltport.Game.Screens.Shops;

/// <summary>A door: it fades the screen and puts the player into an interior, or back on the street.</summary>
public sealed class WantedPlaceSpawner : Component
{
    const float FadeSeconds = 1;

    public enum DoorType { In, Out }

    public enum ShopType { GunShop, CarShowroom, ClothShop, ManualPlaces }

    public required GameManager _gm;
    public DoorType _doorType;
    public ShopType _shopType;

    /// <summary>Where a way out leads, and where a way in does by its type.</summary>
    public SceneObject? _go_exitposForThisDoor, _tr_GunShop, _tr_CarShowroom, _tr_ClothShop;

    public SceneObject[] _tr_Manualplaces = [];
    public List<string> activatorTags = [];

    /// <summary>The parents of the street's people and cars.</summary>
    public SceneObject? _go_Pedestrain, _go_Traffic;

    public bool _b_StoptPeds, _b_StopTrafic, _b_OnPedsOnExit, _b_OnTraficOnExit;

    /// <summary>The first fires as either kind of door is stepped into, the second on arriving in the street.</summary>
    public readonly EventList _InEvents = new(), _outEvents = new();

    bool isPassing;

    SceneObject Destination => (_doorType, _shopType) switch
    {
        (DoorType.Out, _) => _go_exitposForThisDoor!,
        (_, ShopType.GunShop) => _tr_GunShop!,
        (_, ShopType.CarShowroom) => _tr_CarShowroom!,
        (_, ShopType.ClothShop) => _tr_ClothShop!,
        _ => _tr_Manualplaces[0],
    };

    public void GetIntoTheShop()
    {
        if (!isPassing) Run(Gettinginhshop());   // stepping in twice would leave the fade the wrong way round
    }

    protected override void OnStart()
    {
        if (_shopType == ShopType.ClothShop && Keys.IsSet(Keys.PurchasedAnything)) Owner.Need<Collider>().Enabled = true;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        _gm.StopSprinting();
        GetIntoTheShop();
    }

    Routine Gettinginhshop()
    {
        isPassing = true;
        _gm.uicontroller.ToggleFade();
        _InEvents.Fire();
        yield return Wait.Seconds(FadeSeconds);
        _gm.playerObject.SetPose(Destination.Position, Destination.Rotation);
        _gm.Controller.LookAhead();
        if (_doorType == DoorType.Out)
        {
            if (_b_OnPedsOnExit) _go_Pedestrain?.Active = true;
            if (_b_OnTraficOnExit) _go_Traffic?.Active = true;
            _outEvents.Fire();
        }
        if (_b_StoptPeds) _go_Pedestrain?.Active = false;
        if (_b_StopTrafic) _go_Traffic?.Active = false;
        _gm.uicontroller.ToggleFade();
        isPassing = false;
    }
}
