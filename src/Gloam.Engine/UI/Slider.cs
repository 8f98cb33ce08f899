namespace Gloam.Engine;

/// <summary>A value between min and max set by dragging; raises its change event only on a real change.</summary>
public sealed class Slider : Behaviour
{
    float current;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;

    public EventList<float> onValueChanged { get; } = new();

    public float value
    {
        get => current;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        v = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        if (current == v) return;
        current = v;
        if (notify) onValueChanged.Invoke(v);
    }
}
