/*
 * Builds the laboratory part of the story by finding named anchors in the level, adding trigger
 * volumes at them and handing each volume's component the objects it works on. Nothing plays
 * during the build: the recording, the capture and the lockdown wait for their components to act.
 * Build makes the ambience loop first, because the entry, the recording's end and the capture all
 * hold that one object. Each stage checks its own anchors and is left out if one is missing, while
 * the others still get built. The two lockdown components likewise share one set of lights, bars
 * and chain sound, so one can undo what the other did.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The laboratory's story: the landing sealed behind the player, CS5 (a recording left on the entry's
/// screen), the gas warning, the capture that throws the player into the containment cell, the lockdown
/// around the cell and the lever that lifts it, and the control room's hum.
/// </summary>
internal static class LabStory
{
    /// <summary>
    /// The camera path, the closing fade and the end event are measured from this, but the
    /// subtitles, the figure and the two sounds use fixed times. The last of those is 13.5, so a
    /// much shorter length would cut into the final line.
    /// </summary>
    public const float CS5Length = 15f;

    static readonly Vector4 red = new(1f, 0.1f, 0.08f, 1f);
    static readonly Vector4 green = new(0.2f, 1f, 0.35f, 1f);

    public static void Build(GameLevel level)
    {
        var lab = StoryAnchors.Find(level, "Laboratory");
        var sets = StoryAnchors.Find(level, "Cutscenes");
        // Both anchors are needed before anything is made; without either one the whole laboratory
        // story is skipped, the hum included.
        if (lab == null || sets == null) return;
        var ambience = StorySounds.Loop(lab, "LabAmbience", SoundBank.ambientLab, 0.45f);

        Entry(level, ambience, sets);
        Gas(level);
        Capture(level, ambience);
        Lockdown(level);
        var hum = StoryAnchors.Find(level, "SoundsEventENDPlace");
        if (hum != null)
        {
            var zone = Volumes.Add(hum, "SoundsEventEND", Vector3.Zero, new Vector3(5f, 2.6f, 7f));
            zone.AddComponent<SoundsEventEND>().Sound1 = StorySounds.OneShot(zone.transform, "MonitorHum", SoundBank.tvStatic);
        }
    }

    // Stepping out of the cabin: the lamp over it turns from green to red, and the recording starts.
    static void Entry(GameLevel level, GameObject ambience, Transform sets)
    {
        var at = StoryAnchors.Find(level, "EventLabPlace");
        var cs5At = StoryAnchors.Find(level, "TriggerCS5Place");
        // Checked together before either volume is added, so a missing recording place also leaves
        // out the seal and its lamps.
        if (at == null || cs5At == null) return;
        var seal = Volumes.Add(at, "EventLab", Vector3.Zero, new Vector3(3f, 2f, 1f));
        var events = seal.AddComponent<EventLab>();
        events.OnObject = ambience;
        // Both lamps stand at the same spot, so just one may show at a time: the green one starts
        // on and the red one off, and EventLab holds the pair.
        events.DoorLab1 = Lamp(at, "LabWayOpen", green, true);
        events.DoorsLabFake = Lamp(at, "LabWaySealed", red, false);

        // The recording is built here but stays switched off; the trigger holds it together with
        // the player.
        var trigger = Volumes.Add(cs5At, "TriggerCS5", Vector3.Zero, new Vector3(6f, 2f, 1f));
        var cs5 = trigger.AddComponent<TriggerCS5>();
        (cs5.CS5, cs5.Player) = (BuildCS5(level, sets, ambience), level.player);
    }

    /// <summary>
    /// The glow is a child of the lamp's prop, so switching the prop takes its light along and
    /// callers need to keep only one object.
    /// </summary>
    static GameObject Lamp(Transform at, string name, Vector4 color, bool on)
    {
        var lamp = Props.Add(at, name, new Vector3(0f, 1.6f, 0.9f), new Vector3(0.25f, 0.12f, 0.06f), color, active: on);
        ApartmentKit.PointLight(lamp.transform, "Glow", new Vector3(0f, 0f, -0.6f), 3f, 0.8f, color);
        return lamp;
    }

    // A video left running: a scientist at a desk with the thing behind the glass, and what he says.
    static GameObject BuildCS5(GameLevel level, Transform sets, GameObject ambience)
    {
        // Set 60 units to the side of the other cutscene sets' origin; the good ending stands at
        // 100, so neither is in the other's view. Starting inactive keeps the camera and the
        // animation idle until the set is switched on.
        var cs = Groups.Add(sets, "CS5Recording", new Vector3(60f, 0f, 0f), active: false);
        CutsceneKit.Eye(cs.transform, "CS5Camera", new Vector3(0f, 1.5f, -2.6f), 50f);
        var room = cs.transform;
        var pale = new Vector4(0.55f, 0.6f, 0.58f, 1f);
        Props.Add(room, "Floor", new Vector3(0f, -0.05f, 0f), new Vector3(8f, 0.1f, 8f), new Vector4(0.3f, 0.32f, 0.33f, 1f));
        Props.Add(room, "BackWall", new Vector3(0f, 1.5f, 2.5f), new Vector3(8f, 3f, 0.1f), pale);
        Props.Add(room, "Desk", new Vector3(0f, 0.4f, -0.6f), new Vector3(1.6f, 0.8f, 0.7f), Props.Metal);
        var man = Groups.Add(room, "Scientist", new Vector3(0f, 0f, -0.2f)).transform;
        var coat = new Vector4(0.85f, 0.86f, 0.84f, 1f);
        Props.Add(man, "Body", new Vector3(0f, 1.05f, 0f), new Vector3(0.45f, 0.7f, 0.3f), coat);
        Props.Add(man, "Head", new Vector3(0f, 1.58f, 0f), new Vector3(0.22f, 0.26f, 0.22f), new Vector4(0.8f, 0.65f, 0.55f, 1f), shape: PrimitiveType.Sphere);
        Props.Add(room, "Glass", new Vector3(0f, 1.4f, 2f), new Vector3(3f, 2.2f, 0.03f), new Vector4(0.2f, 0.35f, 0.4f, 1f));
        // The depth matters: at 2.3 the figure stands behind the glass at 2 and in front of the
        // wall, whose near face is at 2.45.
        Silhouette.Build(room, "TankFigure", new Vector3(0.9f, 0f, 2.3f), active: true);
        ApartmentKit.PointLight(room, "Lamp", new Vector3(0f, 2.6f, -1f), 7f, 1.2f, new Vector4(0.85f, 0.95f, 1f, 1f));

        var canvas = Ui.Screen(room, "CS5Canvas", 11).transform;
        StoryLines.Line(canvas, "Recording", "REC  14.03  LAB 2", "ЗАПИСЬ  14.03  ЛАБ 2", new Vector2(-480f, 310f), new Vector2(300f, 30f), 20, active: true);
        StoryLines.Subtitle(canvas, "Rec1", "Day forty-one. The subject no longer sleeps.", "День сорок первый. Объект больше не спит.");
        StoryLines.Subtitle(canvas, "Rec2", "It learned to open the cell. We have sealed the laboratory.", "Он научился открывать камеру. Мы запечатали лабораторию.");
        StoryLines.Subtitle(canvas, "Rec3", "If anyone finds this: do not let it reach the house.", "Если кто-то найдёт это: не дайте ему добраться до дома.");
        Ui.Cover(canvas, "Fade", Ui.Black);

        // The clip calls these components' methods by name, so they sit on the same object as the
        // Animator. ENDCS gets the set itself to switch off, and the ambience and player to bring
        // back.
        var end = cs.AddComponent<ENDCS>();
        (end.Off, end.On, end.PlayerObject) = (cs, ambience, level.player);
        var sting = StorySounds.OneShot(room, "Sting", SoundBank.creatureScream);
        cs.AddComponent<SoundCS>().Sound1 = sting;
        var hiss = StorySounds.OneShot(room, "Hiss", SoundBank.tvStatic);
        cs.AddComponent<SoundCS2>().Sound1 = hiss;

        // The path finds the camera by the name given to it above. Its first key repeats the
        // camera's built position, so the shot starts without a jump, then drifts 0.4 forward and
        // 0.2 to the right by the end.
        var clip = ClipBuilder.CameraPath("CS5Camera",
            (0f, new Vector3(0f, 1.5f, -2.6f), Quat.LookRotation(new Vector3(0f, -0.1f, 1f))),
            (CS5Length, new Vector3(0.2f, 1.45f, -2.2f), Quat.LookRotation(new Vector3(0.15f, -0.08f, 1f))));
        // Each pair is a time and an on or off value, and each path must match the object names
        // above. Rec1 shows from 1 to 4.5, Rec2 from 5 to 9 and Rec3 from 9.5 to 13.5, leaving
        // half a second between lines. The figure vanishes at 12.5, between the scream at 12.4 and
        // the static at 12.6.
        clip.SetActiveCurve("CS5Canvas/Rec1", ClipBuilder.Steps((0f, 0f), (1f, 1f), (4.5f, 0f)))
            .SetActiveCurve("CS5Canvas/Rec2", ClipBuilder.Steps((0f, 0f), (5f, 1f), (9f, 0f)))
            .SetActiveCurve("CS5Canvas/Rec3", ClipBuilder.Steps((0f, 0f), (9.5f, 1f), (13.5f, 0f)))
            .SetActiveCurve("TankFigure", ClipBuilder.Steps((0f, 1f), (12.5f, 0f)))
            .Fade("CS5Canvas/Fade", 0.8f, CS5Length - 1f, CS5Length - 0.1f)
            .AddEvent(12.4f, nameof(SoundCS.SoundCS1), "the subject breaks the glass")
            .AddEvent(12.6f, nameof(SoundCS2.SoundCS3), "the recording breaks up")
            .AddEvent(CS5Length, nameof(ENDCS.MyAnimationEvent), "recording over");
        clip.length = CS5Length;
        cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
        return cs;
    }

    /// <summary>
    /// The warning hangs under the heads-up display, so it disappears with it whenever that is
    /// switched off.
    /// </summary>
    static void Gas(GameLevel level)
    {
        var at = StoryAnchors.Find(level, "GasZonePlace");
        if (at == null) return;
        var zone = Volumes.Add(at, "BlockGas", Vector3.Zero, new Vector3(6f, 2.4f, 2f));
        zone.AddComponent<BlockGas>().MessageGas = StoryLines.Line(level.continueGame.hud.transform, "MessageGas",
            "The air burns. Get through quickly.", "Воздух обжигает. Проходите быстрее.", new Vector2(0f, 160f), new Vector2(800f, 40f), 26);
    }

    // The bait on the specimen table's side; taking the step towards it is how the thing gets the player.
    static void Capture(GameLevel level, GameObject ambience)
    {
        var save = level.continueGame;
        var at = StoryAnchors.Find(level, "CaptureTrapPlace");
        var cell = StoryAnchors.Find(level, "CellInside");
        // The creature is tested by its own bool conversion and turned into a plain null, so the
        // single check below covers it along with the anchors.
        var creature = level.creature ? level.creature.transform : null;
        var blackhud = level.storyCanvas.Find("blackhud");
        if (at == null || cell == null || creature == null || blackhud == null) return;
        var trap = Volumes.Add(at, "Capture", Vector3.Zero, new Vector3(2.4f, 2f, 1.6f));
        var capture = trap.AddComponent<TeleportAndActivateObjectNight5>();
        // Lockdown finds the cell through this same anchor, so the player is sent to the cell that
        // its bars close.
        capture.teleportPosition = cell;
        capture.AItp = Markers.Add(at, "AItpLab", new Vector3(3f, -1f, 4f));
        (capture.AI, capture.aiAgent) = (creature.gameObject, creature.GetComponent<NavMeshAgent>()!);
        capture.objectToActivate = StoryLines.Subtitle(level.storyCanvas.Find("Subtitles")!, "CaughtLine",
            "It dragged me into the cell...", "Оно затащило меня в камеру...");
        capture.objectToActivate2 = ambience;
        // The bait is 0.3 from the middle of a volume that reaches 0.8 each way in depth, so
        // anyone close enough to touch it is already inside the trap.
        capture.OffObject = Props.Add(at, "Bait", new Vector3(0f, 0f, 0.3f), new Vector3(0.14f, 0.22f, 0.14f), new Vector4(0.4f, 0.9f, 0.6f, 1f),
            shape: PrimitiveType.Cylinder);
        // The panel, the music and Pun are required, unlike the anchors checked above: the build
        // stops with a null reference if one is absent.
        capture.chain = level.storyCanvas.Find("CapturePanel")!.gameObject;
        capture.MusicOff = StoryAnchors.Find(level, "Music")!.gameObject;
        capture.Pun = StoryAnchors.Find(level, "Pun")!.gameObject;
        (capture.skin, capture.skin2) = (save.hud, blackhud.gameObject);
    }

    // The cell: bars come down over its door and a shutter over its window while the room turns red;
    // the lever inside lifts it all.
    static void Lockdown(GameLevel level)
    {
        var cellInside = StoryAnchors.Find(level, "CellInside");
        var redLights = StoryAnchors.Find(level, "LockdownLights");
        var door = StoryAnchors.Find(level, "CellDoor");
        var lever = StoryAnchors.Find(level, "ReleaseSwitch");
        var room = StoryAnchors.Find(level, "SpecimenRoom");
        if (cellInside == null || redLights == null || door == null || lever == null || room == null) return;

        // Gathers the room's two lamps under one parent so that both can be switched as a single
        // object. Keeping their world position leaves them where they hang, and a lamp that isn't
        // found is passed over.
        var lights = Groups.Add(room, "SpecimenLights").transform;
        foreach (var name in new[] { "LampLight0", "LampLight1" })
            room.Find(name)?.SetParent(lights, worldPositionStays: true);

        // Bars where the cell door's leaf would hang; the shutter over the window beside it (the cell
        // group lies at the room's origin).
        var cell = cellInside.parent!;
        // The door's position is in world space while the group takes a local one, hence the
        // conversion into the cell's space.
        var bars = Groups.Add(cell, "CellBars", cell.InverseTransformPoint(door.position), active: false);
        for (int i = 0; i < 5; i++)
            Props.Add(bars.transform, "Bar" + i, new Vector3(-0.4f + 0.2f * i, 1.05f, 0f), new Vector3(0.04f, 2.1f, 0.04f), Props.Metal);
        // One box closes the whole doorway. The bars stand at -0.4, -0.2, 0, 0.2 and 0.4, each
        // 0.04 wide, which leaves gaps of 0.16; centred at 1.05, the box runs from the floor to
        // 2.1 like the bars.
        bars.AddComponent<BoxCollider>().size = new Vector3(1f, 2.1f, 0.2f);
        bars.GetComponent<BoxCollider>()!.center = new Vector3(0f, 1.05f, 0f);
        // An empty group: it gives both components an object for the open state, though nothing is
        // seen when it switches. The clear window below works the same way.
        var open = Groups.Add(cell, "CellDoorOpen");
        var shutter = Props.Add(cell, "Shutter", new Vector3(-3.8f, 1.4f, -15f), new Vector3(1.3f, 0.9f, 0.05f), Props.Metal, active: false);
        var window = Groups.Add(cell, "CellWindowClear");

        var chains = StorySounds.OneShot(cell, "ChainSound", SoundBank.lockRattle);
        // In the cell's space this covers x from -5.9 to -3.1 and z from -17.9 to -15.1, ending
        // just short of the shutter at -15. Moving the cell's contents means moving this box too.
        var zone = Volumes.Add(cell, "OffLightEventLab", new Vector3(-4.5f, 1f, -16.5f), new Vector3(2.8f, 2f, 2.8f));
        var down = zone.AddComponent<OffLightEventLab>();
        (down.RedLight, down.OffLight, down.BlockDoorsOn, down.OpenDoorsOff) = (redLights.gameObject, lights.gameObject, bars, open);
        (down.Onshield, down.Offshield, down.ChainSound) = (shutter, window, chains);

        // Placed relative to the lever, not the cell, so it follows the lever if that anchor is
        // moved.
        var release = Volumes.Add(lever, "OffLightEventLab2", new Vector3(0.3f, 1.3f, 0f), new Vector3(0.9f, 1.2f, 1.2f));
        var up = release.AddComponent<OffLightEventLab2>();
        (up.RedLight, up.OffLight, up.BlockDoorsOn, up.OpenDoorsOff, up.ChainSound) = (redLights.gameObject, lights.gameObject, bars, open, chains);
        up.onText = StoryLines.Line(level.playerCanvas, "ReleasePrompt", "E  Pull the release lever", "E  Потянуть рычаг разблокировки",
            new Vector2(0f, -120f), new Vector2(600f, 40f), 24);
        var chainRig = Groups.Add(cell, "CellChain", new Vector3(-5.85f, 2f, -16.5f));
        up.chain = chainRig.AddComponent<Animator>();
        // The controller is built on the parameter name that OffLightEventLab2 itself declares, so
        // the two can't drift apart. Opening raises the rig by 0.6, taking the links' centre from
        // 2 to 2.6.
        up.chain.runtimeAnimatorController = ControllerBuilder.Door(ClipBuilder.SlidingDoor(new Vector3(0f, 0.6f, 0f), 1f), OffLightEventLab2.OpenParameter, null);
        Props.Add(chainRig.transform, "Links", Vector3.Zero, new Vector3(0.05f, 0.8f, 0.05f), Props.Metal);
        up.mig = Props.Add(lever, "LeverLamp", new Vector3(0.06f, 1.6f, 0f), new Vector3(0.04f, 0.06f, 0.06f), red);
        up.HintPoint = Groups.Add(lever, "ReleaseHint");
    }
}
