namespace Gloam.Engine;

// Jumping to a state and reading where playback stands.
public sealed partial class Animator
{
    /// <summary>Jumps to a state at once (no cross-fade). Without a time it restarts a different state and
    /// keeps playing the current one; normalizedTime places it (0 start, 1 end of the first pass).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (source == null)
        {
            if (FirstWarning("state:" + stateName)) Log.Warning("Animator on '{0}' has no controller to play '{1}'.", name, stateName);
            return;
        }
        var p = CurrentPlan();
        if (!p.stateIndex.TryGetValue(stateName, out int index))
        {
            if (FirstWarning("state:" + stateName)) Log.Warning("Animator on '{0}' has no state '{1}'.", name, stateName);
            return;
        }
        bool keep = float.IsNegativeInfinity(normalizedTime);
        if (keep && index == play.current) return;
        if (play.current >= 0 && !play.entryPending) CallExit(play.current);
        SwitchTo(index, keep ? 0.0 : normalizedTime * (double)LengthOf(p.states[index]));
        play.blending = false;
        play.entryPending = true;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (source == null || play.current < 0) return default;
        return InfoFor(CurrentPlan(), play.current, play.stateTime);
    }

    AnimatorStateInfo InfoFor(ControllerPlan p, int state, double time)
    {
        var s = p.states[state];
        float len = LengthOf(s);
        return new AnimatorStateInfo(s.state, (float)(time / len), len, speed * s.state.speed, s.clip?.loop ?? false);
    }

    static float LengthOf(StatePlan s)
    {
        float len = s.clip?.length ?? 0f;
        return len > 0f ? len : 1f;
    }
}
