/*
 * Fills the test room's screen with sample widgets, so that layout, Cyrillic text, events and
 * drawing can be checked by eye. Build makes one canvas, puts the settings panel, the radial timer
 * and the inventory under it, then adds two separate objects: a label in the world and the
 * Overlay, which draws itself in OnGUI. The widgets affect only each other, through listeners that
 * rewrite a label; no setting is applied or stored.
 */
using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The test room's interface: a sound-settings panel with every widget, a bar, a small inventory, a world label and an immediate-mode overlay.</summary>
public static class TestRoomCanvas
{
    public static void Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.transform;

        // The panel's widgets are placed from its top-left corner, with y going negative
        // downwards. Columns start at 24 and are 420 wide, which leaves 26 of the 470 on the
        // right.
        var panel = Ui.Panel(root, "SoundPanel", UiSpot.TopLeft(32, -32), new Vector2(470, 470)).transform;

        Ui.Label(panel, "Title", "Настройки звука", UiSpot.TopLeft(24, -20), new Vector2(420, 44), 32, TextAnchor.MiddleLeft);
        Ui.Label(panel, "Subtitle", "Экран 1920×1080 — «Громкость» №1…", UiSpot.TopLeft(24, -62), new Vector2(420, 28), UiStyle.SmallSize, TextAnchor.MiddleLeft)
            .color = UiStyle.TextDim;

        // Starts empty because the slider's listener writes its text.
        var volumeLabel = Ui.Label(panel, "VolumeLabel", "", UiSpot.TopLeft(24, -104), new Vector2(420, 28), 20, TextAnchor.MiddleLeft);
        var slider = Ui.Slider(panel, "VolumeSlider", UiSpot.TopLeft(24, -140), new Vector2(420, 26), 0, 100, wholeNumbers: true);
        slider.onValueChanged.AddListener(v => volumeLabel.text = "Громкость: " + v.ToString(CultureInfo.InvariantCulture) + "%");
        // Set after the listener is attached, so that this change also fills the label, with
        // "Громкость: 75%".
        slider.value = 75;

        Ui.Label(panel, "QualityLabel", "Качество звука", UiSpot.TopLeft(24, -184), new Vector2(420, 28), 20, TextAnchor.MiddleLeft);
        var dropdown = Ui.Dropdown(panel, "QualityDropdown", UiSpot.TopLeft(24, -216), new Vector2(420, 40), new[] { "Низкое", "Среднее", "Высокое" });
        // Options count from zero, so 1 selects "Среднее".
        dropdown.value = 1;

        Ui.Toggle(panel, "SubtitlesToggle", "Субтитры", UiSpot.TopLeft(24, -276), 420, true);

        // Captured by the button's listener, so the count lives as long as the listener does. It
        // is raised before it is shown: the first press gives "Сохранено ×1".
        var clicks = 0;
        var button = Ui.Button(panel, "ApplyButton", "Применить", UiSpot.TopLeft(24, -330), new Vector2(200, 48));
        var status = Ui.Label(panel, "Status", "Не сохранено", UiSpot.TopLeft(240, -330), new Vector2(206, 48), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        button.onClick.AddListener(() => status.text = "Сохранено ×" + (++clicks).ToString(CultureInfo.InvariantCulture));

        Ui.Label(panel, "HealthLabel", "Здоровье", UiSpot.TopLeft(24, -396), new Vector2(420, 24), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        Ui.Bar(panel, "HealthBar", UiSpot.TopLeft(24, -424), new Vector2(420, 22), UiStyle.Widget, new Vector4(0.7f, 0.12f, 0.1f, 1f), 0.65f);

        var badge = Ui.Icon(panel, "HealthIcon", UiSpot.TopLeft(420, -396), Vector4.One, 24);
        badge.sprite = Checker();
        // Keeps the decorative icon from catching the pointer.
        badge.raycastTarget = false;

        var radial = Ui.Icon(root, "Timer", UiSpot.TopRight(-32, -32), UiStyle.Accent, 72);
        radial.type = ImageType.Filled;
        radial.fillMethod = FillMethod.Radial360;
        radial.fillOrigin = 2;
        radial.fillAmount = 0.7f;

        // Three slots of 64 with two gaps of 6 make a width of 204; a change to the slot count or
        // columns below needs this size changed too.
        var inventory = Ui.Element(root, "Inventory", UiSpot.BottomRight(-32, 32), new Vector2(3 * 64 + 2 * 6, 64));
        var grid = inventory.gameObject.AddComponent<InventoryGrid>();
        grid.slotCount = 3;
        grid.columns = 3;
        grid.Add(new InventoryItem("Ключ", 1), 1);
        grid.Add(new InventoryItem("Патроны", 30), 42);

        var tag = new GameObject("TableLabel");
        // Above the middle of the test room's table, whose top is at 0.8, so the text floats 0.25
        // higher. Moving the table means moving this as well.
        tag.transform.position = new Vector3(0.8f, 1.05f, 1.5f);
        tag.AddComponent<WorldText>().text = "Стол";

        new GameObject("Overlay").AddComponent<Overlay>();
    }

    /// <summary>Red and black squares, four by four, the bottom-left one red.</summary>
    static Texture2D Checker()
    {
        const int size = 8;
        // Point filtering keeps the squares' edges sharp when the 8-pixel texture is drawn at 24.
        // Halving x and y makes each square two pixels wide: pixel (2, 0) gives 1 + 0, odd, so
        // black, and (2, 2) gives 1 + 1, even, so red.
        var t = new Texture2D(size, size) { name = "HealthIcon", filterMode = FilterMode.Point };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, (x / 2 + y / 2) % 2 == 0 ? new Vector4(0.85f, 0.1f, 0.1f, 1f) : new Vector4(0f, 0f, 0f, 1f));
        // The pixels set above take effect in the drawn texture only once applied.
        t.Apply();
        return t;
    }

    /// <summary>Draws a crosshair and an ammunition count the way the weapon's overlay does.</summary>
    sealed class Overlay : Behaviour
    {
        /// <summary>
        /// Kept in a field so that OnGUI does not make a new style on each call.
        /// </summary>
        readonly GuiStyle ammoStyle = new() { fontSize = 28, textColor = new Vector4(1f, 0.9f, 0.6f, 1f) };

        protected override void OnGUI()
        {
            // Worked out anew on each call, so the crosshair follows a change of window size.
            int cx = Gui.screenWidth / 2, cy = Gui.screenHeight / 2;
            const int length = 10, width = 4, gap = 10, half = width / 2;
            var t = Texture2D.white;
            // On a screen 1920 wide the centre is 960: this bar covers 940 to 950 and the right
            // one 970 to 980, leaving 10 pixels clear on either side. Subtracting half the width
            // centres each bar across its own axis.
            Gui.DrawTexture(new Rect(cx - length - gap, cy - half, length, width), t);
            Gui.DrawTexture(new Rect(cx + gap, cy - half, length, width), t);
            Gui.DrawTexture(new Rect(cx - half, cy - length - gap, width, length), t);
            Gui.DrawTexture(new Rect(cx - half, cy + gap, width, length), t);
            Gui.Label(new Rect(10, Gui.screenHeight - 40, 500, 500), "7", ammoStyle);
            GuiLayout.Label("Тестовая комната");
        }
    }
}
