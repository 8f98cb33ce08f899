/*
 * Makes interface elements in code, each helper building on the simpler ones. Element creates and
 * places a rectangle; Stretch and Full reuse it for areas that follow the parent's size; Panel and
 * Label add a graphic to a rectangle that already exists. Button combines them into a tappable
 * square with a caption. Nothing is kept between calls, so the caller owns what it gets back.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Interface pieces of the player's canvas: elements placed by anchor, labels, panels and round-ish buttons.</summary>
internal static class PlayerUi
{
    public static readonly Vector4 TextColor = new(0.93f, 0.92f, 0.88f, 1f);
    public static readonly Vector4 ButtonColor = new(0.12f, 0.12f, 0.14f, 0.7f);

    /// <summary>
    /// The anchor is also the pivot, so position runs from a point on the parent to the same point
    /// on the element. With anchor (1, 0), position (-40, 40) and size 120, the right edge lies 40
    /// inside the parent's right edge and the left edge 160 inside it.
    /// </summary>
    public static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool active = true)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        if (!active) go.SetActive(false);
        return rect;
    }

    /// <summary>An element covering the part of its parent between two anchor points.</summary>
    public static RectTransform Stretch(Transform parent, string name, Vector2 min, Vector2 max, bool active = true)
    {
        // The centre anchor is replaced just below, but the pivot stays centred. The zero size
        // matters: with separate anchors it is added to the area between them, so the element
        // fills exactly that area.
        var rect = Element(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, active);
        rect.anchorMin = min;
        rect.anchorMax = max;
        return rect;
    }

    public static RectTransform Full(Transform parent, string name, bool active = true) => Stretch(parent, name, Vector2.Zero, Vector2.One, active);

    public static Image Panel(RectTransform rect, Vector4 color)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text Label(RectTransform rect, string text, int fontSize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = TextColor;
        return label;
    }

    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, float size, bool active = true)
    {
        var rect = Element(parent, name, anchor, position, new Vector2(size, size), active);
        var image = Panel(rect, ButtonColor);
        var button = rect.gameObject.AddComponent<Button>();
        // The button tints this image to show its state.
        button.targetGraphic = image;
        var text = Label(Full(rect.transform, "Text"), caption, 20);
        // The caption covers the whole button and would otherwise take the touches meant for it.
        text.raycastTarget = false;
        return button;
    }
}
