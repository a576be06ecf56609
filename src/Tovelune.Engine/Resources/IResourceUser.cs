using Tovelune.Engine.Audio;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Resources;

/// <summary>A component that holds pictures or sounds, so releasing unused resources keeps them.</summary>
public interface IResourceUser
{
    void CollectResources(ICollection<Texture> textures, ICollection<AudioClip> clips);
}
