using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>
/// Every room of the level can be walked to: with every door open (no leaf stands in a doorway), a path for the
/// player's capsule leads from each checkpoint's spawn to each room of its part of the level; and the creature's
/// walkable area joins the yard, both floors of the house and the stairs through the doors it opens.
/// </summary>
public sealed class LevelReachabilityTests : IDisposable
{
    readonly HeadlessHost host;

    public LevelReachabilityTests()
    {
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>The rooms of each checkpoint's part of the level, by the names of their groups. A room is a
    /// group holding its walkable floor; add a row for each new room.</summary>
    public static TheoryData<int, string> Rooms => new()
    {
        { 1, "Driveway" }, { 1, "Yard" }, { 1, "GardenShed" }, { 1, "UtilityShed" }, { 1, "Garden" }, { 1, "Pond" },
        { 1, "Greenhouse" }, { 1, "EntranceHall" }, { 1, "Parlour" }, { 1, "Study" }, { 1, "HouseKitchen" }, { 1, "IronDoorRoom" },
        { 1, "LaserCorridor" }, { 1, "BackRoom" }, { 1, "UpperLanding" }, { 1, "GuestRoom" }, { 1, "UpperHall" }, { 1, "MasterBedroom" },
        { 1, "UpperBathroom" }, { 1, "LobbyShell" }, { 1, "BasementStairs" },
        { 2, "BasementLanding" }, { 2, "MachineRoom" }, { 2, "BasementStairs" }, { 2, "DungeonEntry" }, { 2, "DungeonCorridor" },
        { 2, "GuardRoom" }, { 2, "Cell0" }, { 2, "Cell1" }, { 2, "Cell2" }, { 2, "CageRoom" }, { 2, "TrapFloor" }, { 2, "WellRoom" },
        { 3, "LobbyShell" }, { 3, "HouseCabin" },
    };

    /// <summary>Where a continue from checkpoint <paramref name="n"/> sets the player down.</summary>
    static Vector3 Spawn(int n)
    {
        var save = SceneLookup.Only<SaveGame>();
        return (n switch { 1 => save.teleportPosition, 2 => save.teleportPosition2, _ => save.teleportPosition3 }).position;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_player_can_walk_from_the_checkpoint_to_every_room_of_its_part(int checkpoint, string room)
    {
        UseThePlayersArea();
        var from = Spawn(checkpoint) - new Vector3(0f, 0.75f, 0f);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(from, LevelRooms.Middle(room), path), $"no path from checkpoint {checkpoint} to {room}");
        Assert.True(LevelRooms.Holds(room, path.corners[^1]), $"the path to {room} ends at {path.corners[^1]}, outside it");
    }

    /// <summary>Replaces the walkable area with the player's own: its capsule, its step and slope, every door open
    /// and every seal lifted, every area joined.</summary>
    internal static void UseThePlayersArea()
    {
        foreach (var obstacle in EngineObject.FindObjectsOfType<NavMeshObstacle>(true)) obstacle.enabled = false;
        var sources = EngineObject.FindObjectsOfType<NavMeshSource>(true).Select(s =>
            new NavMeshBuildSource(s.transform.TransformPoint(s.center), s.size * Vector3.Abs(s.transform.lossyScale), s.transform.rotation,
                s.walkable, 0)).ToArray();
        NavMesh.RemoveAllNavMeshData();
        NavMesh.Build(sources, new NavMeshBuildSettings { agentRadius = 0.3f, agentHeight = 1.6f });
    }

    [Theory]
    [InlineData("EntranceHall")]
    [InlineData("Study")]
    [InlineData("HouseKitchen")]
    [InlineData("Parlour")]
    [InlineData("UpperLanding")]
    [InlineData("GuestRoom")]
    [InlineData("UpperBathroom")]
    public void The_creature_walks_from_the_yard_to_the_house_and_up_the_stairs(string room)
    {
        // The night it walks in: the day's bolt and tape gone, the front door barred.
        SceneLookup.Named("DayGroup").SetActive(false);
        SceneLookup.Named("lenta").SetActive(false);
        SceneLookup.Named("NightGroup").SetActive(true);
        host.Step();
        var yard = new Vector3(0f, 0f, -3f);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(yard, LevelRooms.Middle(room), path), $"the creature cannot reach {room}");
        Assert.True(LevelRooms.Holds(room, path.corners[^1]), $"the creature's path to {room} ends at {path.corners[^1]}");
    }
}
