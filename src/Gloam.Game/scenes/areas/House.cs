/*
 * Builds the house out of groups, walls, props, lamps, volumes and pickups, placing almost
 * everything in code from literal world coordinates and SitePlan values. Build is the way in: it
 * runs one builder per floor, then the night, then the basement stairs. A floor builder lays the
 * room groups and walls first, then hands each room group, and any doorway mark found in a wall,
 * to the method that furnishes that room. What the story must switch, animate or collect is stored
 * on the way in fields of GameLevel and its continueGame. The later builders read groups the
 * earlier ones made, so the order of the calls matters.
 */
using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using F = Gloam.Game.ApartmentKit.Finishes;
using Finish = Gloam.Game.ApartmentKit.Finish;
using S = Gloam.Game.SiteFinishes;

namespace Gloam.Game;

/// <summary>
/// The house on the yard's north side: two floors of 14 x 10 m under a ridge roof, laid out in world metres
/// (x -7..7, z 5..15). The front door, taped shut, opens on the entrance hall with the stairs up along its west
/// wall; west of the hall lie the living room and the study (with a side door to the greenhouse walk), north the
/// kitchen. East, behind the iron door, a bare room leads into the laser corridor, which ends at the boarded
/// passage to the back room and the basement door at the head of the stairs down. Upstairs a landing gives onto
/// the guest room, the hall (зал), the bedroom, a bathroom and, in the north-west corner, the lobby door.
/// By night (switched on by the story, kept by the object-state store) the night group's moonlight, the night
/// route, and the collapsed stairs in place of the intact flight.
/// </summary>
internal static class House
{
    /// <summary>
    /// Lines on which the outer walls stand, in world metres. The northern rooms' floors run to z
    /// 15, 0.1 m past the North line, so they end beneath that wall and leave no gap at its foot.
    /// </summary>
    const float West = -7f, East = 7f, South = 5f, North = 14.9f;
    /// <summary>
    /// Height of the upper floor. It also serves as the height of the ground floor's outer walls,
    /// since those start at 0. Inner walls are only H tall.
    /// </summary>
    const float Up = SitePlan.UpperFloor;
    const float H = StoreyHeight;
    /// <summary>
    /// Daylight lamps go under the day group and moonlight ones under the night group, so each set
    /// leaves with its group. Lamp light is used inside the rooms themselves, which burn by day and
    /// night, and for the night's porch lamp.
    /// </summary>
    static readonly Vector4 daylight = new(0.75f, 0.78f, 0.82f, 1f);
    static readonly Vector4 lampLight = new(1f, 0.82f, 0.55f, 1f);
    static readonly Vector4 moonlight = new(0.45f, 0.55f, 0.8f, 1f);

    /// <summary>
    /// Needs level.world, level.dayGroup and level.continueGame set beforehand. It must itself run
    /// before Finale.Build, which hangs its barred-door volume on the nightGroup assigned here.
    /// </summary>
    public static void Build(GameLevel level)
    {
        var house = Groups.Add(level.world, "House").transform;
        level.nightGroup = Groups.Add(house, "NightGroup", active: false);
        var day = Groups.Add(level.dayGroup.transform, "HouseDayLights").transform;

        // The order is fixed by what each step reads: BuildNight looks up UpperHall and
        // MasterBedroom, which BuildUpperFloor makes, and BuildBasementStairs puts a trigger under
        // level.nightRoute, which BuildNight sets.
        BuildGroundFloor(level, house, day);
        BuildUpperFloor(level, house, day);
        BuildNight(level, house);
        BuildBasementStairs(level, house);
    }

    /// <summary>A room: a named group holding its floor slab (content goes in the group, in world metres).</summary>
    static Transform Room(Transform parent, string name, Vector2 min, Vector2 max, Finish floor, float level)
    {
        // Here level is a height, not the GameLevel. Only the slab is raised to it; the group
        // itself is given no position, so whatever is added to an upstairs room must include Up in
        // its own y.
        var room = Groups.Add(parent, name).transform;
        Floor(room, "Floor", min, max, floor, level);
        return room;
    }

    /// <summary>
    /// Searches below one wall rather than the whole house, because wall names such as SouthWall
    /// occur on both floors. A misspelt or renamed doorway stops the build with an exception
    /// instead of passing a null on to the room methods.
    /// </summary>
    static Transform Mark(Transform wall, string name) => wall.FindDeep(name) ?? throw new InvalidOperationException($"No doorway {name}.");

    // ---- Ground floor ----

    static void BuildGroundFloor(GameLevel level, Transform house, Transform day)
    {
        var save = level.continueGame;
        var ground = Groups.Add(house, "GroundFloor").transform;

        // Vector2 corners are (x, z), so the Y of a SitePlan corner used below is a world z, not a
        // height.
        var hall = Room(ground, "EntranceHall", new(-2.5f, South), new(2.5f, 11.8f), F.FloorTiles, 0f);
        var living = Room(ground, "Parlour", new(West, South), new(-2.5f, 10f), S.Planks, 0f);
        var study = Room(ground, "Study", new(West, 10f), new(-2.5f, 15f), S.Planks, 0f);
        var kitchen = Room(ground, "HouseKitchen", new(-2.5f, 11.8f), new(2.5f, 15f), F.FloorTiles, 0f);
        var ironRoom = Room(ground, "IronDoorRoom", new(2.5f, South), new(East, 8.2f), S.Concrete, 0f);
        var corridor = Room(ground, "LaserCorridor", new(3.5f, 8.2f), new(5.5f, 11.5f), S.Concrete, 0f);
        var back = Room(ground, "BackRoom", new(2.5f, 11.5f), new(5.5f, 15f), S.Planks, 0f);
        // The back room is L-shaped: this second slab carries its floor east from x 5.5, behind
        // the stairwell, to reach the basement door. It starts at the stairwell's far edge so that
        // the shaft stays open.
        Floor(back, "FloorByTheStairs", new(5.5f, SitePlan.StairwellMax.Y), new(East, 15f), S.Planks);

        // Outer walls run up to the upper floor's top; the floors are let into them.
        var walls = Groups.Add(ground, "Walls").transform;
        // An opening's first number is the distance from the wall's start to the opening's near
        // edge. This wall starts at x -7.1, so 6.6 puts the front door's edge at x -0.5, and a
        // door 1 m wide is then centred on x 0, where Finale expects it. Shifting a wall's start
        // shifts all its openings.
        var south = Wall(walls, "SouthWall", new(West - 0.1f, South), new(East + 0.1f, South), S.Render, 0f, Up, WallThickness, S.Trim,
            Opening.Window(1.1f, 1.2f), Opening.Door(6.6f, "FrontDoor", creatureOpens: false), Opening.Window(11.3f, 1.2f));
        Wall(walls, "NorthWall", new(West - 0.1f, North), new(East + 0.1f, North), S.Render, 0f, Up, WallThickness, S.Trim,
            Opening.Window(1.1f, 1.2f), Opening.Window(6.5f, 1.2f), Opening.Window(10.5f, 1.2f));
        var westWall = Wall(walls, "WestWall", new(West, South), new(West, North), S.Render, 0f, Up, WallThickness, S.Trim,
            Opening.Window(2f, 1.2f), Opening.Window(6f, 1.2f), Opening.Door(8.5f, "SideDoor"));
        Wall(walls, "EastWall", new(East, South), new(East, North), S.Render, 0f, Up, WallThickness, S.Trim,
            Opening.Window(1f, 1.2f), Opening.Window(8.7f, 0.8f));

        // One wall serves three rooms, so its offsets count from z 5: the living-room door begins
        // at z 5.3 and the study door at z 13, on either side of the partition at z 10.
        Wall(walls, "LivingHallWall", new(-2.5f, South), new(-2.5f, North), S.DarkPaper, 0f, H, WallThickness, S.Trim,
            Opening.Door(0.3f, "LivingRoomDoor"), Opening.Door(8f, "StudyDoor"));
        Wall(walls, "LivingStudyWall", new(West, 10f), new(-2.5f, 10f), S.DarkPaper, 0f, H, WallThickness, S.Trim,
            Opening.Door(1.5f, "LivingStudyDoor"));
        Wall(walls, "KitchenWall", new(-2.5f, 11.8f), new(2.5f, 11.8f), S.Plaster, 0f, H, WallThickness, S.Trim,
            Opening.Door(2.7f, "KitchenDoor"));
        // Together with KitchenBackWall this leaves x 2.5 without a wall from z 8.2 to 11.5. The
        // chimney fills that stretch: it spans x 2.4 to 3.5 and z 8.2 to 11.5, and so closes both
        // the hall's east side and the corridor's west side. Moving or thinning it opens a hole
        // between them.
        var ironWall = Wall(walls, "IronWall", new(2.5f, South), new(2.5f, 8.2f), S.Plaster, 0f, H, WallThickness, S.Iron,
            Opening.Door(1.2f, "IronDoor", creatureOpens: false));
        Wall(walls, "KitchenBackWall", new(2.5f, 11.5f), new(2.5f, North), S.Plaster, 0f, H);
        // The arch begins at x 2.5 + 1.4 = 3.9 and is 1.2 wide, so its middle is x 4.5, the centre
        // line of the corridor and of the beams behind it.
        Wall(walls, "CorridorEntryWall", new(2.5f, 8.2f), new(East, 8.2f), S.Concrete, 0f, H, WallThickness, null,
            Opening.Arch(1.4f, 1.2f, name: "LaserCorridorEntry"));
        var boardWall = Wall(walls, "BoardedWall", new(3.5f, 11.5f), new(5.5f, 11.5f), S.Plaster, 0f, H, WallThickness, S.Weathered,
            Opening.Door(0.5f, "BoardedPassage"));
        // The chimney stack stands between the hall and the corridor.
        Solid(walls, "Chimney", new Vector3(2.95f, H / 2f, 9.85f), new Vector3(1.1f, H, 3.3f), S.Brick);

        // The side door to the greenhouse walk is bolted by day; at night it stands open, the creature's way in.
        var side = Mark(westWall, "SideDoor");
        // The leaf belongs to the day group, not to the doorway, so that it disappears when the
        // day is switched off. The pose is therefore copied from the doorway's mark, after which
        // the leaf and its blocker can be placed in door coordinates.
        var bolted = Groups.Add(level.dayGroup.transform, "SideDoorShut").transform;
        bolted.SetPositionAndRotation(side.position, side.rotation);
        Trim(bolted, "Leaf", new Vector3(0f, DoorHeight / 2f, 0f), new Vector3(DoorWidth, DoorHeight, 0.05f), F.DarkWood);
        Blocker(bolted, "Bolt", new Vector3(0f, DoorHeight / 2f, 0f), new Vector3(DoorWidth, DoorHeight, 0.1f));

        // The rooms are furnished only now, because Mark can find a doorway only once its wall has
        // been built.
        EntranceHall(level, hall, Mark(south, "FrontDoor"), day);
        LivingRoom(living, day);
        Study(study);
        Kitchen(kitchen, day);
        IronDoorRoom(level, ironRoom, Mark(ironWall, "IronDoor"));
        LaserCorridor(level, corridor);
        BackRoom(level, back, Mark(boardWall, "BoardedPassage"));
    }

    /// <summary>
    /// Furnishes the hall and fills save.lenta and save.dialoghome. The flight starts at z 10.8 and
    /// runs 4.5 m south, so it arrives at z 6.3; that is 15 treads of 0.3 m. BuildUpperFloor cuts
    /// its opening and sets its banister to the same figures, so the three must be changed
    /// together.
    /// </summary>
    static void EntranceHall(GameLevel level, Transform hall, Transform frontDoor, Transform day)
    {
        var save = level.continueGame;
        // The stairs climb south along the west wall to the landing over the front door.
        // Treads of 0.3 m: deep enough that the creature's wider stance never spans two risers.
        Stairs(hall, "MainStairs", new Vector3(-1.85f, 0f, 10.8f), 180f, 1.1f, Up, 4.5f, S.Planks);
        Solid(hall, "NewelPost", new Vector3(-1.3f, 0.55f, 10.85f), new Vector3(0.1f, 1.1f, 0.1f), S.Boards);

        // Tape across the front door; cut with the saw.
        var tape = Groups.Add(frontDoor, "lenta").transform;
        // These coordinates are relative to the doorway, as the group hangs on its mark. Each
        // strip lies 0.01 m further out than the last, so where they cross their outer faces are
        // at different depths and do not flicker.
        Trim(tape, "Strip1", new Vector3(0f, 1.2f, -0.12f), new Vector3(1.3f, 0.08f, 0.01f), S.Hazard);
        Turned(tape, "Strip2", PrimitiveType.Cube, new Vector3(0f, 1.1f, -0.13f), new Vector3(1.35f, 0.08f, 0.01f), S.Hazard,
            Quat.Euler(0f, 0f, 28f));
        Turned(tape, "Strip3", PrimitiveType.Cube, new Vector3(0f, 1.1f, -0.14f), new Vector3(1.35f, 0.08f, 0.01f), S.Hazard,
            Quat.Euler(0f, 0f, -28f));
        // The blocker sits in the same group as the strips, so switching off or removing the one
        // object kept in save.lenta clears both the tape and the way through.
        Blocker(tape, "TapeBlock", new Vector3(0f, 1.05f, 0f), new Vector3(1f, 2.1f, 0.1f));
        save.lenta = tape.gameObject;
        // Held by the hall's group, yet it lies outdoors: the box covers z 3.6 to 4.2, in front of
        // the south wall at z 5.
        save.dialoghome = Volumes.Add(hall, "dialoghome", new Vector3(0f, 1f, 3.9f), new Vector3(2f, 2f, 0.6f));

        Trim(hall, "Rug", new Vector3(0.6f, 0.005f, 7.5f), new Vector3(1.6f, 0.01f, 3f), F.Carpet);
        var console = Place(hall, "HallTable", new Vector3(2.05f, 0f, 9.5f));
        Solid(console, "Table", new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.8f, 1.2f), F.DarkWood);
        Trim(console, "Mirror", new Vector3(0.22f, 1.5f, 0f), new Vector3(0.03f, 0.8f, 0.7f), S.Glass);
        Solid(hall, "CoatStand", PrimitiveType.Cylinder, new Vector3(1.9f, 0.9f, 5.5f), new Vector3(0.08f, 1.8f, 0.08f), F.DarkWood);
        PointLamp(hall, "HallLamp", new Vector3(0.5f, H - 0.35f, 8f), 6f, 0.35f, lampLight);
        // Set just inside the south wall and without a bulb, so that the light seems to come from
        // outside rather than from a fitting.
        PointLamp(day, "HallDaylight", new Vector3(0f, 2f, 5.6f), 5f, 0.45f, daylight, bulb: false);
    }

    /// <summary>
    /// Pieces made with Place have their own origin and turn, and their parts are given relative to
    /// it; the rest are in world metres. The sofa is turned 180 degrees, so its back, at local z
    /// -0.35, ends up at z 9.45, towards the study wall.
    /// </summary>
    static void LivingRoom(Transform living, Transform day)
    {
        var sofa = Place(living, "Sofa", new Vector3(-4.8f, 0f, 9.1f), 180f);
        Solid(sofa, "Seat", new Vector3(0f, 0.25f, 0f), new Vector3(2f, 0.5f, 0.85f), F.Fabric);
        Solid(sofa, "Back", new Vector3(0f, 0.65f, -0.35f), new Vector3(2f, 0.5f, 0.2f), F.Fabric);
        Solid(living, "LowTable", new Vector3(-4.8f, 0.22f, 7.7f), new Vector3(1.1f, 0.44f, 0.6f), F.DarkWood);
        Solid(living, "Bookcase", new Vector3(-6.72f, 1f, 6.2f), new Vector3(0.35f, 2f, 1.2f), F.DarkWood);
        // The rows are 0.25 deep against the bookcase's 0.35, but set further into the room, so
        // their spines stand 0.02 m proud of its front (x -6.525 against -6.545). Centred on the
        // bookcase they would be buried in it.
        for (int i = 0; i < 4; i++)
            Trim(living, "Books" + i, new Vector3(-6.65f, 0.35f + i * 0.45f, 6.2f), new Vector3(0.25f, 0.3f, 1f), i % 2 == 0 ? S.RedPaper : F.Fabric);
        // The arcade cabinet in the corner, its screen faintly lit.
        var arcade = Place(living, "ArcadeCabinet", new Vector3(-6.5f, 0f, 9.4f), 90f);
        Solid(arcade, "Cabinet", new Vector3(0f, 0.85f, 0f), new Vector3(0.7f, 1.7f, 0.6f), F.Black);
        Trim(arcade, "Screen", new Vector3(0f, 1.3f, 0.31f), new Vector3(0.5f, 0.4f, 0.02f),
            new Finish("Arcade screen", new Vector4(0.1f, 0.2f, 0.25f, 1f)).Glowing(new Vector4(0.05f, 0.18f, 0.2f, 1f)));
        Trim(arcade, "Controls", new Vector3(0f, 0.95f, 0.35f), new Vector3(0.6f, 0.06f, 0.2f), F.Steel);
        // An empty, named anchor 0.6 m in front of the cabinet. With the cabinet turned 90
        // degrees, its local z points east, which puts the anchor at about x -5.9, z 9.4.
        Groups.Add(arcade, "MG_Start", new Vector3(0f, 1f, 0.6f));
        PointLamp(day, "LivingDaylight", new Vector3(-5.4f, 2f, 5.7f), 5f, 0.4f, daylight, bulb: false);
    }

    static void Study(Transform study)
    {
        Solid(study, "Desk", new Vector3(-5.2f, 0.38f, 14.3f), new Vector3(1.5f, 0.76f, 0.7f), F.DarkWood);
        Solid(study, "Chair", new Vector3(-5.2f, 0.25f, 13.6f), new Vector3(0.45f, 0.5f, 0.45f), F.DarkWood);
        Solid(study, "ShelvesEast", new Vector3(-2.78f, 1.1f, 11.4f), new Vector3(0.35f, 2.2f, 2f), F.DarkWood);
        // As with the living-room books, the rows are pushed out 0.02 m past the shelves' front,
        // here towards the west.
        for (int i = 0; i < 4; i++)
            Trim(study, "Books" + i, new Vector3(-2.85f, 0.35f + i * 0.5f, 11.4f), new Vector3(0.25f, 0.32f, 1.8f), i % 2 == 0 ? F.Fabric : S.RedPaper);
        Trim(study, "Globe", new Vector3(-6.4f, 0.9f, 10.6f), new Vector3(0.4f, 0.4f, 0.4f), S.Rust, PrimitiveType.Sphere);
        Solid(study, "GlobeStand", PrimitiveType.Cylinder, new Vector3(-6.4f, 0.35f, 10.6f), new Vector3(0.2f, 0.7f, 0.2f), F.DarkWood);
        PointLamp(study, "DeskLamp", new Vector3(-5.6f, 1.1f, 14.4f), 3.5f, 0.45f, lampLight);
    }

    /// <summary>
    /// The north wall's fittings overlap one another on purpose of layout: the stove stands within
    /// the run of CounterNorth and shows above it only because its top is at 0.92 against the
    /// counter's 0.9.
    /// </summary>
    static void Kitchen(Transform kitchen, Transform day)
    {
        Solid(kitchen, "CounterNorth", new Vector3(0f, 0.45f, 14.5f), new Vector3(4.6f, 0.9f, 0.6f), F.Counter);
        Solid(kitchen, "CounterEast", new Vector3(2.1f, 0.45f, 13.1f), new Vector3(0.6f, 0.9f, 2f), F.Counter);
        Solid(kitchen, "Stove", new Vector3(-1.6f, 0.46f, 14.5f), new Vector3(0.6f, 0.92f, 0.6f), F.Steel);
        Solid(kitchen, "Cupboards", new Vector3(0f, 1.9f, 14.62f), new Vector3(4.6f, 0.7f, 0.35f), F.PaleWood);
        Solid(kitchen, "Table", new Vector3(-0.6f, 0.38f, 13.2f), new Vector3(1.2f, 0.76f, 0.8f), F.PaleWood);
        Solid(kitchen, "Fridge", new Vector3(-2.05f, 0.9f, 12.4f), new Vector3(0.65f, 1.8f, 0.65f), F.Porcelain);
        PointLamp(day, "KitchenDaylight", new Vector3(0f, 2f, 14.2f), 5f, 0.4f, daylight, bulb: false);
    }

    static void IronDoorRoom(GameLevel level, Transform room, Transform ironDoor)
    {
        var save = level.continueGame;
        // The keypad's animator swings the iron leaf hung at its doorway.
        save.iron = ironDoor.gameObject.AddComponent<Animator>();
        // Belongs to this room's group but hangs on the hall side of the wall at x 2.5, just north
        // of the doorway, which begins at z 6.2.
        Trim(room, "Keypad", new Vector3(2.38f, 1.3f, 7.6f), new Vector3(0.04f, 0.22f, 0.15f), F.Steel);
        Solid(room, "Safe", new Vector3(6.55f, 0.45f, 5.5f), new Vector3(0.7f, 0.9f, 0.7f), S.Iron);
        Solid(room, "MetalShelf", new Vector3(3.4f, 0.9f, 5.3f), new Vector3(1.6f, 1.8f, 0.4f), S.Iron);
        // The window in the east wall runs from z 6 to 7.2 (offset 1, width 1.2). All five bars
        // fall within it, 0.2 m apart and 0.15 m inside the wall's line, so they need moving if
        // the window moves.
        foreach (var z in new[] { 6.15f, 6.35f, 6.55f, 6.75f, 6.95f })
            Trim(room, "WindowBar" + z, new Vector3(6.85f, 1.5f, z), new Vector3(0.03f, 1.2f, 0.03f), S.Iron);
        // The console that switches the beams, by the corridor's mouth.
        var console = Place(room, "LaserConsole", new Vector3(6.3f, 0f, 7.75f));
        Solid(console, "Desk", new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.8f, 0.6f), S.Iron);
        Trim(console, "Monitor", new Vector3(0f, 1.05f, 0.1f), new Vector3(0.5f, 0.35f, 0.05f),
            new Finish("Console screen", new Vector4(0.2f, 0.1f, 0.1f, 1f)).Glowing(new Vector4(0.25f, 0.05f, 0.04f, 1f)));
        PointLamp(room, "RoomLamp", new Vector3(4.7f, H - 0.3f, 6.6f), 5f, 0.3f, lampLight);
    }

    /// <summary>
    /// Fills save.lazer1, save.lazer2 and save.lazeron. Each beam is 2 m long and centred on x 4.5,
    /// so it spans the corridor's full width, from 3.5 to 5.5.
    /// </summary>
    static void LaserCorridor(GameLevel level, Transform corridor)
    {
        var save = level.continueGame;
        var beams = Groups.Add(corridor, "LaserBeams").transform;
        save.lazer1 = Props.Add(beams, "lazer1", new Vector3(4.5f, 0.6f, 9.4f), new Vector3(2f, 0.02f, 0.02f), Props.Red);
        save.lazer2 = Props.Add(beams, "lazer2", new Vector3(4.5f, 1.25f, 10.4f), new Vector3(2f, 0.02f, 0.02f), Props.Red);
        // These pairs repeat the z and y of the two beams above and must be kept equal to them, or
        // the beams will no longer meet their emitters. The emitters hang on the corridor, not on
        // the beams, so they stay in view when a beam is switched off.
        foreach (var (z, y) in new[] { (9.4f, 0.6f), (10.4f, 1.25f) })
        {
            Trim(corridor, "EmitterWest" + z, new Vector3(3.55f, y, z), new Vector3(0.08f, 0.12f, 0.12f), S.Iron);
            Trim(corridor, "EmitterEast" + z, new Vector3(5.45f, y, z), new Vector3(0.08f, 0.12f, 0.12f), S.Iron);
        }
        // Starts switched off, 0.4 m inside the corridor's mouth at z 8.2.
        save.lazeron = Groups.Add(corridor, "lazeron", new Vector3(4.5f, 1f, 8.6f), active: false);
        PointLamp(corridor, "CorridorLamp", new Vector3(4.5f, H - 0.3f, 9.9f), 4f, 0.4f, new Vector4(1f, 0.55f, 0.45f, 1f));
    }

    /// <summary>
    /// Takes the doorway's mark as well as the room, because the planks are placed relative to the
    /// passage. Pickup returns the item in the world and its inventory icon, in that order, and the
    /// save fields are filled in pairs accordingly.
    /// </summary>
    static void BackRoom(GameLevel level, Transform back, Transform passage)
    {
        var save = level.continueGame;
        // Planks nailed across the passage; the crowbar prises them off.
        var boards = Groups.Add(passage, "doski").transform;
        // Four planks at heights 0.4, 0.85, 1.3 and 1.75, tilted by turns 6 and -5 degrees so that
        // they look hand-nailed.
        for (int i = 0; i < 4; i++)
            Turned(boards, "Plank" + i, PrimitiveType.Cube, new Vector3(0f, 0.4f + i * 0.45f, -0.14f), new Vector3(1.25f, 0.16f, 0.03f), S.Weathered,
                Quat.Euler(0f, 0f, i % 2 == 0 ? 6f : -5f));
        // Shares the planks' group, so taking away save.doski also opens the passage.
        Blocker(boards, "BoardBlock", new Vector3(0f, 1.05f, -0.12f), new Vector3(1f, 2.1f, 0.06f));
        save.doski = boards.gameObject;

        var table = Place(back, "Worktable", new Vector3(3.8f, 0f, 13.9f));
        // The top's upper face is at 0.78 + 0.03 = 0.81, and the key and maps are set at 0.83 in
        // the table's own coordinates. Raise the table and they must rise too; move the whole
        // table and they follow, being its children.
        Solid(table, "Top", new Vector3(0f, 0.78f, 0f), new Vector3(1.6f, 0.06f, 0.9f), F.DarkWood);
        Solid(table, "Body", new Vector3(0f, 0.37f, 0f), new Vector3(1.4f, 0.74f, 0.7f), F.DarkWood);
        (save.KeyC2, save.KeyC2Inventory) = level.Pickup(table, "KeyC2", new Vector3(-0.5f, 0.83f, 0f), "KeyC2Inventory");
        (save.map1, save.map1inventory) = level.Pickup(table, "map1", new Vector3(0f, 0.83f, 0.1f), "map1inventory");
        (save.map2, save.map2inventory) = level.Pickup(table, "map2", new Vector3(0.5f, 0.83f, -0.1f), "map2inventory");
        // The lower crate's top is at 0.8, and the smaller one, 0.4 high and centred at 1, rests
        // exactly on it.
        Solid(back, "Crates", new Vector3(3f, 0.4f, 12.2f), new Vector3(0.8f, 0.8f, 0.8f), S.Boards);
        Solid(back, "Crate", new Vector3(3.05f, 1f, 12.2f), new Vector3(0.5f, 0.4f, 0.5f), S.Weathered);
        PointLamp(back, "BareBulb", new Vector3(4.5f, H - 0.3f, 13.2f), 4.5f, 0.35f, lampLight);
    }

    // ---- Upper floor ----

    static void BuildUpperFloor(GameLevel level, Transform house, Transform day)
    {
        var upper = Groups.Add(house, "UpperFloor").transform;
        // Over the stairs the floor is open far enough back that no head meets its edge.
        var landing = Groups.Add(upper, "UpperLanding").transform;
        // The last pair of corners is the hole over the stairs. It begins at z 6.3, where the
        // flight arrives, and ends at 9.9, short of the flight's foot at 10.8: over those first
        // 0.9 m the climb is only a fifth done, so there is still headroom beneath the floor. The
        // banisters trace the same rectangle.
        FloorAround(landing, "Floor", new(-2.5f, South), new(2.5f, 12f), S.Planks, Up, (new(-2.5f, 6.3f), new(-1.3f, 9.9f)));
        var guest = Room(upper, "GuestRoom", new(West, South), new(-2.5f, 10f), F.Carpet, Up);
        var lobby = Room(upper, "LobbyShell", SitePlan.LobbyMin, new(SitePlan.LobbyMax.X, 15f), S.Concrete, Up);
        var bath = Room(upper, "UpperBathroom", new(-2.5f, 12f), new(2.5f, 15f), F.FloorTiles, Up);
        var hall = Room(upper, "UpperHall", new(2.5f, South), new(East, 10f), S.Planks, Up);
        var bedroom = Room(upper, "MasterBedroom", new(2.5f, 10f), new(East, 15f), F.Carpet, Up);
        Ceiling(upper, "Ceiling", new(West, South), new(East, 15f), S.Plaster, Up + H);

        var walls = Groups.Add(upper, "Walls").transform;
        // Outer walls go 0.1 m above the ceiling's height, Up + H, while the inner ones stop at
        // it.
        float outer = H + 0.1f;
        Wall(walls, "SouthWall", new(West - 0.1f, South), new(East + 0.1f, South), S.Render, Up, outer, WallThickness, S.Trim,
            Opening.Window(1.1f, 1.2f), Opening.Window(6.5f, 1.2f), Opening.Window(11.3f, 1.2f));
        Wall(walls, "NorthWall", new(West - 0.1f, North), new(East + 0.1f, North), S.Render, Up, outer, WallThickness, S.Trim,
            Opening.Window(6.6f, 1f, 1.2f, 0.8f), Opening.Window(11.3f, 1.2f));
        Wall(walls, "WestWall", new(West, South), new(West, North), S.Render, Up, outer, WallThickness, S.Trim,
            Opening.Window(2f, 1.2f));
        Wall(walls, "EastWall", new(East, South), new(East, North), S.Render, Up, outer, WallThickness, S.Trim,
            Opening.Window(1.5f, 1.2f), Opening.Window(7f, 1.2f));
        // SitePlan gives the lobby door's centre, whereas an opening wants its near edge from the
        // wall's start, hence the subtraction of South and half a door. A centre at z 13 with a 1
        // m door would give 13 - 5 - 0.5 = 7.5. BuildNight places the seal and shutter from the
        // same SitePlan value, so they follow the door.
        var westInner = Wall(walls, "LandingWestWall", new(-2.5f, South), new(-2.5f, North), S.RedPaper, Up, H, WallThickness, S.Trim,
            Opening.Door(0.3f, "GuestRoomDoor"), Opening.Door(SitePlan.LobbyDoor.Z - South - DoorWidth / 2f, "LobbyDoor", creatureOpens: false));
        Wall(walls, "GuestLobbyWall", new(West, 10f), new(-2.5f, 10f), S.DarkPaper, Up, H);
        // From z 5 these offsets put the hall door at z 7 and the bedroom door at z 10.8, on
        // either side of the partition at z 10. The goal trigger in BuildNight is centred at z
        // 11.3, just inside the bedroom door.
        Wall(walls, "LandingEastWall", new(2.5f, South), new(2.5f, North), S.RedPaper, Up, H, WallThickness, S.Trim,
            Opening.Door(2f, "HallDoor", creatureOpens: false), Opening.Door(5.8f, "BedroomDoor", creatureOpens: false));
        Wall(walls, "HallBedroomWall", new(2.5f, 10f), new(East, 10f), S.DarkPaper, Up, H);
        Wall(walls, "BathroomWall", new(-2.5f, 12f), new(2.5f, 12f), F.WallTiles, Up, H, WallThickness, S.Trim,
            Opening.Door(3.1f, "BathroomDoor", width: 0.9f));

        // A banister round the stairwell, open where the stairs arrive.
        Solid(landing, "BanisterEast", new Vector3(-1.27f, Up + 0.5f, 8.1f), new Vector3(0.06f, 1f, 3.6f), S.Boards);
        // Closes the hole's north end and overlaps the east banister at x -1.27, leaving no gap at
        // the corner.
        Solid(landing, "BanisterNorth", new Vector3(-1.9f, Up + 0.5f, 9.93f), new Vector3(1.26f, 1f, 0.06f), S.Boards);
        Trim(landing, "Handrail", new Vector3(-1.27f, Up + 1.02f, 8.1f), new Vector3(0.1f, 0.05f, 3.65f), F.DarkWood);
        Trim(landing, "Runner", new Vector3(0.6f, Up + 0.005f, 8.5f), new Vector3(1f, 0.01f, 6f), S.RedPaper);
        PointLamp(day, "LandingDaylight", new Vector3(0f, Up + 2f, 5.6f), 5f, 0.35f, daylight, bulb: false);

        GuestRoom(guest);
        UpperHall(hall);
        Bedroom(bedroom);
        Bathroom(bath);
        Trim(lobby, "Dust", new Vector3(-4.75f, Up + 0.005f, 12.5f), new Vector3(3f, 0.01f, 3f), S.Stone);

        // Hung on the lobby door's own mark and switched off to begin with; continueGame keeps the
        // reference, so no lookup by name is needed.
        level.continueGame.opendooron = Groups.Add(Mark(westInner, "LobbyDoor"), "opendooron", active: false);
    }

    /// <summary>
    /// Up goes into the bed's origin, so its parts count from the floor, while the loose furniture
    /// adds Up itself. BuildNight puts the GuestBed marker and the cs3 volume over this bed by
    /// world position, so they do not follow if it is moved.
    /// </summary>
    static void GuestRoom(Transform guest)
    {
        var bed = Place(guest, "GuestBedFrame", new Vector3(-5.9f, Up, 8.6f));
        Solid(bed, "Bed", new Vector3(0f, 0.25f, 0f), new Vector3(1.3f, 0.5f, 2.1f), F.DarkWood);
        Trim(bed, "Mattress", new Vector3(0f, 0.55f, 0f), new Vector3(1.2f, 0.12f, 2f), F.Linen);
        Solid(bed, "Headboard", new Vector3(0f, 0.6f, 1.05f), new Vector3(1.3f, 1.2f, 0.08f), F.DarkWood);
        Solid(guest, "Nightstand", new Vector3(-4.9f, Up + 0.3f, 9.55f), new Vector3(0.45f, 0.6f, 0.45f), F.DarkWood);
        Solid(guest, "Wardrobe", new Vector3(-3.1f, Up + 1f, 9.55f), new Vector3(1f, 2f, 0.6f), F.DarkWood);
        Solid(guest, "Chest", new Vector3(-6.6f, Up + 0.25f, 5.6f), new Vector3(0.6f, 0.5f, 0.9f), S.Weathered);
    }

    static void UpperHall(Transform hall)
    {
        // Lies over the ground floor's chimney: x 2.5 to 3.3 and z 8.4 to 9.8 fall within the
        // stack below. The hearth is set against its east face at x 3.3.
        Solid(hall, "ChimneyBreast", new Vector3(2.9f, Up + H / 2f, 9.1f), new Vector3(0.8f, H, 1.4f), S.Brick);
        Trim(hall, "Hearth", new Vector3(3.4f, Up + 0.3f, 9.1f), new Vector3(0.2f, 0.6f, 0.9f), F.Black);
        var sofa = Place(hall, "Sofa", new Vector3(5.9f, Up, 8.6f), -90f);
        Solid(sofa, "Seat", new Vector3(0f, 0.25f, 0f), new Vector3(2f, 0.5f, 0.85f), S.RedPaper);
        Solid(sofa, "Back", new Vector3(0f, 0.65f, -0.35f), new Vector3(2f, 0.5f, 0.2f), S.RedPaper);
        Solid(hall, "Armchair", new Vector3(5.9f, Up + 0.3f, 6f), new Vector3(0.8f, 0.6f, 0.8f), F.Fabric);
        // Its top is at Up + 0.7, and BuildNight lays the keybedroom pickup at Up + 0.72 over the
        // table's centre by world position. Moving the table alone would leave the key in the air.
        Solid(hall, "Table", new Vector3(4.5f, Up + 0.35f, 7f), new Vector3(1f, 0.7f, 0.7f), F.DarkWood);
        Solid(hall, "Piano", new Vector3(3.4f, Up + 0.65f, 5.4f), new Vector3(1.5f, 1.3f, 0.55f), F.Black);
    }

    static void Bedroom(Transform bedroom)
    {
        var bed = Place(bedroom, "DoubleBed", new Vector3(5.6f, Up, 13.7f), 90f);
        Solid(bed, "Bed", new Vector3(0f, 0.25f, 0f), new Vector3(1.7f, 0.5f, 2.1f), F.DarkWood);
        Trim(bed, "Cover", new Vector3(0f, 0.56f, -0.1f), new Vector3(1.65f, 0.12f, 1.8f), S.RedPaper);
        Solid(bed, "Headboard", new Vector3(0f, 0.65f, 1.05f), new Vector3(1.7f, 1.3f, 0.08f), F.DarkWood);
        // Its top, at Up + 0.9, carries the keymaindoor and karta1 pickups that BuildNight sets at
        // Up + 0.92, so all three have to be moved together.
        Solid(bedroom, "Dresser", new Vector3(3.2f, Up + 0.45f, 14.45f), new Vector3(1.2f, 0.9f, 0.5f), F.DarkWood);
        Trim(bedroom, "DresserMirror", new Vector3(3.2f, Up + 1.4f, 14.68f), new Vector3(0.8f, 0.9f, 0.03f), S.Glass);
        Solid(bedroom, "Wardrobe", new Vector3(6.6f, Up + 1f, 10.7f), new Vector3(0.6f, 2f, 1.2f), F.DarkWood);
        Solid(bedroom, "Nightstand", new Vector3(6.55f, Up + 0.3f, 12.3f), new Vector3(0.45f, 0.6f, 0.45f), F.DarkWood);
    }

    static void Bathroom(Transform bath)
    {
        Solid(bath, "Tub", new Vector3(-1.6f, Up + 0.3f, 14f), new Vector3(1.6f, 0.6f, 0.75f), F.Porcelain);
        Solid(bath, "Basin", new Vector3(1.9f, Up + 0.8f, 14.6f), new Vector3(0.5f, 0.15f, 0.4f), F.Porcelain);
        // Reaches 0.74 while the basin's underside is at 0.725, so the two overlap slightly and no
        // gap shows between them.
        Solid(bath, "BasinStand", new Vector3(1.9f, Up + 0.37f, 14.65f), new Vector3(0.15f, 0.74f, 0.15f), F.Porcelain);
        Solid(bath, "Toilet", new Vector3(0.5f, Up + 0.2f, 14.5f), new Vector3(0.4f, 0.4f, 0.6f), F.Porcelain);
    }

    // ---- The stairs down: intact by day, collapsed once the night has dropped the player through ----

    static void BuildBasementStairs(GameLevel level, Transform house)
    {
        var save = level.continueGame;
        var well = Groups.Add(house, "BasementStairs").transform;
        var min = SitePlan.StairwellMin;
        var max = SitePlan.StairwellMax;
        var foot = SitePlan.BasementStairsFoot;
        var top = SitePlan.BasementStairsTop;
        float low = foot.Y, depth = top.Y - foot.Y;

        // The floor runs on past the foot, so there is room to stand before the basement begins.
        Floor(well, "Floor", new(min.X, SitePlan.StairwellFootZ), max, S.Concrete, low);
        // The shaft's walls below the ground floor; the ground floor's own wall stands on the west one.
        Wall(well, "WestWall", new(min.X, min.Y), new(min.X, max.Y + 0.1f), S.Concrete, low, depth + H, WallThickness);
        // Those under a floor stop short of it, so the floor's edge stays walkable.
        Wall(well, "EastWall", new(max.X, min.Y), new(max.X, max.Y + 0.1f), S.Concrete, low, depth - 0.2f, WallThickness);
        // The offset centres the basement door on the flight: top.X is the middle of the stairs,
        // and half a door is taken off to reach the near edge.
        Wall(well, "HeadWall", new(min.X, max.Y + 0.1f), new(max.X, max.Y + 0.1f), S.Plaster, 0f, H, WallThickness, S.Weathered,
            Opening.Door(top.X - min.X - DoorWidth / 2f, "BasementDoor", creatureOpens: false));
        Wall(well, "HeadWallBelow", new(min.X, max.Y + 0.1f), new(max.X, max.Y + 0.1f), S.Concrete, low, depth - 0.2f, WallThickness);
        PointLamp(well, "StairBulb", new Vector3(6.3f, -0.6f, 11.5f), 5f, 0.3f, lampLight);

        // Climbs north from the foot without a turn. The 0.25 rise is repeated by the hanging
        // treads below, which should keep to it if they are to match the flight they replace.
        var intact = Stairs(well, "StairsIntact", foot, 0f, SitePlan.BasementStairsWidth, depth, top.Z - foot.Z, S.Planks, stepRise: 0.25f);
        // Gone once the night falls; the store brings back the collapsed ones.
        save.GoalSave2.Add(intact.gameObject);

        // Occupies the same shaft as the intact flight and so starts switched off; only one of the
        // two should be present at a time.
        var collapsed = Groups.Add(well, "CollapsedStairs", active: false).transform;
        level.collapsedStairs = collapsed.gameObject;
        // The top three treads still hang from the head; the rest lie broken at the bottom.
        for (int i = 0; i < 3; i++)
        {
            // Centre of a tread 0.3 m deep, so the first one reaches exactly to the head. The
            // heights count from 0: with a thickness of 0.2 the upper faces lie at 0, -0.25 and
            // -0.5. The pieces are solid, but navigation is off for them.
            float z = top.Z - 0.15f - i * 0.3f;
            Turned(collapsed, "HangingTread" + i, PrimitiveType.Cube, new Vector3(top.X, -0.1f - i * 0.25f, z),
                new Vector3(SitePlan.BasementStairsWidth, 0.2f, 0.3f), S.Planks, Quaternion.Identity, solid: true, navigation: false);
        }
        Turned(collapsed, "Stringer", PrimitiveType.Cube, new Vector3(6f, low + 0.9f, 11f), new Vector3(0.08f, 0.3f, 3.6f), S.Planks,
            Quat.Euler(-28f, 4f, 0f), solid: true, navigation: false);
        Turned(collapsed, "BrokenFlight", PrimitiveType.Cube, new Vector3(6.4f, low + 0.45f, 10.4f), new Vector3(1.1f, 0.25f, 2.6f), S.Planks,
            Quat.Euler(-12f, -6f, 8f), solid: true, navigation: false);
        // Remainders scatter the treads without randomness, so the heap is the same on each build.
        // The integer division i / 3 lifts the last three by 0.12. For i = 5: x 6.6, y low + 0.22,
        // z 11.65, and angles 65 % 40 - 20 = 5, 185 % 90 - 45 = -40 and 35 % 20 - 10 = 5.
        for (int i = 0; i < 6; i++)
            Turned(collapsed, "Tread" + i, PrimitiveType.Cube, new Vector3(5.9f + (i % 3) * 0.35f, low + 0.1f + (i / 3) * 0.12f, 8.9f + i * 0.55f),
                new Vector3(1.1f, 0.05f, 0.24f), S.Planks, Quat.Euler(i * 13f % 40f - 20f, i * 37f % 90f - 45f, i * 7f % 20f - 10f), solid: true, navigation: false);
        Trim(collapsed, "Dust", new Vector3(6.25f, low + 0.01f, 10.5f), new Vector3(1.4f, 0.02f, 4f), S.Soil);

        // Lies across the top of the flight, from 0.5 to 1.3 m before the head, so it is met on
        // the first steps down. As a child of the night route it exists for the player only while
        // that group is on.
        save.Trigger2 = Volumes.Add(level.nightRoute.transform, "Trigger2", new Vector3(top.X, 0.3f, top.Z - 0.9f), new Vector3(1.2f, 2f, 0.8f));
    }

    // ---- Night ----

    static void BuildNight(GameLevel level, Transform house)
    {
        var save = level.continueGame;
        var night = level.nightGroup.transform;
        // Moonlight through a few windows, the porch lamp left burning, a cold fill over the yard.
        SpotLamp(night, "MoonGuestRoom", new Vector3(-7.6f, Up + 2.2f, 7.6f), new Vector3(-5f, Up, 7.8f), 60f, 6f, 0.5f, moonlight);
        // Shines in from outside at the front door's x; the guest-room and bedroom spots are
        // likewise lined up with window centres, z 7.6 in the west wall and z 12.6 in the east.
        // Moving one of those openings would leave its beam on solid wall.
        SpotLamp(night, "MoonHall", new Vector3(0f, 2.4f, 4.2f), new Vector3(0f, 0f, 7.5f), 60f, 6f, 0.35f, moonlight);
        SpotLamp(night, "MoonBedroom", new Vector3(7.6f, Up + 2.2f, 12.6f), new Vector3(5f, Up, 12.6f), 60f, 6f, 0.4f, moonlight);
        PointLamp(night, "PorchLamp", new Vector3(0f, 2.4f, 4.1f), 7f, 0.6f, lampLight);
        PointLamp(night, "YardMoon", new Vector3(0f, 14f, -3f), 26f, 0.25f, moonlight, bulb: false);

        // A second switch beside the night group, also off at first, so the route's triggers and
        // markers can come and go without the moonlight. BuildBasementStairs adds to it
        // afterwards.
        var route = Groups.Add(house, "NightRoute", active: false);
        level.nightRoute = route;
        var guest = Groups.Add(route.transform, "GuestRoomNight").transform;
        Markers.Add(guest, "GuestBed", new Vector3(-5.9f, Up + 0.85f, 8.3f));
        // Covers the whole guest bed up to 2 m above the floor, and goes into the same list as the
        // intact basement stairs.
        save.GoalSave2.Add(Volumes.Add(guest, "cs3", new Vector3(-5.9f, Up + 1f, 8.3f), new Vector3(2f, 2f, 2.4f)));
        // The fake creature stands in the yard below the guest room's window.
        Markers.Add(guest, "WindowCreature", new Vector3(-8.2f, 0f, 7.6f));

        // The creature's entry: a box at the guest-room door; the basement and the lobby add theirs.
        save.ShowAI = Volumes.Add(level.world, "ShowAI", new Vector3(-1.9f, Up + 1f, 5.9f), new Vector3(0.6f, 2f, 1.2f));

        // The name must match the group made in BuildUpperFloor, as must MasterBedroom below; the
        // exclamation mark only quiets the compiler and checks nothing.
        var hall = house.FindDeep("UpperHall")!;
        (save.keybedroom, save.keybedroomInventory) = level.Pickup(hall, "keybedroom", new Vector3(4.5f, Up + 0.72f, 7f), "keybedroomInventory");
        var bedroom = house.FindDeep("MasterBedroom")!;
        (save.keymaindoor, save.keymaindoorInventory) = level.Pickup(bedroom, "keymaindoor", new Vector3(2.9f, Up + 0.92f, 14.4f), "keymaindoorInventory");
        // Kept whole rather than split into two save fields, because the item goes into the
        // GoalSave3 list and only the icon has a field.
        var card = level.Pickup(bedroom, "karta1", new Vector3(3.4f, Up + 0.92f, 14.4f), "karta1Inventory");
        save.karta1Inventory = card.icon;
        save.GoalSave3.Add(card.item);
        save.GoalSave3.Add(level.GoalTrigger(bedroom, 10, new Vector3(3.3f, Up + 1f, 11.3f), new Vector3(0.6f, 2f, 1.2f)));

        // At the lobby entry the way back is sealed: a block in the doorway, beams across the stairs' head.
        save.GoalSave3.Add(Volumes.Add(house, "LobbySeal", new Vector3(-3.4f, Up + 1f, SitePlan.LobbyDoor.Z), new Vector3(0.6f, 2f, 1.2f)));
        save.dialogoff = Groups.Add(house, "dialogoff");
        // The group stands in the landing side of the lobby doorway and its parts are relative to
        // it. The volume that precedes it lies at x -3.4, beyond the wall at x -2.5, so the player
        // is already clear of the shutter when inside that box.
        var seal = Groups.Add(house, "cubenoexit", new Vector3(-2.05f, Up, SitePlan.LobbyDoor.Z), active: false).transform;
        Trim(seal, "Shutter", new Vector3(0f, 1.1f, 0f), new Vector3(0.1f, 2.2f, 1.4f), S.Iron);
        Blocker(seal, "ShutterBlock", new Vector3(0f, 1.1f, 0f), new Vector3(0.3f, 2.2f, 1.4f));
        save.cubenoexit = seal.gameObject;
        // This group has no position of its own, so its beams are in world metres. They lie at z
        // 6.1, just south of the stairs' arrival at 6.3, and span x -2.5 to -1.3, the full width
        // of the opening.
        var beams = Groups.Add(house, "lazershome", active: false).transform;
        save.lazershome = beams.gameObject;
        foreach (var y in new[] { 0.5f, 1.1f, 1.7f })
            Trim(beams, "Beam" + y, new Vector3(-1.9f, Up + y, 6.1f), new Vector3(1.2f, 0.02f, 0.02f), S.Laser);
        // The three beams are thin and far apart, so this single block, from the floor to 2 m, is
        // what closes the stairs. It shares their group and comes on with them.
        Blocker(beams, "BeamBlock", new Vector3(-1.9f, Up + 1f, 6.1f), new Vector3(1.2f, 2f, 0.1f));
    }
}
