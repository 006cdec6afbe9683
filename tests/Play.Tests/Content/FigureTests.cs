/*
 * Builds the characters' meshes from their looks and checks skinning, triangle count and textures.
 * Both tests open an empty sandbox first and pass the finished skins to AssertSound. The
 * characters come from the public fields of Cast, so a new one is covered without a change here.
 */
namespace Saltport.Play.Tests.Content;

public class FigureTests
{
    const int MostTrianglesOfAnExtra = 1300;
    const float FarthestFromItsJoint = 0.55f;

    [Fact]
    public void EveryoneIsSoundlySkinnedAndWithinTheBudget()
    {
        using var game = new Sandbox();
        game.Open(() => { });
        // A field may hold one look or an array of them; both become a sequence. A field of
        // another type would fail the cast.
        var looks = typeof(Cast).GetFields().SelectMany(field => field.GetValue(null) as Look[] ?? [(Look)field.GetValue(null)!]);

        Assert.All(looks, look =>
        {
            Figure.Build(new SceneObject(look.Name), look, out var skin);
            AssertSound(skin);
            // Starring characters are exempt from the triangle budget.
            Assert.True(look.Starring || skin.Mesh!.TriangleCount <= MostTrianglesOfAnExtra, $"{skin.Mesh!.TriangleCount} triangles");
        });
    }

    [Fact]
    public void KavrinArrivesInTheFirstOfFiveDifferentItemsForEachSlot()
    {
        using var game = new Sandbox();
        game.Open(() => { });
        Figure.BuildKavrin(new SceneObject("Kavrin"), out var outfit);

        Assert.All([outfit.Heads, outfit.Shirts, outfit.Trousers, outfit.Shoes], slot =>
        {
            var skins = slot.Select(item => item.Need<SkinnedRenderer>()).ToList();
            Assert.Equal([true, false, false, false, false], slot.Select(item => item.Active));
            // Textures are compared by their pixels, so two separate but identical ones count as
            // one and fail.
            Assert.Equal(5, skins.DistinctBy(skin => Convert.ToBase64String(skin.Material!.Texture!.Pixels)).Count());
            Assert.All(skins, AssertSound);
        });
    }

    // A vertex that hangs on a far bone, or on the other side's, looks right at rest and flies off at the first step.
    static void AssertSound(SkinnedRenderer skin)
    {
        var mesh = skin.Mesh!;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var (position, weight) = (mesh.Positions[i], mesh.Weights![i]);
            // The bone with the larger share decides, and the first one wins at exactly one half.
            var joint = Rig.Skeleton.Joint((Bone)(weight.SecondShare > 0.5f ? weight.Second : weight.First));
            Assert.InRange(Vector3.Distance(position, joint), 0, FarthestFromItsJoint);
            // A vertex at 0.1 on a joint at -0.1 gives -0.01 and fails. A joint on the middle line
            // gives 0, so its vertices may lie on either side.
            Assert.True(position.X * joint.X > -0.001f, $"{position} hangs on the other side");
            Assert.Equal(1, mesh.Normals![i].Length(), 0.001f);
        }
        Assert.Contains(skin.Material!.Texture!.Pixels, channel => channel != 0);
    }
}
