/*
 * Makes an NPC's marks and takes them away again. HealthBar hangs its sign and, for a hidden bar,
 * the bar's appearance on the brain's Alerted event, so the brain needs no knowledge of either.
 * RadarDot gives its dot the name by which Hide finds it, and NpcGraphs calls Hide as a falling
 * clip begins.
 */
using static Saltport.Game.Characters.Npcs.EnemyAI_Alternate;

namespace Saltport.Content.Npcs;

/// <summary>What tells the player about an NPC: its health bar, its dot on the minimap and the sign that it has seen him.</summary>
static class NpcMarks
{
    const float BarHeight = 2.12f, BarDrawDistance = 28;

    static readonly Texture Pill = Texture.Painted("Health bar", 128, 16, canvas => canvas.Box(0, 0, 128, 16, Colour.White, 8));

    /// <summary>
    /// Here y grows downward: the stroke from 17 to 34 stands above the dot at 47.
    /// </summary>
    static readonly Texture Exclamation = Texture.Painted("Alerted", 64, 64, canvas =>
    {
        canvas.Disc(32, 32, 31, Palette.White);
        canvas.Disc(32, 32, 27, Palette.Red);
        canvas.Line(32, 17, 32, 34, Palette.White, 9);
        canvas.Disc(32, 47, 5.2f, Palette.White);
    });

    /// <summary>A hidden bar appears when the NPC attacks.</summary>
    public static void HealthBar(EnemyAI_Alternate brain, bool shown)
    {
        var root = brain.HealthBarRoot = brain.Owner.Child(HealthBarName, new(0, BarHeight, 0), active: shown);
        // The backing is 0.04 larger each way than the fill, which leaves a rim of 0.02, and its
        // lower order keeps it behind.
        root.Add(Bar(Palette.Ink.WithAlpha(0.75f), new(0.66f, 0.11f), order: 1));
        root.Child("Fill").Add(Bar(Palette.Red.Lighter(0.1f), new(0.62f, 0.07f), order: 2)).Owner.Add(new EnemyHealthBarScript());

        // A child of the NPC and not of the bar, so it can show while the bar is hidden.
        var sign = brain.Owner.Child("Alerted", new(0, BarHeight + 0.22f, 0)).Add(new ParticleEmitter
        {
            Material = Material.Sprite,
            Texture = Exclamation,
            PlaysOnEnable = false,
            Attached = true,
            Burst = 1,
            MaxParticles = 1,
            Lifetime = 1.2f,
            Speed = 0.9f,
            Spread = 0,
            Drag = 5,
            Size = 0.42f,
            FadeOut = 0.2f,
        });
        brain.Alerted.Add(sign.Play);
        // Video mode is read at the moment of the alert, not when the bar is made.
        if (!shown) brain.Alerted.Add(() => root.Active = !brain.gameManager.GameVideoMode);
    }

    public static void RadarDot(EnemyAI_Alternate brain, MapMarker marker) => marker.Icon(brain.Owner, Layers.Radar).Owner.Name = RadarName;

    /// <summary>Somebody who is down is no longer marked.</summary>
    public static void Hide(EnemyAI_Alternate brain)
    {
        brain.ActivateEnemyMode(false);
        brain.Owner.Find(RadarName)?.Active = false;
    }

    static SpriteRenderer Bar(Colour colour, Vector2 size, int order) =>
        new() { Texture = Pill, Colour = colour, Size = size, Facing = Facing.Camera, Order = order, DrawDistance = BarDrawDistance };
}
