/*
 * Builds the game's test room on a headless host and checks its interface end to end: the initial
 * texts first, then two clicks whose effect is read back from the status text.
 */
using Gloam.Engine.Backends.Headless;
using Gloam.Game;

namespace Gloam.Engine.Tests.UI;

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

        // screenRect and the scripted click both count from the bottom left, so the centre needs
        // no flipping.
        var button = GameObject.Find("ApplyButton")!.GetComponent<RectTransform>()!.screenRect.center;
        UiFixture.Click(host, button.X, button.Y);
        UiFixture.Click(host, button.X, button.Y);

        Assert.Equal("Сохранено ×2", GameObject.Find("Status")!.GetComponent<Text>()!.text);
        Assert.Contains(Gui.commands, c => c.text == "7");
    }
}
