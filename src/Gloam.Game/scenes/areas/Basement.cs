using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The basement under the house (checkpoint 2, goal 6), its floor 4 m under the yard, brick walls and a
/// damp concrete ceiling; world x and z. The stairs from the ground floor come down the house's stairwell
/// along the east wall onto the landing: there stands the old box holding the door key, and checkpoint 2. West of the
/// landing, behind basement door 2, the machine room hums: the generator, pipes, the breaker box and the
/// elevator's lever. An arch in the machine room's south wall opens on the steps down to the dungeon.
/// </summary>
internal static class Basement
{
    const float Depth = -4f;
    const float Height = StoreyHeight;

    /// <summary>Up to the underside of the ground floor, where the stairwell opens.</summary>
    const float UnderGroundFloor = -Depth - 0.2f;

    // The house lays the stairwell's floor and walls north of the landing; the landing meets them.
    public static readonly Vector2 LandingMin = new(3f, 3f), LandingMax = new(7f, SitePlan.StairwellMin.Y);
    public static readonly Vector2 MachineRoomMin = new(-3f, 3f), MachineRoomMax = new(3f, SitePlan.StairwellMin.Y);

    public static void Build(GameLevel level)
    {
        var basement = Groups.Add(level.world, "Basement", new Vector3(0f, Depth, 0f)).transform;
        Walls(basement);
        var landing = new GameObject("BasementLanding", basement).transform;
        Floor(landing, "Floor", LandingMin, new(LandingMax.X, SitePlan.StairwellFootZ), U.RoughConcrete);
        Floor(landing, "FloorBesideTheStairs", new(LandingMin.X, SitePlan.StairwellFootZ), new(SitePlan.StairwellMin.X, LandingMax.Y), U.RoughConcrete);
        Ceiling(landing, "Ceiling", LandingMin, LandingMax, U.DampConcrete, Height);
        Landing(level, landing);
        MachineRoom(level, Rooms.Add(basement, "MachineRoom", MachineRoomMin, MachineRoomMax, U.RoughConcrete, U.DampConcrete, Height));
    }

    static void Walls(Transform basement)
    {
        var walls = Groups.Add(basement, "Walls").transform;
        float h = WallThickness / 2f, stairs = SitePlan.StairwellMin.X;
        Wall(walls, "LandingEast", new(LandingMax.X, LandingMin.Y - h), new(LandingMax.X, LandingMax.Y), U.Whitewash, 0f, Height);
        Wall(walls, "LandingNorth", new(MachineRoomMin.X - h, LandingMax.Y), new(stairs + h, LandingMax.Y), U.Whitewash, 0f, Height);
        // Over the stair foot the landing's ceiling stops; the face above it closes the way up to the ground floor.
        Wall(walls, "StairwellLintel", new(stairs + h, LandingMax.Y), new(LandingMax.X - h, LandingMax.Y), U.Whitewash, Height,
            UnderGroundFloor - Height);
        // South: the machine room's arch to the dungeon's steps (their passage is 1.2 m wide about x 0).
        Wall(walls, "South", new(MachineRoomMin.X - h, LandingMin.Y), new(LandingMax.X - h, LandingMin.Y), U.Whitewash, 0f, Height, WallThickness, null,
            Opening.Arch(2.4f + h, 1.2f, DoorHeight + 0.2f));
        Wall(walls, "MachineRoomWest", new(MachineRoomMin.X, MachineRoomMin.Y - h), new(MachineRoomMin.X, MachineRoomMax.Y + h), U.Whitewash);
        // Basement door 2, locked until the key from the box opens it.
        Wall(walls, "LandingWest", new(LandingMin.X, LandingMin.Y + h), new(LandingMin.X, LandingMax.Y - h), U.Whitewash, 0f, Height, WallThickness,
            U.Planks, Opening.Door(1.3f, "BasementDoor2", creatureOpens: false));
        foreach (var (name, from, to) in new[] { ("SkirtEast", new Vector2(6.88f, 3.1f), new Vector2(6.88f, LandingMax.Y - 0.1f)),
                     ("SkirtNorth", new Vector2(-2.9f, LandingMax.Y - 0.12f), new Vector2(stairs - 0.1f, LandingMax.Y - 0.12f)) })
            Skirting(walls, name, from, to, U.DampConcrete);
    }

    /// <summary>The landing: the stair foot to the north, the box against the west wall, old shelves and a
    /// sack pile; one bare bulb. Checkpoint 2 lies across the way from the stairs to the door.</summary>
    static void Landing(GameLevel level, Transform landing)
    {
        var save = level.continueGame;
        Place(landing, "StairFoot", SitePlan.BasementStairsFoot - new Vector3(0f, Depth, 0f));
        var box = Place(landing, "LandingBox", new Vector3(3.55f, 0f, 7.6f));
        Solid(box, "Crate", new Vector3(0f, 0.3f, 0f), new Vector3(0.7f, 0.6f, 0.6f), U.Planks);
        Trim(box, "Lid", new Vector3(0f, 0.62f, 0f), new Vector3(0.74f, 0.04f, 0.64f), U.Planks);
        Trim(box, "Hasp", new Vector3(0.37f, 0.5f, 0f), new Vector3(0.02f, 0.1f, 0.08f), U.Iron);
        save.BM2DoorKey = Props.Item(box, "BM2DoorKey", new Vector3(0f, 0.67f, 0f), active: false);

        var shelf = Place(landing, "Shelves", new Vector3(6.6f, 0f, 4.6f));
        Solid(shelf, "Frame", new Vector3(0f, 0.9f, 0f), new Vector3(0.5f, 1.8f, 1.6f), U.Planks);
        for (int i = 0; i < 3; i++)
            Trim(shelf, "Jar" + i, new Vector3(-0.3f, 0.62f + 0.5f * i, -0.4f + 0.35f * i), new Vector3(0.12f, 0.18f, 0.12f), U.Glass, PrimitiveType.Cylinder);
        Solid(landing, "Sacks", new Vector3(4.2f, 0.25f, 3.5f), new Vector3(1.2f, 0.5f, 0.7f), U.Straw);
        Trim(landing, "Puddle", new Vector3(5.2f, 0.004f, 6.4f), new Vector3(1.1f, 0.008f, 0.8f), U.Water);

        var lamps = Groups.Add(landing, "BasementLampsLanding").transform;
        Rooms.Bulb(lamps, "LandingBulb", new(5f, 5.8f), Height, 7f, 0.9f);

        var (save2, spawn2) = level.Checkpoint<CheckPointSave2>(landing, "save2", new Vector3(5f, 1f, 6.4f),
            new Vector3(3.8f, 2f, 0.5f), new Vector3(0f, -0.2f, -1.5f));
        save.save2 = save2;
        save.teleportPosition2 = spawn2;
        save.GoalSave2.Add(save2);
        save.GoalSave3.Add(level.GoalTrigger(landing, 6, new Vector3(6.3f, 1f, 7.6f), new Vector3(1.2f, 2f, 0.5f)));
        level.ShowAIBox(spawn2.position + new Vector3(0f, 0.2f, 0f), new Vector3(3f, 2f, 3f));
    }

    /// <summary>The generator in the middle, pipes along the north wall, the breaker box on the west wall and
    /// the lever cabinet beside the arch; two caged lamps the breaker box switches.</summary>
    static void MachineRoom(GameLevel level, Transform room)
    {
        var save = level.continueGame;
        var generator = Place(room, "Generator", new Vector3(-0.6f, 0f, 6.2f));
        Solid(generator, "Plinth", new Vector3(0f, 0.1f, 0f), new Vector3(2.4f, 0.2f, 1.3f), U.RoughConcrete);
        Solid(generator, "Drum", PrimitiveType.Cylinder, new Vector3(0f, 0.75f, 0f), new Vector3(1f, 1.1f, 1f), U.Paintwork);
        Solid(generator, "Motor", new Vector3(0.85f, 0.6f, 0f), new Vector3(0.7f, 0.8f, 0.8f), U.Paintwork);
        Trim(generator, "Flywheel", new Vector3(-0.75f, 0.7f, 0f), new Vector3(0.9f, 0.08f, 0.9f), U.Iron, PrimitiveType.Cylinder);
        Trim(generator, "Exhaust", new Vector3(0.85f, 1.8f, 0.2f), new Vector3(0.12f, 1.6f, 0.12f), U.Rust, PrimitiveType.Cylinder);
        for (int i = 0; i < 2; i++)
            Trim(room, "Pipe" + i, new Vector3(0f, 2.2f + 0.25f * i, 8.15f), new Vector3(5.8f, 0.12f, 0.12f), U.Rust);
        Trim(room, "CableTray", new Vector3(-2.85f, 2.4f, 5.7f), new Vector3(0.1f, 0.06f, 5.2f), U.Iron);
        Solid(room, "Workbench", new Vector3(1.9f, 0.45f, 7.9f), new Vector3(1.8f, 0.9f, 0.7f), U.Planks);
        Trim(room, "Toolbox", new Vector3(1.6f, 1.0f, 7.9f), new Vector3(0.5f, 0.2f, 0.25f), U.WarningRed);

        Props.Add(room, "BreakerBox", new Vector3(-2.8f, 1.4f, 4.2f), new Vector3(0.2f, 0.7f, 0.5f), Props.Metal);
        Trim(room, "BreakerConduit", new Vector3(-2.85f, 2.1f, 4.2f), new Vector3(0.06f, 0.7f, 0.06f), U.Iron);

        // Far enough from the landing's wall that a player at basement door 2 cannot reach the lever through it.
        var lever = Place(room, "ElevatorLever", new Vector3(1.2f, 0f, 3.25f));
        Solid(lever, "Cabinet", new Vector3(0f, 0.7f, 0f), new Vector3(0.8f, 1.4f, 0.3f), U.Paintwork);
        Trim(lever, "Sign", new Vector3(0f, 1.25f, 0.16f), new Vector3(0.4f, 0.1f, 0.01f), U.Hazard);
        save.button = Props.Add(lever, "button", new Vector3(0f, 1.2f, 0.2f), new Vector3(0.1f, 0.1f, 0.05f), Props.Red);
        save.buttonfakeon = Props.Add(lever, "buttonfakeon", new Vector3(0f, 1.2f, 0.2f), new Vector3(0.1f, 0.1f, 0.05f), Props.Metal, active: false);
        Place(lever, "LeverKeyPlace", new Vector3(0.25f, 1f, 0.2f));
        save.GoalSave3.Add(level.GoalTrigger(room, 9, new Vector3(0f, 1f, 4f), new Vector3(2f, 2f, 0.5f)));

        var lamps = Groups.Add(room, "BasementLamps").transform;
        Rooms.Bulb(lamps, "MachineBulbWest", new(-1.8f, 4.6f), Height, 6.5f, 0.85f);
        Rooms.Bulb(lamps, "MachineBulbEast", new(1.4f, 6.4f), Height, 6.5f, 0.85f);
    }
}
