namespace Gloam.Engine;

/// <summary>A choice among text options; its caption shows the chosen option's text.</summary>
public sealed class Dropdown : Behaviour
{
    int current;

    public List<string> options { get; } = new();

    /// <summary>The label that shows the chosen option.</summary>
    public Text? captionText;

    public EventList<int> onValueChanged { get; } = new();

    public int value
    {
        get => current;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    public void AddOptions(IEnumerable<string> items)
    {
        options.AddRange(items);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText != null) captionText.text = current >= 0 && current < options.Count ? options[current] : "";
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
