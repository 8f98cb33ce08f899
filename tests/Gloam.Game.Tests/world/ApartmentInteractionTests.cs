/*
 * Works the apartment in the full game scene with simulated keys and mouse. The constructor loads
 * the scene, switches off what would hold the player up and lets two seconds pass; each test then
 * places the player with Stand, sends input through Tap, Click or the host, and reads the state of
 * the component it worked. Input set on the host is acted on when the host steps, so a step
 * follows it before a result is read.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>The apartment's doors, wardrobe keypad and props in the game scene, worked with keys and mouse.</summary>
public sealed class ApartmentInteractionTests : IDisposable
{
    readonly HeadlessHost host = new(1f / 60f);
    readonly GameObject player;
    readonly Transform flat;

    public ApartmentInteractionTests()
    {
        GameScenes.RegisterAll();
        host.LoadScene(GameScene.Name);
        host.Step();
        // The player is switched on only further down, so the search has to include inactive
        // objects. Single fails the set-up if no object or more than one has the name.
        player = EngineObject.FindObjectsOfType<Transform>(true).Single(t => t.gameObject.name == "Player").gameObject;
        // As the intro's end leaves it: the menu gone, the player awake.
        GameObject.Find("MainMenu")!.SetActive(false);
        // Tutorials off, as the stored setting can have them, so no message waits to be read.
        GameObject.Find("Education")!.SetActive(false);
        player.SetActive(true);
        flat = GameObject.Find("ApartmentGeometry")!.transform;
        // The waking overlay holds the player still for a moment first.
        host.StepSeconds(2f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>Puts the player at a point of the flat (feet on the floor) facing <paramref name="yaw"/>.</summary>
    void Stand(float x, float z, float yaw)
    {
        // x and z are in the flat's own space and TransformPoint turns them into a world position,
        // while yaw is written as a world rotation.
        player.transform.position = flat.TransformPoint(new Vector3(x, 0.77f, z));
        player.transform.rotation = Quat.Euler(0f, yaw, 0f);
        // About 18 frames at 1/60, so that the game has noticed the new place before a test sends
        // input.
        host.StepSeconds(0.3f);
    }

    void Tap(KeyCode key)
    {
        host.input.Tap(key);
        host.Step();
    }

    /// <summary>
    /// Presses a button as a mouse does: the pointer arrives, the button goes down and it comes up,
    /// each in a frame of its own.
    /// </summary>
    void Click(Button button)
    {
        var centre = button.rectTransform!.screenRect.center;
        // Screen rects and the mouse measure height from opposite edges, hence the subtraction: on
        // a screen 720 high, a centre at 100 becomes a mouse position of 620.
        host.input.SetMousePosition(new Vector2(centre.X, host.input.screenHeight - centre.Y));
        host.Step();
        host.input.MouseDown(0);
        host.Step();
        host.input.MouseUp(0);
        host.Step();
    }

    static T Named<T>(string name) where T : Component =>
        EngineObject.FindObjectsOfType<T>(true).Single(c => c.gameObject.name == name);

    [Fact]
    public void The_wardrobe_code_typed_on_its_panel_opens_the_wardrobe_and_q_closes_the_panel_behind_the_pause_guard()
    {
        var pad = Named<Keypad>("KeyPadKeypad");
        // Note N1's code; the panel opens from in front of the wardrobe.
        Assert.Equal(ApartmentDoors.WardrobeCode, pad.answer);
        Stand(3.2f, 7.2f, 0f);
        var flashlight = SceneLookup.Only<SaveGame>().FlashLight;
        Assert.False(flashlight.activeInHierarchy);
        Tap(KeyCode.E);
        host.Step();
        var panel = pad.keypadOB;
        Assert.True(panel.activeInHierarchy);
        Assert.False(player.GetComponent<FirstPersonController>()!.enabled);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        // Each key is a child named "Key" plus its digit, so '2' finds Key2, and the text grows in
        // the order of the clicks.
        foreach (char digit in "2714") Click(panel.transform.Find("Key" + digit)!.GetComponent<Button>()!);
        Assert.Equal("2714", pad.textOB.text);
        Click(panel.transform.Find("Enter")!.GetComponent<Button>()!);
        Assert.Equal("Right", pad.textOB.text);

        // The doors swing by animation, so the hinge angle means nothing until this time has
        // passed.
        host.StepSeconds(1.5f);
        Assert.True(pad.ANI.GetBool("animate"));
        Assert.True(flashlight.activeInHierarchy);
        var leftDoor = pad.ANI.transform.Find("DoorLeftHinge")!;
        // DeltaAngle wraps the difference to within half a turn and Abs drops the direction, so a
        // hinge read as 250 degrees and one read as -110 both give 110.
        Assert.InRange(MathF.Abs(GMath.DeltaAngle(Quat.ToEuler(leftDoor.localRotation).Y, 0f)), 100f, 120f);

        Tap(KeyCode.Q);
        Assert.False(panel.activeSelf);
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);
        var guard = pad.StopPause;
        // The guard is up in the same frame that closes the panel and has to be down again within
        // 0.2 seconds.
        Assert.True(guard.activeSelf);
        host.StepSeconds(0.2f);
        Assert.False(guard.activeSelf);
        // Closing the panel takes nothing out of the wardrobe.
        Assert.True(flashlight.activeInHierarchy);
    }

    [Fact]
    public void A_door_off_the_hall_opens_and_the_flat_door_rattles_without_the_keys()
    {
        Stand(5.75f, 4.7f, 0f);
        var bathroom = Named<Doors>("BathroomDoor");
        Assert.True(bathroom.openText.activeInHierarchy);
        Tap(KeyCode.E);
        host.StepSeconds(1f);
        Assert.True(bathroom.door.GetBool("Open"));
        Assert.InRange(MathF.Abs(GMath.DeltaAngle(Quat.ToEuler(bathroom.door.transform.localRotation).Y, 0f)), 90f, 100f);
        Assert.True(bathroom.boxCollider.enabled);

        Stand(11.2f, 2.5f, 90f);
        var flatDoor = Named<DoorsWithLock>("EntranceDoor");
        Assert.True(flatDoor.openText.activeInHierarchy);
        Tap(KeyCode.E);
        // Read straight after the single frame of the tap, because the rattle's flag is cleared
        // again within 0.3 seconds.
        Assert.True(flatDoor.door.GetBool("Alock"));
        Assert.True(flatDoor.lockedSound.isPlaying);
        host.StepSeconds(0.3f);
        Assert.False(flatDoor.door.GetBool("Alock"));
        Assert.False(flatDoor.unlocked);
        Assert.False(flatDoor.door.GetBool("Open"));
    }

    [Fact]
    public void A_bottle_on_the_kitchen_table_is_picked_up_carried_in_front_of_the_eyes_and_thrown()
    {
        Stand(9.3f, 6.0f, 0f);
        var bottle = Named<objPickup>("Bottle1");
        Assert.True(bottle.interactable);
        Assert.True(bottle.crosshair2.activeInHierarchy);

        // The left button stays down through the carry and the throw, since letting it go drops
        // the prop.
        host.input.MouseDown(0);
        host.StepSeconds(1f);
        Assert.True(bottle.pickedup);
        var eye = bottle.cameraTrans;
        var hold = eye.position + eye.forward * bottle.holdDistance;
        // The prop is driven towards the hold point by its velocity and not set there, so a gap of
        // up to 0.25 is accepted.
        Assert.True(Vector3.Distance(hold, bottle.objTransform.position) < 0.25f, $"held at {bottle.objTransform.position}, not {hold}");
        Assert.True(bottle.PU2.activeInHierarchy);

        host.input.MouseDown(1);
        host.Step();
        host.input.MouseUp(1);
        Assert.False(bottle.pickedup);
        Assert.True(Vector3.Dot(bottle.objRigidbody.velocity, eye.forward) > 10f);
        Assert.Equal(0.05f, bottle.objRigidbody.angularDrag);
        host.input.MouseUp(0);
        host.StepSeconds(1f);
        Assert.False(bottle.PU2.activeInHierarchy);
    }
}
