using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The estate by day and the house: the tips in the yard and the garden, the taped front door's line, the
/// laser corridor's warning, the house's own sound, the dungeon's trap that holds the zombie and the well
/// grate that opens once it is gone, the lobby that seals behind the player, and the achievement points.
/// </summary>
internal static class EstateStory
{
    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        Tip(save.alleducations, "MapTip", "Tab opens the map. Keys and notes you find are kept in your inventory.",
            "Tab открывает карту. Найденные ключи и записки хранятся в инвентаре.", level);
        Tip(save.alleducations2, "CubeTip", "Carry each coloured cube onto the pad of its colour.",
            "Отнесите каждый цветной куб на платформу его цвета.", level);

        var subtitles = level.storyCanvas.Find("Subtitles")!;
        var taped = save.dialoghome.AddComponent<Dialogue>();
        taped.textOB = StoryLines.Subtitle(subtitles, "DialogTaped", "The front door is taped over. I need something to cut through it.",
            "Входная дверь заклеена лентой. Нужно чем-то её разрезать.", active: true);

        LaserWarning(level);
        HouseSound(level);
        Trap(level);
        LobbySeal(level, subtitles);
        Achievements(level);
    }

    static void Tip(GameObject volume, string name, string english, string russian, GameLevel level)
    {
        var tip = volume.AddComponent<TextEducation>();
        tip.textOB = StoryLines.Line(level.continueGame.alleducation.transform, name, english, russian, new Vector2(0f, 200f), new Vector2(900f, 40f), 24);
        tip.SoundMessageText = StorySounds.OneShot(volume.transform, "Chime", SoundBank.codeRight);
    }

    // Stepping into the corridor: its lamp dies and the beams' warning light comes on.
    static void LaserWarning(GameLevel level)
    {
        var corridor = StoryAnchors.Find(level, "LaserCorridor");
        if (corridor == null) return;
        var lamp = corridor.Find("CorridorLamp")?.gameObject ?? Lamp(corridor);
        // Just inside the corridor, where its warning light stands.
        var entry = Volumes.Add(corridor, "EventLazer", level.continueGame.lazeron.transform.localPosition, new Vector3(1.4f, 2f, 0.4f));
        var warning = entry.AddComponent<EventLazer>();
        (warning.ObjectOn, warning.ObjectOff) = (level.continueGame.lazeron, lamp);
        entry.AddComponent<Achievements8>();
    }

    static GameObject Lamp(Transform corridor)
    {
        var lamp = Groups.Add(corridor, "CorridorLamp", new Vector3(0f, 2.3f, 0f)).AddComponent<LightSource>();
        (lamp.range, lamp.intensity, lamp.color) = (5f, 0.8f, new Vector4(1f, 0.9f, 0.75f, 1f));
        return lamp.gameObject;
    }

    // Inside the house the night outside gives way to the house's creaks, and back on leaving.
    static void HouseSound(GameLevel level)
    {
        var house = StoryAnchors.Find(level, "House");
        if (house == null) return;
        var inside = StorySounds.Loop(level.continueGame.sounds.transform, "HouseAmbience", SoundBank.ambientHouse, 0.4f);
        var zone = Volumes.Add(level.continueGame.sounds.transform, "HouseSoundZone", house.position + new Vector3(0f, 3f, 0f), new Vector3(14f, 6f, 10f));
        var sounds = zone.AddComponent<AmbientSounds>();
        (sounds.Ambient, sounds.Enter, sounds.Exit) = (inside, true, true);
    }

    // The planks over the pit give way under the zombie once it follows the player onto them (or under a
    // thrown prop); with it gone the well room's grate lifts.
    static void Trap(GameLevel level)
    {
        var save = level.continueGame;
        var trap = StoryAnchors.Find(level, "DungeonTrap");
        var grate = StoryAnchors.Find(level, "WellGrate");
        if (trap == null || grate == null || !save.zombie) return;
        var floor = trap.gameObject.AddComponent<TriggerExample>();
        floor.objectsToDisable = new[] { save.zombie };
        floor.audioSource = StorySounds.OneShot(trap, "PlanksBreak", SoundBank.impact);
        floor.Crosshair = level.playerCanvas.FindDeep("Crosshair")!.gameObject;
        floor.Crosshair2 = Groups.Add(trap, "NoCrosshair", active: false);

        var leaf = Groups.Add(grate, "Grate");
        for (int i = 0; i < 5; i++)
            Props.Add(leaf.transform, "Bar" + i, new Vector3(-0.4f + 0.2f * i, 1.05f, 0f), new Vector3(0.04f, 2.1f, 0.04f), Props.Metal);
        var bars = leaf.AddComponent<BoxCollider>();
        (bars.center, bars.size) = (new Vector3(0f, 1.05f, 0f), new Vector3(1f, 2.1f, 0.15f));
        var watcher = grate.gameObject.AddComponent<ObjectSwitcher>();
        watcher.Zombie = save.zombie;
        watcher.zlock = leaf.AddComponent<Animator>();
        watcher.zlock.runtimeAnimatorController = ControllerBuilder.Door(ClipBuilder.SlidingDoor(new Vector3(0f, 2.2f, 0f), 1.5f), ObjectSwitcher.OpenParameter, null);
    }

    // Through the lobby door the way back is sealed: the wall, the cabin's wall below and the beams come on.
    static void LobbySeal(GameLevel level, Transform subtitles)
    {
        var save = level.continueGame;
        var seal = StoryAnchors.Find(level, "LobbySeal");
        if (seal == null) return;
        var shut = seal.gameObject.AddComponent<TriggerExample1>();
        shut.objectsToActive = new[] { save.cubenoexit, save.cubenoexit2, save.lazershome };
        shut.audioSource = StorySounds.OneShot(seal, "Slam", SoundBank.doorClose);

        var line = save.dialogoff;
        Volumes.Box(line, line.transform.InverseTransformPoint(seal.position), new Vector3(2f, 2f, 0.5f));
        line.layer = GameLayers.IgnoreRaycast;
        line.AddComponent<Dialogue>().textOB = StoryLines.Subtitle(subtitles, "DialogSealed", "It slammed shut behind me. The only way now is down.",
            "Дверь захлопнулась за мной. Теперь путь только вниз.", active: true);
    }

    // The achievement points stand where their moments are; no achievement service runs in this build.
    static void Achievements(GameLevel level)
    {
        var save = level.continueGame;
        level.newGame.gameObject.AddComponent<Achievements1>();
        save.Education.AddComponent<Achievements2>();
        StoryAnchors.Optional(level, "BAD_END")?.gameObject.AddComponent<Achievements3>();
        save.save2.AddComponent<Achievements4>();
        if (level.creature) level.creature.AddComponent<Achievements5>();
        save.pistol.AddComponent<Achievements6>();
        StoryAnchors.Optional(level, "EventLab")?.gameObject.AddComponent<Achievements7>();
        StoryAnchors.Optional(level, "ExitTrigger")?.gameObject.AddComponent<Achievements9>();
        level.playerCanvas.FindDeep("DeathScreen")?.gameObject.AddComponent<Achievements10>();
        StoryAnchors.Optional(level, "HiddenRoom")?.gameObject.AddComponent<Achievements11>();
        StoryAnchors.Optional(level, "GOOD_END")?.gameObject.AddComponent<Achievements12>();
        level.newGame.gameObject.AddComponent<SteamScript>();
    }
}
