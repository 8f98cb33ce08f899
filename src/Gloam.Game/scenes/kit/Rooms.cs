using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using Finish = Gloam.Game.ApartmentKit.Finish;

namespace Gloam.Game;

/// <summary>
/// A room as a named group holding its floor slab and ceiling, and the fittings the rooms below the house
/// share: tubes and bare bulbs, barred fronts with a cell door, ceilings round a shaft. The group sits at its
/// parent's origin, so everything put into the room keeps the area's coordinates; others find the room by its name.
/// </summary>
internal static class Rooms
{
    public static Transform Add(Transform parent, string name, Vector2 min, Vector2 max, Finish floor, Finish ceiling,
        float height = StoreyHeight, float level = 0f, int navArea = NavAreas.Estate)
    {
        var room = new GameObject(name, parent).transform;
        room.localPosition = new Vector3(0f, level, 0f);
        Floor(room, "Floor", min, max, floor, navArea: navArea);
        Ceiling(room, "Ceiling", min, max, ceiling, height);
        return room;
    }

    /// <summary>A ceiling over <paramref name="min"/>..<paramref name="max"/> left open over the rectangle
    /// <paramref name="holeMin"/>..<paramref name="holeMax"/> (a shaft, a stairwell).</summary>
    public static void CeilingAround(Transform room, string name, Vector2 min, Vector2 max, Vector2 holeMin, Vector2 holeMax,
        Finish finish, float height)
    {
        Ceiling(room, name + "South", min, new(max.X, holeMin.Y), finish, height);
        Ceiling(room, name + "North", new(min.X, holeMax.Y), max, finish, height);
        Ceiling(room, name + "West", new(min.X, holeMin.Y), new(holeMin.X, holeMax.Y), finish, height);
        Ceiling(room, name + "East", new(holeMax.X, holeMin.Y), new(max.X, holeMax.Y), finish, height);
    }

    /// <summary>Fluorescent tubes under a ceiling, each with its light.</summary>
    public static void Tubes(Transform room, string name, float ceiling, Finish tube, params Vector2[] at)
    {
        for (int i = 0; i < at.Length; i++)
        {
            var p = at[i];
            Trim(room, name + i, new Vector3(p.X, ceiling - 0.03f, p.Y), new Vector3(0.25f, 0.05f, 1.4f), tube);
            PointLamp(room, name + "Light" + i, new Vector3(p.X, ceiling - 0.4f, p.Y), 8f, 1.1f,
                new Vector4(0.88f, 0.95f, 1f, 1f), bulb: false);
        }
    }

    /// <summary>A bare bulb hanging on its wire from a ceiling, with its warm, weak light.</summary>
    public static LightSource Bulb(Transform room, string name, Vector2 at, float ceiling, float range = 6f, float intensity = 0.8f)
    {
        Trim(room, name + "Wire", new Vector3(at.X, ceiling - 0.2f, at.Y), new Vector3(0.01f, 0.4f, 0.01f), UndergroundFinishes.Iron);
        var lamp = PointLamp(room, name, new Vector3(at.X, ceiling - 0.45f, at.Y), range, intensity, new Vector4(1f, 0.78f, 0.5f, 1f), bulb: false);
        Trim(lamp.transform, "Bulb", Vector3.Zero, new Vector3(0.09f, 0.12f, 0.09f), UndergroundFinishes.BareBulb, PrimitiveType.Sphere);
        return lamp;
    }

    /// <summary>
    /// A front of iron bars along x from <paramref name="fromX"/> to <paramref name="toX"/> at <paramref name="z"/>,
    /// <paramref name="height"/> tall, with (when <paramref name="door"/> is named) a barred door of the usual size
    /// whose leaf's place takes that name, <paramref name="doorAt"/> metres from the start. Every bar is solid.
    /// </summary>
    public static Transform Bars(Transform parent, string name, float fromX, float toX, float z, float height, Finish iron,
        string? door = null, float doorAt = 0f)
    {
        var front = new GameObject(name, parent).transform;
        const float spacing = 0.16f, bar = 0.035f;
        Solid(front, "Header", new Vector3((fromX + toX) / 2f, height - 0.05f, z), new Vector3(toX - fromX, 0.1f, 0.08f), iron);
        Trim(front, "Rail", new Vector3((fromX + toX) / 2f, 0.04f, z), new Vector3(toX - fromX, 0.08f, 0.08f), iron);
        float doorFrom = door == null ? float.NaN : fromX + doorAt, doorTo = doorFrom + DoorWidth;
        int n = 0;
        for (float x = fromX + spacing / 2f; x < toX; x += spacing)
        {
            if (x > doorFrom - bar && x < doorTo + bar) continue;
            Solid(front, "Bar" + n++, new Vector3(x, (height - 0.1f) / 2f, z), new Vector3(bar, height - 0.1f, bar), iron);
        }
        if (door == null) return front;
        Doorway(front, door, new Vector3((doorFrom + doorTo) / 2f, 0f, z), 0f, DoorWidth, DoorHeight, 0.08f, iron, creatureOpens: false);
        if (height - 0.1f > DoorHeight + 0.05f)
            Solid(front, "OverDoor", new Vector3((doorFrom + doorTo) / 2f, (DoorHeight + height - 0.1f) / 2f, z),
                new Vector3(DoorWidth, height - 0.1f - DoorHeight, 0.04f), iron);
        return front;
    }

    /// <summary>A ladder of two rails and rungs against a wall, from <paramref name="foot"/> up <paramref name="height"/>,
    /// its rungs along x.</summary>
    public static Transform Ladder(Transform parent, string name, Vector3 foot, float height, Finish iron)
    {
        var ladder = Place(parent, name, foot);
        Trim(ladder, "RailLeft", new Vector3(-0.22f, height / 2f, 0f), new Vector3(0.04f, height, 0.04f), iron);
        Trim(ladder, "RailRight", new Vector3(0.22f, height / 2f, 0f), new Vector3(0.04f, height, 0.04f), iron);
        int i = 0;
        for (float y = 0.3f; y < height; y += 0.3f)
            Trim(ladder, "Rung" + i++, new Vector3(0f, y, 0f), new Vector3(0.44f, 0.03f, 0.03f), iron);
        return ladder;
    }
}
