/*
 * Checks how a prop is picked up, held, dropped and thrown in a small built scene, and what a
 * wall, a pickup zone or phone mode changes. Build makes the scene and steps three frames so that
 * start-up and zone contact are done; the shared fields are null until then, so each test calls it
 * first. Some tests send input and step, which runs the whole path from click to physics. Others
 * call PickUpObject, HandleHolding or ThrowObject directly, to read the velocity before a physics
 * step alters it.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class CarryTests : IDisposable
{
    const int WallLayer = 9;

    WorldStage stage = null!;
    objPickup prop = null!;
    ExampleClass knock = null!;
    Transform eye = null!;
    GameObject zone = null!;

    public void Dispose() => stage.Dispose();

    /// <summary>A camera at the origin looking along +z, a floating prop <paramref name="distance"/> ahead in a pickup zone,
    /// and optionally a wall <paramref name="wallAt"/> ahead on the obstacle layer.</summary>
    void Build(float distance, float? wallAt = null, PlatformType mode = PlatformType.Windows, float throwAmount = 500f)
    {
        stage = new WorldStage(() =>
        {
            eye = new GameObject("Camera").transform;
            eye.position = new Vector3(0f, 1.5f, 0f);

            // A prop at z 1.5 lies inside this zone and one at z 20 outside it, which is how tests
            // make the prop leave.
            zone = Volumes.Add(new GameObject("Room").transform, "PickupZone", new Vector3(0f, 1.5f, 3f), new Vector3(4f, 3f, 8f));
            zone.tag = GameTags.PU1;

            if (wallAt is float w)
            {
                var wall = new GameObject("Wall");
                wall.layer = WallLayer;
                // The wall is 0.1 thick, so its centre goes 0.05 further on and its near face
                // lands exactly at wallAt: for 1.0 the centre is at 1.05.
                wall.transform.position = new Vector3(0f, 1.5f, w + 0.05f);
                wall.AddComponent<BoxCollider>().size = new Vector3(4f, 3f, 0.1f);
            }

            var go = new GameObject("Cushion");
            go.transform.position = new Vector3(0f, 1.5f, distance);
            go.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
            var body = go.AddComponent<Rigidbody>();
            // Without gravity the prop stays at eye height, straight ahead of the camera, until a
            // test acts on it.
            body.useGravity = false;
            body.drag = 0.3f;
            // Unlike the 0.05 a throw sets, so the throw test can tell a fixed value from one
            // remembered from the body.
            body.angularDrag = 0.7f;
            var source = go.AddComponent<AudioSource>();
            source.playOnAwake = false;
            knock = go.AddComponent<ExampleClass>();
            knock.impact = SoundBank.impact;
            prop = go.AddComponent<objPickup>();
            prop.objTransform = go.transform;
            prop.objRigidbody = body;
            prop.crosshair1 = Stage.Object("Crosshair");
            prop.crosshair2 = Stage.Object("GrabCrosshair", active: false);
            prop.PU1 = Stage.Object("PU1");
            prop.PU2 = Stage.Object("PU2", active: false);
            prop.cameraTrans = eye;
            prop.throwAmount = throwAmount;
            // The field is a bit mask and not a layer number: layer 9 becomes 1 << 9, which is
            // 512.
            prop.obstacleLayers = 1 << WallLayer;
        }, mode);
        stage.Step(3);
    }

    void Click(int button)
    {
        stage.input.MouseDown(button);
        stage.Step();
        stage.input.MouseUp(button);
    }

    /// <summary>
    /// The reach includes its limit: 2.0 is pickable and 2.01 is not. In the third case the prop at
    /// 1.5 is near enough, but the wall at 1.0 stands in between.
    /// </summary>
    [Theory]
    [InlineData(2.0f, null, true)]
    [InlineData(2.01f, null, false)]
    [InlineData(1.5f, 1.0f, false)]
    public void A_prop_in_a_pickup_zone_becomes_pickable_within_reach_and_in_clear_view_only(float distance, float? wallAt, bool pickable)
    {
        Build(distance, wallAt);
        Assert.Equal(pickable, prop.interactable);
        Assert.Equal(pickable, prop.crosshair2.activeSelf);
        Assert.Equal(!pickable, prop.crosshair1.activeSelf);
    }

    [Fact]
    public void Stepping_back_from_a_pickable_prop_in_its_zone_keeps_it_pickable_and_a_click_picks_it_up()
    {
        Build(1.5f);
        // The camera is now 7.5 from the prop, far beyond the reach of 2. The prop stays pickable
        // because distance does not take the grab away again while the prop is in its zone.
        eye.position = new Vector3(0f, 1.5f, -6f);
        stage.Step(5);
        Assert.True(prop.interactable);

        stage.input.MouseDown(0);
        stage.Step();
        Assert.True(prop.pickedup);
        Assert.False(prop.PU1.activeSelf);
        Assert.True(prop.PU2.activeSelf);
        Assert.False(prop.objRigidbody.useGravity);
        // The carried prop gets heavy damping in place of the 0.3 and 0.7 from Build.
        Assert.Equal(10f, prop.objRigidbody.drag);
        Assert.Equal(5f, prop.objRigidbody.angularDrag);
        Assert.True(prop.crosshair2.activeSelf);

        stage.input.MouseUp(0);
        stage.Step();
        Assert.False(prop.pickedup);
        // A drop clears interactable even though the prop has not left its zone.
        Assert.False(prop.interactable);
        Assert.True(prop.crosshair1.activeSelf);
        Assert.True(prop.PU1.activeSelf);
        Assert.False(prop.PU2.activeSelf);
    }

    /// <summary>
    /// Ten times the distance gives 10 for a gap of 1, and 30 for a gap of 3, which is cut to 15. A
    /// gap of 0.05 counts as arrived, so the speed is 0 and not 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 15f)]
    public void A_carried_prop_heads_for_the_hold_point_at_ten_times_its_distance_capped_at_fifteen(float away, float speed)
    {
        Build(1.5f);
        prop.PickUpObject();
        // The hold point is 1.5 ahead of the camera; put the prop that far behind it.
        prop.objTransform.position = eye.position + new Vector3(0f, 0f, 1.5f - away);
        // Called directly, with no step in between, so the velocity is exactly what this method
        // set.
        prop.HandleHolding();
        var v = prop.objRigidbody.velocity;
        Assert.Equal(speed, v.Length(), 3);
        // A zero vector has no direction and normalizing it gives NaN, so the direction is checked
        // only when the prop moves. A Z of 1 means straight towards the hold point.
        if (speed > 0f) Assert.Equal(1f, Vector3.Normalize(v).Z, 3);
    }

    [Fact]
    public void Carried_towards_a_wall_the_prop_is_held_a_fifth_of_a_unit_short_of_it()
    {
        Build(0.3f, wallAt: 1f);
        prop.PickUpObject();
        prop.HandleHolding();
        // Aimed at 0.8, not at the hold point 1.5 ahead: half a unit away, so five units a second.
        Assert.Equal(5f, prop.objRigidbody.velocity.Z, 3);

        stage.input.MouseDown(0);
        stage.Step(120);
        Assert.True(prop.pickedup);
        // With its centre at 0.8 the prop's front face is at 0.9, still 0.1 short of the wall.
        Assert.InRange(prop.objTransform.position.Z, 0.7f, 0.8f);
    }

    [Fact]
    public void A_throw_of_500_in_the_scene_is_an_impulse_of_ten_along_the_view_on_top_of_the_velocity_and_restores_the_fixed_drags()
    {
        Build(1.5f);
        // Build set 500; start-up has turned it into 10, and the throw then uses that as its
        // impulse, so the speed gained is 10 divided by the mass.
        Assert.Equal(10f, prop.throwAmount);
        prop.PickUpObject();
        // A sideways velocity that survives the throw shows that the impulse is added and does not
        // replace what was there.
        prop.objRigidbody.velocity = new Vector3(1f, 0f, 0f);
        prop.ThrowObject();
        var v = prop.objRigidbody.velocity;
        Assert.Equal(1f, v.X, 3);
        Assert.Equal(10f / prop.objRigidbody.mass, v.Z, 3);
        Assert.True(prop.objRigidbody.useGravity);
        Assert.Equal(0.3f, prop.objRigidbody.drag);
        Assert.Equal(0.05f, prop.objRigidbody.angularDrag);
        Assert.False(prop.pickedup);
        Assert.False(prop.interactable);
        Assert.True(prop.PU1.activeSelf);
    }

    [Fact]
    public void A_let_go_and_a_right_click_in_one_frame_drop_and_then_throw()
    {
        Build(1.5f);
        stage.input.MouseDown(0);
        stage.Step();
        // Both events fall in one frame. The release drops the prop first, yet the throw still
        // takes effect; the bound of 9 instead of 10 leaves room for drag during the step.
        stage.input.MouseUp(0);
        stage.input.MouseDown(1);
        stage.Step();
        Assert.False(prop.pickedup);
        Assert.True(prop.objRigidbody.velocity.Z > 9f / prop.objRigidbody.mass);
    }

    [Fact]
    public void Impacts_are_silent_while_carried_and_heard_again_after_the_drop_or_throw()
    {
        Build(1.5f);
        // Build sets neither of these two references, so the components found each other on their
        // shared object at start-up.
        Assert.Same(prop.GetComponent<AudioSource>(), knock.audioSource);
        Assert.Same(knock, prop.exampleComponent);
        Assert.True(knock.Accept);
        prop.PickUpObject();
        Assert.False(knock.Accept);
        prop.ReleaseObject();
        Assert.True(knock.Accept);
        prop.PickUpObject();
        prop.ThrowObject();
        Assert.True(knock.Accept);
    }

    [Fact]
    public void A_carried_prop_taken_out_of_its_zone_stays_carried_and_an_idle_one_that_leaves_loses_the_grab()
    {
        Build(1.5f);
        stage.input.MouseDown(0);
        stage.Step();
        // Switching the zone off takes the prop out of it without moving anything. Only the button
        // ends a carry, so the prop must still be held 30 frames later.
        zone.SetActive(false);
        stage.Step(30);
        Assert.True(prop.pickedup);
        stage.input.MouseUp(0);
        stage.Step();

        zone.SetActive(true);
        stage.Step(10);
        Assert.True(prop.interactable);
        // The prop is idle this time, so leaving the zone does take the grab away.
        prop.objTransform.position = new Vector3(0f, 1.5f, 20f);
        stage.Step(3);
        Assert.False(prop.interactable);
        Assert.True(prop.crosshair1.activeSelf);
        Assert.True(prop.objRigidbody.useGravity);
    }

    [Fact]
    public void In_phone_mode_the_interact_button_picks_up_and_drops_in_turn_and_the_throw_button_shows_while_carrying()
    {
        Build(1.5f, mode: PlatformType.Mobile);
        var use = stage.buttons.InteractButton;
        var throwButton = stage.buttons.ThrowButton;
        Assert.True(prop.interactable);

        // A mouse press must not pick up in phone mode; only the on-screen button does.
        stage.input.MouseDown(0);
        stage.Step();
        Assert.False(prop.pickedup);

        // Invoke runs the listeners at once, so the result can be read without a step.
        use.onClick.Invoke();
        Assert.True(prop.pickedup);
        Assert.True(throwButton.gameObject.activeSelf);
        stage.Step(5);
        use.onClick.Invoke();
        Assert.False(prop.pickedup);
        Assert.False(throwButton.gameObject.activeSelf);

        // The drop cleared interactable, so the prop needs some frames in its zone before the next
        // tap can pick it up.
        stage.Step(3);
        use.onClick.Invoke();
        Assert.True(prop.pickedup);
        throwButton.onClick.Invoke();
        Assert.False(prop.pickedup);
        Assert.False(throwButton.gameObject.activeSelf);
        Assert.True(prop.objRigidbody.velocity.Z > 0f);
    }

    [Fact]
    public void In_phone_mode_taps_meant_for_others_flip_the_toggle_of_a_prop_that_left_its_zone_unpicked()
    {
        Build(1.5f, mode: PlatformType.Mobile);
        var use = stage.buttons.InteractButton;
        prop.objTransform.position = new Vector3(0f, 1.5f, 20f);
        stage.Step(3);
        Assert.False(prop.interactable);

        use.onClick.Invoke();
        // Each tap flips the flag, even when the prop cannot be taken. This one turns it on, the
        // first tap back in the zone turns it off and picks up nothing, and the next turns it on
        // again and picks up.
        Assert.True(prop.isMobileInteractPressed);

        prop.objTransform.position = new Vector3(0f, 1.5f, 1.5f);
        stage.Step(3);
        Assert.True(prop.interactable);
        use.onClick.Invoke();
        Assert.False(prop.pickedup);
        use.onClick.Invoke();
        Assert.True(prop.pickedup);
    }
}
