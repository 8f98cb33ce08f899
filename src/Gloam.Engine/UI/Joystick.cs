using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// An on-screen stick: a press that starts inside its rectangle drags a direction from the rectangle's
/// centre, of length at most 1 (1 at <see cref="handleRange"/> × half the smaller side). Letting go or
/// switching it off returns it to zero. Other pointers are ignored while one holds it.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownReceiver, IDragReceiver, IPointerUpReceiver
{
    int holder = int.MinValue;

    /// <summary>Moved with the direction (anchored at the centre); optional.</summary>
    public RectTransform? handle;

    /// <summary>Fraction of half the smaller side that gives full deflection.</summary>
    public float handleRange = 1f;

    /// <summary>Directions shorter than this read as zero.</summary>
    public float deadZone;

    public Vector2 direction { get; private set; }

    public float Horizontal => direction.X;

    public float Vertical => direction.Y;

    void IPointerDownReceiver.OnPointerDown(PointerEventData eventData)
    {
        if (holder != int.MinValue) return;
        holder = eventData.pointerId;
        Follow(eventData.position);
    }

    void IDragReceiver.OnDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == holder) Follow(eventData.position);
    }

    void IPointerUpReceiver.OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId == holder) Release();
    }

    protected override void OnDisable() => Release();

    protected override void OnCloned(Component original)
    {
        holder = int.MinValue;
        direction = Vector2.Zero;
    }

    void Release()
    {
        holder = int.MinValue;
        direction = Vector2.Zero;
        if (handle != null) handle.anchoredPosition = Vector2.Zero;
    }

    void Follow(Vector2 screenPoint)
    {
        var rt = GetComponent<RectTransform>();
        if (rt == null) return;
        var r = rt.rect;
        float radius = MathF.Min(r.width, r.height) * 0.5f * handleRange;
        var local = rt.ScreenToLocalPoint(screenPoint);
        if (radius <= 0f || float.IsNaN(local.X) || float.IsNaN(local.Y))
        {
            direction = Vector2.Zero;
            return;
        }
        direction = Shape(local - r.center, radius, deadZone);
        if (handle != null) handle.anchoredPosition = direction * radius;
    }

    /// <summary>Offset from the centre to a direction: divided by the radius, clamped to length 1, dead zone applied.</summary>
    internal static Vector2 Shape(Vector2 offset, float radius, float deadZone)
    {
        var d = offset / radius;
        float len = d.Length();
        if (len > 1f) d /= len;
        return len < deadZone ? Vector2.Zero : d;
    }
}
