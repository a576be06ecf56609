namespace Tovelune.Engine.Rendering;

/// <summary>A compiled GPU program. Uniform names in its source are the material property names.</summary>
public sealed class Shader
{
    internal Shader(string path, int nativeId)
    {
        Path = path;
        NativeId = nativeId;
    }

    public string Path { get; }

    /// <summary>The device's handle; 0 when the shader failed to load (drawing then falls back to plain).</summary>
    public int NativeId { get; }
}

/// <summary>The name of a material property, made once and kept in a static field of the class that uses it.</summary>
public readonly record struct ShaderProperty(string Name);
