using Tovelune.Engine.Core;

namespace Tovelune.Engine.Tests.Harness;

/// <summary>A component that writes every lifecycle step it gets into its game's <see cref="Journal"/>.</summary>
internal sealed class Probe : Component
{
    /// <summary>Run after the probe noted its update: the place for a test to act in the middle of a frame.</summary>
    public Action<Probe>? DuringUpdate { get; set; }

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update(float deltaSeconds)
    {
        Note("Update");
        DuringUpdate?.Invoke(this);
    }

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    private void Note(string step) => Journal.Of(Host).Add(Host.Time.FrameCount, GameObject.Name, step);
}
