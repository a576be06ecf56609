using Tovelune.Engine.Core;

namespace Tovelune.Engine.UI;

/// <summary>Clips the drawing and the taps of everything under the object to its rectangle.</summary>
public sealed class RectMask : Component
{
}
