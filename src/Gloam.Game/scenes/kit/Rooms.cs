using System.Numerics;
using Gloam.Engine;
using Finish = Gloam.Game.ApartmentKit.Finish;

namespace Gloam.Game;

/// <summary>
/// A room as a named group holding its floor slab and ceiling. The group sits at its parent's origin, so
/// everything put into the room keeps the area's coordinates; others find the room by its name.
/// </summary>
internal static class Rooms
{
    public static Transform Add(Transform parent, string name, Vector2 min, Vector2 max, Finish floor, Finish ceiling,
        float height = Architecture.StoreyHeight, float level = 0f, int navArea = 0)
    {
        var room = new GameObject(name, parent).transform;
        room.localPosition = new Vector3(0f, level, 0f);
        Architecture.Floor(room, "Floor", min, max, floor, navArea: navArea);
        Architecture.Ceiling(room, "Ceiling", min, max, ceiling, height);
        return room;
    }

    /// <summary>Fluorescent tubes under a ceiling, each with its light.</summary>
    public static void Tubes(Transform room, string name, float ceiling, Finish tube, params Vector2[] at)
    {
        for (int i = 0; i < at.Length; i++)
        {
            var p = at[i];
            Architecture.Trim(room, name + i, new Vector3(p.X, ceiling - 0.03f, p.Y), new Vector3(0.25f, 0.05f, 1.4f), tube);
            Architecture.PointLamp(room, name + "Light" + i, new Vector3(p.X, ceiling - 0.4f, p.Y), 8f, 1.1f,
                new Vector4(0.88f, 0.95f, 1f, 1f), bulb: false);
        }
    }
}
