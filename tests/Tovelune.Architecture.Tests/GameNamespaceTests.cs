/*
 * Joins two sources into one graph of the game's namespaces, the built assembly's metadata and the
 * using directives of its source, and fails with the uses behind each cycle found.
 */
using Tovelune.Architecture.Tests.Metadata;

namespace Tovelune.Architecture.Tests;

/// <summary>The game's namespaces depend on each other one way (docs/architecture.md gives the order).</summary>
public class GameNamespaceTests
{
    [Fact]
    public void No_two_namespaces_of_the_game_depend_on_each_other_however_long_the_loop()
    {
        var game = BuiltAssemblies.Game;
        var graph = NamespaceGraph.Of(game, "Tovelune");
        // Metadata keeps no trace of a using directive, so the source has to be read as well.
        graph.AddUsingDirectives(SourceFile.ReadAll(Repository.Folder("src/Tovelune"), Repository.Root),
            game.Uses.Keys.Select(type => type.Namespace).ToHashSet());

        var cycles = graph.Cycles();

        Assert.True(cycles.Count == 0, string.Join("\n\n", cycles.Select(cycle => Describe(graph, cycle))));
    }

    private static string Describe(NamespaceGraph graph, List<string> cycle)
    {
        // Only edges with both ends in the cycle are kept, so the message leaves out the
        // namespaces' other dependencies.
        var inside = graph.Edges.Where(edge => cycle.Contains(edge.From) && cycle.Contains(edge.To));
        return $"These namespaces depend on each other: {string.Join(", ", cycle)}. Move a type or turn a reference round:\n" +
            string.Join("\n", inside.SelectMany(edge => graph.Evidence(edge.From, edge.To).Select(use => $"  {edge.From} -> {edge.To}: {use}")));
    }
}
