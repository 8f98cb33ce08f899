/*
 * Calls game code from playback: FireEvents picks the clip events whose time was passed in a step
 * and hands each to Deliver, which invokes the named method on the object's components, while
 * CallBehaviours runs a state's enter, update and exit hooks. They share the play object. Called
 * code may change the state or disable the animator, so the loops check for that after a call.
 */
namespace Gloam.Engine;

// Clip events by method name and the state behaviours' calls.
public sealed partial class Animator
{
    void FireEvents(StatePlan st, double from, double to, float len)
    {
        // Read and cleared before any early return, so it serves one call only. It lets an event
        // at exactly the start time fire, which the open lower bound would drop.
        bool inclusive = play.eventsFromStart;
        play.eventsFromStart = false;
        var clip = st.clip;
        if (clip == null || clip.eventArray.Length == 0 || to < from) return;
        var events = clip.eventArray;
        // A receiver may switch states; the remaining events then belong to a state that is no
        // longer playing, so a changed serial ends the call.
        int serial = play.stateSerial;

        if (!clip.loop)
        {
            foreach (var e in events)
            {
                // Events are in time order, so the first one past the length ends the scan; a clip
                // set shorter than its last event never fires it.
                if (e.time > len) break;
                if (e.time > to) break;
                if (e.time > from || (inclusive && e.time == from))
                {
                    Deliver(e);
                    if (play.stateSerial != serial || !isActiveAndEnabled) return;
                }
            }
            return;
        }

        // Absolute times k * length + event time; the window (from, to] lets a seam event fire once per pass.
        long k0 = Math.Max(0L, (long)Math.Floor(from / len) - 1);
        // With len 2, from 3.9 and to 4.1, passes 0 to 2 are scanned: an event at 2 fires in pass
        // 1 and one at 0 in pass 2, both at time 4.
        long k1 = (long)Math.Floor(to / len);
        // Bounds a huge step to the latest 65 passes; events of earlier ones are dropped.
        if (k1 - k0 > 64) k0 = k1 - 64;
        for (long k = k0; k <= k1; k++)
        {
            foreach (var e in events)
            {
                if (e.time > len) break;
                double at = k * (double)len + e.time;
                if (at > to) break;
                if (at > from || (inclusive && at == from))
                {
                    Deliver(e);
                    if (play.stateSerial != serial || !isActiveAndEnabled) return;
                }
            }
        }
    }

    void Deliver(AnimationEvent e)
    {
        var list = play.receivers ??= new List<Component>(4);
        list.Clear();
        gameObject.GetComponents(list);
        bool any = false;
        string fn = e.functionName;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // Events are for the game's components; the engine's own (this animator included) have internal
            // methods whose names a clip must never reach.
            if (c.destroyed || c.GetType().Assembly == engineAssembly || !Messages.HasMethod(c, fn)) continue;
            any = true;
            Messages.Invoke(c, fn, e.stringParameter);
        }
        list.Clear();
        // Add returns true only for a new name, so a missing method is logged once, not on every
        // loop.
        if (!any && (play.missingReceivers ??= new HashSet<string>()).Add(fn))
            Log.Error("Animation event '{0}' on '{1}' has no receiver: no component of the object has a method of that name.", fn, name);
    }

    void CallEnter(int state) => CallBehaviours(state, StateHook.OnStateEnter);

    void CallUpdate(int state) => CallBehaviours(state, StateHook.OnStateUpdate);

    void CallExit(int state) => CallBehaviours(state, StateHook.OnStateExit);

    void CallBehaviours(int state, StateHook hook)
    {
        var list = play.behaviours[state];
        if (list.Length == 0) return;
        // Built once, before any hook runs, so the behaviours all receive the same info.
        var info = InfoFor(play.plan!, state, play.stateTime);
        foreach (var b in list)
        {
            try
            {
                switch (hook)
                {
                    case StateHook.OnStateEnter: b.OnStateEnter(this, info, 0); break;
                    case StateHook.OnStateUpdate: b.OnStateUpdate(this, info, 0); break;
                    default: b.OnStateExit(this, info, 0); break;
                }
            }
            catch (Exception ex)
            {
                // Caught per behaviour, so one that throws does not keep the next from being
                // called.
                Safe.Report(this, b.GetType().Name + "." + HookNames.Of(hook), ex);
            }
            if (!isActiveAndEnabled) return;
        }
    }
}
