using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.UI;

/// <summary>Small builders for interface scenes and a scripted pointer (window 1280 × 720: one canvas unit is one pixel).</summary>
internal static class UiFixture
{
    internal static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var c = new GameObject(name).AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>An element with its bottom-left corner at (x, y) of a full-canvas parent.</summary>
    internal static RectTransform At(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = new GameObject(name, parent).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    internal static Button Button(Transform parent, string name, float x, float y, float w = 100, float h = 40)
    {
        var rt = At(parent, name, x, y, w, h);
        var image = rt.gameObject.AddComponent<Image>();
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = image;
        return b;
    }

    // The scripted mouse speaks window pixels from the top left; interface tests think bottom left.
    static void Place(HeadlessHost host, float x, float y) => host.input.SetMousePosition(new Vector2(x, host.input.screenHeight - y));

    internal static void MoveTo(HeadlessHost host, float x, float y)
    {
        Place(host, x, y);
        host.Step();
    }

    internal static void Press(HeadlessHost host, float x, float y)
    {
        Place(host, x, y);
        host.input.MouseDown(0);
        host.Step();
    }

    internal static void Release(HeadlessHost host)
    {
        host.input.MouseUp(0);
        host.Step();
    }

    internal static void Click(HeadlessHost host, float x, float y)
    {
        Press(host, x, y);
        Release(host);
    }
}
