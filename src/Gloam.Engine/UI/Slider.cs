/*
 * Turns a press or drag on the widget's rectangle into a number between two limits and mirrors it
 * in the anchors of two optional rects. Property writes, limit changes and pointer input end in
 * Set, which constrains, stores, redraws and then notifies. The pointer goes the longer way:
 * SetFromPointer finds a fraction from 0 to 1, normalizedValue scales it to the range and value
 * passes it to Set.
 */
using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A value between min and max set by dragging on its rectangle; raises its change event only when the
/// clamped (and, with whole numbers, rounded) value really changed. Changing the limits or the rounding
/// re-clamps the value the same way.
/// </summary>
public sealed class Slider : Selectable, IDragReceiver
{
    float current;
    float min;
    float max = 1f;
    bool whole;

    /// <summary>Stretched from the start to the value (its anchors are set); optional.</summary>
    public RectTransform? fillRect;

    /// <summary>Placed at the value (its anchors are set); optional.</summary>
    public RectTransform? handleRect;

    public SliderDirection direction = SliderDirection.LeftToRight;

    public EventList<float> onValueChanged { get; private set; } = new();

    public float minValue
    {
        get => min;
        set { min = value; Set(current, true); }
    }

    public float maxValue
    {
        get => max;
        set { max = value; Set(current, true); }
    }

    public bool wholeNumbers
    {
        get => whole;
        set { whole = value; Set(current, true); }
    }

    public float value
    {
        get => Constrain(current);
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 when the limits are equal.</summary>
    public float normalizedValue
    {
        // Limits in descending order work too: from 10 down to 0, a value of 4 gives -6 / -10 =
        // 0.6.
        get => max == min ? 0f : Math.Clamp((value - min) / (max - min), 0f, 1f);
        set => this.value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    float Constrain(float v)
    {
        if (float.IsNaN(v)) v = min;
        // The limits are set one at a time and may cross, and Math.Clamp throws when its lower
        // bound is the larger. Going from 0..1 to 10..20 by the minimum first passes through
        // 10..1, read here as 1..10.
        v = Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
        // MathF.Round takes halves to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        return whole ? MathF.Round(v) : v;
    }

    void Set(float v, bool notify)
    {
        v = Constrain(v);
        bool changed = current != v;
        current = v;
        UpdateVisuals();
        // Runs last, so a listener that reads the value or the rects finds them already updated.
        if (changed && notify) onValueChanged.Invoke(v);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A fresh list keeps the copy's changes from reaching the original's listeners.
        onValueChanged = new EventList<float>();
    }

    internal override void PointerDown(PointerEventData eventData) => SetFromPointer(eventData.position);

    void IDragReceiver.OnDrag(PointerEventData eventData)
    {
        // Drags come straight from the event sender, so the check is made here; PointerDown is
        // called by Selectable only after the same check.
        if (usable) SetFromPointer(eventData.position);
    }

    void SetFromPointer(Vector2 screenPoint)
    {
        var rt = rectTransform;
        if (rt == null) return;
        var local = rt.ScreenToLocalPoint(screenPoint);
        var r = rt.rect;
        // NaN means the canvas has no size or a scale is zero. It would pass the comparisons and
        // clamps below, so it has to stop here.
        if (float.IsNaN(local.X) || float.IsNaN(local.Y)) return;
        bool horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        float span = horizontal ? r.width : r.height;
        if (span <= 0f) return;
        // The rectangle is relative to the pivot: at width 200 with a centred pivot r.x is -100,
        // so local.X = 50 gives 150 / 200 = 0.75, or 0.25 from right to left.
        float t = Math.Clamp(horizontal ? (local.X - r.x) / span : (local.Y - r.y) / span, 0f, 1f);
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        normalizedValue = t;
    }

    void UpdateVisuals()
    {
        float t = normalizedValue;
        bool horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        bool reversed = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        int axis = horizontal ? 0 : 1;
        if (fillRect != null)
        {
            var a = fillRect.anchorMin;
            var b = fillRect.anchorMax;
            // Only the sliding axis is written. At t = 0.25 the fill spans 0..0.25, or 0.75..1
            // when reversed, with the handle on its moving edge.
            SetAxis(ref a, axis, reversed ? 1f - t : 0f);
            SetAxis(ref b, axis, reversed ? 1f : t);
            fillRect.anchorMin = a;
            fillRect.anchorMax = b;
        }
        if (handleRect != null)
        {
            float at = reversed ? 1f - t : t;
            var a = handleRect.anchorMin;
            var b = handleRect.anchorMax;
            SetAxis(ref a, axis, at);
            SetAxis(ref b, axis, at);
            handleRect.anchorMin = a;
            handleRect.anchorMax = b;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
