/*
 * Checks how interactables answer a reach volume, the shared button and the input key, using three
 * small components that stand for different ways of reading them. The constructor builds one scene
 * in a headless host and steps a frame before the test body runs. Tests then send contacts through
 * Stage, click or press, and step the host, because uses are counted in Update and not at the
 * moment of the click. xUnit makes a new instance per test, so counters and listeners start
 * afresh.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class ReachProtocolTests : IDisposable
{
    /// <summary>The common form: one prompt, acts on every press while in reach.</summary>
    sealed class Door : Interactable
    {
        public GameObject openText = null!;
        public int uses;

        protected override GameObject? prompt => openText;

        /// <summary>
        /// MakeDoor leaves the text active, so hiding it here is what lets a test read a later
        /// active text as the result of entering reach.
        /// </summary>
        protected override void Start()
        {
            inReach = false;
            openText.SetActive(false);
        }

        protected override void Update()
        {
            if (!PollInteract()) return;
            uses++;
            // Spends the latched press. Left set, one click could be counted again in the
            // following frames.
            Interact = false;
        }
    }

    /// <summary>A one-shot whose flag gates entry and exit alike.</summary>
    sealed class Switch : Interactable
    {
        public GameObject offText = null!;
        public bool off = true;
        public int uses;

        protected override GameObject? prompt => offText;

        /// <summary>
        /// Once off is false this and CanLeaveReach both refuse, so a spent switch keeps whatever
        /// inReach and listener state it had when it was used.
        /// </summary>
        protected override bool CanEnterReach() => off;

        protected override bool CanLeaveReach() => off;

        protected override void Update()
        {
            // PollInteract runs before the flag is tested, so a spent switch still polls but
            // returns without adding a use.
            if (!PollInteract() || !off) return;
            off = false;
            Interact = false;
            offText.SetActive(false);
            uses++;
        }
    }

    /// <summary>Keyboard only: reads reach and the input button, no latch, no shared button.</summary>
    sealed class Picture : ReachSensor
    {
        public int looks;

        protected override void Update()
        {
            if (InteractPressed()) looks++;
        }
    }

    readonly HeadlessHost host;
    /// <summary>
    /// These are assigned inside the scene callback, where C# does not allow a readonly field to be
    /// set.
    /// </summary>
    Button button = null!;
    Door a = null!, b = null!;
    Switch gate = null!;
    Picture picture = null!;
    readonly Collider reach;

    public ReachProtocolTests()
    {
        host = Stage.Run(() =>
        {
            var manager = Stage.Object("Buttons").AddComponent<InteractButtonManager>();
            button = Stage.Object("InteractButton").AddComponent<Button>();
            manager.InteractButton = button;
            a = MakeDoor("DoorA");
            b = MakeDoor("DoorB");
            gate = Stage.Object("Gate").AddComponent<Switch>();
            gate.offText = Stage.Object("GateText", active: false);
            picture = Stage.Object("Picture").AddComponent<Picture>();
        });
        reach = Stage.Reach();
        host.Step();
    }

    static Door MakeDoor(string name)
    {
        var door = Stage.Object(name).AddComponent<Door>();
        door.openText = Stage.Object(name + "Text");
        return door;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Takes two frames: one with the key down, one with it up again. Without the second, a
    /// following Press would look like the same hold and not a new press.
    /// </summary>
    void Press()
    {
        host.HoldInteract();
        host.Step();
        host.ReleaseInteract();
        host.Step();
    }

    [Fact]
    public void Entering_shows_the_prompt_and_adds_the_listener_leaving_undoes_both()
    {
        Assert.False(a.openText.activeSelf);
        Stage.Enter(a, reach);
        Assert.True(a.inReach);
        Assert.True(a.openText.activeSelf);
        Assert.Equal(1, button.onClick.count);

        Stage.Exit(a, reach);
        Assert.False(a.inReach);
        Assert.False(a.openText.activeSelf);
        Assert.Equal(0, button.onClick.count);
    }

    [Fact]
    public void Only_the_reach_volume_counts()
    {
        Stage.Enter(a, Stage.Body("Player"));
        Assert.False(a.inReach);
        Assert.Equal(0, button.onClick.count);
    }

    [Fact]
    public void One_click_or_one_press_acts_on_every_interactable_in_reach()
    {
        Stage.Enter(a, reach);
        Stage.Enter(b, reach);

        button.Click();
        host.Step();
        // Each door clears its own latch, so the first one to act does not use up the press for
        // the other.
        Assert.Equal((1, 1), (a.uses, b.uses));

        Press();
        Assert.Equal((2, 2), (a.uses, b.uses));
    }

    [Fact]
    public void Entering_twice_lists_the_listener_twice_yet_a_click_acts_once_and_one_leave_removes_both()
    {
        Stage.Enter(a, reach);
        Stage.Enter(a, reach);
        Assert.Equal(2, button.onClick.count);

        button.Click();
        // Three frames, not one, so that a second use left over from the doubled listener would
        // show up in the count.
        host.Step(3);
        Assert.Equal(1, a.uses);

        Stage.Exit(a, reach);
        Assert.Equal(0, button.onClick.count);
        button.Click();
        host.Step();
        Assert.Equal(1, a.uses);
    }

    [Fact]
    public void A_press_in_the_frame_of_leaving_is_dropped()
    {
        // Two orders of the same race. First the click comes before the exit, so leaving has to
        // drop the press; then the key goes down, but reach has ended by the time Update runs.
        Stage.Enter(a, reach);
        button.Click();
        Stage.Exit(a, reach);
        host.Step();
        Assert.False(a.Interact);

        Stage.Enter(a, reach);
        host.HoldInteract();
        Stage.Exit(a, reach);
        host.Step();
        host.ReleaseInteract();
        host.Step();
        Assert.Equal(0, a.uses);
    }

    [Fact]
    public void Holding_the_button_while_walking_in_does_not_act_and_holding_acts_once()
    {
        // The key goes down a frame before entering, so the press itself is already past when
        // reach begins, and ten held frames add nothing. Only the release and new press further
        // down count, once.
        host.HoldInteract();
        host.Step();
        Stage.Enter(a, reach);
        host.Step(10);
        Assert.Equal(0, a.uses);

        host.ReleaseInteract();
        host.Step();
        host.HoldInteract();
        host.Step(10);
        Assert.Equal(1, a.uses);
    }

    [Fact]
    public void A_spent_one_shot_keeps_its_listener_on_leaving_and_a_click_then_changes_nothing()
    {
        Stage.Enter(gate, reach);
        Press();
        Assert.Equal(1, gate.uses);

        Stage.Exit(gate, reach);
        // Leaving was refused, so the listener added on entry is still there and the next click
        // does reach the spent switch.
        Assert.Equal(1, button.onClick.count);
        Assert.True(gate.inReach);

        button.Click();
        host.Step();
        Assert.Equal(1, gate.uses);
        Assert.False(gate.offText.activeSelf);

        // Nor does it take the player in again.
        Stage.Enter(gate, reach);
        Assert.Equal(1, button.onClick.count);
    }

    [Fact]
    public void A_keyboard_only_reader_answers_the_input_button_but_not_the_shared_button()
    {
        Stage.Enter(picture, reach);
        Assert.True(picture.inReach);
        Assert.Equal(0, button.onClick.count);

        Press();
        Assert.Equal(1, picture.looks);

        Stage.Exit(picture, reach);
        // The same press that counted a look inside reach must leave the count at 1 outside it.
        Press();
        Assert.Equal(1, picture.looks);
    }
}
