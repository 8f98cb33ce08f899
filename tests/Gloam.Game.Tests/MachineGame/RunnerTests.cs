/*
 * Plays the arcade runner on a bare floor in a headless host. The constructor builds the scene and
 * lets half a second pass, so the body is already on the ground when a test begins. Tests then
 * press keys, click the jump button or call the health component directly, step the host where
 * frames are needed, and read back velocity, heart text and screens. The object fields are filled
 * by the build callback, so they hold nothing before Stage.Run has called it. xUnit creates a new
 * instance per test case, so hearts and position do not carry over.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.MachineGame;

/// <summary>The arcade runner and its hearts on a floor of their own.</summary>
public sealed class RunnerTests : IDisposable
{
    readonly HeadlessHost host;
    MG_Controller runner = null!;
    MG_Health health = null!;
    WorldText text = null!;
    Button jump = null!;
    PointerEventTrigger right = null!;
    GameObject restartScreen = null!, winScreen = null!, light = null!, bigDamage = null!;

    public RunnerTests()
    {
        // The time scale is static, so a value left by an earlier test is overwritten before the
        // first step.
        Time.timeScale = 1f;
        host = Stage.Run(Build);
        host.StepSeconds(0.5f);
    }

    public void Dispose() => host.Dispose();

    void Build()
    {
        var floor = new GameObject("Floor") { layer = GameLayers.MinigameGround };
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.transform.localScale = new Vector3(200f, 1f, 4f);
        floor.AddComponent<BoxCollider>();

        var body = new GameObject("Runner") { tag = GameTags.Player };
        body.transform.position = new Vector3(0f, 0.5f, 0f);
        body.AddComponent<MeshRenderer>();
        body.AddComponent<BoxCollider>();
        body.AddComponent<Rigidbody>();
        health = body.AddComponent<MG_Health>();
        text = new GameObject("HealthText").AddComponent<WorldText>();
        health.healthText = text;
        runner = body.AddComponent<MG_Controller>();
        // The ground layer is a bit mask, so the layer number is shifted: layer 3 would give 8.
        runner.groundLayer = 1 << GameLayers.MinigameGround;
        runner.groundCheck = new GameObject("GroundCheck", body.transform).transform;
        // The body's centre is at 0.5, so 0.5 below it puts the check at height 0, level with the
        // floor's top.
        runner.groundCheck.localPosition = new Vector3(0f, -0.5f, 0f);
        restartScreen = runner.RestartScreen = Stage.Object("RestartScreen", active: false);
        winScreen = runner.WinScreen = Stage.Object("WinScreen", active: false);
        light = runner.Light = Stage.Object("Light");
        bigDamage = runner.BigDamage = Stage.Object("BigDamage");
        // Starts far from the target x, so that the restart's move to (-7, 2, 1) shows and y and z
        // are seen to stay.
        bigDamage.transform.position = new Vector3(30f, 2f, 1f);
        runner.targetXPosition = -7f;
        jump = new GameObject("Jump").AddComponent<Button>();
        runner.jumpButton = jump;
        right = new GameObject("Right").AddComponent<PointerEventTrigger>();
        runner.rightButton = right;
    }

    /// <summary>
    /// Calls the matching callbacks directly, without a pointer or an event system; with no entry
    /// of that type, nothing happens.
    /// </summary>
    void Press(PointerEventTrigger button, PointerEventType type)
    {
        foreach (var entry in button.entries)
            if (entry.type == type) entry.callback.Invoke(new PointerEventData());
    }

    float VelocityX() => runner.rb.velocity.X;

    /// <summary>
    /// Held keys, right arrow held, expected sign of the speed. A with the right arrow gives -1,
    /// since the key outranks the arrow.
    /// </summary>
    public static TheoryData<KeyCode[], bool, int> Directions => new()
    {
        { new[] { KeyCode.A, KeyCode.D }, false, -1 },
        { new[] { KeyCode.A }, true, -1 },
        { new[] { KeyCode.D }, false, 1 },
        { Array.Empty<KeyCode>(), true, 1 },
        { Array.Empty<KeyCode>(), false, 0 },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void Keys_win_over_the_on_screen_arrows_and_A_over_D(KeyCode[] held, bool rightArrowHeld, int direction)
    {
        if (rightArrowHeld) Press(right, PointerEventType.PointerDown);
        foreach (var key in held) host.input.Press(key);
        host.Step(3);
        Assert.Equal(direction * runner.speed, VelocityX(), 3);
        Assert.Equal(0f, runner.transform.position.Z, 3);
    }

    [Fact]
    public void Three_hits_show_the_count_down_and_the_restart_screen_and_a_hit_while_dead_goes_on_counting()
    {
        Assert.Equal("3/3", text.text);
        var shown = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // The text is read with no step in between, so the hit itself has to refresh it.
            health.TakeDamage(1);
            shown.Add(text.text);
        }
        Assert.Equal(new[] { "2/3", "1/3", "0/3" }, shown);
        Assert.True(restartScreen.activeSelf);
        Assert.True(runner.IsDie);
        Assert.False(light.activeSelf);
        Assert.False(health.meshRenderer.enabled);

        // Damage has no floor: 0 - 1 shows as -1.
        health.TakeDamage(1);
        Assert.Equal("-1/3", text.text);
        Assert.True(restartScreen.activeSelf);
    }

    [Fact]
    public void Each_click_of_the_jump_button_makes_one_restart_or_one_jump_also_after_dying_twice()
    {
        health.TakeDamage(3);
        health.TakeDamage(1);
        // A second death must not add a second handler, or one click would restart twice.
        Assert.Equal(1, jump.onClick.count);

        jump.Click();
        Assert.False(runner.IsDie);
        Assert.Equal("3/3", text.text);
        Assert.False(restartScreen.activeSelf);
        Assert.True(light.activeSelf);
        Assert.True(health.meshRenderer.enabled);
        Assert.False(bigDamage.activeSelf);
        Assert.Equal(new Vector3(-7f, 2f, 1f), bigDamage.transform.position);
        Assert.Equal(1, jump.onClick.count);

        // Time to land again, because a jump in the air is ignored.
        host.StepSeconds(0.5f);
        jump.Click();
        Assert.Equal(runner.jumpForce, runner.rb.velocity.Y, 2);
        Assert.False(runner.IsDie);
    }

    /// <summary>
    /// 3 + 1 and 1 + 5 are both cut to 3, while 1 + 1 stays 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "3/3")]
    [InlineData(1, 5, "3/3")]
    [InlineData(1, 1, "2/3")]
    public void Healing_never_passes_full_health(int from, int amount, string shown)
    {
        health.currentHealth = from;
        health.Heal(amount);
        Assert.Equal(shown, text.text);
    }

    [Fact]
    public void After_a_win_Space_restarts_the_run_at_the_start_with_full_health()
    {
        // Moves the body off x = 0 first; otherwise the last check would hold without any return
        // to the start.
        host.input.Press(KeyCode.D);
        host.StepSeconds(1f);
        host.input.Release(KeyCode.D);
        health.TakeDamage(1);
        health.Win();
        Assert.True(winScreen.activeSelf);
        Assert.True(light.activeSelf);

        // Finished: the keys no longer move the body.
        host.input.Press(KeyCode.D);
        host.Step(2);
        Assert.Equal(0f, VelocityX(), 3);
        host.input.Release(KeyCode.D);

        host.input.Tap(KeyCode.Space);
        host.Step();
        Assert.False(winScreen.activeSelf);
        Assert.False(runner.IsDie);
        Assert.Equal("3/3", text.text);
        Assert.Equal(0f, runner.transform.position.X, 1);
    }

    [Fact]
    public void A_jump_works_only_on_the_ground_and_cancels_any_fall_first()
    {
        Assert.True(runner.isGrounded);
        // A jump that merely added its force would end at jumpForce - 3.
        runner.rb.velocity = new Vector3(0f, -3f, 0f);
        runner.Jump();
        Assert.Equal(runner.jumpForce, runner.rb.velocity.Y, 2);

        host.StepSeconds(0.3f);
        Assert.False(runner.isGrounded);
        float rising = runner.rb.velocity.Y;
        // No step follows before the check, so gravity cannot change the speed and only a jump
        // could.
        runner.Jump();
        Assert.Equal(rising, runner.rb.velocity.Y, 3);
    }
}
