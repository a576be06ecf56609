using System.Text.Json;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Resources;

/// <summary>
/// Pictures, sounds and shaders by resource path, e.g. "Environments/scene_01" for assets/Resources/Environments/
/// scene_01.png. Loaded once and cached. A missing or unreadable file is logged once and gives a visible placeholder
/// sprite (or a null clip), never an exception. <see cref="UnloadUnused"/> frees the device copies nothing uses.
/// Pictures may be decoded ahead on worker threads (<see cref="Prefetch"/>); a load then takes the decoded copy. The
/// pictures the running scene's builder asked for count as used while that scene runs, wherever they are kept.
/// </summary>
public sealed class ResourceStore
{
    private static readonly string[] ClipExtensions = [".ogg", ".wav"];

    private readonly IGraphicsDevice _graphics;
    private readonly IAudioDevice _audio;
    private readonly ILog _log;
    private readonly string _resourcesFolder;
    private readonly string _shadersFolder;
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _trimmedSprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Shader> _shaders = new(StringComparer.Ordinal);
    private readonly Dictionary<PictureRequest, Task<DecodedPicture?>> _decoding = new();
    private List<PictureRequest>? _gathered;
    private HashSet<Texture>? _recorded;
    private HashSet<Texture> _runningScenePictures = new();
    private readonly Func<IEnumerable<GameObject>> _liveRoots;
    private Sprite? _placeholder;
    private Sprite? _standIn;

    internal ResourceStore(IGraphicsDevice graphics, IAudioDevice audio, ILog log, string assetsFolder, Func<IEnumerable<GameObject>> liveRoots)
    {
        _graphics = graphics;
        _audio = audio;
        _log = log;
        _resourcesFolder = System.IO.Path.Combine(assetsFolder, "Resources");
        _shadersFolder = System.IO.Path.Combine(assetsFolder, "Shaders");
        _liveRoots = liveRoots;
    }

    /// <summary>The magenta-and-white checkerboard shown in place of a missing picture.</summary>
    public Sprite Placeholder => _placeholder ??= new Sprite(CreateTexture("(missing picture)", MakeCheckerboard()), isPlaceholder: true);

    public int LoadedTextureCount => LoadedSprites.Count();

    /// <summary>Bytes of the device copies of the loaded pictures.</summary>
    public long LoadedTextureBytes => LoadedSprites.Sum(sprite => sprite.Texture.DeviceBytes);

    private IEnumerable<Sprite> AllSprites => _sprites.Values.Concat(_trimmedSprites.Values);

    private IEnumerable<Sprite> LoadedSprites => AllSprites.Where(sprite => sprite.Texture.NativeId != 0 && !sprite.IsPlaceholder);

    public int LoadedClipCount => _clips.Values.Count(clip => clip is { NativeId: not 0 });

    /// <summary>Whether a picture file exists for the path (without loading it).</summary>
    public bool SpriteExists(string path) => FileFor(path, ".png") is { } file && File.Exists(file);

    public Sprite LoadSprite(string path) => Load(new PictureRequest(path, Trimmed: false));

    /// <summary>
    /// A picture that is mostly transparent margin (a layer painted on a large shared canvas), kept on the device cut
    /// down to its painted part. The sprite still measures the whole picture and an image draws it at the same place
    /// with the same pixels; only the texture is smaller. Cached apart from <see cref="LoadSprite"/>.
    /// </summary>
    public Sprite LoadTrimmedSprite(string path) => Load(new PictureRequest(path, Trimmed: true));

    /// <summary>Whether pictures are still being decoded ahead.</summary>
    public bool IsDecodingAhead => _decoding.Count > 0;

    /// <summary>A clip by path (".ogg" tried before ".wav"); null, logged once, when there is none.</summary>
    public AudioClip? LoadClip(string path)
    {
        if (_clips.TryGetValue(path, out var cached))
        {
            return cached;
        }
        AudioClip? clip = null;
        foreach (var extension in ClipExtensions)
        {
            if (FileFor(path, extension) is { } file && File.Exists(file) && _audio.LoadClip(file) is { } info)
            {
                clip = new AudioClip(path, info.LengthSeconds, info.NativeId);
                break;
            }
        }
        if (clip is null)
        {
            _log.Error($"Missing sound \"{path}\" (looked for {path}.ogg and {path}.wav under {_resourcesFolder}).");
        }
        _clips[path] = clip;
        return clip;
    }

    /// <summary>A fragment shader from assets/Shaders/<paramref name="name"/>.fs; one that fails draws plainly.</summary>
    public Shader LoadShader(string name)
    {
        if (_shaders.TryGetValue(name, out var cached))
        {
            return cached;
        }
        var file = System.IO.Path.Combine(_shadersFolder, name + ".fs");
        var id = File.Exists(file) ? _graphics.LoadShader(file) : null;
        if (id is null)
        {
            _log.Error($"Shader \"{name}\" could not be loaded from {file}; pictures that use it are drawn plainly.");
        }
        var shader = new Shader(name, id ?? 0);
        _shaders[name] = shader;
        return shader;
    }

    /// <summary>A texture made from pixels in memory; it stays on the device until <see cref="ReleaseTexture"/>.</summary>
    public Texture CreateTexture(string name, PixelImage image)
    {
        var info = _graphics.CreateTexture(image);
        return new Texture(name, info.Width, info.Height, info.NativeId, reload: null);
    }

    /// <summary>Frees a texture made with <see cref="CreateTexture"/>.</summary>
    public void ReleaseTexture(Texture texture)
    {
        if (texture.NativeId != 0)
        {
            _graphics.ReleaseTexture(texture.NativeId);
            texture.NativeId = 0;
        }
    }

    /// <summary>
    /// Frees the device copies of the loaded pictures and sounds that no live object holds and the running scene's
    /// builder did not ask for (a screen's controller may keep pictures it shows later in lists of its own, or show them
    /// only from its start step). The sprites and clips stay valid: drawing or playing one loads it again.
    /// </summary>
    /// <returns>How many device copies were freed.</returns>
    public int UnloadUnused()
    {
        var textures = new HashSet<Texture>(_runningScenePictures);
        var clips = new HashSet<AudioClip>();
        foreach (var root in _liveRoots())
        {
            foreach (var user in root.GetComponentsInChildren<IResourceUser>(includeInactive: true))
            {
                user.CollectResources(textures, clips);
            }
        }
        var freed = 0;
        foreach (var sprite in AllSprites)
        {
            var texture = sprite.Texture;
            if (!sprite.IsPlaceholder && texture.NativeId != 0 && !textures.Contains(texture))
            {
                _graphics.ReleaseTexture(texture.NativeId);
                texture.NativeId = 0;
                freed++;
            }
        }
        foreach (var clip in _clips.Values)
        {
            if (clip is { NativeId: not 0 } && !clips.Contains(clip))
            {
                _audio.ReleaseClip(clip.NativeId);
                clip.NativeId = 0;
                freed++;
            }
        }
        return freed;
    }

    /// <summary>Makes sure a texture has its device copy before it is drawn.</summary>
    internal void EnsureLoaded(Texture texture)
    {
        if (texture.NativeId == 0 && texture.Reload is { } reload)
        {
            texture.NativeId = reload(texture);
        }
    }

    internal void EnsureLoaded(AudioClip clip)
    {
        if (clip.NativeId == 0 && FindClipFile(clip.Path) is { } file && _audio.LoadClip(file) is { } info)
        {
            clip.NativeId = info.NativeId;
        }
    }

    /// <summary>Runs a scene's builder, noting the pictures it asks for (loaded or not yet).</summary>
    internal IReadOnlyCollection<Texture> Record(Action build)
    {
        var recorded = new HashSet<Texture>();
        _recorded = recorded;
        try
        {
            build();
        }
        finally
        {
            _recorded = null;
        }
        return recorded;
    }

    /// <summary>The pictures of the scene that now runs (what its builder asked for): they count as used until the next.</summary>
    internal void HoldForRunningScene(IReadOnlyCollection<Texture> pictures) => _runningScenePictures = pictures.ToHashSet();

    /// <summary>
    /// Runs <paramref name="build"/> and returns the pictures it asked for that are not loaded yet, loading none: while
    /// it runs, such a picture is given a stand-in with no device copy, which nothing keeps for it.
    /// </summary>
    internal IReadOnlyList<PictureRequest> Gather(Action build)
    {
        var gathered = new List<PictureRequest>();
        _gathered = gathered;
        try
        {
            build();
        }
        finally
        {
            _gathered = null;
        }
        return gathered.Distinct().ToArray();
    }

    /// <summary>
    /// Starts decoding pictures on worker threads; a load of one of them takes its decoded copy (waiting for it if need
    /// be) instead of reading the file again. A missing picture is logged and given the placeholder now, as a load would.
    /// </summary>
    internal void Prefetch(IEnumerable<PictureRequest> requests)
    {
        foreach (var request in requests)
        {
            if (CacheFor(request).ContainsKey(request.Path) || _decoding.ContainsKey(request))
            {
                continue;
            }
            if (FileFor(request.Path, ".png") is { } file && File.Exists(file))
            {
                _decoding[request] = Task.Run(() => DecodeQuietly(file, request.Trimmed));
            }
            else
            {
                Load(request);
            }
        }
    }

    /// <summary>Puts on the device the pictures decoded ahead so far.</summary>
    /// <returns>Whether every picture decoded ahead is on the device now.</returns>
    internal bool UploadDecoded()
    {
        foreach (var (request, decoding) in _decoding.ToArray())
        {
            if (decoding.IsCompleted)
            {
                Load(request);
            }
        }
        return _decoding.Count == 0;
    }

    /// <summary>Forgets the pictures decoded ahead that no load took, freeing each as soon as its decoding ends.</summary>
    internal void DropDecoded()
    {
        foreach (var decoding in _decoding.Values)
        {
            decoding.ContinueWith(done => done.Result?.Dispose(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
        _decoding.Clear();
    }

    private Dictionary<string, Sprite> CacheFor(PictureRequest request) => request.Trimmed ? _trimmedSprites : _sprites;

    private Sprite Load(PictureRequest request)
    {
        var sprite = Find(request);
        if (_recorded is { } recorded && !sprite.IsPlaceholder)
        {
            recorded.Add(sprite.Texture);
        }
        return sprite;
    }

    private Sprite Find(PictureRequest request)
    {
        var cache = CacheFor(request);
        if (cache.TryGetValue(request.Path, out var cached))
        {
            return cached;
        }
        if (_gathered is { } gathered)
        {
            gathered.Add(request);
            return _standIn ??= new Sprite(new Texture("(being gathered)", 1, 1, nativeId: 0, reload: null));
        }
        var sprite = LoadSpriteFile(request);
        cache[request.Path] = sprite;
        return sprite;
    }

    private Sprite LoadSpriteFile(PictureRequest request)
    {
        var path = request.Path;
        var file = FileFor(path, ".png");
        if (file is null || !File.Exists(file))
        {
            _log.Error($"Missing picture \"{path}\" (no {path}.png under {_resourcesFolder}); showing a placeholder.");
            return Placeholder;
        }
        var decoded = _decoding.Remove(request, out var decoding) ? decoding.GetAwaiter().GetResult() : DecodeQuietly(file, request.Trimmed);
        if (decoded is null)
        {
            _log.Error($"Picture \"{path}\" could not be read from {file}; showing a placeholder.");
            return Placeholder;
        }
        var info = _graphics.UploadPicture(decoded);
        var texture = new Texture(path, info.Width, info.Height, info.NativeId, request.Trimmed ? ReloadTrimmed : Reload, info.Trim);
        return new Sprite(texture, border: request.Trimmed ? default : ReadSliceBorder(file));
    }

    /// <summary>The decoded file, or null when it cannot be read.</summary>
    private DecodedPicture? DecodeQuietly(string file, bool trimmed)
    {
        try
        {
            return _graphics.DecodePicture(file, trimmed);
        }
        catch (Exception)
        {
            // Whatever a decoder throws (on a worker thread, too), the picture counts as unreadable and is logged so.
            return null;
        }
    }

    private int Reload(Texture texture) => Reload(texture, trimmed: false);

    private int ReloadTrimmed(Texture texture) => Reload(texture, trimmed: true);

    private int Reload(Texture texture, bool trimmed)
    {
        var file = FileFor(texture.Key, ".png");
        if (file is not null && DecodeQuietly(file, trimmed) is { } decoded)
        {
            return _graphics.UploadPicture(decoded).NativeId;
        }
        _log.Error($"Picture \"{texture.Key}\" could not be loaded again.");
        return Placeholder.Texture.NativeId;
    }

    private string? FindClipFile(string path)
    {
        foreach (var extension in ClipExtensions)
        {
            if (FileFor(path, extension) is { } file && File.Exists(file))
            {
                return file;
            }
        }
        return null;
    }

    /// <summary>The file for a resource path, or null for a path that would leave the resources folder.</summary>
    private string? FileFor(string path, string extension)
    {
        if (string.IsNullOrWhiteSpace(path) || System.IO.Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
        {
            return null;
        }
        return System.IO.Path.Combine(_resourcesFolder, path + extension);
    }

    private Thickness ReadSliceBorder(string pictureFile)
    {
        var sidecar = System.IO.Path.ChangeExtension(pictureFile, ".slice.json");
        if (!File.Exists(sidecar))
        {
            return default;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(sidecar));
            var root = document.RootElement;
            return new Thickness(root.GetProperty("left").GetSingle(), root.GetProperty("top").GetSingle(),
                root.GetProperty("right").GetSingle(), root.GetProperty("bottom").GetSingle());
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException)
        {
            _log.Error($"Nine-slice borders in {sidecar} are unreadable ({error.Message}); the picture is stretched whole.");
            return default;
        }
    }

    private static PixelImage MakeCheckerboard()
    {
        const int size = 64;
        const int cell = 16;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var magenta = (x / cell + y / cell) % 2 == 0;
                var i = (y * size + x) * 4;
                pixels[i] = 255;
                pixels[i + 1] = magenta ? (byte)0 : (byte)255;
                pixels[i + 2] = 255;
                pixels[i + 3] = 255;
            }
        }
        return new PixelImage(size, size, pixels);
    }
}
