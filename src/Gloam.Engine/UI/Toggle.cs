namespace Gloam.Engine;

/// <summary>An on/off switch; raises its change event only on a real change.</summary>
public sealed class Toggle : Behaviour
{
    bool on;

    public EventList<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool v) => on = v;
}
