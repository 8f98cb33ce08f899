namespace Gloam.Engine;

public enum AnimatorControllerParameterType
{
    Float,
    Bool,
    /// <summary>A bool that a transition clears when it fires on it.</summary>
    Trigger,
}
