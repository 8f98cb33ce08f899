using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The laboratory, a separate block far below the estate (goals 12 and 13), 12 x 24 m under 2.8 m ceilings,
/// local origin on the floor in the middle of the entry's south wall (x east, z north). The lab cabin opens
/// south into the entry hall. From the entry one sliding door leads west-south into the gas room, another
/// east-south into the control room. Both open south into the specimen room, whose south-west corner is
/// the containment cell. The way round is entry, gas room, specimen room, control room (the card door),
/// and back to the entry.
/// </summary>
internal static class Laboratory
{
    static readonly Vector3 origin = new(0f, -60f, 0f);

    public const float West = -6f, East = 6f;
    public const float EntrySouth = 0f, EntryNorth = 6f;
    public const float RoomsSouth = -8f;
    public const float SpecimenSouth = -18f;
    const float SlidingWidth = 1.2f;

    /// <summary>Where the gate switch moves the cabin's wall: far below, out of every room.</summary>
    static readonly Vector3 WallAway = new(0f, -30f, 0f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var lab = Groups.Add(level.world, "Laboratory", origin).transform;
        Walls(lab);

        var entry = Rooms.Add(lab, "LabEntry", new(West, EntrySouth), new(East, EntryNorth), U.LabFloor, U.LabCeiling);
        var gasRoom = Rooms.Add(lab, "GasRoom", new(West, RoomsSouth), new(0f, EntrySouth), U.LabFloor, U.LabCeiling);
        var control = Rooms.Add(lab, "ControlRoom", new(0f, RoomsSouth), new(East, EntrySouth), U.LabFloor, U.LabCeiling);
        var specimen = Rooms.Add(lab, "SpecimenRoom", new(West, SpecimenSouth), new(East, RoomsSouth), U.LabFloor, U.LabCeiling);

        var cabin = ElevatorCabin.Build(lab, "LabCabin", new Vector3(0f, 0f, EntryNorth + WallThickness / 2f), 0f);
        // Across the middle of the cabin, keeping the way up shut until the gate switch moves it away.
        save.cubenoexit2 = Solid(cabin, "cubenoexit2", new Vector3(0f, ElevatorCabin.Height / 2f, 1.1f),
            new Vector3(ElevatorCabin.Width, ElevatorCabin.Height, 0.1f), U.Hazard);
        save.cubenoexit2.isStatic = false;
        save.cubenoexit2.SetActive(false);
        Place(lab, "cubenoexit2Away", WallAway);
        ElevatorCabin.CallPanelVolume(cabin, "LabCallPanel");

        Entry(level, entry);
        GasRoom(gasRoom);
        SpecimenRoom(specimen);
        ControlRoom(level, control);
    }

    static void Walls(Transform lab)
    {
        var walls = Groups.Add(lab, "Walls").transform;
        float h = WallThickness / 2f;
        Wall(walls, "WestWall", new(West, SpecimenSouth - h), new(West, EntryNorth + h), U.LabWall);
        Wall(walls, "EastWall", new(East, SpecimenSouth - h), new(East, EntryNorth + h), U.LabWall);
        Wall(walls, "SouthWall", new(West, SpecimenSouth), new(East, SpecimenSouth), U.LabPanel);
        // The doorway wall of the lab landing: the cabin's opening in the middle, the landing door's place in it.
        Wall(walls, "LandingWall", new(West, EntryNorth), new(East, EntryNorth), U.LabPanel, 0f, StoreyHeight, WallThickness, U.Steel,
            Opening.Door(-West - DoorWidth / 2f, "LabLandingDoor"));
        // Entry to the gas room (west) and to the control room (east), gas room to the specimen room (west),
        // specimen room to the control room (east, the card door): all sliding doors.
        Wall(walls, "EntrySouthWall", new(West, EntrySouth), new(East, EntrySouth), U.LabWall, 0f, StoreyHeight, WallThickness, U.Steel,
            Opening.Door(2.4f, "EntryGasDoor", SlidingWidth), Opening.Door(8.4f, "EntryControlDoor", SlidingWidth));
        Wall(walls, "GasControlWall", new(0f, RoomsSouth + h), new(0f, EntrySouth - h), U.LabWall);
        Wall(walls, "SpecimenNorthWall", new(West, RoomsSouth), new(East, RoomsSouth), U.LabWall, 0f, StoreyHeight, WallThickness, U.Steel,
            Opening.Door(2.4f, "GasSpecimenDoor", SlidingWidth), Opening.Door(8.4f, "CardDoor", SlidingWidth));

        foreach (var (name, x, z) in new[] { ("EntryGasDoor", -3f, EntrySouth), ("EntryControlDoor", 3f, EntrySouth),
                     ("GasSpecimenDoor", -3f, RoomsSouth), ("CardDoor", 3f, RoomsSouth) })
            SlidingGear(walls, name, new Vector3(x, 0f, z));
    }

    /// <summary>Over a sliding doorway: the track its leaf runs on into the wall beside it, and a hazard sign.</summary>
    static void SlidingGear(Transform parent, string door, Vector3 at)
    {
        var gear = Place(parent, door + "Gear", at);
        Trim(gear, "Track", new Vector3(0.6f, DoorHeight + 0.13f, 0f), new Vector3(2.5f, 0.06f, WallThickness + 0.08f), U.Iron);
        Trim(gear, "SignNorth", new Vector3(0f, DoorHeight + 0.35f, WallThickness / 2f + 0.01f), new Vector3(0.5f, 0.12f, 0.01f), U.Hazard);
        Trim(gear, "SignSouth", new Vector3(0f, DoorHeight + 0.35f, -WallThickness / 2f - 0.01f), new Vector3(0.5f, 0.12f, 0.01f), U.Hazard);
    }

    /// <summary>The hall the cabin opens into: a reception counter, a bench, a notice board.</summary>
    static void Entry(GameLevel level, Transform entry)
    {
        Solid(entry, "Counter", new Vector3(3.8f, 0.525f, 3.9f), new Vector3(2.6f, 1.05f, 0.6f), U.LabPanel);
        Trim(entry, "CounterTop", new Vector3(3.8f, 1.07f, 3.85f), new Vector3(2.7f, 0.04f, 0.7f), U.Steel);
        Trim(entry, "CounterScreen", new Vector3(4.4f, 1.3f, 4.05f), new Vector3(0.5f, 0.35f, 0.04f), U.Screen);
        Solid(entry, "Bench", new Vector3(-5.35f, 0.225f, 2.6f), new Vector3(0.5f, 0.45f, 2.2f), U.Steel);
        Trim(entry, "NoticeBoard", new Vector3(-5.89f, 1.5f, 4.4f), new Vector3(0.02f, 0.8f, 1.2f), U.Planks);
        Trim(entry, "StripeWest", new Vector3(-3f, 0.003f, 0.6f), new Vector3(1.2f, 0.006f, 0.2f), U.Hazard);
        Trim(entry, "StripeEast", new Vector3(3f, 0.003f, 0.6f), new Vector3(1.2f, 0.006f, 0.2f), U.Hazard);
        Place(entry, "EventLabPlace", new Vector3(0f, 1f, 4.8f));
        Place(entry, "TriggerCS5Place", new Vector3(0f, 1f, 3f));
        Place(entry, "BookPlace8", new Vector3(-5.35f, 0.5f, 2f));
        Rooms.Tubes(entry, "Lamp", StoreyHeight, U.Tube, new(-3f, 3f), new(3f, 3f));
        level.GoalTrigger(entry, 12, new Vector3(-3f, 1f, 1f), new Vector3(1.6f, 2f, 0.5f));
    }

    /// <summary>Pipes and vents; the gas fills the middle of the room from wall to wall.</summary>
    static void GasRoom(Transform room)
    {
        for (int i = 0; i < 3; i++)
            Trim(room, "Pipe" + i, new Vector3(-5.75f, 1.2f + 0.35f * i, -4f), new Vector3(0.14f, 0.14f, 7.6f), U.Gas);
        Solid(room, "Valves", new Vector3(-5.6f, 0.7f, -1.4f), new Vector3(0.6f, 1.4f, 0.9f), U.Paintwork);
        Trim(room, "VentWest", new Vector3(-4.5f, StoreyHeight - 0.04f, -4f), new Vector3(0.55f, 0.06f, 0.55f), U.Grating);
        Trim(room, "VentEast", new Vector3(-1.5f, StoreyHeight - 0.04f, -4f), new Vector3(0.55f, 0.06f, 0.55f), U.Grating);
        Trim(room, "WarningSign", new Vector3(-0.11f, 1.6f, -2f), new Vector3(0.02f, 0.4f, 0.4f), U.Hazard);
        Place(room, "GasZonePlace", new Vector3(-3f, 1.2f, -4f));
        Place(room, "FirstAidPlace", new Vector3(-0.2f, 1.3f, -6.5f));
        Rooms.Tubes(room, "Lamp", StoreyHeight, U.Tube, new(-3f, -2f), new(-3f, -6f));
    }

    /// <summary>Tanks along the east wall, a steel table, the containment cell in the south-west corner with
    /// its release switch inside, and the red lamps of the lockdown (off until it starts).</summary>
    static void SpecimenRoom(Transform room)
    {
        for (int i = 0; i < 3; i++)
        {
            float z = -10.5f - 2.5f * i;
            var tank = Place(room, "Tank" + i, new Vector3(4.8f, 0f, z));
            Solid(tank, "Base", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(1f, 0.3f, 1f), U.Steel);
            Solid(tank, "Fluid", PrimitiveType.Cylinder, new Vector3(0f, 1.15f, 0f), new Vector3(0.8f, 1.7f, 0.8f), U.Specimen);
            Trim(tank, "Cap", new Vector3(0f, 2.1f, 0f), new Vector3(1f, 0.2f, 1f), U.Steel, PrimitiveType.Cylinder);
        }
        var table = ApartmentKit.Table(room, "SteelTable", new(0f, -12.5f), new Vector3(2f, 0.9f, 0.9f), U.Steel);
        Trim(table, "Sheet", new Vector3(0f, 0.92f, 0f), new Vector3(1.8f, 0.02f, 0.8f), U.Glass);
        Place(room, "BookPlace9", new Vector3(0.6f, 0.95f, -12.5f));

        // The cell: 3 x 3 m, its door in the north side, a window beside it.
        var cell = Groups.Add(room, "ContainmentCell").transform;
        Wall(cell, "CellEastWall", new(-3f, SpecimenSouth + WallThickness / 2f), new(-3f, -15f + WallThickness / 2f), U.LabPanel);
        Wall(cell, "CellNorthWall", new(West + WallThickness / 2f, -15f), new(-3f, -15f), U.LabPanel, 0f, StoreyHeight, WallThickness, U.Steel,
            Opening.Door(0.2f, "CellDoor"), Opening.Window(1.5f, 1.2f, 1f, 0.8f));
        Place(cell, "CellInside", new Vector3(-4.5f, 0.8f, -16.5f));
        var release = Place(cell, "ReleaseSwitch", new Vector3(-5.88f, 0f, -16.5f));
        Trim(release, "Plate", new Vector3(0f, 1.3f, 0f), new Vector3(0.04f, 0.4f, 0.3f), U.Steel);
        Trim(release, "Lever", new Vector3(0.05f, 1.3f, 0f), new Vector3(0.06f, 0.2f, 0.05f), U.WarningRed);
        PointLamp(cell, "CellLamp", new Vector3(-4.5f, 2.4f, -16.5f), 4f, 0.6f, new Vector4(0.8f, 0.9f, 1f, 1f));
        Place(room, "CaptureTrapPlace", new Vector3(0f, 1f, -10f));

        var lockdown = Groups.Add(room, "LockdownLights", active: false).transform;
        PointLamp(lockdown, "RedWest", new Vector3(-3f, 2.4f, -11f), 9f, 1.4f, new Vector4(1f, 0.1f, 0.08f, 1f));
        PointLamp(lockdown, "RedEast", new Vector3(3f, 2.4f, -15f), 9f, 1.4f, new Vector4(1f, 0.1f, 0.08f, 1f));
        Rooms.Tubes(room, "Lamp", StoreyHeight, U.Tube, new(0f, -10f), new(1.5f, -16f));
    }

    /// <summary>Desks of monitors along the east wall, the gate switch at the head of them.</summary>
    static void ControlRoom(GameLevel level, Transform room)
    {
        Solid(room, "Console", new Vector3(5.5f, 0.475f, -4.2f), new Vector3(0.8f, 0.95f, 5.6f), U.LabPanel);
        for (int i = 0; i < 4; i++)
        {
            float z = -6.2f + 1.35f * i;
            Trim(room, "Monitor" + i, new Vector3(5.75f, 1.45f, z), new Vector3(0.1f, 0.6f, 1.1f), U.Iron);
            Trim(room, "MonitorScreen" + i, new Vector3(5.69f, 1.45f, z), new Vector3(0.01f, 0.5f, 1f), U.Screen);
        }
        ApartmentKit.Chair(room, "OperatorChair", new(4.5f, -4f), 90f, U.Iron);
        var gate = Place(room, "GateSwitch", new Vector3(1.2f, 0f, -7.3f));
        Solid(gate, "Desk", new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 0.5f), U.Paintwork);
        Trim(gate, "Button", new Vector3(0f, 1.03f, 0f), new Vector3(0.15f, 0.05f, 0.15f), U.WarningRed);
        Place(room, "BookPlace10", new Vector3(5.4f, 1f, -1.8f));
        Place(room, "SoundsEventENDPlace", new Vector3(3f, 1.5f, -4f));
        Rooms.Tubes(room, "Lamp", StoreyHeight, U.Tube, new(3f, -2f), new(3f, -6f));
        level.GoalTrigger(room, 13, new Vector3(3f, 1f, -6.5f), new Vector3(1.6f, 2f, 0.5f));
    }
}
