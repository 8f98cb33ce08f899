using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Interface elements: screens (canvases), panels, labels, buttons, icons.</summary>
internal static class Ui
{
    public static readonly Vector4 Black = new(0f, 0f, 0f, 1f);

    public static GameObject Screen(Transform? parent, string name, int sortingOrder = 0)
    {
        var go = Groups.Add(parent, name);
        Stretch(go.AddComponent<RectTransform>());
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A group of interface elements filling its parent.</summary>
    public static GameObject Group(Transform parent, string name, bool active = true)
    {
        var go = Groups.Add(parent, name, active: active);
        Stretch(go.AddComponent<RectTransform>());
        return go;
    }

    /// <summary>A full-screen coloured panel.</summary>
    public static GameObject Cover(Transform parent, string name, Vector4 color, bool active = true)
    {
        var go = Group(parent, name, active);
        go.AddComponent<Image>().color = color;
        return go;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 at, Vector2 size, int fontSize = 24, bool active = true,
        TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var go = Groups.Add(parent, name, active: active);
        Place(go.AddComponent<RectTransform>(), at, size);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        return label;
    }

    public static Button PushButton(Transform parent, string name, string caption, Vector2 at, Vector2 size, bool active = true)
    {
        var go = Groups.Add(parent, name, active: active);
        Place(go.AddComponent<RectTransform>(), at, size);
        go.AddComponent<Image>().color = new Vector4(0.12f, 0.12f, 0.14f, 0.85f);
        var button = go.AddComponent<Button>();
        Label(go.transform, "Text", caption, Vector2.Zero, size, 22, alignment: TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A small inventory icon, hidden until the item is held.</summary>
    public static GameObject Icon(Transform parent, string name, Vector2 at)
    {
        var go = Groups.Add(parent, name, active: false);
        Place(go.AddComponent<RectTransform>(), at, new Vector2(48f, 48f));
        go.AddComponent<Image>().color = Props.Brass;
        return go;
    }

    static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
    }

    // Positions are in canvas units from the parent's centre.
    static void Place(RectTransform rect, Vector2 at, Vector2 size)
    {
        rect.anchoredPosition = at;
        rect.sizeDelta = size;
    }
}
