namespace Gloam.Engine;

/// <summary>
/// Pointer events of its object as lists of listeners (on-screen buttons held down, hover areas).
/// Each entry answers one event type; several entries of the same type all run, in list order.
/// </summary>
public sealed class PointerEventTrigger : Behaviour,
    IPointerDownReceiver, IPointerUpReceiver, IPointerEnterReceiver, IPointerExitReceiver, IPointerClickReceiver
{
    public List<PointerTriggerEntry> entries { get; private set; } = new();

    /// <summary>Adds a listener to the first entry of the type, creating the entry when there is none.</summary>
    public void AddListener(PointerEventType type, Action<PointerEventData> listener)
    {
        foreach (var e in entries)
        {
            if (e.type != type) continue;
            e.callback.AddListener(listener);
            return;
        }
        var entry = new PointerTriggerEntry(type);
        entry.callback.AddListener(listener);
        entries.Add(entry);
    }

    void IPointerDownReceiver.OnPointerDown(PointerEventData eventData) => Raise(PointerEventType.PointerDown, eventData);

    void IPointerUpReceiver.OnPointerUp(PointerEventData eventData) => Raise(PointerEventType.PointerUp, eventData);

    void IPointerEnterReceiver.OnPointerEnter(PointerEventData eventData) => Raise(PointerEventType.PointerEnter, eventData);

    void IPointerExitReceiver.OnPointerExit(PointerEventData eventData) => Raise(PointerEventType.PointerExit, eventData);

    void IPointerClickReceiver.OnPointerClick(PointerEventData eventData) => Raise(PointerEventType.PointerClick, eventData);

    void Raise(PointerEventType type, PointerEventData eventData)
    {
        // Indexing, not foreach: a listener may add entries.
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].type == type) entries[i].callback.Invoke(eventData);
    }

    /// <summary>A copy starts with no entries; the original's listeners name the original's targets.</summary>
    protected override void OnCloned(Component original) => entries = new List<PointerTriggerEntry>();
}
