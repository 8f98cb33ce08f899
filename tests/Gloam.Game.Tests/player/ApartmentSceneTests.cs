/*
 * Builds the apartment scene through the scene registry and checks what comes out of it: the
 * player's rig, the pistol, the flashlight, the doorways, the floors and the phone controls. Tests
 * of the desktop scene start from Load, which registers the scenes, loads one by name and steps
 * once before anything is looked up; the phone test repeats that order with its own scene name.
 * Objects are found through global lookups by tag, name or type, so the stage has to stay alive
 * until the test's last assertion.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class ApartmentSceneTests
{
    /// <summary>
    /// Registration has to come before LoadScene, because the scene is asked for by name. The
    /// caller owns the returned stage and disposes it.
    /// </summary>
    static PlayerStage Load()
    {
        var stage = new PlayerStage();
        GameScenes.RegisterAll();
        stage.host.LoadScene(ApartmentScene.Name);
        stage.Step();
        return stage;
    }

    [Fact]
    public void The_player_is_built_to_the_level_plan()
    {
        using var stage = Load();
        var player = GameObject.FindWithTag("Player")!;
        Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
        Assert.Equal(8, player.layer);
        var body = player.GetComponent<CharacterController>()!;
        Assert.Equal((1.5f, 0.3f), (body.height, body.radius));
        Assert.NotNull(player.GetComponent<PlayerHealth>());
        Assert.NotNull(player.GetComponent<AudioSource>());

        var eye = Assert.Single(GameObject.FindGameObjectsWithTag("MainCamera"));
        Assert.Same(player.transform, eye.transform.parent);
        // Measured from the middle of the 1.5 high capsule, so the eye sits 0.15 below its top.
        Assert.Equal(new Vector3(0f, 0.6f, 0f), eye.transform.localPosition);

        var reach = Assert.Single(GameObject.FindGameObjectsWithTag("Reach"));
        Assert.Same(eye.transform, reach.transform.parent);
        // With the radius of 0.6 checked below, the trigger covers 0.3 to 1.5 in front of the eye,
        // and as the eye's child it follows the view.
        Assert.Equal(new Vector3(0f, 0f, 0.9f), reach.transform.localPosition);
        Assert.Equal(2, reach.layer);
        var sphere = reach.GetComponent<SphereCollider>()!;
        Assert.True(sphere.isTrigger);
        Assert.Equal(0.6f, sphere.radius);
        Assert.True(reach.GetComponent<Rigidbody>()!.isKinematic);

        var c = player.GetComponent<FirstPersonController>()!;
        // The tuples are compared field by field without a tolerance, so retuning a value in the
        // builder means changing it here at the same position.
        Assert.Equal((2.2f, 4.5f, 0.7f, 4f, 10f, 2f, 5f), (c.m_WalkSpeed, c.m_RunSpeed, c.m_RunstepLenghten, c.m_JumpSpeed, c.m_StickToGroundForce, c.m_GravityMultiplier, c.m_StepInterval));
        Assert.True(c.m_UseHeadBob);
        Assert.Equal((0.15f, 0.1f), (c.m_JumpBob.BobDuration, c.m_JumpBob.BobAmount));
        // TakeFootstep needs a second clip to avoid repeating the last one.
        Assert.True(c.m_FootstepSounds.Length >= 2);
    }

    [Fact]
    public void The_pistol_is_a_semi_automatic_hit_scan_weapon_with_the_default_mark_pool()
    {
        using var stage = Load();
        var w = EngineObject.FindObjectOfType<Weapon>()!;
        Assert.Equal((WeaponType.Raycast, Auto.Semi, 4f, 100f, 12, 2f), (w.type, w.auto, w.rateOfFire, w.range, w.ammoCapacity, w.reloadTime));
        Assert.Equal(12, w.currentAmmo);
        var pool = Assert.Single(w.defaultBulletHoles);
        Assert.NotNull(pool);
        Assert.Equal("BulletHolePool", pool!.name);
        Assert.Equal("bullet_hole12", pool.markName);
        // Shots start at the view itself, so they land where the player looks and not where the
        // gun model points.
        Assert.Same(Camera.main!.transform, w.raycastStartSpot);
    }

    [Fact]
    public void The_flashlight_is_given_and_F_switches_its_light()
    {
        using var stage = Load();
        // The flashlight's objects come on in the first frame and its light is put out before its own first.
        stage.Step();
        var light = EngineObject.FindObjectOfType<Flashlight>()!;
        Assert.False(light.flashlight.activeSelf);
        stage.input.Tap(KeyCode.F);
        stage.Step(2);
        Assert.True(light.flashlight.activeInHierarchy);
        Assert.NotNull(light.flashlight.GetComponent<LightSource>());
    }

    [Fact]
    public void Every_doorway_is_at_least_0_9_by_2_metres()
    {
        using var stage = Load();
        var walls = GameObject.Find("Walls")!.transform;
        var lintels = walls.Children().SelectMany(w => w.Children()).Where(t => t.gameObject.name.StartsWith("Lintel", StringComparison.Ordinal)).ToArray();
        // A fixed count keeps the loop below from passing because no lintel was found.
        Assert.Equal(5, lintels.Length);
        foreach (var lintel in lintels)
        {
            var s = lintel.localScale;
            // A wall may run along X or Z; the larger extent is the opening's width and the
            // smaller one the wall's thickness.
            float width = MathF.Max(s.X, s.Z);
            // The lintel's underside is its centre less half its height: centred at 2.25 and 0.5
            // high, it leaves 2 m. This takes the parent's origin to be at floor level.
            float bottom = lintel.localPosition.Y - s.Y / 2f;
            Assert.True(width >= 0.9f - 1e-4f, $"{lintel.parent!.gameObject.name} has a doorway {width} m wide");
            Assert.True(bottom >= 2f - 1e-4f, $"{lintel.parent!.gameObject.name} has a doorway {bottom} m high");
        }
    }

    [Fact]
    public void Each_room_has_a_floor_that_says_how_it_sounds()
    {
        using var stage = Load();
        foreach (var (room, surface) in new[] { ("Bedroom", "carpet"), ("Bathroom", "tile"), ("Kitchen", "tile"), ("Hall", "wood"), ("Vestibule", "wood"), ("LivingRoom", "wood") })
        {
            var floor = GameObject.Find(room)!.transform.Find("Floor")!.GetComponent<FloorSurface>()!;
            // The closing underscore keeps a surface from matching a longer name that starts the
            // same way.
            Assert.All(floor.footstepSounds, clip => Assert.StartsWith("footstep_" + surface + "_", clip.name, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_phone_variant_shows_the_on_screen_controls_and_the_flashlight_and_pistol_buttons()
    {
        using var stage = new PlayerStage();
        GameScenes.RegisterAll();
        stage.host.LoadScene(ApartmentScene.PhoneName);
        stage.Step(2);
        var controls = GameObject.Find("MobileControls")!;
        Assert.True(controls.activeInHierarchy);
        Assert.True(controls.transform.Find("FlashlightButton")!.gameObject.activeSelf);
        Assert.True(controls.transform.Find("PistolButton")!.gameObject.activeSelf);
        Assert.True(Input.simulateTouchWithMouse);
    }
}
