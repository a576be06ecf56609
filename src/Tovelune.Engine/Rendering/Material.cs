namespace Tovelune.Engine.Rendering;

/// <summary>
/// A shader with values for its named properties. The picture an image draws is the shader's first texture;
/// other textures and floats are bound to the uniforms of the same names.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);

    public Material(Shader shader)
    {
        Shader = shader;
    }

    public Shader Shader { get; }

    /// <summary>Grows with every change, so a frame with a changed material is known to differ from the last.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, float> Floats => _floats;

    public IReadOnlyDictionary<string, Texture> Textures => _textures;

    public void SetFloat(ShaderProperty property, float value)
    {
        if (_floats.TryGetValue(property.Name, out var old) && old == value)
        {
            return;
        }
        _floats[property.Name] = value;
        Version++;
    }

    public float GetFloat(ShaderProperty property) => _floats.GetValueOrDefault(property.Name);

    public void SetTexture(ShaderProperty property, Texture texture)
    {
        _textures[property.Name] = texture;
        Version++;
    }

    public Texture? GetTexture(ShaderProperty property) => _textures.GetValueOrDefault(property.Name);
}
