using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A screen area for drag input (touch look): pressed while a touch or mouse press that started inside it
/// is held, and the movement of those presses in this frame in screen pixels. Presses that start
/// elsewhere and slide in do not count.
/// </summary>
public sealed class TouchZone : Behaviour, IPointerDownReceiver, IDragReceiver, IPointerUpReceiver
{
    List<int> holders = new(2);

    public bool isPressed => holders.Count > 0;

    /// <summary>How many presses that started inside are held.</summary>
    public int pressCount => holders.Count;

    /// <summary>Summed movement of the presses held in this zone, this frame (pixels).</summary>
    public Vector2 delta { get; private set; }

    /// <summary>True in the frame a press started inside.</summary>
    public bool pressedThisFrame { get; private set; }

    void IPointerDownReceiver.OnPointerDown(PointerEventData eventData)
    {
        if (!holders.Contains(eventData.pointerId)) holders.Add(eventData.pointerId);
        pressedThisFrame = true;
    }

    void IDragReceiver.OnDrag(PointerEventData eventData)
    {
        if (holders.Contains(eventData.pointerId)) delta += eventData.delta;
    }

    void IPointerUpReceiver.OnPointerUp(PointerEventData eventData) => holders.Remove(eventData.pointerId);

    /// <summary>The frame begins: last frame's movement is gone.</summary>
    internal void BeginFrame()
    {
        delta = Vector2.Zero;
        pressedThisFrame = false;
    }

    protected override void OnEnable() => UiRegistry.touchZones.Add(this);

    protected override void OnCloned(Component original)
    {
        holders = new List<int>(2);
        delta = Vector2.Zero;
        pressedThisFrame = false;
    }

    protected override void OnDisable()
    {
        UiRegistry.touchZones.Remove(this);
        holders.Clear();
        delta = Vector2.Zero;
        pressedThisFrame = false;
    }
}
