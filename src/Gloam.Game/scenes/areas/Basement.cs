using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The basement under the house (checkpoint 2, goal 6), its floor 4 m under the yard, brick walls and a
/// damp concrete ceiling; world x and z. The stairs from the ground floor come down the stairwell along the
/// east wall onto the landing: there stands the old box holding the door key, and checkpoint 2. West of the
/// landing, behind basement door 2, the machine room hums: the generator, pipes, the breaker box and the
/// elevator's lever. An arch in the machine room's south wall opens on the steps down to the dungeon.
/// </summary>
internal static class Basement
{
    const float Depth = -4f;
    const float Height = StoreyHeight;

    /// <summary>The stairwell's walls reach up to the underside of the ground floor.</summary>
    const float StairwellHeight = 3.8f;

    public static readonly Vector2 LandingMin = new(3f, 3f), LandingMax = new(7f, 8.4f);
    public static readonly Vector2 StairwellMin = new(5.6f, 8.4f), StairwellMax = new(7f, 13.2f);
    public static readonly Vector2 MachineRoomMin = new(-3f, 3f), MachineRoomMax = new(3f, 8.4f);

    public static void Build(GameLevel level)
    {
        var basement = Groups.Add(level.world, "Basement", new Vector3(0f, Depth, 0f)).transform;
        Walls(basement);
        Landing(level, Rooms.Add(basement, "BasementLanding", LandingMin, LandingMax, U.RoughConcrete, U.DampConcrete, Height));
        // Under the flight, and what the player lands on when it gives way.
        Floor(basement, "StairwellFloor", StairwellMin, StairwellMax, U.RoughConcrete);
        MachineRoom(level, Rooms.Add(basement, "MachineRoom", MachineRoomMin, MachineRoomMax, U.RoughConcrete, U.DampConcrete, Height));
    }

    static void Walls(Transform basement)
    {
        var walls = Groups.Add(basement, "Walls").transform;
        float h = WallThickness / 2f;
        // Round the landing and the stairwell; the stairwell's walls go up to the ground floor.
        Wall(walls, "StairwellEast", new(7f, LandingMin.Y - h), new(7f, StairwellMax.Y + h), U.Whitewash, 0f, StairwellHeight);
        Wall(walls, "StairwellWest", new(StairwellMin.X, StairwellMin.Y), new(StairwellMin.X, StairwellMax.Y + h), U.Whitewash, 0f, StairwellHeight);
        Wall(walls, "StairwellHead", new(StairwellMin.X - h, StairwellMax.Y + h), new(7f + h, StairwellMax.Y + h), U.Whitewash, 0f, StairwellHeight);
        Wall(walls, "LandingNorth", new(MachineRoomMin.X - h, LandingMax.Y), new(StairwellMin.X + h, LandingMax.Y), U.Whitewash, 0f, Height);
        // The landing's ceiling stops at the stairwell: the stairwell is open up to the ground floor.
        Wall(walls, "StairwellLintel", new(StairwellMin.X + h, LandingMax.Y), new(7f - h, LandingMax.Y), U.Whitewash, Height, StairwellHeight - Height);
        // South: the machine room's arch to the dungeon's steps (their passage is 1.2 m wide about x 0).
        Wall(walls, "South", new(MachineRoomMin.X - h, LandingMin.Y), new(7f - h, LandingMin.Y), U.Whitewash, 0f, Height, WallThickness, null,
            Opening.Arch(2.4f + h, 1.2f, DoorHeight + 0.2f));
        Wall(walls, "MachineRoomWest", new(MachineRoomMin.X, MachineRoomMin.Y - h), new(MachineRoomMin.X, MachineRoomMax.Y + h), U.Whitewash);
        // Basement door 2, locked until the key from the box opens it.
        Wall(walls, "LandingWest", new(LandingMin.X, LandingMin.Y + h), new(LandingMin.X, LandingMax.Y - h), U.Whitewash, 0f, Height, WallThickness,
            U.Planks, Opening.Door(1.3f, "BasementDoor2", creatureOpens: false));
        foreach (var (name, from, to) in new[] { ("SkirtEast", new Vector2(6.88f, 3.1f), new Vector2(6.88f, 13.1f)),
                     ("SkirtNorth", new Vector2(-2.9f, 8.28f), new Vector2(5.5f, 8.28f)) })
            Skirting(walls, name, from, to, U.DampConcrete);
    }

    /// <summary>The landing: the stair foot to the north, the box against the west wall, old shelves and a
    /// sack pile; one bare bulb. Checkpoint 2 lies across the way from the stairs to the door.</summary>
    static void Landing(GameLevel level, Transform landing)
    {
        var save = level.continueGame;
        Place(landing, "StairFoot", new Vector3(6.3f, 0f, StairwellMin.Y));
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

        var lever = Place(room, "ElevatorLever", new Vector3(1.8f, 0f, 3.25f));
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
