using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Placement of an interface element inside its parent's rectangle (canvas units, origin bottom left):
/// anchors are fractions of the parent's rectangle, the pivot a fraction of this one, and
/// <see cref="anchoredPosition"/> puts the pivot relative to the anchors. The transform's local scale scales
/// the element and its children about the pivot; rotation and depth are not used.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100f, 100f);
    public Vector2 anchoredPosition;

    public Vector3 localScale
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    /// <summary>This element's rectangle in its own coordinates, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            UiLayout.Resolve(this, out var own, out _, out _);
            var p = PivotPoint(own);
            return new Rect(own.x - p.X, own.y - p.Y, own.width, own.height);
        }
    }

    /// <summary>Where the element is drawn, in screen pixels from the bottom left (scale included).</summary>
    public Rect screenRect
    {
        get
        {
            UiLayout.Resolve(this, out var own, out var inner, out float unit);
            var r = inner.Apply(own);
            return new Rect(r.x * unit, r.y * unit, r.width * unit, r.height * unit);
        }
    }

    /// <summary>
    /// The pivot in screen pixels from the bottom left (z is kept for callers that pass a depth and is
    /// ignored). Setting it moves <see cref="anchoredPosition"/>.
    /// </summary>
    public Vector3 position
    {
        get
        {
            UiLayout.Resolve(this, out var own, out var inner, out float unit);
            var p = inner.Apply(PivotPoint(own)) * unit;
            return new Vector3(p, 0f);
        }
        set
        {
            UiLayout.ResolveParent(this, out var parentRect, out var parentInner, out float unit);
            if (unit <= 0f) return;
            var local = parentInner.Invert(new Vector2(value.X, value.Y) / unit);
            if (float.IsNaN(local.X) || float.IsNaN(local.Y)) return;
            anchoredPosition = local - AnchorReference(parentRect);
        }
    }

    /// <summary>Whether a screen point (pixels, bottom left) lies inside the drawn rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => screenRect.Contains(screenPoint);

    /// <summary>A screen point (pixels, bottom left) in this element's own coordinates, relative to the pivot, as <see cref="rect"/> is.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screenPoint)
    {
        UiLayout.Resolve(this, out var own, out var inner, out float unit);
        if (unit <= 0f) return new Vector2(float.NaN);
        return inner.Invert(screenPoint / unit) - PivotPoint(own);
    }

    Vector2 PivotPoint(Rect own) => own.min + pivot * own.size;

    Vector2 AnchorReference(Rect parentRect)
    {
        var a = parentRect.min + anchorMin * parentRect.size;
        var b = parentRect.min + anchorMax * parentRect.size;
        return a + (b - a) * pivot;
    }

    /// <summary>
    /// This element's rectangle in its parent's inner coordinates and the mapping of its own inner
    /// coordinates (its children's space, local scale applied about the pivot) to canvas units.
    /// </summary>
    internal void Place(Rect parentRect, UiAffine parentInner, out Rect own, out UiAffine inner)
    {
        var a = parentRect.min + anchorMin * parentRect.size;
        var b = parentRect.min + anchorMax * parentRect.size;
        var size = b - a + sizeDelta;
        var pivotAt = a + (b - a) * pivot + anchoredPosition;
        own = new Rect(pivotAt - pivot * size, size);
        var s = transform.localScale;
        inner = parentInner.ScaledAbout(pivotAt, new Vector2(s.X, s.Y));
    }
}
