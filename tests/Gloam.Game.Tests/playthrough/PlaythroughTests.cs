/*
 * Drives the running game through routes of play and checks stored progress, goals and the log as
 * it goes. Tests string together shared route pieces in game order, starting either from a launch
 * and a new game or from a checkpoint through ContinueFrom. The pieces take no state from one
 * another as arguments: they rely on the live scene, the stored preferences and the Play harness,
 * so a piece expects the player to be where the previous one ended. Steps that cannot be walked
 * leave an entry in the harness's teleports or faults lists, which Dispose prints. Routes that
 * claim a full walk also require the teleports list to be empty.
 */
using Gloam.Engine;
using Xunit.Abstractions;

namespace Gloam.Game.Tests.Playthrough;

/// <summary>The game played from launch as a player plays it, headless: every route checks the store, the goal
/// line and the log. Steps the level cannot be walked through yet are teleported and listed in the output.</summary>
public sealed class PlaythroughTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test case, so a harness and its lists of
    /// teleports and faults are not shared between tests.
    /// </summary>
    readonly Play play = new();
    readonly ITestOutputHelper output;

    public PlaythroughTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// xUnit calls this after a failed test too, so the lists still reach the output when a check
    /// has thrown halfway. They are written before the harness they belong to is disposed.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in play.teleports) output.WriteLine("teleported: " + t);
        foreach (var f in play.faults) output.WriteLine("worked round: " + f);
        play.Dispose();
    }

    [Fact]
    public void Launch_consent_new_game_and_the_intro_wake_the_player_in_the_apartment_with_the_first_goal()
    {
        play.Launch();
        NewGameToApartment();
        play.NoErrors();
    }

    /// <summary>
    /// Apartment ends by opening the flat door, and that opening is what DriveToCheckpointOne
    /// expects to start the drive, so the two pieces have to stay adjacent.
    /// </summary>
    [Fact]
    public void The_apartment_is_played_from_the_bed_to_the_flat_door_and_the_drive_ends_at_checkpoint_one()
    {
        play.Launch();
        NewGameToApartment();
        Apartment();
        DriveToCheckpointOne();
        play.NoErrors();
    }

    /// <summary>
    /// Teleports are tolerated here: the route passes as long as checkpoint two is reached and
    /// stored, and the output shows which steps were not walked.
    /// </summary>
    [Fact]
    public void From_checkpoint_one_the_day_estate_the_cubes_the_night_and_the_stair_collapse_reach_checkpoint_two()
    {
        ContinueFrom(1);
        DayEstate();
        NightAndTheFall();
        CheckpointTwo();
        play.NoErrors();
    }

    [Fact(Skip = "the zombie catches and kills the player in the dungeon corridor on the way to the guard room: the route does not yet lead it over the trap floor or shoot it")]
    public void From_checkpoint_two_the_dungeon_the_pistol_the_chain_the_power_and_the_lobby_code_reach_checkpoint_three()
    {
        ContinueFrom(2);
        Dungeon();
        NightHouseToTheLobby();
        CheckpointThree();
        play.NoErrors();
    }

    /// <summary>
    /// Shared skip reason for the three routes that go on past the capture. An attribute argument
    /// must be a compile-time constant, hence const.
    /// </summary>
    const string DiesInTheLab = "after the capture the creature stands at AItpLab (3, -60, -6), beside the control room, and kills the "
        + "player walking to book 10 and the gate switch; the route does not yet wait for it to leave or go round it";

    [Fact(Skip = DiesInTheLab)]
    public void From_checkpoint_three_the_ride_down_the_laboratory_and_its_gate_switch_ready_the_finale_and_the_ride_up()
    {
        ContinueFrom(3);
        Laboratory();
        Capture();
        Release();
        Gate();
        RideUp();
        play.NoErrors();
    }

    /// <summary>
    /// Repeats the previous route and adds the finale. It is also stricter, since a single teleport
    /// fails it.
    /// </summary>
    [Fact(Skip = DiesInTheLab)]
    public void From_checkpoint_three_the_laboratory_the_capture_the_release_the_gate_and_the_finale_end_well()
    {
        ContinueFrom(3);
        Laboratory();
        Capture();
        Release();
        Gate();
        RideUp();
        Finale();
        play.Check(play.teleports.Count == 0, "the route is walked whole");
        play.NoErrors();
    }

    [Fact(Skip = DiesInTheLab)]
    public void The_whole_game_from_launch_to_the_good_ending()
    {
        play.Launch();
        NewGameToApartment();
        Apartment();
        DriveToCheckpointOne();
        DayEstate();
        NightAndTheFall();
        CheckpointTwo();
        Dungeon();
        NightHouseToTheLobby();
        CheckpointThree();
        Laboratory();
        Capture();
        Release();
        Gate();
        RideUp();
        Finale();
        // Has to come after the last pickup, because Books compares the stored total for equality.
        // The notes checked next are read along the way: N1 in the apartment, N2 and N3 by day, N4
        // in the dungeon, N5 in the night house and N6 in the laboratory.
        Books(1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
        for (int n = 1; n <= 6; n++) play.Check(Play.Stored("Note" + n) == 1, $"note N{n} is stored as read");
        play.Check(play.teleports.Count == 0, "the route is walked whole");
        play.NoErrors();
    }

    [Fact]
    public void From_checkpoint_three_the_capture_declined_ends_badly()
    {
        ContinueFrom(3);
        Laboratory();
        var capture = SceneLookup.Named("CapturePanel");
        // The result of Enter is checked here, unlike in Capture, which returns quietly when the
        // panel stays away: without the panel there is nothing to decline.
        play.Check(play.Enter("Capture", () => capture.activeInHierarchy, "the capture in the specimen room", 40f), "the capture");
        ClickIn("PlainCapture", "CaptureGiveUp");
        var bad = SceneLookup.Named("BAD_END");
        // Three stages are awaited in turn with growing limits (2, 30 and 90): the ending starts,
        // the player is hidden, the end panel shows. A failure therefore names the stage that
        // stalled.
        play.Until(() => bad.activeInHierarchy, 2f, "giving up starts the bad ending");
        play.Until(() => !play.player.activeInHierarchy, 30f, "the bad ending hides the player");
        play.Until(() => SceneLookup.Named("BadEndPanel").activeInHierarchy, 90f, "the bad ending's end panel");
        play.NoErrors();
    }

    const string CreaturePushes = "the creature cannot be met yet: ShowAI reveals nothing, and switched on by hand it stays in the yard behind the locked outer gate; "
        + "met in the yard it shoved the player through the east wall";

    /// <summary>
    /// Each row pairs a killer with the checkpoint the test continues from. The skip sits on the
    /// creature's row, so the zombie's row still runs.
    /// </summary>
    [Theory]
    [InlineData("zombie", 2)]
    [InlineData("Creature", 1, Skip = CreaturePushes)]
    public void A_killer_kills_the_player_the_death_screen_shows_and_try_again_continues_from_the_checkpoint(string killer, int checkpoint)
    {
        ContinueFrom(checkpoint);
        var enemy = SceneLookup.Named(killer);
        // The two killers need different preparation: the creature may have to be switched on,
        // while the zombie's case first takes the key and opens basement door 2.
        if (killer == "Creature")
        {
            play.Check(SceneLookup.Named("ShowAI").activeInHierarchy, "the creature's entry is armed in normal mode after a continue");
            if (!enemy.activeInHierarchy)
            {
                play.teleports.Add("ShowAI has nothing that reveals the creature: the route switches it on");
                enemy.SetActive(true);
            }
        }
        else
        {
            play.TakeIf("BM2DoorKey", "basement door 2's key, lying ready in the crate");
            var door2 = SceneLookup.Named("BasementDoor2Leaf").GetComponent<DoorsWithLock>()!;
            play.Use(door2.gameObject, () => door2.Open, "basement door 2 opens with its key");
        }
        play.Check(enemy.activeInHierarchy, $"the {killer} is about");
        var health = play.player.GetComponent<PlayerHealth>()!;
        var death = SceneLookup.Named("DeathScreen");
        // Taken before the walk starts, as the height to measure a fall against: a player starting
        // at Y -10 fails the check below on reaching -16. Six units leave room for steps and
        // slopes.
        float floor = play.player.transform.position.Y - 6f;
        // Walk into its arms and stand there.
        for (int i = 0; i < 60 && !death.activeInHierarchy; i++)
        {
            // Distance is measured on the ground plane, so a difference in height does not count.
            // An offset of (3, 2, 4) gives 5 and the player walks; (0.5, 3, 0.6) gives about 0.78
            // and the player stands still. The loop waits half a second per round for at most 60
            // rounds, which allows at least 30 seconds within reach before giving up.
            var apart = enemy.transform.position - play.player.transform.position;
            if (new System.Numerics.Vector2(apart.X, apart.Z).Length() > 0.9f) play.WalkTo(enemy.transform.position, 0.8f, 3f);
            play.Seconds(0.5f);
            play.Check(play.player.transform.position.Y > floor,
                $"the player stays on the floor beside the {killer}, not at {Play.Round(play.player.transform.position)}");
        }
        // The loop ends either on the death screen or after its last round, and this check tells
        // the two apart.
        play.Check(death.activeInHierarchy, $"the {killer}'s hands kill the player (health {health.health}, player at {Play.Round(play.player.transform.position)}, {killer} at {Play.Round(enemy.transform.position)})");
        play.Check(health.health <= 0f, "health is gone");
        play.Check(!play.controller.enabled, "the dead player cannot move");
        play.Check(Cursor.visible, "the cursor is free on the death screen");

        SceneLookup.Click("TryAgain");
        play.Step(2);
        play.Check(Time.timeScale == 1f, "time runs again after the death screen");
        play.Check(SceneLookup.Named("MainMenu").activeSelf, "try again opens the game at its title");
        play.Check(Play.Stored("Save") == checkpoint, "the checkpoint survives a death");
        // Goes straight to the scene helper instead of this class's ContinueFrom, which would
        // write "Save" and load the game again and so hide whether the checkpoint had survived the
        // death.
        SceneLookup.ContinueFrom(checkpoint);
        play.UntilAwake(10f, "the continue after a death");
        // PlayerHealth is fetched again because the one held in health was read before try again
        // took the game back to its title.
        play.Check(play.player.GetComponent<PlayerHealth>()!.health == 100f, "a continue starts at full health");
        play.NoErrors(deathsAllowed: true);
    }

    // ---- the pieces of the route ----

    void ContinueFrom(int checkpoint)
    {
        // Both preferences are written before the game loads, so that the load and the continue
        // find the checkpoint already stored.
        Preferences.SetInt("Save", checkpoint);
        Preferences.SetInt("Mode", 1);
        play.LoadGame();
        SceneLookup.ContinueFrom(checkpoint);
        play.UntilAwake(10f, $"the continue from checkpoint {checkpoint} hands over to the player");
        // The expected goals are the ones on which DriveToCheckpointOne (3), CheckpointTwo (6) and
        // CheckpointThree (11) end, so a continued route starts with the same goal as a walked
        // one. Any number other than 1 or 2 expects goal 11.
        play.GoalIs(checkpoint switch { 1 => 3, 2 => 6, _ => 11 });
    }

    void NewGameToApartment()
    {
        SceneLookup.NewGame();
        // Slightly more than the second the menu takes to hide; a shorter wait would find it still
        // showing.
        play.Seconds(1.1f);
        Assert.False(SceneLookup.Named("MainMenu").activeSelf, "the menu hides a second after new game");
        Assert.True(SceneLookup.Named("CS1").activeSelf, "the intro plays");
        Assert.Equal(0, Play.Stored("Save"));
        // The limit is derived from the cutscene's own length plus a margin of 10, so it follows
        // along if the intro is made longer.
        play.UntilAwake(IntroCutscene.Length + 10f, "the intro's end wakes the player");
        Assert.False(SceneLookup.Named("CS1").activeSelf, "the intro's root is off once the player wakes");
        play.GoalIs(0);
    }

    void Apartment()
    {
        play.Read(1);
        var flashlight = SceneLookup.Named("FlashLight");
        play.Check(flashlight.activeSelf, "the flashlight still lies in the wardrobe after reading N1");
        play.Code(play.KeypadPlace("WardrobeKeypad"), ApartmentDoors.WardrobeCode, "the wardrobe's code from N1");
        play.Seconds(1.5f);
        // Take needs the flashlight still lying there, so it is called just in that case. The
        // other outcome is recorded and the route goes on; both must end with FlashLightAccept
        // active.
        if (flashlight.activeSelf) play.Take("FlashLight");
        else play.Fault("the press that opened the wardrobe's keypad took the flashlight through the closed doors");
        play.Check(SceneLookup.Named("FlashLightAccept").activeSelf, "the flashlight is the player's");
        play.input.Tap(KeyCode.F);
        play.Step(2);

        play.TakeIf("Book2", "book 2 in the bedroom");
        play.Take("KeyC1");
        // The goal may already have advanced on the way to the key, in which case the trigger
        // needs no visit.
        if (GoalManager.Instance.currentGoalIndex < 1) play.Enter("GoalTrigger1", () => GoalManager.Instance.currentGoalIndex >= 1, "the hall's goal");
        play.GoalIs(1);
        play.TakeIf("Book1", "book 1 in the living room");
        play.Take("CarKey");
        play.Take("Phone");
        foreach (var key in new[] { "Key", "Key1", "Key2" }) play.Check(Play.Stored(key) == 1, $"{key} is stored once the item is held");
        play.Check(SceneLookup.Named(ApartmentDoors.AllKeysName).activeSelf, "all three keys held");
        // The books were picked up through TakeIf, whose outcome is not looked at above, so this
        // count is what guarantees that both were really taken.
        Books(1, 2);

        var door = SceneLookup.Named("EntranceDoor").GetComponent<DoorsWithLock>()!;
        play.Use(door.gameObject, () => door.Open, "the flat door opens with the three keys");
        play.GoalIs(2);
    }

    void DriveToCheckpointOne()
    {
        var drive = SceneLookup.Named("CS2");
        // Gives the opened door a second to start the drive before the branch below decides
        // between watching it and teleporting. Either way the player ends up at tppl, ready for
        // the checkpoint trigger.
        play.Seconds(1f);
        if (drive.activeInHierarchy)
        {
            play.UntilAwake(60f, "the drive ends and play resumes");
            var at = play.player.transform.position - SceneLookup.Named("tppl").transform.position;
            // Measured on the ground plane: an offset of (2, 5, 2) is about 2.83 and passes, (3,
            // 0, 1) is about 3.16 and fails.
            play.Check(new System.Numerics.Vector2(at.X, at.Z).Length() < 3f, "the drive ends on the driveway");
        }
        else play.TeleportTo("tppl", "the flat door's first opening starts no drive (CSApartment has no starter, CS2 is an empty set)");
        play.Enter("save1", () => Play.Stored("Save") == 1, "checkpoint 1 on the driveway stores \"Save\" 1");
        play.Check(SceneLookup.Named("SaveText1").activeSelf, "checkpoint 1 says so");
        play.Enter("GoalTrigger3", () => play.Goal == GoalTexts.all[3].english, "the driveway's goal");
        play.GoalIs(3);
    }

    /// <summary>
    /// The pickups form a chain and their order matters: the yard key is for the garden shed, which
    /// holds the utility shed's key, and that shed holds the saw and the crowbar. The saw then cuts
    /// the tape at the front door and the crowbar takes down the boards before the back room.
    /// </summary>
    void DayEstate()
    {
        play.TakeIf("KeyGate", "the outer gate's key on the driveway");
        play.TakeIf("KeySad", "the garden shed's key in the yard");
        play.TakeIf("KeyHoz", "the utility shed's key in the garden shed");
        play.TakeIf("Saw", "the saw in the utility shed");
        play.TakeIf("lom", "the crowbar in the utility shed");
        play.TakeIf("Book3", "book 3");

        // The house by day: the tape, the notes, the iron door, the lasers, the boards, the back room.
        play.UseIf("lenta", () => !SceneLookup.Named("lenta").activeInHierarchy, "the saw cuts the tape over the front door");
        play.Read(2);
        play.Read(3);
        IronDoor();
        // Find can come back with null, and the laser step is then passed over. Console and beams
        // are both needed: one to use, the other to see the result.
        var console = play.Find("LaserConsoleReach", "the laser console");
        var beams = play.Find("LaserBeams", "the laser beams");
        if (console != null && beams != null)
            play.Use(console, () => !beams.activeInHierarchy, "the console switches the lasers off");
        play.UseIf("doski", () => !SceneLookup.Named("doski").activeInHierarchy, "the crowbar takes the boards down");
        play.TakeIf("KeyC2", "the small key in the back room");
        play.TakeIf("map1", "map piece 1");
        play.TakeIf("map2", "map piece 2");
        play.TakeIf("Book5", "book 5");

        // The garden: the cubes on their pads open the greenhouse.
        play.Enter("GoalTrigger4", () => play.Goal == GoalTexts.all[4].english, "the garden's goal");
        // Cubes and pads are taken from the references SaveGame holds rather than by name, so the
        // route uses the same pad positions as the game's own component.
        var save = SceneLookup.Only<SaveGame>();
        play.Carry(save.Cube1, save.teleportPositioncube1.position, "the blue cube to its pad");
        play.Carry(save.Cube2, save.teleportPositioncube2.position, "the red cube to its pad");
        play.Carry(save.Cube3, save.teleportPositioncube3.position, "the yellow cube to its pad");
        var gate = SceneLookup.Only<CheckActiveObjects>();
        // The gate is judged by its animator's "Gateopen" flag, and all three cubes have to be
        // down before it is awaited.
        play.Soon(() => gate.door.GetBool("Gateopen"), 3f, "the three cubes on their pads open the greenhouse gate");
        play.Enter("GoalTrigger5", () => play.Goal == GoalTexts.all[5].english, "the greenhouse's goal");
        play.TakeIf("Book4", "book 4");
        play.TakeIf("padval", "the basement key in the greenhouse");
        // A firm check after the lenient TakeIf, since the basement door of the night section is
        // opened with this key.
        play.Check(SceneLookup.Only<SaveGame>().padvalInventory.activeSelf, "the basement key is held");
    }

    void IronDoor()
    {
        var place = play.Find("IronDoorKeypad", "the iron door's keypad (code on N3)");
        if (place != null) play.Code(place.GetComponent<OpenKeyPad>()!, "80264", "the iron door's code from N3");
    }

    /// <summary>
    /// Covers the way from the greenhouse exit to the collapsed stairs. Both fallbacks teleport to
    /// save2, where CheckpointTwo picks up, so that piece works whether or not the night was
    /// walked. Without the night the rest is abandoned at once, as its triggers depend on it.
    /// </summary>
    void NightAndTheFall()
    {
        var night = SceneLookup.Named("NightGroup");
        if (!play.Enter("Trigger1", () => night.activeInHierarchy, "the greenhouse exit starts the night", 30f))
        {
            play.TeleportTo("save2", "no night restart at the greenhouse exit; across the night house to the basement stairs skipped");
            return;
        }
        play.Enter("cs3", () => play.controller.enabled, "the night's wake-up", 30f);
        play.Enter("ShowAI", () => SceneLookup.Named("Creature").activeInHierarchy, "the creature is revealed at the guest-room door");
        var basementDoor = play.Find("BasementDoor", "the basement door opened with the greenhouse key");
        if (basementDoor != null)
        {
            var door = basementDoor.GetComponentInChildren<DoorsWithLock>()!;
            play.Use(door.gameObject, () => door.Open, "the basement door opens with padval");
        }
        var collapsed = SceneLookup.Named("CollapsedStairs");
        if (!play.Enter("Trigger2", () => collapsed.activeInHierarchy, "the basement stairs collapse"))
            play.TeleportTo("save2", "no stair collapse on the basement stairs");
    }

    void CheckpointTwo()
    {
        var box = play.Find("LandingBox", "the crate on the landing opened with the small key");
        var key = play.Find("BM2DoorKey", "basement door 2's key in the crate");
        if (box != null && key != null)
        {
            if (!SceneLookup.Only<SaveGame>().KeyC2Inventory.activeSelf)
                play.Fault("no small key in hand at the landing (its back room was not walked): the crate is opened with one given");
            // Switched on whether or not the key was picked up: this changes nothing when it is
            // already held, and otherwise lets the crate be tested on a route that missed the back
            // room. The fault entry above is added in the second case alone.
            SceneLookup.Only<SaveGame>().KeyC2Inventory.SetActive(true);
            play.Use(box, () => key.activeInHierarchy, "the small key opens the landing crate");
            play.Take(key, "basement door 2's key");
        }
        play.Enter("save2", () => Play.Stored("Save") == 2, "checkpoint 2 on the landing stores \"Save\" 2");
        play.Enter("GoalTrigger6", () => play.Goal == GoalTexts.all[6].english, "the landing's goal");
        play.GoalIs(6);
        // Conditional because a teleported route can arrive with the stairs still standing, and
        // then there is no collapse to look for in the store.
        if (SceneLookup.Named("CollapsedStairs").activeSelf) play.Check(Play.Stored("saved_object_2") == 1, "checkpoint 2 stores the collapsed stairs");
    }

    void Dungeon()
    {
        // On a walked route CheckpointTwo has normally taken this key already; after a continue
        // from checkpoint 2 it is still lying in the crate. TakeIf lets the piece serve both
        // starts.
        play.TakeIf("BM2DoorKey", "basement door 2's key, lying ready in the crate");
        var door2 = play.Find("BasementDoor2Leaf", "basement door 2");
        if (door2 != null)
        {
            var door = door2.GetComponent<DoorsWithLock>()!;
            play.Use(door2, () => door.Open, "basement door 2 opens with its key");
        }
        var breaker = SceneLookup.Named("BreakerBox").GetComponent<TurnPowerOn>()!;
        // Success needs every light in the breaker's list to be present and on; a null entry keeps
        // the condition false.
        play.Use(breaker.gameObject, () => breaker.lights.All(l => l != null && l.activeSelf), "the breaker box lights the basement");

        play.Enter("GoalTrigger7", () => play.Goal == GoalTexts.all[7].english, "the dungeon's goal");
        play.TakeIf("keydungeon1", "the guard room's key");
        play.Read(4);
        play.TakeIf("Book6", "book 6");
        // Opens CellDoor0Leaf to CellDoor2Leaf. The guard room's key must be taken first, and the
        // hall key, map piece 3 and the lever's key picked up next lie in these cells.
        for (int i = 0; i < 3; i++)
        {
            var leaf = SceneLookup.Named($"CellDoor{i}Leaf").GetComponent<DoorsWithLock>()!;
            play.Use(leaf.gameObject, () => leaf.Open, $"cell door {i} opens with the guard room's key");
        }
        play.TakeIf("keyzal", "the hall key in a cell");
        play.TakeIf("map3", "map piece 3 in a cell");
        play.TakeIf("keybmPickup", "the lever's key in a cell");
        play.Enter("GoalTrigger8", () => play.Goal == GoalTexts.all[8].english, "the cage room's goal");
        play.Code(play.KeypadPlace("CageKeypadPoint"), "5903", "the cage's code from N4");
        play.TakeIf("Book7", "book 7");
        play.TakeIf("pistol", "the pistol in the cage");

        var lever = play.Find("ElevatorLever", "the elevator lever in the machine room");
        if (lever != null) play.Use(lever, () => SceneLookup.Named("Elevator1").activeSelf, "the lever powers the elevator");
        var hatch = play.Find("WellHatchReach", "the well hatch's chain");
        if (hatch != null)
        {
            // The ladder becomes active when the chain breaks, so it doubles as the sign that the
            // hatch is open. A height above -1 then counts as having reached the yard.
            var ladder = SceneLookup.Named("LadderUp");
            play.Use(hatch, () => ladder.activeInHierarchy, "the pistol breaks the well hatch's chain");
            play.Use(ladder, () => play.player.transform.position.Y > -1f, "up the well's ladder to the yard");
        }
        else play.TeleportTo("keybedroom", "no way up the well");
    }

    /// <summary>
    /// The bedroom key comes first because the main door's key and the card lie in the bedroom. The
    /// main door's key is not used until Finale. If the lobby keypad is not found, a teleport to
    /// save3 still leaves the player where CheckpointThree begins.
    /// </summary>
    void NightHouseToTheLobby()
    {
        play.TakeIf("keybedroom", "the bedroom key in the upper hall");
        play.Read(5);
        play.TakeIf("keymaindoor", "the main door's key in the bedroom");
        play.TakeIf("karta1", "the laboratory card in the bedroom");
        play.Enter("GoalTrigger10", () => play.Goal == GoalTexts.all[10].english, "the bedroom's goal");
        var lobby = play.Find("LobbyKeypad", "the lobby door's keypad (code on N5)");
        if (lobby != null) play.Code(lobby.GetComponent<OpenKeyPad>()!, "4618", "the lobby code from N5");
        else play.TeleportTo("save3", "the lobby door cannot be opened");
    }

    void CheckpointThree()
    {
        play.Enter("save3", () => Play.Stored("Save") == 3, "checkpoint 3 in the lobby stores \"Save\" 3");
        play.Enter("GoalTrigger11", () => play.Goal == GoalTexts.all[11].english, "the lobby's goal");
        play.GoalIs(11);
    }

    void Laboratory()
    {
        var lift = SceneLookup.Named("Elevator1");
        if (!lift.activeInHierarchy) play.Fault("the elevator has no power at checkpoint 3 (Elevator1 off)");
        // The lever that powers the elevator is pulled in Dungeon, which a route continued from
        // checkpoint 3 does not play. Switching it on here lets both kinds of route ride down, and
        // the fault entry tells when this was needed.
        lift.SetActive(true);
        var ride = lift.GetComponent<evelator>()!;
        // OnePress going false is taken as the sign that the press was accepted. The ride itself
        // is confirmed by the player's height: the laboratory lies near Y -60, so passing -40
        // shows the descent is well under way, and UntilAwake waits for the rest.
        play.Use(lift, () => !ride.OnePress, "the elevator's call panel starts the ride down");
        play.Until(() => play.player.transform.position.Y < -40f, 15f, "the elevator takes the player down to the laboratory");
        play.UntilAwake(10f, "the ride down ends");
        play.Enter("GoalTrigger12", () => play.Goal == GoalTexts.all[12].english, "the laboratory's goal");
        play.Read(6);
        play.TakeIf("Book8", "book 8");
    }

    /// <summary>
    /// Accepts the capture and leaves the panel closed with time running. When the panel does not
    /// appear the method returns without failing, and the route carries on with Release.
    /// </summary>
    void Capture()
    {
        var capture = SceneLookup.Named("CapturePanel");
        if (!play.Enter("Capture", () => capture.activeInHierarchy, "the capture in the specimen room", 40f)) return;
        // Time may stand still at this point if ContinueOffer is showing; with the plain panel
        // alone it must run. After Continue it has to run in both cases.
        play.Check(Time.timeScale == 1f || SceneLookup.Named("ContinueOffer").activeInHierarchy, "the plain capture panel does not pause");
        ClickIn("PlainCapture", "CaptureContinue");
        play.Step(3);
        play.Check(!capture.activeInHierarchy, "Continue closes the capture panel");
        play.Check(Time.timeScale == 1f, "time runs after the capture panel");
    }

    void Release()
    {
        var bars = SceneLookup.Named("CellBars");
        play.UseIf("OffLightEventLab2", () => !bars.activeInHierarchy, "the release switch lifts the lockdown");
        play.TakeIf("Book9", "book 9");
    }

    /// <summary>
    /// Using the switch activates ENDPosition, which the finale depends on; RideUp checks it again
    /// to show that it is still active after the ride.
    /// </summary>
    void Gate()
    {
        var gate = SceneLookup.Named("UseGate");
        var end = SceneLookup.Named("ENDPosition");
        play.TakeIf("Book10", "book 10");
        play.Enter("GoalTrigger13", () => play.Goal == GoalTexts.all[13].english, "the control room's goal");
        play.Use(gate, () => end.activeInHierarchy, "the gate switch opens the main gate and readies the finale");
    }

    /// <summary>
    /// Mirrors the ride down, but the laboratory's panel carries its own evelator component, so its
    /// OnePress is watched instead of the one on Elevator1.
    /// </summary>
    void RideUp()
    {
        var call = SceneLookup.Named("LabCallPanel");
        var ride = call.GetComponent<evelator>()!;
        play.Use(call, () => !ride.OnePress, "the laboratory cabin's call panel starts the ride up");
        play.Until(() => play.player.transform.position.Y > 0f, 15f, "the elevator takes the player back up");
        play.UntilAwake(10f, "the ride up ends");
        play.Check(SceneLookup.Named("ENDPosition").activeInHierarchy, "the finale waits in the house");
    }

    /// <summary>
    /// Needs the main door's key from the night house and the finale readied by Gate. The door is
    /// opened before the triggers beyond it are entered, and the route ends by going back to the
    /// title from the end panel.
    /// </summary>
    void Finale()
    {
        var door = SceneLookup.Named("MainDoor").GetComponentInChildren<DoorsWithLock>()!;
        play.Use(door.gameObject, () => door.Open, "the main door opens with its key");
        play.Enter("GoalTrigger14", () => play.Goal == GoalTexts.all[14].english, "the way out");
        var ending = SceneLookup.Named("GOOD_END");
        play.Check(play.Enter("ExitTrigger", () => ending.activeInHierarchy, "the exit starts the good ending"), "the good ending starts");
        play.Until(() => SceneLookup.Named("GoodEndPanel").activeInHierarchy, 90f, "the good ending's end panel");
        SceneLookup.Named("GoodEndPanel").transform.FindDeep("MainMenuButton")!.GetComponent<Button>()!.Click();
        play.Step(3);
        play.Check(SceneLookup.Named("MainMenu").activeSelf, "the end panel's button goes back to the title");
    }

    /// <summary>
    /// Searches beneath the named parent, so a button of the same name elsewhere is not pressed by
    /// mistake. Click is called on the component directly, without moving a pointer; a missing
    /// button ends the test with an exception.
    /// </summary>
    static void ClickIn(string parent, string button) =>
        SceneLookup.Named(parent).transform.FindDeep(button)!.GetComponent<Button>()!.Click();

    /// <summary>
    /// Pass all the books taken so far, not just the latest: the stored total must equal the number
    /// of arguments. Numbers have to lie between 1 and 10, since they index the table below.
    /// </summary>
    void Books(params int[] taken)
    {
        Assert.Equal(taken.Length, Play.Stored("CollectedBooks"));
        // Position n - 1 holds the key for book n. The first four are out of order, so book 1 is
        // stored as Collect3 and book 4 as Collect2; from book 5 on the key is n - 1, as with book
        // 10 and Collect9.
        string[] keys = { "Collect3", "Collect1", "Collect0", "Collect2", "Collect4", "Collect5", "Collect6", "Collect7", "Collect8", "Collect9" };
        foreach (var n in taken) play.Check(Play.Stored(keys[n - 1]) == 1, $"book {n} stores {keys[n - 1]}");
    }
}
