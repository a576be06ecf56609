using Tovelune.Architecture.Tests.Metadata;

namespace Tovelune.Architecture.Tests;

/// <summary>The one-way layers between the projects, checked on what was built.</summary>
public class LayeringTests
{
    /// <summary>The assemblies of the desktop backend: raylib's binding and the backend made on it.</summary>
    private static readonly HashSet<string> DesktopBackend = ["Raylib-cs", "Tovelune.Engine.Raylib"];

    private static readonly string BaseLibraryFolder = Path.GetDirectoryName(typeof(object).Assembly.Location)!;

    public static TheoryData<string> LowerLibraries => ["engine", "dialogue"];

    [Theory]
    [MemberData(nameof(LowerLibraries))]
    public void A_lower_library_references_nothing_but_the_base_library(string library)
    {
        var assembly = library == "engine" ? BuiltAssemblies.Engine : BuiltAssemblies.Dialogue;

        var outside = assembly.References.Where(reference => !IsBaseLibrary(reference)).ToList();

        Assert.True(outside.Count == 0,
            $"{assembly.Name} references {string.Join(", ", outside)}; it may use only the base library:\n" +
            string.Join("\n", UsesOf(assembly, outside.ToHashSet())));
    }

    [Fact]
    public void The_game_uses_the_desktop_backend_only_in_its_launcher()
    {
        var game = BuiltAssemblies.Game;
        var launcherOnly = LauncherAndWhatOnlyItUses(game);

        var outside = game.Uses
            .Where(type => !launcherOnly.Contains(type.Key) && type.Value.Any(used => DesktopBackend.Contains(used.Assembly)))
            .Select(type => type.Key)
            .ToHashSet();

        Assert.True(outside.Count == 0,
            "Only the launcher (and what only it uses) may touch the desktop backend; outside it:\n" +
            string.Join("\n", UsesOf(game, DesktopBackend).Where(use => outside.Any(type => use.StartsWith(type.FullName + " ", StringComparison.Ordinal)))));
    }

    [Fact]
    public void The_launcher_is_where_the_game_meets_the_desktop_backend()
    {
        // Guards the rule above against passing for the wrong reason: a launcher that no longer matches by name.
        var launcher = BuiltAssemblies.Game.Uses.Single(type => type.Key.FullName == LauncherName);

        Assert.Contains(launcher.Value, used => DesktopBackend.Contains(used.Assembly));
    }

    private const string LauncherName = "Tovelune.DesktopLauncher";

    private static bool IsBaseLibrary(string reference) => File.Exists(Path.Combine(BaseLibraryFolder, reference + ".dll"));

    /// <summary>
    /// The launcher, and every internal type of the game used by the launcher (or by such a type) and by nothing else.
    /// A public type may be used from anywhere (the tests boot the game through one), so it never counts as the
    /// launcher's own.
    /// </summary>
    private static HashSet<TypeName> LauncherAndWhatOnlyItUses(AssemblyDependencies game)
    {
        var inside = game.Uses.Keys.Where(type => type.FullName == LauncherName).ToHashSet();
        bool grew;
        do
        {
            grew = false;
            foreach (var candidate in game.Uses.Keys.Where(type => !inside.Contains(type) && !game.PublicTypes.Contains(type)))
            {
                var users = game.Uses.Where(type => type.Value.Contains(candidate)).Select(type => type.Key).ToList();
                if (users.Count > 0 && users.All(inside.Contains))
                {
                    inside.Add(candidate);
                    grew = true;
                }
            }
        }
        while (grew);
        return inside;
    }

    private static IEnumerable<string> UsesOf(AssemblyDependencies assembly, IReadOnlySet<string> assemblies) =>
        assembly.Uses
            .SelectMany(type => type.Value.Where(used => assemblies.Contains(used.Assembly)).Select(used => $"{type.Key.FullName} uses {used}"))
            .Order(StringComparer.Ordinal);
}
