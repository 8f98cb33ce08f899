/*
 * Keeps Jitter's bodies matched to the game's colliders and rigidbodies, and advances them.
 * Changed colliders wait in a pending list until Flush gives each a shape, either in the body of
 * the nearest enabled Rigidbody up the hierarchy or in a body of its own. Step first pushes moved
 * transforms into bodies, simulates, writes poses back, then raises stepCount before looking for
 * pairs and calling hooks. Version numbers on transforms show which ones moved since the last
 * sync. The state is static and shared, and Reset replaces the world and empties the lists.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gloam.Engine;

/// <summary>
/// The Jitter world behind our components: which collider is in which body, keeping bodies and transforms in
/// step, and one physics step (simulate, write back, find contacts and overlaps, call the hooks).
/// </summary>
internal static partial class PhysicsWorld
{
    /// <summary>Smallest box side or radius handed to Jitter, which rejects degenerate shapes.</summary>
    public const float MinExtent = 1e-4f;

    /// <summary>
    /// Replaced by every Reset, so a body or shape kept from before belongs to a disposed world.
    /// </summary>
    internal static World world = null!;

    /// <summary>
    /// Holds the colliders whose dirty flag is set; flag and list must change together, or a
    /// collider is queued twice or missed.
    /// </summary>
    static readonly List<Collider> pending = new();
    /// <summary>
    /// Colliders that must look for trigger overlaps in the coming step even if static or asleep.
    /// FindOverlaps empties it.
    /// </summary>
    static readonly List<Collider> recheck = new();
    internal static readonly List<Rigidbody> bodies = new();
    /// <summary>
    /// Colliders that own their body, as opposed to those hosted by a Rigidbody.
    /// </summary>
    internal static readonly List<Collider> standalones = new();
    internal static readonly List<Collider> movers = new();
    /// <summary>
    /// Keyed by Jitter's shape id, which is what arbiters carry, so contacts can be traced back to
    /// colliders.
    /// </summary>
    internal static readonly Dictionary<ulong, ColliderShape> shapesById = new();
    static readonly List<Collider> scratchColliders = new();
    static readonly ContactFilter contactFilter = new();

    /// <summary>Set while physics writes bodies back to transforms, so the teleport hooks stay quiet.</summary>
    internal static bool writingBack;

    /// <summary>
    /// Goes up once per step and serves as the stamp that marks pairs as seen.
    /// </summary>
    internal static int stepCount;

    /// <summary>
    /// Field initialisers run first, so the lists exist by the time Reset clears them.
    /// </summary>
    static PhysicsWorld() => Reset();

    internal static void Reset()
    {
        // World is still null on the first call, which comes from the static constructor.
        if (world != null && !world.IsDisposed) world.Dispose();
        world = new World
        {
            BroadPhaseFilter = contactFilter,
            Gravity = Physics.defaultGravity.ToJ(),
            SubstepCount = 2,
        };
        pending.Clear();
        recheck.Clear();
        bodies.Clear();
        standalones.Clear();
        movers.Clear();
        shapesById.Clear();
        writingBack = false;
        stepCount = 0;
        ResetPairs();
        Physics.ResetSettings();
        LayerMask.ResetNames();
    }

    // ---- Which collider lives where -------------------------------------------------------------

    internal static void MarkDirty(Collider c)
    {
        if (c.dirty) return;
        c.dirty = true;
        pending.Add(c);
    }

    internal static void Recheck(Collider c)
    {
        if (c.recheck) return;
        c.recheck = true;
        recheck.Add(c);
    }

    /// <summary>Builds or rebuilds the shapes of colliders changed since the last call. Every step and query
    /// starts here; it costs nothing when nothing changed.</summary>
    internal static void Flush()
    {
        if (pending.Count == 0) return;
        for (int i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            // Cleared before the rebuild, so a collider marked again meanwhile is appended and
            // handled by this same loop.
            c.dirty = false;
            Rebind(c);
        }
        pending.Clear();
    }

    /// <summary>
    /// Always detaches first, then attaches only a live collider. It leaves the collider's pairs
    /// alone, so rebuilding a shape does not by itself end a contact or overlap.
    /// </summary>
    static void Rebind(Collider c)
    {
        Detach(c);
        if (!c.live) return;
        // A character controller gets its own kinematic body even when a Rigidbody sits above it.
        if (c is CharacterController)
        {
            AttachStandalone(c, true);
            return;
        }
        var rb = FindRigidbody(c.tf);
        if (rb != null) AttachTo(c, rb);
        else AttachStandalone(c, UnderController(c.tf));
    }

    /// <summary>
    /// Starts at the collider's own object and walks up, so the nearest usable Rigidbody wins. One
    /// without a body is passed over, which lets colliders move to a body further up.
    /// </summary>
    static Rigidbody? FindRigidbody(Transform t)
    {
        for (Transform? p = t; p != null; p = p.parent)
        {
            var list = p.gameObject.components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is Rigidbody rb && rb.enableNotified && rb.body != null) return rb;
        }
        return null;
    }

    /// <summary>A collider riding on a character controller moves with it, so it counts as moving.</summary>
    static bool UnderController(Transform t)
    {
        for (Transform? p = t; p != null; p = p.parent)
        {
            var list = p.gameObject.components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is CharacterController cc && cc.enableNotified) return true;
        }
        return false;
    }

    static void AttachTo(Collider c, Rigidbody rb)
    {
        var shape = c.BuildShape(rb.tf);
        // Preserve stops Jitter recomputing mass from the shape; ApplyMass sets it below.
        rb.body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
        c.shape = shape;
        c.host = rb;
        c.moving = true;
        rb.colliders.Add(c);
        rb.ApplyMass();
        rb.ApplyMaterial();
        Registered(c, shape);
    }

    /// <summary>
    /// Makes a body just for this collider, kinematic if it moves and static if not, and records
    /// the transform version it was placed at.
    /// </summary>
    static void AttachStandalone(Collider c, bool kinematic)
    {
        var b = world.CreateRigidBody();
        b.Tag = c;
        if (kinematic)
        {
            b.MotionType = MotionType.Kinematic;
            // Never falls asleep, so Queries keeps finding this body active and it looks for
            // triggers on every step.
            b.DeactivationTime = TimeSpan.MaxValue;
        }
        else b.MotionType = MotionType.Static;
        b.AffectedByGravity = false;
        var shape = c.BuildShape(null);
        b.AddShape(shape, MassInertiaUpdateMode.Preserve);
        b.Position = c.tf.position.ToJ();
        b.Orientation = Quaternion.Normalize(c.BodyRotation).ToJ();
        ApplyMaterial(b, c.materialOrNull);
        c.shape = shape;
        c.ownBody = b;
        c.moving = kinematic;
        c.syncedVersion = c.tf.version;
        standalones.Add(c);
        Registered(c, shape);
    }

    static void Registered(Collider c, ColliderShape shape)
    {
        shapesById[shape.ShapeId] = shape;
        if (c.moving) movers.Add(c);
        // A new shape has to look once, since a static one would otherwise never search for
        // triggers itself.
        Recheck(c);
    }

    /// <summary>
    /// Undoes either kind of attachment; without a shape there is nothing to undo, so repeated
    /// calls do nothing. The host and ownBody fields are read before they are cleared, as they tell
    /// which kind it was.
    /// </summary>
    static void Detach(Collider c)
    {
        var shape = c.shape;
        if (shape == null) return;
        shapesById.Remove(shape.ShapeId);
        if (c.host != null)
        {
            var rb = c.host;
            if (rb.body != null)
            {
                rb.body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
                rb.ApplyMass();
            }
            rb.colliders.Remove(c);
            rb.ApplyMaterial();
        }
        else if (c.ownBody != null)
        {
            world.Remove(c.ownBody);
            standalones.Remove(c);
        }
        if (c.moving) movers.Remove(c);
        c.shape = null;
        c.host = null;
        c.ownBody = null;
        c.moving = false;
    }

    internal static void ColliderDisabled(Collider c)
    {
        // Taken out of the queue so that the next Flush does not handle a disabled collider.
        if (c.dirty)
        {
            c.dirty = false;
            pending.Remove(c);
        }
        Detach(c);
        // Leaving silently: switched back on, it enters afresh.
        DropPairs(c);
    }

    /// <summary>
    /// Only queues the colliders below; the next Flush moves them into the new body. Those with a
    /// nearer Rigidbody of their own are queued too, but Rebind finds that one again.
    /// </summary>
    internal static void RigidbodyEnabled(Rigidbody rb)
    {
        rb.CreateBody();
        bodies.Add(rb);
        scratchColliders.Clear();
        rb.gameObject.CollectInChildren(scratchColliders, false);
        foreach (var c in scratchColliders)
            if (c.live) MarkDirty(c);
        scratchColliders.Clear();
    }

    internal static void RigidbodyDisabled(Rigidbody rb)
    {
        scratchColliders.Clear();
        // Works on a copy because Detach removes from rb.colliders, and changing a list while
        // enumerating it throws.
        scratchColliders.AddRange(rb.colliders);
        foreach (var c in scratchColliders)
        {
            Detach(c);
            // It may live on as a static collider or join a body further up.
            if (c.live) MarkDirty(c);
        }
        scratchColliders.Clear();
        if (rb.body != null)
        {
            world.Remove(rb.body);
            rb.body = null;
        }
        bodies.Remove(rb);
    }

    internal static void ApplyMaterial(RigidBody b, PhysicMaterial? m)
    {
        // Without a material, friction is 0.6 and bounciness 0. Values out of range are pulled in,
        // so a bounciness of 1.5 becomes 1.
        b.Friction = MathF.Max(0f, m?.dynamicFriction ?? 0.6f);
        b.Restitution = Math.Clamp(m?.bounciness ?? 0f, 0f, 1f);
    }

    internal static RigidBodyShape Capsule(float radius, float height)
    {
        radius = MathF.Max(radius, MinExtent);
        // Height is the full height including both caps, while Jitter wants only the straight
        // part. Radius 0.5 and height 2 give length 1; height 1 or less leaves no straight part
        // and becomes a sphere.
        float length = height - 2f * radius;
        return length > MinExtent ? new CapsuleShape(radius, length) : new SphereShape(radius);
    }

    // ---- Transforms and bodies -----------------------------------------------------------------

    /// <summary>A standalone collider's body follows its transform (a teleport, or a parent that moved).</summary>
    internal static void SyncStandalone(Collider c)
    {
        var t = c.tf;
        // Scale is built into the shape, so a change needs a new one. Rebind also places the new
        // body, hence the early return.
        if (t.lossyScale != c.syncedScale)
        {
            Rebind(c);
            return;
        }
        var b = c.ownBody!;
        b.Position = t.position.ToJ();
        b.Orientation = Quaternion.Normalize(c.BodyRotation).ToJ();
        c.syncedVersion = t.version;
        Recheck(c);
    }

    /// <summary>Catches up with every transform that moved since the last step.</summary>
    internal static void SyncTransforms()
    {
        // Run first so that the colliders in the loop below have the bodies they need.
        Flush();
        for (int i = 0; i < standalones.Count; i++)
        {
            var c = standalones[i];
            if (c.tf.version != c.syncedVersion) SyncStandalone(c);
        }
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.body != null && rb.tf.version != rb.syncedVersion) rb.TeleportFromTransform();
        }
        // A collider marked dirty during the teleports would otherwise enter the simulation with
        // its old shape.
        Flush();
    }

    /// <summary>
    /// Advances physics by dt, which must be above zero because move targets are divided by it.
    /// </summary>
    internal static void Step(float dt)
    {
        SyncTransforms();
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var b = rb.body;
            if (b == null) continue;
            rb.ApplyDamping(dt);
            // A target 0.1 away with dt 0.02 gives a speed of 5, which covers the distance in
            // exactly one step.
            if (rb.isKinematic && rb.hasMoveTarget)
            {
                // Sweep to the target during the step so bodies in the way are pushed.
                b.Velocity = ((rb.movePosition - b.Position.ToV()) / dt).ToJ();
                b.AngularVelocity = AngularVelocityTo(b.Orientation.ToQ(), rb.moveRotation, dt).ToJ();
            }
            // Taken after damping and move targets but before the solver, so contacts can report
            // the speed of impact.
            rb.preStepVelocity = b.Velocity.ToV();
        }

        world.Step(dt, false);

        writingBack = true;
        try
        {
            for (int i = 0; i < bodies.Count; i++)
            {
                var rb = bodies[i];
                var b = rb.body;
                if (b == null) continue;
                if (rb.hasMoveTarget)
                {
                    // A target lasts one step. The body is then put exactly on it and stopped, as
                    // the leftover sweep velocity would carry it on during the next step.
                    rb.hasMoveTarget = false;
                    b.Position = rb.movePosition.ToJ();
                    b.Orientation = rb.moveRotation.ToJ();
                    b.Velocity = default;
                    b.AngularVelocity = default;
                    rb.tf.SetPositionAndRotation(rb.movePosition, rb.moveRotation);
                }
                else if (!rb.isKinematic && b.IsActive)
                {
                    rb.tf.SetPositionAndRotation(b.Position.ToV(), b.Orientation.ToQ());
                }
            }
            // A parent written after its child moves the child too: record versions only once all are written.
            for (int i = 0; i < bodies.Count; i++) bodies[i].syncedVersion = bodies[i].tf.version;
        }
        finally
        {
            writingBack = false;
        }

        // Must come before the pair passes: with the old stamp, last step's pairs would pass for
        // already seen and never stay or exit.
        stepCount++;
        FindContacts();
        FindOverlaps();
        Deliver();
    }

    /// <summary>
    /// Gives the constant spin, in radians per second, that turns one orientation into the other
    /// within dt. A quarter turn in 0.02 s has W = 0.7071 and angle 1.5708, so the speed is about
    /// 78.5.
    /// </summary>
    static Vector3 AngularVelocityTo(Quaternion from, Quaternion to, float dt)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Inverse(from));
        // A quaternion and its negative are the same rotation; a positive W picks the shorter way.
        // A 270 degree turn has W = -0.707 and becomes 90 degrees the other way.
        if (delta.W < 0f) delta = Quaternion.Negate(delta);
        // Rounding can push W just past 1, where Acos would return NaN.
        float w = Math.Clamp(delta.W, -1f, 1f);
        float angle = 2f * MathF.Acos(w);
        float s = MathF.Sqrt(1f - w * w);
        // Here s is the sine of half the angle and divides the axis below, so a turn close to zero
        // must leave early.
        if (s < 1e-6f || angle < 1e-6f) return Vector3.Zero;
        return new Vector3(delta.X, delta.Y, delta.Z) / s * (angle / dt);
    }

    /// <summary>Keeps triggers and ignored layer pairs out of the solver.</summary>
    sealed class ContactFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
            var ca = a.collider;
            var cb = b.collider;
            // Returning false means Jitter makes no arbiter, so trigger pairs never reach
            // FindContacts and are found by FindOverlaps instead.
            if (ca.isTrigger || cb.isTrigger) return false;
            return Physics.LayersCollide(ca.gameObject.layer, cb.gameObject.layer);
        }
    }
}
