using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Walks its object over the navigation mesh towards a destination, along a smoothed path that keeps to
/// walkable cells, turning the object towards its motion. Paths are computed at once when the
/// destination is set, so there is never a pending path. Agents move in game time (frozen at time scale
/// 0); setting the object's position moves the agent there.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    /// <summary>Top speed in metres per second.</summary>
    public float speed = 3.5f;

    /// <summary>Speeding up and braking, in metres per second squared; 0 or less changes speed at once.</summary>
    public float acceleration = 8f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float angularSpeed = 120f;

    /// <summary>The agent halts this far (along the path) from its destination.</summary>
    public float stoppingDistance;

    /// <summary>Height of the object's origin above the floor it walks on.</summary>
    public float baseOffset;

    /// <summary>The agent's size, for the game's own use: the walkable area is built for the agent of its
    /// <see cref="NavMeshBuildSettings"/>.</summary>
    public float radius = 0.5f;

    public float height = 2f;

    /// <summary>Whether the agent writes its object's position; when false it moves only its own
    /// <see cref="nextPosition"/> and ignores changes to the object's position.</summary>
    public bool updatePosition = true;

    /// <summary>Whether the agent turns its object towards its motion.</summary>
    public bool updateRotation = true;

    Vector3 wanted;
    bool requested;
    bool stopped;

    NavGrid? grid;
    int span = -1;
    Vector3 simPos;

    NavCorners path = new();
    int next;
    bool pathValid;
    NavMeshPathStatus status = NavMeshPathStatus.PathInvalid;
    int seenVersion;

    float moveSpeed;
    Vector3 currentVelocity;

    bool live;
    bool writing;
    Action<Transform>? placementHandler;
    Transform? subscribed;
    internal int registryIndex = -1;

    /// <summary>Path searches so far (tests read it to tell a kept path from a fresh one).</summary>
    internal int searches;

    /// <summary>The destination last set (not its projection onto the mesh). Setting the same value again
    /// does not search again.</summary>
    public Vector3 destination
    {
        get => wanted;
        set => SetDestination(value);
    }

    /// <summary>Sets the destination and computes the path at once; false when the agent is inactive or off
    /// the mesh or no path reaches the destination (the agent then stays where it is).</summary>
    public bool SetDestination(Vector3 target)
    {
        if (requested && (target - wanted).LengthSquared() < 1e-10f) return pathValid;
        wanted = target;
        requested = true;
        if (!live)
        {
            DropPath();
            return false;
        }
        return Plan();
    }

    /// <summary>Holds the agent in place (keeping its path) while true.</summary>
    public bool isStopped
    {
        get => stopped;
        set
        {
            stopped = value;
            if (value)
            {
                moveSpeed = 0f;
                currentVelocity = Vector3.Zero;
            }
        }
    }

    /// <summary>The motion of the last frame. Setting it sets the agent's current speed to its length; the
    /// direction always follows the path.</summary>
    public Vector3 velocity
    {
        get => currentVelocity;
        set
        {
            currentVelocity = value;
            moveSpeed = value.Length();
        }
    }

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float remainingDistance => pathValid && next < path.count
        ? Vector3.Distance(simPos, path.points[next]) + path.after[next]
        : 0f;

    public bool hasPath => pathValid;

    /// <summary>Always false: paths are computed when the destination is set.</summary>
    public bool pathPending => false;

    public NavMeshPathStatus pathStatus => status;

    public bool isOnNavMesh => live && grid != null;

    /// <summary>Where the agent is on the mesh (its feet), whether or not it writes its object's position.</summary>
    public Vector3 nextPosition => simPos;

    /// <summary>Moves the agent (and its object) to the nearest point of the mesh; false when there is
    /// none near. The destination is kept and the path computed again from there.</summary>
    public bool Warp(Vector3 newPosition)
    {
        bool placed = PlaceAt(newPosition);
        if (placed)
        {
            WritePosition();
            if (live && requested) Plan();
        }
        return placed;
    }

    /// <summary>Drops the path; the agent halts. The destination reads back as before, and setting it again
    /// searches again.</summary>
    public void ResetPath()
    {
        requested = false;
        DropPath();
        moveSpeed = 0f;
        currentVelocity = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        live = true;
        NavigationModule.AddAgent(this);
        placementHandler ??= OnPlacementSet;
        subscribed = transform;
        subscribed.placementSet += placementHandler;
        PlaceAt(FeetOfObject());
        if (requested) Plan();
    }

    protected override void OnDisable()
    {
        live = false;
        NavigationModule.RemoveAgent(this);
        if (subscribed != null) subscribed.placementSet -= placementHandler;
        subscribed = null;
        moveSpeed = 0f;
        currentVelocity = Vector3.Zero;
    }

    protected override void OnCloned(Component original)
    {
        path = new NavCorners();
        grid = null;
        span = -1;
        pathValid = false;
        status = NavMeshPathStatus.PathInvalid;
        live = false;
        writing = false;
        placementHandler = null;
        subscribed = null;
        registryIndex = -1;
        moveSpeed = 0f;
        currentVelocity = Vector3.Zero;
    }

    Vector3 FeetOfObject() => transform.position - new Vector3(0f, baseOffset, 0f);

    void OnPlacementSet(Transform t)
    {
        if (writing || !updatePosition) return;
        var feet = FeetOfObject();
        // Turning the object, or setting it where the agent already is, is no teleport.
        if (grid != null && (feet - simPos).LengthSquared() < 1e-8f) return;
        if (PlaceAt(feet) && requested) Plan();
    }

    bool PlaceAt(Vector3 p)
    {
        moveSpeed = 0f;
        currentVelocity = Vector3.Zero;
        NavigationModule.SyncObstacles();
        if (NavMesh.Locate(p, NavMesh.PlaceDistance, out var g, out int s, out var q))
        {
            grid = g;
            span = s;
            simPos = q;
            return true;
        }
        grid = null;
        span = -1;
        simPos = p;
        DropPath();
        return false;
    }

    bool Plan()
    {
        if (grid == null)
        {
            DropPath();
            return false;
        }
        NavigationModule.SyncObstacles();
        searches++;
        status = NavMesh.PlanOn(grid, span, simPos, wanted, path);
        pathValid = status == NavMeshPathStatus.PathComplete;
        next = 1;
        seenVersion = grid.version;
        if (!pathValid)
        {
            path.Clear();
            moveSpeed = 0f;
            currentVelocity = Vector3.Zero;
        }
        return pathValid;
    }

    void DropPath()
    {
        path.Clear();
        pathValid = false;
        status = NavMeshPathStatus.PathInvalid;
        next = 0;
    }

    /// <summary>Grids were added or removed.</summary>
    internal void MeshChanged()
    {
        if (grid != null && !NavMesh.grids.Contains(grid))
        {
            grid = null;
            span = -1;
            DropPath();
        }
        if (live && grid == null && PlaceAt(FeetOfObject()) && requested) Plan();
    }

    internal void Tick(float dt)
    {
        if (grid == null)
        {
            currentVelocity = Vector3.Zero;
            return;
        }
        if (grid.version != seenVersion)
        {
            // Obstacles changed: search again when the path is gone or now runs through them.
            seenVersion = grid.version;
            if (requested && (!pathValid || !grid.StillOpen(span, simPos, path, next))) Plan();
        }
        if (!pathValid || stopped || next >= path.count)
        {
            moveSpeed = 0f;
            currentVelocity = Vector3.Zero;
            return;
        }
        float room = Vector3.Distance(simPos, path.points[next]) + path.after[next] - stoppingDistance;
        if (room <= 1e-5f)
        {
            moveSpeed = 0f;
            currentVelocity = Vector3.Zero;
            return;
        }
        if (acceleration > 0f)
        {
            // Brake so as to halt exactly at the end.
            float target = Math.Min(speed, MathF.Sqrt(2f * acceleration * room));
            moveSpeed = GMath.MoveTowards(moveSpeed, target, acceleration * dt);
        }
        else moveSpeed = speed;
        if (moveSpeed <= 0f)
        {
            currentVelocity = Vector3.Zero;
            return;
        }
        var old = simPos;
        Advance(Math.Min(moveSpeed * dt, room));
        currentVelocity = (simPos - old) / dt;
        WritePosition();
        if (updateRotation) TurnTowards(currentVelocity, dt);
    }

    void Advance(float travel)
    {
        var g = grid!;
        while (travel > 0f && next < path.count)
        {
            var corner = path.points[next];
            var seg = corner - simPos;
            float len = seg.Length();
            if (len <= travel + 1e-6f)
            {
                simPos = corner;
                span = path.spans[next];
                travel -= len;
                next++;
                continue;
            }
            var p = simPos + seg * (travel / len);
            int s = g.Walk(span, simPos.X, simPos.Z, p.X, p.Z, false);
            if (s < 0) s = g.SpanNear(p.X, p.Z, p.Y);
            if (s >= 0) span = s;
            simPos = new Vector3(p.X, g.SurfaceHeight(span, p.X, p.Z), p.Z);
            travel = 0f;
        }
    }

    void WritePosition()
    {
        if (!updatePosition) return;
        writing = true;
        try
        {
            transform.position = simPos + new Vector3(0f, baseOffset, 0f);
        }
        finally
        {
            writing = false;
        }
    }

    void TurnTowards(Vector3 v, float dt)
    {
        if (v.X * v.X + v.Z * v.Z < 1e-6f || angularSpeed <= 0f) return;
        var f = transform.forward;
        float current = MathF.Atan2(f.X, f.Z) * GMath.Rad2Deg;
        float want = MathF.Atan2(v.X, v.Z) * GMath.Rad2Deg;
        float yaw = GMath.MoveTowardsAngle(current, want, angularSpeed * dt);
        writing = true;
        try
        {
            transform.rotation = Quat.Euler(0f, yaw, 0f);
        }
        finally
        {
            writing = false;
        }
    }
}
