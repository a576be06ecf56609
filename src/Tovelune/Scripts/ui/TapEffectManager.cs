using Tovelune.Engine.Core;
using Tovelune.Engine.Input;

namespace Tovelune.Ui;

/// <summary>
/// Shows a short-lived effect where a finger first touches the screen, and tells listeners about each one it makes
/// (the gallery's capture hides them). Only the first touch counts, and only in the frame it begins, so a held finger
/// makes one effect.
/// </summary>
public sealed class TapEffectManager : Component
{
    /// <summary>Where the effects are made; it covers the canvas, so a touch point is a position in it.</summary>
    [Required]
    public GameObject MainContent { get; set; } = null!;

    /// <summary>One effect; its root carries a <see cref="TapEffect"/> and is placed by its centre.</summary>
    [Required]
    public Template TapEffectTemplate { get; set; } = null!;

    /// <summary>Raised with the object of every effect made.</summary>
    public event Action<GameObject>? OnTapEffectCreated;

    protected override void Update(float deltaSeconds)
    {
        var input = Host.Input;
        if (input.TouchCount == 0)
        {
            return;
        }
        var touch = input.GetTouch(0);
        if (touch.Phase != TouchPhase.Began)
        {
            return;
        }
        var effect = TapEffectTemplate.Instantiate(MainContent, touch.Position);
        OnTapEffectCreated?.Invoke(effect);
    }
}
