using System.Numerics;

namespace Tovelune.Engine.Input;

public enum TouchPhase
{
    /// <summary>The finger touched (the button went down) this frame; reported exactly once per press.</summary>
    Began,
    Moved,
    Stationary,

    /// <summary>The finger lifted this frame.</summary>
    Ended,
}

/// <summary>One touch as the game sees it, in canvas units.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
