using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>
/// A shape in the physics world. With a rigid body on its object or a parent it is part of that body and moves
/// with it; without one it stands still (a static collider). Several colliders may share an object.
/// </summary>
public abstract class Collider : Component
{
    static int nextId;

    bool enabledFlag = true;
    bool triggerFlag;
    PhysicMaterial? sharedMat;
    bool ownsMaterial;

    // World state, all dropped when the collider leaves the world.
    internal int id = ++nextId;
    internal Transform tf = null!;
    internal ColliderShape? shape;
    internal Rigidbody? host;
    internal RigidBody? ownBody;
    internal bool moving;
    internal bool dirty;
    internal bool recheck;
    internal int syncedVersion;
    internal Vector3 syncedScale;
    Action<Transform>? placementHandler;

    /// <summary>A disabled collider is out of the world: nothing touches it and queries miss it.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (Lifecycle.deferDepth > 0 || destroyed) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this);
        }
    }

    internal override bool enabledSelf => enabledFlag;

    /// <summary>A trigger reports overlaps instead of blocking.</summary>
    public bool isTrigger
    {
        get => triggerFlag;
        set
        {
            if (triggerFlag == value) return;
            triggerFlag = value;
            // Rebuilt so contacts made while solid do not linger.
            ShapeChanged();
        }
    }

    /// <summary>The rigid body this collider is part of, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            PhysicsWorld.Flush();
            return host;
        }
    }

    /// <summary>The material shared with other colliders (compared by identity); null means the default surface.</summary>
    public PhysicMaterial? sharedMaterial
    {
        get => sharedMat;
        set
        {
            sharedMat = value;
            ownsMaterial = false;
            MaterialChanged();
        }
    }

    /// <summary>This collider's own material: the first read copies the shared one, so edits stay local.</summary>
    public PhysicMaterial material
    {
        get
        {
            if (!ownsMaterial)
            {
                sharedMat = sharedMat?.Copy() ?? new PhysicMaterial("Default (Instance)");
                ownsMaterial = true;
                MaterialChanged();
            }
            return sharedMat!;
        }
        set
        {
            sharedMat = value;
            ownsMaterial = true;
            MaterialChanged();
        }
    }

    /// <summary>The world-space box around the collider (empty at the object's position while it is out of the world).</summary>
    public Bounds bounds
    {
        get
        {
            PhysicsWorld.Flush();
            if (shape == null) return new Bounds(transform.position, Vector3.Zero);
            var box = shape.WorldBoundingBox;
            var b = new Bounds();
            b.SetMinMax(box.Min.ToV(), box.Max.ToV());
            return b;
        }
    }

    /// <summary>The point of the collider nearest to a world position (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        PhysicsWorld.Flush();
        if (shape == null) return position;
        var body = shape.RigidBody;
        var point = SupportPrimitives.CreatePoint();
        var p = position.ToJ();
        var id = JQuaternion.Identity;
        var bo = body.Orientation;
        var bp = body.Position;
        if (!NarrowPhase.Distance(point, shape, id, bo, p, bp, out _, out var onShape, out _, out _)) return position;
        return onShape.ToV();
    }

    /// <summary>A ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        PhysicsWorld.Flush();
        hitInfo = default;
        if (shape == null) return false;
        var o = ray.origin.ToJ();
        var d = ray.direction.ToJ();
        if (!shape.RayCast(o, d, out var n, out float lambda) || lambda <= 0f || lambda > maxDistance) return false;
        hitInfo = new RaycastHit { point = ray.GetPoint(lambda), normal = n.ToV(), distance = lambda, collider = this };
        return true;
    }

    /// <summary>The primitive at the given absolute scale, its centre in the collider's (unrotated) frame and its
    /// own rotation in that frame.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion rotation);

    /// <summary>Where this collider's own body sits (standalone colliders only).</summary>
    internal virtual Quaternion BodyRotation => tf.rotation;

    internal bool live => enableNotified && !destroyed;

    /// <summary>The collider's shape, placed relative to a body frame (null: its own transform is the frame).</summary>
    internal ColliderShape BuildShape(Transform? frame)
    {
        var scale = JitterMath.Abs(tf.lossyScale);
        syncedScale = tf.lossyScale;
        var primitive = CreatePrimitive(scale, out var offset, out var primRot);
        Vector3 translation = offset;
        Quaternion rotation = primRot;
        if (frame != null && !ReferenceEquals(frame, tf))
        {
            var inv = Quaternion.Inverse(frame.rotation);
            var relRot = Quaternion.Normalize(inv * tf.rotation);
            var relPos = Vector3.Transform(tf.position - frame.position, inv);
            translation = relPos + Vector3.Transform(offset, relRot);
            rotation = relRot * primRot;
        }
        var m = JMatrix.CreateFromQuaternion(Quaternion.Normalize(rotation).ToJ());
        return new ColliderShape(this, primitive, translation.ToJ(), m);
    }

    /// <summary>Geometry changed: the shape is rebuilt before the next step or query.</summary>
    internal void ShapeChanged()
    {
        if (live) PhysicsWorld.MarkDirty(this);
    }

    void MaterialChanged()
    {
        if (host != null) host.ApplyMaterial();
        else if (ownBody != null) PhysicsWorld.ApplyMaterial(ownBody, sharedMat);
    }

    internal PhysicMaterial? materialOrNull => sharedMat;

    protected override void OnEnable()
    {
        tf = transform;
        placementHandler ??= OnPlacementSet;
        tf.placementSet += placementHandler;
        PhysicsWorld.MarkDirty(this);
    }

    protected override void OnDisable()
    {
        if (placementHandler != null && tf != null) tf.placementSet -= placementHandler;
        PhysicsWorld.ColliderDisabled(this);
    }

    protected override void OnCloned(Component original)
    {
        id = ++nextId;
        tf = null!;
        shape = null;
        host = null;
        ownBody = null;
        moving = dirty = recheck = false;
        placementHandler = null;
        if (ownsMaterial && sharedMat != null) sharedMat = sharedMat.Copy();
    }

    void OnPlacementSet(Transform t)
    {
        if (PhysicsWorld.writingBack || shape == null) return;
        if (ownBody != null) PhysicsWorld.SyncStandalone(this);
        else if (host != null && (!ReferenceEquals(t, host.transform) || t.lossyScale != syncedScale)) PhysicsWorld.MarkDirty(this);
    }
}
