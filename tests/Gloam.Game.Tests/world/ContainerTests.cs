/*
 * Exercises lab doors, boxes, a key-driven mechanism and an item hand-over by sending trigger
 * contacts and presses to the real components. Each test assigns the shared stage field, directly
 * or through a builder such as LockedBox, with a callback that creates and wires the component.
 * The test then enters a body, presses, steps frames and reads animator flags, sounds and prompts.
 * Sounds are stopped by hand between actions, so a later isPlaying check sees only a new start.
 * Dispose tears the stage down after the test.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class ContainerTests : IDisposable
{
    /// <summary>
    /// Stays null until the test builds its stage, and Dispose uses it without a null check, so a
    /// new test has to assign it.
    /// </summary>
    WorldStage stage = null!;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_lab_door_opens_for_the_player_and_closes_behind_with_its_sound_both_times_and_ignores_anything_else()
    {
        DoorsLab d = null!;
        stage = new WorldStage(() =>
        {
            d = new GameObject("LabDoor").AddComponent<DoorsLab>();
            d.door = WorldStage.Animator("Slider");
            d.doorSound = WorldStage.Sound("DoorSound");
        });
        var player = Stage.Body("Player");
        // The reach body and the creature come first, while nothing else has touched the door. Had
        // either been accepted, the flag or sound checks below would fail.
        Stage.Enter(d, stage.reach);
        Stage.Enter(d, Stage.Body("AI"));
        Assert.False(d.door.GetBool("Open"));
        Assert.False(d.doorSound.isPlaying);

        Stage.Enter(d, player);
        Assert.True(d.door.GetBool("Open"));
        Assert.True(d.doorSound.isPlaying);
        // Without this stop the opening sound could still be running and would satisfy the check
        // after the exit.
        d.doorSound.Stop();
        Stage.Exit(d, player);
        Assert.False(d.door.GetBool("Open"));
        Assert.True(d.doorSound.isPlaying);
    }

    [Fact]
    public void A_locked_lab_door_tells_where_the_key_is_and_a_card_taken_in_front_of_it_counts_from_the_next_approach()
    {
        DoorsLabLocked d = null!;
        stage = new WorldStage(() =>
        {
            d = new GameObject("LabDoor").AddComponent<DoorsLabLocked>();
            d.door = WorldStage.Animator("Slider");
            d.KeyINV = Stage.Object("karta1Inventory", active: false);
            d.Whereisthekey = Stage.Object("Whereisthekey", active: false);
            d.doorSound = WorldStage.Sound("DoorSound");
            d.doorlocked = WorldStage.Sound("Locked");
        });
        var player = Stage.Body("Player");
        Stage.Enter(d, player);
        Assert.True(d.Whereisthekey.activeSelf);
        Assert.True(d.doorlocked.isPlaying);
        Assert.False(d.door.GetBool("Open"));

        // The key comes on while the player already stands in the trigger. Ten frames without
        // movement show that the door does not poll for it; only the next entry reads it.
        d.KeyINV.SetActive(true);
        stage.Step(10);
        Assert.False(d.door.GetBool("Open"));

        Stage.Exit(d, player);
        Stage.Enter(d, player);
        Assert.True(d.door.GetBool("Open"));
        Assert.False(d.Whereisthekey.activeSelf);
    }

    /// <summary>
    /// Builds a box whose key starts inactive. keysh and keysh1 start active, so finding them off
    /// after the load shows that the box itself hid them.
    /// </summary>
    Box LockedBox()
    {
        Box b = null!;
        stage = new WorldStage(() =>
        {
            var go = new GameObject("Box");
            b = go.AddComponent<Box>();
            b.door = WorldStage.Animator("Lid");
            b.openText = Stage.Object("openText", active: false);
            b.openText2 = Stage.Object("openText2", active: false);
            b.KeyINV = Stage.Object("KeyC2Inventory", active: false);
            b.keysh = Stage.Object("BM2DoorKey");
            b.keysh1 = Stage.Object("keysh1");
            b.lockedSound = WorldStage.Sound("Rattle");
        });
        return b;
    }

    [Fact]
    public void A_box_rattles_without_its_key_until_the_key_is_first_seen_and_is_silent_after()
    {
        var b = LockedBox();
        Assert.False(b.keysh.activeSelf);
        Assert.False(b.keysh1.activeSelf);
        Stage.Enter(b, stage.reach);
        Assert.True(b.openText.activeSelf);
        stage.Press();
        Assert.True(b.lockedSound.isPlaying);

        // One frame with the key on is enough for the box to remember it. The key then goes off
        // for a frame as well, so the next press happens without it, yet differs from the first
        // press.
        b.KeyINV.SetActive(true);
        stage.Step();
        b.KeyINV.SetActive(false);
        stage.Step();
        b.lockedSound.Stop();
        stage.Press();
        Assert.False(b.lockedSound.isPlaying);
        // off is still true, whereas the opening test finds it false after a successful use, so
        // this silent press did not open the box.
        Assert.True(b.off);
    }

    [Fact]
    public void A_box_with_its_key_opens_once_shows_what_it_holds_and_hides_both_prompts()
    {
        var b = LockedBox();
        b.KeyINV.SetActive(true);
        // The box must have had a frame with the key on before the reach enters; this order is
        // what brings up openText2.
        stage.Step();
        Stage.Enter(b, stage.reach);
        Assert.True(b.openText2.activeSelf);
        stage.Press();
        // The pair is (Open, Closed), so both flags are checked together and a door with both set
        // would fail.
        Assert.Equal((true, false), (b.door.GetBool("Open"), b.door.GetBool("Closed")));
        Assert.True(b.keysh.activeSelf);
        Assert.False(b.off);
        Assert.Equal((false, false), (b.openText.activeSelf, b.openText2.activeSelf));

        // Nothing more to offer.
        Stage.Exit(b, stage.reach);
        Stage.Enter(b, stage.reach);
        Assert.Equal((false, false), (b.openText.activeSelf, b.openText2.activeSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_object_box_opens_with_one_press_using_the_key_up_or_says_the_key_is_missing(bool haveKey)
    {
        OpenBoxScript s = null!;
        stage = new WorldStage(() =>
        {
            var box = new GameObject("Chest");
            // The trigger collider sits on the same object as the script because the test later
            // checks that a successful use switches it off.
            var trigger = box.AddComponent<BoxCollider>();
            trigger.isTrigger = true;
            s = box.AddComponent<OpenBoxScript>();
            s.boxOB = box.AddComponent<Animator>();
            s.keyOBNeeded = Stage.Object("ChestKey", active: haveKey);
            s.openText = Stage.Object("openText", active: false);
            s.keyMissingText = Stage.Object("keyMissingText", active: false);
            s.openSound = WorldStage.Sound("Creak");
        });
        Stage.Enter(s, stage.reach);
        Assert.True(s.openText.activeSelf);
        // The shared button has no listener even in reach, so the press below gets to this box by
        // another route.
        Assert.Equal(0, stage.buttons.InteractButton.onClick.count);
        stage.Press();

        Assert.Equal(haveKey, s.boxOB.GetBool("open"));
        Assert.Equal(haveKey, s.isOpen);
        Assert.Equal(!haveKey, s.keyMissingText.activeSelf);
        Assert.False(s.openText.activeSelf);
        // Holds for both rows for different reasons: with the key, the use switches the active
        // object off; without it, the object was inactive from the start.
        Assert.False(s.keyOBNeeded.activeSelf);
        // Success disables both the script and its collider, so the box cannot be used twice. A
        // failed try leaves both enabled for another attempt.
        Assert.Equal(!haveKey, s.enabled);
        Assert.Equal(!haveKey, s.GetComponent<BoxCollider>()!.enabled);

        Stage.Exit(s, stage.reach);
        Assert.False(s.keyMissingText.activeSelf);
    }

    /// <summary>
    /// Builds the mechanism with both key options on. KeyDisplay starts active and objKey inactive,
    /// so a successful use has to flip each of them.
    /// </summary>
    UseItem Tape()
    {
        UseItem u = null!;
        stage = new WorldStage(() =>
        {
            u = new GameObject("lenta").AddComponent<UseItem>();
            u.obj = WorldStage.Animator("Tape");
            u.openText = Stage.Object("openText", active: false);
            u.unlockText = Stage.Object("unlockText", active: false);
            u.KeyINV = Stage.Object("SawInventory", active: false);
            u.objSound = WorldStage.Sound("Cut");
            u.RemoveKey = true;
            u.KeyDisplay = Stage.Object("SawDisplay");
            u.DropKey = true;
            u.objKey = Stage.Object("Dropped", active: false);
        });
        return u;
    }

    [Fact]
    public void A_press_without_the_key_waits_and_taking_the_key_in_reach_works_the_mechanism_at_once()
    {
        var u = Tape();
        Stage.Enter(u, stage.reach);
        Assert.True(u.openText.activeSelf);
        stage.Press();
        // The press is not lost without the key: Interact stays set, and the mechanism runs in the
        // first frame that finds the key active, with no second press.
        Assert.True(u.Interact);
        Assert.False(u.obj.GetBool("Down"));

        u.KeyINV.SetActive(true);
        stage.Step();
        Assert.True(u.obj.GetBool("Down"));
        Assert.True(u.objSound.isPlaying);
        Assert.False(u.KeyDisplay!.activeSelf);
        Assert.True(u.objKey!.activeSelf);
        Assert.Equal((false, false), (u.openText.activeSelf, u.unlockText.activeSelf));

        // Silenced so that the second visit proves the mechanism is spent: no prompt returns and
        // the press starts no sound.
        u.objSound.Stop();
        Stage.Exit(u, stage.reach);
        Stage.Enter(u, stage.reach);
        Assert.Equal((false, false), (u.openText.activeSelf, u.unlockText.activeSelf));
        stage.Press();
        Assert.False(u.objSound.isPlaying);
    }

    [Fact]
    public void A_used_up_item_shows_the_unlock_prompt_when_held_on_entering()
    {
        var u = Tape();
        // No press is made in this test. The key is simply on for a frame before the reach enters,
        // and that selects unlockText over openText.
        u.KeyINV.SetActive(true);
        stage.Step();
        Stage.Enter(u, stage.reach);
        Assert.Equal((false, true), (u.openText.activeSelf, u.unlockText.activeSelf));
    }

    /// <summary>
    /// Five fuses are handed over. Eight slots take them all, so nothing is logged; three slots
    /// take 5 - 2 = 3 and the other 2 appear in the overflow line.
    /// </summary>
    [Theory]
    [InlineData(8, 0, null)]
    [InlineData(3, 2, "Inventory overflow: 2 Fuse")]
    public void The_inventory_gets_its_stack_once_the_watched_item_is_gone_and_an_overflow_is_logged(int room, int expectedLeft, string? expectedLog)
    {
        DoorC1 c = null!;
        var fuse = new InventoryItem("Fuse", 1);
        stage = new WorldStage(() =>
        {
            var go = new GameObject("DoorC1");
            // The grid shares the object with DoorC1. The test never assigns inventoryManager but
            // reads it later, so the component has to obtain it itself.
            var grid = go.AddComponent<InventoryGrid>();
            grid.slotCount = room;
            c = go.AddComponent<DoorC1>();
            c.DoorC1Key = new[] { fuse };
            c.item1 = Stage.Object("Watched");
        });
        using var log = Log.Capture();
        // Nothing may be handed over while the watched item is still active.
        stage.Step(3);
        Assert.Equal(0, c.inventoryManager.CountOf(fuse));

        c.item1.SetActive(false);
        // Three frames instead of one also catch a repeated hand-over: with eight slots, a second
        // one would push the count past five.
        stage.Step(3);
        Assert.Equal(5 - expectedLeft, c.inventoryManager.CountOf(fuse));
        Assert.True(c.actionDone);
        // Only overflow lines are compared, so other logging does not matter. The whole list must
        // match, which also rules out a second overflow message.
        var infos = log.entries.Where(e => e.text.StartsWith("Inventory overflow", StringComparison.Ordinal)).Select(e => e.text).ToList();
        Assert.Equal(expectedLog == null ? Array.Empty<string>() : new[] { expectedLog }, infos);
    }
}
