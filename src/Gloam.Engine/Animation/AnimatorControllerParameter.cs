namespace Gloam.Engine;

/// <summary>A named parameter of a controller and the value every animator starts (and restarts) with.</summary>
public sealed class AnimatorControllerParameter
{
    public string name { get; }
    public AnimatorControllerParameterType type { get; }
    public float defaultFloat { get; }
    public bool defaultBool { get; }

    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultFloat, bool defaultBool)
    {
        this.name = name;
        this.type = type;
        this.defaultFloat = defaultFloat;
        this.defaultBool = defaultBool;
    }

    internal float defaultValue => type == AnimatorControllerParameterType.Float ? defaultFloat : defaultBool ? 1f : 0f;
}
