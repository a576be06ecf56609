using Tovelune.Engine.Core;

namespace Tovelune.Dialogs;

/// <summary>Turns its object while shown: the busy indicator of a wait the player cannot hurry.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second.</summary>
    public const float Speed = 270f;

    protected override void Update(float deltaSeconds) =>
        Transform.LocalRotation = (Transform.LocalRotation + Speed * deltaSeconds) % 360f;
}
