/*
 * Builds a fixed interface for the benchmark to draw and keeps parts of it moving. Build creates a
 * Canvas object carrying a Hud component, hangs the widgets under it through the private helpers,
 * and hands Hud the two bars, the timer and the slider it will drive. The overlay sits on an
 * object of its own and draws from OnGUI instead of through canvas widgets. Hud reads its
 * references unchecked, so Build has to fill them before the first Update. Motion in both
 * components comes from Time.frameCount alone, so a given frame number always yields the same
 * values.
 */
using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Bench;

/// <summary>
/// The interface load of the render benchmark: a heads-up canvas of 30 widgets (labels in Russian and English,
/// panels, filled bars, a radial timer, buttons, a slider, a toggle), a few of them changing every frame, and an
/// immediate-mode overlay drawing a crosshair and an ammunition count the way the weapon does.
/// </summary>
internal static class RenderBenchHud
{
    /// <summary>
    /// The alpha of 0.8 makes panels translucent, unlike the three opaque colours below.
    /// </summary>
    static readonly Vector4 PanelColor = new(0.07f, 0.07f, 0.09f, 0.8f);
    static readonly Vector4 WidgetColor = new(0.22f, 0.23f, 0.27f, 1f);
    static readonly Vector4 AccentColor = new(0.78f, 0.33f, 0.2f, 1f);
    static readonly Vector4 TextColor = new(0.93f, 0.92f, 0.88f, 1f);

    /// <summary>Builds the canvas and the overlay; returns how many widgets the canvas holds.</summary>
    internal static int Build()
    {
        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.transform;
        // Attached while its references are still null; health, stamina, timer and volume are
        // assigned further down, in this same call.
        var hud = canvasObject.AddComponent<Hud>();
        // Kept by hand: a bar, button, slider or toggle adds one however many objects it is made
        // of. The sections add 5 + 5 + 8 + 2 + 8 + 2 = 30, so a widget added here needs its own
        // increment or the returned count drifts from the canvas.
        int widgets = 0;

        // Top left: health and stamina.
        var status = Element("Status", root, new Vector2(0, 1), new Vector2(24, -24), new Vector2(320, 120));
        status.gameObject.AddComponent<Image>().color = PanelColor;
        widgets++;
        Label("HealthLabel", status, new Vector2(16, -10), new Vector2(288, 26), "Здоровье", 20);
        hud.health = Bar("HealthBar", status, new Vector2(16, -40), new Vector4(0.7f, 0.12f, 0.1f, 1f));
        Label("StaminaLabel", status, new Vector2(16, -62), new Vector2(288, 26), "Выносливость", 20);
        hud.stamina = Bar("StaminaBar", status, new Vector2(16, -92), new Vector4(0.2f, 0.55f, 0.3f, 1f));
        widgets += 4;

        // Top right: the current task and a radial timer.
        var task = Element("Task", root, new Vector2(1, 1), new Vector2(-24, -24), new Vector2(360, 120));
        task.gameObject.AddComponent<Image>().color = PanelColor;
        widgets++;
        Label("TaskTitle", task, new Vector2(16, -10), new Vector2(250, 30), "Задание", 24);
        Label("TaskText", task, new Vector2(16, -44), new Vector2(250, 26), "Найди ключ от подвала", 18);
        Label("TaskHint", task, new Vector2(16, -74), new Vector2(250, 26), "Осмотри кухню и чердак…", 16).color = new Vector4(0.7f, 0.7f, 0.68f, 1f);
        var timer = TopLeft("Timer", task, new Vector2(276, -24), new Vector2(72, 72)).gameObject.AddComponent<Image>();
        timer.color = AccentColor;
        timer.type = ImageType.Filled;
        timer.fillMethod = FillMethod.Radial360;
        timer.fillOrigin = 2;
        hud.timer = timer;
        widgets += 4;

        // Bottom right: quick slots, each a cell with a count.
        for (int i = 0; i < 4; i++)
        {
            // Slots are placed from the right edge inward: i = 3 sits at x = -24 and i = 0 at -24
            // - 3 * 70 = -234. The step of 70 is the 64 wide cell plus a gap of 6.
            var cell = Element("Slot" + i, root, new Vector2(1, 0), new Vector2(-24 - (3 - i) * 70, 24), new Vector2(64, 64));
            cell.gameObject.AddComponent<Image>().color = WidgetColor;
            var count = Fill("Count", cell).gameObject.AddComponent<Text>();
            // Gives the four cells 1, 8, 15 and 22, a mix of one and two digits.
            count.text = (i * 7 + 1).ToString(CultureInfo.InvariantCulture);
            count.fontSize = 18;
            count.alignment = TextAnchor.LowerRight;
            count.color = TextColor;
            widgets += 2;
        }

        // Bottom middle: the interaction prompt and a subtitle line.
        Label("Prompt", root, new Vector2(440, -560), new Vector2(400, 32), "[E] Открыть дверь", 24, TextAnchor.MiddleCenter);
        // Label anchors to the top left corner, so this line and the prompt are centred by
        // arithmetic: 240 + 800 / 2 and 440 + 400 / 2 both give x = 640, the middle of a canvas
        // 1280 units wide.
        Label("Subtitle", root, new Vector2(240, -600), new Vector2(800, 30), "— Кто там? Я слышу шаги на лестнице…", 20, TextAnchor.MiddleCenter);
        widgets += 2;

        // Left side: a small menu and the settings a player touches in play.
        var menu = Element("Menu", root, new Vector2(0, 1), new Vector2(24, -170), new Vector2(240, 330));
        menu.gameObject.AddComponent<Image>().color = PanelColor;
        widgets++;
        string[] buttons = { "Пауза", "Карта", "Журнал", "Inventory" };
        // Each button is 44 high in a step of 52, leaving 8 between them. The fourth starts at
        // -172 and ends at -216, just above the volume label at -228; a fifth entry would run into
        // it.
        for (int i = 0; i < buttons.Length; i++) Button("Button" + i, menu, new Vector2(16, -16 - i * 52), new Vector2(208, 44), buttons[i]);
        widgets += buttons.Length;
        Label("VolumeLabel", menu, new Vector2(16, -228), new Vector2(208, 24), "Громкость", 18);
        hud.volume = Slider("Volume", menu, new Vector2(16, -256), new Vector2(208, 22));
        Toggle("Flashlight", menu, new Vector2(16, -290), "Фонарик", true);
        widgets += 3;

        // Top middle: where and when.
        Label("Place", root, new Vector2(440, -20), new Vector2(400, 30), "Квартира 14 — ночь 3, 02:41", 22, TextAnchor.MiddleCenter);
        Label("Chapter", root, new Vector2(440, -50), new Vector2(400, 24), "Chapter 1: The Staircase", 16, TextAnchor.MiddleCenter);
        widgets += 2;

        // Not parented to the canvas and not part of the returned count.
        new GameObject("Overlay").AddComponent<Overlay>();
        return widgets;
    }

    /// <summary>
    /// One corner serves as both anchors and pivot, so position is the offset from the parent's
    /// corner to the same corner of the element. Y grows upward: from a top corner, (24, -24) means
    /// 24 in and 24 down, while from the bottom right corner the inward offset is (-24, 24).
    /// </summary>
    static RectTransform Element(string name, Component parent, Vector2 corner, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = corner;
        rt.anchorMax = corner;
        rt.pivot = corner;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    static RectTransform TopLeft(string name, Component parent, Vector2 position, Vector2 size) =>
        Element(name, parent, new Vector2(0, 1), position, size);

    /// <summary>
    /// The anchors span the whole parent, so sizeDelta is a difference from the parent's size, not
    /// a size. Inside a 288 by 16 bar, (-8, -4) gives 280 by 12, and the child follows if the
    /// parent is resized.
    /// </summary>
    static RectTransform Fill(string name, Component parent)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(-8, -4);
        return rt;
    }

    /// <summary>
    /// Returns the text so that a caller can override what is set here, as the task hint does with
    /// its colour.
    /// </summary>
    static Text Label(string name, Component parent, Vector2 position, Vector2 size, string text, int fontSize,
        TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var t = TopLeft(name, parent, position, size).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = TextColor;
        return t;
    }

    /// <summary>
    /// Returns the coloured fill and not the background, because the fill's fillAmount is what Hud
    /// animates; the rectangle itself keeps its size.
    /// </summary>
    static Image Bar(string name, Component parent, Vector2 position, Vector4 color)
    {
        var back = TopLeft(name, parent, position, new Vector2(288, 16));
        back.gameObject.AddComponent<Image>().color = WidgetColor;
        var fill = Fill("Fill", back).gameObject.AddComponent<Image>();
        fill.color = color;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        return fill;
    }

    static void Button(string name, Component parent, Vector2 position, Vector2 size, string text)
    {
        var rt = TopLeft(name, parent, position, size);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = AccentColor;
        // The graphic handed to the button is its own background, so the caption added next is not
        // its target.
        rt.gameObject.AddComponent<Button>().targetGraphic = image;
        var caption = Fill("Label", rt).gameObject.AddComponent<Text>();
        caption.text = text;
        caption.fontSize = 20;
        caption.alignment = TextAnchor.MiddleCenter;
        caption.color = TextColor;
    }

    /// <summary>
    /// Shares its name with the component type. That compiles because C# looks only for types in a
    /// place such as AddComponent&lt;Slider&gt;; Button and Toggle rely on the same rule.
    /// </summary>
    static Slider Slider(string name, Component parent, Vector2 position, Vector2 size)
    {
        var rt = TopLeft(name, parent, position, size);
        var track = new GameObject("Track", rt.transform).AddComponent<RectTransform>();
        track.anchorMin = new Vector2(0, 0.5f);
        track.anchorMax = new Vector2(1, 0.5f);
        track.sizeDelta = new Vector2(0, 8);
        track.gameObject.AddComponent<Image>().color = WidgetColor;
        var fill = new GameObject("Fill", rt.transform).AddComponent<RectTransform>();
        // Both anchors lie on the left edge and the width is 0, so the fill has no extent of its
        // own until the slider, given it as fillRect, sizes it.
        fill.anchorMin = new Vector2(0, 0.5f);
        fill.anchorMax = new Vector2(0, 0.5f);
        fill.sizeDelta = new Vector2(0, 8);
        fill.gameObject.AddComponent<Image>().color = AccentColor;
        var handle = new GameObject("Handle", rt.transform).AddComponent<RectTransform>();
        handle.anchorMin = Vector2.Zero;
        handle.anchorMax = new Vector2(0, 1);
        handle.sizeDelta = new Vector2(14, 0);
        var handleImage = handle.gameObject.AddComponent<Image>();
        handleImage.color = TextColor;
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handleImage;
        // Set before value, so that 70 is not above the maximum when assigned. Hud swings the
        // value between 0 and 100, so its formula must change along with this limit.
        slider.maxValue = 100;
        slider.value = 70;
        return slider;
    }

    static void Toggle(string name, Component parent, Vector2 position, string text, bool on)
    {
        var rt = TopLeft(name, parent, position, new Vector2(208, 28));
        var box = Element("Box", rt, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(24, 24));
        var boxImage = box.gameObject.AddComponent<Image>();
        boxImage.color = WidgetColor;
        var check = Fill("Check", box).gameObject.AddComponent<Image>();
        check.color = AccentColor;
        // The text starts at 34, which is the 24 wide box plus a gap of 10, and ends at 204,
        // inside the 208 of the row.
        var label = Element("Label", rt, new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(170, 28)).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = 18;
        label.alignment = TextAnchor.MiddleLeft;
        label.color = TextColor;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = boxImage;
        toggle.graphic = check;
        // Comes after graphic is assigned, so the toggle already has its check mark when the state
        // is set.
        toggle.SetIsOnWithoutNotify(on);
    }

    /// <summary>What a game's interface changes every frame: bars, the timer and the slider follow the clock.</summary>
    sealed class Hud : Behaviour
    {
        public Image? health, stamina, timer;
        public Slider? volume;

        protected override void Update()
        {
            // Counts 60 frames as one second whatever they really took: frame 300 is t = 5 on a
            // fast or a slow machine, which keeps runs comparable.
            float t = Time.frameCount / 60f;
            // Swings between 0.15 and 0.95, while stamina below covers the full 0 to 1.
            health!.fillAmount = 0.55f + 0.4f * MathF.Sin(t * 0.7f);
            stamina!.fillAmount = 0.5f + 0.5f * MathF.Sin(t * 1.9f);
            // Climbs from 0 towards 1 and drops back every 10 units of t, which is 600 frames; at
            // frame 300 it is 0.5.
            timer!.fillAmount = t * 0.1f % 1f;
            volume!.SetValueWithoutNotify(50f + 50f * MathF.Sin(t * 0.5f));
        }
    }

    /// <summary>A crosshair of four bars and the rounds left, as the weapon draws them.</summary>
    sealed class Overlay : Behaviour
    {
        const int Capacity = 30;
        /// <summary>
        /// Holds the 31 strings "0" to "30", made once so that OnGUI formats no number while
        /// drawing.
        /// </summary>
        static readonly string[] counts = Enumerable.Range(0, Capacity + 1).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();
        readonly GuiStyle ammoStyle = new() { fontSize = 28, textColor = new Vector4(1f, 0.9f, 0.6f, 1f) };

        protected override void OnGUI()
        {
            int cx = Gui.screenWidth / 2, cy = Gui.screenHeight / 2;
            const int length = 10, width = 4, half = width / 2;
            // The bars spread and close as if shooting.
            int gap = 8 + (Time.frameCount / 4 % 6);
            var white = Texture2D.white;
            // Ends at cx - gap, as the bar on the right starts at cx + gap, so the opening stays
            // symmetrical while gap runs from 8 to 13 and restarts every 24 frames.
            Gui.DrawTexture(new Rect(cx - length - gap, cy - half, length, width), white);
            Gui.DrawTexture(new Rect(cx + gap, cy - half, length, width), white);
            Gui.DrawTexture(new Rect(cx - half, cy - length - gap, width, length), white);
            Gui.DrawTexture(new Rect(cx - half, cy + gap, width, length), white);
            // Division and remainder bind before the subtraction, so the index stays within 0 to
            // 30. Frames 0 to 19 show 30, frames 600 to 619 show 0, and frame 620 starts again at
            // 30.
            Gui.Label(new Rect(10, Gui.screenHeight - 40, 500, 500), counts[Capacity - Time.frameCount / 20 % (Capacity + 1)], ammoStyle);
        }
    }
}
