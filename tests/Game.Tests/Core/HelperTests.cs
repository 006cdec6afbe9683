/*
 * Checks the natural-order comparer in both directions, then runs one small scene tree through
 * lookups by name, path, layer and tag. The second test builds on itself: tags, components and
 * logged errors from earlier lines stay in the tree and the sandbox for the later ones.
 */
namespace Saltport.Game.Tests.Core;

public sealed class HelperTests
{
    [Theory]
    [InlineData("map2", "map10", -1)]
    [InlineData("a 1", "a1", 0)]
    [InlineData("abc", "abd", -1)]
    [InlineData("a1b", "a1b2", 1)]
    [InlineData("n99999999999", "n100000000000", 1)]
    public void DigitRunsCompareByValue(string x, string y, int order)
    {
        Assert.Equal(order, Math.Sign(new NaturalSortComparer<string>(true).Compare(x, y)));
        Assert.Equal(-order, Math.Sign(new NaturalSortComparer<string>(false).Compare(x, y)));
    }

    [Fact]
    public void LookupsGoDepthFirstAndComplainOnlyWhenAskedByNameTagOrLayer()
    {
        using Sandbox game = new();
        SceneObject root = new("Root");
        // Child returns the new object, so deep is the Hand under Left, which is found first
        // although its branch is inactive.
        SceneObject deep = root.Child("Left", active: false).Child("Arm").Child("Hand");
        root.Child("Right").Child("Hand").Layer = 7;

        Assert.Same(deep, root.FindChild("Hand"));
        Assert.Same(deep.Get<RingCounter>() ?? root.FindChild<RingCounter>("Arm/Hand"), deep.Get<RingCounter>());
        // Root, Left, Arm, its Hand and Right make five; the other Hand is on layer 7.
        Assert.Equal(5, root.FindAllChildByLayer(0).Count);
        deep.Tag = Tags.Player;
        Assert.Same(deep, root.FindChildByTag(Tags.Player));
        Assert.Equal((true, false, 2), (root.IsHaveChild("Arm"), root.IsHaveChild("Root"), root.GetChildGo_1th().Length));
        Assert.Null(root.FindChild("Foot"));
        Assert.Null(root.FindChildByName("Root"));
        // Just the failed FindChildByName is logged; the FindChild for Foot gave null silently.
        Assert.Equal(["未找到 <color=#FFFF00>Root</color>"], game.Errors);

        FindMyNeedAllGo survey = root.Add(new FindMyNeedAllGo { editor_layer = 7 });
        survey.editor_findall();
        Assert.Equal(3, survey.list_editor_go.Count);

        MeshRenderer mesh = deep.Add(new MeshRenderer());
        root.Add(new NewBehaviourScript()).FindAllMR();
        Assert.False(mesh.UsesLightProbes);
    }
}
