/*
 * Moves the playing state forward by dt and ends by writing the pose for the new time. Tick calls
 * behaviours and clip events along the way, and these may disable the animator or jump to another
 * state, so it checks isActiveAndEnabled and stateSerial again between steps. FindTransition
 * returns the first transition whose exit time and conditions pass, and StartTransition then sets
 * up the fade and switches the state held in AnimatorPlayback, which WritePose reads last.
 */
namespace Gloam.Engine;

// One animation step: time, events, behaviours, transitions, then the pose.
public sealed partial class Animator
{
    /// <summary>One animation step: advance, fire the events passed, run behaviours, take a transition,
    /// then write the pose.</summary>
    internal void Tick(float dt)
    {
        if (source == null) return;
        var p = CurrentPlan();
        if (play.current < 0) return;
        if (!play.targetsBound) BindTargets(null);

        bool entered = false;
        if (play.entryPending)
        {
            play.entryPending = false;
            entered = true;
            CallEnter(play.current);
            if (!isActiveAndEnabled) return;
        }

        // SwitchTo raises stateSerial, so a different value after the events or the update means
        // st, before and len describe a state that is no longer playing; the update or transition
        // test is then skipped for this tick.
        int serial = play.stateSerial;
        var st = p.states[play.current];
        float len = LengthOf(st);
        double step = (double)dt * speed * st.state.speed;
        double before = play.stateTime;
        play.stateTime += step;
        if (play.blending)
        {
            // The fade runs on the absolute speed, so it still completes when the animator plays
            // backwards, while fadingTime follows the sign.
            play.blendElapsed += dt * MathF.Abs(speed);
            if (!play.frozen) play.fadingTime += (double)dt * speed * p.states[play.fading].state.speed;
            if (play.blendElapsed >= play.blendDuration) play.blending = false;
        }

        FireEvents(st, before, play.stateTime, len);
        if (!isActiveAndEnabled) return;

        if (play.stateSerial == serial)
        {
            if (!entered) CallUpdate(play.current);
            if (!isActiveAndEnabled) return;
        }
        if (play.stateSerial == serial)
        {
            var t = FindTransition(p, st, before / len, play.stateTime / len);
            if (t != null)
            {
                StartTransition(p, t);
                if (!isActiveAndEnabled) return;
            }
        }
        WritePose(p);
    }

    TransitionPlan? FindTransition(ControllerPlan p, StatePlan st, double prevN, double nowN)
    {
        foreach (var t in p.anyState)
        {
            if (t.destination == play.current && !t.source.canTransitionToSelf) continue;
            if (Passes(t, st, prevN, nowN)) return t;
        }
        foreach (var t in st.transitions)
            if (Passes(t, st, prevN, nowN)) return t;
        return null;
    }

    bool Passes(TransitionPlan t, StatePlan st, double prevN, double nowN)
    {
        var tr = t.source;
        if (tr.hasExitTime)
        {
            double e = tr.exitTime;
            bool loops = st.clip?.loop ?? false;
            // A looping clip with an exit time below 1 is tested on each pass: with e = 0.25,
            // going from 1.2 to 1.3 gives floors 0 and 1, so it is reached. The last test covers
            // starting at exactly 0 with e = 0, where a small step leaves both floors at 0.
            bool reached = !loops || e >= 1.0
                ? nowN >= e
                : Math.Floor(nowN - e) > Math.Floor(prevN - e) || (prevN == 0.0 && e == 0.0);
            if (!reached) return false;
        }
        foreach (var c in t.conditions)
        {
            if (c.parameter < 0) return false;
            float v = play.values[c.parameter];
            bool ok = c.mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.threshold,
                _ => v < c.threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    void StartTransition(ControllerPlan p, TransitionPlan t)
    {
        foreach (var c in t.conditions)
            if (c.parameter >= 0 && p.parameterTypes[c.parameter] == AnimatorControllerParameterType.Trigger)
                play.values[c.parameter] = 0f;

        int from = play.current;
        float duration = t.source.duration;
        if (duration > 0f)
        {
            if (play.blending)
            {
                // poseOut still holds the last blended pose, and the frozen flag stops WritePose
                // from sampling over this copy.
                Array.Copy(play.poseOut, play.poseFrom, play.poseOut.Length);
                play.frozen = true;
            }
            else
            {
                play.frozen = false;
                // Saved now because SwitchTo overwrites current and stateTime.
                play.fading = from;
                play.fadingTime = play.stateTime;
            }
            play.blending = true;
            play.blendElapsed = 0f;
            play.blendDuration = duration;
        }
        else play.blending = false;

        // The state changes as the transition starts; the fade is only the look of it.
        CallExit(from);
        SwitchTo(t.destination, 0.0);
        if (!isActiveAndEnabled) return;
        CallEnter(play.current);
    }
}
