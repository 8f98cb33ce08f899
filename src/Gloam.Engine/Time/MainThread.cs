using System.Collections.Concurrent;

namespace Gloam.Engine;

/// <summary>
/// The main loop's synchronisation context: awaited tasks resume here, pumped once per frame, so game
/// code after an await runs on the loop like everything else.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    static readonly ConcurrentQueue<(SendOrPostCallback cb, object? state)> queue = new();

    internal static readonly MainThread context = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) => d(state);

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Queues work for the next pump of the main loop (safe from any thread).</summary>
    public static void Enqueue(Action action) => queue.Enqueue((static s => ((Action)s!)(), action));

    /// <summary>Runs work with this context current, as the loop does for every frame.</summary>
    internal static void Within(Action work)
    {
        var prior = Current;
        SetSynchronizationContext(context);
        try
        {
            work();
        }
        finally
        {
            SetSynchronizationContext(prior);
        }
    }

    internal static void Pump()
    {
        int n = queue.Count;
        for (int i = 0; i < n && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.cb(item.state);
            }
            catch (Exception e)
            {
                Log.Error("A continuation on the main loop failed: {0}", e);
            }
        }
    }

    internal static void Reset() => queue.Clear();
}
