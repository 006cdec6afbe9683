namespace Saltport.Engine.Graphics;

/// <summary>
/// A part of the scene where neither the hour nor the weather shows: a camera in it sees no sky, no fog and only this light.
/// </summary>
/// <param name="Key">The one directional light. Keep it disabled, so that it does not shine outdoors.</param>
/// <param name="Unseen">The layers of what belongs outdoors but follows the player.</param>
public sealed record Indoors(Bounds Area, Lighting Lighting, Light Key, Colour Background, int[] Unseen)
{
    internal View Adjust(in View view) => view.Backdrop != Backdrop.Sky || !Area.Contains(view.Position) ? view : view with
    {
        Indoors = this,
        Backdrop = Backdrop.Colour,
        Background = Background,
        Fog = default,
        Mask = view.Mask.Without(Unseen),
    };
}
