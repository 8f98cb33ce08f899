/*
 * Records lifecycle hooks as "id.hook" entries in one static list, so the order of calls across
 * several probes can be read back.
 */
using Gloam.Engine;

namespace Gloam.Engine.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
internal sealed class Probe : Behaviour
{
    /// <summary>
    /// Static, so entries outlive a probe and its scene; a test that compares exact contents must
    /// clear it first.
    /// </summary>
    public static readonly List<string> journal = new();
    /// <summary>
    /// A hook that runs before this is set writes an entry starting with a bare dot.
    /// </summary>
    public string id = "";
    public int updates;

    void Note(string what) => journal.Add($"{id}.{what}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update()
    {
        updates++;
        // The cap keeps long runs from flooding the journal, while updates goes on counting past
        // it.
        if (journal.Count < 500) Note("Update");
    }

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    public void Ping() => Note("Ping");

    public void PingWith(string arg) => Note("Ping:" + arg);
}
