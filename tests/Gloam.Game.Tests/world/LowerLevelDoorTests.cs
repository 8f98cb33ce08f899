/*
 * Plays the garden pads and the locked things below the house in a headless game continued from
 * checkpoint 1, 2 or 3. Each test calls Continue first, looks its components up by type or object
 * name, places the player with StandBefore, then sends keys or a mouse button and steps the host.
 * Results are read from the components' own fields, from active objects and from animator bools.
 * The private members only forward to one ContinuedGame, which holds the host and the player for
 * the length of a test.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>The garden's cubes and the doors, crate, lever and keypad below the house, reached from a continue with what
/// its checkpoint implies held.</summary>
public sealed class LowerLevelDoorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees doors or keys left
    /// changed by another; Dispose ends the game with it.
    /// </summary>
    readonly ContinuedGame game = new();

    HeadlessHost host => game.host;

    GameObject player => game.player;

    public void Dispose() => game.Dispose();

    void Continue(int checkpoint) => game.Continue(checkpoint);

    void StandBefore(Vector3 floorPoint, Vector3 away) => game.StandBefore(floorPoint, away);

    void Tap(KeyCode key) => game.Tap(key);

    static T On<T>(string name) where T : Component => ContinuedGame.On<T>(name);

    [Fact]
    public void From_checkpoint_one_a_cube_is_picked_up_carried_to_its_pad_and_dropped_on_it_which_lights_the_pad()
    {
        Continue(1);
        var save = SceneLookup.Only<SaveGame>();
        var cube = save.Cube1.GetComponent<objPickup>()!;
        var pad = SceneLookup.Only<CollisionHandlerBlue>();
        Assert.False(pad.objectTA.activeSelf);

        // The garden's ground is the estate's to build; a slab at the pads' level stands in for it here.
        var padTop = pad.transform.position;
        var slab = new GameObject("TestGround");
        // The box is 1 high and centred 0.525 below the pad's position, so its upper face lies
        // 0.025 below it. The ground point uses the same 0.025, three units short of the pad along
        // Z.
        slab.transform.position = padTop - new Vector3(0f, 0.5f + 0.025f, 0f);
        slab.AddComponent<BoxCollider>().size = new Vector3(30f, 1f, 30f);
        var ground = padTop + new Vector3(0f, -0.025f, -3f);
        cube.transform.position = ground + new Vector3(0f, 0.2f, 0f);
        // Speed gained before the move would carry the cube off its new place; cleared, it drops
        // the last 0.2 and has half a second to settle.
        cube.objRigidbody.velocity = Vector3.Zero;
        host.StepSeconds(0.5f);

        StandBefore(ground, new Vector3(0f, 0f, -1.2f));
        Assert.True(cube.interactable);
        // The button stays down through the walk to the pad, because letting it go is what drops
        // the cube.
        host.input.MouseDown(0);
        host.StepSeconds(0.5f);
        Assert.True(cube.pickedup);

        // Carried along to stand before the pad, the cube is held over it; let go, it lands on it.
        StandBefore(padTop with { Y = ground.Y }, new Vector3(0f, 0f, -1.5f));
        host.StepSeconds(1f);
        var held = cube.transform.position;
        // X and Z are checked apart, each within 0.3; height is left out since the cube is still
        // in the air.
        Assert.True(MathF.Abs(held.X - padTop.X) < 0.3f && MathF.Abs(held.Z - padTop.Z) < 0.3f, $"held at {held}, the pad is at {padTop}");
        host.input.MouseUp(0);
        host.StepSeconds(2f);
        Assert.False(cube.pickedup);
        Assert.True(pad.objectTA.activeSelf);
    }

    [Fact]
    public void From_checkpoint_two_the_small_key_opens_the_landing_crate_and_shows_the_door_key_inside()
    {
        Continue(2);
        var box = On<Box>("LandingBox");
        Assert.True(box.KeyINV.activeInHierarchy);
        StandBefore(box.transform.position, new Vector3(1.1f, 0f, 0f));
        Assert.True(box.openText2.activeInHierarchy);
        Tap(KeyCode.E);
        host.StepSeconds(1f);
        Assert.False(box.off);
        Assert.True(box.keysh.activeInHierarchy);
        // One assert on the joined condition fails if either prompt is still showing.
        Assert.False(box.openText.activeInHierarchy || box.openText2.activeInHierarchy);
        Assert.True(box.door.GetBool("Open"));
    }

    [Fact]
    public void From_checkpoint_two_a_press_at_the_lever_waits_for_its_key_and_then_powers_the_house_cabin()
    {
        Continue(2);
        var lever = On<UseItem>("ElevatorLever");
        var save = SceneLookup.Only<SaveGame>();
        Assert.False(lever.KeyINV.activeInHierarchy);
        StandBefore(lever.transform.position, lever.transform.forward * 1f);
        Assert.True(lever.openText.activeInHierarchy);
        Tap(KeyCode.E);
        host.StepSeconds(0.5f);
        // Without the key the press changes nothing visible: the lever stays locked and the dead
        // cabin stays in place.
        Assert.False(lever.unlock);
        Assert.True(save.ElevatorNone.activeSelf);

        // No second press is sent. The lever has to remember the earlier one and act on it once
        // the key object turns active.
        lever.KeyINV.SetActive(true);
        host.StepSeconds(1f);
        Assert.True(lever.unlock);
        Assert.True(lever.obj.GetBool("Down"));
        Assert.False(save.ElevatorNone.activeSelf);
        Assert.True(save.Elevator1.activeSelf);
        Assert.False(lever.openText.activeInHierarchy || lever.unlockText.activeInHierarchy);
    }

    [Fact]
    public void From_checkpoint_two_the_cage_opens_on_its_code_and_a_wrong_one_is_refused()
    {
        Continue(2);
        var pad = On<Keypad>("KeyPad2Keypad");
        var point = On<OpenKeyPad>("CageKeypadPoint");
        // Subtracting the height difference keeps the point's X and Z but takes the animator's Y:
        // a point at 1.4 with the animator at 0.1 gives 0.1.
        StandBefore(point.transform.position - new Vector3(0f, point.transform.position.Y - pad.ANI.transform.position.Y, 0f), new Vector3(0f, 0f, -0.4f));
        Tap(KeyCode.E);
        host.Step();
        Assert.True(pad.keypadOB.activeInHierarchy);

        // A single 1 is the wrong entry; the display being emptied shows the refusal, and the
        // right code then starts from a blank entry.
        pad.Number(1);
        pad.Execute();
        host.Step();
        Assert.Equal("", pad.textOB.text);
        // Subtracting '0' turns a digit character into its number, so '7' is entered as 7.
        foreach (char d in DungeonDoors.CageCode) pad.Number(d - '0');
        pad.Execute();
        host.StepSeconds(1.5f);
        Assert.True(pad.ANI.GetBool("animate"));
        var hinge = pad.ANI.transform.FindDeep("CageDoor")!.Find("Hinge")!;
        // Euler angles may come back as 270 for a quarter turn the other way; the difference from
        // 0, made absolute, reads that as 90, so either swing direction passes.
        Assert.InRange(MathF.Abs(GMath.DeltaAngle(Quat.ToEuler(hinge.localRotation).Y, 0f)), 90f, 110f);
        Tap(KeyCode.Q);
        Assert.False(pad.keypadOB.activeSelf);
    }

    [Fact]
    public void From_checkpoint_three_a_cell_opens_with_the_guard_room_key_and_the_lab_doors_open_as_the_player_walks_up()
    {
        Continue(3);
        var cell = On<DoorsWithLock>("CellDoor1Leaf");
        Assert.True(cell.KeyINV.activeInHierarchy);
        StandBefore(cell.transform.position, -cell.transform.forward * 1f);
        Tap(KeyCode.E);
        host.StepSeconds(1f);
        Assert.True(cell.unlocked);
        Assert.True(cell.door.GetBool("Open"));

        foreach (var name in new[] { "EntryGasDoorLeaf", "CardDoorLeaf" })
        {
            var door = SceneLookup.Named(name);
            var animator = door.transform.Find("Slider")!.GetComponent<Animator>()!;
            Assert.False(animator.GetBool("Open"));
            StandBefore(door.transform.position, door.transform.forward * 1.2f);
            Assert.True(animator.GetBool("Open"), name);
            // Moving 30 units away takes the player out of the door's range, and the short wait
            // gives the door frames in which to notice and close.
            player.transform.position += new Vector3(0f, 0f, 30f);
            host.StepSeconds(0.3f);
            Assert.False(animator.GetBool("Open"), name);
        }
    }
}
