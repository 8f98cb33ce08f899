using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.MachineGame;

/// <summary>The cabinet in the game scene: play the little game to its flag, leave, and be back where one stood.</summary>
public sealed class CabinetTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;
    readonly MG_Start cabinet;

    public CabinetTests()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
        player = SceneLookup.Named("Player");
        cabinet = SceneLookup.Only<MG_Start>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>Stands in front of the cabinet, facing it, and presses E.</summary>
    Vector3 UseTheCabinet()
    {
        var front = cabinet.transform.TransformPoint(new Vector3(0f, 0.8f, -1.5f));
        player.SetActive(true);
        player.transform.position = front;
        player.transform.rotation = cabinet.transform.rotation;
        host.Step(2);
        Assert.True(cabinet.inReach);
        var stood = player.transform.position;
        host.input.Tap(KeyCode.E);
        host.Step();
        return stood;
    }

    [Fact]
    public void A_run_to_the_flag_wins_and_leaving_puts_the_player_back_where_they_stood()
    {
        using var log = Log.Capture();
        var stood = UseTheCabinet();
        Assert.True(cabinet.Play);
        Assert.False(player.activeSelf);
        Assert.True(cabinet.MG.activeSelf);
        Assert.False(cabinet.Text.activeSelf);

        var runner = MG_Controller.Instance;
        Assert.True(RunToTheFlag(runner), $"the run ended at x {runner.transform.position.X:0.0} with {MG_Health.Instance.currentHealth} hearts");
        Assert.True(runner.WinScreen.activeSelf);

        host.input.Tap(KeyCode.Q);
        host.Step();
        Assert.False(cabinet.Play);
        Assert.True(player.activeSelf);
        Assert.False(cabinet.MG.activeSelf);
        Assert.True(Vector3.Distance(stood, player.transform.position) < 0.05f);
        Assert.DoesNotContain(log.entries, e => e.level == LogLevel.Error);
    }

    [Fact]
    public void Leaving_mid_run_keeps_the_run_and_an_E_pressed_while_playing_does_not_start_it_again()
    {
        UseTheCabinet();
        var runner = MG_Controller.Instance;
        host.input.Press(KeyCode.D);
        host.StepSeconds(0.8f);
        host.input.Release(KeyCode.D);
        host.input.Tap(KeyCode.E);
        host.Step();
        float x = runner.transform.position.X;
        MG_Health.Instance.TakeDamage(1);

        cabinet.Exit();
        host.Step(3);
        Assert.False(cabinet.Play);
        Assert.False(cabinet.MG.activeSelf);

        host.input.Tap(KeyCode.E);
        host.Step();
        Assert.True(cabinet.Play);
        Assert.Equal(x, runner.transform.position.X, 1);
        Assert.Equal(2, MG_Health.Instance.currentHealth);
    }

    /// <summary>
    /// Plays as a person would with the keys: D held, Space to jump over spikes, crates and gaps, a wait at
    /// the edge for the shuttle to come near. True when the flag is reached within a minute of game time.
    /// </summary>
    bool RunToTheFlag(MG_Controller runner)
    {
        var spikes = EngineObject.FindObjectsOfType<MG_Spike>().Where(s => s.gameObject.name == "Spike").Select(s => s.transform.position.X).ToArray();
        var shuttle = SceneLookup.Named("Shuttle").transform;
        int ground = 1 << GameLayers.MinigameGround;
        int solid = ground | 1 << GameLayers.Default;
        bool leaving = false;
        host.input.Press(KeyCode.D);
        for (int frame = 0; frame < 3600 && !runner.IsDie; frame++)
        {
            var p = runner.transform.position;
            bool groundAhead = Physics.Raycast(new Vector3(p.X + 0.9f, p.Y, 0f), new Vector3(0f, -1f, 0f), 1.5f, ground);
            bool blocked = Physics.Raycast(new Vector3(p.X + 0.45f, p.Y - 0.2f, 0f), Vector3.UnitX, 1.4f, solid);
            bool spikeAhead = spikes.Any(x => x - p.X > 0.7f && x - p.X < 1.6f);
            // Over the shuttle's gap: wait at the ledge for it to come alongside, keep above it while it
            // carries the runner across, and run and jump off once it nears the far side.
            bool overGap = p.X > 37.8f && p.X < 48.8f;
            bool onLedge = p.X < 39.1f && runner.isGrounded;
            if (!onLedge && runner.isGrounded && shuttle.position.X > 45.6f) leaving = true;
            bool go = !overGap || leaving
                || (onLedge && shuttle.position.X <= 41f)
                || (!onLedge && p.X < shuttle.position.X - 0.2f);
            if (go) host.input.Press(KeyCode.D);
            else host.input.Release(KeyCode.D);
            if (go && runner.isGrounded && (!groundAhead || blocked || spikeAhead)) host.input.Tap(KeyCode.Space);
            host.Step();
        }
        host.input.Release(KeyCode.D);
        return runner.IsDie && MG_Health.Instance.currentHealth > 0;
    }
}
