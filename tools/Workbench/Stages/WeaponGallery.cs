/*
 * Builds two fixed scenes, weapon models with their icons and a spread of effects, and returns
 * each opened Sandbox to its caller. Both set up light, ground and camera through Studio inside
 * the callback given to Open. Only Effects then runs game time, between spawns, so that its
 * effects differ in age.
 */
namespace Saltport.Workbench;

/// <summary>The arsenal and the shared effects, out of the game.</summary>
static class WeaponGallery
{
    [Tour("arsenal")]
    static Sandbox Arsenal()
    {
        Sandbox game = new();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground();
            Studio.Camera(new(0, 1.3f, -2.6f), new(0, 0.85f, 0), 40);
            UiStack icons = Layout.Canvas("Icons").Row(110, 6).OnGlass().At(Anchor.Bottom, 0, 10);
            foreach (WeaponKind kind in Enum.GetValues<WeaponKind>())
            {
                icons.Icon(WeaponIcons.Of(kind), 104, Colour.White);
                // Neighbouring kinds differ in height as well as in x: kind 5 stands at x = 0, y =
                // 0.88, and kind 6 at x = 0.28, y = 1.06.
                SceneObject stand = new("Stand") { Position = new(((int)kind - 5) * 0.28f, 0.7f + (int)kind % 4 * 0.18f, 0), Angles = new(0, 70, 0) };
                WeaponModels.Add(kind, stand);
            }
        });
        return game;
    }

    [Tour("effects")]
    static Sandbox Effects()
    {
        Sandbox game = new();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground();
            Studio.Camera(new(0, 3.5f, -12), new(0, 1.5f, 0));
            Vfx.Fire(new("Fire"), new(-5, 0, -4));
            Vfx.FireBurst.Copy(new(-8, 0, 2), Quaternion.Identity);
            Vfx.SmokeCloud.Copy(new(11, 0, 5), Quaternion.Identity);
        });
        // The fire, burst and smoke get these two seconds to develop; what is spawned below is
        // only a quarter of a second old on return.
        game.Seconds(2);
        Vfx.Explosion.Copy(new(0, 0.1f, 0), Quaternion.Identity);
        Template[] small = [Vfx.WallImpact, Vfx.MetalImpact, Vfx.WoodChips, Vfx.Wreckage, Vfx.Splash];
        // Five effects in a row nearer the camera, from x = -3 to x = 3.4.
        for (int i = 0; i < small.Length; i++) small[i].Copy(new(i * 1.6f - 3, 0.05f, -5.5f), Quaternion.Identity);
        game.Seconds(0.25f);
        return game;
    }
}
