/*
 * Fires a Weapon at box colliders and checks what the struck objects receive and what is left on
 * them. Each test hands Range a weapon setup and a scenery callback; Range builds both in one
 * scene load, runs a frame, and returns the gun with its pool of marks. The gun stays at the
 * origin facing +Z, so expected hit depths follow from a wall's centre and thickness. Target
 * collects message amounts in lists, and Shown reads the marks in use. A shot asked for through
 * PistolButton or the mouse is checked only after a Step.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

/// <summary>Shots that meet real colliders: damage messages, pushes, marks, effects and the beam's bounces.</summary>
public class WeaponHitTests
{
    /// <summary>Takes the damage messages a target's hierarchy is sent.</summary>
    sealed class Target : Behaviour
    {
        /// <summary>
        /// Amounts arrive signed: a hit that takes 80 health is recorded as -80.
        /// </summary>
        public readonly List<float> health = new();
        public readonly List<float> damage = new();

        /// <summary>
        /// Nothing here calls this directly: the message is matched to the method by name, so a
        /// rename would leave the list empty.
        /// </summary>
        void ChangeHealth(float amount) => health.Add(amount);

        void Damage(float amount) => damage.Add(amount);
    }

    /// <summary>
    /// The size goes into the scale, so a wall 0.2 thick centred at Z 5 has its near face at 5 -
    /// 0.1 = 4.9, the depth the tests expect marks at.
    /// </summary>
    static GameObject Wall(string name, Vector3 center, Vector3 size, string tag = "Untagged")
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = center;
        go.transform.localScale = size;
        go.AddComponent<MeshRenderer>();
        go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>
    /// Builds scenery, then marks, then gun inside the load callback, which fills the two locals;
    /// they hold null until Load has run it.
    /// </summary>
    static (Weapon gun, DecalPool marks) Range(PlayerStage stage, Action<Weapon> setup, Action scenery)
    {
        Weapon gun = null!;
        DecalPool marks = null!;
        stage.Load(() =>
        {
            scenery();
            marks = PlayerWeaponBuilder.BuildBulletHolePool();
            gun = new GameObject("Gun").AddComponent<Weapon>();
            gun.type = WeaponType.Raycast;
            // Base and current accuracy are set together, so the gun does not start out recovering
            // from one to the other.
            gun.accuracy = gun.currentAccuracy = 100f;
            // With no wait between shots, a test can fire again on the very next frame, as the
            // charged test does.
            gun.rateOfFire = 0f;
            // The pool is given by name, so this text must match the object BuildBulletHolePool
            // makes.
            gun.defaultBulletHolePoolNames.Add("BulletHolePool");
            // Runs last so that a test can override the values above, as the beam test does with
            // the type.
            setup(gun);
        });
        stage.Step();
        return (gun, marks);
    }

    /// <summary>
    /// Marks wait in the pool as inactive children, so the active ones are those a shot has placed.
    /// </summary>
    static GameObject[] Shown(DecalPool pool) =>
        pool.transform.Children().Select(t => t.gameObject).Where(g => g.activeSelf).ToArray();

    [Fact]
    public void A_hit_damages_up_the_hierarchy_marks_the_surface_and_makes_its_effects()
    {
        using var stage = new PlayerStage();
        Target target = null!;
        var (gun, marks) = Range(stage, w =>
        {
            w.shooterAIEnabled = true;
            var templates = new GameObject("Templates");
            templates.SetActive(false);
            // The empty slot comes first on purpose: the gun must get past it and still spawn the
            // effect behind it.
            w.hitEffects = new List<GameObject?> { null, new GameObject("Spark", templates.transform) };
        }, () =>
        {
            var house = new GameObject("House");
            // The collider sits on the child wall and the Target on its parent, so a message
            // arrives only if it travels upwards.
            target = house.AddComponent<Target>();
            Wall("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 0.2f)).transform.SetParent(house.transform);
        });

        gun.PistolButton();
        stage.Step();

        Assert.Equal(new[] { -80f }, target.health);
        Assert.Equal(new[] { 0.8f }, target.damage);
        var mark = Assert.Single(Shown(marks));
        Assert.Equal(4.9f, mark.transform.position.Z, 2);
        // The mark's up axis must follow the surface normal, which here points back at the gun
        // along -Z.
        Assert.True(Vector3.Distance(-Vec3.Forward, mark.transform.up) < 1e-3f);
        var spark = Assert.Single(EngineObject.FindObjectsOfType<Transform>(), t => t.gameObject.name == "Spark(Clone)");
        Assert.Equal(4.9f, spark.position.Z, 2);
    }

    [Fact]
    public void An_exception_surface_is_damaged_and_pushed_but_gets_no_mark()
    {
        using var stage = new PlayerStage();
        Target target = null!;
        Rigidbody pane = null!;
        var (gun, marks) = Range(stage, w => w.bulletHoleExceptions.Add(new SmartBulletHoleGroup { tag = "Glass" }), () =>
        {
            var glass = Wall("Pane", new Vector3(0f, 0f, 3f), new Vector3(1f, 1f, 0.05f), "Glass");
            target = glass.AddComponent<Target>();
            pane = glass.AddComponent<Rigidbody>();
            // Without gravity, any velocity the pane gains comes from the shot.
            pane.useGravity = false;
        });

        gun.PistolButton();
        stage.Step(3);
        Assert.Single(target.health);
        Assert.Empty(Shown(marks));
        Assert.True(pane.velocity.Z > 0f, $"pushed along {pane.velocity}");
    }

    [Fact]
    public void Trigger_volumes_on_the_ignore_layer_do_not_stop_a_shot()
    {
        using var stage = new PlayerStage();
        var (gun, marks) = Range(stage, _ => { }, () =>
        {
            // The sphere sits across the line of fire at Z 2; a shot it stopped would leave no
            // mark on the wall's face at 6 - 0.1 = 5.9.
            var volume = new GameObject("Reach") { layer = 2 };
            volume.transform.position = new Vector3(0f, 0f, 2f);
            volume.AddComponent<SphereCollider>().isTrigger = true;
            Wall("Wall", new Vector3(0f, 0f, 6f), new Vector3(4f, 4f, 0.2f));
        });
        gun.PistolButton();
        stage.Step();
        Assert.Equal(5.9f, Assert.Single(Shown(marks)).transform.position.Z, 2);
    }

    [Fact]
    public void A_charged_hit_scan_shot_does_power_times_charge_times_multiplier()
    {
        using var stage = new PlayerStage();
        Target target = null!;
        var (gun, _) = Range(stage, w => { w.warmup = true; w.power = 50f; w.powerMultiplier = 2f; }, () =>
        {
            target = Wall("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 0.2f)).AddComponent<Target>();
        });
        stage.input.MouseDown(0);
        stage.Step(30);
        // Read before the release, because firing resets the heat to 0. Thirty frames give about
        // 0.5, so the hit is near -50 * 0.5 * 2 = -50.
        float heat = gun.heat;
        stage.input.MouseUp(0);
        stage.Step();
        Assert.Equal(-50f * heat * 2f, Assert.Single(target.health), 3);

        // A tap of the on-screen button has no charge behind it.
        gun.PistolButton();
        stage.Step();
        Assert.Equal(0f, target.health[1]);
    }

    [Fact]
    public void A_beam_bounces_off_surfaces_up_to_its_limit_and_stops_at_the_first_without_reflection()
    {
        using var stage = new PlayerStage();
        Target far = null!;
        var (gun, _) = Range(stage, w => { w.type = WeaponType.Beam; w.range = 50f; w.maxReflections = 2; }, () =>
        {
            // Two mirrors facing each other across the beam's path, tilted so it zigzags between them.
            Wall("MirrorA", new Vector3(0f, 0f, 5f), new Vector3(10f, 4f, 0.2f)).transform.rotation = Quat.Euler(0f, 20f, 0f);
            // A mirror turned 20 degrees sends the beam back 40 degrees off its path, so it drifts
            // about 9.8 * tan 40 = 8.2 sideways before reaching this wall, well inside its half
            // width of 15.
            far = Wall("MirrorB", new Vector3(0f, 0f, -5f), new Vector3(30f, 4f, 0.2f)).AddComponent<Target>();
        });
        stage.input.MouseDown(0);
        stage.Step();
        var line = gun.beamGO!.GetComponent<LineRenderer>()!;
        // The muzzle and two hit points: the limit stops it on the second surface.
        Assert.Equal(3, line.positionCount);
        Assert.True(line.GetPosition(1).Z > 4f);
        Assert.Equal(-4.9f, line.GetPosition(2).Z, 1);
        // A single frame of beam has run, hence a single message.
        Assert.Equal(new[] { -1f }, far.health);

        // The button is still held, and the same line is read again after the step, so the beam
        // must keep its renderer from frame to frame. Only the muzzle and the first hit remain.
        gun.reflect = false;
        stage.Step();
        Assert.Equal(2, line.positionCount);
    }
}
