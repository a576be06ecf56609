using System.Text;
using Raylib_cs;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;
using Material = Tovelune.Engine.Rendering.Material;
using RlShader = Raylib_cs.Shader;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>
/// The fragment shaders loaded so far, with the uniform location of each property name looked up once. A material's
/// floats and textures are bound to the uniforms of the same names; the quad's own picture is raylib's texture0. Each
/// texture's place in its picture (all of it, unless it was loaded trimmed) goes to the vec4 uniform of its name with
/// "_Rect" appended, as (x, y, width, height) in fractions of the picture, so a shader can sample it in picture space.
/// </summary>
internal sealed unsafe class ShaderTable : IDisposable
{
    private const string RectSuffix = "_Rect";

    private readonly Dictionary<int, LoadedShader> _shaders = new();

    /// <summary>Compiles a GLSL 330 fragment shader; null when the file is missing or does not compile.</summary>
    public int? Load(string fragmentPath)
    {
        string code;
        try
        {
            code = File.ReadAllText(fragmentPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var source = Encoding.UTF8.GetBytes(code + "\0");
        RlShader shader;
        fixed (byte* fragment = source)
        {
            shader = LoadShaderFromMemory(null, (sbyte*)fragment);
        }
        // A failed compile gives no program (and a warning of raylib's own on standard output); code that compiles to
        // raylib's defaults gives its default program, which is not ours to keep.
        if (!IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            return null;
        }
        _shaders[(int)shader.Id] = new LoadedShader(shader);
        return (int)shader.Id;
    }

    /// <summary>Switches to the material's shader with its values bound; false (drawing stays plain) if it has none.</summary>
    public bool Begin(Material? material, IReadOnlyDictionary<int, Texture2D> textures)
    {
        if (material is null || !_shaders.TryGetValue(material.Shader.NativeId, out var loaded))
        {
            return false;
        }
        // Values set after the switch belong to this quad alone: the switch flushed what was drawn before it.
        BeginShaderMode(loaded.Shader);
        foreach (var (name, value) in material.Floats)
        {
            SetShaderValue(loaded.Shader, loaded.Location(name), value, ShaderUniformDataType.Float);
        }
        foreach (var (name, texture) in material.Textures)
        {
            if (textures.TryGetValue(texture.NativeId, out var bound))
            {
                SetShaderValueTexture(loaded.Shader, loaded.Location(name), bound);
                SetShaderValue(loaded.Shader, loaded.RectLocation(name), texture.PictureRect, ShaderUniformDataType.Vec4);
            }
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var loaded in _shaders.Values)
        {
            UnloadShader(loaded.Shader);
        }
        _shaders.Clear();
    }

    private sealed class LoadedShader(RlShader shader)
    {
        private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);
        private readonly Dictionary<string, int> _rectLocations = new(StringComparer.Ordinal);

        public RlShader Shader { get; } = shader;

        public int Location(string name)
        {
            if (!_locations.TryGetValue(name, out var location))
            {
                location = GetShaderLocation(Shader, name);
                _locations[name] = location;
            }
            return location;
        }

        /// <summary>The location of the texture's place uniform, looked up once without building its name each frame.</summary>
        public int RectLocation(string textureName)
        {
            if (!_rectLocations.TryGetValue(textureName, out var location))
            {
                location = GetShaderLocation(Shader, textureName + RectSuffix);
                _rectLocations[textureName] = location;
            }
            return location;
        }
    }
}
