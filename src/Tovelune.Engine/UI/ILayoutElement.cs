namespace Tovelune.Engine.UI;

/// <summary>A component that tells layout groups how tall its object wants to be at a given width.</summary>
public interface ILayoutElement
{
    float PreferredHeight(float width);
}
