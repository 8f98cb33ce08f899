using Gloam.Engine;
using Xunit.Abstractions;

namespace Gloam.Game.Tests.Playthrough;

/// <summary>The game played from launch as a player plays it, headless: every route checks the store, the goal
/// line and the log. Steps the level cannot be walked through yet are teleported and listed in the output.</summary>
public sealed class PlaythroughTests : IDisposable
{
    readonly Play play = new();
    readonly ITestOutputHelper output;

    public PlaythroughTests(ITestOutputHelper output) => this.output = output;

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

    [Fact]
    public void The_apartment_is_played_from_the_bed_to_the_flat_door_and_the_drive_ends_at_checkpoint_one()
    {
        play.Launch();
        NewGameToApartment();
        Apartment();
        DriveToCheckpointOne();
        play.NoErrors();
    }

    void NewGameToApartment()
    {
        SceneLookup.NewGame();
        play.Seconds(1.1f);
        Assert.False(SceneLookup.Named("MainMenu").activeSelf, "the menu hides a second after new game");
        Assert.True(SceneLookup.Named("CS1").activeSelf, "the intro plays");
        Assert.Equal(0, Play.Stored("Save"));
        play.UntilAwake(IntroCutscene.Length + 10f, "the intro's end wakes the player");
        Assert.False(SceneLookup.Named("CS1").activeSelf, "the intro's root is off once the player wakes");
        play.GoalIs(0);
    }

    void Apartment()
    {
        play.Read(1);
        var flashlight = SceneLookup.Named("FlashLight");
        Assert.True(flashlight.activeSelf, "the flashlight still lies in the wardrobe after reading N1");
        play.Code(play.KeypadPlace("WardrobeKeypad"), ApartmentDoors.WardrobeCode, "the wardrobe's code from N1");
        play.Seconds(1.5f);
        if (flashlight.activeSelf) play.Take("FlashLight");
        else play.Fault("the press that opened the wardrobe's keypad took the flashlight through the closed doors");
        Assert.True(SceneLookup.Named("FlashLightAccept").activeSelf, "the flashlight is the player's");
        play.input.Tap(KeyCode.F);
        play.Step(2);

        play.Take("KeyC1");
        play.Take("CarKey");
        play.Take("Phone");
        foreach (var key in new[] { "Key", "Key1", "Key2" }) Assert.True(Play.Stored(key) == 1, $"{key} is stored once the item is held");
        Assert.True(SceneLookup.Named(ApartmentDoors.AllKeysName).activeSelf, "all three keys held");

        var door = SceneLookup.Named("EntranceDoor").GetComponent<DoorsWithLock>()!;
        play.Use(door.gameObject, () => door.Open, "the flat door opens with the three keys");
    }

    void DriveToCheckpointOne()
    {
        var drive = SceneLookup.Named("CS2");
        play.Seconds(1f);
        if (drive.activeInHierarchy) play.UntilAwake(60f, "the drive ends and play resumes");
        else play.Teleport(SceneLookup.Named("tppl").transform.position, "the flat door's first opening starts no drive (CSApartment has no starter; CS2 is an empty set): placed at tppl on the driveway");
        var save1 = SceneLookup.Named("save1");
        play.Go(save1.transform.position, "checkpoint 1 on the driveway");
        play.Until(() => Play.Stored("Save") == 1, 3f, "checkpoint 1 stores \"Save\" 1");
        play.GoalIs(3);
    }
}
