using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The finale and the two endings. When the gate's switch sets the finale up, the way out is cleared, one
/// ambush of three waits at random and the creature stands in the front yard; the main door's exit then
/// plays the good ending. Giving up in the cell plays the bad one: the player gone, a stand-in lying in a
/// red corridor and the creature coming for it. Each ends on a panel whose button goes back to the menu.
/// </summary>
internal static class EndingsStory
{
    public const float BadEndLength = 9f;
    public const float GoodEndLength = 10f;

    public static void Build(GameLevel level)
    {
        // The group stands open; each panel in it waits switched off for its ending.
        var panels = level.storyCanvas.Find("EndPanels")!;
        panels.gameObject.SetActive(true);
        Finale(level, panels);
        BadEnding(level, panels);
    }

    static void Finale(GameLevel level, Transform panels)
    {
        var save = level.continueGame;
        var setUp = StoryAnchors.Find(level, "ENDPosition");
        var end = StoryAnchors.Find(level, "END");
        var barred = StoryAnchors.Find(level, "NoEND");
        var sets = StoryAnchors.Find(level, "Cutscenes");
        if (setUp == null || end == null || barred == null || sets == null || !level.creature) return;

        var start = setUp.gameObject.AddComponent<StartEnd>();
        (start.OffObject, start.OffObject2) = (save.lazershome, save.cubenoexit);
        start.OffObject3 = StoryAnchors.Optional(level, "NightRouteBlocker")?.gameObject ?? save.cubenoexit;
        start.AItp = Markers.Add(setUp, "AItpFrontYard", new Vector3(0f, 0f, -12f));
        start.AI = level.creature;
        start.OnObjects = Ambushes(setUp);
        // The main door's side of the finale comes with it, and the barred door goes.
        setUp.gameObject.AddComponent<ObjectActivation>().otherObject = end.gameObject;
        setUp.gameObject.AddComponent<ObjectDisOther>().otherObject = barred.gameObject;

        var exit = Volumes.Add(end, "ExitTrigger", new Vector3(0f, 1f, -1.5f), new Vector3(2.4f, 2.2f, 0.6f));
        var leave = exit.AddComponent<TriggerExample1>();
        leave.objectsToActive = new[] { GoodEnding(level, sets, panels) };
    }

    // What may wait by the exit: a figure at the stair window, a chair thrown across the hall, the
    // lights of the kitchen flickering.
    static GameObject[] Ambushes(Transform setUp)
    {
        var window = Silhouette.Build(setUp, "AmbushWindow", new Vector3(2.5f, 3f, 3f));
        var chair = Props.Add(setUp, "AmbushChair", new Vector3(-1f, 0.25f, 1.5f), new Vector3(0.5f, 0.5f, 0.5f), Props.Wood, active: false);
        chair.transform.rotation = Quat.Euler(80f, 30f, 0f);
        var flicker = Groups.Add(setUp, "AmbushFlicker", new Vector3(-3f, 2.2f, 2f), active: false);
        var lamp = Groups.Add(flicker.transform, "Lamp").AddComponent<LightSource>();
        (lamp.range, lamp.intensity, lamp.color) = (6f, 1.2f, new Vector4(1f, 0.85f, 0.6f, 1f));
        flicker.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(ClipBuilder.BlinkLight("Lamp", 0.08f, 0.5f, 1.2f));
        return new[] { window, chair, flicker };
    }

    static GameObject GoodEnding(GameLevel level, Transform sets, Transform panels)
    {
        var cs = Groups.Add(sets, "GOOD_END", new Vector3(100f, 0f, 0f), active: false);
        // Close enough that the house stands inside the short sight of the night settings.
        var camera = CutsceneKit.Eye(cs.transform, "GoodEndCamera", new Vector3(0f, 1.6f, -2f), 55f, active: false);
        (camera.clearFlags, camera.backgroundColor) = (CameraClearFlags.SolidColor, new Vector4(0.22f, 0.16f, 0.2f, 1f));
        var eye = camera.gameObject;
        var ground = new Vector4(0.14f, 0.18f, 0.11f, 1f);
        for (int i = 0; i < 4; i++)
        {
            Props.Add(cs.transform, "Field" + i, new Vector3(0f, -0.05f, -2f + 6f * i), new Vector3(24f, 0.1f, 6f), ground);
            Props.Add(cs.transform, "Road" + i, new Vector3(0f, -0.02f, -2f + 6f * i), new Vector3(4f, 0.04f, 6f), new Vector4(0.2f, 0.2f, 0.21f, 1f));
        }
        Props.Add(cs.transform, "House", new Vector3(0f, 3f, 16f), new Vector3(12f, 6f, 6f), new Vector4(0.12f, 0.1f, 0.1f, 1f));
        Props.Add(cs.transform, "Window", new Vector3(2.5f, 3.5f, 12.95f), new Vector3(1f, 1.2f, 0.05f), new Vector4(0.9f, 0.7f, 0.4f, 1f));
        var dawn = Groups.Add(cs.transform, "Dawn", new Vector3(-4f, 8f, 6f)).AddComponent<LightSource>();
        (dawn.range, dawn.intensity, dawn.color) = (26f, 1.4f, new Vector4(1f, 0.75f, 0.6f, 1f));
        var window = Groups.Add(cs.transform, "WindowGlow", new Vector3(2.5f, 3.5f, 12f)).AddComponent<LightSource>();
        (window.range, window.intensity, window.color) = (5f, 1f, new Vector4(1f, 0.75f, 0.45f, 1f));

        var canvas = Ui.Screen(cs.transform, "GoodEndCanvas", 11).transform;
        StoryLines.Subtitle(canvas, "Good1", "I made it out. Whatever lives in that house can keep it.",
            "Я выбрался. Что бы ни жило в этом доме — пусть остаётся там.");
        var panel = EndPanel(panels, "GoodEndPanel", "You escaped", "Вы сбежали");

        var switches = cs.AddComponent<EventS1False>();
        switches.Off = level.player;
        cs.AddComponent<OnCamera>().On = eye;
        cs.AddComponent<CS2>().On = panel;
        cs.AddComponent<Cursorshow>();

        var clip = ClipBuilder.CameraPath("GoodEndCamera",
            (0f, new Vector3(0f, 1.6f, -2f), Quat.LookRotation(new Vector3(0f, 0.05f, 1f))),
            (GoodEndLength, new Vector3(0f, 2.2f, -4f), Quat.LookRotation(new Vector3(0f, 0.02f, 1f))));
        clip.SetActiveCurve("GoodEndCanvas/Good1", ClipBuilder.Steps((0f, 0f), (1.5f, 1f), (6.5f, 0f)))
            .AddEvent(0f, nameof(EventS1False.MyAnimationEventFalse), "the player leaves")
            .AddEvent(0.01f, nameof(OnCamera.Newbe2), "the ending camera")
            .AddEvent(GoodEndLength - 2f, nameof(CS2.MyAnimationEventcs2), "the end")
            .AddEvent(GoodEndLength - 2f, nameof(Cursorshow.Cursorhideshow), "cursor");
        clip.length = GoodEndLength;
        cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
        return cs;
    }

    static void BadEnding(GameLevel level, Transform panels)
    {
        var set = StoryAnchors.Find(level, "BAD_END");
        var standInAt = StoryAnchors.Find(level, "StandInPlace");
        var monsterAt = StoryAnchors.Find(level, "MonsterStart");
        var cameraAt = StoryAnchors.Find(level, "EndCameraPlace");
        var parked = StoryAnchors.Find(level, "AItpNight");
        if (set == null || standInAt == null || monsterAt == null || cameraAt == null || parked == null || !level.creature) return;
        var cs = set.gameObject;

        var eye = CutsceneKit.Eye(cs.transform, "BadEndCamera", Vector3.Zero, 60f, active: false).gameObject;
        eye.transform.SetPositionAndRotation(cameraAt.position, cameraAt.rotation);

        // The monster hunts whatever bears the player's tag when it starts: the body, with the player gone.
        var standIn = Groups.Add(cs.transform, "StandIn", active: false);
        standIn.tag = GameTags.Player;
        Props.Add(standIn.transform, "Body", new Vector3(0f, 0.15f, 0f), new Vector3(0.45f, 0.3f, 1.6f), new Vector4(0.2f, 0.22f, 0.3f, 1f));
        var monster = CreatureRig.Figure(cs.transform, "AI_Monster", monsterAt.position - cs.transform.position, active: false);
        monster.transform.rotation = monsterAt.rotation;
        var hunt = monster.AddComponent<AI_Monster>();
        hunt.Panel_GaveOver = StoryLines.Subtitle(Ui.Screen(cs.transform, "BadEndCanvas", 11).transform,
            "GaveOver", "Nowhere left to run.", "Бежать больше некуда.");
        var panel = EndPanel(panels, "BadEndPanel", "It found you", "Оно нашло вас");

        var gone = cs.AddComponent<newbadendevent>();
        (gone.PlayerOb, gone.tp) = (level.player, standInAt);
        var away = cs.AddComponent<MinusPlayer>();
        (away.AI, away.AItp) = (level.creature, parked);
        var shown = cs.AddComponent<badendevent>();
        (shown.On, shown.PlayerOb, shown.tp) = (eye, standIn, standInAt);
        cs.AddComponent<EventS1True>().On = monster;
        cs.AddComponent<CS2>().On = hunt.Panel_GaveOver;
        cs.AddComponent<OnCamera>().On = panel;
        cs.AddComponent<Cursorshow>();

        var clip = new AnimationClip("Bad end")
            .AddEvent(0f, nameof(newbadendevent.Newbe), "the player is taken")
            .AddEvent(0.02f, nameof(MinusPlayer.HideAI), "the creature goes")
            .AddEvent(0.04f, nameof(badendevent.MyAnimationEvent1), "what is left")
            .AddEvent(0.6f, nameof(CS2.MyAnimationEventcs2), "nowhere left")
            .AddEvent(1f, nameof(EventS1True.MyAnimationEventTrue), "it comes")
            .AddEvent(BadEndLength - 2f, nameof(OnCamera.Newbe2), "the end")
            .AddEvent(BadEndLength - 2f, nameof(Cursorshow.Cursorhideshow), "cursor");
        clip.length = BadEndLength;
        cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
    }

    // The last panel: its title and the way back to the main menu (a fresh load of the game scene).
    static GameObject EndPanel(Transform panels, string name, string english, string russian)
    {
        var panel = Ui.Cover(panels, name, new Vector4(0f, 0f, 0f, 0.92f), active: false);
        StoryLines.Line(panel.transform, "Title", english, russian, new Vector2(0f, 60f), new Vector2(900f, 90f), 60, active: true);
        var back = Words.Both(Ui.Button(panel.transform, "MainMenuButton", "Main menu", UiSpot.Centre(0f, -60f), new Vector2(280f, 56f)), "Main menu", "Главное меню");
        var buttons = panel.AddComponent<DeathScreenButtons>();
        back.onClick.AddBinding(buttons, nameof(DeathScreenButtons.DeathMenuButton), Scenes.Game);
        return panel;
    }
}
