using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The estate by day: the outer gate's padlock (the gate key), the two sheds' doors (their keys), and the three
/// coloured cubes of the garden puzzle, carried to their pads inside a pickup zone over cubes and pads.
/// </summary>
internal static class EstateDoors
{
    const float ZoneMargin = 3f;

    public static void Build(GameLevel level)
    {
        Gates(level);
        Cubes(level);
    }

    static void Gates(GameLevel level)
    {
        var save = level.continueGame;
        var estate = level.world.Find("Estate");
        if (estate == null) return;
        // The estate's doorways arrive with the level; until then there is nothing to place.
        DoorwayMark? Marked(string name) => estate.FindDeep(name)?.gameObject.GetComponent<DoorwayMark>();

        if (Marked("OuterGate") is { } gate)
        {
            var built = DoorsKit.Hinged(gate, UndergroundFinishes.Iron, DoorsKit.HingedKind.Locked, barred: true);
            DoorsKit.Locked(level, built, "OuterGate", save.KeyGateInventory, "Padlocked", "Заперто на навесной замок").Padlock = true;
        }
        foreach (var (name, key) in new[] { ("GardenShedDoor", save.KeySadInventory), ("UtilityShedDoor", save.KeyHozInventory) })
            if (Marked(name) is { } shed)
                DoorsKit.Locked(level, DoorsKit.Hinged(shed, UndergroundFinishes.Planks, DoorsKit.HingedKind.Locked), name, key);
    }

    static void Cubes(GameLevel level)
    {
        var save = level.continueGame;
        var cubes = new[] { save.Cube1, save.Cube2, save.Cube3 };
        if (cubes.Any(c => c == null)) return;
        var hud = DoorsKit.CarryHud(level);
        var eye = level.player.transform.Find("MainCamera")!;
        foreach (var cube in cubes) DoorsKit.MakeCarriable(cube, hud, eye, 2f);

        // Over every cube and every pad, with room to walk round them.
        var points = cubes.Select(c => c.transform.position)
            .Concat(new[] { save.teleportPositioncube1, save.teleportPositioncube2, save.teleportPositioncube3 }
                .Where(t => t != null).Select(t => t.position)).ToList();
        var min = points.Aggregate(Vector3.Min) - new Vector3(ZoneMargin, 0f, ZoneMargin);
        var max = points.Aggregate(Vector3.Max) + new Vector3(ZoneMargin, 0f, ZoneMargin);
        var floor = min.Y - 0.5f;
        var garden = save.Cube1.transform.parent ?? level.world;
        var centre = new Vector3((min.X + max.X) / 2f, floor + 1.5f, (min.Z + max.Z) / 2f);
        DoorsKit.PickupZone(garden, "PU1Garden", garden.InverseTransformPoint(centre), new Vector3(max.X - min.X, 3f, max.Z - min.Z));
    }
}
