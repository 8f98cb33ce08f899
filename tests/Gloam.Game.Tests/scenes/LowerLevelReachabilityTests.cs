using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>With every door open, the player walks from where a part of the level starts to each of its rooms:
/// from checkpoint 2 through the basement and the dungeon, from checkpoint 3 into the house cabin, and from the
/// lab cabin through the laboratory; and the creatures' own areas below the house and in the bad ending.</summary>
public sealed class LowerLevelReachabilityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public LowerLevelReachabilityTests()
    {
        GameScenes.RegisterAll();
        host.LoadScene(GameScene.Name);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string, string> Rooms => new()
    {
        { "save2Spawn", "BasementLanding" }, { "save2Spawn", "MachineRoom" }, { "save2Spawn", "StairFoot" },
        { "save2Spawn", "DungeonEntry" }, { "save2Spawn", "DungeonCorridor" }, { "save2Spawn", "GuardRoom" },
        { "save2Spawn", "Cell0" }, { "save2Spawn", "Cell1" }, { "save2Spawn", "Cell2" },
        { "save2Spawn", "CageRoom" }, { "save2Spawn", "CageInside" }, { "save2Spawn", "TrapFloor" },
        { "save2Spawn", "WellRoom" }, { "save2Spawn", "ladder2Bottom" },
        { "save3Spawn", "ElevatorLobby" }, { "save3Spawn", "HouseCabin" },
        { "LabCabin/Arrival", "LabEntry" }, { "LabCabin/Arrival", "GasRoom" }, { "LabCabin/Arrival", "SpecimenRoom" },
        { "LabCabin/Arrival", "CellInside" }, { "LabCabin/Arrival", "ControlRoom" }, { "LabCabin/Arrival", "GateSwitch" },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_player_walks_from_the_start_of_a_part_of_the_level_to_each_of_its_rooms(string start, string room)
    {
        LevelPaths.BuildForPlayer();
        var from = LevelPaths.Target(start);
        var to = LevelPaths.Target(room);
        Assert.True(LevelPaths.Walks(from, to, out var why), $"{start} to {room}: {why}");
    }

    [Fact]
    public void The_dungeon_is_an_area_of_its_own_for_the_zombie()
    {
        var path = new NavMeshPath();
        var corridor = LevelPaths.Target("DungeonCorridor");
        Assert.True(NavMesh.CalculatePath(corridor, LevelPaths.Target("CageRoom"), path));
        Assert.False(NavMesh.CalculatePath(corridor, LevelPaths.Target("MachineRoom"), path));
        Assert.False(NavMesh.CalculatePath(corridor, LevelPaths.Target("BasementLanding"), path));
    }

    [Fact]
    public void The_bad_ending_chase_runs_on_its_own_walkable_area_from_the_creature_to_the_stand_in()
    {
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(LevelPaths.Target("MonsterStart"), LevelPaths.Target("StandInPlace"), path));
        Assert.False(NavMesh.CalculatePath(LevelPaths.Target("MonsterStart"), LevelPaths.Target("DungeonCorridor"), path));
    }
}
