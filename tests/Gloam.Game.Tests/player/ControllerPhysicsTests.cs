/*
 * Runs the player from PlayerBuilder over box colliders with scripted keys. PlayerOver lays the
 * ground with its top at height 0, lets a test add more objects, builds the player and attaches a
 * Recorder to it. The Recorder's lists let a test find the exact step or frame in which something
 * changed, which looking at the player between calls to Step could miss. Most measurements wait
 * until the player has settled on the ground.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

/// <summary>The controller on real ground: landing, jumping, ledges, footsteps, the landing dip and pushing.</summary>
public class ControllerPhysicsTests
{
    /// <summary>
    /// Scaling the box collider gives it its size, so the top lies at the centre's Y plus half the
    /// height: -0.5 + 0.5 = 0 for the ground.
    /// </summary>
    static GameObject Slab(string name, Vector3 center, Vector3 size, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = center;
        go.transform.localScale = size;
        go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>Records, after the controller's own call, what each step and frame left behind.</summary>
    sealed class Recorder : Behaviour
    {
        public FirstPersonController controller = null!;
        public CharacterController body = null!;
        public readonly List<(bool grounded, bool jumping, bool jumpPending, float up)> steps = new();
        public readonly List<(bool grounded, float up)> frames = new();

        /// <summary>
        /// Steps and frames are kept in separate lists because they do not pair up: physics runs
        /// every 0.02 s and frames every 1/60 s.
        /// </summary>
        protected override void FixedUpdate() =>
            steps.Add((body.isGrounded, controller.m_Jumping, controller.m_Jump, controller.m_MoveDir.Y));

        protected override void Update() => frames.Add((body.isGrounded, controller.m_MoveDir.Y));
    }

    static (PlayerParts parts, Recorder rec) PlayerOver(PlayerStage stage, Vector3 at, Action? more = null)
    {
        PlayerParts parts = null!;
        Recorder rec = null!;
        stage.Load(() =>
        {
            Slab("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            more?.Invoke();
            parts = PlayerBuilder.BuildParts(null, at);
            // Added after the controller so that its callbacks follow the controller's; the other
            // way round, the lists would hold the state from before each move.
            rec = parts.player.AddComponent<Recorder>();
            rec.controller = parts.controller;
            rec.body = parts.player.GetComponent<CharacterController>()!;
        });
        return (parts, rec);
    }

    [Fact]
    public void A_jump_requested_in_the_air_fires_at_the_first_grounded_step()
    {
        using var stage = new PlayerStage();
        // The transform is at mid-capsule, 0.75 above the soles, so this is a drop of 1.75. Five
        // frames, about 0.08 s, are far too few to finish it.
        var (p, rec) = PlayerOver(stage, new Vector3(0f, 2.5f, 0f));
        stage.Step(5);
        Assert.False(rec.body.isGrounded);

        stage.input.Tap(KeyCode.Space);
        stage.Step(2);
        Assert.True(p.controller.m_Jump);

        stage.StepUntil(() => p.controller.m_Jumping, 300);
        int landed = rec.steps.FindIndex(s => s.grounded);
        int jumped = rec.steps.FindIndex(s => s.jumping);
        // Ground contact is known only once the landing step has moved the body, so the waiting
        // jump is taken in the step after it.
        Assert.Equal(landed + 1, jumped);
        Assert.Equal(4f, rec.steps[jumped].up);
        Assert.False(p.controller.m_Jump);
    }

    [Fact]
    public void A_jump_lifts_the_player_about_as_high_as_its_speed_allows_and_lands_with_the_dip()
    {
        using var stage = new PlayerStage();
        var (p, rec) = PlayerOver(stage, new Vector3(0f, 0.76f, 0f));
        stage.host.StepSeconds(0.5f);
        Assert.True(rec.body.isGrounded);
        float floor = p.player.transform.position.Y;

        stage.input.Tap(KeyCode.Space);
        float highest = floor, lowestEye = float.MaxValue;
        float landedAt = -1f;
        // 90 frames are 1.5 s, enough for about 0.4 s of flight and the 0.32 s of the dip, with
        // time for the eye to come to rest.
        for (int i = 0; i < 90; i++)
        {
            stage.Step();
            highest = MathF.Max(highest, p.player.transform.position.Y);
            // The first frames are skipped because the body can still be grounded before the jump
            // is taken. A negative landedAt means not landed yet, and the value is kept from the
            // first grounded frame.
            if (landedAt < 0f && i > 5 && rec.body.isGrounded) landedAt = p.controller.m_NextStep - p.controller.m_StepCycle;
            if (landedAt >= 0f) lowestEye = MathF.Min(lowestEye, p.camera.transform.localPosition.Y);
        }
        // v² / 2g with twice the world's gravity: 16 / 39.24.
        Assert.InRange(highest - floor, 0.35f, 0.45f);
        // The next footstep waits for half a unit of step cycle after landing.
        Assert.Equal(0.5f, landedAt, 3);
        // The dip is at most 0.1 deep; the extra 1e-4 is for rounding.
        Assert.InRange(0.6f - lowestEye, 0.08f, 0.1f + 1e-4f);
        Assert.Equal(0.6f, p.camera.transform.localPosition.Y, 3);
    }

    [Fact]
    public void Walking_off_a_ledge_starts_the_fall_from_rest()
    {
        using var stage = new PlayerStage();
        // The ledge's top is at 1, so the player starts 0.05 above it and walks about 1 m to the
        // edge.
        var (p, rec) = PlayerOver(stage, new Vector3(0f, 1.8f, 0f), () => Slab("Ledge", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f)));
        stage.host.StepSeconds(0.5f);
        Assert.True(rec.body.isGrounded);

        stage.input.Press(KeyCode.W);
        stage.StepUntil(() => !rec.body.isGrounded, 300);
        // The frame that noticed the ground gone had the downward hold of -10 taken away.
        var first = rec.frames.FindLastIndex(f => f.grounded);
        // The entry after the last grounded frame is the first one in the air. Without the reset
        // the fall would begin at about 10 a second downwards.
        Assert.Equal(0f, rec.frames[first + 1].up);
        Assert.True(rec.frames[first].up <= -9f);
    }

    [Fact]
    public void Walking_plays_footsteps_without_repeating_a_clip_and_takes_the_floors_sound()
    {
        using var stage = new PlayerStage();
        FloorSurface tiles = null!;
        var (p, rec) = PlayerOver(stage, new Vector3(0f, 0.76f, 0f), () =>
        {
            // The tiles run from z 3 to 9 with their top level with the ground, so the walk starts
            // on the default sound and crosses over without a step up.
            tiles = Slab("Tiles", new Vector3(0f, -0.05f, 6f), new Vector3(3f, 0.1f, 6f)).AddComponent<FloorSurface>();
            tiles.footstepSounds = SoundBank.Footsteps("tile");
        });
        stage.host.StepSeconds(0.3f);
        Assert.StartsWith("footstep_wood_", p.controller.m_FootstepSounds[0].name, StringComparison.Ordinal);

        stage.input.Press(KeyCode.W);
        var played = new List<AudioClip>();
        for (int i = 0; i < 240; i++)
        {
            float next = p.controller.m_NextStep;
            stage.Step();
            // A footstep moves m_NextStep on, so a change in it marks one, and the clip just
            // played is the one left at index 0.
            if (p.controller.m_NextStep != next) played.Add(p.controller.m_FootstepSounds[0]);
        }
        Assert.True(played.Count >= 4, $"{played.Count} steps");
        for (int i = 1; i < played.Count; i++) Assert.NotSame(played[i - 1], played[i]);
        Assert.True(p.player.transform.position.Z > 4f);
        // The controller uses the floor's own array, not a copy, so picking clips reorders the
        // floor's array too.
        Assert.Same(tiles.footstepSounds, p.controller.m_FootstepSounds);
    }

    [Fact]
    public void A_loose_body_walked_into_is_pushed_and_one_walked_across_is_not()
    {
        using var stage = new PlayerStage();
        Rigidbody ahead = null!, under = null!;
        var (p, rec) = PlayerOver(stage, new Vector3(0f, 0.76f, 0f), () =>
        {
            // Both float, so only the player's push can move them. The ball is met off-centre: the capsule
            // slides round it, and its sliding speed is what pushes.
            var ball = new GameObject("Ball");
            ball.transform.position = new Vector3(0.35f, 1f, 1.5f);
            ball.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
            ball.AddComponent<SphereCollider>();
            ahead = ball.AddComponent<Rigidbody>();
            ahead.useGravity = false;
            // The pallet is 0.2 high and reaches from z -3 to 3. At mass 1 even a small push would
            // shift it visibly.
            under = Slab("Pallet", new Vector3(8f, 0.1f, 0f), new Vector3(3f, 0.2f, 6f)).AddComponent<Rigidbody>();
            under.mass = 1f;
        });
        stage.host.StepSeconds(0.3f);
        stage.input.Press(KeyCode.W);
        stage.StepUntil(() => ahead.velocity.LengthSquared() > 0f, 120);
        // Along the capsule's own motion: forward, and sideways the way it slid.
        Assert.True(ahead.velocity.Z > 0f, $"pushed along {ahead.velocity}");
        stage.input.Release(KeyCode.W);

        // Set down 0.02 above standing height on the pallet, 0.2 + 0.75 = 0.95. W is released
        // first so that the player lands without walking.
        p.player.transform.position = new Vector3(8f, 0.97f, -2f);
        stage.host.StepSeconds(0.5f);
        Assert.True(rec.body.isGrounded);
        // Taken after landing, so that movement caused by the drop is not counted as a push.
        var rest = under.transform.position;
        stage.input.Press(KeyCode.W);
        stage.host.StepSeconds(1f);
        Assert.True(p.player.transform.position.Z > -0.5f, "walked along the pallet");
        Assert.True(Vector3.Distance(rest, under.transform.position) < 0.005f, $"{rest} -> {under.transform.position}");
    }
}
