using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The test room's interface: a sound-settings panel with every widget, a bar, a small inventory, a world label and an immediate-mode overlay.</summary>
public static class TestRoomCanvas
{
    static readonly Vector4 PanelColor = new(0.07f, 0.07f, 0.09f, 0.86f);
    static readonly Vector4 WidgetColor = new(0.22f, 0.23f, 0.27f, 1f);
    static readonly Vector4 AccentColor = new(0.78f, 0.33f, 0.2f, 1f);
    static readonly Vector4 TextColor = new(0.93f, 0.92f, 0.88f, 1f);

    public static void Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();

        var panel = Element("SoundPanel", canvasObject.transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(32, -32), new Vector2(470, 470));
        panel.gameObject.AddComponent<Image>().color = PanelColor;

        Label("Title", panel, new Vector2(24, -20), new Vector2(420, 44), "Настройки звука", 32, TextAnchor.MiddleLeft);
        Label("Subtitle", panel, new Vector2(24, -62), new Vector2(420, 28), "Экран 1920×1080 — «Громкость» №1…", 18, TextAnchor.MiddleLeft)
            .color = new Vector4(0.7f, 0.7f, 0.68f, 1f);

        var volumeLabel = Label("VolumeLabel", panel, new Vector2(24, -104), new Vector2(420, 28), "", 20, TextAnchor.MiddleLeft);
        var slider = Slider("VolumeSlider", panel, new Vector2(24, -140), new Vector2(420, 26));
        slider.onValueChanged.AddListener(v => volumeLabel.text = "Громкость: " + v.ToString(CultureInfo.InvariantCulture) + "%");
        slider.value = 75;

        Label("QualityLabel", panel, new Vector2(24, -184), new Vector2(420, 28), "Качество звука", 20, TextAnchor.MiddleLeft);
        var dropdown = Dropdown("QualityDropdown", panel, new Vector2(24, -216), new Vector2(420, 40));
        dropdown.AddOptions(new[] { "Низкое", "Среднее", "Высокое" });
        dropdown.value = 1;

        Toggle("SubtitlesToggle", panel, new Vector2(24, -276), "Субтитры", true);

        var clicks = 0;
        var button = Button("ApplyButton", panel, new Vector2(24, -330), new Vector2(200, 48), "Применить");
        var status = Label("Status", panel, new Vector2(240, -330), new Vector2(206, 48), "Не сохранено", 18, TextAnchor.MiddleLeft);
        button.onClick.AddListener(() => status.text = "Сохранено ×" + (++clicks).ToString(CultureInfo.InvariantCulture));

        Label("HealthLabel", panel, new Vector2(24, -396), new Vector2(420, 24), "Здоровье", 18, TextAnchor.MiddleLeft);
        var barBack = Element("HealthBar", panel.transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -424), new Vector2(420, 22));
        barBack.gameObject.AddComponent<Image>().color = WidgetColor;
        var bar = Element("Fill", barBack.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var fill = bar.gameObject.AddComponent<Image>();
        fill.color = new Vector4(0.7f, 0.12f, 0.1f, 1f);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0.65f;

        var badge = TopLeft("HealthIcon", panel, new Vector2(420, -396), new Vector2(24, 24)).gameObject.AddComponent<Image>();
        badge.sprite = Checker();
        badge.raycastTarget = false;

        var timer = Element("Timer", canvasObject.transform, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-32, -32), new Vector2(72, 72));
        var radial = timer.gameObject.AddComponent<Image>();
        radial.color = AccentColor;
        radial.type = ImageType.Filled;
        radial.fillMethod = FillMethod.Radial360;
        radial.fillOrigin = 2;
        radial.fillAmount = 0.7f;

        var inventory = Element("Inventory", canvasObject.transform, new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-32, 32), new Vector2(3 * 64 + 2 * 6, 64));
        var grid = inventory.gameObject.AddComponent<InventoryGrid>();
        grid.slotCount = 3;
        grid.columns = 3;
        grid.Add(new InventoryItem("Ключ", 1), 1);
        grid.Add(new InventoryItem("Патроны", 30), 42);

        var tag = new GameObject("TableLabel");
        tag.transform.position = new Vector3(0.8f, 1.05f, 1.5f);
        tag.AddComponent<WorldText>().text = "Стол";

        new GameObject("Overlay").AddComponent<Overlay>();
    }

    /// <summary>Red and black squares, four by four, the bottom-left one red.</summary>
    static Texture2D Checker()
    {
        const int size = 8;
        var t = new Texture2D(size, size) { name = "HealthIcon", filterMode = FilterMode.Point };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, (x / 2 + y / 2) % 2 == 0 ? new Vector4(0.85f, 0.1f, 0.1f, 1f) : new Vector4(0f, 0f, 0f, 1f));
        t.Apply();
        return t;
    }

    static RectTransform Element(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>An element placed from its parent's top left corner.</summary>
    static RectTransform TopLeft(string name, RectTransform parent, Vector2 position, Vector2 size) =>
        Element(name, parent.transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), position, size);

    static RectTransform Fill(string name, RectTransform parent, Vector2 inset) =>
        Element(name, parent.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, -2 * inset);

    static Text Label(string name, RectTransform parent, Vector2 position, Vector2 size, string text, int fontSize, TextAnchor alignment)
    {
        var t = TopLeft(name, parent, position, size).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = TextColor;
        return t;
    }

    static Text Caption(RectTransform parent, string text, int fontSize, TextAnchor alignment, float inset)
    {
        var t = Fill("Label", parent, new Vector2(inset, 0)).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = TextColor;
        return t;
    }

    static Button Button(string name, RectTransform parent, Vector2 position, Vector2 size, string text)
    {
        var rt = TopLeft(name, parent, position, size);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = AccentColor;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        Caption(rt, text, 22, TextAnchor.MiddleCenter, 0);
        return button;
    }

    static Slider Slider(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rt = TopLeft(name, parent, position, size);
        var track = Element("Track", rt.transform, new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, 8));
        track.gameObject.AddComponent<Image>().color = WidgetColor;
        var fillRect = Element("Fill", rt.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, 8));
        fillRect.gameObject.AddComponent<Image>().color = AccentColor;
        var handle = Element("Handle", rt.transform, new Vector2(0, 0), new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(16, 0));
        var handleImage = handle.gameObject.AddComponent<Image>();
        handleImage.color = TextColor;
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fillRect;
        slider.handleRect = handle;
        slider.targetGraphic = handleImage;
        slider.maxValue = 100;
        slider.wholeNumbers = true;
        return slider;
    }

    static Dropdown Dropdown(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rt = TopLeft(name, parent, position, size);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = WidgetColor;
        var dropdown = rt.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = image;
        dropdown.captionText = Caption(rt, "", 20, TextAnchor.MiddleLeft, 12);
        var arrow = Element("Arrow", rt.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(14, 14));
        var arrowImage = arrow.gameObject.AddComponent<Image>();
        arrowImage.color = TextColor;
        arrowImage.raycastTarget = false;
        return dropdown;
    }

    static void Toggle(string name, RectTransform parent, Vector2 position, string text, bool on)
    {
        var rt = TopLeft(name, parent, position, new Vector2(420, 32));
        var box = Element("Box", rt.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(28, 28));
        var boxImage = box.gameObject.AddComponent<Image>();
        boxImage.color = WidgetColor;
        var check = Fill("Check", box, new Vector2(6, 6)).gameObject.AddComponent<Image>();
        check.color = AccentColor;
        var label = Element("Label", rt.transform, Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(-40, 0)).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = 20;
        label.alignment = TextAnchor.MiddleLeft;
        label.color = TextColor;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = boxImage;
        toggle.graphic = check;
        toggle.SetIsOnWithoutNotify(on);
    }

    /// <summary>Draws a crosshair and an ammunition count the way the weapon's overlay does.</summary>
    sealed class Overlay : Behaviour
    {
        readonly GuiStyle ammoStyle = new() { fontSize = 28, textColor = new Vector4(1f, 0.9f, 0.6f, 1f) };

        protected override void OnGUI()
        {
            int cx = Gui.screenWidth / 2, cy = Gui.screenHeight / 2;
            const int length = 10, width = 4, gap = 10, half = width / 2;
            var t = Texture2D.white;
            Gui.DrawTexture(new Rect(cx - length - gap, cy - half, length, width), t);
            Gui.DrawTexture(new Rect(cx + gap, cy - half, length, width), t);
            Gui.DrawTexture(new Rect(cx - half, cy - length - gap, width, length), t);
            Gui.DrawTexture(new Rect(cx - half, cy + gap, width, length), t);
            Gui.Label(new Rect(10, Gui.screenHeight - 40, 500, 500), "7", ammoStyle);
            GuiLayout.Label("Тестовая комната");
        }
    }
}
