/*
 * Checks how a Rigidbody answers forces, drag, constraints, direct transform writes and the loss
 * of its components. Tests that need exact numbers start from FloatingProp, a body without gravity
 * or angular drag, so that velocity changes only through what the test does. The rest build a
 * scene with a floor or a kinematic body and step until it settles. Several assertions run with no
 * step after a write, because transform, body and queries must agree at once.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests;

public class RigidbodyTests
{
    /// <summary>
    /// The returned body hangs at y = 5 after one step. The host still belongs to the caller, and
    /// the default mass of 2 makes mass-dependent results differ from mass-free ones.
    /// </summary>
    static Rigidbody FloatingProp(Backends.Headless.HeadlessHost host, float mass = 2f)
    {
        Rigidbody prop = null!;
        host.LoadScene(() =>
        {
            prop = PhysicsScene.Prop("Crate", new Vector3(0, 5, 0), new Vector3(0.5f, 0.5f, 0.5f), mass);
            prop.useGravity = false;
            prop.angularDrag = 0f;
        });
        host.Step(1);
        return prop;
    }

    [Fact]
    public void Thrown_prop_falls_and_comes_to_rest_on_the_floor()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            prop = PhysicsScene.Prop("Crate", new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f));
        });
        host.Step(1);
        // With the default mass of 1, the impulse adds 2 m/s sideways and 1 m/s upwards.
        prop.AddForce(new Vector3(2, 1, 0), ForceMode.Impulse);
        // Six seconds allow for the flight, the slide and the rest time needed before the body
        // falls asleep.
        host.Step(300);
        Assert.InRange(prop.transform.position.Y, 0.22f, 0.27f);
        Assert.True(prop.transform.position.X > 0.5f, "the throw carried it sideways");
        Assert.True(prop.velocity.Length() < 0.05f);
        Assert.True(prop.IsSleeping(), "a prop at rest sleeps");
        // Exact equality: once asleep, the body's pose and the transform must hold the same value.
        Assert.Equal(prop.position, prop.transform.position);
    }

    /// <summary>
    /// On 2 kg, Impulse divides by mass (10 / 2 = 5) and VelocityChange does not (10). Force scales
    /// by time and mass (100 * 0.02 / 2 = 1), Acceleration by time only (100 * 0.02 = 2).
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 10f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    [InlineData(ForceMode.Force, 100f, 1f)] // 100 N on 2 kg over one 0.02 s step
    [InlineData(ForceMode.Acceleration, 100f, 2f)]
    public void ForceModesChangeVelocityByTheirRule(ForceMode mode, float amount, float expectedSpeed)
    {
        using var host = PhysicsScene.Host();
        var prop = FloatingProp(host, mass: 2f);
        prop.AddForce(new Vector3(amount, 0, 0), mode);
        // Read before any step, so AddForce must change the velocity at once and not queue it.
        Assert.Equal(expectedSpeed, prop.velocity.X, 3);
        host.Step(1);
        // X starts at 0 and Y stays at 5, so the sum checks both in one go: 5 m/s for one step
        // gives 5 + 0.1.
        Assert.Equal(5f + expectedSpeed * PhysicsScene.Step, prop.transform.position.Y + prop.transform.position.X, 2);
    }

    [Fact]
    public void Relative_force_and_torque_follow_the_body_axes()
    {
        using var host = PhysicsScene.Host();
        var prop = FloatingProp(host);
        prop.transform.rotation = Quat.Euler(0, 90, 0); // local forward is world right
        // No step separates this from the rotation write, so the body must already use the new
        // orientation.
        prop.AddRelativeForce(new Vector3(0, 0, 4), ForceMode.VelocityChange);
        Assert.Equal(new Vector3(4, 0, 0), Round(prop.velocity));
        // Torque goes through the same rotation: a spin of 3 about local z reads as 3 about world
        // x.
        prop.AddRelativeTorque(new Vector3(0, 0, 3), ForceMode.VelocityChange);
        Assert.Equal(new Vector3(3, 0, 0), Round(prop.angularVelocity));
    }

    [Fact]
    public void Force_at_an_off_point_also_spins_the_body()
    {
        using var host = PhysicsScene.Host();
        var prop = FloatingProp(host);
        // The push is 1 / 2 kg = 0.5 m/s along z. The torque is offset times force, (0.25, 0, 0) x
        // (0, 0, 1) = (0, -0.25, 0), hence the negative spin about y.
        prop.AddForceAtPosition(new Vector3(0, 0, 1), prop.position + new Vector3(0.25f, 0, 0), ForceMode.Impulse);
        Assert.Equal(0.5f, prop.velocity.Z, 3);
        Assert.True(prop.angularVelocity.Y < -0.1f, $"a push on the right edge turns it left, got {prop.angularVelocity}");
    }

    [Fact]
    public void Drag_slows_by_its_rate_per_second()
    {
        using var host = PhysicsScene.Host();
        var prop = FloatingProp(host);
        prop.drag = 10f;
        prop.velocity = new Vector3(10, 0, 0);
        host.Step(1);
        // Drag divides the speed by 1 + drag * step: 10 / (1 + 10 * 0.02) = 8.33. Subtracting drag
        // * step as a fraction would give 8 and fail.
        Assert.Equal(10f / (1f + 10f * PhysicsScene.Step), prop.velocity.X, 2);
        prop.drag = 0f;
        // With drag back at zero, this speed must survive ten steps unchanged.
        var before = prop.velocity.X;
        host.Step(10);
        Assert.Equal(before, prop.velocity.X, 3);
    }

    [Fact]
    public void Constraints_freeze_axes()
    {
        using var host = PhysicsScene.Host();
        var prop = FloatingProp(host);
        prop.constraints = RigidbodyConstraints.FreezePositionX;
        // Adds the rotation flags to the constraints already set and must not replace
        // FreezePositionX.
        prop.freezeRotation = true;
        Assert.Equal(RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation, prop.constraints);
        // Only z is free: 5 m/s over 20 steps carries the body about 2 m, while x stays at 0.
        prop.AddForce(new Vector3(5, 0, 5), ForceMode.VelocityChange);
        prop.AddTorque(new Vector3(3, 3, 3), ForceMode.VelocityChange);
        host.Step(20);
        Assert.Equal(0f, prop.transform.position.X, 4);
        Assert.True(prop.transform.position.Z > 1f);
        Assert.True(Quat.Angle(Quaternion.Identity, prop.transform.rotation) < 0.01f);
    }

    [Fact]
    public void Kinematic_body_ignores_gravity_and_forces_and_follows_its_transform()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        host.LoadScene(() =>
        {
            prop = PhysicsScene.Prop("Lift", new Vector3(0, 5, 0), Vector3.One);
            prop.isKinematic = true;
        });
        host.Step(10);
        // On a dynamic body of mass 1 this would give 100 m/s, so an unchanged height shows that
        // it was dropped.
        prop.AddForce(new Vector3(0, 100, 0), ForceMode.Impulse);
        host.Step(10);
        Assert.Equal(5f, prop.transform.position.Y, 4);
        prop.transform.position = new Vector3(3, 1, 0);
        // Read without a step, so the body's position must follow the transform write immediately.
        Assert.Equal(new Vector3(3, 1, 0), prop.position);
    }

    [Fact]
    public void Kinematic_move_position_pushes_a_dynamic_body_aside()
    {
        using var host = PhysicsScene.Host();
        Rigidbody pusher = null!, crate = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            pusher = PhysicsScene.Prop("Pusher", new Vector3(-2, 0.5f, 0), Vector3.One);
            pusher.isKinematic = true;
            crate = PhysicsScene.Prop("Crate", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        });
        for (int i = 0; i < 50; i++)
        {
            // Each target is built from the current position, so the step in the loop must carry
            // out one move before the next is asked for. In total 50 * 0.05 = 2.5 takes the pusher
            // from -2 to 0.5.
            pusher.MovePosition(pusher.position + new Vector3(0.05f, 0, 0));
            host.Step(1);
        }
        Assert.Equal(0.5f, pusher.transform.position.X, 3);
        // The pusher's front face ends at x = 1, so a crate left in place at 0 would be
        // overlapped. Its centre must have moved well along.
        Assert.True(crate.transform.position.X > 0.7f, $"crate at {crate.transform.position}");
    }

    [Fact]
    public void Setting_the_transform_teleports_the_body()
    {
        using var host = PhysicsScene.Host();
        var prop = FloatingProp(host);
        prop.velocity = new Vector3(1, 0, 0);
        prop.transform.position = new Vector3(10, 2, 0);
        Assert.Equal(new Vector3(10, 2, 0), prop.position);
        // The ray runs before any step, so the collider must have moved together with the
        // transform.
        Assert.True(Physics.Raycast(new Vector3(10, 10, 0), Vec3.Down, out var hit));
        Assert.Same(prop.gameObject, hit.gameObject);
        host.Step(1);
        // The velocity survives the teleport: 1 m/s for one step adds 0.02.
        Assert.Equal(10f + PhysicsScene.Step, prop.transform.position.X, 3);
    }

    [Fact]
    public void Child_collider_is_part_of_the_body_and_moves_with_it()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        BoxCollider handle = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            prop = PhysicsScene.Prop("Cart", new Vector3(0, 2, 0), new Vector3(1, 0.2f, 1));
            var child = PhysicsScene.Box("Handle", Vector3.Zero, new Vector3(0.2f, 1f, 0.2f));
            // The handle starts as a separate static box. Parenting it has to hand its collider
            // over to the cart's body, and false keeps its local pose rather than its world pose.
            child.transform.SetParent(prop.transform, false);
            child.transform.localPosition = new Vector3(0, 0.6f, 0);
            handle = child.GetComponent<BoxCollider>()!;
        });
        host.Step(150);
        Assert.Same(prop, handle.attachedRigidbody);
        Assert.InRange(prop.transform.position.Y, 0.08f, 0.12f);
        // At rest the cart's centre is at 0.1, so the handle's top is at 0.1 + 0.6 + 0.5 = 1.2.
        Assert.InRange(handle.bounds.max.Y, 1.15f, 1.25f);
    }

    [Fact]
    public void Destroying_the_body_leaves_a_static_collider()
    {
        using var host = PhysicsScene.Host();
        Rigidbody prop = null!;
        host.LoadScene(() => prop = PhysicsScene.Prop("Crate", new Vector3(0, 5, 0), Vector3.One));
        // Lets the crate pick up speed first, so a box that stops afterwards has really lost its
        // body.
        host.Step(5);
        var box = prop.GetComponent<BoxCollider>()!;
        EngineObject.Destroy(prop);
        // The destroy needs a step to take effect, so the reference height is read only after it.
        host.Step(1);
        float y = box.transform.position.Y;
        host.Step(20);
        Assert.Equal(y, box.transform.position.Y);
        Assert.Null(box.attachedRigidbody);
        Assert.True(Physics.Raycast(new Vector3(0, 20, 0), Vec3.Down, out var hit));
        Assert.Same(box, hit.collider);

        EngineObject.Destroy(box.gameObject);
        host.Step(1);
        // The scene has no floor, so with the box gone the ray has nothing left to hit.
        Assert.False(Physics.Raycast(new Vector3(0, 20, 0), Vec3.Down));
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
