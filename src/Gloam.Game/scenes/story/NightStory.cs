using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The night at the estate. Taking the basement key arms the greenhouse exit; walking out of it puts the
/// player to sleep in the upstairs guest room: black, a heartbeat, "later that night", the day swapped
/// for the night, and CS3: waking in the dark, a noise, the creature at the window. Its end wakes the
/// player in the guest bed inside <see cref="cs3"/>, which opens the night route and leaves a fake
/// creature at the window; the guest-room door stays blocked a few seconds more, then the creature's
/// entry at the door sets the real one loose. The basement stairs later collapse under the player.
/// </summary>
internal static class NightStory
{
    public const float CS3Length = 14f;

    // The window of the guest room, from the guest bed.
    static readonly Vector3 windowFromBed = new(0f, 1.5f, 2f);
    static readonly ApartmentKit.Finish nightGlass = new ApartmentKit.Finish("Night glass", new Vector4(0.05f, 0.07f, 0.12f, 1f))
        .Glowing(new Vector4(0.05f, 0.08f, 0.16f, 1f));

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var bed = StoryAnchors.Find(level, "GuestBed");
        var creature = level.creature ? level.creature.transform : null;
        var day = StoryAnchors.Find(level, "DayGroup");
        var dayOneShots = StoryAnchors.Find(level, "DayOneShots");
        var yard = StoryAnchors.Find(level, "Yard");
        var wake = StoryAnchors.Find(level, "cs3");
        var blackhud = level.storyCanvas.Find("blackhud");
        if (bed == null || creature == null || day == null || dayOneShots == null || yard == null || wake == null || blackhud == null) return;

        var agent = creature.GetComponent<NavMeshAgent>() ?? creature.gameObject.AddComponent<NavMeshAgent>();
        var parked = Markers.Add(yard, "AItpNight", new Vector3(12f, 0f, -12f));
        // Off until the night; from then on the house has its own sound.
        var music = StorySounds.Loop(level.world, "Music", SoundBank.ambientHouse, 0.5f);

        // The guest-room door, where the creature's entry is, stays shut while the player wakes.
        var fix = Groups.Add(level.world, "fix", save.ShowAI.transform.position, active: false);
        fix.AddComponent<BoxCollider>().size = new Vector3(1.4f, 2.2f, 0.3f);

        var cs = BuildCS3(level, bed);
        var restart = save.Trigger1.AddComponent<TeleportAndActivateObject>();
        restart.teleportPosition = bed;
        (restart.AItp, restart.AI, restart.aiAgent) = (parked, creature.gameObject, agent);
        restart.objectToActivate = StoryLines.Subtitle(level.storyCanvas.Find("Subtitles")!, "LaterThatNight",
            "Later that night...", "Позже ночью...");
        restart.objectToActivate2 = save.sounds;
        restart.PlayerObject = level.player;
        restart.OffObject = day.gameObject;
        restart.CS = cs;
        (restart.EventNight, restart.EventNightOff) = (level.nightGroup, dayOneShots.gameObject);
        restart.MusicOff = music;
        restart.Pun = StorySounds.Loop(level.world, "Pun", SoundBank.heartbeat, 1f);
        restart.fix = fix;
        // Asleep: the screen black and the heads-up display gone until the night has fallen.
        (restart.skin, restart.skin2) = (save.hud, blackhud.gameObject);

        // Taking the basement key arms the exit.
        var key = save.padval.AddComponent<EventBase>();
        (key.otherObject1, key.otherObject2, key.otherObject3) = (save.Trigger1, save.Trigger1, save.Trigger1);
        key.otherObjectOff = restart.objectToActivate;

        var end = wake.gameObject.AddComponent<cs3>();
        (end.objectsToOn, end.objectsToOff, end.objectsToOff2) = (level.nightRoute, cs, day.gameObject);
        end.AIFake = Silhouette.Build(level.world, "AIFake", bed.position + windowFromBed + new Vector3(0f, -1.5f, 0.05f));
        Pane(end.AIFake.transform, new Vector3(0f, 1.5f, 0.03f));
        end.teleportPosition = Markers.Add(bed, "Wake", new Vector3(0.6f, 0f, 0.2f));
        end.AI = creature.gameObject;

        var show = save.ShowAI.AddComponent<ShowAI>();
        (show.AI, show.MusicOff) = (creature.gameObject, music);

        BuildStairCollapse(level, parked, creature.gameObject);
    }


    // CS3 stands outside the night route, which is off while it plays.
    static GameObject BuildCS3(GameLevel level, Transform bed)
    {
        var cs = Groups.Add(level.world, "CS3", bed.position, active: false);
        CutsceneKit.Eye(cs.transform, "CS3Camera", Vector3.Zero, 55f);
        Silhouette.Build(cs.transform, "NightFigure", windowFromBed + new Vector3(0f, -1.5f, 0.05f));
        Pane(cs.transform, windowFromBed + new Vector3(0f, 0f, 0.08f));

        var canvas = Ui.Screen(cs.transform, "CS3Canvas", 11).transform;
        StoryLines.Subtitle(canvas, "Night1", "Night already? I must have fallen asleep.", "Уже ночь? Должно быть, я уснул.");
        StoryLines.Subtitle(canvas, "Night2", "What was that noise?", "Что это был за шум?");
        StoryLines.Subtitle(canvas, "Night3", "It is here. I have to get out of this house.", "Оно здесь. Нужно выбираться из этого дома.");
        Ui.Cover(canvas, "Fade", Ui.Black);

        var knock = StorySounds.OneShot(cs.transform, "Knock", SoundBank.doorClose);
        var sting = StorySounds.OneShot(cs.transform, "Sting", SoundBank.creatureScream);
        cs.AddComponent<SoundCS>().Sound1 = knock;
        cs.AddComponent<SoundCS1>().Sound1 = sting;
        var end = cs.AddComponent<ENDCS>();
        (end.Off, end.On, end.PlayerObject) = (cs, level.nightRoute, level.player);

        var window = windowFromBed;
        (float, Vector3, Quaternion) Key(float t, Vector3 at, Vector3 lookAt) => (t, at, Quat.LookRotation(lookAt - at));
        var clip = ClipBuilder.CameraPath("CS3Camera",
            Key(0f, new Vector3(0f, 0.7f, -0.6f), new Vector3(0f, 2.4f, 0.6f)),
            Key(4.5f, new Vector3(0.05f, 0.75f, -0.55f), new Vector3(0.3f, 2.2f, 0.8f)),
            Key(6.5f, new Vector3(0.2f, 1.1f, -0.3f), new Vector3(1.5f, 1.2f, 0.4f)),
            Key(9f, new Vector3(0.3f, 1.5f, 0f), window),
            Key(12f, new Vector3(0.2f, 1.5f, 0.6f), window),
            Key(CS3Length, new Vector3(0.2f, 1.4f, 0.7f), window + new Vector3(0f, -0.2f, 0f)));
        clip.SetActiveCurve("CS3Canvas/Night1", ClipBuilder.Steps((0f, 0f), (1.5f, 1f), (4.5f, 0f)))
            .SetActiveCurve("CS3Canvas/Night2", ClipBuilder.Steps((0f, 0f), (5.5f, 1f), (8.5f, 0f)))
            .SetActiveCurve("NightFigure", ClipBuilder.Steps((0f, 0f), (9.5f, 1f), (11.8f, 0f)))
            .SetActiveCurve("CS3Canvas/Night3", ClipBuilder.Steps((0f, 0f), (11.5f, 1f), (13.8f, 0f)))
            .Fade("CS3Canvas/Fade", 1.2f, 12.8f, 13.8f)
            .AddEvent(5f, nameof(SoundCS.SoundCS1), "a noise")
            .AddEvent(9.6f, nameof(SoundCS1.SoundCS2), "the creature at the window")
            .AddEvent(CS3Length, nameof(ENDCS.MyAnimationEvent), "night over");
        clip.length = CS3Length;
        cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
        return cs;
    }

    // The night's stairs down give way: the player lands in the basement, the flight lies in pieces and
    // the creature is sent out to the yard.
    // The night sky in the window behind the figure, so it stands out against it.
    static void Pane(Transform parent, Vector3 at) =>
        ApartmentKit.Box(parent, "NightPane", at, new Vector3(1.1f, 1.3f, 0.01f), nightGlass, solid: false);

    static void BuildStairCollapse(GameLevel level, Transform parked, GameObject creature)
    {
        var save = level.continueGame;
        var foot = StoryAnchors.Find(level, "StairFoot");
        var intact = StoryAnchors.Find(level, "StairsIntact");
        if (foot == null || intact == null) return;
        var collapse = save.Trigger2.AddComponent<TeleportAndActivateObject2>();
        collapse.teleportPosition = Markers.Add(foot, "StairsDrop", new Vector3(0f, 0.8f, -0.8f));
        (collapse.AItp, collapse.AI) = (parked, creature);
        (collapse.OffObject, collapse.OffObject2, collapse.OffObject3) = (intact.gameObject, intact.gameObject, intact.gameObject);
        collapse.OnObject = level.collapsedStairs;
    }
}
