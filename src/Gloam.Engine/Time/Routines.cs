/*
 * Keeps the list of live routines and drives each through its stack of enumerators. Start runs a
 * routine at once up to its first wait; later the Resume methods pick those whose wait is over and
 * hand them to Advance, which runs to the next wait and records it in the coroutine. Completion,
 * an exception or a stop sets the finished flag and takes the routine off the list; batches
 * already collected and routines waiting on it check that flag.
 */
using System.Collections;

namespace Gloam.Engine;

/// <summary>Timed routines: run synchronously to the first wait, then resumed by the loop in game time.</summary>
internal static class Routines
{
    static readonly List<Coroutine> running = new();
    /// <summary>
    /// Batches are copies to loop over, since a resumed routine may start or stop others and so
    /// change the running list.
    /// </summary>
    static readonly List<Coroutine> frameBatch = new();
    static readonly List<Coroutine> stepBatch = new();
    static readonly List<Coroutine> endBatch = new();

    internal static void Reset() => running.Clear();

    internal static int Count => running.Count;

    internal static Coroutine? Start(Behaviour b, IEnumerator? routine)
    {
        if (routine == null) return null;
        if (b.destroyed || !b.gameObject.activeInHierarchy)
        {
            Log.Error("Coroutine couldn't be started because the the game object '{0}' is inactive!", b.name);
            return null;
        }
        var co = new Coroutine(b, routine);
        // Listed before its first run, so a StopAll made from inside that run finds it. A routine
        // that never waits is already finished when Start returns.
        running.Add(co);
        Advance(co);
        return co;
    }

    internal static Coroutine? StartByName(Behaviour b, string method)
    {
        var e = Messages.InvokeRoutine(b, method);
        if (e == null)
        {
            Log.Error("Coroutine '{0}' couldn't be started: {1} has no such routine.", method, b.GetType().Name);
            return null;
        }
        return Start(b, e);
    }

    internal static void Stop(Coroutine? co)
    {
        if (co == null) return;
        co.finished = true;
        running.Remove(co);
    }

    internal static void Stop(Behaviour b, IEnumerator routine)
    {
        // Loops over a copy because Stop removes from the list.
        foreach (var co in running.ToArray())
            if (ReferenceEquals(co.owner, b) && ReferenceEquals(co.root, routine)) Stop(co);
    }

    internal static void StopAll(Behaviour b)
    {
        // Goes backwards so that RemoveAt shifts only entries already checked.
        for (int i = running.Count - 1; i >= 0; i--)
            if (ReferenceEquals(running[i].owner, b)) { running[i].finished = true; running.RemoveAt(i); }
    }

    internal static void Drop(Component c)
    {
        if (c is Behaviour b && running.Count > 0) StopAll(b);
    }

    /// <summary>Routines end for good when their object goes inactive.</summary>
    internal static void ObjectDeactivated(GameObject go)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (ReferenceEquals(running[i].owner.gameObject, go)) { running[i].finished = true; running.RemoveAt(i); }
    }

    /// <summary>Resumes routines waiting on time, a frame or a condition.</summary>
    internal static void ResumeFrame()
    {
        if (running.Count == 0) return;
        frameBatch.Clear();
        frameBatch.AddRange(running);
        double now = Time.timeAsDouble;
        foreach (var co in frameBatch)
        {
            // At most one run a frame here: a routine started in frame 7 that yielded null is
            // first resumed in frame 8.
            if (co.finished || co.lastFrameRun == Time.frameCount) continue;
            if (Ready(co, now)) Advance(co);
        }
    }

    internal static void ResumeStep()
    {
        if (running.Count == 0) return;
        stepBatch.Clear();
        // Does not look at lastFrameRun, so a routine can resume on several steps within one
        // frame.
        foreach (var co in running)
            if (co.waiting is WaitForFixedUpdate) stepBatch.Add(co);
        foreach (var co in stepBatch)
            if (!co.finished) { co.waiting = null; Advance(co); }
    }

    internal static void ResumeEndOfFrame()
    {
        if (running.Count == 0) return;
        endBatch.Clear();
        foreach (var co in running)
            if (co.waiting is WaitForEndOfFrame && co.lastFrameRun != Time.frameCount) endBatch.Add(co);
        foreach (var co in endBatch)
            if (!co.finished) { co.waiting = null; Advance(co); }
    }

    static bool Ready(Coroutine co, double now)
    {
        switch (co.waiting)
        {
            case null:
                return true;
            case WaitForSeconds:
                return now >= co.resumeAt;
            case WaitUntil u:
                return u.predicate();
            case WaitWhile w:
                return !w.predicate();
            case Coroutine inner:
                // A stop or an exception also sets this flag, so the waiting routine goes on even
                // when the inner one ended early.
                return inner.finished;
            default:
                return false; // fixed-step and end-of-frame waits resume elsewhere
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    static void Advance(Coroutine co)
    {
        co.lastFrameRun = Time.frameCount;
        while (true)
        {
            if (co.finished) return;
            var top = co.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Safe.Report(co.owner, "A routine", e);
                Stop(co);
                return;
            }
            if (co.finished) return; // stopped from inside
            if (!moved)
            {
                co.stack.Pop();
                // When an inner enumerator ends, the one that yielded it continues in this same
                // call; popping the last one ends the routine.
                if (co.stack.Count == 0) { co.finished = true; running.Remove(co); return; }
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.waiting = w;
                    // Yielding 2 seconds at time 10 gives 12, and the first frame at or past 12
                    // resumes it.
                    co.resumeAt = Time.timeAsDouble + w.seconds;
                    return;
                default:
                    co.waiting = y;
                    return;
            }
        }
    }
}
