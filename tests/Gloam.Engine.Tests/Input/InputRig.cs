/*
 * Feeds scripted input to the static Input one frame at a time, refilling one reused snapshot per
 * frame, and resets Input when created and when disposed so that no state passes between tests.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests;

/// <summary>Drives <see cref="Input"/> frame by frame from a script, without a host.</summary>
sealed class InputRig : IDisposable
{
    readonly InputSnapshot snapshot = new();

    public ScriptedInput script { get; } = new();

    public InputRig() => Input.Reset();

    public void Frame(float unscaledDelta = 1f / 60f)
    {
        snapshot.Clear();
        script.Fill(snapshot);
        Input.BeginFrame(snapshot, unscaledDelta);
    }

    public void Frames(int n, float unscaledDelta = 1f / 60f)
    {
        for (int i = 0; i < n; i++) Frame(unscaledDelta);
    }

    public void Dispose() => Input.Reset();
}
