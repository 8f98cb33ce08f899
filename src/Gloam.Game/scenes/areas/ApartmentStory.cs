using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.ApartmentKit;

namespace Gloam.Game;

/// <summary>What the story puts into the apartment: the bedroom window the intro looks out of, and the
/// intro itself, which ends by switching on the start group and the player.</summary>
internal static class ApartmentStory
{
    static readonly Finish glass = new Finish("Night glass", new Vector4(0.05f, 0.07f, 0.12f, 1f)).Glowing(new Vector4(0.05f, 0.08f, 0.16f, 1f));
    static readonly Finish frame = new("Window frame", new Vector4(0.85f, 0.85f, 0.82f, 1f));

    public static void Build(GameLevel level, ApartmentRooms rooms, Transform start)
    {
        Window(rooms.bedroom, IntroCutscene.WindowCentre, new Vector2(1f, 1.2f));

        var intro = IntroCutscene.Build(level, rooms, start.gameObject);
        level.newGame.CS = intro;
        level.continueGame.GoalSave1.Add(intro);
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
}
