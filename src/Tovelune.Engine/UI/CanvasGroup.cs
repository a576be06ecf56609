using Tovelune.Engine.Core;

namespace Tovelune.Engine.UI;

/// <summary>A shared alpha (and tap switches) for an object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether controls below take input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether pictures below can be hit by taps.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
