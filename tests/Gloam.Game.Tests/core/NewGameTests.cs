/*
 * Checks what starting a new game through bcst does: it covers the screen, locks the cursor and
 * zeroes the progress keys at once, then a second later swaps the menus for the intro. Run builds
 * the scene with an ObjectStateSaver and the menu objects and stores 1 under the reset keys and
 * the kept keys alike. Tests then call bcst and either step the host or restart it to see what was
 * really saved. The last test covers SaveActiveState, which stores an object's active state under
 * a key.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class NewGameTests : IDisposable
{
    // Written out in full, so that a loop bound off by one in the game shows here.
    static readonly string[] resetKeys =
    {
        "Save", "Note1", "Note2", "Note3", "Note4", "Note5", "Note6", "Note7", "Note8", "Note9", "Note10",
        "Note11", "Note12", "Key", "Key1", "Key2", "Key3", "Key4", "Key5", "Key6",
    };

    // The books and the cheat-code button outlive a new game; so do the neighbours of the reset keys.
    static readonly string[] keptKeys =
        Enumerable.Range(0, 10).Select(i => "Collect" + i)
            .Concat(new[] { "CollectedBooks", "ButtonCheatCode", "Note0", "Note13", "Key0", "Key7" })
            .ToArray();

    HeadlessHost host = null!;
    bcstart newGame = null!;
    GameObject listed = null!;

    /// <summary>
    /// The time scale is static, so a test that pauses must not pass the pause on to the next one.
    /// </summary>
    public NewGameTests() => Time.timeScale = 1f;

    public void Dispose()
    {
        Time.timeScale = 1f;
        host.Dispose();
    }

    void Run(bool withObjects = true)
    {
        host = Stage.Run(() =>
        {
            var saver = Stage.Object("ObjectStateSaver").AddComponent<ObjectStateSaver>();
            listed = Stage.Object("NightGroup");
            if (withObjects) saver.objectsToSave.Add(listed);
            newGame = Stage.Object("bcstart").AddComponent<bcstart>();
            newGame.MainMenu = Stage.Object("MainMenu");
            newGame.AIMenu = Stage.Object("AIMenu");
            newGame.CS = Stage.Object("CS1", active: false);
            newGame.BlackScreen = Stage.Object("BlackScreen", active: false);
        });
        // Seeded with 1 and saved, so that a 0 found after a restart can come only from the reset,
        // and a 1 under a reset key means the zeros were not saved.
        foreach (var key in resetKeys.Concat(keptKeys)) Preferences.SetInt(key, 1);
        Preferences.Save();
        host.Step();
    }

    [Fact]
    public void A_new_game_covers_the_screen_and_resets_progress_at_once_keeping_the_books()
    {
        Run();
        newGame.bcst();
        Assert.True(newGame.BlackScreen.activeSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);
        Assert.False(listed.activeSelf);

        using var next = Stage.Restart(host);
        // The fallback of -1 tells a key stored as 0 from a key that was deleted.
        Assert.All(resetKeys, k => Assert.Equal(0, Preferences.GetInt(k, -1)));
        Assert.All(keptKeys, k => Assert.Equal(1, Preferences.GetInt(k, -1)));
        // The listed object is not just switched off; its flag is stored as 0 too, so a later load
        // will not bring it back.
        Assert.Equal(0, Preferences.GetInt("saved_object_0", -1));
    }

    [Fact]
    public void A_second_later_the_menu_gives_way_to_the_intro()
    {
        Run();
        newGame.bcst();
        // 0.9 s and then 1.1 s bracket the change after one second.
        host.StepSeconds(0.9f);
        Assert.True(newGame.MainMenu.activeSelf);
        Assert.False(newGame.CS.activeSelf);

        host.StepSeconds(0.2f);
        Assert.False(newGame.MainMenu.activeSelf);
        Assert.False(newGame.AIMenu.activeSelf);
        Assert.True(newGame.CS.activeSelf);
        Assert.False(newGame.BlackScreen.activeSelf);
    }

    [Fact]
    public void Paused_time_keeps_the_screen_covered()
    {
        Run();
        Time.timeScale = 0f;
        newGame.bcst();
        // The wait runs on scaled time, so 300 frames at scale zero bring it no closer.
        host.Step(300);
        Assert.True(newGame.BlackScreen.activeSelf);
        Time.timeScale = 1f;
        host.StepSeconds(1.1f);
        Assert.False(newGame.BlackScreen.activeSelf);
    }

    [Fact]
    public void With_no_listed_objects_the_zeros_wait_for_the_next_save()
    {
        // The save comes with the object reset, which skips it for an empty list. The zeros are
        // then visible in memory, while the restart brings back the seeded 1.
        Run(withObjects: false);
        newGame.bcst();
        Assert.Equal(0, Preferences.GetInt("Note12", -1));
        using var next = Stage.Restart(host);
        Assert.Equal(1, Preferences.GetInt("Note12", -1));
    }

    [Fact]
    public void The_active_state_mirror_saves_each_change_at_once()
    {
        Run();
        SaveActiveState mirror = null!;
        // Created inactive so that the key is set before the component first becomes active;
        // activating it is what stores the 1.
        var holder = Stage.Object("Mirror", active: false);
        mirror = holder.AddComponent<SaveActiveState>();
        mirror.saveKey2 = "GateOpen";
        holder.SetActive(true);
        using (Stage.Restart(host))
            Assert.Equal(1, Preferences.GetInt("GateOpen", -1));
    }
}
