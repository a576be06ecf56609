/*
 * Tests both sources of namespace edges: the built fixture assembly and the using directives in
 * source text. The first test checks the cycles and two-way pairs, the second the edges that
 * parsed text adds to an empty graph.
 */
namespace Tovelune.Architecture.Tests.Metadata;

public class NamespaceGraphTests
{
    private const string Fixtures = "Tovelune.Architecture.Tests.Fixtures";

    [Fact]
    public void Loops_of_two_and_of_three_namespaces_are_found_and_nothing_else()
    {
        var graph = NamespaceGraph.Of(BuiltAssemblies.Fixtures, Fixtures);

        // Cuts the common root and the dot after it, so that a cycle reads as short names.
        var cycles = graph.Cycles().Select(cycle => string.Join(" ", cycle.Select(name => name[(Fixtures.Length + 1)..])));

        Assert.Equal(["East North South", "Ping Pong"], cycles);
        Assert.Equal([($"{Fixtures}.Ping", $"{Fixtures}.Pong")], graph.TwoWayPairs());
    }

    /// <summary>
    /// Each row has a file's text and the namespaces it should depend on. Tovelune.Engine.Core and
    /// Tovelune.Dialogue give nothing: a plain using must match a known namespace exactly and isn't
    /// shortened to Tovelune. Tovelune.Launcher comes with "using static", so its last part is
    /// dropped and Tovelune remains.
    /// </summary>
    public static TheoryData<string, string[]> UsingDirectives => new()
    {
        { "using Tovelune.Main;\nnamespace Tovelune.Ui;", ["Tovelune.Main"] },
        { "using static Tovelune.Main.SceneNames;\nnamespace Tovelune.Ui;", ["Tovelune.Main"] },
        { "using Names = Tovelune.Main.SceneNames;\nnamespace Tovelune.Ui;", ["Tovelune.Main"] },
        { "global using Tovelune.Main;\nnamespace Tovelune.Ui;", ["Tovelune.Main"] },
        { "namespace Tovelune.Ui\n{\n    using Tovelune.Main;\n}", ["Tovelune.Main"] },
        { "using Tovelune.Engine.Core;\nnamespace Tovelune.Ui;", [] },
        { "using Tovelune.Dialogue;\nnamespace Tovelune.Ui;", [] },
        { "using static Tovelune.Launcher;\nnamespace Tovelune.Ui;", ["Tovelune"] },
        { "using (var scope = Tovelune.Main.Open());\nnamespace Tovelune.Ui;", [] },
    };

    /// <summary>A constant is copied into the code that reads it, so only the using directive shows such a use.</summary>
    [Theory]
    [MemberData(nameof(UsingDirectives))]
    public void A_using_directive_of_a_game_namespace_is_a_dependency(string text, string[] expected)
    {
        var graph = new NamespaceGraph();
        graph.AddUsingDirectives([SourceFile.Parse("Ui/TopBar.cs", text)], new HashSet<string> { "Tovelune", "Tovelune.Main", "Tovelune.Ui" });

        Assert.Equal(expected.Select(used => ("Tovelune.Ui", used)), graph.Edges);
    }
}
