/*
 * Asks the navigation mesh of the loaded game scene for paths; no body is moved. The constructor
 * loads the scene and steps one frame. The two player tests then replace the mesh through
 * LevelReachabilityTests.UseThePlayersArea, while the last two query the mesh as loaded and expect
 * some paths to fail.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>Below the house and in the laboratory: the player walks through the laboratory from the cabin a ride
/// sets it down in, and the zombie's and the bad ending's walkable areas keep to themselves.</summary>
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

    static Vector3 At(string name) => SceneLookup.Named(name).transform.position;

    [Theory]
    [InlineData("LabEntry")]
    [InlineData("GasRoom")]
    [InlineData("SpecimenRoom")]
    [InlineData("ControlRoom")]
    [InlineData("LabCabin")]
    public void The_player_walks_from_the_lab_cabin_to_every_room_of_the_laboratory(string room)
    {
        LevelReachabilityTests.UseThePlayersArea();
        // Arrival marks the middle of the body; 0.75 m, half the 1.5 m capsule, brings the start
        // down to the feet.
        var arrival = SceneLookup.Named("LabCabin").transform.Find("Arrival")!.position - new Vector3(0f, 0.75f, 0f);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(arrival, LevelRooms.Middle(room), path), $"no path from the lab cabin to {room}");
        Assert.True(LevelRooms.Holds(room, path.corners[^1]), $"the path to {room} ends at {path.corners[^1]}, outside it");
    }

    [Theory]
    [InlineData("LabCabin/Arrival", "CellInside")]
    [InlineData("LabCabin/Arrival", "GateSwitch")]
    [InlineData("save2Spawn", "CageInside")]
    [InlineData("save2Spawn", "ladder2Bottom")]
    public void The_player_reaches_the_places_inside_rooms_the_story_uses(string from, string to)
    {
        LevelReachabilityTests.UseThePlayersArea();
        var parts = from.Split('/');
        // A plain name is looked up in the whole scene. With a slash, only the parent has to be
        // unique, because Named throws on a repeated name and Find then looks under that parent.
        var start = parts.Length == 1 ? At(from) : SceneLookup.Named(parts[0]).transform.Find(parts[1])!.position;
        Assert.True(NavMesh.SamplePosition(At(to), out var end, 1f), $"no open floor within 1 m of {to}");
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(start - new Vector3(0f, 0.75f, 0f), end.position, path), $"no path from {from} to {to}");
    }

    [Fact]
    public void The_dungeon_is_an_area_of_its_own_for_the_zombie()
    {
        // UseThePlayersArea must not be called here: it joins the areas and disables the
        // obstacles, so the two failing paths below would no longer test the separation.
        var path = new NavMeshPath();
        var corridor = LevelRooms.Middle("DungeonCorridor");
        Assert.True(NavMesh.CalculatePath(corridor, LevelRooms.Middle("CageRoom"), path));
        Assert.True(NavMesh.CalculatePath(corridor, LevelRooms.Middle("WellRoom"), path));
        Assert.False(NavMesh.CalculatePath(corridor, LevelRooms.Middle("MachineRoom"), path));
        Assert.False(NavMesh.CalculatePath(corridor, LevelRooms.Middle("BasementLanding"), path));
    }

    [Fact]
    public void The_bad_ending_chase_runs_on_its_own_walkable_area_from_the_creature_to_the_stand_in()
    {
        var path = new NavMeshPath();
        // This path also proves that MonsterStart lies on the mesh, so the failure below cannot
        // come from a bad starting point.
        Assert.True(NavMesh.CalculatePath(At("MonsterStart"), At("StandInPlace"), path));
        Assert.False(NavMesh.CalculatePath(At("MonsterStart"), LevelRooms.Middle("DungeonCorridor"), path));
    }
}
