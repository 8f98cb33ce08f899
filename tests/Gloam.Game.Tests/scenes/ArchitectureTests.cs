/*
 * Builds pieces of level geometry through Architecture inside a PlayerStage, then checks them by
 * measuring transforms or by walking a real player body against them. Each test opens its own
 * stage, creates its objects in the Load callback and steps once before it measures or presses a
 * key. Objects needed afterwards leave the callback through captured locals, so those must not be
 * read before Load has run.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Game.Tests.Player;
using static Gloam.Game.ApartmentKit;

namespace Gloam.Game.Tests;

/// <summary>The level's building blocks, walked by the real player: stairs climb, doorways let through,
/// walls and panes stop, ramps refuse to be too steep.</summary>
public sealed class ArchitectureTests
{
    [Theory]
    [InlineData(0.5f, 0.6f)]
    [InlineData(1.4f, 2f)]
    [InlineData(3f, 3.6f)]
    public void Stairs_keep_every_step_low_and_end_at_their_rise(float rise, float run)
    {
        using var stage = new PlayerStage();
        Transform stairs = null!;
        stage.Load(() => stairs = Architecture.Stairs(new GameObject("Site").transform, "Stairs", Vector3.Zero, 0f, 1.2f, rise, run, Finishes.Oak));
        stage.Step();
        // A step's top is its centre height plus half its vertical scale, which takes the step to
        // be one unit tall before scaling. Other children are filtered out by name, and child
        // order must run from the bottom step up.
        var tops = Enumerable.Range(0, stairs.childCount).Select(stairs.GetChild).Where(t => t.name.StartsWith("Step"))
            .Select(t => t.localPosition.Y + t.localScale.Y / 2f).ToArray();
        // Pairs each top with the one below it, starting from the ground at 0: tops of 0.2, 0.4
        // and 0.6 give three rises of 0.2. The lower bound also fails a step that is level with,
        // or under, the one before.
        Assert.All(tops.Zip(tops.Prepend(0f)), p => Assert.InRange(p.First - p.Second, 0.01f, Architecture.MaxStep));
        Assert.Equal(rise, tops[^1], 3);
    }

    [Fact]
    public void The_player_walks_up_a_storey_of_stairs_and_through_a_doorway_at_the_top()
    {
        using var stage = new PlayerStage();
        PlayerParts parts = null!;
        DoorwayMark door = null!;
        stage.Load(() =>
        {
            var site = new GameObject("Site").transform;
            Architecture.Floor(site, "Ground", new Vector2(-3f, -3f), new Vector2(3f, 2f), Finishes.Oak);
            Architecture.Stairs(site, "Stairs", new Vector3(0f, 0f, 2f), 0f, 1.2f, 3f, 3.6f, Finishes.Oak);
            // Starts at Z 5.6 because the stairs begin at 2 and run 3.6, and lies at height 3 to
            // match their rise, so the player can step straight across.
            Architecture.Floor(site, "Upper", new Vector2(-3f, 5.6f), new Vector2(3f, 10f), Finishes.Oak, 3f);
            var wall = Architecture.Wall(site, "Wall", new Vector2(-3f, 7f), new Vector2(3f, 7f), Finishes.Plaster, 3f, 2.8f,
                Architecture.WallThickness, null, Opening.Door(2.5f, "TestDoor"));
            door = wall.GetComponentsInChildren<DoorwayMark>(true)[0];
            parts = PlayerBuilder.BuildParts(null, new Vector3(0f, 1f, 0f));
            parts.Wire(stage.platform);
        });
        stage.Step();
        stage.input.Press(KeyCode.W);
        // The wall stands at Z 7, so getting past 8.5 takes both the climb and the doorway; 900
        // caps the wait.
        stage.StepUntil(() => parts.player.transform.position.Z > 8.5f, 900);
        var at = parts.player.transform.position;
        Assert.True(at.Z > 8.5f, $"stopped at {at}");
        Assert.InRange(at.Y, 3f, 4f);

        // The leaf's place: the threshold's middle, looking through the wall.
        Assert.Equal(new Vector3(0f, 3f, 7f), door.transform.position);
        // Two unit vectors have a dot product of 1 only when they point the same way; a door
        // facing backwards would give -1.
        Assert.Equal(1f, Vector3.Dot(door.transform.forward, Vector3.UnitZ), 3);
        Assert.True(door.width >= 0.9f && door.height >= 2f);
    }

    [Fact]
    public void Walls_and_window_panes_stop_the_player()
    {
        using var stage = new PlayerStage();
        PlayerParts parts = null!;
        stage.Load(() =>
        {
            var site = new GameObject("Site").transform;
            Architecture.Floor(site, "Ground", new Vector2(-3f, -3f), new Vector2(3f, 6f), Finishes.Oak);
            // A low window the player could step through were its pane not solid.
            Architecture.Wall(site, "Wall", new Vector2(-3f, 2f), new Vector2(3f, 2f), Finishes.Plaster, 0f, 2.8f,
                Architecture.WallThickness, null, Opening.Window(2f, 2f, 0.1f, 2.2f));
            parts = PlayerBuilder.BuildParts(null, new Vector3(0f, 1f, 0f));
            parts.Wire(stage.platform);
        });
        stage.Step();
        stage.input.Press(KeyCode.W);
        // Runs a fixed number of frames, since success here means never arriving anywhere.
        stage.Step(180);
        // The lower bound proves the player really walked from Z 0; the upper one keeps it on the
        // near side of the wall at Z 2.
        Assert.InRange(parts.player.transform.position.Z, 1f, 1.9f);
    }

    [Fact]
    public void A_ramp_steeper_than_the_player_climbs_is_refused()
    {
        using var stage = new PlayerStage();
        GameObject ramp = null!;
        stage.Load(() =>
        {
            var site = new GameObject("Site").transform;
            // A rise of 2 over a run of 1.5 is about 53 degrees, while the gentle ramp's 1 over 2
            // is about 27.
            Assert.Throws<ArgumentException>(() => Architecture.Ramp(site, "Steep", Vector3.Zero, 0f, 1f, 2f, 1.5f, Finishes.Oak));
            ramp = Architecture.Ramp(site, "Gentle", Vector3.Zero, 90f, 1f, 1f, 2f, Finishes.Oak);
        });
        stage.Step();
        // Its top surface runs from the foot up to the rise, along its heading.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), ramp.transform.TransformPoint(new Vector3(0f, 0.5f, 0.5f))) < 0.01f);
        // In the ramp's local space the middle of the top face's end edges lies at Z 0.5 and -0.5.
        // The heading of 90 degrees turns the run from Z to X, which puts the high end at (2, 1,
        // 0) and the foot at the origin.
        Assert.True(Vector3.Distance(Vector3.Zero, ramp.transform.TransformPoint(new Vector3(0f, 0.5f, -0.5f))) < 0.01f);
    }
}
