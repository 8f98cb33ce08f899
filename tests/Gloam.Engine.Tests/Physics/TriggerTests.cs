/*
 * Checks when trigger volumes report enter, stay and exit, for walking controllers, kinematic and
 * sleeping bodies, and colliders switched on or off. WalkScene sets up a player, a zone and a
 * ContactLog on each, and Stroller moves the player during FixedUpdate. The tests step the host
 * and compare the logged lines, often on both sides of a pair. Events arrive only from stepping,
 * so moving or switching something shows up in a log at a later step.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests;

public class TriggerTests
{
    /// <summary>Walks its controller along +z at a steady speed, the way the player does.</summary>
    sealed class Stroller : Behaviour
    {
        /// <summary>
        /// Zero until a test sets it, so the player stands still at first.
        /// </summary>
        public float speed;

        /// <summary>
        /// The small downward part, 0.004 per step, closes the starting gap and keeps the capsule
        /// on the floor. At 2.5 m/s the forward part is 0.05 per step.
        /// </summary>
        protected override void FixedUpdate() =>
            GetComponent<CharacterController>()!.Move(new Vector3(0, -0.2f, speed) * Time.deltaTime);
    }

    /// <summary>
    /// The locals are filled inside the LoadScene callback, so it must have run before the tuple is
    /// returned. A zoneZ of 0 starts the player inside the zone; 3 leaves a walk up to it.
    /// </summary>
    static (CharacterController player, ContactLog playerLog, ContactLog zoneLog) WalkScene(Backends.Headless.HeadlessHost host, float zoneZ = 3f)
    {
        CharacterController player = null!;
        ContactLog playerLog = null!, zoneLog = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            var zone = PhysicsScene.Box("Zone", new Vector3(0, 1, zoneZ), new Vector3(2, 2, 1), layer: 2, trigger: true);
            zoneLog = zone.AddComponent<ContactLog>();
            player = PhysicsScene.Player(Vector3.Zero);
            playerLog = player.gameObject.AddComponent<ContactLog>();
            player.gameObject.AddComponent<Stroller>();
        });
        return (player, playerLog, zoneLog);
    }

    /// <summary>
    /// Requires one unbroken visit: an enter, a stay on each following step, then an exit one step
    /// after the last stay. The step numbers come from the log's own counter, so a skipped or
    /// doubled step fails.
    /// </summary>
    static void AssertEnterStaysExit(ContactLog log, string other)
    {
        var kinds = log.lines.Where(l => l.EndsWith(" " + other)).Select(l => l.Split(' ')).ToList();
        // At least one stay is needed between the ends; on failure the whole log is printed.
        Assert.True(kinds.Count >= 3, string.Join(", ", log.lines));
        Assert.Equal("TriggerEnter", kinds[0][1]);
        Assert.Equal("TriggerExit", kinds[^1][1]);
        for (int i = 1; i < kinds.Count - 1; i++)
        {
            Assert.Equal("TriggerStay", kinds[i][1]);
            Assert.Equal(int.Parse(kinds[i - 1][0]) + 1, int.Parse(kinds[i][0])); // one stay every step
        }
        Assert.Equal(int.Parse(kinds[^2][0]) + 1, int.Parse(kinds[^1][0]));
    }

    [Fact]
    public void Walking_through_a_volume_gives_enter_then_a_stay_every_step_then_exit_to_both_sides()
    {
        using var host = PhysicsScene.Host();
        var (player, playerLog, zoneLog) = WalkScene(host);
        player.GetComponent<Stroller>()!.speed = 2.5f;
        // 150 steps at 0.05 carry the player about 7.5 along z, well past the far side of the zone
        // at 3.5.
        host.Step(150);
        Assert.True(player.transform.position.Z > 4.5f);
        AssertEnterStaysExit(zoneLog, "Player");
        AssertEnterStaysExit(playerLog, "Zone");
        // Inside from z = 2.2 to 3.8 (the capsule's radius on each side): about 0.64 s at 2.5 m/s.
        Assert.InRange(zoneLog.Count("TriggerStay", "Player"), 28, 36);
        // Neither side may get an event that the other misses.
        Assert.Equal(zoneLog.lines.Count, playerLog.lines.Count);
    }

    [Fact]
    public void Reach_volume_on_a_kinematic_body_meets_an_interactables_trigger()
    {
        using var host = PhysicsScene.Host();
        CharacterController player = null!;
        ContactLog reachLog = null!, itemLog = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            player = PhysicsScene.Player(Vector3.Zero);
            var camera = new GameObject("Camera", player.transform);
            camera.transform.localPosition = new Vector3(0, 0.6f, 0);
            var reach = PhysicsScene.Sphere("Reach", Vector3.Zero, 0.6f, trigger: true, layer: 2);
            reach.tag = "Reach";
            reach.transform.SetParent(camera.transform, false);
            // Puts the sphere's centre 0.9 ahead, so with radius 0.6 it reaches z = 1.5. The
            // note's near face is at 2.35, which leaves 0.85 to walk.
            reach.transform.localPosition = new Vector3(0, 0, 0.9f);
            // Without a body, sphere and note would both be static triggers, and static pairs do
            // not report. Being kinematic, the sphere still follows the camera and does not fall.
            reach.AddComponent<Rigidbody>().isKinematic = true;
            reachLog = reach.AddComponent<ContactLog>();
            var item = PhysicsScene.Box("Note", new Vector3(0, 1.35f, 2.5f), new Vector3(0.3f, 0.3f, 0.3f), layer: 2, trigger: true);
            itemLog = item.AddComponent<ContactLog>();
            player.gameObject.AddComponent<Stroller>();
        });
        host.Step(5);
        Assert.Empty(itemLog.lines);
        player.GetComponent<Stroller>()!.speed = 2f;
        // Closing 0.85 at 0.04 per step takes about 22 steps, so the limit of 100 only ends a run
        // in which the volumes never meet.
        host.StepUntil(() => itemLog.lines.Count > 0, 100);
        // Cuts off the step number, which depends on the exact walking time.
        Assert.Equal("TriggerEnter Reach", itemLog.lines[0][(itemLog.lines[0].IndexOf(' ') + 1)..]);
        Assert.Single(reachLog.Kinds("TriggerEnter"));
        // Backs off at 0.06 per step, so 60 steps give 3.6 units, enough to separate the two.
        player.GetComponent<Stroller>()!.speed = -3f;
        host.Step(60);
        Assert.Equal(1, itemLog.Count("TriggerExit", "Reach"));
        Assert.Equal(1, reachLog.Count("TriggerExit", "Note"));
    }

    /// <summary>
    /// The cases switch either the whole object or only its collider, on either side of the pair.
    /// All four must act alike.
    /// </summary>
    [Theory]
    [InlineData("player object")]
    [InlineData("zone object")]
    [InlineData("player collider")]
    [InlineData("zone collider")]
    public void Switching_off_inside_gives_no_exit_and_switching_on_gives_a_fresh_enter(string what)
    {
        using var host = PhysicsScene.Host();
        // The zone is centred on the player's start, so the pair is already inside and the enter
        // comes without any walking.
        var (player, playerLog, zoneLog) = WalkScene(host, zoneZ: 0f);
        host.Step(5);
        Assert.Equal(1, zoneLog.Count("TriggerEnter", "Player"));
        var zone = zoneLog.gameObject;
        // Turns the case name into one switch used for both off and on; the default arm is the
        // zone collider.
        Action<bool> set = what switch
        {
            "player object" => on => player.gameObject.SetActive(on),
            "zone object" => on => zone.SetActive(on),
            "player collider" => on => player.enabled = on,
            _ => on => zone.GetComponent<BoxCollider>()!.enabled = on,
        };
        set(false);
        host.Step(10);
        // Switching off ends the pair silently, so neither side may hear an exit.
        Assert.Equal(0, zoneLog.Count("TriggerExit", "Player") + playerLog.Count("TriggerExit", "Zone"));
        // The baseline is taken after the switch-off, so the next five steps show that stays have
        // stopped too.
        int stays = zoneLog.Count("TriggerStay", "Player");
        host.Step(5);
        Assert.Equal(stays, zoneLog.Count("TriggerStay", "Player"));
        set(true);
        host.Step(1);
        // The old pair was forgotten, so one step after switching on, both sides get a second
        // enter and not a resumed stay.
        Assert.Equal(2, zoneLog.Count("TriggerEnter", "Player"));
        Assert.Equal(2, playerLog.Count("TriggerEnter", "Zone"));
    }

    [Fact]
    public void Teleporting_into_a_volume_enters_at_the_next_step()
    {
        using var host = PhysicsScene.Host();
        var (player, _, zoneLog) = WalkScene(host, zoneZ: 10f);
        host.Step(5);
        // 0.77 is the height at which Player places the capsule's centre, so only z really
        // changes.
        player.transform.position = new Vector3(0, 0.77f, 10f);
        Assert.Empty(zoneLog.lines);
        host.Step(1);
        // Compares the whole log, so the first step inside gives an enter and no stay beside it.
        Assert.Equal(new[] { "TriggerEnter Player" }, zoneLog.lines.Select(l => l[(l.IndexOf(' ') + 1)..]));
        player.transform.position = new Vector3(0, 0.77f, 0f);
        host.Step(1);
        Assert.Equal(1, zoneLog.Count("TriggerExit", "Player"));
    }

    [Fact]
    public void At_time_scale_zero_nothing_steps_and_no_events_arrive()
    {
        using var host = PhysicsScene.Host();
        var (player, _, zoneLog) = WalkScene(host, zoneZ: 0f);
        host.Step(5);
        int count = zoneLog.lines.Count;
        Time.timeScale = 0f;
        // Thirty frames pass, but at scale zero none of them runs a physics step.
        host.Step(30);
        Assert.Equal(count, zoneLog.lines.Count);
        Time.timeScale = 1f;
        host.Step(1);
        // The player never left, so the one resumed step adds exactly one line.
        Assert.Equal(count + 1, zoneLog.lines.Count);
    }

    [Fact]
    public void Sleeping_prop_in_a_zone_keeps_staying_and_static_pairs_never_report()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        ContactLog propLog = null!, zoneLog = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            var zone = PhysicsScene.Box("PU1", new Vector3(0, 1, 0), new Vector3(4, 2, 4), layer: 2, trigger: true);
            zoneLog = zone.AddComponent<ContactLog>();
            PhysicsScene.Box("Table", new Vector3(1.5f, 0.4f, 0), new Vector3(1, 0.8f, 1)); // static inside the zone
            // The cube lies clear of the table, whose near side is at x = 1, so it can settle on
            // the floor and fall asleep.
            prop = PhysicsScene.Prop("Cube", new Vector3(0, 0.5f, 0), new Vector3(0.3f, 0.3f, 0.3f));
            propLog = prop.gameObject.AddComponent<ContactLog>();
        });
        host.Step(200);
        Assert.True(prop.IsSleeping());
        int stays = propLog.Count("TriggerStay", "PU1");
        host.Step(10);
        // A sleeping body still gets one stay per step.
        Assert.Equal(stays + 10, propLog.Count("TriggerStay", "PU1"));
        // Table overlaps the zone but neither has a body, so the pair is not reported.
        Assert.Equal(0, zoneLog.Count("TriggerEnter", "Table"));
        Assert.Equal(0, propLog.Count("TriggerExit", "PU1"));

        // Carried out of the zone: it wakes and leaves.
        prop.useGravity = false;
        // Setting the velocity must wake the body. With gravity off nothing presses it onto the
        // floor, so it covers about 5 * 0.8 = 4 units in 40 steps and clears the zone's edge at z
        // = 2.
        prop.velocity = new Vector3(0, 0, 5);
        host.Step(40);
        Assert.Equal(1, propLog.Count("TriggerExit", "PU1"));
    }

    [Fact]
    public void A_trigger_switched_on_around_a_sleeping_body_reports_it()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        GameObject zone = null!;
        ContactLog zoneLog = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            zone = PhysicsScene.Box("Trap", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true);
            zoneLog = zone.AddComponent<ContactLog>();
            // Switched off before the cube exists, so the cube comes to rest without having met
            // the trap.
            zone.SetActive(false);
            prop = PhysicsScene.Prop("Cube", new Vector3(0, 0.5f, 0), new Vector3(0.3f, 0.3f, 0.3f));
        });
        host.Step(200);
        Assert.True(prop.IsSleeping());
        zone.SetActive(true);
        // Neither object moves in this step, so the new overlap must be found although the body is
        // asleep.
        host.Step(1);
        Assert.Equal(1, zoneLog.Count("TriggerEnter", "Cube"));
    }

    sealed class Faulty : Behaviour
    {
        /// <summary>
        /// Throws inside the engine's call to the hook, so the engine has to contain the exception
        /// for the test to go on.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_body_hears_its_child_colliders_and_a_failing_hook_does_not_stop_the_others()
    {
        using var host = PhysicsScene.Host();
        ContactLog rootLog = null!, childLog = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            PhysicsScene.Box("Zone", new Vector3(0, 1, 0), new Vector3(2, 1, 2), trigger: true);
            var root = new GameObject("Crate");
            root.transform.position = new Vector3(0, 3, 0);
            // Shares the object with the log below, whose entries show that one listener's
            // exception does not cost another its event.
            root.AddComponent<Faulty>();
            rootLog = root.AddComponent<ContactLog>();
            // The root has a body but no collider of its own, so whatever its log hears comes
            // through the Shell child.
            root.AddComponent<Rigidbody>();
            var child = PhysicsScene.Box("Shell", Vector3.Zero, new Vector3(0.4f, 0.4f, 0.4f));
            child.transform.SetParent(root.transform, false);
            childLog = child.AddComponent<ContactLog>();
        });
        // The shell falls through the zone, y 0.5 to 1.5, and rests with its top at about 0.4.
        // That is below the zone, so an exit and a floor contact follow the enter.
        host.Step(100);
        Assert.Equal(1, rootLog.Count("TriggerEnter", "Zone"));
        Assert.Equal(1, childLog.Count("TriggerEnter", "Zone"));
        Assert.Equal(1, rootLog.Count("TriggerExit", "Zone"));
        Assert.Equal(1, rootLog.Count("CollisionEnter", "Floor"));
    }
}
