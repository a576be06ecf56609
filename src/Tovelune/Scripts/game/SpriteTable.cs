using System.Collections;
using Tovelune.Engine.Rendering;

namespace Tovelune.Story;

/// <summary>
/// A list of pictures by resource path, each loaded the first time it is read: a cast of characters has more layers
/// than the stage ever shows at once, and a layer costs texture memory only once it is shown.
/// </summary>
public sealed class SpriteTable(IReadOnlyList<string> paths, Func<string, Sprite> load) : IReadOnlyList<Sprite>
{
    private readonly Sprite?[] _loaded = new Sprite?[paths.Count];

    public int Count => paths.Count;

    public Sprite this[int index] => _loaded[index] ??= load(paths[index]);

    public IEnumerator<Sprite> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
