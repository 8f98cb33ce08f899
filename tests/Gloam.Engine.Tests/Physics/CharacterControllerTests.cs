/*
 * Checks the character controller against floors, walls, steps, slopes, ceilings and rigid bodies
 * in a stepped headless scene. A test builds its boxes and spawns the capsule inside LoadScene,
 * usually steps a few times so that it settles, then sets a direction, jump or speed that Walker
 * or SimpleMover turns into one controller call per fixed update. Assertions read the controller's
 * position, flags and velocity, or the flags and hits that Walker records. Expected positions
 * follow from the capsule's radius of 0.3 and height of 1.5, with the transform at its centre.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests;

public class CharacterControllerTests
{
    /// <summary>Drives a controller the way the first-person controller does: stick to the ground, fall with gravity.</summary>
    sealed class Walker : Behaviour
    {
        /// <summary>
        /// Need not be normalised: FixedUpdate keeps only its x and z after scaling the whole
        /// vector to speed, so a y part would slow the walk.
        /// </summary>
        public Vector3 direction;
        public float speed = 2.2f;
        /// <summary>
        /// A one-shot request: the next update that finds the controller grounded uses it as upward
        /// speed and clears it. Set in the air, it waits for the landing.
        /// </summary>
        public float jump;
        /// <summary>
        /// Vertical speed, carried from one update to the next while airborne.
        /// </summary>
        public float fall;
        /// <summary>
        /// Flags of the latest Move alone. Each update overwrites them, so a brief contact must be
        /// read right after its step.
        /// </summary>
        public CollisionFlags last;
        public readonly List<ControllerColliderHit> hitsThisStep = new();
        /// <summary>
        /// Collects hits over the whole test and is not cleared, so a test can look for a contact
        /// after it has ended.
        /// </summary>
        public readonly List<(string collider, Rigidbody? body, Vector3 point)> hits = new();
        CharacterController cc = null!;

        protected override void Awake() => cc = GetComponent<CharacterController>()!;

        protected override void FixedUpdate()
        {
            float dt = Time.deltaTime;
            // Grounded is the outcome of the previous Move, since this update's Move comes last.
            if (cc.isGrounded)
            {
                // A steady downward speed presses the capsule to the ground, so that it keeps
                // contact on the way down stairs. It also drops whatever speed the fall had built
                // up.
                fall = -10f;
                if (jump > 0f) { fall = jump; jump = 0f; }
            }
            else fall += Physics.gravity.Y * 2f * dt;
            // A zero direction is handled apart because normalising it would divide by zero and
            // put NaN into the move.
            var d = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) * speed : Vector3.Zero;
            last = cc.Move(new Vector3(d.X, fall, d.Z) * dt);
        }

        protected override void OnControllerColliderHit(ControllerColliderHit hit) => hits.Add((hit.collider.name, hit.rigidbody, hit.point));
    }

    /// <summary>
    /// Walker is added second because its Awake looks up the controller on the same object.
    /// </summary>
    static (CharacterController cc, Walker walker) Spawn(Vector3 feet)
    {
        var cc = PhysicsScene.Player(feet);
        return (cc, cc.gameObject.AddComponent<Walker>());
    }

    /// <summary>
    /// Holds only while the transform is at the capsule's centre: at the height of 1.5 the feet are
    /// 0.75 below it.
    /// </summary>
    static float Feet(CharacterController cc) => cc.transform.position.Y - cc.height / 2f;

    [Fact]
    public void Walks_into_a_wall_and_slides_along_it()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        Walker w = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            PhysicsScene.Box("Wall", new Vector3(0, 1.5f, 2.25f), new Vector3(20, 3, 0.5f));
            (cc, w) = Spawn(Vector3.Zero);
        });
        host.Step(5);
        Assert.True(cc.isGrounded);
        Assert.Equal(CollisionFlags.Below, cc.collisionFlags);
        w.direction = new Vector3(1, 0, 1);
        host.Step(100);
        var p = cc.transform.position;
        // The wall's near face is at z = 2.25 - 0.25 = 2, so a capsule of radius 0.3 must stop at
        // 1.7 or up to 0.05 short of it.
        Assert.InRange(p.Z, 2f - 0.3f - 0.05f, 2f - 0.3f);
        Assert.True(p.X > 2.0f, $"slid along the wall to {p}");
        Assert.Equal(CollisionFlags.Below | CollisionFlags.Sides, w.last);
        Assert.True(cc.isGrounded);
        // Sliding keeps the along-wall part of the speed.
        Assert.InRange(cc.velocity.X, 2.2f * 0.7071f - 0.05f, 2.2f * 0.7071f + 0.05f);
        // Walker still asks for about 1.56 along z, so a value near zero shows that velocity
        // reports the movement achieved and not the one requested.
        Assert.InRange(cc.velocity.Z, -0.01f, 0.01f);
        Assert.Contains(w.hits, h => h.collider == "Wall");
    }

    /// <summary>
    /// The heights bracket the step offset: 0.3 must still be climbed and 0.5 must not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void Climbs_steps_up_to_the_step_offset(float stepHeight, bool climbs)
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        Walker w = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            // The block's front face is at z = 2 and it reaches to z = 6, so a climber is still on
            // top when z passes 3, while a blocked capsule stops near 2 - 0.3 = 1.7.
            PhysicsScene.Box("Step", new Vector3(0, stepHeight / 2f, 4f), new Vector3(4, stepHeight, 4));
            (cc, w) = Spawn(Vector3.Zero);
        });
        host.Step(5);
        w.direction = Vec3.Forward;
        host.Step(100);
        if (climbs)
        {
            Assert.InRange(Feet(cc), stepHeight, stepHeight + 0.06f);
            Assert.True(cc.transform.position.Z > 3f);
        }
        else
        {
            Assert.InRange(Feet(cc), 0f, 0.06f);
            Assert.InRange(cc.transform.position.Z, 1.6f, 1.7f);
            Assert.True((w.last & CollisionFlags.Sides) != 0);
        }
        Assert.True(cc.isGrounded);
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void Stands_on_walkable_slopes_and_slides_off_steep_ones(float degrees, bool holds)
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor(-20f);
            PhysicsScene.Ramp(degrees);
            // Height at z = 4 of a slope through the origin: 3.36 for 40 degrees, 6.93 for 60. The
            // capsule starts 0.1 above that and drops onto it.
            float y = 4f * MathF.Tan(degrees * MathF.PI / 180f);
            cc = PhysicsScene.Player(new Vector3(0, y + 0.1f, 4f));
        });
        var mover = cc.gameObject.AddComponent<SimpleMover>();
        host.Step(10);
        var settled = cc.transform.position;
        host.Step(50);
        var moved = cc.transform.position - settled;
        if (holds)
        {
            Assert.True(cc.isGrounded);
            // Fifty steps without input may not add up to 1 cm of creep down the slope.
            Assert.True(moved.Length() < 0.01f, $"crept {moved}");
            mover.speed = new Vector3(0, 0, 2f);
            host.Step(50);
            var climbed = cc.transform.position - settled;
            Assert.True(climbed.Z > 1.5f, $"walked up {climbed}");
            // Movement along the surface must gain tan(40) = 0.84 m of height per metre forward,
            // compared to one decimal.
            Assert.Equal(climbed.Z * MathF.Tan(degrees * MathF.PI / 180f), climbed.Y, 1);
            Assert.True(cc.isGrounded);
        }
        else
        {
            Assert.False(cc.isGrounded);
            // On 60 degrees the drop is 1.73 times the way back, so both limits are reached at
            // about the same time.
            Assert.True(moved.Z < -0.5f && moved.Y < -0.8f, $"slid {moved}");
            // Walking up it gains no height.
            float y = cc.transform.position.Y;
            mover.speed = new Vector3(0, 0, 2f);
            host.Step(50);
            Assert.True(cc.transform.position.Y < y + 0.05f);
        }
    }

    /// <summary>
    /// Unlike Walker it hands over a speed, not a displacement, hence no multiplication by the time
    /// step. Speed starts at zero, but SimpleMove still runs each update, so standing or sliding is
    /// tested without any input.
    /// </summary>
    sealed class SimpleMover : Behaviour
    {
        public Vector3 speed;

        protected override void FixedUpdate() => GetComponent<CharacterController>()!.SimpleMove(speed);
    }

    [Fact]
    public void Walks_down_stairs_staying_on_the_ground()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        Walker w = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            // The tops go down from 1.25 to 0.25 in steps of 0.25, each tread 0.4 deep. The last
            // stair ends at z = 1.8, so passing 2.5 at the end means the capsule has reached the
            // floor.
            for (int i = 0; i < 5; i++)
                PhysicsScene.Box("Stair" + i, new Vector3(0, (5 - i) * 0.125f, i * 0.4f), new Vector3(3, (5 - i) * 0.25f, 0.4f));
            (cc, w) = Spawn(new Vector3(0, 1.25f, 0));
        });
        host.Step(5);
        Assert.True(cc.isGrounded);
        w.direction = Vec3.Forward;
        int airborne = 0;
        // Steps singly so that even one update off the ground between two stairs is counted.
        for (int i = 0; i < 60; i++)
        {
            host.Step(1);
            if (!cc.isGrounded) airborne++;
        }
        Assert.True(cc.transform.position.Z > 2.5f);
        Assert.InRange(Feet(cc), 0f, 0.05f);
        Assert.Equal(0, airborne);
    }

    [Fact]
    public void Falls_lands_and_reports_ground_and_velocity()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        Walker w = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            (cc, w) = Spawn(new Vector3(0, 2, 0));
        });
        host.Step(3);
        Assert.False(cc.isGrounded);
        Assert.Equal(CollisionFlags.None, cc.collisionFlags);
        Assert.True(cc.velocity.Y < 0f);
        // The returned step count is checked too, so landing much too early or too late fails as
        // well.
        int frames = host.StepUntil(() => cc.isGrounded, 200);
        Assert.InRange(frames, 10, 40);
        Assert.Equal(CollisionFlags.Below, cc.collisionFlags);
        Assert.InRange(Feet(cc), 0f, 0.05f);
        host.Step(2);
        // Walker goes on requesting -10 while grounded, yet a resting capsule must report no
        // velocity.
        Assert.True(cc.velocity.Length() < 1e-3f);
        // The floor has no rigid body, so the hook must deliver null for it, with the contact
        // point at the floor's surface.
        Assert.Contains(w.hits, h => h.collider == "Floor" && h.body == null && MathF.Abs(h.point.Y) < 0.01f);
    }

    [Fact]
    public void Jumping_into_a_ceiling_reports_above()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        Walker w = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            // The underside is at 2.2 - 0.1 = 2.1, which leaves 0.6 above the standing capsule's
            // top at 1.5.
            PhysicsScene.Box("Ceiling", new Vector3(0, 2.2f, 0), new Vector3(4, 0.2f, 4));
            (cc, w) = Spawn(Vector3.Zero);
        });
        host.Step(3);
        w.jump = 6f;
        bool above = false;
        // Stops at the first contact from above, because the next Move would overwrite the flag.
        for (int i = 0; i < 30 && !above; i++)
        {
            host.Step(1);
            above = (w.last & CollisionFlags.Above) != 0;
        }
        Assert.True(above);
        Assert.True(cc.transform.position.Y + 0.75f <= 2.1f + 1e-3f);
    }

    [Fact]
    public void Crouch_changes_only_the_height()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            cc = PhysicsScene.Player(Vector3.Zero);
        });
        host.Step(2);
        var p = cc.transform.position;
        Assert.True(Physics.Raycast(p + new Vector3(0, 3, 0), Vec3.Down, out var hit));
        // The downward ray meets the top of the capsule, half its height above the centre. No step
        // runs between setting the height and casting again, so the new shape must be in place at
        // once.
        Assert.Equal(p.Y + 0.75f, hit.point.Y, 2);
        cc.height = 0.5f;
        Assert.Equal(0.3f, cc.radius);
        Assert.True(Physics.Raycast(p + new Vector3(0, 3, 0), Vec3.Down, out hit));
        Assert.Equal(p.Y + 0.3f, hit.point.Y, 2); // shorter than twice the radius: a sphere
        // The centre stays put, so a change of height moves both ends of the capsule.
        Assert.Equal(p, cc.transform.position);
        cc.height = 1.5f;
        Assert.True(Physics.Raycast(p + new Vector3(0, 3, 0), Vec3.Down, out hit));
        Assert.Equal(p.Y + 0.75f, hit.point.Y, 2);
    }

    [Fact]
    public void Hit_hook_sees_bodies_and_bodies_do_not_push_the_controller()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        Walker w = null!;
        Rigidbody crate = null!, heavy = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            crate = PhysicsScene.Prop("Crate", new Vector3(0, 0.25f, 1.5f), new Vector3(0.5f, 0.5f, 0.5f));
            heavy = PhysicsScene.Prop("Heavy", new Vector3(0, 3f, 0), new Vector3(0.4f, 0.4f, 0.4f), mass: 50f);
            (cc, w) = Spawn(Vector3.Zero);
        });
        host.Step(60);
        var standing = cc.transform.position;
        // Had it fallen through to the floor, the box would lie at about 0.2. Resting on the
        // capsule's top at 1.5 it is at about 1.7.
        Assert.True(heavy.transform.position.Y > 1.5f, "the falling box rests on the capsule");
        w.direction = Vec3.Forward;
        host.Step(40);
        // The crate's near face is at z = 1.25, so the contact point has to lie there and the hit
        // must carry the crate's own body.
        Assert.Contains(w.hits, h => h.collider == "Crate" && h.body == crate && h.point.Z > 1.2f);
        // The controller pushes nothing itself: the crate blocks it.
        Assert.Equal(1.5f, crate.transform.position.Z, 2);
        // Fifty units of mass on its head must not have pressed the controller down.
        Assert.Equal(standing.Y, cc.transform.position.Y, 2);
    }

    /// <summary>
    /// Both the returned flags and the position matter: a disabled controller reports no contact
    /// and stays where it is.
    /// </summary>
    [Fact]
    public void Move_on_a_switched_off_controller_does_nothing()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        host.LoadScene(() => cc = PhysicsScene.Player(Vector3.Zero));
        cc.enabled = false;
        var p = cc.transform.position;
        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(1, 0, 0)));
        Assert.Equal(p, cc.transform.position);
    }

    /// <summary>
    /// The wall's near face is at x = 0.65, so the centre may reach 0.35, plus 0.05 of tolerance.
    /// The pusher's face starts at -0.9, meets the capsule at -0.3 after 18 steps and after about
    /// 29 has it pinned. The 90 steps carry it 3 m, well past the wall.
    /// </summary>
    [Fact]
    public void A_moving_body_shoving_the_capsule_against_a_wall_never_pushes_it_through()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        GameObject pusher = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            PhysicsScene.Box("Wall", new Vector3(0.75f, 1.5f, 0f), new Vector3(0.2f, 3f, 6f));
            (cc, _) = Spawn(Vector3.Zero);
            pusher = PhysicsScene.Box("Pusher", new Vector3(-1.2f, 1f, 0f), new Vector3(0.6f, 2f, 0.6f));
            pusher.AddComponent<Rigidbody>().isKinematic = true;
        });
        host.Step(5);
        // Walked on into the capsule and on into the wall, as a creature following its prey does.
        for (int i = 0; i < 90; i++)
        {
            pusher.transform.position += new Vector3(2f / 60f, 0f, 0f);
            host.Step();
            // Checked after each step, so a capsule that enters the wall and is put back later
            // still fails.
            Assert.True(cc.transform.position.X < 0.65f - cc.radius + 0.05f, $"step {i}: the capsule at x {cc.transform.position.X} is in or past the wall");
        }
    }

    /// <summary>
    /// Runs with the two bodies created in either order, so that the outcome can't depend on which
    /// one is dealt with first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_it_may_not_shove_into_a_wall_does_not_stop_another_from_pushing_it_clear(bool otherFirst)
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            // The near face at x = 0.35 leaves the capsule only 0.05 of room on that side.
            PhysicsScene.Box("Wall", new Vector3(0.45f, 1.5f, 0f), new Vector3(0.2f, 3f, 6f));
            (cc, _) = Spawn(Vector3.Zero);
        });
        host.Step(3);
        // Each pusher's face ends up at -0.25 on its axis and so overlaps the capsule of radius
        // 0.3 by 0.05. They are added after the capsule has settled, already overlapping it.
        void Pusher(string name, Vector3 at) => PhysicsScene.Box(name, at, new Vector3(0.4f, 2f, 0.4f)).AddComponent<Rigidbody>().isKinematic = true;
        // One presses the capsule against the wall from the west, the other from the south, where the way is free.
        if (otherFirst) Pusher("South", new Vector3(0f, 1f, -0.45f));
        Pusher("West", new Vector3(-0.45f, 1f, 0f));
        if (!otherFirst) Pusher("South", new Vector3(0f, 1f, -0.45f));
        host.Step(3);
        // Clearing the south body takes 0.05 along z, so more than 0.04 shows that its push was
        // carried out, while x may grow by no more than the room before the wall.
        Assert.True(cc.transform.position.Z > 0.04f, $"the capsule stayed at z {cc.transform.position.Z}");
        Assert.True(cc.transform.position.X < 0.06f, $"the capsule went into the wall, x {cc.transform.position.X}");
    }
}
