using Tovelune.Dialogue.Compiler;
using Tovelune.Engine.Hosting;

namespace Tovelune.Story;

/// <summary>
/// The compiled stories, kept by the host for the whole process, so the story scene compiles its folder once however
/// often it opens. The folder is the assets' Stories folder unless something (a test, a tool) puts a library of its
/// own in place first with <see cref="Use"/>.
/// </summary>
public sealed class StoryLibrary
{
    private Task<CompileResult>? _compiling;
    private CompileResult? _compiled;

    public StoryLibrary(string folder)
    {
        Folder = folder;
    }

    public string Folder { get; }

    /// <summary>
    /// The translations of the stories' lines: the Localization/Story folder beside the stories folder, where the
    /// story lint finds them too (assets/Localization/Story for the assets' stories).
    /// </summary>
    public string TranslationsFolder => Path.GetFullPath(Path.Combine(Folder, "..", "Localization", "Story"));

    /// <summary>The library of the running host; the first call makes one over the assets' Stories folder.</summary>
    public static StoryLibrary Of(GameHost host) =>
        host.Singletons.GetOrCreate(() => new StoryLibrary(Path.Combine(host.Services.AssetsFolder, "Stories")));

    /// <summary>Puts a library over another folder in place of the host's, before the story scene first opens.</summary>
    public static StoryLibrary Use(GameHost host, string folder)
    {
        var library = new StoryLibrary(folder);
        host.Singletons.Set(library);
        return library;
    }

    /// <summary>
    /// Starts compiling the folder on a worker thread, unless that has begun already, so that the story scene's
    /// building and the compile run side by side; <see cref="Compile"/> then takes the result.
    /// </summary>
    public void StartCompiling() => _compiling ??= Task.Run(() => StoryCompiler.CompileFolder(Folder));

    /// <summary>
    /// The stories compiled, once: the first call compiles the folder (the compiler checks the files' encodings), or
    /// waits for the compile <see cref="StartCompiling"/> began, and logs every error with its file:line, or that the
    /// folder has none; later calls give the same result.
    /// </summary>
    public CompileResult Compile(GameHost host)
    {
        if (_compiled is not null)
        {
            return _compiled;
        }
        _compiled = _compiling?.GetAwaiter().GetResult() ?? StoryCompiler.CompileFolder(Folder);
        var errors = _compiled.Diagnostics.Where(diagnostic => diagnostic.IsError).ToList();
        foreach (var error in errors)
        {
            host.Log.Error("Story: " + error);
        }
        if (!_compiled.Succeeded)
        {
            host.Log.Error($"The stories in \"{Folder}\" do not compile ({errors.Count} error(s) above); no story can be played.");
        }
        return _compiled;
    }
}
