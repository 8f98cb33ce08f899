using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Plays a controller on its object: named parameters drive transitions between states, each state plays a
/// clip on the object and its descendants, clip events call methods by name on the object's components, and
/// state behaviours run on entry, every frame and on exit. Advances in game time, so a pause freezes it.
/// Switching the object (or the animator) back on restarts the default state with default parameters.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>Playback rate of every state and cross-fade.</summary>
    public float speed = 1f;

    AnimatorController? source;
    ControllerPlan? plan;

    // Parameter values by plan index; an animator without a controller keeps loose values by name.
    float[] values = Array.Empty<float>();
    Dictionary<string, float>? loose;

    // Animated values, four floats per slot: the object's own (rest) values, the two poses being blended,
    // the blended output and what was last written (NaN: write next time whatever it is).
    Transform?[] slotTransforms = Array.Empty<Transform?>();
    Component?[] slotComponents = Array.Empty<Component?>();
    bool[] slotBound = Array.Empty<bool>();
    Quaternion[] restRotations = Array.Empty<Quaternion>();
    float[] rest = Array.Empty<float>();
    float[] poseFrom = Array.Empty<float>();
    float[] poseOut = Array.Empty<float>();
    float[] written = Array.Empty<float>();
    bool targetsBound;

    StateBehaviour[][] behaviours = Array.Empty<StateBehaviour[]>();

    int current = -1;
    double stateTime;
    bool entryPending;
    bool eventsFromStart;
    int stateSerial;

    // Cross-fade: the pose fades from the previous state (still playing) or, when a fade was interrupted,
    // from the pose frozen at that moment.
    bool blending;
    bool frozen;
    int fading = -1;
    double fadingTime;
    float blendElapsed;
    float blendDuration;

    // A copy made by Instantiate stands in its original's animated pose; it keeps the original's rest values.
    ControllerPlan? inheritedPlan;
    float[]? inheritedRest;
    Quaternion[]? inheritedRotations;

    static readonly System.Reflection.Assembly engineAssembly = typeof(Animator).Assembly;

    bool everEnabled;
    internal int moduleIndex = -1;
    List<Component>? receivers;
    HashSet<string>? warned;
    HashSet<string>? missingReceivers;

    public AnimatorController? runtimeAnimatorController
    {
        get => source;
        set
        {
            if (ReferenceEquals(value, source)) return;
            source = value;
            plan = null;
            targetsBound = false;
            current = -1;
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

    // ---- parameters ----

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorControllerParameterType.Bool);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;

    public void SetFloat(string name, float value) => Set(name, value, AnimatorControllerParameterType.Float);

    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    /// <summary>Sets a trigger: it stays set until a transition that tests it fires. Triggers also read and
    /// write as bools.</summary>
    public void SetTrigger(string name) => Set(name, 1f, AnimatorControllerParameterType.Trigger);

    public void ResetTrigger(string name) => Set(name, 0f, AnimatorControllerParameterType.Trigger);

    void Set(string name, float value, AnimatorControllerParameterType type)
    {
        if (source == null)
        {
            (loose ??= new Dictionary<string, float>())[name] = value;
            return;
        }
        int i = ParameterIndex(name, type);
        if (i >= 0) values[i] = value;
    }

    float Get(string name, AnimatorControllerParameterType type)
    {
        if (source == null) return loose != null && loose.TryGetValue(name, out var v) ? v : 0f;
        int i = ParameterIndex(name, type);
        return i >= 0 ? values[i] : 0f;
    }

    int ParameterIndex(string name, AnimatorControllerParameterType type)
    {
        var p = CurrentPlan();
        if (!p.parameterIndex.TryGetValue(name, out int i))
        {
            if (FirstWarning(name)) Log.Warning("Animator on '{0}' has no parameter '{1}'.", this.name, name);
            return -1;
        }
        var actual = p.parameterTypes[i];
        bool boolLike = actual != AnimatorControllerParameterType.Float && type != AnimatorControllerParameterType.Float;
        if (actual != type && !boolLike)
        {
            if (FirstWarning(name)) Log.Warning("Animator on '{0}': parameter '{1}' is a {2}, not a {3}.", this.name, name, actual, type);
            return -1;
        }
        return i;
    }

    /// <summary>True the first time a key is seen; checked before the message is built, so a game that sets
    /// an unknown parameter every frame pays nothing after the first warning.</summary>
    bool FirstWarning(string key) => (warned ??= new HashSet<string>()).Add(key);

    // ---- playback ----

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
        if (keep && index == current) return;
        if (current >= 0 && !entryPending) CallExit(current);
        SwitchTo(index, keep ? 0.0 : normalizedTime * (double)LengthOf(p.states[index]));
        blending = false;
        entryPending = true;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (source == null || current < 0) return default;
        return InfoFor(CurrentPlan(), current, stateTime);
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

    // ---- lifecycle ----

    protected override void OnEnable()
    {
        AnimationModule.Add(this);
        bool restart = everEnabled;
        everEnabled = true;
        if (source == null) return;
        CurrentPlan();
        if (!targetsBound) BindTargets(null);
        if (restart) RestartDefault();
        ForceWrite();
    }

    protected override void OnDisable() => AnimationModule.Remove(this);

    protected override void OnCloned(Component original)
    {
        // The copy shares the controller but none of the playback state.
        var from = (Animator)original;
        if (from.targetsBound && from.plan != null)
        {
            inheritedPlan = from.plan;
            inheritedRest = (float[])from.rest.Clone();
            inheritedRotations = (Quaternion[])from.restRotations.Clone();
        }
        var src = source;
        source = null;
        plan = null;
        values = Array.Empty<float>();
        loose = loose == null ? null : new Dictionary<string, float>(loose);
        slotTransforms = Array.Empty<Transform?>();
        slotComponents = Array.Empty<Component?>();
        slotBound = Array.Empty<bool>();
        restRotations = Array.Empty<Quaternion>();
        rest = poseFrom = poseOut = written = Array.Empty<float>();
        targetsBound = false;
        behaviours = Array.Empty<StateBehaviour[]>();
        current = -1;
        blending = false;
        everEnabled = false;
        moduleIndex = -1;
        receivers = null;
        warned = null;
        missingReceivers = null;
        runtimeAnimatorController = src;
    }

    ControllerPlan CurrentPlan()
    {
        var p = source!.plan;
        if (!ReferenceEquals(p, plan)) Adopt(p);
        return p;
    }

    /// <summary>Takes up a (re)compiled controller, keeping parameter values, the state, behaviours and rest
    /// values that carry over by name or identity.</summary>
    void Adopt(ControllerPlan p)
    {
        var old = plan;
        plan = p;

        var nv = (float[])p.parameterDefaults.Clone();
        if (old != null && ReferenceEquals(old.source, p.source))
        {
            for (int i = 0; i < old.parameterNames.Length && i < values.Length; i++)
                if (p.parameterIndex.TryGetValue(old.parameterNames[i], out int j) && p.parameterTypes[j] == old.parameterTypes[i])
                    nv[j] = values[i];
        }
        else old = null;
        values = nv;

        var nb = new StateBehaviour[p.states.Length][];
        for (int s = 0; s < nb.Length; s++)
        {
            var sp = p.states[s];
            int before = old == null ? -1 : old.IndexOf(sp.state);
            if (before >= 0 && before < behaviours.Length && behaviours[before].Length == sp.factories.Length)
                nb[s] = behaviours[before];
            else
                nb[s] = CreateBehaviours(sp);
        }
        behaviours = nb;

        int cur = old != null && current >= 0 ? p.IndexOf(old.states[current].state) : -1;
        blending = false;
        if (cur >= 0) current = cur;
        else StartAt(p.defaultState);

        if (targetsBound) BindTargets(old);
    }

    StateBehaviour[] CreateBehaviours(StatePlan sp)
    {
        var list = new StateBehaviour[sp.factories.Length];
        for (int i = 0; i < list.Length; i++) list[i] = sp.factories[i]();
        return list;
    }

    void StartAt(int state)
    {
        current = -1;
        if (state < 0) return;
        SwitchTo(state, 0.0);
        entryPending = true;
    }

    void SwitchTo(int state, double time)
    {
        current = state;
        stateTime = time;
        eventsFromStart = true;
        stateSerial++;
    }

    void RestartDefault()
    {
        var p = plan!;
        Array.Copy(p.parameterDefaults, values, values.Length);
        blending = false;
        StartAt(p.defaultState);
        ForceWrite();
    }

    void ForceWrite() => Array.Fill(written, float.NaN);

    /// <summary>Finds what every slot animates under this object and records its own value as the rest value.</summary>
    void BindTargets(ControllerPlan? old)
    {
        var p = plan!;
        int n = p.slots.Length;
        var oldRest = rest;
        var oldRot = restRotations;
        if (inheritedPlan != null)
        {
            old = inheritedPlan;
            oldRest = inheritedRest!;
            oldRot = inheritedRotations!;
            inheritedPlan = null;
            inheritedRest = null;
            inheritedRotations = null;
        }
        slotTransforms = new Transform?[n];
        slotComponents = new Component?[n];
        slotBound = new bool[n];
        restRotations = new Quaternion[n];
        rest = new float[n * 4];
        poseFrom = new float[n * 4];
        poseOut = new float[n * 4];
        written = new float[n * 4];
        for (int i = 0; i < n; i++)
        {
            var key = p.slots[i];
            var t = key.path.Length == 0 ? transform : transform.Find(key.path);
            if (t == null)
            {
                if (FirstWarning("path:" + key.path)) Log.Warning("Animator on '{0}' finds no child '{1}'; its curves are ignored.", name, key.path);
                continue;
            }
            Component? comp = null;
            if (key.kind == SlotKind.Float)
            {
                comp = t.gameObject.GetComponent(key.binding!.componentType);
                if (comp == null)
                {
                    if (FirstWarning("component:" + key.path + ":" + key.binding.componentType.Name))
                        Log.Warning("Animator on '{0}' finds no {1} on '{2}'; its curve is ignored.", name, key.binding.componentType.Name, t.name);
                    continue;
                }
            }
            slotTransforms[i] = t;
            slotComponents[i] = comp;
            slotBound[i] = true;

            int before = old == null ? -1 : Array.IndexOf(old.slots, key);
            if (before >= 0 && before * 4 < oldRest.Length)
            {
                Array.Copy(oldRest, before * 4, rest, i * 4, 4);
                restRotations[i] = oldRot[before];
            }
            else
            {
                ReadCurrent(i, rest.AsSpan(i * 4, 4));
                restRotations[i] = t.localRotation;
            }
        }
        Array.Copy(rest, poseOut, rest.Length);
        Array.Fill(written, float.NaN);
        targetsBound = true;
    }

    void ReadCurrent(int slot, Span<float> v)
    {
        var t = slotTransforms[slot]!;
        switch (plan!.slots[slot].kind)
        {
            case SlotKind.Position:
                Put(v, t.localPosition);
                break;
            case SlotKind.Scale:
                Put(v, t.localScale);
                break;
            case SlotKind.Rotation:
                var q = t.localRotation;
                v[0] = q.X; v[1] = q.Y; v[2] = q.Z; v[3] = q.W;
                break;
            case SlotKind.Active:
                v[0] = t.gameObject.activeSelf ? 1f : 0f;
                break;
            case SlotKind.Float:
                v[0] = plan.slots[slot].binding!.Get(slotComponents[slot]!);
                break;
        }
    }

    static void Put(Span<float> v, Vector3 p)
    {
        v[0] = p.X;
        v[1] = p.Y;
        v[2] = p.Z;
    }

    // ---- the frame ----

    /// <summary>One animation step: advance, fire the events passed, run behaviours, take a transition,
    /// then write the pose.</summary>
    internal void Tick(float dt)
    {
        if (source == null) return;
        var p = CurrentPlan();
        if (current < 0) return;
        if (!targetsBound) BindTargets(null);

        bool entered = false;
        if (entryPending)
        {
            entryPending = false;
            entered = true;
            CallEnter(current);
            if (!isActiveAndEnabled) return;
        }

        int serial = stateSerial;
        var st = p.states[current];
        float len = LengthOf(st);
        double step = (double)dt * speed * st.state.speed;
        double before = stateTime;
        stateTime += step;
        if (blending)
        {
            blendElapsed += dt * MathF.Abs(speed);
            if (!frozen) fadingTime += (double)dt * speed * p.states[fading].state.speed;
            if (blendElapsed >= blendDuration) blending = false;
        }

        FireEvents(st, before, stateTime, len);
        if (!isActiveAndEnabled) return;

        if (stateSerial == serial)
        {
            if (!entered) CallUpdate(current);
            if (!isActiveAndEnabled) return;
        }
        if (stateSerial == serial)
        {
            var t = FindTransition(p, st, before / len, stateTime / len);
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
            if (t.destination == current && !t.source.canTransitionToSelf) continue;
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
            bool reached = !loops || e >= 1.0
                ? nowN >= e
                : Math.Floor(nowN - e) > Math.Floor(prevN - e) || (prevN == 0.0 && e == 0.0);
            if (!reached) return false;
        }
        foreach (var c in t.conditions)
        {
            if (c.parameter < 0) return false;
            float v = values[c.parameter];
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
                values[c.parameter] = 0f;

        int from = current;
        float duration = t.source.duration;
        if (duration > 0f)
        {
            if (blending)
            {
                Array.Copy(poseOut, poseFrom, poseOut.Length);
                frozen = true;
            }
            else
            {
                frozen = false;
                fading = from;
                fadingTime = stateTime;
            }
            blending = true;
            blendElapsed = 0f;
            blendDuration = duration;
        }
        else blending = false;

        // The state changes as the transition starts; the fade is only the look of it.
        CallExit(from);
        SwitchTo(t.destination, 0.0);
        if (!isActiveAndEnabled) return;
        CallEnter(current);
    }

    // ---- events ----

    void FireEvents(StatePlan st, double from, double to, float len)
    {
        bool inclusive = eventsFromStart;
        eventsFromStart = false;
        var clip = st.clip;
        if (clip == null || clip.eventArray.Length == 0 || to < from) return;
        var events = clip.eventArray;
        int serial = stateSerial;

        if (!clip.loop)
        {
            foreach (var e in events)
            {
                if (e.time > len) break;
                if (e.time > to) break;
                if (e.time > from || (inclusive && e.time == from))
                {
                    Deliver(e);
                    if (stateSerial != serial || !isActiveAndEnabled) return;
                }
            }
            return;
        }

        // Absolute times k * length + event time; the window (from, to] lets a seam event fire once per pass.
        long k0 = Math.Max(0L, (long)Math.Floor(from / len) - 1);
        long k1 = (long)Math.Floor(to / len);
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
                    if (stateSerial != serial || !isActiveAndEnabled) return;
                }
            }
        }
    }

    void Deliver(AnimationEvent e)
    {
        var list = receivers ??= new List<Component>(4);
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
        if (!any && (missingReceivers ??= new HashSet<string>()).Add(fn))
            Log.Error("Animation event '{0}' on '{1}' has no receiver: no component of the object has a method of that name.", fn, name);
    }

    // ---- behaviours ----

    void CallEnter(int state) => CallBehaviours(state, StateHook.OnStateEnter);

    void CallUpdate(int state) => CallBehaviours(state, StateHook.OnStateUpdate);

    void CallExit(int state) => CallBehaviours(state, StateHook.OnStateExit);

    void CallBehaviours(int state, StateHook hook)
    {
        var list = behaviours[state];
        if (list.Length == 0) return;
        var info = InfoFor(plan!, state, stateTime);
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
                Safe.Report(this, b.GetType().Name + "." + HookNames.Of(hook), ex);
            }
            if (!isActiveAndEnabled) return;
        }
    }

    // ---- pose ----

    void WritePose(ControllerPlan p)
    {
        if (p.slots.Length == 0) return;
        if (blending)
        {
            if (!frozen) Sample(p, fading, fadingTime, poseFrom);
            Sample(p, current, stateTime, poseOut);
            Blend(p, GMath.Clamp01(blendElapsed / blendDuration));
        }
        else Sample(p, current, stateTime, poseOut);

        // Placement first, then component values, then active flags (which may run enable hooks).
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < p.slots.Length; i++)
            {
                if (!slotBound[i] || (p.slots[i].kind == SlotKind.Active) != (pass == 1)) continue;
                int o = i * 4;
                if (poseOut[o] == written[o] && poseOut[o + 1] == written[o + 1] && poseOut[o + 2] == written[o + 2] && poseOut[o + 3] == written[o + 3])
                    continue;
                Array.Copy(poseOut, o, written, o, 4);
                Apply(p.slots[i], i, o);
            }
        }
    }

    void Sample(ControllerPlan p, int state, double time, float[] into)
    {
        Array.Copy(rest, into, rest.Length);
        var st = p.states[state];
        var clip = st.clip;
        if (clip == null) return;
        float len = clip.length;
        float t;
        if (len <= 0f) t = 0f;
        else if (clip.loop)
        {
            double r = time % len;
            t = (float)(r < 0 ? r + len : r);
        }
        else t = (float)Math.Clamp(time, 0.0, len);

        var tracks = clip.tracks;
        var map = st.trackSlots;
        for (int k = 0; k < map.Length; k++)
        {
            int s = map[k];
            if (!slotBound[s]) continue;
            tracks[k].Sample(t, into.AsSpan(s * 4, 4), rest.AsSpan(s * 4, 4), restRotations[s]);
        }
    }

    void Blend(ControllerPlan p, float w)
    {
        for (int i = 0; i < p.slots.Length; i++)
        {
            int o = i * 4;
            switch (p.slots[i].kind)
            {
                case SlotKind.Rotation:
                    var a = new Quaternion(poseFrom[o], poseFrom[o + 1], poseFrom[o + 2], poseFrom[o + 3]);
                    var b = new Quaternion(poseOut[o], poseOut[o + 1], poseOut[o + 2], poseOut[o + 3]);
                    EulerTrack.Write(poseOut.AsSpan(o, 4), Quaternion.Slerp(a, b, w));
                    break;
                case SlotKind.Active:
                    if (w < 0.5f) poseOut[o] = poseFrom[o];
                    break;
                default:
                    for (int k = 0; k < 3; k++) poseOut[o + k] = poseFrom[o + k] + (poseOut[o + k] - poseFrom[o + k]) * w;
                    break;
            }
        }
    }

    void Apply(SlotKey key, int slot, int o)
    {
        var t = slotTransforms[slot]!;
        if (t.destroyed) return;
        switch (key.kind)
        {
            case SlotKind.Position:
                t.localPosition = new Vector3(poseOut[o], poseOut[o + 1], poseOut[o + 2]);
                break;
            case SlotKind.Scale:
                t.localScale = new Vector3(poseOut[o], poseOut[o + 1], poseOut[o + 2]);
                break;
            case SlotKind.Rotation:
                t.localRotation = new Quaternion(poseOut[o], poseOut[o + 1], poseOut[o + 2], poseOut[o + 3]);
                break;
            case SlotKind.Active:
                t.gameObject.SetActive(poseOut[o] > 0.5f);
                break;
            case SlotKind.Float:
                var c = slotComponents[slot]!;
                if (c.destroyed) return;
                try
                {
                    key.binding!.Set(c, poseOut[o]);
                }
                catch (Exception ex)
                {
                    Safe.Report(this, "animated value of " + c.GetType().Name, ex);
                }
                break;
        }
    }
}
