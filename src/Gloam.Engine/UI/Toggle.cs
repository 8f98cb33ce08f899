namespace Gloam.Engine;

/// <summary>An on/off switch that a click flips; raises its change event only on a real change.</summary>
public sealed class Toggle : Selectable, IPointerClickReceiver
{
    bool on;

    /// <summary>Shown while on (a check mark); optional.</summary>
    public Graphic? graphic;

    public EventList<bool> onValueChanged { get; private set; } = new();

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            UpdateVisuals();
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool v)
    {
        on = v;
        UpdateVisuals();
    }

    void IPointerClickReceiver.OnPointerClick(PointerEventData eventData)
    {
        if (usable) isOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = new EventList<bool>();
    }

    void UpdateVisuals()
    {
        if (graphic != null) graphic.enabled = on;
    }
}
