namespace Saltport.Kits.Controls;

/// <summary>
/// Decides who has the mouse. A click on the world captures it, and so does closing a panel. It is free while a panel or a tray is open,
/// while Alt is held, while nothing can be looked around with it, and after the window has lost the focus.
/// </summary>
public sealed class PointerCapture : Service
{
    bool wanted;

    internal int OpenPanels { get; set; }
    internal int Lookers { get; set; }

    internal static PointerCapture Shared => Runtime.Get<PointerCapture>();

    internal void Request() => wanted = true;

    protected override void OnCompose()
    {
        wanted &= Input.HasFocus;
        Input.PointerCaptured = wanted && Lookers > 0 && OpenPanels == 0 && !Input.IsHeld(Key.Alt);
    }
}

/// <summary>Makes a group unseen while any panel is open: for a prompt that could not be pressed through it.</summary>
public sealed class GivesWayToPanels : Component
{
    public required UiGroup Group;

    protected override void OnLateFrame() => Group.Alpha = PointerCapture.Shared.OpenPanels > 0 ? 0 : 1;
}

/// <summary>Keeps the pointer free while its object is shown. Every panel with buttons has one.</summary>
public sealed class FreesPointer : Component
{
    protected override void OnEnabled() => PointerCapture.Shared.OpenPanels++;

    protected override void OnDisabled()
    {
        PointerCapture.Shared.OpenPanels--;
        PointerCapture.Shared.Request();
    }
}
