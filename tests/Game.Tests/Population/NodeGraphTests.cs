/*
 * Checks which neighbour a node hands out next, given the one the walker came from. Each case
 * makes a node with the listed neighbours, draws many times and compares the set of names drawn
 * with the set allowed.
 */
namespace Saltport.Game.Tests.Population;

public sealed class NodeGraphTests : IDisposable
{
    readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a b", "b", "a")]
    [InlineData("b", "b", "b")]
    [InlineData("a b c", "b", "a c")]
    [InlineData("a b c", "", "a b c")]
    public void A_walker_takes_a_neighbour_at_random_and_goes_back_only_where_there_is_no_other(string neighbours, string cameFrom, string taken)
    {
        Dictionary<string, SceneObject> spots = "abc".ToDictionary(name => name.ToString(), name => new SceneObject(name.ToString()));
        Nodes node = new SceneObject("Node").Add(new Nodes { connect_Nodes = [.. neighbours.Split(' ').Select(name => spots[name])] });
        SceneObject? previous = cameFrom == "" ? null : spots[cameFrom];

        // With three even choices, 60 draws miss one of them less than once in a billion runs.
        HashSet<string> chosen = [.. Enumerable.Range(0, 60).Select(_ => node.NextAfter(previous).Name)];

        Assert.Equal(taken.Split(' ').Order(), chosen.Order());
    }
}
