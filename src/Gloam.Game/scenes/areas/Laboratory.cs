using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.ApartmentKit;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The laboratory, a separate block far below the estate (goals 12 and 13), 12 x 26 m under 2.6 m ceilings,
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

    /// <summary>Where the gate switch moves the cabin's wall: far below, out of every room.</summary>
    static readonly Vector3 WallAway = new(0f, -30f, 0f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var lab = Groups.Add(level.world, "Laboratory", origin).transform;
        Walls(lab);

        var entry = Room(lab, "Entry", new(West, EntrySouth), new(East, EntryNorth), U.LabFloor, U.LabCeiling);
        var gasRoom = Room(lab, "GasRoom", new(West, RoomsSouth), new(0f, EntrySouth), U.LabFloor, U.LabCeiling);
        var control = Room(lab, "ControlRoom", new(0f, RoomsSouth), new(East, EntrySouth), U.LabFloor, U.LabCeiling);
        var specimen = Room(lab, "SpecimenRoom", new(West, SpecimenSouth), new(East, RoomsSouth), U.LabFloor, U.LabCeiling);

        var cabin = ElevatorCabin.Build(lab, "LabCabin", new Vector3(0f, 0f, EntryNorth + WallThickness / 2f), 0f);
        // Across the middle of the cabin, keeping the way up shut until the gate switch moves it away.
        save.cubenoexit2 = Box(cabin, "cubenoexit2", new Vector3(0f, ElevatorCabin.Height / 2f, 1.1f),
            new Vector3(ElevatorCabin.Width, ElevatorCabin.Height, 0.1f), U.Hazard);
        save.cubenoexit2.isStatic = false;
        save.cubenoexit2.SetActive(false);
        Markers.Add(lab, "cubenoexit2Away", WallAway);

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
        // The doorway wall of the lab landing: the cabin's opening in the middle.
        Wall(walls, "LandingWall", new(West, EntryNorth), new(East, EntryNorth), U.LabPanel,
            new Doorway(-West - ElevatorCabin.DoorWidth / 2f, ElevatorCabin.DoorWidth));
        // Entry to the gas room (west) and to the control room (east): sliding doors.
        Wall(walls, "EntrySouthWall", new(West, EntrySouth), new(East, EntrySouth), U.LabWall,
            new Doorway(2.4f, 1.2f), new Doorway(8.4f, 1.2f));
        Wall(walls, "GasControlWall", new(0f, RoomsSouth), new(0f, EntrySouth), U.LabWall);
        // Gas room to the specimen room (west), specimen room to the control room (east, the card door).
        Wall(walls, "SpecimenNorthWall", new(West, RoomsSouth), new(East, RoomsSouth), U.LabWall,
            new Doorway(2.4f, 1.2f), new Doorway(8.4f, 1.2f));

        SlidingFrame(walls, "EntryGasDoor", new Vector3(-3f, 0f, EntrySouth));
        SlidingFrame(walls, "EntryControlDoor", new Vector3(3f, 0f, EntrySouth));
        SlidingFrame(walls, "GasSpecimenDoor", new Vector3(-3f, 0f, RoomsSouth));
        SlidingFrame(walls, "CardDoor", new Vector3(3f, 0f, RoomsSouth));
    }

    /// <summary>A steel frame round a 1.2 m opening in a wall along x, with the leaf's place ("Leaf") in the
    /// opening and the pocket it slides into beside it.</summary>
    static void SlidingFrame(Transform parent, string name, Vector3 at)
    {
        var frame = Groups.Add(parent, name, at).transform;
        const float w = 1.2f, d = 0.2f;
        Box(frame, "JambLeft", new Vector3(-w / 2f - 0.05f, DoorHeight / 2f, 0f), new Vector3(0.1f, DoorHeight, d), U.Steel);
        Box(frame, "JambRight", new Vector3(w / 2f + 0.05f, DoorHeight / 2f, 0f), new Vector3(0.1f, DoorHeight, d), U.Steel);
        Box(frame, "Head", new Vector3(0f, DoorHeight + 0.05f, 0f), new Vector3(w + 0.2f, 0.1f, d), U.Steel);
        Box(frame, "Track", new Vector3(0.6f, DoorHeight + 0.13f, 0f), new Vector3(2.5f, 0.06f, 0.08f), U.Iron, solid: false);
        Box(frame, "Sign", new Vector3(0f, DoorHeight + 0.3f, 0.11f), new Vector3(0.5f, 0.12f, 0.01f), U.Hazard, solid: false);
        Markers.Add(frame, "Leaf", new Vector3(0f, DoorHeight / 2f, 0f));
    }

    /// <summary>The hall the cabin opens into: a reception counter, benches, a notice board.</summary>
    static void Entry(GameLevel level, Transform entry)
    {
        Block(entry, "Counter", new Vector3(2.5f, 0f, 3.6f), new Vector3(2.6f, 1.05f, 0.6f), U.LabPanel);
        Block(entry, "CounterTop", new Vector3(2.45f, 1.05f, 3.55f), new Vector3(2.7f, 0.04f, 0.7f), U.Steel);
        Box(entry, "CounterScreen", new Vector3(3.2f, 1.3f, 3.9f), new Vector3(0.5f, 0.35f, 0.04f), U.Screen, solid: false);
        Block(entry, "Bench", new Vector3(-5.6f, 0f, 1.5f), new Vector3(0.5f, 0.45f, 2.2f), U.Steel);
        Box(entry, "NoticeBoard", new Vector3(-5.93f, 1.5f, 4f), new Vector3(0.02f, 0.8f, 1.2f), U.Planks, solid: false);
        Box(entry, "StripeWest", new Vector3(-3f, 0.003f, 0.6f), new Vector3(1.2f, 0.006f, 0.2f), U.Hazard, solid: false);
        Box(entry, "StripeEast", new Vector3(3f, 0.003f, 0.6f), new Vector3(1.2f, 0.006f, 0.2f), U.Hazard, solid: false);
        Markers.Add(entry, "EventLabPlace", new Vector3(0f, 1f, 4.8f));
        Markers.Add(entry, "TriggerCS5Place", new Vector3(0f, 1f, 3f));
        Tubes(entry, "Lamp", new(-3f, 3f), new(3f, 3f));
        level.GoalTrigger(entry, 12, new Vector3(-3f, 1f, 1f), new Vector3(1.6f, 2f, 0.5f));
    }

    /// <summary>Pipes and vents; the gas fills the middle of the room from wall to wall.</summary>
    static void GasRoom(Transform room)
    {
        for (int i = 0; i < 3; i++)
            Shape(room, "Pipe" + i, PrimitiveType.Cylinder, new Vector3(-5.7f, 1.2f + 0.35f * i, -4f), new Vector3(0.14f, 4f, 0.14f), U.Gas)
                .transform.localRotation = Quat.Euler(90f, 0f, 0f);
        Block(room, "Valves", new Vector3(-5.9f, 0f, -1.8f), new Vector3(0.5f, 1.4f, 0.9f), U.Paintwork);
        Box(room, "VentWest", new Vector3(-4.5f, 2.55f, -4f), new Vector3(0.8f, 0.08f, 0.8f), U.Grating, solid: false);
        Box(room, "VentEast", new Vector3(-1.5f, 2.55f, -4f), new Vector3(0.8f, 0.08f, 0.8f), U.Grating, solid: false);
        Box(room, "WarningSign", new Vector3(-0.07f, 1.6f, -2f), new Vector3(0.02f, 0.4f, 0.4f), U.Hazard, solid: false);
        Markers.Add(room, "GasZonePlace", new Vector3(-3f, 1.2f, -4f));
        Markers.Add(room, "FirstAidPlace", new Vector3(-0.15f, 1.3f, -6.5f));
        Tubes(room, "Lamp", new(-3f, -2f), new(-3f, -6f));
    }

    /// <summary>Tanks along the east wall, a steel table, the containment cell in the south-west corner with
    /// its release switch inside, and the red lamps of the lockdown (off until it starts).</summary>
    static void SpecimenRoom(Transform room)
    {
        for (int i = 0; i < 3; i++)
        {
            float z = -10.5f - 2.5f * i;
            var tank = Group(room, "Tank" + i, new(4.8f, z));
            Shape(tank, "Base", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(1f, 0.15f, 1f), U.Steel);
            Shape(tank, "Fluid", PrimitiveType.Cylinder, new Vector3(0f, 1.15f, 0f), new Vector3(0.8f, 0.85f, 0.8f), U.Specimen);
            Shape(tank, "Cap", PrimitiveType.Cylinder, new Vector3(0f, 2.1f, 0f), new Vector3(1f, 0.1f, 1f), U.Steel);
        }
        var table = Table(room, "SteelTable", new(0f, -12.5f), new Vector3(2f, 0.9f, 0.9f), U.Steel);
        Box(table, "Sheet", new Vector3(0f, 0.92f, 0f), new Vector3(1.8f, 0.02f, 0.8f), U.Glass, solid: false);

        // The cell: 3 x 3 m, its door in the north side, a window beside it.
        var cell = Groups.Add(room, "ContainmentCell").transform;
        Wall(cell, "CellEastWall", new(-3f, SpecimenSouth), new(-3f, -15f + WallThickness / 2f), U.LabPanel);
        Wall(cell, "CellNorthWall", new(West, -15f), new(-3f, -15f), U.LabPanel, new Doorway(0.2f, 1f));
        Box(cell, "CellWindow", new Vector3(-3.8f, 1.5f, -15f), new Vector3(1.2f, 0.8f, 0.02f), U.Glass, solid: false);
        Markers.Add(cell, "CellDoor", new Vector3(-5.3f, DoorHeight / 2f, -15f));
        Markers.Add(cell, "CellInside", new Vector3(-4.5f, 0.8f, -16.5f));
        var release = Group(cell, "ReleaseSwitch", new(-5.92f, -16.5f));
        Box(release, "Plate", new Vector3(0f, 1.3f, 0f), new Vector3(0.04f, 0.4f, 0.3f), U.Steel, solid: false);
        Box(release, "Lever", new Vector3(0.05f, 1.3f, 0f), new Vector3(0.06f, 0.2f, 0.05f), U.WarningRed, solid: false);
        PointLight(cell, "CellLamp", new Vector3(-4.5f, 2.3f, -16.5f), 4f, 0.6f, new Vector4(0.8f, 0.9f, 1f, 1f));
        Markers.Add(room, "CaptureTrapPlace", new Vector3(0f, 1f, -10f));

        var lockdown = Groups.Add(room, "LockdownLights", active: false).transform;
        PointLight(lockdown, "RedWest", new Vector3(-3f, 2.3f, -11f), 9f, 1.4f, new Vector4(1f, 0.1f, 0.08f, 1f));
        PointLight(lockdown, "RedEast", new Vector3(3f, 2.3f, -15f), 9f, 1.4f, new Vector4(1f, 0.1f, 0.08f, 1f));
        Tubes(room, "Lamp", new(0f, -10f), new(1.5f, -16f));
    }

    /// <summary>Desks of monitors along the east wall, the gate switch at the head of them.</summary>
    static void ControlRoom(GameLevel level, Transform room)
    {
        Block(room, "Console", new Vector3(5.1f, 0f, -7f), new Vector3(0.8f, 0.95f, 5.6f), U.LabPanel);
        for (int i = 0; i < 4; i++)
        {
            float z = -6.3f + 1.35f * i;
            Box(room, "Monitor" + i, new Vector3(5.7f, 1.45f, z), new Vector3(0.1f, 0.6f, 1.1f), U.Iron);
            Box(room, "MonitorScreen" + i, new Vector3(5.64f, 1.45f, z), new Vector3(0.01f, 0.5f, 1f), U.Screen, solid: false);
        }
        Chair(room, "OperatorChair", new(4.2f, -4f), 90f, U.Iron);
        var gate = Group(room, "GateSwitch", new(1.2f, -7.7f));
        Block(gate, "Desk", new Vector3(-0.5f, 0f, -0.2f), new Vector3(1f, 1f, 0.5f), U.Paintwork);
        Box(gate, "Button", new Vector3(0f, 1.03f, 0f), new Vector3(0.15f, 0.05f, 0.15f), U.WarningRed, solid: false);
        Tubes(room, "Lamp", new(3f, -2f), new(3f, -6f));
        level.GoalTrigger(room, 13, new Vector3(3f, 1f, -7f), new Vector3(1.6f, 2f, 0.5f));
    }

    /// <summary>Fluorescent tubes under the ceiling with their light, one per point.</summary>
    static void Tubes(Transform room, string name, params Vector2[] at)
    {
        for (int i = 0; i < at.Length; i++)
        {
            var p = at[i];
            Box(room, name + i, new Vector3(p.X, CeilingHeight - 0.04f, p.Y), new Vector3(0.25f, 0.05f, 1.4f), U.Tube, solid: false);
            PointLight(room, name + "Light" + i, new Vector3(p.X, CeilingHeight - 0.4f, p.Y), 8f, 1.1f, new Vector4(0.88f, 0.95f, 1f, 1f));
        }
    }
}
