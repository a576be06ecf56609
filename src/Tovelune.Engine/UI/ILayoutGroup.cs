namespace Tovelune.Engine.UI;

/// <summary>A component that places its object's children; run children first, once a frame before drawing.</summary>
internal interface ILayoutGroup
{
    void ApplyLayout();
}
