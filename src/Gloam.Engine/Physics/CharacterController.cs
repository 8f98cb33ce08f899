using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>
/// An upright capsule moved by <see cref="Move"/>: it slides along walls, climbs steps up to
/// <see cref="stepOffset"/> and slopes up to <see cref="slopeLimit"/>, and slides down steeper ones. In the world
/// it is a kinematic capsule: triggers see it and rays hit it, bodies do not push it, and it pushes nothing by
/// itself (its hit hook can).
/// </summary>
public sealed class CharacterController : Collider
{
    const int MaxHits = 16;

    float heightValue = 2f;
    float radiusValue = 0.5f;
    Vector3 centerValue;
    float simpleFallSpeed;

    readonly HitRecord[] hits = new HitRecord[MaxHits];
    int hitCount;
    ControllerColliderHit[] hitObjects = Array.Empty<ControllerColliderHit>();

    struct HitRecord
    {
        public Collider collider;
        public Vector3 point;
        public Vector3 normal;
        public Vector3 direction;
        public float length;
    }

    /// <summary>Full height, end caps included; changing it keeps the centre where it is.</summary>
    public float height
    {
        get => heightValue;
        set
        {
            heightValue = MathF.Max(value, 0f);
            ShapeChanged();
        }
    }

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = MathF.Max(value, 0f);
            ShapeChanged();
        }
    }

    /// <summary>The capsule's centre relative to the object's position, scaled with the object (not rotated).</summary>
    public Vector3 center
    {
        get => centerValue;
        set
        {
            centerValue = value;
            ShapeChanged();
        }
    }

    /// <summary>Tallest step climbed while walking on the ground.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Steepest slope, in degrees, that holds the capsule and can be walked up.</summary>
    public float slopeLimit = 45f;

    /// <summary>Gap kept between the capsule and what it touches.</summary>
    public float skinWidth = 0.02f;

    /// <summary>Ground under the capsule at the end of the last move.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>Where the last move touched something.</summary>
    public CollisionFlags collisionFlags { get; private set; }

    /// <summary>The last move's actual displacement over the frame (or step) time.</summary>
    public Vector3 velocity { get; private set; }

    internal override Quaternion BodyRotation => Quaternion.Identity;

    internal override Jitter2.Collision.Shapes.RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion rotation)
    {
        Dimensions(scale, out float r, out float h);
        offset = centerValue * scale;
        rotation = Quaternion.Identity;
        return PhysicsWorld.Capsule(r, h);
    }

    void Dimensions(Vector3 scale, out float r, out float h)
    {
        r = MathF.Max(radiusValue * MathF.Max(scale.X, scale.Z), PhysicsWorld.MinExtent);
        h = MathF.Max(heightValue * scale.Y, 2f * r);
    }

    /// <summary>Moves at a speed (units per second) under gravity; the vertical part of the speed is ignored.
    /// Returns whether the capsule is on the ground.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        float dt = Time.deltaTime;
        simpleFallSpeed += Physics.gravity.Y * dt;
        Move(new Vector3(speed.X * dt, simpleFallSpeed * dt, speed.Z * dt));
        if (isGrounded) simpleFallSpeed = 0f;
        return isGrounded;
    }

    /// <summary>Moves by a displacement, sliding along what is in the way. Calls each component's
    /// OnControllerColliderHit once for every collider touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!live)
        {
            Log.Warning("Move called on a character controller that is switched off ('{0}').", name);
            return CollisionFlags.None;
        }
        PhysicsWorld.Flush();
        if (shape == null) return CollisionFlags.None;

        var t = tf;
        var scale = JitterMath.Abs(t.lossyScale);
        Dimensions(scale, out float r, out float h);
        var offset = centerValue * scale;
        var m = new Movement(this, r, MathF.Max(0f, h * 0.5f - r), MathF.Max(skinWidth, 1e-3f), t.position.Y + offset.Y - h * 0.5f + MathF.Max(stepOffset, 0f));
        var start = t.position;
        var pos = start + offset;
        hitCount = 0;

        pos = m.Depenetrate(pos);
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        float vertical = motion.Y;
        bool wasGrounded = isGrounded;
        bool walking = horizontal.LengthSquared() > 1e-12f;
        CollisionFlags flags = CollisionFlags.None;

        // Lift by a step before walking, so low steps pass beneath; the down pass takes it back. A lift that
        // ends against something too steep to stand on is undone and the move made again on the level.
        var from = pos;
        int hitsBefore = hitCount;
        if (wasGrounded && walking && stepOffset > 0f)
        {
            flags = Pass(ref pos, ref m, horizontal, vertical, stepOffset + m.gap);
            if ((flags & CollisionFlags.Below) == 0 || m.steepUnderfoot)
            {
                pos = from;
                hitCount = hitsBefore;
                flags = Pass(ref pos, ref m, horizontal, vertical, 0f);
            }
        }
        else flags = Pass(ref pos, ref m, horizontal, vertical, 0f);

        // Stay on the ground down steps and slopes rather than falling off each one.
        if ((flags & CollisionFlags.Below) == 0 && wasGrounded && vertical <= 0f && stepOffset > 0f)
        {
            var probe = pos;
            if (m.Fall(ref probe, stepOffset, snapOnly: true) == CollisionFlags.Below)
            {
                pos = probe;
                flags |= CollisionFlags.Below;
            }
        }

        var end = pos - offset;
        t.position = end;
        float dt = Time.deltaTime;
        velocity = dt > 0f ? (end - start) / dt : Vector3.Zero;
        collisionFlags = flags;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        SendHits();
        return flags;
    }

    CollisionFlags Pass(ref Vector3 pos, ref Movement m, Vector3 horizontal, float vertical, float lift)
    {
        var flags = CollisionFlags.None;
        m.steepUnderfoot = false;
        float up = lift + MathF.Max(vertical, 0f);
        float lifted = 0f;
        if (up > 0f)
        {
            lifted = m.Straight(ref pos, Vec3.Up, up, out bool blocked);
            if (blocked && vertical > 0f && lifted < up - 1e-4f) flags |= CollisionFlags.Above;
        }
        if (horizontal.LengthSquared() > 1e-12f) flags |= m.Slide(ref pos, horizontal);
        float down = MathF.Min(lift, lifted) + MathF.Max(-vertical, 0f);
        if (down > 0f) flags |= m.Fall(ref pos, down);
        return flags;
    }

    void AddHit(Collider c, Vector3 point, Vector3 normal, Vector3 direction, float length)
    {
        for (int i = 0; i < hitCount; i++)
            if (ReferenceEquals(hits[i].collider, c)) return;
        if (hitCount == MaxHits) return;
        hits[hitCount++] = new HitRecord { collider = c, point = point, normal = normal, direction = direction, length = length };
    }

    void SendHits()
    {
        int n = hitCount;
        hitCount = 0;
        if (n == 0) return;
        if (!ContactHooks.Listens(gameObject, ContactHook.OnControllerColliderHit)) return;
        if (hitObjects.Length < n)
        {
            var grown = new ControllerColliderHit[MaxHits];
            Array.Copy(hitObjects, grown, hitObjects.Length);
            for (int i = hitObjects.Length; i < grown.Length; i++) grown[i] = new ControllerColliderHit();
            hitObjects = grown;
        }
        for (int k = 0; k < n; k++)
        {
            var rec = hits[k];
            var hit = hitObjects[k];
            hit.controller = this;
            hit.collider = rec.collider;
            hit.point = rec.point;
            hit.normal = rec.normal;
            hit.moveDirection = rec.direction;
            hit.moveLength = rec.length;
            ContactHooks.Deliver(gameObject, ContactHook.OnControllerColliderHit, hit);
        }
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        hitObjects = Array.Empty<ControllerColliderHit>();
        hitCount = 0;
        isGrounded = false;
        collisionFlags = CollisionFlags.None;
        velocity = Vector3.Zero;
    }

    /// <summary>The passes of one move: Jitter's capsule sweeps, with the slide and step rules on top.</summary>
    // The shapes one push-out pass works through (the physics loop is single-threaded).
    static readonly List<ColliderShape> pushers = new();

    struct Movement
    {
        readonly CharacterController cc;
        readonly float radius;
        readonly float halfLength;
        public readonly float gap;
        readonly int mask;
        readonly float minGroundY;
        readonly float stepTop;

        /// <summary>The last down pass met a surface too steep to stand on.</summary>
        public bool steepUnderfoot;

        public Movement(CharacterController cc, float radius, float halfLength, float gap, float stepTop)
        {
            this.stepTop = stepTop + gap;
            this.cc = cc;
            this.radius = radius;
            this.halfLength = halfLength;
            this.gap = gap;
            int layer = cc.gameObject.layer;
            int m = 0;
            for (int i = 0; i < 32; i++)
                if (Physics.LayersCollide(layer, i)) m |= 1 << i;
            mask = m;
            minGroundY = MathF.Cos(Math.Clamp(cc.slopeLimit, 0f, 90f) * MathF.PI / 180f) - 1e-4f;
        }

        bool Walkable(Vector3 n) => n.Y >= minGroundY;

        bool Sweep(Vector3 pos, Vector3 dir, float dist, out ColliderShape? hit, out Vector3 point, out Vector3 normal, out float lambda) =>
            Physics.SweepCapsule(cc, mask, radius, halfLength, pos, dir, dist + gap, out hit, out point, out normal, out lambda);

        /// <summary>How far to go along dir before a hit at lambda, keeping the gap along the normal.</summary>
        float Travel(float lambda, Vector3 dir, Vector3 normal, float dist)
        {
            float cos = MathF.Max(MathF.Abs(Vector3.Dot(dir, normal)), 0.05f);
            return Math.Clamp(lambda - gap / cos, 0f, dist);
        }

        /// <summary>Pushes the capsule out of the still shapes it overlaps, then out of moving (kinematic) ones
        /// where that does not put it into a still one: a body walking into the capsule may shove it, but never
        /// into or through a wall; caught between the two, it stays where it is.</summary>
        public Vector3 Depenetrate(Vector3 pos)
        {
            pos = PushOut(pos, kinematic: false);
            return PushOut(pos, kinematic: true);
        }

        Vector3 PushOut(Vector3 pos, bool kinematic)
        {
            var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
            var identity = JQuaternion.Identity;
            for (int iter = 0; iter < 4; iter++)
            {
                var ext = new Vector3(radius, radius + halfLength, radius) + new Vector3(gap);
                // The query's list is shared, and the check for still shapes below queries again: keep our own copy.
                var near = Physics.QueryBox(cc, mask, pos - ext, pos + ext);
                pushers.Clear();
                for (int i = 0; i < near.Count; i++)
                {
                    var candidate = (ColliderShape)near[i];
                    var motion = candidate.RigidBody.MotionType;
                    if (motion != MotionType.Dynamic && (motion == MotionType.Kinematic) == kinematic) pushers.Add(candidate);
                }
                near.Clear();
                bool moved = false;
                for (int i = 0; i < pushers.Count; i++)
                {
                    var s = pushers[i];
                    var body = s.RigidBody;
                    var jp = pos.ToJ();
                    var bo = body.Orientation;
                    var bp = body.Position;
                    if (!NarrowPhase.Collision(capsule, s, identity, bo, jp, bp, out _, out _, out var n, out float depth)) continue;
                    if (depth <= 0f) continue;
                    // The normal points from the capsule into the shape.
                    var to = pos - n.ToV() * (depth + gap * 0.5f);
                    if (kinematic && InStill(to)) continue;
                    pos = to;
                    moved = true;
                }
                pushers.Clear();
                if (!moved) break;
            }
            return pos;
        }

        bool InStill(Vector3 pos)
        {
            var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
            var ext = new Vector3(radius, radius + halfLength, radius);
            var near = Physics.QueryBox(cc, mask, pos - ext, pos + ext);
            bool hit = false;
            var identity = JQuaternion.Identity;
            for (int i = 0; i < near.Count && !hit; i++)
            {
                var s = (ColliderShape)near[i];
                var body = s.RigidBody;
                if (body.MotionType != MotionType.Static) continue;
                hit = NarrowPhase.Collision(capsule, s, identity, body.Orientation, pos.ToJ(), body.Position, out _, out _, out _, out float depth) && depth > 0f;
            }
            near.Clear();
            return hit;
        }

        /// <summary>Straight up or down until something is in the way; returns the distance gone.</summary>
        public float Straight(ref Vector3 pos, Vector3 dir, float dist, out bool blocked)
        {
            blocked = Sweep(pos, dir, dist, out var hit, out var point, out var normal, out float lambda);
            float go = blocked ? Travel(lambda, dir, normal, dist) : dist;
            if (blocked && lambda > dist + gap) blocked = false;
            pos += dir * go;
            if (blocked) cc.AddHit(hit!.collider, point, normal, dir, go);
            return go;
        }

        /// <summary>The horizontal part: along walls, up walkable slopes, never up steep ones.</summary>
        public CollisionFlags Slide(ref Vector3 pos, Vector3 motion)
        {
            var flags = CollisionFlags.None;
            var wanted = Vec3.Normalize(motion);
            var remaining = motion;
            for (int iter = 0; iter < 4; iter++)
            {
                float dist = remaining.Length();
                if (dist < 1e-6f) break;
                var dir = remaining / dist;
                if (!Sweep(pos, dir, dist, out var hit, out var point, out var normal, out float lambda))
                {
                    pos += remaining;
                    break;
                }
                float go = Travel(lambda, dir, normal, dist);
                pos += dir * go;
                cc.AddHit(hit!.collider, point, normal, dir, go);
                var n = normal;
                if (n.Y < -0.1f && !Walkable(-n)) flags |= CollisionFlags.Above;
                if (!Walkable(n))
                {
                    flags |= CollisionFlags.Sides;
                    // Treated as a vertical wall, so a steep face cannot be walked up.
                    var flat = new Vector3(n.X, 0f, n.Z);
                    if (flat.LengthSquared() < 1e-8f) break;
                    n = Vector3.Normalize(flat);
                }
                var left = dir * (dist - go);
                remaining = left - n * Vector3.Dot(left, n);
                if (Vector3.Dot(remaining, wanted) <= 1e-6f) break;
            }
            return flags;
        }

        /// <summary>The downward part: stops on ground (walkable surfaces and step edges), slides down steep slopes.</summary>
        public CollisionFlags Fall(ref Vector3 pos, float dist, bool snapOnly = false)
        {
            var flags = CollisionFlags.None;
            var remaining = new Vector3(0f, -dist, 0f);
            var start = pos;
            for (int iter = 0; iter < 3; iter++)
            {
                float d = remaining.Length();
                if (d < 1e-6f) break;
                var dir = remaining / d;
                if (!Sweep(pos, dir, d, out var hit, out var point, out var normal, out float lambda))
                {
                    pos += remaining;
                    break;
                }
                float go = Travel(lambda, dir, normal, d);
                pos += dir * go;
                if (IsGround(pos, point, normal))
                {
                    cc.AddHit(hit!.collider, point, normal, dir, go);
                    flags |= CollisionFlags.Below;
                    return flags;
                }
                if (snapOnly)
                {
                    pos = start;
                    return CollisionFlags.None;
                }
                cc.AddHit(hit!.collider, point, normal, dir, go);
                flags |= CollisionFlags.Sides;
                steepUnderfoot = true;
                var left = dir * (d - go);
                remaining = left - normal * Vector3.Dot(left, normal);
                if (remaining.Y > 0f) remaining.Y = 0f;
            }
            if (snapOnly)
            {
                pos = start;
                return CollisionFlags.None;
            }
            return flags;
        }

        /// <summary>Walkable surface, or the edge of one (a step's lip) under the lower cap.</summary>
        bool IsGround(Vector3 pos, Vector3 point, Vector3 normal)
        {
            if (Walkable(normal)) return true;
            float capY = pos.Y - halfLength;
            // Only a lip low enough to step onto holds the capsule.
            if (point.Y >= capY - 1e-4f || point.Y > stepTop) return false;
            // The sweep normal at an edge points at the capsule; look at the surface just beyond the contact.
            var outward = new Vector3(point.X - pos.X, 0f, point.Z - pos.Z);
            if (outward.LengthSquared() < 1e-10f) return false;
            outward = Vector3.Normalize(outward);
            var origin = point + outward * 0.02f + Vec3.Up * 0.05f;
            return Physics.RayFor(cc, mask, origin, Vec3.Down, 0.1f, out var surface) && Walkable(surface);
        }
    }
}
