/*
 * Builds common shop furniture as extension methods on RoomBuilder, drawing into its one mesh
 * through r.M. A caller opens a placement such as OnBack or At, then calls a piece, which works in
 * its own local metres. Pieces that block the way also call Solid and the lamps call Shine; both
 * read the placement in force, so it must still be open. Lamps have to come before whatever they
 * light, and solid pieces before the floor, which takes its contact shade from them.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Interiors;

/// <summary>Furniture that any shop may have. Each piece stands at the origin and faces +z; a wall piece has its back at z = 0.</summary>
static class Fixtures
{
    extension(RoomBuilder r)
    {
        public void Pendant(float x, float z, Colour shade, float height = 3.3f)
        {
            Vector3 lamp = new(x, height, z);
            r.Shine(lamp, 4.6f);
            // The rod runs from 0.3 above the lamp up to the ceiling, so height must stay more
            // than 0.3 below Plan.Height. At the default 3.3 in a room of 4.2 it spans 3.6 to 4.2.
            r.M.Paint(Iron).Rod(lamp + new Vector3(0, 0.3f, 0), lamp with { Y = r.Plan.Height }, 0.012f, 4);
            r.M.Paint(shade).Smooth().Lathe(lamp, [new(0.34f, 0), new(0.28f, 0.15f), new(0.07f, 0.28f), new(0.05f, 0.38f)], 12, caps: false);
            // Smoothing is turned off again here, or it would carry over to the next piece built.
            r.M.Paint(Lamplight, 1).Sphere(lamp, new Vector3(0.3f, 0.07f, 0.3f), 12, 4).Smooth(false);
        }

        public void StripLight(float x, float z, float length = 2.4f)
        {
            Vector3 lamp = new(x, r.Plan.Height - 0.06f, z);
            // The light hangs 0.76 below the ceiling, and its reach grows with the room so that it
            // still gets to the floor: in a room of 4.2 it is 3.44 up and reaches 5.
            r.Shine(lamp - Vector3.UnitY * 0.7f, r.Plan.Height + 0.8f);
            r.M.Paint(Steel).Box(lamp, new(0.5f, 0.1f, length + 0.12f)).Paint(White, 1)
                .Box(lamp - new Vector3(0, 0.03f, 0), new(0.38f, 0.08f, length));
        }

        /// <summary>A picture, a sign or a window, with the middle at a height.</summary>
        public void Framed(AtlasRegion picture, float y, float width, float height, Colour? frame = null)
        {
            // The back face is left out because it lies against the wall. The box ends at z = 0.05
            // and the picture sits at 0.06, so the two never share a plane and flicker.
            r.M.Paint(frame ?? Ink).Box(new(0, y, 0.025f), new(width + 0.12f, height + 0.12f, 0.05f), Faces.All & ~Faces.Back);
            r.M.Paint(picture).Panel(new(0, y, 0.06f), width, height);
        }

        public void Window(float width, Colour frame)
        {
            r.Framed(Decor.Blinds, 2.2f, width, 1.7f, frame);
            r.M.Paint(frame).Box(new(0, 1.3f, 0.08f), new(width + 0.3f, 0.07f, 0.16f)).Panel(new(0, 2.2f, 0.07f), 0.07f, 1.7f);
        }

        /// <summary>The glazed double door with its mat and its sign, and a window on either side.</summary>
        public void ShopFront(Colour frame)
        {
            foreach (int side in (int[])[-1, 1])
            {
                using (r.OnFront(side * r.Plan.Width * 0.29f)) r.Window(r.Plan.Width * 0.24f, frame);
                r.M.Paint(Decor.Glazing).Panel(new(side * 0.47f, 1.4f, 0.04f), 0.74f, 1.9f);
                r.M.Paint(Accent).Panel(new(side * 0.47f, 1.1f, 0.06f), 0.6f, 0.06f);
            }
            // The door is layered by depth, not by drawing order: frame at 0.02, glass at 0.04,
            // bars at 0.06.
            r.M.Paint(frame).Panel(new(0, 1.27f, 0.02f), 2.05f, 2.54f).Paint(Decor.ExitSign).Panel(new(0, 2.85f, 0.03f), 0.8f, 0.3f);
            r.M.Paint(Accent.Darker(0.2f)).Floor(new(0, 0.01f, 0.65f), 2, 1.1f).Paint(Iron).Floor(new(0, 0.02f, 0.65f), 1.84f, 0.94f);
        }

        public void Counter(float length, Colour body, Colour top, AtlasRegion front = default)
        {
            r.M.Paint(Ink).Block(default, new(length - 0.06f, 0.12f, 0.66f));
            r.M.Paint(body).Block(new(0, 0.12f, 0), new(length, 0.83f, 0.74f));
            r.M.Paint(front, body);
            // One panel per metre, so that the pattern repeats instead of stretching. Length
            // should be a whole number: 2.5 would give three panels, the last one sticking out
            // half a metre past the end.
            for (int i = 0; i < length; i++) r.M.Panel(new(i + 0.5f - length / 2, 0.535f, 0.375f), 1, 0.83f, lower: 0.8f);
            r.M.Paint(top).BevelledBox(new(0, 0.99f, 0.02f), new(length + 0.1f, 0.08f, 0.92f), 0.02f);
            r.Solid(length, 0.9f);
        }

        /// <summary>Stands on a counter.</summary>
        public void Till(float x)
        {
            // 1.03 is the top of Counter (0.99 plus half of 0.08), so the two heights must change
            // together. Call it inside the counter's placement.
            using var _ = r.M.At(x, 1.03f, 0);
            r.M.Paint(Iron).Block(default, new(0.46f, 0.12f, 0.42f)).Paint(Silver)
                .Prism(new(0, 0.12f, 0), new(0.42f, 0.38f), new(0.42f, 0.14f), 0.18f, new(0, 0.1f));
            r.M.Paint(Iron).Block(new(0, 0.3f, 0.11f), new(0.3f, 0.13f, 0.07f)).Paint(Mint, 0.8f).Panel(new(0, 0.365f, 0.15f), 0.24f, 0.07f);
        }

        /// <summary>Shelves against a wall; each is filled about the middle of its board.</summary>
        public void Shelves(float width, int count, Colour wood, Action<int> fill)
        {
            const float Deep = 0.45f, Rise = 0.5f;
            float height = 0.3f + count * Rise;
            r.M.Paint(wood.Darker(0.3f)).Panel(new(0, height / 2, 0.03f), width, height);
            r.M.Paint(wood).BothSides(() => r.M.Block(new(width / 2, 0, Deep / 2), new(0.06f, height, Deep)));
            r.M.Block(new(0, 0, Deep / 2), new(width, 0.26f, Deep - 0.04f));
            // There is one board more than there are shelves, as the last one is the top and is
            // not filled. With count 3 the boards lie at 0.3, 0.8, 1.3 and 1.8, and fill gets 0, 1
            // and 2 with the origin at the middle of its board. The wood is painted anew each time
            // because fill leaves its own colour behind.
            for (int shelf = 0; shelf <= count; shelf++)
            {
                using var _ = r.M.At(0, 0.3f + shelf * Rise, Deep / 2);
                r.M.Paint(wood).Box(new(0, -0.02f, 0), new(width + 0.08f, 0.05f, Deep + 0.02f));
                if (shelf < count) fill(shelf);
            }
            r.Solid(width, Deep, Deep / 2, height: height);
        }

        public void Plant(float x, float z, Colour pot)
        {
            using var _ = r.At(x, z);
            r.M.Paint(pot).Lathe(default, [new(0.2f, 0), new(0.3f, 0.48f), new(0.33f, 0.48f), new(0.33f, 0.56f)], 10).Paint(Soil)
                .Cylinder(new(0, 0.5f, 0), 0.28f, 0.07f);
            // The seed comes from the spot, so plants in different places can differ: (3.9, 15.2)
            // gives 227 and (-3.9, 15.2) gives -14.
            Dice dice = new((int)(x * 31 + z * 7));
            for (int leaf = 0; leaf < 14; leaf++)
            {
                float length = dice.Range(0.8f, 1.35f);
                // Steps of 137 degrees keep the leaves from lining up: among fourteen, the closest
                // two are still 16 degrees apart.
                using var turned = r.M.At(new Vector3(0, 0.55f, 0), leaf * 137, dice.Range(4, 28));
                Vector3 tip = new(0, length, 0.3f), middle = new(0.12f, length * 0.65f, 0.04f);
                r.M.Paint(Leaf.Towards(Pine, dice.Next())).Sheet(default, middle with { X = -middle.X }, tip, middle);
            }
            r.Solid(0.55f, 0.55f);
        }

        public void Rug(float width, float depth, Colour colour, Colour border)
        {
            // Three sheets, each 0.005 above the last so that they do not flicker, leave a dark
            // edge 0.1 wide and a border of 0.05. No solid is added, so the rug can be walked on.
            r.M.Paint(colour.Darker(0.2f)).Floor(new(0, 0.006f, 0), width, depth).Paint(border)
                .Floor(new(0, 0.011f, 0), width - 0.2f, depth - 0.2f);
            r.M.Paint(colour).Floor(new(0, 0.016f, 0), width - 0.3f, depth - 0.3f);
        }

        public void Sofa(float length, Colour cloth, Colour legs)
        {
            r.M.Paint(legs).Block(default, new(length - 0.06f, 0.28f, 0.54f));
            r.M.Paint(cloth).BevelledBox(new(0, 0.37f, 0.02f), new(length, 0.18f, 0.62f), 0.05f);
            // Rounds down, then the cushions are widened to fill the length: 2 metres gives 6
            // cushions of 0.33, the first centred at -0.83. Under 0.3 there are none, and the loop
            // that divides by the count never runs.
            int cushions = (int)(length / 0.3f);
            for (int i = 0; i < cushions; i++)
            {
                r.M.BevelledBox(new(((i + 0.5f) / cushions - 0.5f) * length, 0.76f, -0.26f), new(length / cushions, 0.68f, 0.17f), 0.04f);
            }
            r.Solid(length, 0.68f);
        }
    }
}
