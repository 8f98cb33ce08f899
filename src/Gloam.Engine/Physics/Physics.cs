/*
 * Answers ray, line, sphere, overlap and capsule queries against Jitter's dynamic tree, and holds
 * the gravity and layer-pair settings. A query turns away degenerate input, calls Begin to flush
 * pending collider changes and store its mask, trigger choice and ignored collider in static
 * fields, then searches the tree, where Accepts reads those fields for each shape it is shown. The
 * shorter overloads forward to a full one. The filter fields and the candidates and found lists
 * are shared between queries, so one query must finish with them before the next begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>
/// World settings and queries. Every query takes a layer mask and ignores colliders it starts inside; whether it
/// sees triggers follows <see cref="queriesHitTriggers"/> unless the query says otherwise.
/// </summary>
public static class Physics
{
    /// <summary>
    /// Only bit 2 is set (value 4), the layer LayerMask names "Ignore Raycast".
    /// DefaultRaycastLayers inverts it: every bit but that one, or -5 as an int.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    /// <summary>
    /// -1 has all 32 bits set, so the OverlapSphere pair, which defaults to it, also sees layer 2,
    /// while the casts and CheckSphere skip that layer by default.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Must stay above gravityValue: static initialisers run in textual order, and the other way
    /// round gravityValue would start as zero.
    /// </summary>
    internal static readonly Vector3 defaultGravity = new(0f, -9.81f, 0f);

    static Vector3 gravityValue = defaultGravity;
    /// <summary>
    /// One row per layer: bit b of row a set means layers a and b do not collide. Both rows of a
    /// pair are written together, so the table stays symmetric.
    /// </summary>
    static readonly uint[] ignoredLayers = new uint[32];

    // Filter state of the query under way (queries run on the main loop only).
    static int queryMask;
    static bool queryTriggers;
    /// <summary>
    /// This collider and those on its transform's children are skipped; null skips none. The value
    /// stays until the next Begin.
    /// </summary>
    static Collider? queryIgnore;

    /// <summary>
    /// The filters capture nothing and read the query fields through Accepts, so Begin has to run
    /// first. Refusing proxies that are not a ColliderShape is also what makes the casts of the
    /// winning proxy valid.
    /// </summary>
    static readonly DynamicTree.RayCastFilterPre rayPre = proxy => proxy is ColliderShape s && Accepts(s.collider);
    /// <summary>
    /// A shape that already contains the start reports a lambda of 0. Dropping it here, during the
    /// search, lets a shape further along still win.
    /// </summary>
    static readonly DynamicTree.RayCastFilterPost rayPost = r => r.Lambda > 0f;
    static readonly DynamicTree.SweepCastFilterPre sweepPre = proxy => proxy is ColliderShape s && Accepts(s.collider);
    static readonly DynamicTree.SweepCastFilterPost sweepPost = r => r.Lambda > 0f;
    /// <summary>
    /// Scratch lists reused from query to query to save allocations; a method that hands out their
    /// contents as an array copies them first.
    /// </summary>
    static readonly List<IDynamicTreeProxy> candidates = new();
    static readonly List<Collider> found = new();
    /// <summary>
    /// Ids come from a rising counter, so this sorts by creation and makes results independent of
    /// the order the tree yields.
    /// </summary>
    static readonly Comparison<Collider> byId = (a, b) => a.id.CompareTo(b.id);

    public static Vector3 gravity
    {
        get => gravityValue;
        set
        {
            // The value is kept here for the getter and also pushed to the Jitter world, which is
            // what the simulation reads.
            gravityValue = value;
            PhysicsWorld.world.Gravity = value.ToJ();
        }
    }

    /// <summary>Whether queries see trigger colliders when they do not say.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    internal static void ResetSettings()
    {
        gravityValue = defaultGravity;
        queriesHitTriggers = true;
        Array.Clear(ignoredLayers);
    }

    /// <summary>Stops (or restores) contacts and trigger events between two layers.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 >= 32 || (uint)layer2 >= 32) throw new ArgumentOutOfRangeException(nameof(layer1), "A layer is 0..31.");
        if (ignore)
        {
            // For layers 3 and 5, row 3 gains bit 5 (32) and row 5 gains bit 3 (8), so a lookup
            // gives the same answer in either order.
            ignoredLayers[layer1] |= 1u << layer2;
            ignoredLayers[layer2] |= 1u << layer1;
        }
        else
        {
            ignoredLayers[layer1] &= ~(1u << layer2);
            ignoredLayers[layer2] &= ~(1u << layer1);
        }
    }

    /// <summary>
    /// A layer outside 0..31 gives false here, where IgnoreLayerCollision throws.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        (uint)layer1 < 32 && (uint)layer2 < 32 && (ignoredLayers[layer1] & (1u << layer2)) != 0;

    /// <summary>
    /// Skips the range check, so both layers must already be 0..31.
    /// </summary>
    internal static bool LayersCollide(int a, int b) => (ignoredLayers[a] & (1u << b)) == 0;

    /// <summary>Moves every body to its transform now rather than at the next step.</summary>
    public static void SyncTransforms() => PhysicsWorld.SyncTransforms();

    // ---- Rays ----------------------------------------------------------------------------------

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        float len = direction.Length();
        // A direction too short to normalise finds nothing. The negated comparison also rejects a
        // NaN distance, which "maxDistance <= 0" would let through.
        if (len < 1e-12f || !(maxDistance > 0f)) return false;
        Begin(layerMask, queryTriggerInteraction, null);
        // With a unit direction lambda is a distance in world units: direction (0, 0, 10) and a
        // surface 3 units away give lambda 3, not 0.3.
        var dir = direction / len;
        if (!PhysicsWorld.world.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), maxDistance, rayPre, rayPost, out var proxy, out var n, out float lambda))
            return false;
        hitInfo = new RaycastHit
        {
            point = origin + dir * lambda,
            normal = n.ToV(),
            distance = lambda,
            collider = ((ColliderShape)proxy!).collider,
        };
        return true;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        float len = direction.Length();
        if (len < 1e-12f || !(maxDistance > 0f)) return Array.Empty<RaycastHit>();
        Begin(layerMask, queryTriggerInteraction, null);
        var dir = direction / len;
        var o = origin.ToJ();
        var d = dir.ToJ();
        candidates.Clear();
        // This tree query takes no length and yields shapes whose boxes the ray meets, so the loop
        // must apply the filter, the exact shape test and maxDistance itself.
        PhysicsWorld.world.DynamicTree.Query(candidates, o, d);
        var hits = new List<RaycastHit>();
        foreach (var proxy in candidates)
        {
            if (proxy is not ColliderShape s || !Accepts(s.collider)) continue;
            // Repeats the rayPost rule by hand, since no filter delegates run here. A hit at
            // exactly maxDistance is left out.
            if (!s.RayCast(o, d, out var n, out float lambda) || lambda <= 0f || lambda >= maxDistance) continue;
            hits.Add(new RaycastHit { point = origin + dir * lambda, normal = n.ToV(), distance = lambda, collider = s.collider });
        }
        candidates.Clear();
        hits.Sort((a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Whether anything lies on the segment from start to end.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var d = end - start;
        float len = d.Length();
        // Points that nearly coincide give no usable direction, so the line counts as clear.
        if (len < 1e-7f)
        {
            hitInfo = default;
            return false;
        }
        // Raycast normalises d itself, so the length is passed separately as the limit: from (0,
        // 0, 0) to (0, 0, 5) the ray stops at 5.
        return Raycast(start, d, out hitInfo, len, layerMask, queryTriggerInteraction);
    }

    // ---- Sphere sweeps and overlaps -------------------------------------------------------------

    /// <summary>Sweeps a sphere along a direction; the hit point lies on the collider that stopped it.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        float len = direction.Length();
        if (len < 1e-12f || !(maxDistance > 0f) || !(radius > 0f)) return false;
        Begin(layerMask, queryTriggerInteraction, null);
        var dir = direction / len;
        var p = origin.ToJ();
        var d = dir.ToJ();
        // The sweep gets a finite length: an unlimited cast reaches 1,000,000 units.
        float limit = float.IsPositiveInfinity(maxDistance) ? 1e6f : maxDistance;
        if (!PhysicsWorld.world.DynamicTree.SweepCastSphere(radius, p, d, limit, sweepPre, sweepPost, out var proxy, out _, out var onHit, out var n, out float lambda))
            return false;
        // The sweep's normal is flipped so that it faces the sphere, as a ray hit's normal faces
        // the ray.
        hitInfo = new RaycastHit { point = onHit.ToV(), normal = -n.ToV(), distance = lambda, collider = ((ColliderShape)proxy!).collider };
        return true;
    }

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.origin, radius, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static bool SphereCast(Ray ray, float radius, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.origin, radius, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Colliders touching a sphere, in the order they were made.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectSphere(position, radius, layerMask, queryTriggerInteraction, int.MaxValue);
        var result = found.ToArray();
        found.Clear();
        return result;
    }

    /// <summary>As <see cref="OverlapSphere"/>, into a caller's array; returns how many were written.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectSphere(position, radius, layerMask, queryTriggerInteraction, int.MaxValue);
        // The whole set was collected and sorted first, so a short array gets the oldest
        // colliders: with 5 found and room for 3, the three lowest ids are written and 3 is
        // returned. Slots past the count keep their old contents.
        int n = Math.Min(found.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = found[i];
        found.Clear();
        return n;
    }

    /// <summary>Whether any collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // One match settles the answer, so a limit of 1 ends the exact tests early.
        CollectSphere(position, radius, layerMask, queryTriggerInteraction, 1);
        bool any = found.Count > 0;
        found.Clear();
        return any;
    }

    static void CollectSphere(Vector3 position, float radius, int layerMask, QueryTriggerInteraction qti, int limit)
    {
        found.Clear();
        // A negative or NaN radius leaves found empty. Zero is allowed and tests what is
        // practically a point.
        if (!(radius >= 0f)) return;
        Begin(layerMask, qti, null);
        var center = position.ToJ();
        var box = new JBoundingBox(center - new JVector(radius), center + new JVector(radius));
        // The support shape gets a tiny minimum radius so that a zero radius does not make a
        // degenerate sphere.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-6f));
        var identity = JQuaternion.Identity;
        candidates.Clear();
        PhysicsWorld.world.DynamicTree.Query(candidates, in box);
        foreach (var proxy in candidates)
        {
            if (proxy is not ColliderShape s || !Accepts(s.collider)) continue;
            var body = s.RigidBody;
            var bo = body.Orientation;
            var bp = body.Position;
            // The tree only matched bounding boxes; this tests the real shapes. A sphere near a
            // box's corner can pass the first and fail here.
            if (!NarrowPhase.Overlap(sphere, s, identity, bo, center, bp)) continue;
            found.Add(s.collider);
            if (found.Count >= limit) break;
        }
        candidates.Clear();
        found.Sort(byId);
    }

    // ---- Shared by the queries and the character controller -------------------------------------

    internal static void Begin(int layerMask, QueryTriggerInteraction qti, Collider? ignore)
    {
        // Comes before the search so that colliders enabled, moved or reshaped since the last step
        // are found where they now are.
        PhysicsWorld.Flush();
        queryMask = layerMask;
        queryTriggers = qti switch
        {
            QueryTriggerInteraction.Collide => true,
            QueryTriggerInteraction.Ignore => false,
            _ => queriesHitTriggers,
        };
        queryIgnore = ignore;
    }

    static bool Accepts(Collider c)
    {
        if (c.isTrigger && !queryTriggers) return false;
        // The mask is tested by bit: a collider on layer 4 needs bit 16 set.
        if ((queryMask & (1 << c.gameObject.layer)) == 0) return false;
        // The child test lets a character controller ignore colliders attached to objects beneath
        // it, not just its own.
        if (queryIgnore != null && (ReferenceEquals(c, queryIgnore) || c.tf.IsChildOf(queryIgnore.tf))) return false;
        return true;
    }

    /// <summary>A capsule sweep for the character controller: its own colliders and triggers are skipped.</summary>
    internal static bool SweepCapsule(Collider self, int layerMask, float radius, float halfLength, Vector3 position, Vector3 direction, float distance,
        out ColliderShape? hit, out Vector3 point, out Vector3 normal, out float lambda)
    {
        Begin(layerMask, QueryTriggerInteraction.Ignore, self);
        var q = JQuaternion.Identity;
        var p = position.ToJ();
        // Unlike the public casts, the direction is not normalised here, so the caller must pass a
        // unit vector for distance and lambda to be lengths.
        var d = direction.ToJ();
        bool any = PhysicsWorld.world.DynamicTree.SweepCastCapsule(radius, halfLength, q, p, d, distance, sweepPre, sweepPost,
            out var proxy, out _, out var onHit, out var n, out lambda);
        hit = proxy as ColliderShape;
        point = onHit.ToV();
        normal = -n.ToV();
        return any && hit != null;
    }

    /// <summary>A short ray for the controller (surface under an edge), with the same filtering as its sweeps.</summary>
    internal static bool RayFor(Collider self, int layerMask, Vector3 origin, Vector3 direction, float distance, out Vector3 normal)
    {
        Begin(layerMask, QueryTriggerInteraction.Ignore, self);
        // Direction is again used as given, and the normal means something only when this returns
        // true.
        bool any = PhysicsWorld.world.DynamicTree.RayCast(origin.ToJ(), direction.ToJ(), distance, rayPre, rayPost, out _, out var n, out _);
        normal = n.ToV();
        return any;
    }

    /// <summary>Solid shapes (not dynamic bodies, not the controller's own) whose boxes meet the given box.</summary>
    internal static List<IDynamicTreeProxy> QueryBox(Collider self, int layerMask, Vector3 min, Vector3 max)
    {
        Begin(layerMask, QueryTriggerInteraction.Ignore, self);
        var box = new JBoundingBox(min.ToJ(), max.ToJ());
        candidates.Clear();
        PhysicsWorld.world.DynamicTree.Query(candidates, in box);
        // Runs backwards because RemoveAt shifts later items down; going forwards would skip the
        // one after each removal.
        for (int i = candidates.Count - 1; i >= 0; i--)
            if (candidates[i] is not ColliderShape s || !Accepts(s.collider)) candidates.RemoveAt(i);
        // This is the shared list, not a copy: RaycastAll, a sphere overlap or another QueryBox
        // clears it, so the caller must be done with it by then.
        return candidates;
    }
}
