/*
 * Runs methods by name once game time reaches their due time. Schedule puts each call in both a
 * queue ordered by due time and a list of pending calls that Cancel and IsPending search. RunDue
 * takes the due calls off the queue into a batch, then invokes them through Messages.
 */
namespace Gloam.Engine;

/// <summary>Delayed calls by method name, counted in game time.</summary>
internal static class Scheduler
{
    sealed class Call
    {
        public Behaviour target = null!;
        public string method = "";
        public double due;
        /// <summary>
        /// Seconds between runs; 0 or less runs the call once.
        /// </summary>
        public float repeat;
        public long seq;
        public bool cancelled;
    }

    static readonly PriorityQueue<Call, (double, long)> queue = new();
    static readonly List<Call> live = new();
    static readonly List<Call> dueNow = new();
    static long nextSeq;
    static int pass;
    static int passAtSchedule;

    internal static void Reset()
    {
        queue.Clear();
        live.Clear();
        nextSeq = 0;
    }

    internal static int PendingCount => live.Count;

    internal static void Schedule(Behaviour b, string method, float delay, float repeat)
    {
        if (b.destroyed) return;
        // A negative delay counts as 0; the rising seq keeps calls with equal due times in
        // scheduling order.
        var call = new Call { target = b, method = method, due = Time.timeAsDouble + Math.Max(0f, delay), repeat = repeat, seq = nextSeq++ };
        passAtSchedule = pass;
        Enqueue(call);
    }

    static void Enqueue(Call call)
    {
        queue.Enqueue(call, (call.due, call.seq));
        live.Add(call);
    }

    internal static void Cancel(Behaviour b, string? method)
    {
        // The queue still holds a cancelled call, so the flag, not the removal from live, is what
        // makes RunDue skip it.
        foreach (var c in live)
            if (ReferenceEquals(c.target, b) && (method == null || c.method == method)) c.cancelled = true;
        live.RemoveAll(c => c.cancelled);
    }

    internal static bool IsPending(Behaviour b, string? method)
    {
        foreach (var c in live)
            if (!c.cancelled && ReferenceEquals(c.target, b) && (method == null || c.method == method)) return true;
        return false;
    }

    internal static void Drop(Component c)
    {
        if (c is Behaviour b && live.Count > 0) Cancel(b, null);
    }

    /// <summary>Runs every call that is due, in due order, first scheduled first on ties. Calls scheduled
    /// during this pass wait for the next one, even with a delay of 0.</summary>
    internal static void RunDue()
    {
        if (queue.Count == 0) return;
        pass++;
        double now = Time.timeAsDouble;
        long seqLimit = nextSeq;
        dueNow.Clear();
        while (queue.TryPeek(out var call, out var key) && key.Item1 <= now && call.seq < seqLimit)
        {
            queue.Dequeue();
            if (call.cancelled) continue;
            dueNow.Add(call);
        }
        // Invoking only after collecting keeps calls scheduled by these methods out of the current
        // batch.
        foreach (var call in dueNow)
        {
            // A method run earlier in this batch may have cancelled this call.
            if (call.cancelled) continue;
            if (call.repeat > 0f)
            {
                // Counted from the due time, not from now, so late frames cause no drift: due 1.0,
                // repeat 0.5, run at 1.2 gives 1.5.
                var next = new Call { target = call.target, method = call.method, due = call.due + call.repeat, repeat = call.repeat, seq = nextSeq++ };
                // Queued before the invoke, so the method can cancel its own repetition.
                Enqueue(next);
            }
            live.Remove(call);
            var t = call.target;
            if (t.destroyed) continue;
            if (!Messages.Invoke(t, call.method))
                Log.Error("Trying to call method {0}.{1} by name, but it does not exist.", t.GetType().Name, call.method);
        }
        dueNow.Clear();
    }
}
