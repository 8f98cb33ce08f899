/*
 * Turns an AnimatorController into flat arrays and indices for playback. The ControllerPlan
 * constructor works in a fixed order: parameters and state names first, since Compile looks up
 * both when it binds transitions, then the slots shared by the clips, then the transitions and the
 * default state. A plan is not recompiled in place: IsCurrent tells its holder whether the
 * controller or one of its clips has changed version since, and a stale plan has to be replaced by
 * a new one.
 */
namespace Gloam.Engine;

/// <summary>
/// A controller compiled for playback: parameter and state indices, conditions bound to parameter slots, and
/// the union of every value its clips animate, so that any two states can blend slot by slot.
/// </summary>
internal sealed class ControllerPlan
{
    internal readonly AnimatorController source;
    readonly int controllerVersion;
    readonly AnimationClip[] clips;
    readonly int[] clipVersions;

    internal readonly Dictionary<string, int> parameterIndex = new();
    /// <summary>
    /// Parallel to parameterTypes and parameterDefaults: one index, taken from the controller's
    /// parameter order, serves all three and is the number a ConditionPlan stores.
    /// </summary>
    internal readonly string[] parameterNames;
    internal readonly AnimatorControllerParameterType[] parameterTypes;
    internal readonly float[] parameterDefaults;

    internal readonly StatePlan[] states;
    internal readonly Dictionary<string, int> stateIndex = new();
    /// <summary>
    /// Index into states, or -1 when the controller has no default state.
    /// </summary>
    internal readonly int defaultState;
    internal readonly TransitionPlan[] anyState;

    internal readonly SlotKey[] slots;

    internal ControllerPlan(AnimatorController c)
    {
        source = c;
        controllerVersion = c.version;

        var ps = c.parametersLive;
        parameterNames = new string[ps.Count];
        parameterTypes = new AnimatorControllerParameterType[ps.Count];
        parameterDefaults = new float[ps.Count];
        for (int i = 0; i < ps.Count; i++)
        {
            parameterNames[i] = ps[i].name;
            parameterTypes[i] = ps[i].type;
            parameterDefaults[i] = ps[i].defaultValue;
            parameterIndex[ps[i].name] = i;
        }

        var ss = c.statesLive;
        for (int i = 0; i < ss.Count; i++) stateIndex[ss[i].name] = i;

        var slotIndex = new Dictionary<SlotKey, int>();
        var slotList = new List<SlotKey>();
        var clipSet = new List<AnimationClip>();
        states = new StatePlan[ss.Count];
        for (int i = 0; i < ss.Count; i++)
        {
            var s = ss[i];
            var clip = s.clip;
            int[] map = Array.Empty<int>();
            if (clip != null)
            {
                // A clip used by several states is listed once, so IsCurrent checks its version
                // once.
                if (!clipSet.Contains(clip)) clipSet.Add(clip);
                map = new int[clip.tracks.Count];
                for (int k = 0; k < map.Length; k++)
                {
                    var key = clip.tracks[k].key;
                    // The first track with a given key opens a slot and later ones reuse it. If
                    // one state's clip animates the position of a path and the next its position
                    // and rotation, slots holds two keys and the maps are [0] and [0, 1].
                    if (!slotIndex.TryGetValue(key, out int slot))
                    {
                        slot = slotList.Count;
                        slotIndex[key] = slot;
                        slotList.Add(key);
                    }
                    map[k] = slot;
                }
            }
            states[i] = new StatePlan(s, clip, map, s.behaviourFactories.ToArray());
        }
        slots = slotList.ToArray();
        clips = clipSet.ToArray();
        clipVersions = clips.Select(x => x.version).ToArray();

        for (int i = 0; i < ss.Count; i++)
            states[i].transitions = ss[i].transitionsLive.Select(t => Compile(t, ss[i].name)).ToArray();
        anyState = c.anyStateLive.Select(t => Compile(t, "any state")).ToArray();

        var d = c.defaultState;
        defaultState = d == null ? -1 : stateIndex[d.name];
    }

    TransitionPlan Compile(AnimatorTransition t, string from)
    {
        var conds = t.conditionsLive;
        var plans = new ConditionPlan[conds.Count];
        for (int i = 0; i < conds.Count; i++)
        {
            var cond = conds[i];
            if (!parameterIndex.TryGetValue(cond.parameter, out int p))
            {
                Log.Warning("Controller '{0}': the transition from {1} to '{2}' tests the unknown parameter '{3}'; it never fires.",
                    source.name, from, t.destination.name, cond.parameter);
                // TryGetValue leaves p at 0 on a miss, which would read as the first parameter, so
                // a miss needs a mark of its own.
                p = -1;
            }
            plans[i] = new ConditionPlan(p, cond.mode, cond.threshold);
        }
        // The destination is looked up by name and must be among the controller's states,
        // otherwise this throws KeyNotFoundException.
        return new TransitionPlan(t, stateIndex[t.destination.name], plans);
    }

    /// <summary>
    /// Compares the version numbers copied by the constructor with the live ones, not the contents,
    /// so an edit shows up here only if it changes a version.
    /// </summary>
    internal bool IsCurrent()
    {
        if (source.version != controllerVersion) return false;
        for (int i = 0; i < clips.Length; i++)
            if (clips[i].version != clipVersions[i]) return false;
        return true;
    }

    /// <summary>
    /// Matches by reference rather than by name, so a state of another controller gives -1 even
    /// when the names are equal.
    /// </summary>
    internal int IndexOf(AnimatorState s)
    {
        for (int i = 0; i < states.Length; i++)
            if (ReferenceEquals(states[i].state, s)) return i;
        return -1;
    }
}

internal sealed class StatePlan
{
    internal readonly AnimatorState state;
    internal readonly AnimationClip? clip;
    /// <summary>Slot of each of the clip's tracks.</summary>
    internal readonly int[] trackSlots;
    internal readonly Func<StateBehaviour>[] factories;
    /// <summary>
    /// Empty until the ControllerPlan constructor fills it in a second pass over the states.
    /// </summary>
    internal TransitionPlan[] transitions = Array.Empty<TransitionPlan>();

    internal StatePlan(AnimatorState state, AnimationClip? clip, int[] trackSlots, Func<StateBehaviour>[] factories)
    {
        this.state = state;
        this.clip = clip;
        this.trackSlots = trackSlots;
        this.factories = factories;
    }
}

internal sealed class TransitionPlan
{
    /// <summary>
    /// Duration, exit time and canTransitionToSelf are not copied into the plan and can be reached
    /// only through this reference, so it shows their present values. The conditions, by contrast,
    /// are a copy made by Compile.
    /// </summary>
    internal readonly AnimatorTransition source;
    internal readonly int destination;
    internal readonly ConditionPlan[] conditions;

    internal TransitionPlan(AnimatorTransition source, int destination, ConditionPlan[] conditions)
    {
        this.source = source;
        this.destination = destination;
        this.conditions = conditions;
    }
}

/// <summary>A condition bound to its parameter slot (-1: an unknown parameter, never true).</summary>
internal readonly record struct ConditionPlan(int parameter, AnimatorConditionMode mode, float threshold);
