/*
 * Checks world props that react to the player, to other objects or to falling cubes: a gate, a
 * chain, boards, two watchers, an item message and the coloured cube surfaces. Each scene is built
 * inside rig.Load, so fields are set before the components first run. Most tests then raise
 * contacts by hand with the rig's reach collider and step a frame after each change. The cube
 * tests instead let bodies fall and touch for a stretch of simulated time.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class GateAndCubeTests : IDisposable
{
    readonly InteractionRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_gate_switches_its_whole_end_set_up_once_and_then_ignores_the_player()
    {
        UseGate gate = null!;
        var screen = new Material("Monitors");
        Texture2D after = new(2, 2), before = new(2, 2);
        // The strings serve both as UseGate field names and as names of the objects put in them.
        // Each object starts in the opposite state to the one expected, so a field the gate
        // forgets fails its check, and the name passed to Assert tells which.
        string[] switchedOn = { "Rock", "Redlight", "SoundOn", "MusicEND", "END", "ENDPosition", "DialHome" };
        string[] switchedOff = { "lablight", "lazerslight", "offobject", "lighthome", "NoEND", "StandartPosition" };
        rig.Load(() =>
        {
            gate = Stage.Object("GateSwitch").AddComponent<UseGate>();
            gate.gate = gate.gameObject.AddComponent<Animator>();
            gate.offText = Stage.Object("GateText");
            foreach (var f in switchedOn) typeof(UseGate).GetField(f)!.SetValue(gate, InteractionRig.Off(f));
            foreach (var f in switchedOff) typeof(UseGate).GetField(f)!.SetValue(gate, InteractionRig.On(f));
            // The target is far from the cube's start, so the later position check cannot pass by
            // accident.
            gate.teleportPosition = Markers.Add(Stage.Object("Far").transform, "CubeMarker", new Vector3(0f, -100f, 0f));
            gate.objectcube = Stage.Object("cubenoexit2");
            // The marker has no such turn, so the 30 degrees show that the move changes the cube's
            // position and keeps its rotation.
            gate.objectcube.transform.rotation = Quat.Euler(0f, 30f, 0f);
            gate.TVChange = true;
            gate.tvScreenMaterial = screen;
            gate.texture1 = after;
            gate.texture2 = before;
            gate.Hint = true;
            gate.ObjectHint = Stage.Object("GateHint");
        });
        // The material was made without a texture, so texture2 was applied during the load;
        // texture1 replaces it only on use.
        Assert.Same(before, screen.mainTexture);
        Assert.False(gate.offText.activeSelf);

        rig.Enter(gate);
        rig.Press();
        Assert.True(gate.gate.GetBool("Open"));
        foreach (var f in switchedOn) Assert.True(((GameObject)typeof(UseGate).GetField(f)!.GetValue(gate)!).activeSelf, f);
        foreach (var f in switchedOff) Assert.False(((GameObject)typeof(UseGate).GetField(f)!.GetValue(gate)!).activeSelf, f);
        Assert.Equal(new Vector3(0f, -100f, 0f), gate.objectcube.transform.position);
        Assert.True(MathF.Abs(Quaternion.Dot(Quat.Euler(0f, 30f, 0f), gate.objectcube.transform.rotation)) > 0.9999f);
        Assert.Same(after, screen.mainTexture);
        Assert.False(gate.ObjectHint!.activeSelf);

        // END is switched off by hand as a probe. If a second press, in place or after leaving and
        // coming back, ran the sequence again, END would be active once more.
        gate.END.SetActive(false);
        rig.Press();
        rig.Exit(gate);
        rig.Enter(gate);
        rig.Press();
        Assert.False(gate.END.activeSelf);
        Assert.False(gate.offText.activeSelf);
    }

    /// <summary>
    /// The active state of AcceptWeapon stands for the weapon being in hand, and armed picks how it
    /// starts. The padlock's "open" flag begins true so that its fall to false is a visible change;
    /// the chain's own flag is "Open", with a capital.
    /// </summary>
    UseChaim LoadChain(bool armed)
    {
        UseChaim chain = null!;
        rig.Load(() =>
        {
            chain = Stage.Object("WellHatch").AddComponent<UseChaim>();
            chain.chain = chain.gameObject.AddComponent<Animator>();
            chain.zlock = Stage.Object("Padlock").AddComponent<Animator>();
            chain.zlock.SetBool("open", true);
            chain.offText = Stage.Object("ChainText");
            chain.NoWeapon = InteractionRig.Off("NoWeapon");
            chain.AcceptWeapon = armed ? InteractionRig.On("pistol") : InteractionRig.Off("pistol");
        });
        return chain;
    }

    [Fact]
    public void Without_the_weapon_the_chain_says_so_and_opens_the_moment_the_weapon_is_in_hand()
    {
        var chain = LoadChain(armed: false);
        rig.Enter(chain);
        Assert.True(chain.NoWeapon.activeSelf);
        Assert.False(chain.offText.activeSelf);
        rig.Press();
        // Here off being true means the chain is still closed. Interact stays set, so the refused
        // press is kept and the chain opens on the next frame with the weapon, with no second
        // press.
        Assert.True(chain.off);
        Assert.True(chain.Interact);

        chain.AcceptWeapon.SetActive(true);
        rig.host.Step();
        Assert.False(chain.off);
        Assert.True(chain.chain.GetBool("Open"));
        Assert.False(chain.zlock.GetBool("open"));
    }

    [Fact]
    public void With_the_weapon_one_press_opens_the_chain_for_good()
    {
        var chain = LoadChain(armed: true);
        rig.Enter(chain);
        Assert.True(chain.offText.activeSelf);
        rig.Press();
        Assert.False(chain.off);
        Assert.False(chain.offText.activeSelf);
        rig.Exit(chain);
        rig.Enter(chain);
        Assert.False(chain.offText.activeSelf);
    }

    /// <summary>
    /// The active state of KeyINV stands for owning the crowbar. Both prompts start hidden, so
    /// whichever one appears was shown by the boards themselves.
    /// </summary>
    woodclose LoadBoards(bool withKey)
    {
        woodclose boards = null!;
        rig.Load(() =>
        {
            var go = Stage.Object("doski");
            go.AddComponent<BoxCollider>();
            boards = go.AddComponent<woodclose>();
            boards.objRigidbody = go.AddComponent<Rigidbody>();
            boards.openText = InteractionRig.Off("BoardsText");
            boards.ocText = InteractionRig.Off("BoardsKeyText");
            boards.KeyINV = withKey ? InteractionRig.On("lomInventory") : InteractionRig.Off("lomInventory");
            boards.doorSound = go.AddComponent<AudioSource>();
        });
        return boards;
    }

    [Fact]
    public void Without_the_crowbar_the_boards_stay_put_with_it_one_press_brings_them_down()
    {
        var boards = LoadBoards(withKey: false);
        // LoadBoards sets neither value, and the boards have to be held from the first frame:
        // frozen on all axes and without gravity until they are released.
        Assert.Equal(RigidbodyConstraints.FreezeAll, boards.objRigidbody.constraints);
        Assert.False(boards.objRigidbody.useGravity);
        rig.Enter(boards);
        Assert.True(boards.openText.activeSelf);
        rig.Press();
        Assert.False(boards.offd);

        boards.KeyINV.SetActive(true);
        rig.host.Step();
        // The test leaves and enters again so that the prompt is chosen afresh with the crowbar
        // present: ocText in place of openText.
        rig.Exit(boards);
        rig.Enter(boards);
        Assert.True(boards.ocText.activeSelf);
        Assert.False(boards.openText.activeSelf);
        rig.Press();
        Assert.True(boards.offd);
        Assert.Equal(RigidbodyConstraints.None, boards.objRigidbody.constraints);
        Assert.True(boards.objRigidbody.useGravity);

        // Once down, the passage offers nothing.
        rig.Exit(boards);
        rig.Enter(boards);
        Assert.False(boards.inReach);
        Assert.False(boards.openText.activeSelf);
        Assert.False(boards.ocText.activeSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_creature_brings_the_boards_down_only_while_the_player_holds_the_crowbar(bool withKey, bool released)
    {
        var boards = LoadBoards(withKey);
        // Only a body tagged AI enters and no key is pressed, so contact alone is the trigger. The
        // crowbar still decides: without it the creature's contact does nothing.
        Stage.Enter(boards, Stage.Body(GameTags.AI));
        rig.host.Step();
        Assert.Equal(released, boards.offd);
    }

    [Fact]
    public void The_reach_leaving_forgets_the_creature_even_while_it_is_still_inside()
    {
        var boards = LoadBoards(withKey: false);
        rig.Enter(boards);
        Stage.Enter(boards, Stage.Body(GameTags.AI));
        // Only the player's reach leaves; the creature's body gets no exit call. AIDoor is cleared
        // all the same, so the crowbar that turns up next finds no pending contact and the boards
        // stay up.
        rig.Exit(boards);
        Assert.False(boards.AIDoor);
        boards.KeyINV.SetActive(true);
        rig.host.Step();
        Assert.False(boards.offd);
    }

    [Fact]
    public void Watchers_follow_their_objects_and_the_all_keys_marker_latches()
    {
        CheckActiveObjects gate = null!;
        ApartmentAllKeys keys = null!;
        rig.Load(() =>
        {
            gate = Stage.Object("GreenhouseGate").AddComponent<CheckActiveObjects>();
            gate.door = gate.gameObject.AddComponent<Animator>();
            gate.object1 = InteractionRig.On("LampBlue");
            gate.object2 = InteractionRig.On("LampRed");
            // Two of three lamps are lit, and below two of three items are held, so the first
            // checks show that two are not enough for either watcher.
            gate.object3 = InteractionRig.Off("LampYellow");
            keys = Stage.Object("ApartmentAllKeys").AddComponent<ApartmentAllKeys>();
            keys.CarKey = InteractionRig.On("CarKeyInventory");
            keys.ApartmentKey = InteractionRig.On("KeyC1Inventory");
            keys.Phone = InteractionRig.Off("PhoneInventory");
            keys.ApartmentAllkey = InteractionRig.Off("ApartmentAllkey");
            keys.Dial3Apartment = InteractionRig.Off("Dial3Apartment");
        });
        Assert.False(gate.door.GetBool("Gateopen"));
        Assert.False(keys.ApartmentAllkey.activeSelf);

        gate.object3.SetActive(true);
        keys.Phone.SetActive(true);
        rig.host.Step();
        Assert.True(gate.door.GetBool("Gateopen"));
        Assert.True(keys.ApartmentAllkey.activeSelf);
        Assert.True(keys.Dial3Apartment.activeSelf);

        // Taking one object away from each watcher tells them apart: the gate's flag drops again,
        // while the all-keys marker stays up although the phone is gone.
        gate.object1.SetActive(false);
        keys.Phone.SetActive(false);
        rig.host.Step();
        Assert.False(gate.door.GetBool("Gateopen"));
        Assert.True(keys.ApartmentAllkey.activeSelf);
    }

    [Fact]
    public void A_taken_item_shows_its_message_for_six_seconds()
    {
        ATMItem item = null!;
        rig.Load(() =>
        {
            item = Stage.Object("map1").AddComponent<ATMItem>();
            item.textOB = InteractionRig.Off("MapMessage");
        });
        // Switching the item off is what stands for taking it. The message is checked before any
        // frame is stepped, so it has to appear during the SetActive call itself.
        item.gameObject.SetActive(false);
        Assert.True(item.textOB.activeSelf);
        // 5.9 seconds is just short of the limit and the further 0.2 makes 6.1, just past it. The
        // countdown has to go on although the item's own object is inactive.
        rig.host.StepSeconds(5.9f);
        Assert.True(item.textOB.activeSelf);
        rig.host.StepSeconds(0.2f);
        Assert.False(item.textOB.activeSelf);
    }

    // ---- the cube puzzle, with real contacts ----

    static GameObject Cube(string tag, Vector3 at)
    {
        var cube = Stage.Object(tag + "Cube");
        cube.tag = tag;
        cube.transform.position = at;
        cube.transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
        cube.AddComponent<BoxCollider>();
        cube.AddComponent<Rigidbody>();
        return cube;
    }

    /// <summary>
    /// It has a collider but no Rigidbody, so it stays in place and the cubes come to rest on it.
    /// </summary>
    static GameObject Slab(string name, Vector3 at)
    {
        var slab = Stage.Object(name);
        slab.transform.position = at;
        slab.transform.localScale = new Vector3(2f, 0.1f, 2f);
        slab.AddComponent<BoxCollider>();
        return slab;
    }

    [Fact]
    public void A_pad_lights_while_a_cube_of_its_colour_rests_on_it_and_ignores_other_colours()
    {
        CollisionHandlerBlue pad = null!;
        GameObject blue = null!, red = null!;
        rig.Load(() =>
        {
            pad = Slab("BluePad", Vector3.Zero).AddComponent<CollisionHandlerBlue>();
            pad.objectTA = InteractionRig.Off("BlueLamp");
            // The red cube starts just above the pad and the blue one 5 units up. In 0.6 seconds
            // at ordinary gravity a body falls about 1.8 units, so red has landed while blue is
            // still in the air. The offsets of half a unit to either side keep them from landing
            // on each other.
            red = Cube(GameTags.Cubeqred, new Vector3(-0.5f, 0.5f, 0f));
            blue = Cube(GameTags.Cubeqblue, new Vector3(0.5f, 5f, 0f));
        });
        rig.host.StepSeconds(0.6f);
        Assert.False(pad.objectTA.activeSelf);

        rig.host.StepSeconds(1.5f);
        Assert.True(pad.objectTA.activeSelf);

        // The cube is moved away directly instead of being pushed off, so the pad has to notice
        // the lost contact within 0.1 seconds.
        blue.transform.position = new Vector3(10f, 5f, 0f);
        rig.host.StepSeconds(0.1f);
        Assert.False(pad.objectTA.activeSelf);
    }

    /// <summary>
    /// The matching pairs are tpcube with blue, tpcube2 with red and tpcube3 with yellow. The rows
    /// expecting false drop a red cube on the other two surfaces.
    /// </summary>
    [Theory]
    [InlineData("tpcube", GameTags.Cubeqred, false)]
    [InlineData("tpcube2", GameTags.Cubeqred, true)]
    [InlineData("tpcube3", GameTags.Cubeqred, false)]
    [InlineData("tpcube", GameTags.Cubeqblue, true)]
    [InlineData("tpcube3", GameTags.Cubeqyellow, true)]
    public void A_return_surface_sends_back_only_a_cube_of_its_colour(string surface, string tag, bool sent)
    {
        GameObject cube = null!, moved = null!;
        var home = new Vector3(20f, 0.3f, 0f);
        rig.Load(() =>
        {
            var floor = Slab("PondFloor", Vector3.Zero);
            // The class is found by name in the assembly and namespace of tpcube, so one test body
            // covers all three. It relies on each having public fields called objectcube and
            // teleportPosition.
            var type = typeof(tpcube).Assembly.GetType("Gloam.Game." + surface)!;
            var c = floor.AddComponent(type);
            // The object to be moved is not the cube that lands: the surface acts on its
            // objectcube field, whatever body set it off. It has no Rigidbody, so nothing shifts
            // it afterwards and the exact comparison with home holds.
            moved = Stage.Object("Pad marker target");
            moved.transform.position = new Vector3(30f, 0f, 0f);
            type.GetField("objectcube")!.SetValue(c, moved);
            type.GetField("teleportPosition")!.SetValue(c, Markers.Add(Stage.Object("Pads").transform, "Home", home));
            cube = Cube(tag, new Vector3(0f, 1f, 0f));
        });
        rig.host.StepSeconds(1f);
        Assert.Equal(sent, moved.transform.position == home);
    }
}
