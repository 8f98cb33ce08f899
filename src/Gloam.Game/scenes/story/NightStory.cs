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
        var door = save.ShowAI.GetComponent<BoxCollider>()!;
        var fix = Groups.Add(level.world, "fix", door.transform.TransformPoint(door.center), active: false);
        fix.AddComponent<BoxCollider>().size = door.size;

        var (pane, inward) = GuestWindow(level, bed);
        var cs = BuildCS3(level, bed, pane, inward);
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
        end.AIFake = AtWindow(level.world, "AIFake", pane, inward);
        end.teleportPosition = Markers.Add(bed, "Wake", new Vector3(0.6f, 0f, 0.2f));
        end.AI = creature.gameObject;

        var show = save.ShowAI.AddComponent<ShowAI>();
        (show.AI, show.MusicOff) = (creature.gameObject, music);

        BuildStairCollapse(level, parked, creature.gameObject);
    }


    // The guest room's window: the pane nearest the bed's side of the room at eye height, and the way into
    // the room from it. Without one, a point in front of the bed.
    static (Vector3 pane, Vector3 inward) GuestWindow(GameLevel level, Transform bed)
    {
        var near = StoryAnchors.Optional(level, "WindowCreature")?.position ?? bed.position + new Vector3(0f, 0f, 2f);
        var look = new Vector3(near.X, bed.position.Y + 0.65f, near.Z);
        Transform? best = null;
        foreach (var t in level.world.GetComponentsInChildren<Transform>(true))
            if (t.name == "Pane" && (best == null || Vector3.Distance(t.position, look) < Vector3.Distance(best.position, look))) best = t;
        var at = best != null && Vector3.Distance(best.position, look) < 2f ? best.position : look;
        var toBed = bed.position - at;
        var inward = Vector3.Normalize(new Vector3(toBed.X, 0f, toBed.Z));
        if (best != null)
        {
            // Square to the glass.
            var normal = best.forward;
            inward = Vector3.Dot(normal, inward) >= 0f ? normal : -normal;
        }
        return (at, inward);
    }

    // The creature at the window from inside: its silhouette against the night glass, looking in.
    static GameObject AtWindow(Transform parent, string name, Vector3 pane, Vector3 inward)
    {
        var at = pane + inward * 0.02f - new Vector3(0f, 1.55f, 0f);
        var figure = Silhouette.Build(parent, name, parent.InverseTransformPoint(at));
        figure.transform.rotation = Quat.LookRotation(-inward);
        return figure;
    }

    // CS3 stands outside the night route, which is off while it plays: waking in the guest bed, a noise,
    // getting up to the window and the creature in it, looking in.
    static GameObject BuildCS3(GameLevel level, Transform bed, Vector3 pane, Vector3 inward)
    {
        var cs = Groups.Add(level.world, "CS3", bed.position, active: false);
        CutsceneKit.Eye(cs.transform, "CS3Camera", Vector3.Zero, 55f);
        AtWindow(cs.transform, "NightFigure", pane, inward);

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

        // In the bed's own terms: the way to the window, and the head of the figure in it.
        var window = pane - bed.position;
        var flat = new Vector3(window.X, 0f, window.Z);
        float reach = flat.Length();
        var toWindow = flat / reach;
        var head = window + new Vector3(0f, 0.3f, 0f);
        var atWindow = toWindow * (reach - 1.2f) + new Vector3(0f, 0.7f, 0f);
        (float, Vector3, Quaternion) Key(float t, Vector3 at, Vector3 lookAt) => (t, at, Quat.LookRotation(lookAt - at));
        var clip = ClipBuilder.CameraPath("CS3Camera",
            Key(0f, new Vector3(0f, -0.15f, 0f), toWindow * 0.4f + new Vector3(0f, 2f, 0f)),
            Key(4.5f, new Vector3(0f, -0.1f, 0f), toWindow * 1.5f + new Vector3(0f, 1.6f, 0f)),
            Key(6.5f, new Vector3(0f, 0.35f, 0f), toWindow * 2f + new Vector3(0f, 0.6f, 0f)),
            Key(9f, toWindow * (reach - 2f) + new Vector3(0f, 0.7f, 0f), head),
            Key(12f, atWindow, head),
            Key(CS3Length, atWindow + new Vector3(0f, -0.05f, 0f), head + new Vector3(0f, -0.4f, 0f)));
        clip.SetActiveCurve("CS3Canvas/Night1", ClipBuilder.Steps((0f, 0f), (1.5f, 1f), (4.5f, 0f)))
            .SetActiveCurve("CS3Canvas/Night2", ClipBuilder.Steps((0f, 0f), (5.5f, 1f), (8.5f, 0f)))
            .SetActiveCurve("NightFigure", ClipBuilder.Steps((0f, 0f), (8.5f, 1f), (12.5f, 0f)))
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
