namespace Gloam.Engine;

/// <summary>One entry of a <see cref="PointerEventTrigger"/>: an event type and the listeners it calls.</summary>
public sealed class PointerTriggerEntry
{
    public PointerEventType type;

    public EventList<PointerEventData> callback { get; } = new();

    public PointerTriggerEntry() { }

    public PointerTriggerEntry(PointerEventType type) => this.type = type;
}
