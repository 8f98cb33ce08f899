using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class ReachThroughWallsTests : IDisposable
{
    readonly HeadlessHost host;

    public ReachThroughWallsTests()
    {
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_elevator_lever_is_out_of_reach_of_a_player_on_the_basement_landing()
    {
        // The reach volume: 0.9 m ahead of the eye, radius 0.6; a body on the landing stands at least its
        // radius east of the landing's west wall.
        const float Reach = 0.9f + 0.6f, BodyRadius = 0.3f;
        var lever = SceneLookup.Named("ElevatorLever").GetComponent<BoxCollider>()!;
        float nearestBody = Basement.LandingMin.X + Architecture.WallThickness / 2f + BodyRadius;
        Assert.True(lever.bounds.max.X < nearestBody - Reach, $"the lever's volume reaches x {lever.bounds.max.X}; a player at the door stands at x {nearestBody}");
    }
}
