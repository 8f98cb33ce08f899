using System.Numerics;

namespace Gloam.Engine;

/// <summary>One active element of a canvas in drawing order.</summary>
internal struct UiNode
{
    public GameObject go;

    /// <summary>Its rectangle in its parent's inner space, and its own inner mapping to canvas units.</summary>
    public Rect own;
    public UiAffine inner;

    /// <summary>Where it is drawn, in canvas units from the bottom left.</summary>
    public Rect rect;

    /// <summary>Window pixels per canvas unit of its canvas.</summary>
    public float unit;

    /// <summary>Index of the parent element; -1 for a canvas.</summary>
    public int parent;

    /// <summary>Whether the pointer can hit it (a raycast graphic or a pointer receiver on it).</summary>
    public bool hittable;
}

/// <summary>Every active element of every root canvas in drawing order, rebuilt for events and again for drawing.</summary>
internal static class UiTree
{
    internal static readonly List<UiNode> nodes = new(256);
    static readonly List<Canvas> roots = new(8);

    internal static void Build()
    {
        nodes.Clear();
        roots.Clear();
        foreach (var c in UiRegistry.canvases)
            if (c.isActiveAndEnabled && ReferenceEquals(UiLayout.RootCanvas(c.transform), c)) roots.Add(c);
        // Stable insertion sort by sorting order: ties keep the order the canvases were enabled in.
        for (int i = 1; i < roots.Count; i++)
        {
            var c = roots[i];
            int j = i - 1;
            while (j >= 0 && roots[j].sortingOrder > c.sortingOrder)
            {
                roots[j + 1] = roots[j];
                j--;
            }
            roots[j + 1] = c;
        }
        foreach (var c in roots)
        {
            var rect = UiLayout.CanvasRect(c, out float unit);
            if (unit <= 0f) continue;
            Visit(c.gameObject, rect, UiAffine.identity, unit, -1, true);
        }
    }

    static void Visit(GameObject go, Rect parentRect, UiAffine parentInner, float unit, int parent, bool root)
    {
        if (!go.activeInHierarchy) return;
        Rect own = parentRect;
        UiAffine inner = parentInner;
        if (!root)
        {
            var rt = go.GetComponent<RectTransform>();
            rt?.Place(parentRect, parentInner, out own, out inner);
        }
        nodes.Add(new UiNode
        {
            go = go,
            own = own,
            inner = inner,
            rect = inner.Apply(own),
            unit = unit,
            parent = parent,
            hittable = Hittable(go),
        });
        int index = nodes.Count - 1;
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].gameObject, own, inner, unit, index, false);
    }

    static bool Hittable(GameObject go)
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || !b.enabled || b.destroyed) continue;
            if (b is Graphic g) { if (g.raycastTarget) return true; continue; }
            if (b is IPointerDownReceiver or IPointerUpReceiver or IPointerClickReceiver or IPointerEnterReceiver or IPointerExitReceiver or IDragReceiver) return true;
        }
        return false;
    }

    /// <summary>The frontmost hittable element under a window point (pixels, bottom left), or -1.</summary>
    internal static int HitTest(Vector2 pixel)
    {
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            if (n.hittable && n.rect.Contains(pixel / n.unit)) return i;
        }
        return -1;
    }

    /// <summary>The nearest element at or above a node with an enabled receiver of the kind, or -1.</summary>
    internal static int FindUp<T>(int node) where T : class
    {
        for (int n = node; n >= 0; n = nodes[n].parent)
            if (HasReceiver<T>(nodes[n].go)) return n;
        return -1;
    }

    internal static bool HasReceiver<T>(GameObject go) where T : class
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T && list[i] is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }

    internal static bool ChainContains(int node, GameObject go)
    {
        for (int n = node; n >= 0; n = nodes[n].parent)
            if (ReferenceEquals(nodes[n].go, go)) return true;
        return false;
    }
}
