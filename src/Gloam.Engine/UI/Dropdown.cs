namespace Gloam.Engine;

/// <summary>
/// A choice among text options; its caption shows the chosen option's text. A click opens a list drawn
/// above everything else; a click on a row chooses it, a click anywhere else closes the list and reaches
/// nothing behind it. Setting the value raises the change event only when the clamped value changed.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickReceiver
{
    int current;

    public List<string> options { get; private set; } = new();

    /// <summary>The label that shows the chosen option.</summary>
    public Text? captionText;

    public EventList<int> onValueChanged { get; private set; } = new();

    public int value
    {
        get => current;
        set => Set(value, true);
    }

    /// <summary>True while the list of options is open.</summary>
    public bool isExpanded => ReferenceEquals(UiRegistry.openDropdown, this);

    public void SetValueWithoutNotify(int v) => Set(v, false);

    public void AddOptions(IEnumerable<string> items)
    {
        options.AddRange(items);
        RefreshShownValue();
    }

    /// <summary>Removes every option; the value becomes 0 without a change event.</summary>
    public void ClearOptions()
    {
        options.Clear();
        current = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText != null) captionText.text = current >= 0 && current < options.Count ? options[current] : "";
    }

    /// <summary>Opens the list (closing any other open one).</summary>
    public void Show()
    {
        if (!isActiveAndEnabled || options.Count == 0) return;
        UiRegistry.openDropdown = this;
    }

    public void Hide()
    {
        if (isExpanded) UiRegistry.openDropdown = null;
    }

    void IPointerClickReceiver.OnPointerClick(PointerEventData eventData)
    {
        if (!usable) return;
        if (isExpanded) Hide();
        else Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        options = new List<string>(options);
        onValueChanged = new EventList<int>();
    }

    void Set(int v, bool notify)
    {
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        if (current == v) { RefreshShownValue(); return; }
        current = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }
}
