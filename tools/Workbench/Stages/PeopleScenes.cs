/*
 * Stands figures in rows, or lays out portraits, on a plain set. Each tour hands Stage a width, an
 * eye height and an action; Stage lights the set, aims the camera and runs the action inside Open,
 * while the scene is being built. The action takes its positions from Spot and most figures from
 * Stand, which joins Place, Figure.Build and a one-state graph from Playing.
 */
namespace Saltport.Workbench;

/// <summary>The cast and Kavrin's wardrobe, stood in rows.</summary>
static class PeopleScenes
{
    const float Spacing = 0.72f;

    static Look[] Leads => [Cast.Gang[0], Cast.Police[0], Cast.Dorin, Cast.Kavrin, Cast.Elric, Cast.PassersBy[1], Cast.PassersBy[5]];

    static Look[] Workers => [Cast.Cook, Cast.Clothier, Cast.Gunsmith, Cast.Locksmith, Cast.Mechanic, Cast.Lawyer, Cast.Medic];

    [Tour("people-lineup")]
    static Sandbox Lineup() => Stage(4.6f, 0.95f, () =>
    {
        for (int i = 0; i < Leads.Length; i++) Stand(Leads[i], Spot(i, Leads.Length) * 0.9f, 0);
    });

    [Tour("people-crowd", 0f), Tour("people-crowd-backs", 180f)]
    static Sandbox Crowd(float turn) => Stage(9.5f, 1.95f, () =>
    {
        Look[][] rows = [[.. Cast.PassersBy], [.. Cast.Police, .. Cast.Gang, .. Workers]];
        // The second row is lifted 2.05 above the first rather than set behind it, so neither
        // hides the other.
        for (int row = 0; row < rows.Length; row++)
            for (int i = 0; i < rows[row].Length; i++)
                Stand(rows[row][i], Spot(i, rows[row].Length) * 0.9f + new Vector3(0, row * 2.05f, 0), turn);
    });

    [Tour("people-wardrobe", 15f), Tour("people-wardrobe-backs", 195f)]
    static Sandbox Outfits(float turn) => Stage(3.9f, 0.95f, () =>
    {
        for (int item = 0; item < 5; item++)
        {
            var owner = Place(Spot(item, 5), turn);
            owner.Add(Figure.BuildKavrin(owner, out var outfit).Animator(Playing(Clips.Idle)));
            // Figure number item wears piece number item of each slot, with the rest switched off;
            // a slot with fewer than five pieces leaves the later figures without one.
            foreach (var slot in new[] { outfit.Heads, outfit.Shirts, outfit.Trousers, outfit.Shoes })
                for (int i = 0; i < slot.Length; i++) slot[i].Active = i == item;
        }
    });

    [Tour("people-portraits")]
    static Sandbox Speakers() => Stage(4, 1, () =>
    {
        var canvas = Layout.Canvas("Portraits", 0);
        Sprite[] portraits = [Portraits.Kavrin, Portraits.Dorin, Portraits.Elric];
        for (int i = 0; i < portraits.Length; i++) canvas.Image(portraits[i], Colour.White).At(Anchor.Centre, (i - 1) * 400,
            0).Sized(384, 384);
    });

    static Sandbox Stage(float width, float eyeHeight, Action cast)
    {
        var game = new Sandbox();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground();
            // The distance grows with the width to keep the row in the narrow view: 4.6 puts the
            // camera about 7.45 back and 0.37 above eye height.
            Studio.Camera(new(0, eyeHeight + width * 0.08f, -width * 1.62f), new(0, eyeHeight, 0), fieldOfView: 20);
            cast();
        });
        game.Seconds(0.5f);
        return game;
    }

    /// <summary>
    /// Centres the row on zero: of seven, index 0 stands at -3 * 0.72 = -2.16 and index 6 at 2.16.
    /// </summary>
    static Vector3 Spot(int index, int count) => new((index - (count - 1) / 2f) * Spacing, 0, 0);

    static SceneObject Place(Vector3 at, float turn) => new("Person") { Position = at, Angles = new(0, 180 + turn, 0) };

    static void Stand(Look look, Vector3 at, float turn)
    {
        var owner = Place(at, turn);
        owner.Add(Figure.Build(owner, look).Animator(Playing(Clips.Idle)));
    }

    static AnimatorGraph Playing(Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.Layer("Base").State("Only", clip);
        return graph;
    }
}
