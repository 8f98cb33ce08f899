namespace Gloam.Engine;

// Named parameters: set and read by name, checked against the controller with one warning per name.
public sealed partial class Animator
{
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
        if (i >= 0) play.values[i] = value;
    }

    float Get(string name, AnimatorControllerParameterType type)
    {
        if (source == null) return loose != null && loose.TryGetValue(name, out var v) ? v : 0f;
        int i = ParameterIndex(name, type);
        return i >= 0 ? play.values[i] : 0f;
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
    bool FirstWarning(string key) => (play.warned ??= new HashSet<string>()).Add(key);
}
