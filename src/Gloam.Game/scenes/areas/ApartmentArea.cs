/*
 * Builds the flat's geometry, furniture and lamps from fixed measurements and returns the room
 * transforms for the caller to fill with items and triggers. Build makes the walls, then each
 * room's shell, then furnishes the rooms through one method apiece, with Hall also serving the
 * vestibule. Coordinates are those of the whole flat, even inside a room, because the room groups
 * sit at its origin; only pieces hung under a furniture group use that group's own coordinates.
 * Many numbers depend on each other across methods and in Apartment, so a moved door or cabinet
 * has to be followed up there.
 */
using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.ApartmentKit;
using F = Gloam.Game.ApartmentKit.Finishes;

namespace Gloam.Game;

/// <summary>
/// The apartment, 12 x 9 m under 2.6 m ceilings, local origin at its south-west floor corner (x east, z north).
/// Along the north side lie the bedroom (where the player wakes), the bathroom and the kitchen; a hall runs
/// in front of them to the vestibule with the flat door in the east wall; the living room fills the south.
/// The hall has no working light: it needs the flashlight.
/// </summary>
public static class ApartmentArea
{
    /// <summary>
    /// Apartment uses half of this and of Depth to centre the flat on its area: the bed spawn
    /// becomes -100 - 6 + 2.5 = -103.5 in x and -4.5 + 6.9 = 2.4 in z. The room rectangles and
    /// furniture are written as plain numbers, so changing the constant alone moves walls away from
    /// them.
    /// </summary>
    public const float Width = 12f;
    public const float Depth = 9f;

    /// <summary>The hall side of the bedroom door (local), where the first walk ends.</summary>
    public static readonly Vector3 BedroomDoor = new(3.7f, 0f, 5.5f);

    /// <summary>The middle of the flat door's opening in the east wall (local, floor level).</summary>
    public static readonly Vector3 FlatDoorway = new(12f, 0f, 2.5f);

    /// <summary>Standing at the foot of the bed, facing the wardrobe where the flashlight waits (local body centre and yaw).</summary>
    public static readonly Vector3 BedSpawn = new(2.5f, 0.76f, 6.9f);
    /// <summary>
    /// Zero looks along z, to the north, where the wardrobe stands against the wall.
    /// </summary>
    public const float BedSpawnYaw = 0f;

    /// <summary>The low shoe box in the hall opposite the bedroom door, 0.35 m high.</summary>
    public static readonly Vector3 LowBox = new(3.4f, 0.35f, 4.33f);

    /// <summary>
    /// A null parent makes the flat a root object, and the default origin leaves its corner at the
    /// parent's origin. The returned rooms let the caller place things in the same coordinates as
    /// the furniture here.
    /// </summary>
    public static ApartmentRooms Build(Transform? parent, Vector3 origin = default)
    {
        var flat = new GameObject("ApartmentGeometry", parent).transform;
        flat.localPosition = origin;

        Walls(flat);
        // Each room is given by its south-west and north-east corners. The six rectangles cover
        // the 12 x 9 m without gap or overlap: 15.75 + 8.75 + 17.5 + 13.5 + 16.5 + 36 = 108 square
        // metres. Moving one edge means moving its neighbour's edge and the wall between them.
        var bedroom = Room(flat, "Bedroom", new(0f, 5.5f), new(4.5f, 9f), F.Carpet, F.Plaster);
        var bathroom = Room(flat, "Bathroom", new(4.5f, 5.5f), new(7f, 9f), F.FloorTiles, F.Plaster);
        var kitchen = Room(flat, "Kitchen", new(7f, 5.5f), new(12f, 9f), F.FloorTiles, F.Plaster);
        var hall = Room(flat, "Hall", new(0f, 4f), new(9f, 5.5f), F.Oak, F.Plaster);
        var vestibule = Room(flat, "Vestibule", new(9f, 0f), new(12f, 5.5f), F.Oak, F.Plaster);
        var living = Room(flat, "LivingRoom", new(0f, 0f), new(9f, 4f), F.Parquet, F.Plaster);

        // The wardrobe alone is handed back, since Apartment puts an Animator on it.
        var wardrobe = Bedroom(bedroom);
        Bathroom(bathroom);
        Kitchen(kitchen);
        Hall(hall, vestibule);
        LivingRoom(living);
        return new ApartmentRooms
        {
            flat = flat,
            bedroom = bedroom,
            bathroom = bathroom,
            kitchen = kitchen,
            hall = hall,
            vestibule = vestibule,
            livingRoom = living,
            wardrobe = wardrobe,
        };
    }

    /// <summary>
    /// Walls run along the shared edges of the rooms. A doorway is given by the distance from the
    /// wall's start to the opening and by the opening's width, so the bedroom door at 3.2 with
    /// width 1 is centred at 3.7, the x of BedroomDoor.
    /// </summary>
    static void Walls(Transform flat)
    {
        var walls = new GameObject("Walls", flat).transform;
        float h = WallThickness / 2f;

        // Outside walls, lengthened at the corners so they close.
        Wall(walls, "SouthWall", new(-h, 0f), new(Width + h, 0f), F.Wallpaper);
        // Starts at -h rather than 0, as the south wall does, so a doorway cut here would have to
        // count that extra half thickness in its distance.
        Wall(walls, "NorthWall", new(-h, Depth), new(Width + h, Depth), F.Painted);
        Wall(walls, "WestWall", new(0f, 0f), new(0f, Depth), F.Wallpaper);
        // The opening runs from z = 2 to 3, with its middle at the 2.5 of FlatDoorway. The leaf
        // and handle made in Hall use the same place and must move with it.
        Wall(walls, "EastWall", new(Width, 0f), new(Width, Depth), F.Painted, new Doorway(2f, 1f));

        // Between the hall and the rooms to the north: the bedroom, bathroom and kitchen doors.
        Wall(walls, "HallNorthWall", new(0f, 5.5f), new(Width, 5.5f), F.Painted,
            new Doorway(3.2f, 1f), new Doorway(5.3f, 0.9f), new Doorway(9.5f, 1f));
        // Between the hall and the living room: a wide opening.
        Wall(walls, "HallSouthWall", new(0f, 4f), new(9f, 4f), F.Wallpaper, new Doorway(4f, 1.4f));
        // Stops at z = 4, so the hall stays open to the vestibule between 4 and 5.5.
        Wall(walls, "VestibuleWall", new(9f, 0f), new(9f, 4f), F.Wallpaper);
        Wall(walls, "BedroomBathroomWall", new(4.5f, 5.5f), new(4.5f, Depth), F.RoseWallpaper);
        Wall(walls, "BathroomKitchenWall", new(7f, 5.5f), new(7f, Depth), F.WallTiles);
    }

    static Transform Bedroom(Transform room)
    {
        Bed(room, "Bed", new(0.06f, 7.6f), 90f);
        // The table is 0.5 high and the lamp shade reaches from 0.5 to 0.74, so the shade rests on
        // it and the light sits just above.
        Cabinet(room, "BedsideTable", new(0.3f, 8.68f), 90f, new Vector3(0.45f, 0.5f, 0.4f), F.DarkWood);
        PointLight(room, "BedsideLamp", new Vector3(0.3f, 0.75f, 8.68f), 3f, 0.6f, new Vector4(1f, 0.8f, 0.55f, 1f));
        Shape(room, "BedsideLampShade", PrimitiveType.Cylinder, new Vector3(0.3f, 0.62f, 8.68f), new Vector3(0.18f, 0.12f, 0.18f), F.LampShade, solid: false);
        // Turned by 180 degrees to face south into the room. Apartment places the flashlight at
        // this same x and z, 0.9 above the floor, so the two have to be moved together.
        var wardrobe = Cabinet(room, "Wardrobe", new(3.2f, 8.62f), 180f, new Vector3(1.2f, 2f, 0.6f), F.PaleWood);
        Table(room, "Desk", new(4.12f, 6.7f), new Vector3(0.6f, 0.75f, 1.2f), F.PaleWood);
        Chair(room, "DeskChair", new(3.6f, 6.7f), 90f, F.DarkWood);
        // 1 cm thick and centred at 0.005, it lies on the floor, and it is not solid, so it cannot
        // get in the player's way.
        Box(room, "Rug", new Vector3(2.2f, 0.005f, 7.3f), new Vector3(1.6f, 0.01f, 1.2f), new Finish("Red rug", new Vector4(0.55f, 0.24f, 0.2f, 1f), ProceduralTextures.Noise, 3f), solid: false);
        Picture(room, "Painting", new Vector3(0.07f, 1.6f, 6.2f), 90f, new Vector2(0.6f, 0.45f), new Vector4(0.3f, 0.45f, 0.55f, 1f));
        CeilingLamp(room, "CeilingLamp", new(2.25f, 7.25f), lit: true, range: 6f, intensity: 1.1f);
        return wardrobe;
    }

    static void Bathroom(Transform room)
    {
        // The parts are placed around the tub's middle: a low bottom with four sides 0.6 high,
        // which leaves the top open.
        var tub = Group(room, "Bathtub", new(5.45f, 8.55f));
        Box(tub, "Bottom", new Vector3(0f, 0.06f, 0f), new Vector3(1.7f, 0.12f, 0.75f), F.Porcelain);
        Box(tub, "SideFront", new Vector3(0f, 0.3f, -0.34f), new Vector3(1.7f, 0.6f, 0.07f), F.Porcelain);
        Box(tub, "SideBack", new Vector3(0f, 0.3f, 0.34f), new Vector3(1.7f, 0.6f, 0.07f), F.Porcelain);
        Box(tub, "EndWest", new Vector3(-0.82f, 0.3f, 0f), new Vector3(0.07f, 0.6f, 0.75f), F.Porcelain);
        Box(tub, "EndEast", new Vector3(0.82f, 0.3f, 0f), new Vector3(0.07f, 0.6f, 0.75f), F.Porcelain);

        // The quarter turn sends the group's forward direction west, so the cistern at local z =
        // -0.15 ends up at x = 6.8, towards the bathroom's east wall.
        var toilet = Group(room, "Toilet", new(6.65f, 6.4f), -90f);
        Shape(toilet, "Bowl", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0.1f), new Vector3(0.38f, 0.2f, 0.46f), F.Porcelain);
        Box(toilet, "Cistern", new Vector3(0f, 0.6f, -0.15f), new Vector3(0.4f, 0.38f, 0.18f), F.Porcelain);

        // Turned the other way, to face east: the mirror at local z = -0.2 lands at x = 4.6,
        // beside the west wall.
        var basin = Group(room, "Washbasin", new(4.8f, 6.9f), 90f);
        Box(basin, "Basin", new Vector3(0f, 0.8f, 0f), new Vector3(0.55f, 0.14f, 0.42f), F.Porcelain);
        Box(basin, "Pedestal", new Vector3(0f, 0.37f, -0.05f), new Vector3(0.16f, 0.74f, 0.16f), F.Porcelain);
        Box(basin, "Mirror", new Vector3(0f, 1.5f, -0.2f), new Vector3(0.5f, 0.7f, 0.02f), F.Steel, solid: false);
        CeilingLamp(room, "CeilingLamp", new(5.75f, 7.2f), lit: true, range: 4.5f, intensity: 0.8f, color: new Vector4(0.85f, 0.92f, 1f, 1f));
    }

    static void Kitchen(Transform room)
    {
        // A Block is placed by its lowest corner, unlike a Box, which is placed by its centre. The
        // counter therefore ends at height 0.88, exactly where the worktop starts, and the worktop
        // stands out 2 cm at the front and both ends.
        Block(room, "Counter", new Vector3(7.1f, 0f, 8.35f), new Vector3(4.1f, 0.88f, 0.6f), F.PaleWood);
        Block(room, "Worktop", new Vector3(7.08f, 0.88f, 8.33f), new Vector3(4.14f, 0.04f, 0.62f), F.Counter);
        Box(room, "Sink", new Vector3(8.1f, 0.915f, 8.65f), new Vector3(0.55f, 0.01f, 0.4f), F.Steel, solid: false);
        Box(room, "Stove", new Vector3(9.9f, 0.915f, 8.65f), new Vector3(0.6f, 0.01f, 0.55f), F.Black, solid: false);
        Block(room, "WallCupboards", new Vector3(7.1f, 1.6f, 8.6f), new Vector3(3.2f, 0.7f, 0.35f), F.PaleWood);
        // Its 0.7 m width starts at x = 11.2, where the counter ends.
        Cabinet(room, "Fridge", new(11.55f, 8.55f), 180f, new Vector3(0.7f, 1.85f, 0.7f), F.Porcelain);
        Table(room, "KitchenTable", new(9.3f, 6.9f), new Vector3(1.2f, 0.75f, 0.8f), F.PaleWood);
        Chair(room, "ChairWest", new(8.45f, 6.9f), 90f, F.DarkWood);
        Chair(room, "ChairEast", new(10.15f, 6.9f), -90f, F.DarkWood);
        CeilingLamp(room, "CeilingLamp", new(9.5f, 7.1f), lit: true, range: 6.5f, intensity: 1.2f, color: new Vector4(0.95f, 0.97f, 1f, 1f));
    }

    /// <summary>
    /// Furnishes both the hall and the vestibule it opens into. LowBox marks the middle of the shoe
    /// box's top, so half the height, 0.175, is taken off to get the box's centre; a new height has
    /// to be changed in LowBox, in that half and in the size.
    /// </summary>
    static void Hall(Transform hall, Transform vestibule)
    {
        // What the player jumps onto on the way out of the bedroom.
        Box(hall, "ShoeBox", LowBox - new Vector3(0f, 0.175f, 0f), new Vector3(0.8f, 0.35f, 0.45f), F.DarkWood);
        Picture(hall, "Photo", new Vector3(6.5f, 1.5f, 4.07f), 0f, new Vector2(0.4f, 0.3f), new Vector4(0.55f, 0.5f, 0.42f, 1f));
        // Unlit, so that the hall stays dark; the lamps of the neighbouring rooms are the lit
        // ones.
        CeilingLamp(hall, "BrokenLamp", new(4.5f, 4.75f), lit: false);

        // 0.9 high, and Apartment lays the flat key at 0.92 above this same spot, so moving or
        // resizing the cabinet means moving the key.
        Cabinet(vestibule, "ShoeCabinet", new(11.7f, 4f), -90f, new Vector3(0.9f, 0.9f, 0.35f), F.DarkWood);
        var rack = Group(vestibule, "CoatRack", new(9.35f, 1f));
        Shape(rack, "Pole", PrimitiveType.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(0.05f, 0.9f, 0.05f), F.DarkWood);
        Shape(rack, "Foot", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.02f, 0.4f), F.DarkWood);
        Box(rack, "Coat", new Vector3(0f, 1.35f, 0.1f), new Vector3(0.45f, 0.8f, 0.18f), new Finish(new Vector4(0.2f, 0.22f, 0.18f, 1f)), solid: false);
        Box(vestibule, "Doormat", new Vector3(11.5f, 0.005f, 2.5f), new Vector3(0.6f, 0.01f, 1f), new Finish("Doormat", new Vector4(0.4f, 0.33f, 0.26f, 1f), ProceduralTextures.Noise, 4f), solid: false);
        // The flat door's leaf, shut, filling its opening in the east wall.
        Box(vestibule, "FlatDoorLeaf", new Vector3(12f, 1.05f, 2.5f), new Vector3(0.06f, 2.1f, 1f), F.DarkWood);
        // Set on the inner face of the leaf, at 11.97, and 15 cm from the leaf's northern edge at
        // z = 3.
        Box(vestibule, "FlatDoorHandle", new Vector3(11.95f, 1f, 2.85f), new Vector3(0.04f, 0.03f, 0.14f), F.Brass, solid: false);
    }

    static void LivingRoom(Transform room)
    {
        // Turned to face west, across the coffee table to the television.
        Sofa(room, "Sofa", new(2.7f, 1.8f), -90f, 2.2f, F.Fabric);
        Table(room, "CoffeeTable", new(1.55f, 1.8f), new Vector3(0.6f, 0.42f, 1.1f), F.DarkWood);
        Box(room, "Rug", new Vector3(1.7f, 0.005f, 1.8f), new Vector3(2f, 0.01f, 2.4f), new Finish("Brown rug", new Vector4(0.62f, 0.52f, 0.38f, 1f), ProceduralTextures.Noise, 3f), solid: false);
        Sofa(room, "Armchair", new(1.6f, 3.35f), 180f, 0.95f, F.Fabric);

        Block(room, "TvStand", new Vector3(0.06f, 0f, 1.1f), new Vector3(0.45f, 0.5f, 1.4f), F.DarkWood);
        Box(room, "Tv", new Vector3(0.3f, 0.82f, 1.8f), new Vector3(0.35f, 0.6f, 0.9f), F.Black);
        // The television's front is at 0.3 + 0.175 = 0.475, and the screen, 1 cm thick and centred
        // at 0.48, begins right there, so it shows in front of the case.
        Box(room, "TvScreen", new Vector3(0.48f, 0.82f, 1.8f), new Vector3(0.01f, 0.5f, 0.8f), F.DeadScreen, solid: false);

        var shelf = Cabinet(room, "Bookshelf", new(8.7f, 2f), -90f, new Vector3(1.4f, 1.9f, 0.35f), F.DarkWood);
        // The books hang under the shelf and so turn with it. The rows are centred at 0.5, 1.05
        // and 1.6, the top one ending at 1.74, below the shelf's 1.9; a fourth row would stick out
        // above. Each row is less red and greener than the one under it.
        for (int i = 0; i < 3; i++)
            Box(shelf, "Books" + i, new Vector3(0f, 0.5f + 0.55f * i, 0.1f), new Vector3(1.2f, 0.28f, 0.2f),
                new Finish(new Vector4(0.5f - 0.12f * i, 0.2f + 0.1f * i, 0.18f, 1f)), solid: false);

        Cabinet(room, "RecordCabinet", new(7.6f, 3.7f), 180f, new Vector3(0.9f, 0.75f, 0.45f), F.PaleWood);
        Shape(room, "RecordPlayer", PrimitiveType.Cylinder, new Vector3(7.6f, 0.79f, 3.7f), new Vector3(0.32f, 0.02f, 0.32f), F.Black, solid: false);
        Picture(room, "Landscape", new Vector3(4.6f, 1.6f, 0.07f), 0f, new Vector2(1.1f, 0.7f), new Vector4(0.4f, 0.5f, 0.3f, 1f));

        CeilingLamp(room, "CeilingLamp", new(4.5f, 2f), lit: true, range: 7.5f, intensity: 1.3f);
        // The parts stand around the group's foot: the pole ends at 1.5, and the light at 1.45
        // lies inside the shade, which spans 1.35 to 1.75.
        var floorLamp = Group(room, "FloorLamp", new(3.3f, 0.35f));
        Shape(floorLamp, "Pole", PrimitiveType.Cylinder, new Vector3(0f, 0.75f, 0f), new Vector3(0.04f, 0.75f, 0.04f), F.Black);
        Shape(floorLamp, "Shade", PrimitiveType.Cylinder, new Vector3(0f, 1.55f, 0f), new Vector3(0.35f, 0.2f, 0.35f), F.LampShade, solid: false);
        PointLight(floorLamp, "Light", new Vector3(0f, 1.45f, 0f), 4f, 0.7f, new Vector4(1f, 0.82f, 0.6f, 1f));
    }
}
