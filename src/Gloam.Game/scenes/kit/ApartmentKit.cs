using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Small builders for the apartment: finishes, solid boxes, floors and ceilings, walls with doorways, lamps and
/// furniture from primitives. Positions are local to the parent, metres, floor level at y = 0.
/// </summary>
internal static class ApartmentKit
{
    public const float CeilingHeight = 2.6f;
    public const float WallThickness = 0.12f;
    public const float DoorHeight = 2.1f;

    /// <summary>How a surface looks (a shared material, so the static batches stay few), and for floors what it
    /// sounds like underfoot.</summary>
    public sealed class Finish
    {
        public readonly Material material;
        public readonly string? footsteps;

        public Finish(string name, Vector4 color, Texture2D? texture = null, float tilesPerMetre = 0f, string? footsteps = null)
        {
            material = new Material(name) { color = color, mainTexture = texture, worldTiling = texture != null ? tilesPerMetre : 0f };
            this.footsteps = footsteps;
        }

        /// <summary>A plain coloured surface.</summary>
        public Finish(Vector4 color) : this("Paint", color) { }

        /// <summary>Gives off its own light (lamp shades, screens).</summary>
        public Finish Glowing(Vector4 emission)
        {
            material.EnableKeyword(Material.EmissionKeyword);
            material.SetColor(Material.EmissionColorProperty, emission);
            return this;
        }
    }

    public static class Finishes
    {
        public static readonly Finish Oak = new("Oak floor", new Vector4(0.72f, 0.55f, 0.38f, 1f), ProceduralTextures.Wood, 0.9f, "wood");
        public static readonly Finish Parquet = new("Parquet", new Vector4(0.8f, 0.62f, 0.42f, 1f), ProceduralTextures.Wood, 1.3f, "wood");
        public static readonly Finish Carpet = new("Carpet", new Vector4(0.5f, 0.4f, 0.46f, 1f), ProceduralTextures.Noise, 1.5f, "carpet");
        public static readonly Finish FloorTiles = new("Floor tiles", new Vector4(0.75f, 0.77f, 0.76f, 1f), ProceduralTextures.Tiles, 0.6f, "tile");
        public static readonly Finish WallTiles = new("Wall tiles", new Vector4(0.85f, 0.92f, 0.94f, 1f), ProceduralTextures.Tiles, 1f);
        public static readonly Finish Plaster = new("Plaster", new Vector4(0.9f, 0.89f, 0.85f, 1f), ProceduralTextures.Concrete, 0.5f);
        public static readonly Finish Wallpaper = new("Green wallpaper", new Vector4(0.7f, 0.78f, 0.64f, 1f), ProceduralTextures.Wallpaper, 0.6f);
        public static readonly Finish RoseWallpaper = new("Rose wallpaper", new Vector4(0.86f, 0.7f, 0.68f, 1f), ProceduralTextures.Wallpaper, 0.6f);
        public static readonly Finish Painted = new("Painted wall", new Vector4(0.86f, 0.82f, 0.72f, 1f), ProceduralTextures.Concrete, 0.4f);
        public static readonly Finish DarkWood = new("Dark wood", new Vector4(0.45f, 0.3f, 0.19f, 1f), ProceduralTextures.Wood, 1.2f);
        public static readonly Finish PaleWood = new("Pale wood", new Vector4(0.9f, 0.76f, 0.56f, 1f), ProceduralTextures.Wood, 1.2f);
        public static readonly Finish Fabric = new("Blue fabric", new Vector4(0.5f, 0.58f, 0.75f, 1f), ProceduralTextures.Noise, 6f);
        public static readonly Finish Linen = new("Linen", new Vector4(0.95f, 0.94f, 0.9f, 1f), ProceduralTextures.Noise, 6f);
        public static readonly Finish Porcelain = new("Porcelain", new Vector4(0.93f, 0.94f, 0.95f, 1f));
        public static readonly Finish Steel = new("Steel", new Vector4(0.62f, 0.64f, 0.66f, 1f));
        public static readonly Finish Black = new("Black", new Vector4(0.05f, 0.05f, 0.06f, 1f));
        public static readonly Finish Counter = new("Worktop", new Vector4(0.4f, 0.4f, 0.42f, 1f), ProceduralTextures.Concrete, 1f);
        public static readonly Finish Brass = new("Brass", new Vector4(0.76f, 0.62f, 0.28f, 1f));
        public static readonly Finish LampShade = new Finish("Lit shade", new Vector4(1f, 0.92f, 0.75f, 1f)).Glowing(new Vector4(0.9f, 0.75f, 0.5f, 1f));
        public static readonly Finish DeadShade = new("Shade", new Vector4(0.8f, 0.78f, 0.72f, 1f));
        public static readonly Finish DeadScreen = new("Screen", new Vector4(0.09f, 0.1f, 0.11f, 1f));
    }

    /// <summary>A box from its centre and size. Solid boxes stop the player and the weapon's rays.</summary>
    public static GameObject Box(Transform parent, string name, Vector3 center, Vector3 size, Finish finish, bool solid = true) =>
        Shape(parent, name, PrimitiveType.Cube, center, size, finish, solid);

    /// <summary>A box from its lower corner (the one nearest the origin) and size.</summary>
    public static GameObject Block(Transform parent, string name, Vector3 corner, Vector3 size, Finish finish, bool solid = true) =>
        Box(parent, name, corner + size / 2f, size, finish, solid);

    public static GameObject Shape(Transform parent, string name, PrimitiveType shape, Vector3 center, Vector3 size, Finish finish, bool solid = true)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = center;
        go.transform.localScale = size;
        // Nothing in the flat moves: all of it goes into the static batches.
        go.isStatic = true;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = shape;
        mesh.sharedMaterial = finish.material;
        if (solid) go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>A room: a group holding its floor and ceiling over the rectangle from <paramref name="min"/> to <paramref name="max"/> (x, z).</summary>
    public static Transform Room(Transform parent, string name, Vector2 min, Vector2 max, Finish floor, Finish ceiling)
    {
        var room = new GameObject(name, parent).transform;
        var size = max - min;
        var centre = (min + max) / 2f;
        var slab = Box(room, "Floor", new Vector3(centre.X, -0.05f, centre.Y), new Vector3(size.X, 0.1f, size.Y), floor);
        if (floor.footsteps != null) slab.AddComponent<FloorSurface>().footstepSounds = SoundBank.Footsteps(floor.footsteps);
        Box(room, "Ceiling", new Vector3(centre.X, CeilingHeight + 0.05f, centre.Y), new Vector3(size.X, 0.1f, size.Y), ceiling);
        return room;
    }

    /// <summary>An opening in a wall, <paramref name="at"/> metres along it from its start, <paramref name="width"/> wide.</summary>
    public readonly record struct Doorway(float at, float width, float height = DoorHeight);

    /// <summary>
    /// A straight wall along x or z from <paramref name="from"/> to <paramref name="to"/> (floor points), full
    /// height, with doorways cut out: solid pieces between them and a lintel over each.
    /// </summary>
    public static Transform Wall(Transform parent, string name, Vector2 from, Vector2 to, Finish finish, params Doorway[] doorways)
    {
        var wall = new GameObject(name, parent).transform;
        var along = to - from;
        float length = along.Length();
        var dir = along / length;
        bool alongX = MathF.Abs(dir.X) > 0.5f;

        void Piece(string piece, float start, float end, float bottom, float top)
        {
            if (end - start < 1e-3f || top - bottom < 1e-3f) return;
            var mid = from + dir * ((start + end) / 2f);
            float len = end - start;
            var size = alongX ? new Vector3(len, top - bottom, WallThickness) : new Vector3(WallThickness, top - bottom, len);
            Box(wall, piece, new Vector3(mid.X, (bottom + top) / 2f, mid.Y), size, finish);
        }

        float cursor = 0f;
        int n = 0;
        foreach (var door in doorways.OrderBy(d => d.at))
        {
            Piece("Segment" + n, cursor, door.at, 0f, CeilingHeight);
            Piece("Lintel" + n, door.at, door.at + door.width, door.height, CeilingHeight);
            cursor = door.at + door.width;
            n++;
        }
        Piece("Segment" + n, cursor, length, 0f, CeilingHeight);
        return wall;
    }

    /// <summary>A ceiling lamp: a shade under the ceiling and, when lit, a warm point light below it.</summary>
    public static GameObject CeilingLamp(Transform parent, string name, Vector2 at, bool lit, float range = 7f, float intensity = 1.3f,
        Vector4? color = null)
    {
        var lamp = new GameObject(name, parent);
        lamp.transform.localPosition = new Vector3(at.X, CeilingHeight, at.Y);
        Shape(lamp.transform, "Cord", PrimitiveType.Cylinder, new Vector3(0f, -0.1f, 0f), new Vector3(0.015f, 0.1f, 0.015f), Finishes.Black, solid: false);
        Shape(lamp.transform, "Shade", PrimitiveType.Cylinder, new Vector3(0f, -0.25f, 0f), new Vector3(0.34f, 0.06f, 0.34f),
            lit ? Finishes.LampShade : Finishes.DeadShade, solid: false);
        if (lit) PointLight(lamp.transform, "Light", new Vector3(0f, -0.35f, 0f), range, intensity, color ?? new Vector4(1f, 0.9f, 0.75f, 1f));
        return lamp;
    }

    public static LightSource PointLight(Transform parent, string name, Vector3 at, float range, float intensity, Vector4 color)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var light = go.AddComponent<LightSource>();
        light.range = range;
        light.intensity = intensity;
        light.color = color;
        return light;
    }

    /// <summary>A table: top and four legs, its top's centre over <paramref name="at"/>.</summary>
    public static Transform Table(Transform parent, string name, Vector2 at, Vector3 size, Finish finish)
    {
        var table = Group(parent, name, at);
        Box(table, "Top", new Vector3(0f, size.Y - 0.02f, 0f), new Vector3(size.X, 0.04f, size.Z), finish);
        float lx = size.X / 2f - 0.05f, lz = size.Z / 2f - 0.05f, legHeight = size.Y - 0.04f;
        int i = 0;
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            Box(table, "Leg" + i++, new Vector3(sx * lx, legHeight / 2f, sz * lz), new Vector3(0.05f, legHeight, 0.05f), finish);
        return table;
    }

    /// <summary>A chair facing along <paramref name="facing"/> degrees (0 faces +z).</summary>
    public static Transform Chair(Transform parent, string name, Vector2 at, float facing, Finish finish)
    {
        var chair = Group(parent, name, at, facing);
        Box(chair, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.42f, 0.05f, 0.42f), finish);
        Box(chair, "Back", new Vector3(0f, 0.72f, -0.19f), new Vector3(0.42f, 0.5f, 0.04f), finish);
        int i = 0;
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            Box(chair, "Leg" + i++, new Vector3(sx * 0.18f, 0.21f, sz * 0.18f), new Vector3(0.04f, 0.42f, 0.04f), finish);
        return chair;
    }

    /// <summary>A bed with its head against a wall: frame, mattress, pillow and blanket; <paramref name="facing"/> points from head to foot.</summary>
    public static Transform Bed(Transform parent, string name, Vector2 headCentre, float facing)
    {
        var bed = Group(parent, name, headCentre, facing);
        Box(bed, "Frame", new Vector3(0f, 0.17f, 1.0f), new Vector3(1.45f, 0.34f, 2.05f), Finishes.DarkWood);
        Box(bed, "Headboard", new Vector3(0f, 0.55f, 0.04f), new Vector3(1.45f, 1.1f, 0.08f), Finishes.DarkWood);
        Box(bed, "Mattress", new Vector3(0f, 0.43f, 1.03f), new Vector3(1.36f, 0.18f, 1.92f), Finishes.Linen);
        Box(bed, "Blanket", new Vector3(0f, 0.53f, 1.3f), new Vector3(1.4f, 0.04f, 1.3f), Finishes.Fabric, solid: false);
        Box(bed, "Pillow", new Vector3(0f, 0.57f, 0.35f), new Vector3(0.9f, 0.1f, 0.35f), Finishes.Linen, solid: false);
        return bed;
    }

    /// <summary>A cabinet or wardrobe standing on the floor, its back to a wall; <paramref name="facing"/> is where its doors look.</summary>
    public static Transform Cabinet(Transform parent, string name, Vector2 at, float facing, Vector3 size, Finish finish)
    {
        var cabinet = Group(parent, name, at, facing);
        Box(cabinet, "Body", new Vector3(0f, size.Y / 2f, 0f), size, finish);
        // A seam and two knobs on the front.
        Box(cabinet, "Seam", new Vector3(0f, size.Y / 2f, size.Z / 2f + 0.004f), new Vector3(0.01f, size.Y * 0.9f, 0.01f), Finishes.Black, solid: false);
        Box(cabinet, "KnobLeft", new Vector3(-0.05f, size.Y * 0.55f, size.Z / 2f + 0.015f), new Vector3(0.025f, 0.025f, 0.025f), Finishes.Brass, solid: false);
        Box(cabinet, "KnobRight", new Vector3(0.05f, size.Y * 0.55f, size.Z / 2f + 0.015f), new Vector3(0.025f, 0.025f, 0.025f), Finishes.Brass, solid: false);
        return cabinet;
    }

    /// <summary>A sofa with seat, back and arms; <paramref name="facing"/> is where a sitter looks.</summary>
    public static Transform Sofa(Transform parent, string name, Vector2 at, float facing, float width, Finish finish)
    {
        var sofa = Group(parent, name, at, facing);
        Box(sofa, "Seat", new Vector3(0f, 0.22f, 0.05f), new Vector3(width - 0.3f, 0.44f, 0.8f), finish);
        Box(sofa, "Back", new Vector3(0f, 0.5f, -0.37f), new Vector3(width, 1.0f, 0.2f), finish);
        Box(sofa, "ArmLeft", new Vector3(-width / 2f + 0.08f, 0.32f, 0.02f), new Vector3(0.16f, 0.64f, 0.86f), finish);
        Box(sofa, "ArmRight", new Vector3(width / 2f - 0.08f, 0.32f, 0.02f), new Vector3(0.16f, 0.64f, 0.86f), finish);
        return sofa;
    }

    /// <summary>A picture frame on a wall; <paramref name="facing"/> is the way its face looks.</summary>
    public static GameObject Picture(Transform parent, string name, Vector3 at, float facing, Vector2 size, Vector4 paint)
    {
        var frame = Group(parent, name, new Vector2(at.X, at.Z), facing);
        frame.localPosition = at;
        Box(frame, "Frame", Vector3.Zero, new Vector3(size.X, size.Y, 0.03f), Finishes.DarkWood, solid: false);
        Box(frame, "Canvas", new Vector3(0f, 0f, 0.016f), new Vector3(size.X - 0.08f, size.Y - 0.08f, 0.005f), new Finish("Painting", paint, ProceduralTextures.Noise, 3f), solid: false);
        return frame.gameObject;
    }

    /// <summary>An empty group at a floor point, turned <paramref name="facing"/> degrees about the vertical.</summary>
    public static Transform Group(Transform parent, string name, Vector2 at, float facing = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at.X, 0f, at.Y);
        go.transform.localRotation = Quat.Euler(0f, facing, 0f);
        return go.transform;
    }
}
