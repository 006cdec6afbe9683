namespace Saltport.Game.Screens.Shops;

/// <summary>A display stand that shows one group of weapons at a time, and the next when it is tapped.</summary>
public sealed class MoreWeapons : Component
{
    public SceneObject[] weaponsGroup = [];
    public required SceneObject shopCamera;

    /// <summary>The group shown next.</summary>
    public int temp;

    public void OnClickChange()
    {
        for (int i = 0; i < weaponsGroup.Length; i++) weaponsGroup[i].Active = i == temp;
        if (++temp >= weaponsGroup.Length) temp = 0;
    }

    /// <summary>Puts the picked weapon back and the camera with it.</summary>
    public void BackToWeapons()
    {
        CameraMoveShop camera = shopCamera.Need<CameraMoveShop>();
        if (camera.Target?.Get<vHealthItem>() is not { } item)
        {
            Log.Info("No weapon is picked.");
            return;
        }
        item.moveReverse();
        Switches.Off(item.buyButton, item.offerPanel);
        item.gm.currentItem = null;
        camera.zoomOutCam();
        vHealthItem.isAllowedToClick = true;
    }

    protected override void OnStart() => OnClickChange();

    protected override void OnTap()
    {
        if (vHealthItem.isAllowedToClick && shopCamera.ActiveInScene) OnClickChange();   // a picked weapon must not vanish with its group
    }
}

/// <summary>One row of a weapon's panel: a name and a bar.</summary>
public sealed class Attributes
{
    public required string name;

    /// <summary>From 0 to 100.</summary>
    public float value;

    public required Label attributeText;
    public required Picture barImage;

    public void SetValues() => (attributeText.Text, barImage.Fill) = (name, value / 100);
}
