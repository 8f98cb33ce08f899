using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Plays a controller on its object: named parameters drive transitions between states, each state plays a
/// clip on the object and its descendants, clip events call methods by name on the object's components, and
/// state behaviours run on entry, every frame and on exit. Advances in game time, so a pause freezes it.
/// Switching the object (or the animator) back on restarts the default state with default parameters.
/// </summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>Playback rate of every state and cross-fade.</summary>
    public float speed = 1f;

    AnimatorController? source;

    // Parameter values without a controller, by name.
    Dictionary<string, float>? loose;

    /// <summary>Everything worked out while playing; a copy starts from a fresh one.</summary>
    AnimatorPlayback play = new();

    // A copy made by Instantiate stands in its original's animated pose; it keeps the original's rest values.
    ControllerPlan? inheritedPlan;
    float[]? inheritedRest;
    Quaternion[]? inheritedRotations;

    static readonly System.Reflection.Assembly engineAssembly = typeof(Animator).Assembly;

    internal int moduleIndex = -1;

    public AnimatorController? runtimeAnimatorController
    {
        get => source;
        set
        {
            if (ReferenceEquals(value, source)) return;
            source = value;
            play.plan = null;
            play.targetsBound = false;
            play.current = -1;
            if (value == null) return;
            Adopt(value.plan);
            if (isActiveAndEnabled)
            {
                BindTargets(null);
                RestartDefault();
            }
        }
    }

    public AnimatorController? controller
    {
        get => runtimeAnimatorController;
        set => runtimeAnimatorController = value;
    }

    // ---- lifecycle ----

    protected override void OnEnable()
    {
        AnimationModule.Add(this);
        bool restart = play.everEnabled;
        play.everEnabled = true;
        if (source == null) return;
        CurrentPlan();
        if (!play.targetsBound) BindTargets(null);
        if (restart) RestartDefault();
        ForceWrite();
    }

    protected override void OnDisable() => AnimationModule.Remove(this);

    protected override void OnCloned(Component original)
    {
        // The copy shares the controller but none of the playback state.
        var from = ((Animator)original).play;
        if (from.targetsBound && from.plan != null)
        {
            inheritedPlan = from.plan;
            inheritedRest = (float[])from.rest.Clone();
            inheritedRotations = (Quaternion[])from.restRotations.Clone();
        }
        var src = source;
        source = null;
        play = new AnimatorPlayback();
        loose = loose == null ? null : new Dictionary<string, float>(loose);
        moduleIndex = -1;
        runtimeAnimatorController = src;
    }

    ControllerPlan CurrentPlan()
    {
        var p = source!.plan;
        if (!ReferenceEquals(p, play.plan)) Adopt(p);
        return p;
    }

    /// <summary>Takes up a (re)compiled controller, keeping parameter values, the state, behaviours and rest
    /// values that carry over by name or identity.</summary>
    void Adopt(ControllerPlan p)
    {
        var old = play.plan;
        play.plan = p;

        var nv = (float[])p.parameterDefaults.Clone();
        if (old != null && ReferenceEquals(old.source, p.source))
        {
            for (int i = 0; i < old.parameterNames.Length && i < play.values.Length; i++)
                if (p.parameterIndex.TryGetValue(old.parameterNames[i], out int j) && p.parameterTypes[j] == old.parameterTypes[i])
                    nv[j] = play.values[i];
        }
        else old = null;
        play.values = nv;

        var nb = new StateBehaviour[p.states.Length][];
        for (int s = 0; s < nb.Length; s++)
        {
            var sp = p.states[s];
            int before = old == null ? -1 : old.IndexOf(sp.state);
            if (before >= 0 && before < play.behaviours.Length && play.behaviours[before].Length == sp.factories.Length)
                nb[s] = play.behaviours[before];
            else
                nb[s] = CreateBehaviours(sp);
        }
        play.behaviours = nb;

        int cur = old != null && play.current >= 0 ? p.IndexOf(old.states[play.current].state) : -1;
        play.blending = false;
        if (cur >= 0) play.current = cur;
        else StartAt(p.defaultState);

        if (play.targetsBound) BindTargets(old);
    }

    StateBehaviour[] CreateBehaviours(StatePlan sp)
    {
        var list = new StateBehaviour[sp.factories.Length];
        for (int i = 0; i < list.Length; i++) list[i] = sp.factories[i]();
        return list;
    }

    void StartAt(int state)
    {
        play.current = -1;
        if (state < 0) return;
        SwitchTo(state, 0.0);
        play.entryPending = true;
    }

    void SwitchTo(int state, double time)
    {
        play.current = state;
        play.stateTime = time;
        play.eventsFromStart = true;
        play.stateSerial++;
    }

    void RestartDefault()
    {
        var p = play.plan!;
        Array.Copy(p.parameterDefaults, play.values, play.values.Length);
        play.blending = false;
        StartAt(p.defaultState);
        ForceWrite();
    }

    void ForceWrite() => Array.Fill(play.written, float.NaN);
}
