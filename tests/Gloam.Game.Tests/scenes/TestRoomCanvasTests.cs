/*
 * Builds the test room in a headless host, checks the texts it starts with, then clicks its button
 * twice through scripted mouse input and expects the status line to count both clicks.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public class TestRoomCanvasTests
{
    [Fact]
    public void The_test_room_panel_starts_with_its_texts_and_its_button_answers_a_click()
    {
        using var host = new HeadlessHost();
        host.LoadScene(TestRoom.Build);
        host.Step();

        Assert.Equal("Громкость: 75%", GameObject.Find("VolumeLabel")!.GetComponent<Text>()!.text);
        Assert.Equal("Среднее", GameObject.Find("QualityDropdown")!.GetComponent<Dropdown>()!.captionText!.text);

        var button = GameObject.Find("ApplyButton")!.GetComponent<RectTransform>()!.screenRect.center;
        Click(host, button);
        Click(host, button);

        Assert.Equal("Сохранено ×2", GameObject.Find("Status")!.GetComponent<Text>()!.text);
        Assert.True(Gui.DrewLabel("7"));
    }

    // The scripted mouse speaks window pixels from the top left; canvas positions are from the bottom left.
    static void Click(HeadlessHost host, Vector2 at)
    {
        // Flips the height: on a screen 720 pixels high, a canvas y of 100 becomes a window y of
        // 620.
        host.input.SetMousePosition(new Vector2(at.X, host.input.screenHeight - at.Y));
        host.input.MouseDown(0);
        // Press and release each get a frame of their own, so the interface sees the button go
        // down before it comes up.
        host.Step();
        host.input.MouseUp(0);
        host.Step();
    }
}
