namespace Gloam.Engine;

/// <summary>An axis fed by an on-screen control (a joystick, a look pad) through <see cref="Update"/>.</summary>
public sealed class VirtualAxis
{
    float current;

    public VirtualAxis(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        this.name = name;
    }

    public string name { get; }

    public void Update(float value) => current = value;

    public float GetValue() => current;

    /// <summary>On-screen controls give their value unsmoothed, so raw and smoothed are the same.</summary>
    public float GetValueRaw() => current;
}
