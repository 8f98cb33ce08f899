using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using Finish = Gloam.Game.ApartmentKit.Finish;
using S = Gloam.Game.SiteFinishes;

namespace Gloam.Game;

/// <summary>
/// The estate by day (checkpoint 1, goals 3 to 5), a walled square of lawn 30 x 30 m in the fog. From the road
/// gate in the south wall a gravel drive runs up to the car; an iron fence with the padlocked outer gate closes
/// the drive off from the yard. Past the gate a paved path leads to the house on the north side. West lies the
/// garden with its pond, the colour-cube pads and the garden shed, and behind it the greenhouse beside the house;
/// east stand the utility shed, a table under the trees and the old well.
/// </summary>
internal static class Estate
{
    const float Half = SitePlan.YardHalf;
    const float WallHeight = SitePlan.EstateWallHeight;

    // Holes in the lawn: the drive, the house, the pond and the well each lay their own ground.
    static readonly (Vector2 min, Vector2 max) drive = (new(-3f, -Half), new(3f, SitePlan.FenceZ));
    static readonly (Vector2 min, Vector2 max) pond = (new(-8f, -2.5f), new(-5f, -0.5f));

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var estate = Groups.Add(level.world, "Estate").transform;
        var day = Groups.Add(estate, "DayGroup").transform;
        level.dayGroup = day.gameObject;
        save.GoalSave2.Add(day.gameObject);
        save.GoalSave2.Add(Groups.Add(day, "DayOneShots"));
        save.sounds = Groups.Add(level.world, "Sounds");

        Grounds(estate);
        DaySky(day);
        BuildDriveway(level, estate);
        BuildYard(level, estate);
        BuildGarden(level, estate);
        BuildGreenhouse(level, estate);
        HouseOutside(estate);
    }

    // ---- The ground, the estate wall, the road outside ----

    static void Grounds(Transform estate)
    {
        var ground = Groups.Add(estate, "Grounds").transform;
        var house = (new Vector2(-SitePlan.HouseWidth / 2f, SitePlan.HouseOrigin.Z - SitePlan.HouseDepth / 2f),
            new Vector2(SitePlan.HouseWidth / 2f, Half));
        var well = (new Vector2(SitePlan.WellHead.X, SitePlan.WellHead.Z) - new Vector2(SitePlan.WellHole / 2f),
            new Vector2(SitePlan.WellHead.X, SitePlan.WellHead.Z) + new Vector2(SitePlan.WellHole / 2f));
        FloorAround(ground, "Lawn", new(-Half, -Half), new(Half, Half), S.Grass, 0f, drive, house, pond, well);

        // Outside the wall: the lane the car came up, fading into the fog.
        Floor(ground, "Lane", new(-Half - 6f, -Half - 8f), new(Half + 6f, -Half - 0.3f), S.Gravel);
        Trim(ground, "LaneVerge", new Vector3(0f, 0.6f, -Half - 8.5f), new Vector3(2f * Half + 12f, 1.2f, 1f), S.Hedge);

        var walls = Groups.Add(estate, "EstateWall").transform;
        const float t = 0.3f, o = Half + t / 2f;
        // The road gate is shut for good: iron bars across the arch, seen through.
        Wall(walls, "SouthWall", new(-o - t / 2f, -o), new(o + t / 2f, -o), S.Brick, 0f, WallHeight, t, S.Iron,
            Opening.Arch(o + t / 2f - 2f, 4f, 2.6f));
        Bars(walls, "RoadGate", new Vector3(0f, 0f, -o), 4f, 2.5f);
        Barrier(walls, "RoadGateBlock", new Vector3(0f, 1.3f, -o), new Vector3(4f, 2.6f, t));
        Wall(walls, "NorthWall", new(-o - t / 2f, o), new(o + t / 2f, o), S.Brick, 0f, WallHeight, t);
        Wall(walls, "WestWall", new(-o, -o), new(-o, o), S.Brick, 0f, WallHeight, t);
        Wall(walls, "EastWall", new(o, -o), new(o, o), S.Brick, 0f, WallHeight, t);
        // A stone coping along the top and a pier every 7.5 m.
        Trim(walls, "SouthCoping", new Vector3(0f, WallHeight + 0.05f, -o), new Vector3(2f * o + 0.4f, 0.1f, t + 0.1f), S.Stone);
        Trim(walls, "NorthCoping", new Vector3(0f, WallHeight + 0.05f, o), new Vector3(2f * o + 0.4f, 0.1f, t + 0.1f), S.Stone);
        Trim(walls, "WestCoping", new Vector3(-o, WallHeight + 0.05f, 0f), new Vector3(t + 0.1f, 0.1f, 2f * o), S.Stone);
        Trim(walls, "EastCoping", new Vector3(o, WallHeight + 0.05f, 0f), new Vector3(t + 0.1f, 0.1f, 2f * o), S.Stone);
        for (float p = -Half + 7.5f; p < Half; p += 7.5f)
        {
            Solid(walls, "WestPier" + p, new Vector3(-o + 0.1f, WallHeight / 2f, p), new Vector3(0.5f, WallHeight + 0.2f, 0.5f), S.Brick);
            Solid(walls, "EastPier" + p, new Vector3(o - 0.1f, WallHeight / 2f, p), new Vector3(0.5f, WallHeight + 0.2f, 0.5f), S.Brick);
        }
        Solid(walls, "GatePierWest", new Vector3(-2.25f, 1.8f, -o), new Vector3(0.5f, 3.6f, 0.5f), S.Brick);
        Solid(walls, "GatePierEast", new Vector3(2.25f, 1.8f, -o), new Vector3(0.5f, 3.6f, 0.5f), S.Brick);
    }

    /// <summary>Iron bars <paramref name="height"/> tall across <paramref name="width"/> along x, with their rails;
    /// only seen: a barrier beside them does the stopping.</summary>
    static void Bars(Transform parent, string name, Vector3 foot, float width, float height)
    {
        var bars = Place(parent, name, foot);
        int count = (int)(width / 0.2f);
        for (int i = 0; i <= count; i++)
            Trim(bars, "Bar" + i, new Vector3(-width / 2f + i * width / count, height / 2f, 0f), new Vector3(0.03f, height, 0.03f), S.Iron);
        Trim(bars, "TopRail", new Vector3(0f, height - 0.1f, 0f), new Vector3(width, 0.05f, 0.05f), S.Iron);
        Trim(bars, "BottomRail", new Vector3(0f, 0.15f, 0f), new Vector3(width, 0.05f, 0.05f), S.Iron);
    }

    // No sun reaches through the fog: one wide, pale fill from high above gives the day its shape (each light
    // over the whole yard is paid for on every pixel of it).
    static void DaySky(Transform day)
    {
        var sky = Groups.Add(day, "DayLight").transform;
        PointLamp(sky, "Sky", new Vector3(0f, 18f, -4f), 36f, 0.75f, new Vector4(0.85f, 0.88f, 0.92f, 1f), bulb: false);
    }

    // ---- The drive: the car, checkpoint 1, the fence and the outer gate ----

    static void BuildDriveway(GameLevel level, Transform estate)
    {
        var save = level.continueGame;
        var driveway = Groups.Add(estate, "Driveway", new Vector3(0f, 0f, -13f)).transform;
        Floor(driveway, "Floor", new(drive.min.X, drive.min.Y + 13f), new(drive.max.X, drive.max.Y + 13f), S.Gravel);
        Trim(driveway, "KerbWest", new Vector3(-3.05f, 0.04f, 0.75f), new Vector3(0.1f, 0.08f, 6.5f), S.Stone);
        Trim(driveway, "KerbEast", new Vector3(3.05f, 0.04f, 0.75f), new Vector3(0.1f, 0.08f, 6.5f), S.Stone);

        // The drive ends at tppl, where the player gets out; the checkpoint stands between it and the gate.
        Markers.Add(driveway, "tppl", new Vector3(0f, 0.8f, -1f));
        var (save1, spawn1) = level.Checkpoint<CheckPointSave1>(driveway, "save1", new Vector3(0f, 1f, 1f),
            new Vector3(6f, 2f, 0.5f), new Vector3(0f, -0.24f, 1.5f));
        save.save1 = save1;
        save.teleportPosition = spawn1;
        save.GoalSave1.Add(save1);
        save.GoalSave2.Add(level.GoalTrigger(driveway, 3, new Vector3(0f, 1f, 3.5f), new Vector3(6f, 2f, 0.5f)));

        Car(driveway, new Vector3(-1.9f, 0f, 0.5f));
        // The gate key hangs on the post of a letter box by the drive.
        Solid(driveway, "LetterBoxPost", PrimitiveType.Cylinder, new Vector3(2.3f, 0.55f, -0.8f), new Vector3(0.1f, 1.1f, 0.1f), S.Weathered);
        Solid(driveway, "LetterBox", new Vector3(2.3f, 1.2f, -0.8f), new Vector3(0.35f, 0.3f, 0.45f), S.CarPaint);
        (save.KeyGate, save.KeyGateInventory) = level.Pickup(driveway, "KeyGate", new Vector3(2.3f, 1.37f, -0.8f), "KeyGateInventory");

        Fence(estate);
    }

    static void Car(Transform parent, Vector3 at)
    {
        var car = Place(parent, "Car", at);
        Solid(car, "Body", new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.7f, 4.3f), S.CarPaint);
        Solid(car, "Cabin", new Vector3(0f, 1.2f, -0.3f), new Vector3(1.6f, 0.55f, 2.2f), S.Glass);
        Trim(car, "Roof", new Vector3(0f, 1.49f, -0.3f), new Vector3(1.62f, 0.04f, 2f), S.CarPaint);
        Trim(car, "PillarFront", new Vector3(0f, 1.2f, 0.78f), new Vector3(1.62f, 0.55f, 0.06f), S.CarPaint);
        Trim(car, "PillarRear", new Vector3(0f, 1.2f, -1.38f), new Vector3(1.62f, 0.55f, 0.06f), S.CarPaint);
        var wheel = Quat.Euler(0f, 0f, 90f);
        foreach (var (x, z, n) in new[] { (-0.85f, 1.4f, "FL"), (0.85f, 1.4f, "FR"), (-0.85f, -1.4f, "RL"), (0.85f, -1.4f, "RR") })
            Turned(car, "Wheel" + n, PrimitiveType.Cylinder, new Vector3(x, 0.33f, z), new Vector3(0.66f, 0.22f, 0.66f), S.Rubber, wheel);
        var lamp = new Finish("Headlamp", new Vector4(0.9f, 0.9f, 0.8f, 1f));
        Trim(car, "HeadlampLeft", new Vector3(-0.6f, 0.75f, 2.16f), new Vector3(0.35f, 0.14f, 0.03f), lamp);
        Trim(car, "HeadlampRight", new Vector3(0.6f, 0.75f, 2.16f), new Vector3(0.35f, 0.14f, 0.03f), lamp);
        Trim(car, "TailLamps", new Vector3(0f, 0.8f, -2.16f), new Vector3(1.5f, 0.1f, 0.03f), new Finish("Tail lamp", Props.Red));
        Trim(car, "Plate", new Vector3(0f, 0.45f, 2.17f), new Vector3(0.5f, 0.12f, 0.02f), S.Trim);
    }

    // Iron railings between brick pillars; the outer gate's opening in the middle, its leaf comes with the lock.
    static void Fence(Transform estate)
    {
        var fence = Groups.Add(estate, "Fence", new Vector3(0f, 0f, SitePlan.FenceZ)).transform;
        const float gateHalf = 0.8f, height = 2f;
        float[] piers = { -Half, -11f, -7f, -3.5f, -gateHalf - 0.2f, gateHalf + 0.2f, 3.5f, 7f, 11f, Half };
        for (int i = 0; i < piers.Length; i++)
            Solid(fence, "Pillar" + i, new Vector3(piers[i], 1.2f, 0f), new Vector3(0.4f, 2.4f, 0.4f), S.Brick);
        for (int i = 0; i + 1 < piers.Length; i++)
        {
            if (i == 4) continue;
            float a = piers[i] + 0.2f, b = piers[i + 1] - 0.2f;
            Bars(fence, "Railing" + i, new Vector3((a + b) / 2f, 0f, 0f), b - a, height);
            Barrier(fence, "RailingBlock" + i, new Vector3((a + b) / 2f, 1.2f, 0f), new Vector3(b - a, 2.4f, 0.1f));
        }
        Doorway(fence, "OuterGate", Vector3.Zero, 0f, 2f * gateHalf, Architecture.DoorHeight, 0.06f, S.Iron, creatureOpens: false);
        Trim(fence, "GateArch", new Vector3(0f, 2.45f, 0f), new Vector3(2f * gateHalf + 0.8f, 0.1f, 0.12f), S.Iron);
    }

    // ---- The yard: the sheds, the trees, the table with the shed key, the well ----

    static void BuildYard(GameLevel level, Transform estate)
    {
        var save = level.continueGame;
        var yard = Groups.Add(estate, "Yard").transform;
        // From the gate to the porch.
        Floor(yard, "Path", new(-0.9f, SitePlan.FenceZ), new(0.9f, 3.6f), S.Paving, 0.02f, 0.05f);

        foreach (var (x, z, h) in new[]
        {
            (-12.5f, -12.5f, 5f), (11.5f, -12f, 4.5f), (-7f, -11.5f, 4f), (7.5f, -11f, 5.5f), (4.5f, -4f, 5f), (13f, 3f, 4.5f),
            (12.5f, 9f, 5.5f), (9.5f, 12.8f, 4f), (-1.8f, -6.8f, 4f), (-13.5f, -3f, 5f),
        })
            Tree(yard, x, z, h);

        var table = Place(yard, "GardenTable", new Vector3(4f, 0f, 0.5f));
        Solid(table, "Top", new Vector3(0f, 0.74f, 0f), new Vector3(1.4f, 0.05f, 0.9f), S.Weathered);
        foreach (var (x, z) in new[] { (-0.6f, -0.35f), (0.6f, -0.35f), (-0.6f, 0.35f), (0.6f, 0.35f) })
            Solid(table, "Leg" + x + z, new Vector3(x, 0.36f, z), new Vector3(0.06f, 0.72f, 0.06f), S.Weathered);
        Solid(table, "Bench", new Vector3(0f, 0.42f, -0.85f), new Vector3(1.4f, 0.06f, 0.35f), S.Weathered);
        Solid(table, "BenchLegs", new Vector3(0f, 0.2f, -0.85f), new Vector3(1.2f, 0.4f, 0.05f), S.Weathered);
        (save.KeySad, save.KeySadInventory) = level.Pickup(table, "KeySad", new Vector3(0.3f, 0.78f, 0.1f), "KeySadInventory");

        var gardenShed = Shed(yard, "GardenShed", new Vector3(-11f, 0f, -6f), 90f);
        (save.KeyHoz, save.KeyHozInventory) = level.Pickup(gardenShed, "KeyHoz", new Vector3(0.2f, 0.94f, 0.75f), "KeyHozInventory");
        Trim(gardenShed, "FlowerPots", new Vector3(-0.6f, 0.95f, 0.8f), new Vector3(0.5f, 0.2f, 0.25f), S.Rust);
        var utilityShed = Shed(yard, "UtilityShed", new Vector3(11f, 0f, -6f), -90f);
        (save.Saw, save.SawInventory) = level.Pickup(utilityShed, "Saw", new Vector3(-0.4f, 0.94f, 0.75f), "SawInventory");
        (save.lom, save.lomInventory) = level.Pickup(utilityShed, "lom", new Vector3(0.5f, 0.94f, 0.75f), "lomInventory");
        Solid(utilityShed, "Drum", PrimitiveType.Cylinder, new Vector3(-0.95f, 0.45f, -0.5f), new Vector3(0.55f, 0.9f, 0.55f), S.Rust);

        save.alleducations = Volumes.Add(yard, "alleducations", new Vector3(0f, 1f, -7.5f), new Vector3(4f, 2f, 1f));
        WellHead(yard);
    }

    static void Tree(Transform parent, float x, float z, float height)
    {
        var tree = Place(parent, "Tree", new Vector3(x, 0f, z));
        Solid(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, height * 0.35f, 0f), new Vector3(0.35f, height * 0.7f, 0.35f), S.Bark);
        float crown = height * 0.55f;
        Trim(tree, "Crown", new Vector3(0f, height * 0.7f, 0f), new Vector3(crown, crown * 0.9f, crown), S.Leaves, PrimitiveType.Sphere);
        Trim(tree, "CrownTop", new Vector3(0.3f, height * 0.9f, -0.2f), new Vector3(crown * 0.65f, crown * 0.6f, crown * 0.65f), S.Leaves,
            PrimitiveType.Sphere);
    }

    /// <summary>
    /// A board shed of 3 x 2.5 m under a lean-to roof, its door in the middle of the long side that looks
    /// towards <paramref name="facing"/> (0 north, 90 east). Inside: a workbench along the back wall, a shelf and
    /// a bare bulb. The returned group holds the inside: local x along the bench, z from the door to the bench.
    /// </summary>
    static Transform Shed(Transform parent, string name, Vector3 at, float facing)
    {
        var shed = Place(parent, name, at, facing + 180f);
        const float w = 1.5f, d = 1.25f, h = 2.3f, t = 0.1f;
        Floor(shed, "Floor", new(-w, -d), new(w, d), S.Boards, 0.1f, 0.15f);
        Wall(shed, "FrontWall", new(-w - t / 2f, -d), new(w + t / 2f, -d), S.Weathered, 0f, h + 0.2f, t, S.Boards,
            Opening.Door(w + t / 2f - 0.5f, name + "Door", height: 2.05f, creatureOpens: false));
        Wall(shed, "BackWall", new(-w - t / 2f, d), new(w + t / 2f, d), S.Weathered, 0f, h, t);
        Wall(shed, "LeftWall", new(-w, -d), new(-w, d), S.Weathered, 0f, h, t, null, Opening.Window(0.8f, 0.8f, 1.1f, 0.6f));
        Wall(shed, "RightWall", new(w, -d), new(w, d), S.Weathered, 0f, h, t);
        // A lean-to: high over the door, low at the back.
        Turned(shed, "Roof", PrimitiveType.Cube, new Vector3(0f, h + 0.14f, 0f), new Vector3(2f * w + 0.5f, 0.1f, 2f * d + 0.5f), S.RoofTiles,
            Quat.Euler(5f, 0f, 0f), solid: true);

        Solid(shed, "Workbench", new Vector3(0f, 0.5f, d - 0.35f), new Vector3(2.6f, 0.8f, 0.6f), S.Boards);
        Trim(shed, "BenchTop", new Vector3(0f, 0.91f, d - 0.35f), new Vector3(2.7f, 0.04f, 0.65f), S.Weathered);
        Trim(shed, "Shelf", new Vector3(0f, 1.6f, d - 0.15f), new Vector3(2.6f, 0.04f, 0.25f), S.Weathered);
        Trim(shed, "Tins", new Vector3(-0.7f, 1.7f, d - 0.15f), new Vector3(0.6f, 0.16f, 0.15f), S.Rust);
        PointLamp(shed, "Bulb", new Vector3(0f, h - 0.3f, 0f), 3.5f, 0.7f, new Vector4(1f, 0.85f, 0.6f, 1f));
        return shed;
    }

    // A stone ring round the shaft up from the well room, with its little roof and winch.
    static void WellHead(Transform yard)
    {
        var well = Place(yard, "WellHead", SitePlan.WellHead);
        const float hole = SitePlan.WellHole, rim = 0.3f, high = 0.6f;
        float off = hole / 2f + rim / 2f, len = hole + 2f * rim;
        Solid(well, "RimNorth", new Vector3(0f, high / 2f, off), new Vector3(len, high, rim), S.Stone);
        Solid(well, "RimSouth", new Vector3(0f, high / 2f, -off), new Vector3(len, high, rim), S.Stone);
        Solid(well, "RimWest", new Vector3(-off, high / 2f, 0f), new Vector3(rim, high, hole), S.Stone);
        Solid(well, "RimEast", new Vector3(off, high / 2f, 0f), new Vector3(rim, high, hole), S.Stone);
        Solid(well, "PostWest", new Vector3(-off, 1.3f, 0f), new Vector3(0.12f, 1.4f, 0.12f), S.Weathered);
        Solid(well, "PostEast", new Vector3(off, 1.3f, 0f), new Vector3(0.12f, 1.4f, 0.12f), S.Weathered);
        Turned(well, "Winch", PrimitiveType.Cylinder, new Vector3(0f, 1.5f, 0f), new Vector3(0.16f, len, 0.16f), S.Weathered,
            Quat.Euler(0f, 0f, 90f));
        Turned(well, "RoofNorth", PrimitiveType.Cube, new Vector3(0f, 2.15f, 0.45f), new Vector3(len + 0.3f, 0.05f, 1.1f), S.RoofTiles,
            Quat.Euler(35f, 0f, 0f));
        Turned(well, "RoofSouth", PrimitiveType.Cube, new Vector3(0f, 2.15f, -0.45f), new Vector3(len + 0.3f, 0.05f, 1.1f), S.RoofTiles,
            Quat.Euler(-35f, 0f, 0f));
        // The shaft's first metres, so the hole does not open on nothing.
        Trim(well, "ShaftNorth", new Vector3(0f, -1.5f, hole / 2f + 0.05f), new Vector3(hole, 3f, 0.1f), S.Stone);
        Trim(well, "ShaftSouth", new Vector3(0f, -1.5f, -hole / 2f - 0.05f), new Vector3(hole, 3f, 0.1f), S.Stone);
        Trim(well, "ShaftWest", new Vector3(-hole / 2f - 0.05f, -1.5f, 0f), new Vector3(0.1f, 3f, hole), S.Stone);
        Trim(well, "ShaftEast", new Vector3(hole / 2f + 0.05f, -1.5f, 0f), new Vector3(0.1f, 3f, hole), S.Stone);
    }

    // ---- The garden: hedges, beds, the pond, the pads; the cubes start scattered ----

    // A continue from checkpoint 2 puts the cubes back on their pads.
    static void BuildGarden(GameLevel level, Transform estate)
    {
        var save = level.continueGame;
        var garden = Groups.Add(estate, "Garden", new Vector3(-8f, 0f, 0f)).transform;
        save.GoalSave2.Add(level.GoalTrigger(garden, 4, new Vector3(3.5f, 1f, -1.5f), new Vector3(1f, 2f, 2f)));
        save.alleducations2 = Volumes.Add(garden, "alleducations2", new Vector3(3.8f, 1f, -1.5f), new Vector3(1f, 2f, 2f));

        // A low hedge on the yard side, open in the middle, and one along the north, open towards the greenhouse.
        Solid(garden, "HedgeSouth", new Vector3(5f, 0.45f, -7.5f), new Vector3(0.6f, 0.9f, 2f), S.Hedge);
        Solid(garden, "HedgeEastSouth", new Vector3(5f, 0.45f, -4.25f), new Vector3(0.6f, 0.9f, 3.5f), S.Hedge);
        Solid(garden, "HedgeEastNorth", new Vector3(5f, 0.45f, 2.25f), new Vector3(0.6f, 0.9f, 5.5f), S.Hedge);
        Solid(garden, "HedgeNorth", new Vector3(-4.5f, 0.45f, 4.7f), new Vector3(5f, 0.9f, 0.6f), S.Hedge);

        foreach (var (x, z, n) in new[] { (-5.5f, -0.5f, 1), (-5.5f, 2.5f, 2), (0.5f, -6f, 3) })
        {
            Walkable(garden, "Bed" + n, new Vector3(x, 0.12f, z), new Vector3(2.2f, 0.24f, 1.2f), S.Soil);
            for (int k = 0; k < 4; k++)
                Trim(garden, "Flowers" + n + k, new Vector3(x - 0.75f + k * 0.5f, 0.36f, z + (k % 2 == 0 ? 0.2f : -0.2f)),
                    new Vector3(0.28f, 0.24f, 0.28f), k % 2 == 0 ? S.Leaves : S.Hedge, PrimitiveType.Sphere);
        }
        var bench = Place(garden, "GardenBench", new Vector3(2.5f, 0f, 3.9f));
        Solid(bench, "Seat", new Vector3(0f, 0.44f, 0f), new Vector3(1.5f, 0.06f, 0.4f), S.Weathered);
        Solid(bench, "Back", new Vector3(0f, 0.75f, 0.2f), new Vector3(1.5f, 0.5f, 0.05f), S.Weathered);
        Solid(bench, "Legs", new Vector3(0f, 0.2f, 0f), new Vector3(1.3f, 0.4f, 0.3f), S.Weathered);

        Pond(garden, new Vector3(pond.min.X + pond.max.X, 0f, pond.min.Y + pond.max.Y) / 2f - new Vector3(-8f, 0f, 0f),
            pond.max - pond.min);

        var size = new Vector3(0.4f, 0.4f, 0.4f);
        save.Cube1 = Props.Add(garden, "Cube1", new Vector3(-5f, 0.2f, -4.2f), size, new Vector4(0.1f, 0.2f, 0.85f, 1f));
        save.Cube1.tag = GameTags.Cubeqblue;
        save.Cube2 = Props.Add(garden, "Cube2", new Vector3(3.5f, 0.2f, -6.4f), size, Props.Red);
        save.Cube2.tag = GameTags.Cubeqred;
        save.Cube3 = Props.Add(garden, "Cube3", new Vector3(-4.5f, 0.2f, 4f), size, new Vector4(0.9f, 0.8f, 0.1f, 1f));
        save.Cube3.tag = GameTags.Cubeqyellow;

        var pads = Groups.Add(garden, "Pads", new Vector3(0f, 0f, 3f)).transform;
        save.teleportPositioncube1 = Pad(pads, 1, -2f, new Vector4(0.2f, 0.35f, 1f, 1f));
        save.teleportPositioncube2 = Pad(pads, 2, 0f, new Vector4(1f, 0.2f, 0.15f, 1f));
        save.teleportPositioncube3 = Pad(pads, 3, 2f, new Vector4(1f, 0.85f, 0.2f, 1f));
    }

    /// <summary>A sunken pond one step deep with a stone edge; its floor (where fallen cubes end up) is
    /// "PondFloor".</summary>
    static void Pond(Transform garden, Vector3 centre, Vector2 size)
    {
        var pondGroup = Place(garden, "Pond", centre);
        const float depth = 0.28f, edge = 0.15f;
        Floor(pondGroup, "PondFloor", -size / 2f, size / 2f, S.Soil, -depth);
        float hx = size.X / 2f, hz = size.Y / 2f;
        // A flush stone edge: one step down into the water and one back out.
        Walkable(pondGroup, "EdgeNorth", new Vector3(0f, -depth / 2f, hz - edge / 2f), new Vector3(size.X, depth, edge), S.Stone);
        Walkable(pondGroup, "EdgeSouth", new Vector3(0f, -depth / 2f, -hz + edge / 2f), new Vector3(size.X, depth, edge), S.Stone);
        Walkable(pondGroup, "EdgeWest", new Vector3(-hx + edge / 2f, -depth / 2f, 0f), new Vector3(edge, depth, size.Y - 2f * edge), S.Stone);
        Walkable(pondGroup, "EdgeEast", new Vector3(hx - edge / 2f, -depth / 2f, 0f), new Vector3(edge, depth, size.Y - 2f * edge), S.Stone);
        Trim(pondGroup, "Water", new Vector3(0f, -0.1f, 0f), new Vector3(size.X - 2f * edge, 0.02f, size.Y - 2f * edge), S.Water);
        Trim(pondGroup, "LilyPad", new Vector3(0.6f, -0.08f, 0.2f), new Vector3(0.35f, 0.01f, 0.3f), S.Leaves, PrimitiveType.Cylinder);
    }

    static Transform Pad(Transform pads, int n, float x, Vector4 lamp)
    {
        string name = "Pad" + n;
        Walkable(pads, name, new Vector3(x, 0.025f, 0f), new Vector3(0.8f, 0.05f, 0.8f), S.Iron);
        // The indicator on its post behind the pad; it lights once the right cube stands on the pad.
        Solid(pads, name + "Post", PrimitiveType.Cylinder, new Vector3(x, 0.5f, 0.6f), new Vector3(0.08f, 1f, 0.08f), S.Iron);
        Props.Add(pads, name + "Lamp", new Vector3(x, 1.05f, 0.6f), new Vector3(0.14f, 0.14f, 0.14f), lamp * 0.5f, shape: PrimitiveType.Sphere);
        return Markers.Add(pads, "teleportPositioncube" + n, new Vector3(x, 0.3f, 0f));
    }

    // ---- The greenhouse beside the house: the basement key, and the night at its door ----

    static void BuildGreenhouse(GameLevel level, Transform estate)
    {
        var save = level.continueGame;
        var greenhouse = Groups.Add(estate, "Greenhouse", new Vector3(-11.5f, 0f, 10f)).transform;
        const float hx = 2.5f, hz = 3f, h = 2.4f;
        Floor(greenhouse, "Floor", new(-hx, -hz), new(hx, hz), S.Paving, 0.05f, 0.1f);
        var frame = S.Iron;
        Wall(greenhouse, "SouthWall", new(-hx - 0.05f, -hz), new(hx + 0.05f, -hz), S.Glass, 0f, h, 0.06f, frame,
            Opening.Door(hx + 0.05f - 0.55f, "GreenhouseGate", width: 1.1f, creatureOpens: false));
        Wall(greenhouse, "NorthWall", new(-hx - 0.05f, hz), new(hx + 0.05f, hz), S.Glass, 0f, h, 0.06f);
        Wall(greenhouse, "WestWall", new(-hx, -hz), new(-hx, hz), S.Glass, 0f, h, 0.06f);
        Wall(greenhouse, "EastWall", new(hx, -hz), new(hx, hz), S.Glass, 0f, h, 0.06f);
        Trim(greenhouse, "Plinth", new Vector3(0f, 0.2f, -hz), new Vector3(2f * hx + 0.1f, 0.4f, 0.1f), S.Brick);
        for (float x = -hx; x <= hx + 0.01f; x += 1.25f)
        {
            Trim(greenhouse, "RibSouth" + x, new Vector3(x, h / 2f, -hz), new Vector3(0.05f, h, 0.09f), frame);
            Trim(greenhouse, "RibNorth" + x, new Vector3(x, h / 2f, hz), new Vector3(0.05f, h, 0.09f), frame);
        }
        // A glass ridge roof on iron rafters.
        Turned(greenhouse, "RoofWest", PrimitiveType.Cube, new Vector3(-hx / 2f, h + 0.55f, 0f), new Vector3(hx * 1.18f, 0.03f, 2f * hz + 0.1f),
            S.Glass, Quat.Euler(0f, 0f, 25f));
        Turned(greenhouse, "RoofEast", PrimitiveType.Cube, new Vector3(hx / 2f, h + 0.55f, 0f), new Vector3(hx * 1.18f, 0.03f, 2f * hz + 0.1f),
            S.Glass, Quat.Euler(0f, 0f, -25f));
        Trim(greenhouse, "Ridge", new Vector3(0f, h + 1.15f, 0f), new Vector3(0.08f, 0.08f, 2f * hz + 0.1f), frame);
        Trim(greenhouse, "GableSouth", new Vector3(0f, h + 0.5f, -hz), new Vector3(2f * hx, 0.05f, 0.06f), frame);
        Trim(greenhouse, "GableNorth", new Vector3(0f, h + 0.5f, hz), new Vector3(2f * hx, 0.05f, 0.06f), frame);

        // Potting tables down both sides, the key on the far one.
        foreach (var (x, n) in new[] { (-1.75f, "West"), (1.75f, "East") })
        {
            Solid(greenhouse, "Table" + n, new Vector3(x, 0.45f, 0.3f), new Vector3(0.8f, 0.8f, 4.4f), S.Weathered);
            for (int k = 0; k < 5; k++)
            {
                Trim(greenhouse, "Pot" + n + k, new Vector3(x, 0.97f, -1.5f + k * 0.85f), new Vector3(0.26f, 0.24f, 0.26f), S.Rust,
                    PrimitiveType.Cylinder);
                Trim(greenhouse, "Plant" + n + k, new Vector3(x, 1.2f, -1.5f + k * 0.85f), new Vector3(0.4f, 0.35f, 0.4f), S.Leaves,
                    PrimitiveType.Sphere);
            }
        }
        Solid(greenhouse, "BackTable", new Vector3(0f, 0.45f, 2.5f), new Vector3(1.8f, 0.8f, 0.7f), S.Weathered);
        (save.padval, save.padvalInventory) = level.Pickup(greenhouse, "padval", new Vector3(0f, 0.89f, 2.4f), "padvalInventory");
        save.GoalSave2.Add(level.GoalTrigger(greenhouse, 5, new Vector3(0f, 1f, -2.2f), new Vector3(1.4f, 2f, 0.6f)));
        // At the exit: the teleport into the night, armed once the key is taken.
        save.Trigger1 = Volumes.Add(greenhouse, "Trigger1", new Vector3(0f, 1f, -3.6f), new Vector3(1.6f, 2f, 0.5f), active: false);
        save.GoalSave2.Add(save.Trigger1);
    }

    // ---- The house seen from the yard: porch, roof, chimney ----

    static void HouseOutside(Transform estate)
    {
        var outside = Groups.Add(estate, "HouseOutside").transform;
        float south = SitePlan.HouseOrigin.Z - SitePlan.HouseDepth / 2f, north = SitePlan.HouseOrigin.Z + SitePlan.HouseDepth / 2f;
        float hw = SitePlan.HouseWidth / 2f, eaves = SitePlan.UpperFloor + StoreyHeight + 0.1f;

        // The porch: a stone step before the door under a canopy on two posts.
        Walkable(outside, "PorchStep", new Vector3(0f, 0.075f, south - 0.7f), new Vector3(2.6f, 0.15f, 1.4f), S.Stone);
        Solid(outside, "PorchPostWest", new Vector3(-1.2f, 1.35f, south - 1.3f), new Vector3(0.14f, 2.4f, 0.14f), S.Trim);
        Solid(outside, "PorchPostEast", new Vector3(1.2f, 1.35f, south - 1.3f), new Vector3(0.14f, 2.4f, 0.14f), S.Trim);
        Turned(outside, "PorchRoof", PrimitiveType.Cube, new Vector3(0f, 2.7f, south - 0.7f), new Vector3(2.9f, 0.08f, 1.6f), S.RoofTiles,
            Quat.Euler(-12f, 0f, 0f));
        Trim(outside, "Plinth", new Vector3(0f, 0.2f, south - 0.12f), new Vector3(2f * hw + 0.1f, 0.4f, 0.05f), S.Stone);
        Trim(outside, "StringCourse", new Vector3(0f, SitePlan.UpperFloor - 0.1f, south - 0.12f), new Vector3(2f * hw + 0.1f, 0.15f, 0.06f),
            S.Stone);

        // A ridge roof east-west with stepped brick gables; the chimney rises from the east half.
        const float rise = 2.6f;
        float depth = north - south, slope = MathF.Atan2(rise, depth / 2f) * (180f / MathF.PI);
        float length = MathF.Sqrt(rise * rise + depth * depth / 4f) + 0.5f;
        float mid = (north + south) / 2f;
        Trim(outside, "Attic", new Vector3(0f, eaves + 0.05f, mid), new Vector3(2f * hw, 0.1f, depth), S.Weathered);
        Turned(outside, "RoofSouth", PrimitiveType.Cube, new Vector3(0f, eaves + rise / 2f, south + depth / 4f - 0.1f),
            new Vector3(2f * hw + 0.6f, 0.12f, length), S.RoofTiles, Quat.Euler(-slope, 0f, 0f));
        Turned(outside, "RoofNorth", PrimitiveType.Cube, new Vector3(0f, eaves + rise / 2f, north - depth / 4f + 0.1f),
            new Vector3(2f * hw + 0.6f, 0.12f, length), S.RoofTiles, Quat.Euler(slope, 0f, 0f));
        for (int step = 0; step < 4; step++)
        {
            float y = eaves + rise * (step + 0.5f) / 4f, width = depth * (1f - (step + 0.5f) / 4f);
            Trim(outside, "GableWest" + step, new Vector3(-hw + 0.1f, y, mid), new Vector3(0.2f, rise / 4f, width), S.Brick);
            Trim(outside, "GableEast" + step, new Vector3(hw - 0.1f, y, mid), new Vector3(0.2f, rise / 4f, width), S.Brick);
        }
        Solid(outside, "Chimney", new Vector3(3f, eaves + rise + 0.2f, 9.8f), new Vector3(0.9f, 2.4f, 1.2f), S.Brick);
        Solid(outside, "ChimneyCap", new Vector3(3f, eaves + rise + 1.45f, 9.8f), new Vector3(1.05f, 0.1f, 1.35f), S.Stone);
    }
}
