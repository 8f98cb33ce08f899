/*
 * Runs the night in the full game scene, from the greenhouse exit through CS3 to the guest room,
 * and then the collapse of the stairs. The first test samples a set of objects each frame and
 * compares every switch with a timetable counted from the moment the player reaches the bed. The
 * other two switch on the state they need by hand and check where the player, the creature and the
 * active camera end up. Each test gets its own scene from the constructor, which also lays a floor
 * under the guest bed.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>The night falls in the game scene: from the greenhouse exit, once the basement key is taken,
/// to CS3 and the player waking in the guest room.</summary>
public sealed class NightRestartSceneTests : IDisposable
{
    readonly HeadlessHost host;

    public NightRestartSceneTests()
    {
        host = StoryPlay.Open();
        // The guest room's floor under the bed, whether or not the house has one there.
        var floor = new GameObject("GuestRoomFloorUnderTest");
        // The box is 0.2 thick and centred 0.9 below the bed, so its top lies 0.8 below the bed's
        // position and catches a player put there.
        floor.transform.position = SceneLookup.Named("GuestBed").transform.position - new Vector3(0f, 0.9f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(6f, 0.2f, 6f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Walking_out_of_the_greenhouse_with_the_key_puts_the_player_to_sleep_and_plays_the_night_on_its_timeline()
    {
        var player = SceneLookup.Named("Player");
        var exit = SceneLookup.Named("Trigger1");
        var bed = SceneLookup.Named("GuestBed").transform;
        Assert.False(exit.activeSelf);
        SceneLookup.Named("MainMenu").SetActive(false);
        // Three units off along z, so that arming the exit does not at once count as walking into
        // it.
        player.transform.position = exit.transform.position + new Vector3(0f, 0f, 3f);
        player.SetActive(true);
        host.Step(5);

        // Taking the key arms the exit.
        SceneLookup.Named("padval").SetActive(false);
        // Checked without a step in between: the exit must be armed within the SetActive call
        // itself.
        Assert.True(exit.activeSelf);

        var watched = new[] { "blackhud", "HUD", "LaterThatNight", "Sounds", "DayGroup", "NightGroup", "DayOneShots", "Music", "Pun", "fix", "Player", "CS3" }
            .Select(SceneLookup.Named).ToArray();
        var last = watched.Select(w => w.activeSelf).ToArray();
        var seen = new List<(float time, string what)>();
        float? entered = null;

        player.transform.position = exit.transform.position;
        // 1380 frames, which is 23 seconds at 60 frames a second and leaves room after the last
        // expected switch at 21.3.
        for (int frame = 0; frame < 60 * 23; frame++)
        {
            host.Step();
            // Arrival within half a unit of the bed starts the clock, so frames spent before the
            // trigger reacts do not shift the timetable.
            if (entered == null && Vector3.Distance(player.transform.position, bed.position) < 0.5f)
            {
                entered = Time.time;
                Assert.True(SceneLookup.Named("blackhud").activeSelf);
                // The baseline is taken again on arrival, so switches made on entry, such as
                // blackhud coming on, stay out of the record.
                last = watched.Select(w => w.activeSelf).ToArray();
                continue;
            }
            if (entered == null) continue;
            for (int i = 0; i < watched.Length; i++)
            {
                if (watched[i].activeSelf == last[i]) continue;
                last[i] = watched[i].activeSelf;
                // Rounding to a tenth absorbs the frame on which a switch lands: 1.317 seconds is
                // recorded as 1.3.
                seen.Add((MathF.Round((Time.time - entered.Value) * 10f) / 10f, watched[i].name + (last[i] ? " on" : " off")));
            }
            if (seen.Any(s => s.what == "CS3 on") && Time.time - entered > 21.5f) break;
        }
        Assert.NotNull(entered);

        var expected = new (float, string)[]
        {
            (1.3f, "LaterThatNight on"), (1.3f, "Sounds off"), (1.3f, "DayGroup off"), (1.3f, "NightGroup on"), (1.3f, "DayOneShots off"),
            (1.3f, "Pun on"), (1.3f, "fix on"),
            (2.3f, "Pun off"), (2.3f, "blackhud off"), (2.3f, "HUD on"),
            (3.3f, "LaterThatNight off"), (3.3f, "Player off"), (3.3f, "CS3 on"), (3.3f, "Music on"),
            (4.3f, "Sounds on"),
            (3.3f + NightStory.CS3Length, "CS3 off"), (3.3f + NightStory.CS3Length, "Player on"),
            (21.3f, "fix off"),
        };
        // Switches in one frame are recorded in the order of the watched array, so both sides are
        // sorted by time and then by text. Times must match as floats: CS3Length has to be a whole
        // number of tenths, and CS3 has to end before the loop's cut-off at 21.5.
        Assert.Equal(expected.OrderBy(e => e.Item1).ThenBy(e => e.Item2, StringComparer.Ordinal),
            seen.OrderBy(e => e.time).ThenBy(e => e.what, StringComparer.Ordinal));
    }

    [Fact]
    public void The_night_s_end_wakes_the_player_in_the_guest_room_with_the_night_route_open_and_the_creature_at_the_window()
    {
        var player = SceneLookup.Named("Player");
        SceneLookup.Named("MainMenu").SetActive(false);
        var exit = SceneLookup.Named("Trigger1");
        // Switched on directly, which skips the key; the first test covers how the key arms it.
        exit.SetActive(true);
        player.transform.position = exit.transform.position;
        player.SetActive(true);
        host.StepUntil(() => SceneLookup.Named("CS3").activeSelf, 600);
        var eye = SceneLookup.Named("CS3Camera").GetComponent<Camera>()!;
        Assert.Same(eye, Assert.Single(Camera.allCameras));
        host.StepSeconds(10f);
        Assert.True(SceneLookup.Named("NightFigure").activeInHierarchy);
        // Ten seconds of CS3 have passed, so this runs out the remainder and half a second more
        // for the waking.
        host.StepSeconds(NightStory.CS3Length - 10f + 0.5f);

        Assert.True(player.activeSelf);
        Assert.True(SceneLookup.Named("NightRoute").activeSelf);
        Assert.True(SceneLookup.Named("AIFake").activeSelf);
        Assert.True(Vector3.Distance(SceneLookup.Named("Wake").transform.position, player.transform.position) < 0.6f);
        Assert.Same(SceneLookup.Named("MainCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));
    }

    [Fact]
    public void The_night_stairs_give_way_once_dropping_the_player_onto_the_basement_landing()
    {
        var player = SceneLookup.Named("Player");
        SceneLookup.Named("MainMenu").SetActive(false);
        // Stands in for the night having ended, which leaves NightRoute on, so this test does not
        // have to play the timeline first.
        SceneLookup.Named("NightRoute").SetActive(true);
        var stairs = SceneLookup.Named("Trigger2");
        player.transform.position = stairs.transform.position;
        player.SetActive(true);
        host.Step(3);

        Assert.False(SceneLookup.Named("StairsIntact").activeSelf);
        Assert.True(SceneLookup.Named("CollapsedStairs").activeSelf);
        var drop = SceneLookup.Named("StairsDrop").transform.position;
        Assert.True(Vector3.Distance(drop, player.transform.position) < 0.3f);
        // The creature must match its marker exactly, while the player above gets a tolerance for
        // frames already spent falling.
        Assert.Equal(SceneLookup.Named("AItpNight").transform.position, SceneLookup.Only<Antagonis>().transform.position);

        // Standing on the landing's floor a moment later, in the landing, once the controller is free.
        host.StepSeconds(SceneLookup.Only<StartingScreen>().waitTime + 1f);
        Assert.True(player.GetComponent<CharacterController>()!.isGrounded);
        // Being grounded could also mean some other floor; the height range ties it to the
        // landing.
        Assert.InRange(player.transform.position.Y, -4f, -2.5f);
    }
}
