namespace Gloam.Engine;

/// <summary>Drives an object's animation from named bool and float parameters.</summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, bool> bools = new();
    readonly Dictionary<string, float> floats = new();

    public float speed = 1f;

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
}
