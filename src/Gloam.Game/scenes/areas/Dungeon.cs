using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The dungeon, 8 m under the yard south of the house (goals 7 and 8): old stone, flagstone floors under
/// 3 m vaults; world x and z. Steps go down from the machine room's arch into a small entry hall, where the
/// power gives out. The entry opens on the long corridor the zombie walks. North of it: the guard room (the
/// cell key on its table) and the cage room (the pistol locked in the cage). South of it: three barred cells
/// holding the hall key, the third map and the lever key. At its east end the corridor's planks are the trap
/// floor, and beside them the grate of the well room, whose well climbs by a ladder up to the yard.
/// </summary>
internal static class Dungeon
{
    const float Depth = -8f;
    const float Height = 3f;

    /// <summary>The steps down from the basement: 1.2 m wide, climbing north from their foot.</summary>
    const float StairsFootZ = -2.8f, StairsTopZ = 2.4f, StairsRise = 4f;

    public static readonly Vector2 EntryMin = new(-2f, -5f), EntryMax = new(2f, StairsFootZ);
    public static readonly Vector2 CorridorMin = new(-9f, -7f), CorridorMax = new(7f, -5f);
    public static readonly Vector2 TrapMin = new(7f, -7f), TrapMax = new(12f, -5f);
    public static readonly Vector2 GuardRoomMin = new(-9f, -5f), GuardRoomMax = new(-2f, -1f);
    public static readonly Vector2 CageRoomMin = new(2f, -5f), CageRoomMax = new(7.5f, -1f);
    public static readonly Vector2 WellRoomMin = new(7.5f, -5f), WellRoomMax = new(12f, 2f);
    public static readonly Vector2 CellsMin = new(-9f, -11f), CellsMax = new(-1f, -7f);

    /// <summary>The well's shaft, open from the well room's vault up to the yard's well head.</summary>
    public static readonly Vector2 ShaftMin = new(8.3f, -0.7f), ShaftMax = new(9.7f, 0.7f);

    public static void Build(GameLevel level)
    {
        var dungeon = Groups.Add(level.world, "Dungeon", new Vector3(0f, Depth, 0f)).transform;
        Stairway(dungeon);
        Walls(dungeon);
        Entry(level, Room(dungeon, "DungeonEntry", EntryMin, EntryMax));
        Corridor(level, Room(dungeon, "DungeonCorridor", CorridorMin, CorridorMax));
        GuardRoom(level, Room(dungeon, "GuardRoom", GuardRoomMin, GuardRoomMax));
        Cells(level, dungeon);
        CageRoom(level, Room(dungeon, "CageRoom", CageRoomMin, CageRoomMax));
        TrapFloor(level, dungeon);
        WellRoom(dungeon);
    }

    static Transform Room(Transform dungeon, string name, Vector2 min, Vector2 max) =>
        Rooms.Add(dungeon, name, min, max, U.Flagstones, U.Stone, Height, navArea: NavAreas.Dungeon);

    /// <summary>Twenty steps down from the basement's arch, a stone passage with a stepped vault over them.</summary>
    static void Stairway(Transform dungeon)
    {
        var way = Groups.Add(dungeon, "Stairway").transform;
        const float top = StairsRise; // the basement's floor, in the dungeon's frame
        Floor(way, "TopLanding", new(-0.6f, StairsTopZ), new(0.6f, 3f), U.RoughConcrete, top);
        Stairs(way, "Steps", new Vector3(0f, 0f, StairsFootZ), 0f, 1.2f, StairsRise, StairsTopZ - StairsFootZ, U.Stone);
        float h = WallThickness / 2f;
        Wall(way, "West", new(-0.6f - h, StairsFootZ), new(-0.6f - h, 3f), U.Stone, 0f, top + StoreyHeight);
        Wall(way, "East", new(0.6f + h, StairsFootZ), new(0.6f + h, 3f), U.Stone, 0f, top + StoreyHeight);
        Ceiling(way, "VaultHigh", new(-0.7f, -0.4f), new(0.7f, 3f), U.Stone, top + StoreyHeight);
        Ceiling(way, "VaultLow", new(-0.7f, StairsFootZ), new(0.7f, -0.4f), U.Stone, 4.4f);
        // Closes the vault's step down to the entry's lower ceiling.
        Wall(way, "Head", new(-0.7f, StairsFootZ), new(0.7f, StairsFootZ), U.Stone, Height, 4.4f - Height);
        Rooms.Bulb(way, "StairBulb", new(0f, 0.8f), top + StoreyHeight, 6f, 0.6f);
    }

    static void Walls(Transform dungeon)
    {
        var walls = Groups.Add(dungeon, "Walls").transform;
        float h = WallThickness / 2f;
        // Outer walls in a piece per room, so each room's lamps are the ones that light its walls.
        Wall(walls, "WestCells", new(-9f, CellsMin.Y - h), new(-9f, CellsMax.Y), U.Masonry, 0f, Height);
        Wall(walls, "WestCorridor", new(-9f, CorridorMin.Y), new(-9f, CorridorMax.Y), U.Masonry, 0f, Height);
        Wall(walls, "WestGuardRoom", new(-9f, GuardRoomMin.Y), new(-9f, GuardRoomMax.Y + h), U.Masonry, 0f, Height);
        Wall(walls, "EastTrap", new(12f, TrapMin.Y - h), new(12f, TrapMax.Y), U.Masonry, 0f, Height);
        Wall(walls, "EastWellRoom", new(12f, WellRoomMin.Y), new(12f, WellRoomMax.Y + h), U.Masonry, 0f, Height);
        Wall(walls, "GuardRoomNorth", new(-9f + h, GuardRoomMax.Y), new(-2f + h, GuardRoomMax.Y), U.Masonry, 0f, Height);
        Wall(walls, "GuardRoomEast", new(-2f, EntryMin.Y + h), new(-2f, GuardRoomMax.Y - h), U.Masonry, 0f, Height);
        // The entry's back wall, with the foot of the steps in it.
        Wall(walls, "EntryNorth", new(-2f + h, StairsFootZ), new(2f - h, StairsFootZ), U.Stone, 0f, Height, WallThickness, null,
            Opening.Arch(1.9f - 0.6f, 1.2f, Height - 0.4f));
        Wall(walls, "CageRoomWest", new(2f, EntryMin.Y + h), new(2f, CageRoomMax.Y - h), U.Masonry, 0f, Height);
        Wall(walls, "CageRoomNorth", new(2f - h, CageRoomMax.Y), new(7.5f + h, CageRoomMax.Y), U.Masonry, 0f, Height);
        Wall(walls, "CageWellWall", new(7.5f, EntryMin.Y + h), new(7.5f, WellRoomMax.Y + h), U.Masonry, 0f, Height);
        Wall(walls, "WellRoomNorth", new(7.5f - h, WellRoomMax.Y), new(12f - h, WellRoomMax.Y), U.Masonry, 0f, Height);
        // The corridor's north side: the guard room's door, the entry wide open, the cage room's door and
        // the well room's grate, which stays shut until the trap has been sprung.
        Wall(walls, "CorridorNorth", new(-9f + h, -5f), new(12f - h, -5f), U.Masonry, 0f, Height, WallThickness, U.Iron,
            Opening.Door(3f, "GuardRoomDoor"), Opening.Arch(6.9f + h, 3.8f, Height - 0.3f),
            Opening.Door(12.6f, "CageRoomDoor"), Opening.Door(17.9f, "WellGrate", creatureOpens: false));
        // The south side: the cells' bars on the west, stone to the east.
        Wall(walls, "CorridorSouth", new(CellsMax.X, -7f), new(12f - h, -7f), U.Masonry, 0f, Height);
        Wall(walls, "CellsBack", new(-9f + h, CellsMin.Y), new(CellsMax.X + h, CellsMin.Y), U.Masonry, 0f, Height);
        Wall(walls, "CellsEast", new(CellsMax.X, CellsMin.Y + h), new(CellsMax.X, CellsMax.Y + h), U.Masonry, 0f, Height);
    }

    /// <summary>The entry hall at the foot of the steps: the power gives out here (the switch-off zone) and
    /// the search for a weapon begins.</summary>
    static void Entry(GameLevel level, Transform entry)
    {
        var save = level.continueGame;
        save.GoalSave3.Add(Volumes.Add(entry, "PowerCut", new Vector3(0f, 1f, -3.4f), new Vector3(1.2f, 2f, 0.5f)));
        save.GoalSave3.Add(level.GoalTrigger(entry, 7, new Vector3(0f, 1f, -4.2f), new Vector3(3.6f, 2f, 0.5f)));
        Solid(entry, "Barrel", PrimitiveType.Cylinder, new Vector3(-1.5f, 0.45f, -3.3f), new Vector3(0.6f, 0.9f, 0.6f), U.Planks);
        Trim(entry, "Chain", new Vector3(1.85f, 1.8f, -3.6f), new Vector3(0.03f, 0.8f, 0.03f), U.Rust);
        Rooms.Bulb(entry, "EntryBulb", new(0f, -3.9f), Height, 6f, 0.7f);
    }

    /// <summary>The zombie's corridor: torches long dead, a bulb every few metres, a drain down the middle.</summary>
    static void Corridor(GameLevel level, Transform corridor)
    {
        var save = level.continueGame;
        save.zombie = DungeonZombie.Build(level, corridor, new Vector3(-4f, 0f, -6f));
        // The zombie walks among the children of the object tagged "Points".
        var points = Groups.Add(corridor, "ZombiePoints").transform;
        points.gameObject.tag = GameTags.Points;
        float[] xs = { -8f, -5f, -2f, 1f, 4f, 6.5f };
        for (int i = 0; i < xs.Length; i++) Place(points, "Point" + i, new Vector3(xs[i], 0f, -6f));
        Trim(corridor, "Drain", new Vector3(-1f, 0.003f, -6f), new Vector3(15.5f, 0.006f, 0.25f), U.DampConcrete);
        for (int i = 0; i < 3; i++)
            Rooms.Bulb(corridor, "CorridorBulb" + i, new(-6.5f + 6f * i, -6f), Height, 6.5f, 0.7f);
    }

    /// <summary>Where the warders sat: a table with the cell key, two stools, a bunk, a rack on the wall.</summary>
    static void GuardRoom(GameLevel level, Transform room)
    {
        var save = level.continueGame;
        ApartmentKit.Table(room, "GuardTable", new(-5f, -2.6f), new Vector3(1.6f, 0.78f, 0.9f), U.Planks);
        ApartmentKit.Chair(room, "StoolWest", new(-6.1f, -2.6f), 90f, U.Planks);
        ApartmentKit.Chair(room, "StoolEast", new(-3.9f, -2.6f), -90f, U.Planks);
        (save.keydungeon1, save.keydungeon1Inventory) = level.Pickup(room, "keydungeon1", new Vector3(-4.8f, 0.8f, -2.5f), "keydungeon1Inventory");
        Solid(room, "Bunk", new Vector3(-8.45f, 0.3f, -2.2f), new Vector3(0.9f, 0.6f, 2f), U.Planks);
        Trim(room, "Blanket", new Vector3(-8.45f, 0.62f, -2.3f), new Vector3(0.8f, 0.04f, 1.6f), U.Straw);
        Trim(room, "Rack", new Vector3(-2.12f, 1.5f, -3f), new Vector3(0.04f, 0.9f, 1.4f), U.Planks);
        Place(room, "BookPlace6", new Vector3(-5.4f, 0.8f, -2.8f));
        Rooms.Bulb(room, "GuardBulb", new(-5f, -3f), Height, 6f, 0.8f);
    }

    /// <summary>Three cells of 2.67 x 4 m behind bars, each with a barred door the guard room's key opens.</summary>
    static void Cells(GameLevel level, Transform dungeon)
    {
        var save = level.continueGame;
        var cells = Groups.Add(dungeon, "Cells").transform;
        float width = (CellsMax.X - CellsMin.X) / 3f, h = WallThickness / 2f;
        var cell = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            float x0 = CellsMin.X + width * i, x1 = x0 + width;
            cell[i] = Room(cells, "Cell" + i, new(x0, CellsMin.Y), new(x1, CellsMax.Y));
            Rooms.Bars(cell[i], "Bars", x0 + h, x1 - h, CellsMax.Y, Height, U.Iron, "CellDoor" + i, 0.8f);
            if (i > 0) Wall(cells, "Divider" + i, new(x0, CellsMin.Y + h), new(x0, CellsMax.Y - 0.04f), U.Stone, 0f, Height);
            Trim(cell[i], "Straw", new Vector3(x0 + width / 2f, 0.02f, -10f), new Vector3(1.6f, 0.04f, 1.2f), U.Straw);
            Solid(cell[i], "Bucket", PrimitiveType.Cylinder, new Vector3(x1 - 0.45f, 0.18f, -10.5f), new Vector3(0.3f, 0.36f, 0.3f), U.Rust);
            Trim(cell[i], "Shackle", new Vector3(x0 + 0.5f, 1.2f, CellsMin.Y + 0.13f), new Vector3(0.15f, 0.3f, 0.04f), U.Rust);
        }
        (save.keyzal, save.keyzalInventory) = level.Pickup(cell[0], "keyzal", new Vector3(-7.6f, 0.06f, -9.8f), "keyzalInventory");
        (save.map3, save.map3Inventory) = level.Pickup(cell[1], "map3", new Vector3(-5f, 0.06f, -9.8f), "map3Inventory");
        var leverKey = level.Pickup(cell[2], "keybmPickup", new Vector3(-2.3f, 0.06f, -9.8f), "keybm");
        save.keybm = leverKey.icon;
        save.GoalSave3.Add(leverKey.item);
    }

    /// <summary>The iron cage in the middle of the room, the pistol on a crate inside, its keypad on the
    /// front post; shelves of old junk along the walls.</summary>
    static void CageRoom(GameLevel level, Transform room)
    {
        var save = level.continueGame;
        var cage = Groups.Add(room, "Cage", new Vector3(4.75f, 0f, -2.6f));
        save.kletka = cage.AddComponent<Animator>();
        const float half = 0.9f, tall = 2.3f;
        var c = cage.transform;
        Solid(c, "Roof", new Vector3(0f, tall + 0.03f, 0f), new Vector3(2 * half + 0.05f, 0.06f, 2 * half + 0.05f), U.Iron);
        // The front faces the room's door, to the south; its door hangs in the middle.
        Rooms.Bars(c, "Front", -half, half, -half, tall, U.Iron, "CageDoor", half - DoorWidth / 2f);
        Rooms.Bars(c, "Back", -half, half, half, tall, U.Iron);
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 11; i++)
                Solid(c, (side < 0 ? "WestBar" : "EastBar") + i, new Vector3(side * half, tall / 2f, -half + 0.16f * (i + 0.5f)),
                    new Vector3(0.035f, tall, 0.035f), U.Iron);
        Place(c, "CageInside", new Vector3(0f, 0f, -0.5f));
        Solid(c, "Crate", new Vector3(0f, 0.35f, 0.3f), new Vector3(0.7f, 0.7f, 0.6f), U.Planks);
        save.pistol = Props.Add(c, "pistol", new Vector3(0f, 0.76f, 0.3f), new Vector3(0.05f, 0.12f, 0.22f), Props.Metal);
        Place(c, "CageKeypad", new Vector3(half - 0.1f, 1.3f, -half - 0.06f));
        save.GoalSave3.Add(level.GoalTrigger(room, 8, new Vector3(4.75f, 1f, -4.4f), new Vector3(2f, 2f, 0.5f)));

        Solid(room, "ShelvesWest", new Vector3(2.35f, 0.9f, -2.6f), new Vector3(0.5f, 1.8f, 2f), U.Planks);
        Trim(room, "OldLamp", new Vector3(2.35f, 1.85f, -2.2f), new Vector3(0.15f, 0.25f, 0.15f), U.Rust, PrimitiveType.Cylinder);
        Place(room, "BookPlace7", new Vector3(2.35f, 1.82f, -3f));
        Rooms.Bulb(room, "CageBulb", new(4.75f, -4f), Height, 6.5f, 0.9f);
    }

    /// <summary>The corridor's east end: planks over a pit, the trap that holds the zombie once it follows
    /// the player onto them.</summary>
    static void TrapFloor(GameLevel level, Transform dungeon)
    {
        var save = level.continueGame;
        var trap = Rooms.Add(dungeon, "TrapFloor", TrapMin, TrapMax, U.Planks, U.Stone, Height, navArea: NavAreas.Dungeon);
        for (int i = 0; i < 9; i++)
            Trim(trap, "Seam" + i, new Vector3(TrapMin.X + 0.55f * (i + 1), 0.002f, -6f), new Vector3(0.03f, 0.004f, 1.9f), U.Iron);
        save.GoalSave3.Add(Volumes.Add(trap, "DungeonTrap", new Vector3(10f, 0.5f, -6f), new Vector3(2.5f, 1f, 1.8f)));
        Rooms.Bulb(trap, "TrapBulb", new(11f, -6f), Height, 5f, 0.5f);
    }

    /// <summary>The well room behind its grate: the old well's stone curb round the shaft, the ladder up the
    /// shaft's north side to the yard, the chained hatch at the top.</summary>
    static void WellRoom(Transform dungeon)
    {
        var room = new GameObject("WellRoom", dungeon).transform;
        Floor(room, "Floor", WellRoomMin, WellRoomMax, U.Flagstones, navArea: NavAreas.Dungeon);
        Rooms.CeilingAround(room, "Vault", WellRoomMin, WellRoomMax, ShaftMin, ShaftMax, U.Stone, Height);

        // The curb: a step high, walked over to reach the ladder.
        var curb = Groups.Add(room, "WellCurb").transform;
        const float c = 0.25f;
        Walkable(curb, "South", new Vector3(9f, 0.15f, ShaftMin.Y - c / 2f), new Vector3(1.4f + 2 * c, 0.3f, c), U.Stone, NavAreas.Dungeon);
        Walkable(curb, "North", new Vector3(9f, 0.15f, ShaftMax.Y + c / 2f), new Vector3(1.4f + 2 * c, 0.3f, c), U.Stone, NavAreas.Dungeon);
        Walkable(curb, "West", new Vector3(ShaftMin.X - c / 2f, 0.15f, 0f), new Vector3(c, 0.3f, 1.4f), U.Stone, NavAreas.Dungeon);
        Walkable(curb, "East", new Vector3(ShaftMax.X + c / 2f, 0.15f, 0f), new Vector3(c, 0.3f, 1.4f), U.Stone, NavAreas.Dungeon);
        Trim(room, "Water", new Vector3(9f, 0.02f, 0f), new Vector3(1.4f, 0.02f, 1.4f), U.Water);

        // The shaft, from the vault up to the yard's well head.
        var shaft = Groups.Add(room, "WellShaft").transform;
        float top = -Depth, h = WallThickness / 2f;
        Wall(shaft, "South", new(ShaftMin.X - WallThickness, ShaftMin.Y - h), new(ShaftMax.X + WallThickness, ShaftMin.Y - h), U.Stone, Height, top - Height);
        Wall(shaft, "North", new(ShaftMin.X - WallThickness, ShaftMax.Y + h), new(ShaftMax.X + WallThickness, ShaftMax.Y + h), U.Stone, Height, top - Height);
        Wall(shaft, "West", new(ShaftMin.X - h, ShaftMin.Y), new(ShaftMin.X - h, ShaftMax.Y), U.Stone, Height, top - Height);
        Wall(shaft, "East", new(ShaftMax.X + h, ShaftMin.Y), new(ShaftMax.X + h, ShaftMax.Y), U.Stone, Height, top - Height);
        Rooms.Ladder(shaft, "Ladder", new Vector3(9f, 0.3f, ShaftMax.Y - 0.05f), top - 0.3f, U.Rust);
        Place(shaft, "ladder2Bottom", new Vector3(9f, 0.8f, 0.2f));
        Place(shaft, "ladder2Top", new Vector3(9f, top + 0.8f, 1.5f));
        Place(shaft, "WellHatch", new Vector3(9f, top - 0.1f, 0f));
        Rooms.Bulb(room, "WellBulb", new(10.6f, -2f), Height, 6.5f, 0.7f);
        Solid(room, "Rubble", new Vector3(11.3f, 0.2f, 1.3f), new Vector3(1f, 0.4f, 0.9f), U.Stone);
    }
}
