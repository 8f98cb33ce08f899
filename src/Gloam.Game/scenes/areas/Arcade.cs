using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The arcade cabinet in the estate and the little side-view game it runs: a level of bright blocks far
/// above the world on the plane z = 0, from the start platform past spikes, three fading platforms over a
/// pit, a ball spawner, a shuttle, a crusher and a climb to the goal flag, with a red wall of damage that
/// sets off behind the runner just after the start. Its own camera and light; nothing of it is stored.
/// </summary>
internal static class Arcade
{
    /// <summary>Where the minigame's level floats: far above everything else, out of every other camera's sight.</summary>
    public static readonly Vector3 LevelOrigin = new(0f, 500f, 0f);

    /// <summary>Where the damage wall waits before each run, behind the start.</summary>
    const float WallStartX = -7f;

    static readonly Vector4 Cyan = new(0.1f, 0.9f, 1f, 1f);
    static readonly Vector4 Magenta = new(1f, 0.2f, 0.75f, 1f);
    static readonly Vector4 Lime = new(0.55f, 1f, 0.2f, 1f);
    static readonly Vector4 Amber = new(1f, 0.7f, 0.1f, 1f);
    static readonly Vector4 Hot = new(1f, 0.12f, 0.1f, 1f);
    static readonly Vector4 Night = new(0.07f, 0.03f, 0.16f, 1f);

    /// <summary>The cabinet standing at <paramref name="at"/> (in <paramref name="parent"/>), facing along -z, and the game behind it.</summary>
    public static MG_Start Build(GameLevel level, Transform parent, Vector3 at, float yaw = 0f)
    {
        var cabinet = Cabinet(parent, at, yaw);
        var root = Groups.Add(level.world, "MinigameRoot", LevelOrigin, active: false);

        var start = cabinet.AddComponent<MG_Start>();
        start.Player = level.player;
        start.MG = root;
        start.Text = Ui.Label(level.playerCanvas, "ArcadePrompt", "Play the arcade game", UiSpot.Centre(0f, -90f), new Vector2(700f, 34f),
            UiStyle.BodySize, TextAnchor.MiddleCenter, active: false).gameObject;

        BuildLevel(root.transform, start);
        ClearAir(level);
        return start;
    }

    /// <summary>No fog and a bright, even light up in the game's level, whatever the air of the place below.</summary>
    static void ClearAir(GameLevel level)
    {
        var ambience = level.world.GetComponentInChildren<AreaAmbience>(true);
        if (ambience == null) return;
        var light = new Vector4(0.55f, 0.5f, 0.65f, 1f);
        ambience.zones.Add(new AmbienceZone
        {
            name = "Arcade",
            min = LevelOrigin + new Vector3(-30f, -30f, -30f),
            max = LevelOrigin + new Vector3(110f, 40f, 30f),
            clearAir = true,
            dayFog = Night,
            nightFog = Night,
            dayAmbient = light,
            nightAmbient = light,
        });
    }

    /// <summary>A tall dark cabinet with a glowing screen and marquee; its front is the reach volume.</summary>
    static GameObject Cabinet(Transform parent, Vector3 at, float yaw)
    {
        var cabinet = Groups.Add(parent, "ArcadeCabinet", at);
        cabinet.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        Solid(cabinet.transform, "Body", new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 1.8f, 0.7f), new Vector4(0.08f, 0.06f, 0.12f, 1f));
        Glow(cabinet.transform, "Screen", new Vector3(0f, 1.3f, -0.36f), new Vector3(0.6f, 0.45f, 0.02f), Cyan);
        Glow(cabinet.transform, "Marquee", new Vector3(0f, 1.72f, -0.36f), new Vector3(0.7f, 0.14f, 0.02f), Magenta);
        Props.Add(cabinet.transform, "Panel", new Vector3(0f, 0.95f, -0.45f), new Vector3(0.7f, 0.06f, 0.3f), new Vector4(0.15f, 0.12f, 0.2f, 1f));
        Glow(cabinet.transform, "Stick", new Vector3(-0.15f, 1.02f, -0.48f), new Vector3(0.05f, 0.1f, 0.05f), Hot);
        Glow(cabinet.transform, "ButtonA", new Vector3(0.1f, 0.99f, -0.48f), new Vector3(0.06f, 0.03f, 0.06f), Lime);
        Glow(cabinet.transform, "ButtonB", new Vector3(0.22f, 0.99f, -0.48f), new Vector3(0.06f, 0.03f, 0.06f), Amber);
        var glow = Groups.Add(cabinet.transform, "ScreenGlow", new Vector3(0f, 1.3f, -0.8f)).AddComponent<LightSource>();
        glow.color = new Vector4(0.4f, 0.8f, 1f, 1f);
        glow.intensity = 0.8f;
        glow.range = 2.5f;

        cabinet.layer = GameLayers.IgnoreRaycast;
        Volumes.Box(cabinet, new Vector3(0f, 1f, -0.9f), new Vector3(1.2f, 2f, 1.2f));
        return cabinet;
    }

    static void BuildLevel(Transform root, MG_Start start)
    {
        // Behind everything: a night-violet backdrop with a few neon stripes.
        Glow(root, "Backdrop", new Vector3(39f, 4f, 6f), new Vector3(110f, 30f, 0.2f), Night);
        for (int i = 0; i < 8; i++)
            Glow(root, "Stripe" + i, new Vector3(-4f + 12f * i, 9f - (i % 3) * 2.5f, 5.8f), new Vector3(6f, 0.15f, 0.1f), i % 2 == 0 ? Magenta : Cyan);

        var templates = Groups.Add(root, "Templates", active: false).transform;

        // The start, and the wall of damage that sets off behind the runner a few steps in.
        Ground(root, "StartPlatform", -5f, 6f, 0f, Cyan);
        Solid(root, "LeftEnd", new Vector3(-5.5f, 5f, 0f), new Vector3(1f, 12f, 2f), Night);
        var runner = Runner(root, new Vector3(0f, 0.6f, 0f));
        var bigDamage = DamageWall(root);
        var wallStart = Volumes.Add(root, "WallStart", new Vector3(4f, 1.5f, 0f), new Vector3(0.5f, 3f, 2f));
        var switchOn = wallStart.AddComponent<OnOffTriggerObject>();
        switchOn.OnObject = bigDamage;
        switchOn.OffObject = Groups.Add(wallStart.transform, "Nothing", active: false);

        // Spikes along the first stretch, a heart after them.
        Ground(root, "SpikeRun", 6f, 16f, 0f, Cyan);
        Spike(root, 10f, 0f);
        Spike(root, 13f, 0f);
        Heart(root, runner, new Vector3(15f, 1.2f, 0f));

        // The pit with three platforms that redden and fade under the runner; they come back a little later.
        Pit(root, 16f, 49f);
        for (int i = 0; i < 3; i++) Fading(root, "FadingPlatform" + (i + 1), 18.5f + 4f * i);

        // A ledge where balls are thrown up out of a vent.
        Ground(root, "BallLedge", 29f, 39f, 0f, Lime);
        var ball = Ball(templates);
        var vent = Groups.Add(root, "BallSpawner", new Vector3(31.5f, 0.2f, 0f));
        Glow(vent.transform, "Vent", new Vector3(0f, -0.15f, 0f), new Vector3(1f, 0.1f, 1f), Hot);
        var balls = vent.AddComponent<MG_ObjectSpawner>();
        balls.prefab = ball;
        balls.spawnInterval = 2.2f;
        balls.destroyDelay = 3f;
        balls.upwardForce = 7f;
        balls.spawnPositionOffset = new Vector3(0f, 0.4f, 0f);

        // Across the rest of the pit on a shuttle.
        var shuttle = Solid(root, "Shuttle", new Vector3(40.5f, -0.25f, 0f), new Vector3(3f, 0.5f, 2f), Amber);
        shuttle.layer = GameLayers.MinigameGround;
        shuttle.AddComponent<Rigidbody>().isKinematic = true;
        var back = shuttle.AddComponent<MG_SimpleBackAndForth>();
        back.pointB_X = 46.5f;
        back.speed = 2f;

        // Under the crusher: one heavy block at a time drops from above and is replaced.
        Ground(root, "CrusherFloor", 49f, 61f, 0f, Magenta);
        Solid(root, "CrusherFrame", new Vector3(55f, 7.5f, 0f), new Vector3(3f, 0.4f, 2f), Night);
        var crusherBlock = CrusherBlock(templates);
        var crusher = Groups.Add(root, "Crusher", new Vector3(55f, 6f, 0f));
        var dropper = crusher.AddComponent<MG_Spawner>();
        dropper.prefabToSpawn = crusherBlock;
        dropper.spawnInterval = 3f;
        Heart(root, runner, new Vector3(59.5f, 1.2f, 0f));

        // The climb and the flag.
        Ground(root, "Step1", 61f, 65f, 0.8f, Cyan);
        Ground(root, "Step2", 65f, 69f, 1.6f, Lime);
        Ground(root, "GoalPlatform", 69f, 83f, 1.6f, Amber);
        Solid(root, "RightEnd", new Vector3(83.5f, 7f, 0f), new Vector3(1f, 12f, 2f), Night);
        Goal(root, runner, new Vector3(78f, 1.6f, 0f));

        // Whatever falls out of the level ends here rather than in the world below.
        var net = Volumes.Add(root, "FallNet", new Vector3(38f, -14f, 0f), new Vector3(140f, 1f, 10f));
        net.AddComponent<MG_Spike>().damage = 3;

        var camera = Camera(root, runner.transform);
        var light = Groups.Add(camera.transform, "Light", new Vector3(0f, 2f, 4f));
        var lamp = light.AddComponent<LightSource>();
        lamp.range = 30f;
        lamp.intensity = 1.4f;
        lamp.color = new Vector4(1f, 0.95f, 1f, 1f);

        var health = runner.GetComponent<MG_Health>()!;
        var healthLabel = Groups.Add(camera.transform, "HealthText", new Vector3(-6.2f, 3.2f, 10f)).AddComponent<WorldText>();
        healthLabel.characterSize = 0.7f;
        healthLabel.color = Hot;
        healthLabel.alignment = TextAnchor.UpperLeft;
        health.healthText = healthLabel;

        var controller = runner.GetComponent<MG_Controller>()!;
        controller.groundLayer = 1 << GameLayers.MinigameGround;
        controller.groundCheck = Markers.Add(runner.transform, "GroundCheck", new Vector3(0f, -0.5f, 0f));
        controller.Light = light;
        controller.BigDamage = bigDamage;
        controller.targetXPosition = WallStartX;
        BuildScreen(root, start, controller);
    }

    /// <summary>The game's own screen: health, the arrows, jump and exit, and the two end screens.</summary>
    static void BuildScreen(Transform root, MG_Start start, MG_Controller controller)
    {
        var canvas = Ui.Screen(root, "MGCanvas", 5).transform;
        controller.leftButton = Arrow(canvas, "LeftButton", "<", UiSpot.BottomLeft(40f, 40f));
        controller.rightButton = Arrow(canvas, "RightButton", ">", UiSpot.BottomLeft(200f, 40f));
        controller.jumpButton = Ui.TouchButton(canvas, "JumpButton", "JUMP", UiSpot.BottomRight(-40f, 40f), new Vector2(160f, 120f));
        var exit = Ui.Button(canvas, "ExitButton", "Leave (Q)", UiSpot.TopRight(-24f, -20f), new Vector2(180f, 48f));
        exit.onClick.AddListener(start.Exit);
        Ui.Label(canvas, "Keys", "A / D  move     Space  jump", UiSpot.Top(0f, -24f), new Vector2(600f, 30f), UiStyle.SmallSize,
            TextAnchor.MiddleCenter).color = UiStyle.TextDim;

        controller.RestartScreen = EndScreen(canvas, "RestartScreen", "GAME OVER", Hot, "Space or JUMP to try again");
        controller.WinScreen = EndScreen(canvas, "WinScreen", "YOU WIN!", Lime, "Space or JUMP to run again     Q to leave");
    }

    static PointerEventTrigger Arrow(Transform canvas, string name, string caption, UiSpot at)
    {
        var button = Ui.TouchButton(canvas, name, caption, at, new Vector2(140f, 120f));
        return button.gameObject.AddComponent<PointerEventTrigger>();
    }

    static GameObject EndScreen(Transform canvas, string name, string title, Vector4 color, string hint)
    {
        var screen = Ui.Cover(canvas, name, new Vector4(0f, 0f, 0f, 0.6f), active: false);
        Ui.Label(screen.transform, "Title", title, UiSpot.Centre(0f, 40f), new Vector2(800f, 90f), 72, TextAnchor.MiddleCenter).color = color;
        Ui.Label(screen.transform, "Hint", hint, UiSpot.Centre(0f, -40f), new Vector2(900f, 40f), UiStyle.BodySize, TextAnchor.MiddleCenter);
        return screen;
    }

    static GameObject Runner(Transform root, Vector3 at)
    {
        var runner = Props.Add(root, "Runner", at, new Vector3(0.8f, 0.8f, 0.8f), Amber);
        runner.tag = GameTags.Player;
        // No friction: pressed against a wall it slides down instead of sticking.
        runner.AddComponent<BoxCollider>().sharedMaterial = new PhysicMaterial("Runner") { dynamicFriction = 0f, staticFriction = 0f };
        var body = runner.AddComponent<Rigidbody>();
        body.angularDrag = 5f;
        runner.AddComponent<MG_Health>();
        runner.AddComponent<MG_Controller>();
        Glow(runner.transform, "Visor", new Vector3(0.2f, 0.15f, -0.51f), new Vector3(0.5f, 0.2f, 0.02f), Cyan);
        return runner;
    }

    static GameObject DamageWall(Transform root)
    {
        var wall = Props.Add(root, "BigDamage", new Vector3(WallStartX, 4f, 0f), new Vector3(0.8f, 12f, 2.5f), new Vector4(1f, 0.1f, 0.1f, 0.55f),
            active: false);
        wall.GetComponent<MeshRenderer>()!.material.alphaBlend = true;
        wall.layer = GameLayers.IgnoreRaycast;
        wall.AddComponent<BoxCollider>().isTrigger = true;
        wall.AddComponent<Rigidbody>().isKinematic = true;
        wall.AddComponent<MG_Spike>().damage = 3;
        var move = wall.AddComponent<MG_SimpleBackAndForth>();
        move.pointB_X = 90f;
        move.speed = 1.7f;
        return wall;
    }

    static void Spike(Transform root, float x, float groundY)
    {
        var spike = Props.Add(root, "Spike", new Vector3(x, groundY + 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f), Hot);
        spike.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        spike.layer = GameLayers.IgnoreRaycast;
        spike.AddComponent<BoxCollider>().isTrigger = true;
        spike.AddComponent<MG_Spike>();
    }

    static void Heart(Transform root, GameObject runner, Vector3 at)
    {
        var heart = Props.Add(root, "Heart", at, new Vector3(0.45f, 0.45f, 0.2f), Magenta, shape: PrimitiveType.Sphere);
        heart.layer = GameLayers.IgnoreRaycast;
        heart.AddComponent<SphereCollider>().isTrigger = true;
        var pick = heart.AddComponent<TriggerEvent>();
        pick.onTriggerEnter = new EventList();
        // A heart stays where it is: every touch gives one back, up to full.
        pick.onTriggerEnter.AddBinding(runner.GetComponent<MG_Health>()!, nameof(MG_Health.Heal), 1);
    }

    static void Goal(Transform root, GameObject runner, Vector3 at)
    {
        var flag = Groups.Add(root, "GoalFlag", at).transform;
        Props.Add(flag, "Pole", new Vector3(0f, 1.5f, 0f), new Vector3(0.1f, 1.5f, 0.1f), new Vector4(0.9f, 0.9f, 0.95f, 1f), shape: PrimitiveType.Cylinder);
        Glow(flag, "Flag", new Vector3(0.5f, 2.6f, 0f), new Vector3(0.9f, 0.6f, 0.05f), Lime);
        var goal = Volumes.Add(flag, "GoalVolume", new Vector3(0f, 1.5f, 0f), new Vector3(1f, 3f, 2f));
        var win = goal.AddComponent<TriggerEvent>();
        win.onTriggerEnter = new EventList();
        win.onTriggerEnter.AddBinding(runner.GetComponent<MG_Health>()!, nameof(MG_Health.Win));
    }

    /// <summary>A pit from <paramref name="fromX"/> to <paramref name="toX"/>: whoever falls in meets the spikes at its floor.</summary>
    static void Pit(Transform root, float fromX, float toX)
    {
        float mid = (fromX + toX) * 0.5f, width = toX - fromX;
        var floor = Props.Add(root, "PitSpikes", new Vector3(mid, -7f, 0f), new Vector3(width, 0.6f, 2f), Hot);
        floor.layer = GameLayers.IgnoreRaycast;
        floor.AddComponent<BoxCollider>().isTrigger = true;
        floor.AddComponent<MG_Spike>().damage = 3;
        Solid(root, "PitFloor", new Vector3(mid, -7.6f, 0f), new Vector3(width, 0.6f, 2f), Night);
    }

    static void Fading(Transform root, string name, float x)
    {
        var platform = Solid(root, name, new Vector3(x, -0.25f, 0f), new Vector3(2.5f, 0.5f, 2f), Cyan);
        platform.layer = GameLayers.MinigameGround;
        platform.GetComponent<MeshRenderer>()!.material.alphaBlend = true;
        var fade = platform.AddComponent<MG_PlatformDisappear>();
        fade.disappearTime = 1.2f;
        fade.respawnAfterDisappear = true;
        fade.respawnTime = 3f;
    }

    static GameObject Ball(Transform templates)
    {
        var ball = Props.Add(templates, "Ball", Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), Hot, shape: PrimitiveType.Sphere);
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezePositionZ;
        HurtZone(ball.transform, 1.15f);
        return ball;
    }

    static GameObject CrusherBlock(Transform templates)
    {
        var block = Props.Add(templates, "CrusherBlock", Vector3.Zero, new Vector3(2.4f, 1.2f, 1.8f), new Vector4(0.55f, 0.5f, 0.6f, 1f));
        block.AddComponent<BoxCollider>();
        var body = block.AddComponent<Rigidbody>();
        body.mass = 20f;
        body.constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        HurtZone(block.transform, 1.1f);
        return block;
    }

    /// <summary>A trigger a little larger than its object that costs the runner a heart on touch.</summary>
    static void HurtZone(Transform on, float scale)
    {
        var zone = Groups.Add(on, "Hurt");
        zone.transform.localScale = new Vector3(scale, scale, scale);
        zone.layer = GameLayers.IgnoreRaycast;
        zone.AddComponent<BoxCollider>().isTrigger = true;
        zone.AddComponent<MG_Spike>();
    }

    static GameObject Camera(Transform root, Transform runner)
    {
        var go = Groups.Add(root, "MGCamera", new Vector3(0f, 2.5f, -10f));
        // Only this camera draws while the game runs (the player is off), so it is the main one then.
        go.tag = GameTags.MainCamera;
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.farClipPlane = 60f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Night;
        var follow = go.AddComponent<MG_Camera>();
        follow.target = runner;
        follow.smoothSpeed = 5f;
        return go;
    }

    /// <summary>A solid ground block from <paramref name="fromX"/> to <paramref name="toX"/> whose top is at <paramref name="topY"/>.</summary>
    static void Ground(Transform root, string name, float fromX, float toX, float topY, Vector4 edge)
    {
        // Deep enough to close the sides of the pits down to their spiked floors.
        float depth = 10f;
        var block = Solid(root, name, new Vector3((fromX + toX) * 0.5f, topY - depth * 0.5f, 0f), new Vector3(toX - fromX, depth, 2f),
            new Vector4(0.3f, 0.2f, 0.5f, 1f));
        block.layer = GameLayers.MinigameGround;
        Glow(root, name + "Edge", new Vector3((fromX + toX) * 0.5f, topY - 0.05f, -1.02f), new Vector3(toX - fromX, 0.1f, 0.02f), edge);
    }

    static GameObject Solid(Transform parent, string name, Vector3 at, Vector3 size, Vector4 color)
    {
        var go = Props.Add(parent, name, at, size, color);
        go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>A flat-coloured piece that ignores the lights: the arcade's neon.</summary>
    static GameObject Glow(Transform parent, string name, Vector3 at, Vector3 size, Vector4 color)
    {
        var go = Props.Add(parent, name, at, size, color);
        go.GetComponent<MeshRenderer>()!.material.unlit = true;
        return go;
    }
}
