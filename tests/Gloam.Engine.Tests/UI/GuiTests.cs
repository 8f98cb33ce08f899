/*
 * Checks the interface drawn from OnGUI: which calls become entries in Gui.commands, with what
 * rectangles and styles, and for how long they stay there. Hud and Lines issue fixed sets of
 * calls, and the tests step a headless host and read the list the last frame left behind. A
 * separate test covers filled, shared and empty textures. The last test calls the UI module and
 * the OnGUI hooks by hand, so that it can measure what a settled frame allocates.
 */
using System.Numerics;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.UI;

public class GuiTests
{
    sealed class Hud : Behaviour
    {
        public static readonly Texture2D bar = new(2, 2, Vector4.One);
        public readonly GuiStyle style = new() { fontSize = 30, textColor = new Vector4(1, 0, 0, 1), alignment = TextAnchor.MiddleCenter };
        public string ammo = "7";

        /// <summary>
        /// Made outside the OnGUI pass, so it must leave no command behind; if it did, the tests
        /// would count more than four.
        /// </summary>
        protected override void Update() => Gui.Label(new Rect(0, 0, 10, 10), "from the frame hook");

        protected override void OnGUI()
        {
            // In an 800 by 600 window the centre is (400, 300), which puts the bar at x 380, y
            // 298.
            int cx = Gui.screenWidth / 2, cy = Gui.screenHeight / 2;
            Gui.DrawTexture(new Rect(cx - 20, cy - 2, 10, 4), bar);
            Gui.Label(new Rect(10, Gui.screenHeight - 30, 500, 500), ammo);
            Gui.Label(new Rect(5, 6, 7, 8), "styled", style);
            // A null texture records nothing, whereas the empty texture below is recorded like any
            // other. That is why five calls in this method give four commands.
            Gui.DrawTexture(new Rect(0, 0, 5, 5), null);
            Gui.DrawTexture(new Rect(0, 0, 5, 5), Gui.emptyTexture);
        }
    }

    [Fact]
    public void OnGUI_calls_are_recorded_in_pixels_from_the_top_left_and_only_inside_the_pass()
    {
        using var host = new HeadlessHost();
        UiScreen.width = 800;
        UiScreen.height = 600;
        host.LoadScene(() => new GameObject("Hud").AddComponent<Hud>());

        host.Step();

        var c = Gui.commands;
        Assert.Equal(4, c.Count);
        Assert.Equal(GuiCommandKind.Texture, c[0].kind);
        Assert.Equal(new Rect(380, 298, 10, 4), c[0].rect);
        Assert.Same(Hud.bar, c[0].texture);
        Assert.Equal((GuiCommandKind.Label, "7", new Rect(10, 570, 500, 500)), (c[1].kind, c[1].text, c[1].rect));
        Assert.Equal(GuiStyle.DefaultFontSize, c[1].fontSize);
        Assert.Equal((30, new Vector4(1, 0, 0, 1), TextAnchor.MiddleCenter), (c[2].fontSize, c[2].color, c[2].alignment));
        Assert.Equal(0, Gui.emptyTexture.width + Gui.emptyTexture.height);
        Assert.Same(Gui.emptyTexture, c[3].texture);
    }

    [Fact]
    public void The_command_list_holds_one_frame_and_a_disabled_component_draws_nothing()
    {
        using var host = new HeadlessHost();
        Hud hud = null!;
        host.LoadScene(() => hud = new GameObject("Hud").AddComponent<Hud>());

        // Three frames of four commands still leave 4 and not 12, because the list starts afresh
        // in each frame.
        host.Step(3);
        Assert.Equal(4, Gui.commands.Count);

        hud.enabled = false;
        host.Step();
        Assert.Empty(Gui.commands);
    }

    [Fact]
    public void Interface_textures_come_filled_shared_white_or_empty()
    {
        var tint = new Texture2D(3, 2, new Vector4(1f, 0.5f, 0f, 1f));
        // Channels come back in steps of 1/255: 0.5 * 255 is 127.5, which is kept as 128, so an
        // exact 0.5 can't be expected here.
        Assert.All(tint.GetPixels(), p => Assert.Equal(new Vector4(1f, 128 / 255f, 0f, 1f), p));

        Assert.Same(Texture2D.white, Texture2D.white);
        Assert.Equal((1, 1, Vector4.One), (Texture2D.white.width, Texture2D.white.height, Texture2D.white.GetPixel(0, 0)));

        // Zero by zero is accepted and has no pixels to read, but a texture with only one side of
        // zero is refused.
        var empty = new Texture2D(0, 0, Vector4.One);
        Assert.Empty(empty.pixels);
        Assert.Throws<ArgumentOutOfRangeException>(() => empty.GetPixel(0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(0, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(4, 0));
    }

    sealed class Lines : Behaviour
    {
        public readonly GuiStyle big = new() { fontSize = 30 };

        protected override void OnGUI()
        {
            // The width comes from the longest line, not from the whole string: seven characters
            // at half of size 30 make 7 * 15 = 105.
            GuiLayout.Label("FPS: 60\nMIN: 58\nMAX: 61", big);
            GuiLayout.Label("second");
        }
    }

    [Fact]
    public void Layout_labels_stack_from_the_top_left_and_start_again_each_frame()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => new GameObject("Lines").AddComponent<Lines>());

        // Two steps show that the layout position is reset; otherwise the first label of the
        // second frame would start below the old ones.
        host.Step(2);

        var c = Gui.commands;
        Assert.Equal(2, c.Count);
        // Headless metrics: half an em per character, 1.25 em per line.
        Assert.Equal(new Rect(0, 0, 105, MathF.Ceiling(3 * 1.25f * 30)), c[0].rect);
        // The second label begins where the first ends: 3 * 1.25 * 30 = 112.5, rounded up to 113.
        // Its six characters are 48 wide and 20 high, which matches a font size of 16.
        Assert.Equal(new Rect(0, c[0].rect.height, 48, 20), c[1].rect);
        Assert.False(c[0].wordWrap);
    }

    [Fact]
    public void A_steady_frame_of_events_layout_and_recording_allocates_nothing()
    {
        using var host = new HeadlessHost();
        Hud hud = null!;
        Lines lines = null!;
        host.LoadScene(() =>
        {
            hud = new GameObject("Hud").AddComponent<Hud>();
            lines = new GameObject("Lines").AddComponent<Lines>();
            var canvas = UiFixture.Canvas();
            UiFixture.Button(canvas.transform, "Button", 100, 100);
            UiFixture.At(canvas.transform, "Label", 0, 0, 300, 40).gameObject.AddComponent<Text>().text = "Громкость";
        });
        // Rests the pointer on the button, so hover handling is part of the measured work. The
        // input counts y from the top, hence the subtraction.
        host.input.SetMousePosition(new Vector2(120, host.input.screenHeight - 110));
        // These frames let one-time work and the growth of buffers happen before the measurement
        // begins.
        host.Step(10);

        var ui = Modules.Get<UiModule>()!;
        // The counter covers this thread only, so tests running on other threads don't disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            ui.UiEvents();
            ui.PreRender();
            hud.Call(FrameHook.OnGUI);
            lines.Call(FrameHook.OnGUI);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
