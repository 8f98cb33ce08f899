using System.Numerics;

namespace Gloam.Engine;

/// <summary>Rectangles of rect transforms in canvas units, walking up to the root canvas.</summary>
internal static class UiLayout
{
    const float DefaultReferenceHeight = 720f;

    static readonly List<Transform> chain = new();

    internal static float ScaleFor(float referenceHeight) =>
        referenceHeight > 0f && UiScreen.height > 0 ? UiScreen.height / referenceHeight : 0f;

    /// <summary>The canvas rectangle (canvas units) and its pixels per unit.</summary>
    internal static Rect CanvasRect(Canvas? canvas, out float unit)
    {
        unit = ScaleFor(canvas != null ? canvas.referenceResolution.Y : DefaultReferenceHeight);
        return unit > 0f ? new Rect(0f, 0f, UiScreen.width / unit, UiScreen.height / unit) : default;
    }

    /// <summary>The outermost enabled canvas at or above a transform, or null.</summary>
    internal static Canvas? RootCanvas(Transform t)
    {
        Canvas? found = null;
        for (var p = t; p != null; p = p.parent)
        {
            var c = p.gameObject.GetComponent<Canvas>();
            if (c != null && c.enabled) found = c;
        }
        return found;
    }

    /// <summary>An element's rectangle in its parent's inner space and its own inner mapping to canvas units.</summary>
    internal static void Resolve(RectTransform rt, out Rect own, out UiAffine inner, out float unit)
    {
        ResolveParent(rt, out var parentRect, out var parentInner, out unit);
        if (IsCanvasRoot(rt.transform))
        {
            own = parentRect;
            inner = parentInner;
            return;
        }
        rt.Place(parentRect, parentInner, out own, out inner);
    }

    /// <summary>The rectangle and inner mapping an element is placed in: its parent's, or the canvas for a root.</summary>
    internal static void ResolveParent(RectTransform rt, out Rect rect, out UiAffine inner, out float unit)
    {
        var list = chain;
        list.Clear();
        var canvas = RootCanvas(rt.transform);
        rect = CanvasRect(canvas, out unit);
        inner = UiAffine.identity;
        // Collect the ancestors strictly below the canvas object (or all of them without a canvas).
        for (var p = rt.transform.parent; p != null; p = p.parent)
        {
            if (canvas != null && ReferenceEquals(p, canvas.transform)) break;
            list.Add(p);
        }
        if (IsCanvasRoot(rt.transform)) { list.Clear(); return; }
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var prt = list[i].gameObject.GetComponent<RectTransform>();
            if (prt == null) continue; // a plain object passes its parent's rectangle through
            prt.Place(rect, inner, out var r, out var m);
            rect = r;
            inner = m;
        }
        list.Clear();
    }

    static bool IsCanvasRoot(Transform t)
    {
        var c = t.gameObject.GetComponent<Canvas>();
        return c != null && c.enabled && ReferenceEquals(RootCanvas(t), c);
    }
}
