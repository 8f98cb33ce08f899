/*
 * Keeps an object's physics settings and mirrors them onto a Jitter2 body that exists only part of
 * the time. OnEnable registers with PhysicsWorld, and CreateBody later builds the body from the
 * stored fields; until then the setters only store. Placement changes reach the body through the
 * transform's placementSet event and TeleportFromTransform, while kinematic moves are left as a
 * pending target. Forces and torques become immediate impulses or velocity changes, scaled by the
 * fixed step where the mode asks for it. OnDisable saves the velocities, so a later body can carry
 * on with them.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>
/// Puts an object under the physics simulation. Its colliders (on the object and on children without a body of
/// their own) make up its shape. After each physics step the object's transform follows the body; setting the
/// transform's position or rotation teleports the body.
/// </summary>
public sealed class Rigidbody : Component
{
    static readonly TimeSpan defaultSleepDelay = TimeSpan.FromSeconds(1);

    float massValue = 1f;
    float dragValue;
    float angularDragValue = 0.05f;
    bool gravityFlag = true;
    bool kinematicFlag;
    RigidbodyConstraints constraintsValue;
    /// <summary>
    /// Starting velocities for the next dynamic body. While a body exists the getters read the body
    /// instead, and OnDisable refreshes these from it.
    /// </summary>
    Vector3 storedVelocity;
    Vector3 storedAngularVelocity;

    internal RigidBody? body;
    internal List<Collider> colliders = new();
    internal Transform tf = null!;
    /// <summary>
    /// The transform version whose pose the body last took over.
    /// </summary>
    internal int syncedVersion;
    internal Vector3 preStepVelocity;
    /// <summary>
    /// While set, movePosition and moveRotation together hold one complete requested pose, so both
    /// must be valid.
    /// </summary>
    internal bool hasMoveTarget;
    internal Vector3 movePosition;
    internal Quaternion moveRotation;
    /// <summary>
    /// Step length the body's damping was last computed for; 0 marks it stale, so the next
    /// ApplyDamping recomputes it.
    /// </summary>
    internal float dampingDt;
    Action<Transform>? placementHandler;

    public float mass
    {
        get => massValue;
        set
        {
            // The floor keeps the mass positive: 0 or -3 both become 1e-7.
            massValue = MathF.Max(value, 1e-7f);
            ApplyMass();
        }
    }

    /// <summary>Linear drag: the body loses velocity at this rate per second (0: none).</summary>
    public float drag
    {
        get => dragValue;
        set
        {
            dragValue = MathF.Max(value, 0f);
            dampingDt = 0f;
        }
    }

    public float angularDrag
    {
        get => angularDragValue;
        set
        {
            angularDragValue = MathF.Max(value, 0f);
            dampingDt = 0f;
        }
    }

    public bool useGravity
    {
        get => gravityFlag;
        set
        {
            gravityFlag = value;
            if (body != null) body.AffectedByGravity = value;
        }
    }

    /// <summary>A kinematic body is moved by its transform or <see cref="MovePosition"/>, never by forces or contacts.</summary>
    public bool isKinematic
    {
        get => kinematicFlag;
        set
        {
            // Setting the same value again must not reach ApplyMotionType, which wakes the body
            // and zeroes a kinematic one's velocities.
            if (kinematicFlag == value) return;
            kinematicFlag = value;
            if (body != null) ApplyMotionType();
        }
    }

    public RigidbodyConstraints constraints
    {
        get => constraintsValue;
        set
        {
            constraintsValue = value;
            if (body != null) body.AllowedMotion = MotionAxesOf(value);
        }
    }

    /// <summary>Shorthand for freezing (or freeing) all three rotation axes.</summary>
    public bool freezeRotation
    {
        // True only when all the rotation bits are set; freezing a single axis reads as false.
        get => (constraintsValue & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? constraintsValue | RigidbodyConstraints.FreezeRotation : constraintsValue & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>World-space velocity in units per second.</summary>
    public Vector3 velocity
    {
        get => body != null ? body.Velocity.ToV() : storedVelocity;
        set
        {
            storedVelocity = value;
            // On a kinematic body the value is only stored, and the getter goes on returning the
            // body's own velocity.
            if (body != null && !kinematicFlag) body.Velocity = value.ToJ();
        }
    }

    /// <summary>World-space angular velocity in radians per second.</summary>
    public Vector3 angularVelocity
    {
        get => body != null ? body.AngularVelocity.ToV() : storedAngularVelocity;
        set
        {
            storedAngularVelocity = value;
            if (body != null && !kinematicFlag) body.AngularVelocity = value.ToJ();
        }
    }

    public Vector3 position
    {
        get => body != null ? body.Position.ToV() : transform.position;
        // Written to the transform, not the body: the placement event then teleports the body,
        // which keeps the two in agreement.
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => body != null ? body.Orientation.ToQ() : transform.rotation;
        set => transform.rotation = value;
    }

    public Vector3 worldCenterOfMass => position;

    public bool IsSleeping() => body != null && !body.IsActive;

    public void Sleep() => body?.SetActivationState(false);

    public void WakeUp() => body?.SetActivationState(true);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Dynamic()) return;
        var impulse = ToImpulse(force, mode).ToJ();
        body!.ApplyImpulse(impulse, true);
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the body's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Vector3.Transform(force, rotation), mode);

    /// <summary>A force applied at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPosition, ForceMode mode = ForceMode.Force)
    {
        if (!Dynamic()) return;
        var impulse = ToImpulse(force, mode).ToJ();
        var at = worldPosition.ToJ();
        body!.ApplyImpulse(impulse, at, true);
    }

    /// <summary>
    /// Changes angular velocity directly instead of applying an impulse. VelocityChange and
    /// Acceleration bypass the inertia; Force and Impulse go through AngularChange, so the same
    /// torque turns a body with larger inertia less.
    /// </summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Dynamic()) return;
        float dt = Time.fixedDeltaTime;
        var b = body!;
        Vector3 change = mode switch
        {
            ForceMode.VelocityChange => torque,
            ForceMode.Acceleration => torque * dt,
            _ => AngularChange(b, mode == ForceMode.Impulse ? torque : torque * dt),
        };
        b.AngularVelocity = (b.AngularVelocity.ToV() + change).ToJ();
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Vector3.Transform(torque, rotation), mode);

    /// <summary>Moves the body to a position during the next step: a kinematic body sweeps there (pushing what is in
    /// the way), a dynamic one is placed there.</summary>
    public void MovePosition(Vector3 target)
    {
        if (body == null || !kinematicFlag)
        {
            position = target;
            return;
        }
        // The first request of a pair fills the other half with the body's current pose, so moving
        // alone doesn't turn it. If MoveRotation has already set a target, its rotation is kept.
        if (!hasMoveTarget) moveRotation = body.Orientation.ToQ();
        movePosition = target;
        hasMoveTarget = true;
    }

    public void MoveRotation(Quaternion target)
    {
        if (body == null || !kinematicFlag)
        {
            rotation = target;
            return;
        }
        if (!hasMoveTarget) movePosition = body.Position.ToV();
        moveRotation = Quaternion.Normalize(target);
        hasMoveTarget = true;
    }

    /// <summary>
    /// Flushes before testing, so the answer reflects whatever body the flush leaves. Callers may
    /// use body without a null check only after this returns true.
    /// </summary>
    bool Dynamic()
    {
        PhysicsWorld.Flush();
        return body != null && !kinematicFlag;
    }

    /// <summary>
    /// Converts each mode to an impulse, which the body divides by its mass. With mass 2 and a 0.02
    /// s step, a Force of 10 gives 0.2, a speed change of 0.1; an Acceleration of 10 gives 0.4, a
    /// change of 0.2.
    /// </summary>
    Vector3 ToImpulse(Vector3 v, ForceMode mode) => mode switch
    {
        ForceMode.Impulse => v,
        ForceMode.VelocityChange => v * massValue,
        ForceMode.Acceleration => v * massValue * Time.fixedDeltaTime,
        _ => v * Time.fixedDeltaTime,
    };

    /// <summary>
    /// Angular velocity change is the inverse inertia times the angular impulse; both are in world
    /// axes, so no rotation is needed.
    /// </summary>
    static Vector3 AngularChange(RigidBody b, Vector3 angularImpulse)
    {
        var l = angularImpulse.ToJ();
        return JVector.Transform(l, b.Data.InverseInertiaWorld).ToV();
    }

    /// <summary>
    /// The flags say what is frozen, the axes what is allowed, so this starts from all axes and
    /// clears one per flag. FreezePositionY alone leaves everything but LinearY.
    /// </summary>
    static MotionAxes MotionAxesOf(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    internal void CreateBody()
    {
        tf = transform;
        var b = PhysicsWorld.world.CreateRigidBody();
        b.Tag = this;
        // Must be assigned before the Apply methods below, which work on this field.
        body = b;
        ApplyMotionType();
        b.AffectedByGravity = gravityFlag;
        b.AllowedMotion = MotionAxesOf(constraintsValue);
        b.Position = tf.position.ToJ();
        b.Orientation = Quaternion.Normalize(tf.rotation).ToJ();
        // Set after ApplyMotionType, which zeroes a kinematic body's velocities; such a body
        // starts at rest whatever was stored.
        if (!kinematicFlag)
        {
            b.Velocity = storedVelocity.ToJ();
            b.AngularVelocity = storedAngularVelocity.ToJ();
        }
        ApplyMass();
        ApplyMaterial();
        dampingDt = 0f;
        // Records that the body already matches this transform version.
        syncedVersion = tf.version;
    }

    void ApplyMotionType()
    {
        var b = body!;
        b.MotionType = kinematicFlag ? MotionType.Kinematic : MotionType.Dynamic;
        // A kinematic body follows its transform; kept awake so its overlaps are always fresh.
        b.DeactivationTime = kinematicFlag ? TimeSpan.MaxValue : defaultSleepDelay;
        if (kinematicFlag)
        {
            b.Velocity = JVector.Zero;
            b.AngularVelocity = JVector.Zero;
        }
        b.SetActivationState(true);
    }

    internal void ApplyMass()
    {
        body?.SetMassInertia(massValue);
    }

    /// <summary>
    /// One material serves the whole body: the first collider in list order that has one wins, and
    /// null is passed when none has.
    /// </summary>
    internal void ApplyMaterial()
    {
        if (body == null) return;
        PhysicMaterial? m = null;
        foreach (var c in colliders)
            if (c.materialOrNull != null) { m = c.materialOrNull; break; }
        PhysicsWorld.ApplyMaterial(body, m);
    }

    /// <summary>Jitter damps per step: the factor that matches our drag rate over one step.</summary>
    internal void ApplyDamping(float dt)
    {
        // Skips the work while neither the step length nor a drag value has changed.
        if (body == null || dampingDt == dt) return;
        dampingDt = dt;
        // Velocity is to shrink to 1 / (1 + drag * dt) per step, and this is the share lost. Drag
        // 2 at 0.02 s keeps 1 / 1.04, so about 0.038 is lost; drag 0 loses nothing.
        float lin = 1f - 1f / (1f + dragValue * dt);
        float ang = 1f - 1f / (1f + angularDragValue * dt);
        body.Damping = (Math.Clamp(lin, 0f, 1f), Math.Clamp(ang, 0f, 1f));
    }

    /// <summary>The body jumps to wherever its transform now is.</summary>
    internal void TeleportFromTransform()
    {
        var b = body!;
        b.Position = tf.position.ToJ();
        b.Orientation = Quaternion.Normalize(tf.rotation).ToJ();
        syncedVersion = tf.version;
        // A teleport cancels a pending kinematic move, which would otherwise pull the body away
        // from its new place.
        hasMoveTarget = false;
        foreach (var c in colliders) PhysicsWorld.Recheck(c);
    }

    protected override void OnEnable()
    {
        tf = transform;
        // The delegate is kept so that OnDisable removes the very one added here.
        placementHandler ??= OnPlacementSet;
        tf.placementSet += placementHandler;
        PhysicsWorld.RigidbodyEnabled(this);
    }

    protected override void OnDisable()
    {
        if (placementHandler != null && tf != null) tf.placementSet -= placementHandler;
        // Read before PhysicsWorld is told of the disabling, while the body is still at hand.
        if (body != null)
        {
            storedVelocity = body.Velocity.ToV();
            storedAngularVelocity = body.AngularVelocity.ToV();
        }
        PhysicsWorld.RigidbodyDisabled(this);
    }

    /// <summary>
    /// The clone must not share the original's body or collider list. A handler carried over would
    /// stay bound to the original, since OnEnable only creates one when the field is null.
    /// Velocities come from the original's live body, as its stored ones may be out of date.
    /// </summary>
    protected override void OnCloned(Component original)
    {
        body = null;
        tf = null!;
        colliders = new List<Collider>();
        hasMoveTarget = false;
        placementHandler = null;
        if (original is Rigidbody o && o.body != null)
        {
            storedVelocity = o.body.Velocity.ToV();
            storedAngularVelocity = o.body.AngularVelocity.ToV();
        }
    }

    void OnPlacementSet(Transform t)
    {
        // During write-back the transform is being set from the simulation, so teleporting would
        // feed the body's own pose back and drop its move target.
        if (PhysicsWorld.writingBack || body == null) return;
        TeleportFromTransform();
    }
}
