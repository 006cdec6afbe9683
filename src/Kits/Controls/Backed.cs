namespace Saltport.Kits.Controls;

/// <summary>Shows a plate exactly while its own object is shown: a label cannot have one as its child, which would be drawn over it.</summary>
public sealed class Backed : Component
{
    public required Picture Plate;

    protected override void OnEnabled() => Plate.Enabled = true;

    protected override void OnDisabled() => Plate.Enabled = false;
}
