using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.ApartmentKit;

namespace Gloam.Game;

/// <summary>
/// What the story puts into the apartment: the bedroom window the intro looks out of and the intro itself,
/// which ends by switching on the start group and the player; the two tutorial messages that pause (how
/// to move, at the bed; how to use things, in the hall), the carrying tip, the lines the player thinks on
/// the way, and the television that bursts into static.
/// </summary>
internal static class ApartmentStory
{
    static readonly Finish glass = new Finish("Night glass", new Vector4(0.05f, 0.07f, 0.12f, 1f)).Glowing(new Vector4(0.05f, 0.08f, 0.16f, 1f));
    static readonly Finish frame = new("Window frame", new Vector4(0.85f, 0.85f, 0.82f, 1f));
    static readonly Finish noSignal = new Finish("No signal", new Vector4(0.7f, 0.72f, 0.75f, 1f)).Glowing(new Vector4(0.6f, 0.63f, 0.68f, 1f));

    public static void Build(GameLevel level, ApartmentRooms rooms, Transform start)
    {
        Window(rooms.bedroom, IntroCutscene.WindowCentre, new Vector2(1f, 1.2f));

        var intro = IntroCutscene.Build(level, rooms, start.gameObject);
        level.newGame.CS = intro;
        level.continueGame.GoalSave1.Add(intro);

        Tutorials(level, rooms);
        Lines(level, rooms);
        Television(level, rooms);
    }

    static void Window(Transform room, Vector3 centre, Vector2 size)
    {
        var w = Groups.Add(room, "Window", centre).transform;
        Box(w, "Glass", Vector3.Zero, new Vector3(size.X, size.Y, 0.01f), glass, solid: false);
        float t = 0.06f;
        Box(w, "FrameTop", new Vector3(0f, size.Y / 2f, -0.01f), new Vector3(size.X + t, t, 0.03f), frame, solid: false);
        Box(w, "FrameBottom", new Vector3(0f, -size.Y / 2f, -0.03f), new Vector3(size.X + 0.2f, t, 0.12f), frame, solid: false);
        Box(w, "FrameLeft", new Vector3(-size.X / 2f, 0f, -0.01f), new Vector3(t, size.Y, 0.03f), frame, solid: false);
        Box(w, "FrameRight", new Vector3(size.X / 2f, 0f, -0.01f), new Vector3(t, size.Y, 0.03f), frame, solid: false);
        Box(w, "Mullion", new Vector3(0f, 0f, -0.008f), new Vector3(0.03f, size.Y, 0.02f), frame, solid: false);
    }

    // The first message fires as the player wakes inside its volume. The tutorial setting switches that
    // volume; the rest of the flat's tutorials follow it, so with tutorials off none of them pauses the game.
    static void Tutorials(GameLevel level, ApartmentRooms rooms)
    {
        var save = level.continueGame;
        var chime = StorySounds.OneShot(save.Education.transform, "Chime", SoundBank.codeRight);

        Pausing(level, save.Education, "EducationMove", chime,
            "W A S D to walk, the mouse to look around. Shift runs, Ctrl crouches, Space jumps.",
            "W A S D — ходьба, мышь — осмотреться. Shift — бег, Ctrl — присесть, пробел — прыжок.");
        Pausing(level, save.Education2, "EducationUse", chime,
            "E uses doors, switches and things you can pick up. Notes often hold a code.",
            "E — открыть дверь, нажать выключатель, подобрать предмет. В записках часто есть код.");

        var rest = Groups.Add(rooms.flat, "FlatTutorials");
        Follow(save.Education, save.Education2);
        Follow(save.Education, rest);

        var carry = Volumes.Add(rest.transform, "TextEducation", rooms.livingRoom.TransformPoint(new Vector3(4f, 1f, 3f)) - rest.transform.position,
            new Vector3(1.6f, 2f, 1.2f));
        var tip = carry.AddComponent<TextEducation>();
        tip.textOB = StoryLines.Line(save.alleducation.transform, "CarryTip", "Hold the left mouse button to carry things; the right one throws.",
            "Удерживайте левую кнопку мыши, чтобы нести предмет; правая — бросить.", new Vector2(0f, 200f), new Vector2(900f, 40f), 24);
        tip.SoundMessageText = StorySounds.OneShot(carry.transform, "Chime", SoundBank.codeRight);

        var hint = rest.AddComponent<HowMove>();
        hint.Crosshair = level.playerCanvas.FindDeep("Crosshair")!.gameObject;
        hint.HowMoveObj = StoryLines.Line(save.alleducation.transform, "HowMoveHint", "Mouse left: carry   Mouse right: throw",
            "ЛКМ — нести   ПКМ — бросить", new Vector2(0f, -60f), new Vector2(600f, 30f), 18);
    }

    // Its guard object, the one the pause menu and the map watch, is given once the menus are built.
    static void Pausing(GameLevel level, GameObject volume, string name, AudioSource chime, string english, string russian)
    {
        var save = level.continueGame;
        // On the story canvas, above the player's: the waking overlay must neither hide the message nor take its click.
        var messages = level.storyCanvas.Find("TutorialMessages") ?? Ui.Group(level.storyCanvas, "TutorialMessages").transform;
        var panel = Ui.Panel(messages, name, UiSpot.Centre(), new Vector2(760f, 230f), active: false).transform;
        StoryLines.Line(panel, "Message", english, russian, new Vector2(0f, 30f), new Vector2(700f, 110f), 26, active: true);
        var ok = Words.Both(Ui.Button(panel, "Close", "Got it", UiSpot.Centre(0f, -70f), new Vector2(220f, 48f)), "Got it", "Понятно");

        var education = volume.AddComponent<Education>();
        (education.EducationMessage, education.SoundMessage) = (panel.gameObject, chime);
        (education.hud, education.inv, education.player) = (save.hud, level.inventory.gameObject, level.player);
        ok.onClick.AddBinding(education, nameof(Education.CloseEducation));
    }

    static void Follow(GameObject leader, GameObject follower) => leader.AddComponent<ObjectActivation>().otherObject = follower;

    static void Lines(GameLevel level, ApartmentRooms rooms)
    {
        var save = level.continueGame;
        var subtitles = level.storyCanvas.Find("Subtitles")!;
        var dark = Subtitle(level, save.Dialog, subtitles, "DialogDark", rooms.bedroom.TransformPoint(new Vector3(3.7f, 1f, 5.9f)), new Vector3(1.2f, 2f, 0.6f),
            "It's pitch dark out here. I need the flashlight from the wardrobe.", "Здесь темно, хоть глаз выколи. Нужен фонарик из шкафа.");
        var keys = Subtitle(level, save.dialapart, subtitles, "DialogKeys", rooms.livingRoom.TransformPoint(new Vector3(4f, 1f, 3.2f)), new Vector3(1.4f, 2f, 1f),
            "Car key, flat key, phone. I won't get far without them.", "Ключ от машины, ключ от квартиры, телефон. Без них далеко не уеду.");
        keys.skip = true;
        keys.previoustextOB = dark.textOB;
    }

    static Dialogue Subtitle(GameLevel level, GameObject host, Transform subtitles, string name, Vector3 worldAt, Vector3 size, string english, string russian)
    {
        Volumes.Box(host, host.transform.InverseTransformPoint(worldAt), size);
        host.layer = GameLayers.IgnoreRaycast;
        var line = host.AddComponent<Dialogue>();
        line.textOB = StoryLines.Subtitle(subtitles, name, english, russian, active: true);
        return line;
    }

    // Walking into the living room, the dead television bursts into loud static for a moment.
    static void Television(GameLevel level, ApartmentRooms rooms)
    {
        var host = level.world.FindDeep("Screamer")?.gameObject;
        if (host == null) return;
        var tv = rooms.livingRoom;
        var noise = Groups.Add(tv, "TvStatic", new Vector3(0.486f, 0.82f, 1.8f), active: false);
        Box(noise.transform, "Screen", Vector3.Zero, new Vector3(0.01f, 0.5f, 0.8f), noSignal, solid: false);
        PointLight(noise.transform, "Glow", new Vector3(0.4f, 0f, 0f), 4f, 1.4f, new Vector4(0.75f, 0.8f, 0.9f, 1f));
        noise.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(ClipBuilder.BlinkLight("Glow", 0.06f, 0.05f, 1.4f, 0.5f));

        Volumes.Box(host, host.transform.InverseTransformPoint(tv.TransformPoint(new Vector3(4f, 1f, 3.6f))), new Vector3(1.4f, 2f, 0.6f));
        host.layer = GameLayers.IgnoreRaycast;
        var scare = host.AddComponent<Screamer>();
        scare.OnObject = noise;
        scare.keySound = StorySounds.OneShot(tv, "TvStaticSound", SoundBank.tvStatic);
    }
}
