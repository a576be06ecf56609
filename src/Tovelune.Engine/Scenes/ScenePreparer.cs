using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;

namespace Tovelune.Engine.Scenes;

/// <summary>
/// Does ahead, while another scene runs, what a scene's load would do for the first time: reading and decoding its
/// pictures (on worker threads), putting them on the device (each frame those decoded by then) and drawing the scene
/// once where nothing shows. It learns the pictures by running the builder on objects that never come to life, once
/// to see what it asks for and, when all is on the device, once more (checked as a load checks it) to draw them; both
/// are then dropped. Only the pictures stay, in the resource cache, until the scene loads or nothing uses them.
/// </summary>
internal sealed class ScenePreparer(GameHost host)
{
    private ScenePreparation? _running;
    private SceneBuilder? _builder;
    private bool _uploaded;

    public ScenePreparation Start(string name, SceneBuilder builder)
    {
        Abandon();
        var preparation = new ScenePreparation(name);
        IReadOnlyList<Resources.PictureRequest> pictures;
        try
        {
            pictures = host.Resources.Gather(() => builder(new Scene(name, host)));
        }
        catch (Exception error)
        {
            host.Log.Warning($"Scene \"{name}\" could not be prepared ahead ({error.Message}); it loads as usual.");
            preparation.End(failed: true);
            return preparation;
        }
        preparation.Pictures = pictures.Select(picture => picture.Path).Distinct().ToArray();
        host.Resources.Prefetch(pictures);
        _running = preparation;
        _builder = builder;
        _uploaded = false;
        return preparation;
    }

    /// <summary>
    /// Once a frame: puts the pictures decoded so far on the device; the frame after the last, draws the scene ahead
    /// (apart, so that no one frame takes both).
    /// </summary>
    public void Advance()
    {
        if (_running is not { } preparation || _builder is not { } builder)
        {
            return;
        }
        if (!_uploaded)
        {
            _uploaded = host.Resources.UploadDecoded();
            return;
        }
        _running = null;
        _builder = null;
        try
        {
            var scene = new Scene(preparation.SceneName, host);
            builder(scene);
            RequiredReferences.Check(scene.Roots, $"Scene \"{preparation.SceneName}\"");
            host.DrawAhead(scene.Roots);
        }
        catch (Exception error)
        {
            host.Log.Warning($"Scene \"{preparation.SceneName}\" could not be drawn ahead ({error.Message}); its pictures are ready.");
        }
        preparation.End(failed: false);
    }

    /// <summary>Stops the preparation running: a scene load overtook it, or another scene is to be prepared.</summary>
    public void Abandon()
    {
        if (_running is not { } preparation)
        {
            return;
        }
        host.Resources.DropDecoded();
        preparation.End(failed: true);
        _running = null;
        _builder = null;
    }
}
