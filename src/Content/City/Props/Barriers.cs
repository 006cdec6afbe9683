/*
 * Builds the long thin things that divide the ground, each given by its two end points. Railing
 * works straight from those points, while Fence and Barrier first call Along for a frame with its
 * origin midway and x along the run, and place their parts in that. Hedge, StoneWall and IronFence
 * are Barrier with different sizes and pictures. Enclose draws nothing itself: it cuts the edges
 * of an area at the gates and hands each stretch to whichever barrier it is given.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>Railings, fences, hedges and walls between two points.</summary>
static class Barriers
{
    /// <summary>Iron bars that are only drawn.</summary>
    public static void Railing(this Works w, Vector3 from, Vector3 to, Colour colour, float height = 0.95f, AtlasRegion? picture = null)
    {
        // Kept as a float so that i / pieces below is not an integer division, which would give 0
        // for every piece.
        var pieces = (float)Facade.Bays(Vector3.Distance(from, to), 2);
        var up = Vector3.UnitY * height;
        // A run shorter than 2 takes a matching share of the picture, 0.6 of its width for a
        // length of 1.2, so the bars are not squeezed together.
        w.Lace.Paint((picture ?? Fittings.Railing).Part(0, 0, MathF.Min(1, Vector3.Distance(from, to) / 2), 1), colour);
        for (var i = 0; i < pieces; i++)
        {
            Vector3 a = Vector3.Lerp(from, to, i / pieces), b = Vector3.Lerp(from, to, (i + 1) / pieces);
            w.Lace.Quad(a, a + up, b + up, b);
        }
    }

    /// <summary>A solid railing or picket fence with a post every few metres.</summary>
    public static void Fence(this Works w, Vector3 from, Vector3 to, Colour colour, float height = 1.05f, AtlasRegion? picture = null)
    {
        // The frame stays open until the method returns, so the railing, the solid and the posts
        // all use local coordinates.
        using var _ = w.Along(from, to, out var length);
        w.Railing(new(-length / 2, 0, 0), new(length / 2, 0, 0), colour, height, picture);
        w.Solid(default, new(length, height, 0.25f), "Fence");
        var gaps = Facade.Bays(length, 4);
        // Runs to gaps inclusive, for a post at both ends: a length of 8 with two gaps puts them
        // at -4, 0 and 4.
        for (var i = 0; i <= gaps; i++)
        {
            w.Fine.Paint(colour).Block(new(length * ((float)i / gaps - 0.5f), 0, 0), new(0.14f, height + 0.12f, 0.14f));
        }
    }

    public static void Hedge(this Works w, Vector3 from, Vector3 to, float height = 1.3f, float thickness = 1) =>
        w.Barrier(from, to, height, thickness, Greenery.Leaves, Palette.Leaf.Lighter(0.06f), Palette.Grass, "Hedge");

    public static void StoneWall(this Works w, Vector3 from, Vector3 to, float height, Colour colour, Colour coping) =>
        w.Barrier(from, to, height, 0.6f, Fittings.Stonework, colour, coping, "Wall");

    public static void IronFence(this Works w, Vector3 from, Vector3 to, Colour colour) =>
        w.Barrier(from, to, 2.6f, 0.3f, Fittings.Corrugated.Part(0, 0, 1, 0.5f), colour, Palette.Iron, "Fence");

    /// <summary>Runs a barrier round an area, but for a gap of a width at each gate that lies on its edge.</summary>
    public static void Enclose(Area area, Action<Vector3, Vector3> barrier, params (Vector3 At, float Width)[] gates)
    {
        // A gate belongs to an edge if it is less than 2 from the edge's line, measured across it;
        // its position along the edge is not tested.
        foreach (var edge in Area.Sides.Select(area.Edge))
        {
            var from = -edge.Width / 2;
            // Sorted by distance along the edge, because from only moves forward. On an edge of
            // 20, a gate 6 wide at 2 leaves stretches from -10 to -1 and from 5 to 10.
            foreach (var (at, width) in gates.Where(gate => MathF.Abs(Vector3.Dot(gate.At - edge.Position, edge.Forward)) < 2)
                .Select(gate => (Vector3.Dot(gate.At - edge.Position, edge.Right), gate.Width)).Order())
            {
                barrier(edge.At(from, 0), edge.At(at - width / 2, 0));
                from = at + width / 2;
            }

            barrier(edge.At(from, 0), edge.At(edge.Width / 2, 0));
        }
    }

    static void Barrier(this Works w, Vector3 from, Vector3 to, float height, float thickness, AtlasRegion picture, Colour colour,
        Colour top, string name)
    {
        using var _ = w.Along(from, to, out var length);
        // The name also sets the piece length, so renaming the hedge would change how it is
        // divided.
        var pieces = Facade.Bays(length, name == "Hedge" ? 3 : 4);
        w.Main.Shade(Shades.Rising(0, height, 0.74f));
        for (var i = 0; i < pieces; i++)
        {
            var foot = new Vector3(Facade.BayCentre(length, pieces, i), 0, 0);
            // Ends are drawn on the first and last piece alone, as the others are hidden between
            // neighbours. The top is left to Floor, which gives it its own colour.
            var faces = Faces.Front | Faces.Back | (i == 0 ? Faces.Left : 0) | (i == pieces - 1 ? Faces.Right : 0);
            w.Main.Paint(picture, colour * w.Dice.Range(0.95f, 1.05f)).Block(foot, new(length / pieces, height, thickness), faces);
            w.Main.Paint(picture, top).Floor(foot with { Y = height }, length / pieces, thickness);
        }

        // One solid spans the whole run, however many pieces are drawn.
        w.Solid(default, new(length, height, thickness), name);
        w.Shadow(Area.Around(default, length, thickness), 1, 0.35f);
        w.Mark(Area.Around(default, length, MathF.Max(thickness, 0.7f)), colour);
    }

    // A frame in the middle between two points, with x running from one to the other.
    static Works.Scope Along(this Works w, Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        // Z is negated because a place's right is (cos, 0, -sin) of its yaw: a run towards -z
        // gives 90 degrees. The slope is not followed, so ends at different heights yield a level
        // barrier at their mean.
        return w.At((from + to) / 2, float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)));
    }
}
