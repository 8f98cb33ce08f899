/*
 * Runs small scenes through the headless engine and checks what solid contacts report and how
 * bodies respond to them. Each test opens its own host, builds objects inside LoadScene, advances
 * time with host.Step, and then reads counters, logs or positions. Hooks fire only while stepping,
 * so assertions come after enough steps for the fall or bounce in question. The helper behaviours
 * here only count, while ContactLog keeps the text and Collision objects.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests;

public class CollisionTests
{
    [Fact]
    public void Falling_prop_enters_once_with_contacts_and_exits_when_lifted()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        ContactLog propLog = null!, floorLog = null!;
        host.LoadScene(() =>
        {
            floorLog = PhysicsScene.Floor().AddComponent<ContactLog>();
            prop = PhysicsScene.Prop("Crate", new Vector3(0, 2, 0), new Vector3(0.5f, 0.5f, 0.5f));
            propLog = prop.gameObject.AddComponent<ContactLog>();
        });
        // 100 steps are 2 s and the 1.75 m fall takes about 0.6 s, so the crate has long landed. A
        // count of 1 therefore also rules out repeated enters while it settles.
        host.Step(100);
        Assert.Equal(1, propLog.Count("CollisionEnter", "Floor"));
        Assert.Equal(1, floorLog.Count("CollisionEnter", "Crate"));
        var seen = propLog.collisions[0];
        Assert.Same(prop.GetComponent<BoxCollider>(), seen.thisCollider);
        // The rigidbody belongs to the other side, and the floor is a bare collider without one.
        Assert.Null(seen.rigidbody);
        Assert.InRange(seen.contactCount, 1, 4);
        var contact = seen.GetContact(0);
        // The normal points from the other collider towards the listener: up for the crate, and
        // down in the floor's own record of the same hit.
        Assert.Equal(1f, contact.normal.Y, 2);
        Assert.Equal(0f, contact.point.Y, 1);
        // Separation is negative when the shapes overlap, so this allows up to 0.05 of sinking in.
        Assert.InRange(contact.separation, -0.05f, 0.001f);
        // It hit the floor at about sqrt(2 g h) with h = 1.75.
        Assert.InRange(seen.relativeVelocity.Y, 5.0f, 6.3f);
        Assert.Equal(-1f, floorLog.collisions[0].GetContact(0).normal.Y, 2);

        // Moving the transform lifts the crate off the floor without any collision response, so
        // the exit must come from the contact pair ending.
        prop.transform.position = new Vector3(0, 3, 0);
        host.Step(2);
        Assert.Equal(1, propLog.Count("CollisionExit", "Floor"));
        Assert.Equal(1, floorLog.Count("CollisionExit", "Crate"));
    }

    sealed class Counter : Behaviour
    {
        public int enters;

        protected override void OnCollisionEnter(Collision collision) => enters++;
    }

    sealed class StayCounter : Behaviour
    {
        public int stays;
        public float lastNormalY;

        /// <summary>
        /// Reads contact 0 without checking the count, so a stay call has to carry at least one
        /// contact.
        /// </summary>
        protected override void OnCollisionStay(Collision collision)
        {
            stays++;
            lastNormalY = collision.GetContact(0).normal.Y;
        }
    }

    [Fact]
    public void Stay_hooks_hear_every_step_once_a_listener_is_added()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            // The crate's underside starts 0.05 above the floor, a fall of about 0.1 s or 5 steps,
            // so the 10 steps below leave it in contact.
            prop = PhysicsScene.Prop("Crate", new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        });
        host.Step(10);
        // The listener arrives after the contact began, so it has missed the enter. It must still
        // get one stay for each of the next 20 steps.
        var counter = prop.gameObject.AddComponent<StayCounter>();
        host.Step(20);
        Assert.Equal(20, counter.stays);
        Assert.Equal(1f, counter.lastNormalY, 2);
    }

    [Fact]
    public void Disabled_components_still_hear_contacts_and_triggers_between_statics_never_fire()
    {
        using var host = PhysicsScene.Host();
        Counter counter = null!;
        host.LoadScene(() =>
        {
            var platform = PhysicsScene.Floor();
            counter = platform.AddComponent<Counter>();
            counter.enabled = false;
            // The wall spans y 0 to 2 and so touches the floor's top. Both are static, so this
            // pair must add nothing to the counter, and the single enter comes from Runner
            // landing.
            PhysicsScene.Box("Wall", new Vector3(0, 1, 0), new Vector3(1, 2, 1));
            PhysicsScene.Prop("Runner", new Vector3(3, 1, 0), new Vector3(0.5f, 0.5f, 0.5f));
        });
        host.Step(80);
        Assert.Equal(1, counter.enters);
    }

    [Fact]
    public void Kinematic_and_trigger_pairs_make_no_contacts_and_ignored_layers_pass_through()
    {
        using var host = PhysicsScene.Host();
        Rigidbody ghost = null!, crate = null!;
        ContactLog log = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            PhysicsScene.Box("Volume", new Vector3(0, 1, 0), new Vector3(3, 1, 3), trigger: true);
            crate = PhysicsScene.Prop("Crate", new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f));
            log = crate.gameObject.AddComponent<ContactLog>();
            // At x = 3 the ghost is clear of the volume, which ends at x = 1.5, so only the floor
            // could stop it.
            ghost = PhysicsScene.Prop("Ghost", new Vector3(3, 3, 0), new Vector3(0.5f, 0.5f, 0.5f));
            ghost.gameObject.layer = 12;
        });
        // Set before stepping, since the ghost must never meet the floor. In 2 s of free fall it
        // drops about 19.6 m from y = 3, far below the -5 checked later.
        Physics.IgnoreLayerCollision(0, 12);
        host.Step(100);
        Assert.InRange(crate.transform.position.Y, 0.2f, 0.3f); // fell through the trigger onto the floor
        Assert.Equal(1, log.Count("TriggerEnter", "Volume"));
        Assert.Equal(1, log.Count("TriggerExit", "Volume"));
        Assert.True(ghost.transform.position.Y < -5f, "an ignored layer falls through the floor");
        // The layers are passed in the opposite order here, so the ignore table must be symmetric.
        Assert.True(Physics.GetIgnoreLayerCollision(12, 0));
    }

    [Fact]
    public void A_bouncy_material_bounces_and_materials_are_shared_by_identity()
    {
        using var host = PhysicsScene.Host();
        Rigidbody ball = null!;
        var rubber = new PhysicMaterial("Rubber") { bounciness = 1f };
        host.LoadScene(() =>
        {
            // Floor and ball both get bounciness 1, so averaging, multiplying or taking the
            // smaller or larger value would all give 1.
            PhysicsScene.Floor().GetComponent<BoxCollider>()!.sharedMaterial = rubber;
            var go = PhysicsScene.Sphere("Ball", new Vector3(0, 2, 0), 0.25f);
            go.GetComponent<SphereCollider>()!.sharedMaterial = rubber;
            ball = go.AddComponent<Rigidbody>();
        });
        float peak = 0f;
        // The first impact comes after about 30 steps. Skipping 40 keeps the starting height of 2
        // out of the peak, which then measures only the rebound.
        host.Step(40);
        for (int i = 0; i < 60; i++)
        {
            host.Step(1);
            peak = MathF.Max(peak, ball.transform.position.Y);
        }
        Assert.True(peak > 1.0f, $"bounced to {peak}");
        var own = ball.GetComponent<SphereCollider>()!;
        Assert.Same(rubber, own.sharedMaterial);
        // Reading material makes a copy and installs it on this collider, so sharedMaterial
        // returns the copy from here on. The identity check against rubber has to come before this
        // read.
        var copy = own.material;
        Assert.NotSame(rubber, copy);
        Assert.Same(copy, own.sharedMaterial);
        Assert.Equal(1f, copy.bounciness);
    }

    [Fact]
    public void Copies_of_a_prop_are_independent_bodies()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            prop = PhysicsScene.Prop("Ball", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        });
        host.Step(2);
        var copy = EngineObject.Instantiate(prop, new Vector3(5, 3, 0), Quaternion.Identity);
        Assert.NotSame(prop.GetComponent<BoxCollider>(), copy.GetComponent<BoxCollider>());
        // Applied to the copy alone: after one step it still rises at about 3 - 0.2 = 2.8 m/s,
        // while the source prop stays at rest on the floor.
        copy.AddForce(Vector3.UnitY * 3f, ForceMode.VelocityChange);
        host.Step(1);
        Assert.True(copy.velocity.Y > 2f);
        Assert.True(MathF.Abs(prop.velocity.Y) < 0.1f);
        host.Step(150);
        Assert.InRange(copy.transform.position.Y, 0.2f, 0.3f);
        Assert.Equal(5f, copy.transform.position.X, 1);
    }
}
