using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The game's interface kit: screens, groups, panels, labels, buttons, sliders, dropdowns, toggles, bars and
/// icons in the dark theme of <see cref="UiStyle"/>. Every element is placed with a <see cref="UiSpot"/> (a
/// point of the parent and an offset from it, in canvas units of the 1280 × 720 reference) and a size;
/// groups and covers fill their parent. Builders return the component callers wire, named as given, so
/// scene data can find it by name.
/// </summary>
internal static class Ui
{
    public static readonly Vector4 Black = UiStyle.Black;

    /// <summary>A screen-space canvas filling the window; higher sorting orders draw on top.</summary>
    public static GameObject Screen(Transform? parent, string name, int sortingOrder = 0)
    {
        var go = Groups.Add(parent, name);
        Stretch(go.AddComponent<RectTransform>(), Vector2.Zero, Vector2.One);
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }

    /// <summary>An empty element at a spot, for callers that add their own components.</summary>
    public static RectTransform Element(Transform parent, string name, UiSpot at, Vector2 size, bool active = true)
    {
        var go = Groups.Add(parent, name, active: active);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = at.anchor;
        rect.anchoredPosition = at.offset;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>An empty element covering the part of its parent between two anchor points (fractions), less <paramref name="inset"/> on each side.</summary>
    public static RectTransform Area(Transform parent, string name, Vector2 min, Vector2 max, float inset = 0f, bool active = true)
    {
        var go = Groups.Add(parent, name, active: active);
        var rect = go.AddComponent<RectTransform>();
        Stretch(rect, min, max);
        rect.sizeDelta = new Vector2(-2f * inset);
        return rect;
    }

    /// <summary>A group of interface elements filling its parent.</summary>
    public static GameObject Group(Transform parent, string name, bool active = true) =>
        Area(parent, name, Vector2.Zero, Vector2.One, active: active).gameObject;

    /// <summary>A full coloured panel over its parent (black screens, backdrops).</summary>
    public static GameObject Cover(Transform parent, string name, Vector4 color, bool active = true)
    {
        var go = Group(parent, name, active);
        go.AddComponent<Image>().color = color;
        return go;
    }

    /// <summary>Paints an element with a plain colour; the image is returned for tinting or filling.</summary>
    public static Image Paint(RectTransform rect, Vector4 color)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A dark panel with a thin accent along its top edge; build its contents under it with a <see cref="UiColumn"/>.</summary>
    public static Image Panel(Transform parent, string name, UiSpot at, Vector2 size, bool active = true)
    {
        var rect = Element(parent, name, at, size, active);
        var image = Paint(rect, UiStyle.Panel);
        var edge = Element(rect.transform, "Edge", UiSpot.Top(0f, 0f), new Vector2(0f, 3f));
        edge.anchorMin = new Vector2(0f, 1f);
        edge.anchorMax = new Vector2(1f, 1f);
        Paint(edge, UiStyle.AccentDark).raycastTarget = false;
        return image;
    }

    /// <summary>A text label in the theme's colour.</summary>
    public static Text Label(Transform parent, string name, string text, UiSpot at, Vector2 size, int fontSize = UiStyle.BodySize,
        TextAnchor alignment = TextAnchor.UpperLeft, bool active = true)
    {
        var label = Element(parent, name, at, size, active).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = UiStyle.Text;
        return label;
    }

    /// <summary>A menu button: dark, brightening under the pointer, with a centred caption (child "Text") and the interface click.</summary>
    public static Button Button(Transform parent, string name, string caption, UiSpot at, Vector2 size, bool active = true)
    {
        var rect = Element(parent, name, at, size, active);
        var image = Paint(rect, UiStyle.Widget);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = UiStyle.WidgetTints;
        Caption(rect, "Text", caption, UiStyle.BodySize, TextAnchor.MiddleCenter, 0f);
        AddClickSound(button);
        return button;
    }

    /// <summary>A button of the phone's on-screen controls: see-through, silent, with its caption centred (child "Text").</summary>
    public static Button TouchButton(Transform parent, string name, string caption, UiSpot at, Vector2 size, bool active = true)
    {
        var rect = Element(parent, name, at, size, active);
        var image = Paint(rect, UiStyle.Touch);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        Caption(rect, "Text", caption, 20, TextAnchor.MiddleCenter, 0f);
        return button;
    }

    /// <summary>An accent line under the bottom edge of an element: the marker of a chosen level or tab.</summary>
    public static GameObject Marker(Transform under, string name, bool active = false)
    {
        var line = Element(under, name, UiSpot.Bottom(0f, -2f), new Vector2(0f, 4f), active);
        line.anchorMin = new Vector2(0f, 0f);
        line.anchorMax = new Vector2(1f, 0f);
        line.pivot = new Vector2(0.5f, 1f);
        Paint(line, UiStyle.Accent).raycastTarget = false;
        return line.gameObject;
    }

    /// <summary>A horizontal slider (track, accent fill, light handle) from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Slider Slider(Transform parent, string name, UiSpot at, Vector2 size, float min = 0f, float max = 1f, bool wholeNumbers = false,
        bool active = true)
    {
        var rect = Element(parent, name, at, size, active);
        var track = Area(rect.transform, "Track", new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        track.sizeDelta = new Vector2(0f, 8f);
        Paint(track, UiStyle.Widget);
        var fill = Area(rect.transform, "Fill", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        fill.sizeDelta = new Vector2(0f, 8f);
        Paint(fill, UiStyle.Accent);
        var handle = Area(rect.transform, "Handle", new Vector2(0f, 0f), new Vector2(0f, 1f));
        handle.sizeDelta = new Vector2(16f, 0f);
        var handleImage = Paint(handle, UiStyle.Text);
        var slider = rect.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handleImage;
        slider.colors = UiStyle.WidgetTints;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = wholeNumbers;
        return slider;
    }

    /// <summary>A dropdown showing the chosen option (caption child "Label") with a small arrow at its right.</summary>
    public static Dropdown Dropdown(Transform parent, string name, UiSpot at, Vector2 size, IEnumerable<string>? options = null, bool active = true)
    {
        var rect = Element(parent, name, at, size, active);
        var image = Paint(rect, UiStyle.Widget);
        var dropdown = rect.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = image;
        dropdown.colors = UiStyle.WidgetTints;
        dropdown.captionText = Caption(rect, "Label", "", UiStyle.BodySize - 2, TextAnchor.MiddleLeft, 12f);
        var arrow = Element(rect.transform, "Arrow", UiSpot.Right(-14f, 0f), new Vector2(14f, 14f));
        Paint(arrow, UiStyle.Text).raycastTarget = false;
        if (options != null) dropdown.AddOptions(options);
        return dropdown;
    }

    /// <summary>A check box with its caption to the right; the element is <paramref name="width"/> wide and 32 high.</summary>
    public static Toggle Toggle(Transform parent, string name, string caption, UiSpot at, float width, bool on, bool active = true)
    {
        var rect = Element(parent, name, at, new Vector2(width, 32f), active);
        var box = Element(rect.transform, "Box", UiSpot.Left(0f, 0f), new Vector2(28f, 28f));
        var boxImage = Paint(box, UiStyle.Widget);
        var check = Paint(Area(box.transform, "Check", Vector2.Zero, Vector2.One, 6f), UiStyle.Accent);
        var label = Area(rect.transform, "Label", Vector2.Zero, Vector2.One).gameObject.AddComponent<Text>();
        var labelRect = label.rectTransform!;
        labelRect.pivot = new Vector2(0f, 0.5f);
        labelRect.anchoredPosition = new Vector2(40f, 0f);
        labelRect.sizeDelta = new Vector2(-40f, 0f);
        label.text = caption;
        label.fontSize = UiStyle.BodySize - 2;
        label.alignment = TextAnchor.MiddleLeft;
        label.color = UiStyle.Text;
        var toggle = rect.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = boxImage;
        toggle.colors = UiStyle.WidgetTints;
        toggle.graphic = check;
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }

    /// <summary>A bar: a dark frame named <paramref name="name"/> and a filled image inside it (child <paramref name="fillName"/>), returned.</summary>
    public static Image Bar(Transform parent, string name, UiSpot at, Vector2 size, Vector4 frameColor, Vector4 fillColor, float amount = 1f,
        string fillName = "Fill")
    {
        var frame = Element(parent, name, at, size);
        Paint(frame, frameColor);
        var fill = Paint(Area(frame.transform, fillName, Vector2.Zero, Vector2.One), fillColor);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = amount;
        return fill;
    }

    /// <summary>A small square picture or colour; inventory icons start hidden until their item is held.</summary>
    public static Image Icon(Transform parent, string name, UiSpot at, Vector4 color, float size = 48f, bool active = true)
    {
        var image = Paint(Element(parent, name, at, new Vector2(size, size), active), color);
        return image;
    }

    /// <summary>A text filling an element, <paramref name="inset"/> in from its left and right; it lets the pointer through.</summary>
    static Text Caption(RectTransform rect, string name, string text, int fontSize, TextAnchor alignment, float inset)
    {
        var area = Area(rect.transform, name, Vector2.Zero, Vector2.One);
        area.sizeDelta = new Vector2(-2f * inset, 0f);
        var label = area.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = UiStyle.Text;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>The click plays through one source on the button's canvas, shared by its buttons.</summary>
    static void AddClickSound(Button button)
    {
        var t = button.transform;
        while (t.parent != null && t.gameObject.GetComponent<Canvas>() == null) t = t.parent;
        var source = t.gameObject.GetComponent<AudioSource>();
        if (source == null)
        {
            source = t.gameObject.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.spatialBlend = 0f;
        }
        var click = button.gameObject.AddComponent<UiClickSound>();
        click.source = source;
        click.button = button;
    }

    static void Stretch(RectTransform rect, Vector2 min, Vector2 max)
    {
        rect.anchorMin = min;
        rect.anchorMax = max;
        rect.sizeDelta = Vector2.Zero;
    }
}
