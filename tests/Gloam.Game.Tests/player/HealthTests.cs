/*
 * Checks what the player's health does to the rest of the player: death at 0 or below, the cap at
 * 100 and the fill of the health bar. It also covers two small view components, the motion blur
 * key and the rotation follower. The health tests write to the health field between frames and
 * step once, because the health component reacts in its own frame update. Two of them build the
 * player inside their own Load instead of calling LoadPlayer, so that further components can share
 * the scene with it.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class HealthTests
{
    /// <summary>
    /// Zero itself counts as dead, while 0.01 is still alive. A value below zero is not raised:
    /// -500 stays -500.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0f)]
    [InlineData(-500f, true, -500f)]
    [InlineData(0.01f, false, 0.01f)]
    [InlineData(100f, false, 100f)]
    public void Health_at_or_below_0_stops_the_player_and_shows_the_death_screen(float health, bool dead, float after)
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();
        // Confirms the living state first, so that the changes below can be put down to the new
        // health value.
        Assert.False(p.deathScreen.activeSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);

        p.health.health = health;
        stage.Step();

        Assert.Equal(dead, p.deathScreen.activeSelf);
        Assert.Equal(!dead, p.controller.enabled);
        Assert.Equal(!dead, p.hud.activeSelf);
        Assert.Equal(!dead, p.inventory.activeSelf);
        Assert.Equal(after, p.health.health);
        // Death must free the cursor, so that the player can use the death screen.
        if (dead)
        {
            Assert.True(Cursor.visible);
            Assert.Equal(CursorLockMode.None, Cursor.lockState);
        }
    }

    [Fact]
    public void Health_above_100_reads_above_for_the_rest_of_that_frame_and_100_from_the_next()
    {
        using var stage = new PlayerStage();
        PlayerParts p = null!;
        Probe probe = null!;
        // The probe is created after the player in the same scene, so that its Update comes after
        // the health component's.
        stage.Load(() =>
        {
            p = PlayerBuilder.BuildParts(null, default);
            // A first-aid kit that heals after the health component's frame.
            probe = new GameObject("FirstAid").AddComponent<Probe>();
            probe.health = p.health;
        });
        stage.Step();
        // The cap has already run when the probe adds its 80, so 100 + 80 = 180 stands until the
        // cap runs again in the following frame.
        probe.heal = 80f;
        stage.Step();
        Assert.Equal(180f, probe.seenAtEndOfFrame);
        Assert.Equal(180f, p.health.health);
        stage.Step();
        Assert.Equal(100f, p.health.health);
    }

    /// <summary>
    /// Stands in for anything that heals during a frame and records the value that other components
    /// would see at its end.
    /// </summary>
    sealed class Probe : Behaviour
    {
        public PlayerHealth health = null!;
        public float heal;
        public float seenAtEndOfFrame;

        protected override void Update()
        {
            health.health += heal;
            // Cleared so that the healing is given once; otherwise the next frame would add it
            // again and the return to 100 could not be seen.
            heal = 0f;
        }

        /// <summary>
        /// LateUpdate runs after the Update calls of the frame, so it sees the health with the
        /// healing included.
        /// </summary>
        protected override void LateUpdate() => seenAtEndOfFrame = health.health;
    }

    [Fact]
    public void While_dead_switching_the_controller_back_on_is_undone_the_next_frame()
    {
        using var stage = new PlayerStage();
        PlayerParts p = null!;
        MinusBug bug = null!;
        stage.Load(() =>
        {
            p = PlayerBuilder.BuildParts(null, default);
            var resume = new GameObject("ResumePlay");
            // Inactive before the component is added, so that its work on being enabled waits
            // until the test switches the object on.
            resume.SetActive(false);
            bug = resume.AddComponent<MinusBug>();
            bug.player = p.player;
            bug.On = new GameObject("On");
            bug.Off = new GameObject("Off");
            bug.noteUI = new GameObject("NoteUI");
            bug.hud = p.hud;
            bug.inv = p.inventory;
            bug.Weapon = p.weaponHolder;
            bug.FlashLightAccept = p.flashLightAccept;
            bug.Text = new GameObject("Text");
        });
        stage.Step();
        p.health.health = 0f;
        stage.Step();
        Assert.False(p.controller.enabled);

        // Switching the object on does all of this at once, with no frame in between.
        bug.gameObject.SetActive(true);
        Assert.True(p.controller.enabled);
        Assert.True(p.hud.activeSelf);
        Assert.True(p.flashLightAccept.activeSelf);
        Assert.False(bug.Off.activeSelf || bug.noteUI.activeSelf || bug.Text.activeSelf);
        Assert.Equal((false, CursorLockMode.Locked), (Cursor.visible, Cursor.lockState));

        // Health is still 0, so the health component's next frame takes the controller and the HUD
        // away again.
        stage.Step();
        Assert.False(p.controller.enabled);
        Assert.False(p.hud.activeSelf);
        Assert.True(p.deathScreen.activeSelf);

        // Switching the object off has an effect of its own: On is hidden and Off is shown.
        bug.gameObject.SetActive(false);
        Assert.Equal((false, true), (bug.On.activeSelf, bug.Off.activeSelf));
    }

    [Fact]
    public void With_the_health_component_switched_off_health_neither_caps_nor_kills()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();
        // Both the cap and death depend on the component's frame update, so with it disabled -10
        // does not kill and 150 is not cut to 100.
        p.health.enabled = false;
        p.health.health = -10f;
        stage.Step(3);
        Assert.False(p.deathScreen.activeSelf);
        Assert.True(p.controller.enabled);
        p.health.health = 150f;
        stage.Step(3);
        Assert.Equal(150f, p.health.health);
    }

    /// <summary>
    /// The maximum is 100, so 35 fills 0.35 of the bar. The last row is nearly empty but above 0,
    /// so the HUD stays up.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f)]
    [InlineData(35f, 0.35f)]
    [InlineData(0.5f, 0.005f)]
    public void The_health_bar_fills_by_health_over_its_maximum(float health, float fill)
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();
        var bar = p.hud.GetComponentInChildren<HealthBar>()!;
        p.health.health = health;
        stage.Step();
        Assert.Equal(health, bar.CurrentHeath);
        Assert.Equal(fill, bar.healthBarIM.fillAmount, 4);
    }

    [Fact]
    public void M_flips_the_motion_blur_also_while_paused_and_does_nothing_without_one()
    {
        using var stage = new PlayerStage();
        MotionBlurController withBlur = null!, without = null!;
        MotionBlur blur = null!;
        stage.Load(() =>
        {
            var profile = new PostProcessProfile();
            blur = profile.AddSettings<MotionBlur>();
            withBlur = new GameObject("Blur").AddComponent<MotionBlurController>();
            withBlur.postProcessProfile = profile;
            without = new GameObject("NoBlur").AddComponent<MotionBlurController>();
            // An empty profile holds no blur to find, so motionBlur stays null. Both controllers
            // get the same key presses, and this one must take them without failing.
            without.postProcessProfile = new PostProcessProfile();
        });
        stage.Step();
        Assert.Same(blur, withBlur.motionBlur);
        Assert.False(blur.enabled.value);
        Assert.Null(without.motionBlur);

        // A time scale of 0 stops game time but not the frames, so the key is still read.
        Time.timeScale = 0f;
        stage.input.Tap(KeyCode.M);
        stage.Step(2);
        Assert.True(blur.enabled.value);
        stage.input.Tap(KeyCode.M);
        stage.Step(2);
        Assert.False(blur.enabled.value);
    }

    [Fact]
    public void A_follower_copies_its_targets_rotation_after_the_frame_and_keeps_its_position()
    {
        using var stage = new PlayerStage();
        FollowRotation follower = null!;
        Transform target = null!;
        stage.Load(() =>
        {
            target = new GameObject("Target").transform;
            follower = new GameObject("Follower").AddComponent<FollowRotation>();
            follower.transform.position = new System.Numerics.Vector3(4f, 5f, 6f);
            follower.target = target;
            // A follower without a target shares the scene and must get through the frame without
            // failing.
            new GameObject("Alone").AddComponent<FollowRotation>();
        });
        target.rotation = Quat.Euler(10f, 20f, 30f);
        stage.Step();
        // Turning the target does not move the follower: the rotation matches and the position
        // stays where it was set.
        Assert.True(Quat.Angle(target.rotation, follower.transform.rotation) < 1e-3f);
        Assert.Equal(new System.Numerics.Vector3(4f, 5f, 6f), follower.transform.position);
    }
}
