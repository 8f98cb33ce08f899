namespace Gloam.Engine;

/// <summary>
/// A shared asset: parameters, states with their clips, and transitions. Animators hold their own parameter
/// values, playback position and state behaviours; any number of them may play one controller.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorControllerParameter> parameterList = new();
    readonly List<AnimatorState> stateList = new();
    readonly List<AnimatorTransition> anyStateList = new();
    AnimatorState? entry;
    ControllerPlan? compiled;
    internal int version;

    public string name;

    public AnimatorController(string name = "") => this.name = name;

    public AnimatorControllerParameter[] parameters => parameterList.ToArray();

    public AnimatorState[] states => stateList.ToArray();

    /// <summary>The state every animator starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState
    {
        get => entry ?? (stateList.Count > 0 ? stateList[0] : null);
        set
        {
            if (value != null && value.controller != this) throw new ArgumentException("The state belongs to another controller.", nameof(value));
            entry = value;
            Changed();
        }
    }

    internal List<AnimatorControllerParameter> parametersLive => parameterList;

    internal List<AnimatorState> statesLive => stateList;

    internal List<AnimatorTransition> anyStateLive => anyStateList;

    /// <summary>Adds a parameter, or replaces the one of that name.</summary>
    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultFloat = 0f, bool defaultBool = false)
    {
        var p = new AnimatorControllerParameter(name, type, defaultFloat, defaultBool);
        int i = parameterList.FindIndex(x => x.name == name);
        if (i >= 0) parameterList[i] = p;
        else parameterList.Add(p);
        Changed();
        return this;
    }

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, 0f, defaultValue);

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorControllerParameterType.Float, defaultValue);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger);

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (FindState(name) != null) throw new ArgumentException($"The controller already has a state '{name}'.", nameof(name));
        var s = new AnimatorState(this, name, clip);
        stateList.Add(s);
        Changed();
        return s;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in stateList)
            if (s.name == name) return s;
        return null;
    }

    /// <summary>A transition tested from whatever state is playing, before that state's own transitions.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        if (destination.controller != this) throw new ArgumentException("The destination belongs to another controller.", nameof(destination));
        var t = new AnimatorTransition(this, destination);
        anyStateList.Add(t);
        Changed();
        return t;
    }

    internal void Changed() => version++;

    /// <summary>The compiled form, rebuilt when the controller or one of its clips has changed.</summary>
    internal ControllerPlan plan
    {
        get
        {
            var p = compiled;
            if (p == null || !p.IsCurrent()) compiled = p = new ControllerPlan(this);
            return p;
        }
    }
}
