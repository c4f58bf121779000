/*
 * Turns lifecycle calls and three message receivers into lines such as "a.Awake", so a test can
 * check call order across objects by comparing one list.
 */
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Tests.Core;

/// <summary>A component that records every lifecycle call into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Each probe starts with a list of its own; its calls reach a test's journal only after that
    /// journal is assigned.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Tag { get; set; } = "";
    public Action<Probe>? OnUpdate { get; set; }

    /// <summary>
    /// Tag replaces the object's name when set, which tells apart two probes on the same object.
    /// </summary>
    private void Note(string what) => Journal.Add($"{(Tag.Length > 0 ? Tag : Name)}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update()
    {
        // Noted before the hook runs, so whatever the hook triggers is journaled after this line.
        Note("Update");
        OnUpdate?.Invoke(this);
    }
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Note($"Pause({paused})");

    public void Ping() => Note("Ping");
    public void Say(string text) => Note($"Say({text})");
    public void Count(int n) => Note($"Count({n})");
}
