namespace Gloam.Game;

/// <summary>
/// Every area's doors, keypads, containers and props, placed once the areas stand. Doors that wait on a key
/// icon the items pass makes come in a second pass after it, so they watch that icon and no copy of it.
/// </summary>
internal static class WorldDoors
{
    public static void Build(GameLevel level)
    {
        ApartmentDoors.Build(level);
        EstateDoors.Build(level);
        HouseDoors.Build(level);
        BasementDoors.Build(level);
        DungeonDoors.Build(level);
        LaboratoryDoors.Build(level);
    }

    public static void Lock(GameLevel level)
    {
        ApartmentDoors.Lock(level);
        BasementDoors.Lock(level);
    }
}
