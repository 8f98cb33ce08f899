/*
 * Checks two texts tied to the reach trigger: a picture label that is enabled on entry but filled
 * only by a press, and an info text that follows reach alone. The rig's Load callback builds the
 * objects, and the test then sends enter, press and exit in turn.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class DescriptionTests : IDisposable
{
    readonly InteractionRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_picture_writes_its_description_on_a_press_and_leaving_empties_the_label()
    {
        LookAtObjects look = null!;
        rig.Load(() =>
        {
            look = Stage.Object("Picture").AddComponent<LookAtObjects>();
            look.textOB = Ui.Label(Stage.Object("Canvas").transform, "LookText", "", default, new(400f, 40f));
            look.description = "An old landscape";
        });
        Assert.False(look.textOB.enabled);

        rig.Enter(look);
        Assert.True(look.textOB.enabled);
        // Enabled but empty: entering only readies the label, and the press writes the text.
        Assert.Equal("", look.textOB.text);
        // The shared button does not reach it.
        Assert.Equal(0, rig.interactButton.onClick.count);
        rig.Press();
        Assert.Equal("An old landscape", look.textOB.text);

        rig.Exit(look);
        Assert.False(look.textOB.enabled);
        Assert.Equal("", look.textOB.text);
        // A new entry without a press must show nothing from the last visit.
        rig.Enter(look);
        Assert.Equal("", look.textOB.text);
    }

    [Fact]
    public void An_info_text_shows_only_while_in_reach()
    {
        infoitem info = null!;
        rig.Load(() =>
        {
            info = Stage.Object("ElevatorNone").AddComponent<infoitem>();
            info.openText = InteractionRig.Off("NoPower");
        });
        rig.Enter(info);
        Assert.True(info.openText.activeSelf);
        rig.Exit(info);
        Assert.False(info.openText.activeSelf);
    }
}
