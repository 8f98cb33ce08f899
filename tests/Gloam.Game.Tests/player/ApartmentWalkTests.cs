using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

/// <summary>A first minute in the apartment, played with scripted keys and mouse.</summary>
public class ApartmentWalkTests
{
    sealed class Walker
    {
        readonly PlayerStage stage;
        public readonly GameObject player;
        public readonly CharacterController body;
        public readonly Camera camera;

        public Walker(PlayerStage stage, GameObject player)
        {
            this.stage = stage;
            this.player = player;
            body = player.GetComponent<CharacterController>()!;
            camera = player.GetComponentInChildren<Camera>()!;
        }

        public Vector3 position => player.transform.position;

        float yaw => Quat.ToEuler(player.transform.rotation).Y;

        /// <summary>Turns with the mouse: a pixel is 0.1 of "Mouse X", times the sensitivity of 2.</summary>
        public void Face(float targetYaw)
        {
            for (int i = 0; i < 120; i++)
            {
                float delta = GMath.DeltaAngle(yaw, targetYaw);
                if (MathF.Abs(delta) < 0.5f) return;
                stage.input.MoveMouse(new Vector2(Math.Clamp(delta, -30f, 30f) * 5f, 0f));
                stage.Step();
            }
            throw new InvalidOperationException($"Could not turn to {targetYaw}, stuck at {yaw}.");
        }

        static float YawTowards(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * GMath.Rad2Deg;

        /// <summary>Walks with W, steering with the mouse, until within <paramref name="near"/> of the point (x, z).</summary>
        public void WalkTo(Vector3 target, float near = 0.15f)
        {
            stage.input.Press(KeyCode.W);
            for (int i = 0; i < 600; i++)
            {
                var flat = new Vector3(target.X - position.X, 0f, target.Z - position.Z);
                if (flat.Length() < near)
                {
                    stage.input.Release(KeyCode.W);
                    stage.Step(20);
                    return;
                }
                float delta = GMath.DeltaAngle(yaw, YawTowards(position, target));
                if (MathF.Abs(delta) > 0.5f) stage.input.MoveMouse(new Vector2(Math.Clamp(delta, -20f, 20f) * 5f, 0f));
                stage.Step();
            }
            stage.input.Release(KeyCode.W);
            throw new InvalidOperationException($"Could not reach {target}; stopped at {position}.");
        }
    }

    [Fact]
    public void From_the_bed_to_the_hall_onto_the_shoe_box_then_light_and_a_shot_at_the_wall()
    {
        using var stage = new PlayerStage();
        PlayerParts parts = null!;
        stage.host.LoadScene(() => parts = ApartmentScene.Build(PlatformType.Windows), ApartmentScene.Name);
        stage.host.StepSeconds(0.5f);
        FirstMinute(stage, parts.player);
    }

    [Fact]
    public void The_same_in_the_game_scene_once_the_intro_has_woken_the_player_and_the_items_are_held()
    {
        using var stage = new PlayerStage();
        GameScenes.RegisterAll();
        stage.host.LoadScene(GameScene.Name);
        stage.Step();
        var player = EngineObject.FindObjectsOfType<Transform>(true).Single(t => t.gameObject.name == "Player").gameObject;
        // Tutorials off, as the stored setting can have them, so no message stops the walk.
        EngineObject.FindObjectsOfType<Transform>(true).Single(t => t.gameObject.name == "Education").gameObject.SetActive(false);
        player.SetActive(true);
        player.transform.Find("FlashLightAccept")!.gameObject.SetActive(true);
        EngineObject.FindObjectOfType<Weapon>(true)!.gameObject.SetActive(true);
        // Waking holds movement while the controls are shown.
        stage.host.StepSeconds(0.5f + SceneLookup.Only<StartingScreen>().waitTime);
        FirstMinute(stage, player);
    }

    static void FirstMinute(PlayerStage stage, GameObject player)
    {
        var walker = new Walker(stage, player);
        var flat = GameObject.Find("ApartmentGeometry")!.transform;
        Assert.True(walker.body.isGrounded, "standing on the bedroom floor");

        // Out through the bedroom door into the dark hall.
        var door = flat.TransformPoint(ApartmentArea.BedroomDoor);
        walker.WalkTo(door + new Vector3(0f, 0f, 0.3f));
        walker.WalkTo(door - new Vector3(0f, 0f, 0.45f));
        Assert.InRange(walker.position.Z, flat.position.Z + 4.1f, flat.position.Z + 5.5f);

        // Turn round to the shoe box on the other side of the hall, and crouch and stand up again.
        walker.Face(180f);
        stage.input.Tap(KeyCode.LeftControl);
        stage.Step(10);
        Assert.Equal(0.5f, walker.body.height);
        stage.input.Tap(KeyCode.LeftControl);
        stage.host.StepSeconds(0.3f);
        Assert.Equal(1.5f, walker.body.height);

        // Too tall to step onto: it takes a jump.
        var box = flat.TransformPoint(ApartmentArea.LowBox);
        walker.Face(MathF.Atan2(box.X - walker.position.X, box.Z - walker.position.Z) * GMath.Rad2Deg);
        stage.input.Press(KeyCode.W);
        stage.input.Tap(KeyCode.Space);
        stage.host.StepSeconds(0.45f);
        stage.input.Release(KeyCode.W);
        stage.host.StepSeconds(0.5f);
        Assert.True(walker.body.isGrounded);
        Assert.Equal(box.Y + 0.75f, walker.position.Y, 1);

        // The light comes on.
        var flashlight = EngineObject.FindObjectOfType<Flashlight>()!;
        stage.input.Tap(KeyCode.F);
        stage.Step(2);
        Assert.True(flashlight.flashlight.activeInHierarchy);

        // A shot at the wall behind the box leaves a mark where the view's ray meets it.
        walker.Face(180f);
        var eye = walker.camera.transform;
        Assert.True(Physics.Raycast(eye.position, eye.forward, out var aim, 100f));
        stage.input.Click(0);
        stage.Step(2);
        Assert.Equal(11, EngineObject.FindObjectOfType<Weapon>()!.currentAmmo);
        var pool = GameObject.Find("BulletHolePool")!.GetComponent<DecalPool>()!;
        var mark = Assert.Single(pool.transform.Children(), t => t.gameObject.activeSelf);
        Assert.Equal("bullet_hole12", mark.gameObject.name);
        Assert.True(Vector3.Distance(aim.point, mark.position) < 0.05f, $"aimed at {aim.point}, marked at {mark.position}");
        Assert.True(Vector3.Distance(aim.normal, mark.up) < 1e-3f);
    }
}
