using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// CS1, the intro: a night in the flat seen by a slow camera, from the living room along the hall into the
/// bedroom, where something tall and thin stands at the window for a moment; then the bed, black, and the
/// player wakes there. Built in the apartment's own coordinates under its geometry, so the path reads in
/// the same numbers as the rooms. The root is off until the new game starts it; its last event hands over
/// to the player.
/// </summary>
internal static class IntroCutscene
{
    public const float Length = 16f;

    // Where the window's glass lies, on the inside of the bedroom's north wall.
    public static readonly Vector3 WindowCentre = new(1.5f, 1.5f, 8.935f);

    public static GameObject Build(GameLevel level, ApartmentRooms rooms, GameObject start)
    {
        var cs = Groups.Add(rooms.flat, "CS1", active: false);

        CutsceneKit.Eye(cs.transform, "CS1Camera", Vector3.Zero, 55f);

        Silhouette.Build(cs.transform, "WindowFigure", new Vector3(WindowCentre.X, 0f, WindowCentre.Z - 0.006f));
        var canvas = Ui.Screen(cs.transform, "CS1Canvas", 11).transform;
        StoryLines.Subtitle(canvas, "Sub1", "Another night without sleep.", "Ещё одна бессонная ночь.");
        StoryLines.Subtitle(canvas, "Sub2", "Tomorrow I drive out to the old estate. I need some rest.",
            "Завтра я еду в старую усадьбу. Нужно хоть немного поспать.");
        StoryLines.Subtitle(canvas, "Sub3", "What was that at the window?", "Что это было за окном?");
        Ui.Cover(canvas, "Fade", new Vector4(0f, 0f, 0f, 0f));

        // The night outside all through; a sting when the figure shows.
        StorySounds.Loop(cs.transform, "Night", SoundBank.ambientNight, 0.6f, active: true);
        var sting = StorySounds.OneShot(cs.transform, "Sting", SoundBank.creatureScream);
        sting.volume = 0.5f;
        cs.AddComponent<SoundCS>().Sound1 = sting;

        var end = cs.AddComponent<ENDCS>();
        end.Off = cs;
        end.On = start;
        end.PlayerObject = level.player;

        var clip = Path();
        clip.SetActiveCurve("CS1Canvas/Sub1", ClipBuilder.Steps((0f, 0f), (1f, 1f), (5f, 0f)))
            .SetActiveCurve("CS1Canvas/Sub2", ClipBuilder.Steps((0f, 0f), (5.5f, 1f), (9.5f, 0f)))
            .SetActiveCurve("WindowFigure", ClipBuilder.Steps((0f, 0f), (10.6f, 1f), (13.1f, 0f)))
            .SetActiveCurve("CS1Canvas/Sub3", ClipBuilder.Steps((0f, 0f), (12.6f, 1f), (15f, 0f)))
            .Fade("CS1Canvas/Fade", 1f, 14.6f, 15.8f)
            .SetPositionCurves("WindowFigure", AnimationCurve.Linear(10.6f, WindowCentre.X - 0.15f, 13.1f, WindowCentre.X + 0.12f), null, null)
            .AddEvent(10.7f, nameof(SoundCS.SoundCS1), "figure at the window")
            .AddEvent(Length, nameof(ENDCS.MyAnimationEvent), "intro over");
        clip.length = Length;
        cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
        return cs;
    }

    // Eye height 1.6 through the rooms, lower and closer at the window, down onto the bed at the end.
    static AnimationClip Path()
    {
        (float, Vector3, Quaternion) Key(float t, Vector3 at, Vector3 lookAt) => (t, at, Quat.LookRotation(lookAt - at));
        return ClipBuilder.CameraPath("CS1Camera",
            Key(0f, new Vector3(7.6f, 1.6f, 1.2f), new Vector3(0.4f, 0.9f, 1.8f)),
            Key(3.5f, new Vector3(5.6f, 1.55f, 2.4f), new Vector3(4.0f, 1.3f, 6f)),
            Key(6.5f, new Vector3(4.1f, 1.6f, 4.6f), new Vector3(3.2f, 1.5f, 6.5f)),
            Key(9f, new Vector3(3.2f, 1.6f, 6.1f), new Vector3(WindowCentre.X, 1.5f, 9f)),
            Key(12f, new Vector3(2.3f, 1.5f, 7.3f), WindowCentre),
            Key(13.6f, new Vector3(2.2f, 1.5f, 7.4f), WindowCentre + new Vector3(0.4f, -0.1f, 0f)),
            Key(Length, new Vector3(2.6f, 1.5f, 6.6f), new Vector3(1f, 0.4f, 7.6f)));
    }
}
