namespace Gloam.Game;

/// <summary>The walkable areas of the level. Floors of different areas never join, so an agent built on one
/// stays in it: the creature in the estate, the zombie in the dungeon, the chase in the bad ending's set.</summary>
internal static class NavAreas
{
    public const int Estate = 0;
    public const int Dungeon = 1;
    public const int BadEnding = 2;
}
