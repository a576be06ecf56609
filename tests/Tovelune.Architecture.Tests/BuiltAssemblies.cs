using Tovelune.Architecture.Tests.Metadata;
using Tovelune.Dialogue;
using Tovelune.Engine.Hosting;

namespace Tovelune.Architecture.Tests;

/// <summary>The solution's assemblies as built beside these tests, each read once.</summary>
internal static class BuiltAssemblies
{
    private static readonly Lazy<AssemblyDependencies> LazyGame = Read(typeof(GameSetup));
    private static readonly Lazy<AssemblyDependencies> LazyEngine = Read(typeof(GameHost));
    private static readonly Lazy<AssemblyDependencies> LazyDialogue = Read(typeof(DialogueRunner));
    private static readonly Lazy<AssemblyDependencies> LazyFixtures = Read(typeof(BuiltAssemblies));

    public static AssemblyDependencies Game => LazyGame.Value;

    public static AssemblyDependencies Engine => LazyEngine.Value;

    public static AssemblyDependencies Dialogue => LazyDialogue.Value;

    /// <summary>This test assembly, whose fixtures show what the reader sees.</summary>
    public static AssemblyDependencies Fixtures => LazyFixtures.Value;

    private static Lazy<AssemblyDependencies> Read(Type sample) => new(() => AssemblyDependencies.Read(sample.Assembly.Location));
}
