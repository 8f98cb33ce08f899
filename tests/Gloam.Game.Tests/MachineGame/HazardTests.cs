/*
 * Runs the minigame's hazards in small scenes on a headless host and checks them by stepping game
 * time. Each test has Run build its scene from a callback and store the host, which Dispose later
 * releases; components made inside are handed out through captured locals. Spawner tests count
 * clones by name, platform tests drop a tagged body on the platform, and the spike test feeds it
 * colliders through Stage.Enter. Timed checks sit slightly before or after the expected moment, so
 * a frame more or less does not matter.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.MachineGame;

/// <summary>Spikes, spawners, fading and shuttling platforms.</summary>
public sealed class HazardTests : IDisposable
{
    /// <summary>
    /// Null until Run is called, so a test must call Run before it steps; Dispose accepts null.
    /// </summary>
    HeadlessHost? host;

    /// <summary>
    /// timeScale is static and outlives a test, so a value left by another one would distort the
    /// waits below.
    /// </summary>
    public HazardTests() => Time.timeScale = 1f;

    public void Dispose() => host?.Dispose();

    void Run(Action build) => host = Stage.Run(build);

    /// <summary>
    /// The (Clone) suffix keeps the template, named plain "Ball", out of the count.
    /// </summary>
    static int Copies(string name) => EngineObject.FindObjectsOfType<Transform>().Count(t => t.gameObject.name == name + "(Clone)");

    [Fact]
    public void A_spike_costs_only_what_carries_the_runners_health()
    {
        MG_Spike spike = null!;
        MG_Health health = null!;
        Run(() =>
        {
            spike = new GameObject("Spike").AddComponent<MG_Spike>();
            spike.damage = 2;
            var runner = new GameObject("Runner");
            runner.AddComponent<MeshRenderer>();
            health = runner.AddComponent<MG_Health>();
            runner.AddComponent<BoxCollider>();
        });
        host!.Step();
        Stage.Enter(spike, Stage.Body("Stone"));
        Assert.Equal(3, health.currentHealth);
        // Health starts at 3 and two entries cost 2 each: 3 - 4 = -1, so hits in a row both count
        // and the total is not held at zero.
        Stage.Enter(spike, health.GetComponent<Collider>()!);
        Stage.Enter(spike, health.GetComponent<Collider>()!);
        Assert.Equal(-1, health.currentHealth);
    }

    static MG_ObjectSpawner Spawner(GameObject? prefab)
    {
        var spawner = new GameObject("Spawner").AddComponent<MG_ObjectSpawner>();
        spawner.prefab = prefab;
        spawner.spawnInterval = 1f;
        spawner.destroyDelay = 3f;
        return spawner;
    }

    static GameObject Ball()
    {
        // The inactive holder keeps the template itself from falling or colliding, while the
        // ball's own active flag stays untouched.
        var holder = Stage.Object("Templates", active: false);
        var ball = new GameObject("Ball", holder.transform);
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>();
        return ball;
    }

    [Fact]
    public void A_new_interval_applies_from_the_next_wait_and_copies_fly_up_and_go_after_their_time()
    {
        MG_ObjectSpawner spawner = null!;
        Run(() => spawner = Spawner(Ball()));
        host!.StepSeconds(0.5f);
        // The wait already running keeps its 1 s: nothing at 0.95 s, one copy at 1.05 s. The next
        // wait lasts 0.5 s, so the second copy comes near 1.5 s.
        spawner.SetSpawnInterval(0.5f);
        host.StepSeconds(0.45f);
        Assert.Equal(0, Copies("Ball"));
        host.StepSeconds(0.1f);
        Assert.Equal(1, Copies("Ball"));
        var first = EngineObject.FindObjectsOfType<Rigidbody>().Single(b => b.gameObject.name == "Ball(Clone)");
        Assert.True(first.velocity.Y > 0f);
        host.StepSeconds(0.5f);
        Assert.Equal(2, Copies("Ball"));
        // This reaches 4.05 s, just past the first copy's end near 1 + 3 = 4 s; a destroyed object
        // converts to false.
        host.StepSeconds(2.5f);
        Assert.False(first);
    }

    [Fact]
    public void Two_copies_asked_for_in_one_frame_each_go_their_own_delay_later()
    {
        MG_ObjectSpawner spawner = null!;
        Run(() =>
        {
            spawner = Spawner(Ball());
            // Long enough that no timed copy joins the two asked for by hand.
            spawner.spawnInterval = 100f;
        });
        host!.Step();
        spawner.SpawnObjectManually();
        spawner.SpawnObjectManually();
        host.Step();
        Assert.Equal(2, Copies("Ball"));
        // With a delay of 3 s both copies are still there at 2.9 s and gone at 3.1 s; a timer that
        // remembered only the latest copy would leave one behind.
        host.StepSeconds(2.9f);
        Assert.Equal(2, Copies("Ball"));
        host.StepSeconds(0.2f);
        Assert.Equal(0, Copies("Ball"));
    }

    [Fact]
    public void A_spawner_without_a_template_warns_at_every_cycle_and_goes_on()
    {
        using var log = Log.Capture();
        Run(() => Spawner(null));
        // Cycles end near 1, 2 and 3 s, so three warnings also prove that the loop survives a
        // missing prefab.
        host!.StepSeconds(3.05f);
        Assert.Equal(3, log.entries.Count(e => e.level == LogLevel.Warning && e.text.Contains("Префаб не назначен!")));
    }

    [Fact]
    public void The_single_copy_spawner_never_has_two_copies_alive()
    {
        Run(() =>
        {
            var spawner = new GameObject("Dropper").AddComponent<MG_Spawner>();
            spawner.prefabToSpawn = Ball();
            spawner.spawnInterval = 0.5f;
        });
        // The peak is taken after each step, because the final count alone would miss a second
        // copy that came and went. At 60 steps a second, 180 steps span six intervals of 0.5 s.
        int most = 0;
        for (int i = 0; i < 180; i++)
        {
            host!.Step();
            most = Math.Max(most, Copies("Ball"));
        }
        Assert.Equal(1, most);
        Assert.Equal(1, Copies("Ball"));
    }

    MG_PlatformDisappear FadingPlatform(bool comesBack)
    {
        MG_PlatformDisappear platform = null!;
        Run(() =>
        {
            var go = new GameObject("Platform");
            // Red starts at 0 and alpha at 1, so halfway through the fade both read about 0.5.
            go.AddComponent<MeshRenderer>().material.color = new Vector4(0f, 0.5f, 1f, 1f);
            go.AddComponent<BoxCollider>();
            platform = go.AddComponent<MG_PlatformDisappear>();
            platform.respawnAfterDisappear = comesBack;
        });
        host!.Step();
        return platform;
    }

    // The runner lands on it: a body tagged as the player dropped from just above.
    static void Touch(MG_PlatformDisappear platform)
    {
        var body = new GameObject("Lander") { tag = GameTags.Player };
        body.transform.position = platform.transform.position + new Vector3(0f, 0.8f, 0f);
        body.transform.localScale = new Vector3(0.3f, 0.3f, 0.3f);
        body.AddComponent<BoxCollider>();
        body.AddComponent<Rigidbody>();
    }

    [Fact]
    public void A_fading_platform_reddens_and_a_second_touch_does_not_start_it_again()
    {
        var platform = FadingPlatform(comesBack: true);
        Touch(platform);
        host!.StepUntil(() => platform.isDisappearing, 60);
        host.StepSeconds(1f);
        var half = platform.platformMaterial.color;
        Assert.InRange(half.X, 0.45f, 0.55f);
        Assert.InRange(half.W, 0.45f, 0.55f);
        Touch(platform);
        // About 2.05 s after the start the first fade has ended; had the second touch restarted
        // it, the platform would still be solid here.
        host.StepSeconds(1.05f);
        Assert.False(platform.platformCollider.enabled);
        Assert.False(platform.platformRenderer.enabled);

        host.StepSeconds(3f);
        Assert.True(platform.platformCollider.enabled);
        Assert.Equal(new Vector4(0f, 0.5f, 1f, 1f), platform.platformMaterial.color);
        Assert.False(platform.isDisappearing);
    }

    [Fact]
    public void Without_a_comeback_the_platform_is_gone_for_good()
    {
        var platform = FadingPlatform(comesBack: false);
        Touch(platform);
        // Ten seconds outlast the fade and the return timed in the test above, so a platform that
        // was going to come back would be back by now.
        host!.StepSeconds(10f);
        Touch(platform);
        host.StepSeconds(5f);
        Assert.False(platform.platformCollider.enabled);
        Assert.True(platform.isDisappearing);
    }

    [Theory]
    [InlineData(5f, 5f, 0f)]
    [InlineData(5f, 2f, -1f)]
    [InlineData(0f, 3f, 1f)]
    public void A_shuttle_heads_for_its_far_end_first_and_stays_put_when_it_is_already_there(float startX, float farX, float sign)
    {
        MG_SimpleBackAndForth shuttle = null!;
        Run(() =>
        {
            shuttle = new GameObject("Shuttle").AddComponent<MG_SimpleBackAndForth>();
            shuttle.transform.position = new Vector3(startX, 1f, 0f);
            shuttle.pointB_X = farX;
        });
        host!.StepSeconds(0.5f);
        float moved = shuttle.transform.position.X - startX;
        // Only the direction is compared, so no speed is fixed here; the standing case allows for
        // rounding at four decimals.
        if (sign == 0f) Assert.Equal(0f, moved, 4);
        else Assert.Equal(sign, MathF.Sign(moved));
        Assert.Equal(1f, shuttle.transform.position.Y, 4);
    }
}
