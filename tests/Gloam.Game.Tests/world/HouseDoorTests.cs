/*
 * Plays two stretches of the real game scene from a checkpoint and checks that locks, prompts and
 * door swings work together there. Continue has to run first, since the scene objects are looked
 * up afterwards by name or through SaveGame. A test then stands the player at a doorway, taps the
 * use key and lets time pass for the animation. Keys and tools are handed over by switching on
 * their inventory objects.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>The estate's gate and the house's tape and lobby door in the game scene, reached from continues.</summary>
public sealed class HouseDoorTests : IDisposable
{
    readonly ContinuedGame game = new();

    HeadlessHost host => game.host;

    GameObject player => game.player;

    public void Dispose() => game.Dispose();

    void Continue(int checkpoint) => game.Continue(checkpoint);

    void Tap(KeyCode key) => game.Tap(key);

    /// <summary>Stands the player a metre from a doorway on the side it is on now (or the forward side), facing it.</summary>
    void StandBefore(Transform doorway, float distance = 1f)
    {
        var forward = doorway.forward;
        // The sign of the dot product tells which side of the doorway the player is on. A negative
        // value gives -1 and so a spot behind the doorway; zero counts as the forward side.
        // Keeping to the present side avoids moving the player through a closed door.
        float side = Vector3.Dot(player.transform.position - doorway.position, forward) < 0f ? -1f : 1f;
        game.StandBefore(doorway.position, forward * (side * distance));
    }

    /// <summary>
    /// Uses the hinge's local yaw, so the way the house faces does not matter. DeltaAngle wraps the
    /// angle and Abs drops its sign: 270 degrees becomes -90 and then 90, so a door may swing
    /// either way.
    /// </summary>
    static float Swing(Transform hinge) => MathF.Abs(GMath.DeltaAngle(Quat.ToEuler(hinge.localRotation).Y, 0f));

    [Fact]
    public void From_checkpoint_one_the_gate_is_padlocked_until_its_key_and_the_saw_cuts_the_tape_off_the_front_door()
    {
        Continue(1);
        var save = SceneLookup.Only<SaveGame>();
        var gate = SceneLookup.Named("OuterGateLeaf").GetComponent<DoorsWithLock>()!;
        StandBefore(gate.transform);
        Assert.True(gate.openText.activeInHierarchy);
        Tap(KeyCode.E);
        Assert.True(gate.door.GetBool("Alock"));
        Assert.True(gate.lockedSound.isPlaying);
        host.StepSeconds(0.5f);

        // The step after this lets the gate see the key before the next tap.
        save.KeyGateInventory.SetActive(true);
        host.Step();
        Tap(KeyCode.E);
        host.StepSeconds(1.5f);
        Assert.True(gate.unlocked);
        Assert.InRange(Swing(gate.door.transform), 90f, 100f);
        // A padlock falls away: nothing more to do at the gate until the player comes back.
        Assert.False(gate.inReach);
        Assert.False(gate.openText.activeInHierarchy || gate.ocText.activeInHierarchy);

        var tape = save.lenta.GetComponentInChildren<UseItem>()!;
        StandBefore(save.lenta.transform.parent!);
        Assert.True(tape.openText.activeInHierarchy);
        // Read before the cut, because the check at the end measures how far the tape has fallen
        // from here.
        float tapeAt = save.lenta.transform.position.Y;
        save.SawInventory.SetActive(true);
        Tap(KeyCode.E);
        host.StepSeconds(1f);
        Assert.True(tape.unlock);
        Assert.True(tape.obj.GetBool("Down"));
        Assert.True(save.lenta.transform.position.Y < tapeAt - 2f, "the tape has dropped out of the doorway");
    }

    [Fact]
    public void From_checkpoint_two_the_lobby_code_unlocks_its_door_which_then_swings_open_at_a_use_and_shuts_by_itself()
    {
        Continue(2);
        var save = SceneLookup.Only<SaveGame>();
        var door = SceneLookup.Named("LobbyDoorLeaf").GetComponent<DoorsKeyPad>()!;
        var pad = SceneLookup.Named("LobbyKeyPadKeypad").GetComponent<NewKeypad>()!;
        Assert.False(save.opendooron.activeSelf);

        StandBefore(door.transform);
        Assert.True(door.Nokey.activeInHierarchy);
        Tap(KeyCode.E);
        host.Step();
        Assert.True(pad.keypadOB.activeInHierarchy);
        Assert.True(pad.AllActiveKeyPad.activeSelf);
        // Subtracting '0' turns a character into its digit, so '7' becomes 7. Nothing is compared
        // until Execute.
        foreach (char d in HouseDoors.LobbyCode) pad.Number(d - '0');
        pad.Execute();
        host.Step();
        Assert.True(save.opendooron.activeSelf);
        pad.Exit();
        host.Step(2);
        Assert.False(pad.AllActiveKeyPad.activeSelf);

        // Out of reach and back: now the door offers itself.
        player.transform.position += new Vector3(0f, 0f, 20f);
        // Without this time the player would be back at the door before any frame had seen the
        // reach leave, and the prompt would not be chosen anew.
        host.StepSeconds(0.3f);
        StandBefore(door.transform);
        Assert.True(door.openText.activeInHierarchy);
        Tap(KeyCode.E);
        host.StepSeconds(1.5f);
        var hinge = door.door.transform;
        Assert.InRange(Swing(hinge), 90f, 100f);
        // No key is tapped here, so the return to within 2 degrees of shut is the door's own
        // doing.
        host.StepSeconds(5f);
        Assert.InRange(Swing(hinge), 0f, 2f);
    }
}
