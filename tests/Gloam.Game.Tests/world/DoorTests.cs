/*
 * Covers the plain, keypad and locked doors as used by the player's reach and by the creature. A
 * builder method creates the stage with one wired door, and the test sends entries, exits and
 * presses, then reads the Open and Closed flags, prompts, sounds and collider. Where timing
 * matters, the interact key is held and released by hand so that the frame of use is known. Sounds
 * are stopped before an action whose sound, or silence, is to be checked.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class DoorTests : IDisposable
{
    WorldStage stage = null!;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Returns (Open, Closed) in that order. A locked door that has not been opened yet has both
    /// false, so one is not simply the opposite of the other.
    /// </summary>
    static (bool open, bool closed) Bools(Animator a) => (a.GetBool("Open"), a.GetBool("Closed"));

    /// <summary>Steps through a second after a use and returns the span in which the collider was off,
    /// measured from the use's frame.</summary>
    (float from, float to) ColliderWindow(BoxCollider collider, float useTime)
    {
        // from keeps the first frame found off and to the last, so both are exact only to a frame.
        // If the collider never goes off, both stay NaN and the range checks fail.
        float from = float.NaN, to = float.NaN;
        for (int i = 0; i < 60; i++)
        {
            stage.Step();
            float t = Time.time - useTime;
            if (!collider.enabled && float.IsNaN(from)) from = t;
            if (!collider.enabled) to = t;
        }
        return (from, to);
    }

    Doors PlainDoor()
    {
        Doors d = null!;
        stage = new WorldStage(() =>
        {
            d = new GameObject("Door").AddComponent<Doors>();
            d.door = WorldStage.Animator("Leaf");
            d.openText = Stage.Object("OpenText", active: false);
            d.boxCollider = WorldStage.Leaf("LeafCollider");
            d.doorSound = WorldStage.Sound("DoorSound");
        });
        return d;
    }

    [Fact]
    public void A_plain_door_opens_on_its_first_use_and_closes_on_the_second_each_with_its_sound_and_a_free_passage()
    {
        var d = PlainDoor();
        Stage.Enter(d, stage.reach);
        Assert.True(d.openText.activeSelf);

        // Held and stepped by hand so that Time.time is read in the very frame of the use; the
        // collider window is measured from it.
        stage.host.HoldInteract();
        stage.Step();
        float used = Time.time;
        stage.host.ReleaseInteract();
        Assert.Equal((true, false), Bools(d.door));
        Assert.True(d.doorSound.isPlaying);
        var (from, to) = ColliderWindow(d.boxCollider, used);
        // The passage is free from about 0.05 to 0.5 seconds after the use, and the collider must
        // be back on afterwards.
        Assert.InRange(from, 0.04f, 0.07f);
        Assert.InRange(to, 0.48f, 0.52f);
        Assert.True(d.boxCollider.enabled);

        d.doorSound.Stop();
        stage.Press();
        Assert.Equal((false, true), Bools(d.door));
        Assert.True(d.doorSound.isPlaying);
    }

    [Fact]
    public void The_creature_opens_a_plain_door_silently_and_closes_it_on_leaving_whatever_the_player_did()
    {
        var d = PlainDoor();
        var creature = Stage.Body("AI");
        Stage.Enter(d, stage.reach);
        stage.Press();
        stage.Press();
        // Two uses leave the door closed. Forty frames, about two thirds of a second, outlast the
        // half-second collider window, so nothing from the player's uses is pending when the
        // creature comes.
        stage.Step(40);
        Assert.Equal((false, true), Bools(d.door));
        d.doorSound.Stop();

        Stage.Enter(d, creature);
        // Waits past the window again, so the collider check below sees the settled state.
        stage.Step(40);
        Assert.Equal((true, false), Bools(d.door));
        Assert.True(d.AIDoor);
        Assert.False(d.doorSound.isPlaying);
        Assert.True(d.boxCollider.enabled);

        Stage.Exit(d, creature);
        stage.Step();
        Assert.Equal((false, true), Bools(d.door));
        Assert.False(d.AIDoor);
        Assert.False(d.doorSound.isPlaying);
    }

    /// <summary>
    /// Builds a keypad door whose OpenDoor object is inactive, which is its locked state.
    /// </summary>
    DoorsKeyPad KeypadDoor()
    {
        DoorsKeyPad d = null!;
        stage = new WorldStage(() =>
        {
            d = new GameObject("LobbyDoor").AddComponent<DoorsKeyPad>();
            d.door = WorldStage.Animator("Leaf");
            d.openText = Stage.Object("OpenText", active: false);
            d.Nokey = Stage.Object("Nokey", active: false);
            d.OpenDoor = Stage.Object("opendooron", active: false);
            d.boxCollider = WorldStage.Leaf("LeafCollider");
            d.doorSound = WorldStage.Sound("DoorSound");
        });
        return d;
    }

    [Fact]
    public void A_keypad_door_says_locked_and_ignores_uses_until_its_open_object_is_on_then_a_use_opens_it_for_one_frame()
    {
        var d = KeypadDoor();
        Stage.Enter(d, stage.reach);
        Assert.True(d.Nokey.activeSelf);
        Assert.False(d.openText.activeSelf);
        stage.Press();
        Assert.Equal((false, true), Bools(d.door));
        Assert.False(d.doorSound.isPlaying);
        Assert.True(d.boxCollider.enabled);

        d.OpenDoor.SetActive(true);
        // The door needs a frame to notice the object and clear NoOpenDoor.
        stage.Step();
        Assert.False(d.NoOpenDoor);
        Stage.Exit(d, stage.reach);
        // The prompt shown while locked stays up when the reach leaves after the object came on.
        // The next entry is then checked for openText.
        Assert.True(d.Nokey.activeSelf);
        Stage.Enter(d, stage.reach);
        Assert.True(d.openText.activeSelf);

        stage.host.HoldInteract();
        stage.Step();
        float used = Time.time;
        stage.host.ReleaseInteract();
        Assert.Equal((true, false), Bools(d.door));
        Assert.True(d.doorSound.isPlaying);
        // Open lasts only for the frame of use; one frame later the flags have swapped, while the
        // collider is released long after that.
        stage.Step();
        Assert.Equal((false, true), Bools(d.door));
        // One frame has already passed since the use, but times are counted from used, so the
        // result is not shifted. The first sample is still well before the expected 0.28 seconds.
        var (from, to) = ColliderWindow(d.boxCollider, used);
        Assert.InRange(from, 0.28f, 0.33f);
        Assert.InRange(to, 0.73f, 0.77f);
    }

    [Fact]
    public void A_keypad_door_is_held_open_every_frame_with_the_creature_inside_and_shuts_the_frame_after_it_leaves()
    {
        var d = KeypadDoor();
        var creature = Stage.Body("AI");
        Stage.Enter(d, creature);
        for (int i = 0; i < 30; i++)
        {
            stage.Step();
            Assert.Equal((true, false), Bools(d.door));
            // Restarted from its start every frame.
            Assert.True(d.doorSound.isPlaying);
            // Left to run, the sound would reach about half a second over these 30 frames. Staying
            // within roughly one frame of zero shows that it restarts.
            Assert.InRange(d.doorSound.time, 0f, 0.02f);
        }
        Stage.Exit(d, creature);
        // The exit alone already sets the flags, before any step. The second check makes sure the
        // next frame does not open the door again.
        Assert.Equal((false, true), Bools(d.door));
        stage.Step();
        Assert.Equal((false, true), Bools(d.door));
    }

    /// <summary>
    /// Builds a locked door with its key inactive. KeyDisplay starts active, so a test can tell
    /// whether removeKey took it away.
    /// </summary>
    DoorsWithLock LockedDoor(bool padlock = false, bool removeKey = false)
    {
        DoorsWithLock d = null!;
        stage = new WorldStage(() =>
        {
            d = new GameObject("FlatDoor").AddComponent<DoorsWithLock>();
            d.door = WorldStage.Animator("Leaf");
            d.openText = Stage.Object("OpenText", active: false);
            d.ocText = Stage.Object("ocText", active: false);
            d.KeyINV = Stage.Object("KeyIcon", active: false);
            d.boxCollider = WorldStage.Leaf("LeafCollider");
            d.doorSound = WorldStage.Sound("DoorSound");
            d.lockedSound = WorldStage.Sound("Rattle");
            d.Padlock = padlock;
            d.RemoveKey = removeKey;
            d.KeyDisplay = Stage.Object("KeyDisplay");
        });
        return d;
    }

    [Fact]
    public void A_locked_door_rattles_and_pulses_its_lock_until_its_key_is_first_seen_then_a_use_without_it_is_silent()
    {
        var d = LockedDoor();
        Stage.Enter(d, stage.reach);
        Assert.True(d.openText.activeSelf);

        // Alock is a short pulse, so it is read in the frame of use and must be gone 0.12 seconds
        // later.
        stage.host.HoldInteract();
        stage.Step();
        stage.host.ReleaseInteract();
        Assert.True(d.lockedSound.isPlaying);
        Assert.True(d.door.GetBool("Alock"));
        Assert.Equal((false, false), Bools(d.door));
        stage.host.StepSeconds(0.12f);
        Assert.False(d.door.GetBool("Alock"));

        // Seen once, then lost again.
        d.KeyINV.SetActive(true);
        // This frame between switching the key on and off is needed: the door only remembers a key
        // that was active during a frame.
        stage.Step();
        d.KeyINV.SetActive(false);
        stage.Step();
        d.lockedSound.Stop();
        stage.Press();
        Assert.False(d.lockedSound.isPlaying);
        Assert.False(d.door.GetBool("Alock"));
        Assert.False(d.unlocked);
        Assert.False(d.doorSound.isPlaying);
    }

    [Fact]
    public void A_locked_door_with_its_key_opens_on_the_first_use_for_good_and_closes_on_the_next_with_its_sound()
    {
        var d = LockedDoor(removeKey: true);
        d.KeyINV.SetActive(true);
        // Seeing the key before the reach enters is what makes ocText the prompt instead of
        // openText.
        stage.Step();
        Stage.Enter(d, stage.reach);
        Assert.Equal((false, true), (d.openText.activeSelf, d.ocText.activeSelf));

        stage.Press();
        Assert.True(d.unlocked);
        Assert.True(d.Open);
        Assert.Equal((true, false), Bools(d.door));
        Assert.True(d.doorSound.isPlaying);
        Assert.False(d.KeyDisplay!.activeSelf);
        Assert.False(d.lockedSound.isPlaying);

        d.doorSound.Stop();
        stage.Press();
        Assert.False(d.Open);
        Assert.Equal((false, true), Bools(d.door));
        Assert.True(d.doorSound.isPlaying);
        // Closing does not lock the door again: unlocked stays set while Open goes back to false.
        Assert.True(d.unlocked);
    }

    [Fact]
    public void A_padlock_opens_once_and_drops_its_prompts_and_listener_until_the_player_comes_back()
    {
        var d = LockedDoor(padlock: true);
        d.KeyINV.SetActive(true);
        stage.Step();
        Stage.Enter(d, stage.reach);
        stage.Press();
        Assert.True(d.Open);
        Assert.Equal((false, false), (d.openText.activeSelf, d.ocText.activeSelf));
        // The reach body is still inside the trigger, but the padlock clears inReach and drops its
        // listener itself. The next press therefore changes nothing until an exit and a new entry.
        Assert.False(d.inReach);
        Assert.Equal(0, stage.buttons.InteractButton.onClick.count);
        // removeKey is false here, so the display must survive the opening.
        Assert.True(d.KeyDisplay!.activeSelf);

        stage.Press();
        Assert.True(d.Open);

        Stage.Exit(d, stage.reach);
        Stage.Enter(d, stage.reach);
        Assert.True(d.ocText.activeSelf);
        stage.Press();
        Assert.False(d.Open);
    }

    [Fact]
    public void With_the_key_the_creature_opens_the_door_and_without_it_the_creature_coming_closes_an_unlocked_door()
    {
        var d = LockedDoor();
        var creature = Stage.Body("AI");
        Stage.Enter(d, creature);
        stage.Step();
        Assert.False(d.unlocked);

        d.KeyINV.SetActive(true);
        // The creature is already inside when the key comes on, and one frame unlocks and opens
        // the door without a press.
        stage.Step();
        Assert.True(d.unlocked);
        Assert.Equal((true, false), Bools(d.door));
        Stage.Exit(d, creature);
        Assert.Equal((false, true), Bools(d.door));

        // Key gone: the creature's coming now only closes.
        d.KeyINV.SetActive(false);
        Stage.Enter(d, stage.reach);
        // The door is opened by a direct call, with the key inactive. The creature then enters,
        // and after a frame the door must be closed.
        d.DoorOpens();
        Stage.Enter(d, creature);
        stage.Step();
        Assert.Equal((false, true), Bools(d.door));
    }

    [Fact]
    public void Leaving_a_locked_door_takes_both_prompts_down_even_if_the_key_went_meanwhile()
    {
        var d = LockedDoor();
        d.KeyINV.SetActive(true);
        stage.Step();
        Stage.Enter(d, stage.reach);
        Assert.True(d.ocText.activeSelf);
        // The key goes while ocText is showing. If leaving picked which prompt to hide by the
        // key's present state, ocText would stay on screen.
        d.KeyINV.SetActive(false);
        stage.Step();
        Stage.Exit(d, stage.reach);
        Assert.Equal((false, false), (d.openText.activeSelf, d.ocText.activeSelf));
        Assert.Equal(0, stage.buttons.InteractButton.onClick.count);
    }
}
