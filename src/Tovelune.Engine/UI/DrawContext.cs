using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;

namespace Tovelune.Engine.UI;

/// <summary>What graphics need while adding their commands to a frame.</summary>
internal sealed class DrawContext(DrawList list, ResourceStore resources, IFontMetrics fonts, Texture white)
{
    public DrawList List { get; private set; } = list;

    public void Retarget(DrawList list) => List = list;

    public IFontMetrics Fonts { get; } = fonts;

    /// <summary>A 1 x 1 white texture for plain coloured quads (carets, slider tracks without a picture).</summary>
    public Texture White { get; } = white;

    public void EnsureLoaded(Texture texture) => resources.EnsureLoaded(texture);
}
