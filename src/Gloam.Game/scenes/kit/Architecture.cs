using System.Numerics;
using Gloam.Engine;
using Finish = Gloam.Game.ApartmentKit.Finish;

namespace Gloam.Game;

/// <summary>
/// Builders for the level's buildings and grounds: floor slabs, ceilings, walls with doorways and windows,
/// door frames with a place for the leaf, stairs and ramps, trims and lamps. Positions are local to the
/// parent in metres (x east, z north, y up); a floor point is given as (x, z). Everything solid gets a box
/// collider and is fed to the navigation build; everything is static so that it batches.
/// </summary>
internal static class Architecture
{
    public const float DoorWidth = 1f;
    public const float DoorHeight = 2.1f;
    public const float WallThickness = 0.2f;

    /// <summary>Floor to ceiling of a storey.</summary>
    public const float StoreyHeight = 2.8f;

    /// <summary>The highest step the player and the creature climb without jumping.</summary>
    public const float MaxStep = 0.3f;

    /// <summary>The steepest ramp the player walks up.</summary>
    public const float MaxSlope = 45f;

    const float FrameWidth = 0.08f;

    /// <summary>A solid static box: drawn, collided with, and in the creature's way.</summary>
    public static GameObject Solid(Transform parent, string name, Vector3 center, Vector3 size, Finish finish, float yaw = 0f) =>
        Piece(parent, name, PrimitiveType.Cube, center, size, finish, Quat.Euler(0f, yaw, 0f), solid: true, walkable: false);

    /// <summary>A solid static shape other than a box (a trunk, a post); its collider is its bounding box.</summary>
    public static GameObject Solid(Transform parent, string name, PrimitiveType shape, Vector3 center, Vector3 size, Finish finish) =>
        Piece(parent, name, shape, center, size, finish, Quaternion.Identity, solid: true, walkable: false);

    /// <summary>An unseen wall: stops the player and the creature where a drawn piece would be wrong (railings
    /// seen through, a barred way).</summary>
    public static GameObject Barrier(Transform parent, string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = center;
        go.transform.localScale = size;
        go.isStatic = true;
        go.AddComponent<BoxCollider>();
        go.AddComponent<NavMeshSource>().walkable = false;
        return go;
    }

    /// <summary>An unseen wall that comes and goes with its content (tape across a door, nailed boards, a seal):
    /// out of the navigation build, it closes the creature's way only while it is switched on.</summary>
    public static GameObject Blocker(Transform parent, string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = center;
        go.transform.localScale = size;
        go.AddComponent<BoxCollider>();
        go.AddComponent<NavMeshObstacle>();
        return go;
    }

    /// <summary>Something only seen: trims, leaves overhead, stains, glass too high to reach.</summary>
    public static GameObject Trim(Transform parent, string name, Vector3 center, Vector3 size, Finish finish,
        PrimitiveType shape = PrimitiveType.Cube, float yaw = 0f) =>
        Piece(parent, name, shape, center, size, finish, Quat.Euler(0f, yaw, 0f), solid: false, walkable: false);

    /// <summary>A solid box whose top is walked on (a platform, a step, a table the player may climb).</summary>
    public static GameObject Walkable(Transform parent, string name, Vector3 center, Vector3 size, Finish finish, int navArea = 0)
    {
        var go = Piece(parent, name, PrimitiveType.Cube, center, size, finish, Quaternion.Identity, solid: true, walkable: true, navArea);
        if (finish.footsteps != null) go.AddComponent<FloorSurface>().footstepSounds = SoundBank.Footsteps(finish.footsteps);
        return go;
    }

    /// <summary>A floor slab over the rectangle <paramref name="min"/>..<paramref name="max"/> (x, z) whose top lies at
    /// <paramref name="level"/>.</summary>
    public static GameObject Floor(Transform parent, string name, Vector2 min, Vector2 max, Finish finish, float level = 0f,
        float thickness = 0.2f, int navArea = 0)
    {
        var size = max - min;
        var centre = (min + max) / 2f;
        return Walkable(parent, name, new Vector3(centre.X, level - thickness / 2f, centre.Y), new Vector3(size.X, thickness, size.Y), finish, navArea);
    }

    /// <summary>A floor over <paramref name="min"/>..<paramref name="max"/> with rectangular holes left open (a
    /// stairwell, a well, a pond): laid as strips between the holes' edges, each a slab of its own.</summary>
    public static Transform FloorAround(Transform parent, string name, Vector2 min, Vector2 max, Finish finish, float level,
        params (Vector2 min, Vector2 max)[] holes)
    {
        var group = new GameObject(name, parent).transform;
        var zs = new List<float> { min.Y, max.Y };
        foreach (var h in holes) zs.AddRange(new[] { Math.Clamp(h.min.Y, min.Y, max.Y), Math.Clamp(h.max.Y, min.Y, max.Y) });
        zs = zs.Distinct().Order().ToList();
        int n = 0;
        for (int k = 0; k + 1 < zs.Count; k++)
        {
            float z0 = zs[k], z1 = zs[k + 1], mid = (z0 + z1) / 2f;
            if (z1 - z0 < 1e-3f) continue;
            float x = min.X;
            foreach (var h in holes.Where(h => h.min.Y < mid && h.max.Y > mid).OrderBy(h => h.min.X))
            {
                if (h.min.X > x + 1e-3f) Floor(group, name + n++, new Vector2(x, z0), new Vector2(MathF.Min(h.min.X, max.X), z1), finish, level);
                x = MathF.Max(x, h.max.X);
            }
            if (max.X > x + 1e-3f) Floor(group, name + n++, new Vector2(x, z0), new Vector2(max.X, z1), finish, level);
        }
        return group;
    }

    /// <summary>A ceiling whose underside lies at <paramref name="height"/>.</summary>
    public static GameObject Ceiling(Transform parent, string name, Vector2 min, Vector2 max, Finish finish, float height = StoreyHeight,
        float thickness = 0.1f)
    {
        var size = max - min;
        var centre = (min + max) / 2f;
        return Solid(parent, name, new Vector3(centre.X, height + thickness / 2f, centre.Y), new Vector3(size.X, thickness, size.Y), finish);
    }

    public static Transform Wall(Transform parent, string name, Vector2 from, Vector2 to, Finish finish, params Opening[] openings) =>
        Wall(parent, name, from, to, finish, 0f, StoreyHeight, WallThickness, null, openings);

    /// <summary>
    /// A straight wall from <paramref name="from"/> to <paramref name="to"/> standing on <paramref name="bottom"/>,
    /// <paramref name="height"/> tall, with its openings cut out: solid pieces between and above them, a sill
    /// under each window. Doors get a frame of <paramref name="frame"/> (or the wall's finish) and, when named,
    /// a <see cref="DoorwayMark"/> of that name; windows get a pane.
    /// </summary>
    public static Transform Wall(Transform parent, string name, Vector2 from, Vector2 to, Finish finish, float bottom, float height,
        float thickness = WallThickness, Finish? frame = null, params Opening[] openings)
    {
        var wall = new GameObject(name, parent).transform;
        var along = to - from;
        float length = along.Length();
        if (length < 1e-3f) return wall;
        var dir = along / length;
        float yaw = MathF.Atan2(dir.X, dir.Y) * (180f / MathF.PI);

        void Block(string piece, float start, float end, float low, float high, Finish f)
        {
            if (end - start < 1e-3f || high - low < 1e-3f) return;
            var mid = from + dir * ((start + end) / 2f);
            Oriented(wall, piece, new Vector3(mid.X, bottom + (low + high) / 2f, mid.Y), end - start, high - low, thickness, dir, yaw, f, solid: true);
        }

        float cursor = 0f;
        int n = 0;
        foreach (var o in openings.OrderBy(o => o.at))
        {
            if (o.at < cursor - 1e-3f || o.at + o.width > length + 1e-3f)
                throw new ArgumentException($"Wall {name}: an opening at {o.at} m, {o.width} m wide, does not fit.");
            Block("Segment" + n, cursor, o.at, 0f, height, finish);
            Block("Over" + n, o.at, o.at + o.width, o.sill + o.height, height, finish);
            Block("Under" + n, o.at, o.at + o.width, 0f, o.sill, finish);
            var mid = from + dir * (o.at + o.width / 2f);
            var threshold = new Vector3(mid.X, bottom + o.sill, mid.Y);
            string label = o.name ?? name + "Opening" + n;
            switch (o.kind)
            {
                case OpeningKind.Door:
                    Doorway(wall, label, threshold, yaw - 90f, o.width, o.height, thickness, frame ?? finish, o.creatureOpens);
                    break;
                case OpeningKind.Window:
                    Window(wall, label, threshold, dir, yaw, o.width, o.height, thickness, frame ?? SiteFinishes.Trim);
                    break;
                case OpeningKind.Arch when o.name != null:
                    Mark(wall, label, threshold, yaw - 90f, o.width, o.height, thickness, creatureOpens: true);
                    break;
            }
            cursor = o.at + o.width;
            n++;
        }
        Block("Segment" + n, cursor, length, 0f, height, finish);
        return wall;
    }

    /// <summary>
    /// A door frame around an opening whose threshold's middle is <paramref name="threshold"/>, facing
    /// <paramref name="yaw"/> degrees (the way through), and the empty object named <paramref name="name"/> at
    /// the threshold where the leaf goes. The frame sits on the wall's ends and narrows nothing.
    /// </summary>
    public static DoorwayMark Doorway(Transform parent, string name, Vector3 threshold, float yaw, float width, float height, float depth,
        Finish frame, bool creatureOpens = true)
    {
        var mark = Mark(parent, name, threshold, yaw, width, height, depth, creatureOpens);
        var t = mark.transform;
        float d = depth + 0.04f, w = FrameWidth;
        Trim(t, "JambLeft", new Vector3(-width / 2f - w / 2f + 0.02f, height / 2f, 0f), new Vector3(w, height, d), frame);
        Trim(t, "JambRight", new Vector3(width / 2f + w / 2f - 0.02f, height / 2f, 0f), new Vector3(w, height, d), frame);
        Trim(t, "Head", new Vector3(0f, height + w / 2f - 0.02f, 0f), new Vector3(width + 2f * w, w, d), frame);
        return mark;
    }

    static DoorwayMark Mark(Transform parent, string name, Vector3 threshold, float yaw, float width, float height, float depth, bool creatureOpens)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = threshold;
        go.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        var mark = go.AddComponent<DoorwayMark>();
        mark.width = width;
        mark.height = height;
        mark.depth = depth;
        mark.creatureOpens = creatureOpens;
        return mark;
    }

    static void Window(Transform wall, string name, Vector3 sill, Vector2 dir, float yaw, float width, float height, float depth, Finish frame)
    {
        var window = new GameObject(name, wall).transform;
        window.localPosition = sill;
        window.localRotation = Quat.Euler(0f, yaw - 90f, 0f);
        Piece(window, "Pane", PrimitiveType.Cube, new Vector3(0f, height / 2f, 0f), new Vector3(width, height, 0.03f), SiteFinishes.Glass,
            Quaternion.Identity, solid: true, walkable: false);
        float w = FrameWidth;
        Trim(window, "Sill", new Vector3(0f, -w / 2f, 0f), new Vector3(width + 2f * w, w, depth + 0.1f), frame);
        Trim(window, "Head", new Vector3(0f, height + w / 2f, 0f), new Vector3(width + 2f * w, w, depth + 0.02f), frame);
        Trim(window, "Left", new Vector3(-width / 2f - w / 2f, height / 2f, 0f), new Vector3(w, height, depth + 0.02f), frame);
        Trim(window, "Right", new Vector3(width / 2f + w / 2f, height / 2f, 0f), new Vector3(w, height, depth + 0.02f), frame);
        Trim(window, "Mullion", new Vector3(0f, height / 2f, 0f), new Vector3(0.04f, height, 0.06f), frame);
    }

    /// <summary>
    /// A straight flight of steps from <paramref name="foot"/> (the middle of the lowest step's front edge, on
    /// the floor) climbing <paramref name="rise"/> over <paramref name="run"/> in the direction <paramref name="yaw"/>
    /// (0 climbs towards +z). Steps are about <paramref name="stepRise"/> and at most <see cref="MaxStep"/> high; each is a
    /// solid block down to the foot's level. Treads of 0.3 m or more keep the flight walkable for the creature too.
    /// </summary>
    public static Transform Stairs(Transform parent, string name, Vector3 foot, float yaw, float width, float rise, float run, Finish finish,
        int navArea = 0, float stepRise = 0.2f)
    {
        int count = Math.Max(1, (int)MathF.Ceiling(rise / stepRise - 1e-4f));
        float step = rise / count, tread = run / count;
        if (step > MaxStep + 1e-4f) throw new ArgumentException($"Stairs {name}: steps of {step:F2} m are too high.");
        var stairs = new GameObject(name, parent).transform;
        stairs.localPosition = foot;
        stairs.localRotation = Quat.Euler(0f, yaw, 0f);
        for (int i = 0; i < count; i++)
        {
            float top = step * (i + 1);
            Walkable(stairs, "Step" + i, new Vector3(0f, top / 2f, tread * (i + 0.5f)), new Vector3(width, top, tread), finish, navArea);
            Trim(stairs, "Nosing" + i, new Vector3(0f, top - 0.01f, tread * i + 0.02f), new Vector3(width, 0.03f, 0.05f), SiteFinishes.Trim);
        }
        return stairs;
    }

    /// <summary>A ramp from <paramref name="foot"/> rising <paramref name="rise"/> over <paramref name="run"/> towards
    /// <paramref name="yaw"/>; no steeper than <see cref="MaxSlope"/>.</summary>
    public static GameObject Ramp(Transform parent, string name, Vector3 foot, float yaw, float width, float rise, float run, Finish finish,
        float thickness = 0.2f, int navArea = 0)
    {
        float slope = MathF.Atan2(rise, run) * (180f / MathF.PI);
        if (slope > MaxSlope + 1e-3f) throw new ArgumentException($"Ramp {name}: {slope:F0} degrees is too steep.");
        float length = MathF.Sqrt(rise * rise + run * run);
        var rotation = Quat.Euler(-slope, yaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, Quat.Euler(0f, yaw, 0f));
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var centre = foot + forward * (run / 2f) + new Vector3(0f, rise / 2f, 0f) - up * (thickness / 2f);
        var go = Piece(parent, name, PrimitiveType.Cube, centre, new Vector3(width, thickness, length), finish, rotation, solid: true, walkable: true, navArea);
        if (finish.footsteps != null) go.AddComponent<FloorSurface>().footstepSounds = SoundBank.Footsteps(finish.footsteps);
        return go;
    }

    /// <summary>A piece turned any way (a wheel on its side, a roof's slope, a fallen plank); a solid one
    /// collides with its turned box and, unless it belongs to content that is switched, is in the creature's way.</summary>
    public static GameObject Turned(Transform parent, string name, PrimitiveType shape, Vector3 center, Vector3 size, Finish finish,
        Quaternion rotation, bool solid = false, bool navigation = true) =>
        Piece(parent, name, shape, center, size, finish, rotation, solid, walkable: false, navigation: navigation);

    /// <summary>A skirting board along a wall's face, from <paramref name="from"/> to <paramref name="to"/> on the floor.</summary>
    public static GameObject Skirting(Transform parent, string name, Vector2 from, Vector2 to, Finish finish, float level = 0f)
    {
        var mid = (from + to) / 2f;
        var size = new Vector3(MathF.Max(MathF.Abs(to.X - from.X), 0.02f), 0.1f, MathF.Max(MathF.Abs(to.Y - from.Y), 0.02f));
        return Trim(parent, name, new Vector3(mid.X, level + 0.05f, mid.Y), size, finish);
    }

    /// <summary>A point light, with a glowing bulb when <paramref name="bulb"/> is set.</summary>
    public static LightSource PointLamp(Transform parent, string name, Vector3 at, float range, float intensity, Vector4 color, bool bulb = true)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        if (bulb) Trim(go.transform, "Bulb", Vector3.Zero, new Vector3(0.12f, 0.12f, 0.12f), SiteFinishes.Lamp, PrimitiveType.Sphere);
        var light = go.AddComponent<LightSource>();
        light.type = LightType.Point;
        light.range = range;
        light.intensity = intensity;
        light.color = color;
        return light;
    }

    /// <summary>A spot light at <paramref name="at"/> shining towards <paramref name="target"/> in a cone of
    /// <paramref name="angle"/> degrees.</summary>
    public static LightSource SpotLamp(Transform parent, string name, Vector3 at, Vector3 target, float angle, float range, float intensity,
        Vector4 color)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var light = go.AddComponent<LightSource>();
        light.type = LightType.Spot;
        light.spotAngle = angle;
        light.range = range;
        light.intensity = intensity;
        light.color = color;
        go.transform.LookAt(go.transform.parent is { } p ? p.TransformPoint(target) : target);
        return light;
    }

    /// <summary>An empty group at a local point, turned <paramref name="yaw"/> degrees about the vertical.</summary>
    public static Transform Place(Transform parent, string name, Vector3 at, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        go.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        return go.transform;
    }

    // Axis-aligned walls keep axis-aligned boxes; others turn theirs.
    static void Oriented(Transform parent, string name, Vector3 center, float length, float height, float thickness, Vector2 dir, float yaw,
        Finish finish, bool solid)
    {
        if (MathF.Abs(dir.Y) < 1e-4f)
            Piece(parent, name, PrimitiveType.Cube, center, new Vector3(length, height, thickness), finish, Quaternion.Identity, solid, walkable: false);
        else if (MathF.Abs(dir.X) < 1e-4f)
            Piece(parent, name, PrimitiveType.Cube, center, new Vector3(thickness, height, length), finish, Quaternion.Identity, solid, walkable: false);
        else
            Piece(parent, name, PrimitiveType.Cube, center, new Vector3(thickness, height, length), finish, Quat.Euler(0f, yaw, 0f), solid, walkable: false);
    }

    static GameObject Piece(Transform parent, string name, PrimitiveType shape, Vector3 center, Vector3 size, Finish finish, Quaternion rotation,
        bool solid, bool walkable, int navArea = 0, bool navigation = true)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = center;
        go.transform.localRotation = rotation;
        go.transform.localScale = size;
        go.isStatic = true;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = shape;
        mesh.sharedMaterial = finish.material;
        if (!solid) return go;
        go.AddComponent<BoxCollider>();
        if (!navigation) return go;
        var nav = go.AddComponent<NavMeshSource>();
        nav.walkable = walkable;
        nav.area = navArea;
        return go;
    }
}
