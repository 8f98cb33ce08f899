using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>A new game from the main menu, through the intro, to the player waking in the flat.</summary>
public sealed class IntroTests : IDisposable
{
    readonly HeadlessHost host;

    public IntroTests() => host = StoryPlay.Open();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_game_plays_the_intro_and_hands_control_to_the_player_in_bed()
    {
        using var log = Log.Capture();
        var player = SceneLookup.Named("Player");
        var intro = SceneLookup.Named("CS1");
        var figure = SceneLookup.Named("WindowFigure");
        var eye = SceneLookup.Named("CS1Camera").transform;

        SceneLookup.NewGame(tutorial: true);
        host.Step();
        Assert.Contains("BlackScreen", Covers());
        host.StepSeconds(1.05f);
        Assert.True(intro.activeInHierarchy);
        Assert.False(SceneLookup.Named("MainMenu").activeSelf);
        Assert.False(player.activeSelf);
        var first = eye.position;

        // The black of the new game lifts with the intro's start, and the intro's own fade clears a second later.
        Assert.DoesNotContain("BlackScreen", Covers());
        host.StepSeconds(1f);
        Assert.Empty(Covers());
        Assert.Same(eye.GetComponent<Camera>(), Assert.Single(Camera.allCameras));

        // The camera travels from the living room to the bedroom; the figure shows only for its moment.
        host.StepSeconds(11f);
        Assert.True(figure.activeInHierarchy);
        Assert.True(Vector3.Distance(first, eye.position) > 3f);
        host.StepSeconds(2.5f);
        Assert.False(figure.activeInHierarchy);
        Assert.True(SceneLookup.Named("Sub3").activeInHierarchy);
        Assert.False(player.activeSelf);

        host.StepSeconds(2.6f);
        Assert.False(intro.activeSelf);
        Assert.True(player.activeSelf);
        var bed = Apartment.bedSpawn;
        Assert.True(Vector2.Distance(new Vector2(bed.X, bed.Z), new Vector2(player.transform.position.X, player.transform.position.Z)) < 0.1f);
        Assert.True(SceneLookup.Named("ApartmentStart").activeSelf);
        host.Step(3);
        Assert.Equal("Find a flashlight", SceneLookup.Named("GoalText").GetComponent<Text>()!.text);
        Assert.Empty(Covers());
        Assert.Same(SceneLookup.Named("MainCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.text == "Animation Event was triggered with data: intro over");
        Assert.DoesNotContain(log.entries, e => e.level == LogLevel.Error);

        // Waking inside the first tutorial's volume: the game waits for the message to be read.
        var message = SceneLookup.Named("EducationMove");
        Assert.True(message.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        // Clicked with the mouse, as a player does, over whatever else the waking shows.
        var close = message.transform.Find("Close")!.GetComponent<Button>()!.rectTransform!.screenRect.center;
        host.input.SetMousePosition(new Vector2(close.X, host.input.screenHeight - close.Y));
        host.Step();
        host.input.MouseDown(0);
        host.Step();
        host.input.MouseUp(0);
        host.Step();
        Assert.False(message.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // The starting overlay's hold on movement has run out by the time the message is read.
        host.StepSeconds(SceneLookup.Only<StartingScreen>().waitTime + 0.05f);
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);

        // In control: W walks the player away from the bed.
        var before = player.transform.position;
        host.input.Press(KeyCode.W);
        host.StepSeconds(0.6f);
        host.input.Release(KeyCode.W);
        Assert.True(Vector3.Distance(before, player.transform.position) > 0.3f);
    }

    [Fact]
    public void A_second_new_game_from_a_reloaded_scene_plays_the_intro_again()
    {
        StoryPlay.Wake(host);

        host.LoadScene(GameScene.Name);
        host.Step();
        SceneLookup.NewGame();
        host.StepSeconds(IntroCutscene.Length + 2f);
        Assert.True(SceneLookup.Named("Player").activeSelf);
        Assert.False(SceneLookup.Named("CS1").activeSelf);
        Assert.Empty(Covers());
    }

    // Names of the drawn full-screen panels that would hide the world (mostly opaque).
    static List<string> Covers()
    {
        var screen = new Vector2(Screen.width, Screen.height);
        return EngineObject.FindObjectsOfType<Image>(false)
            .Where(i => i.isActiveAndEnabled && i.color.W > 0.5f && i.rectTransform is { } r
                && r.screenRect.width >= screen.X - 1f && r.screenRect.height >= screen.Y - 1f)
            .Select(i => i.name).ToList();
    }

    [Fact]
    public void The_intro_lines_follow_the_language_option()
    {
        try
        {
            Localization.Load(LocalLocalization.Russian);
            SceneLookup.NewGame();
            host.StepSeconds(2.5f);
            var line = SceneLookup.Named("Sub1").GetComponent<Text>()!;
            Assert.Equal("Ещё одна бессонная ночь.", line.text);
            Localization.Load(LocalLocalization.English);
            host.Step();
            Assert.Equal("Another night without sleep.", line.text);
        }
        finally
        {
            Localization.Load(LocalLocalization.English);
        }
    }
}
