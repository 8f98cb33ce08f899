using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Lines of the story on screen, in both languages: subtitles along the bottom, tutorial messages
/// in the middle.</summary>
internal static class StoryLines
{
    public static readonly Vector2 SubtitlePlace = new(0f, -250f);
    static readonly Vector2 subtitleSize = new(1000f, 90f);

    /// <summary>A subtitle under <paramref name="parent"/> (a canvas or a group on one), off until its moment.</summary>
    public static GameObject Subtitle(Transform parent, string name, string english, string russian, bool active = false) =>
        Line(parent, name, english, russian, SubtitlePlace, subtitleSize, 28, active);

    /// <summary>A line of any size and place, following the language option.</summary>
    public static GameObject Line(Transform parent, string name, string english, string russian,
        Vector2 at, Vector2 size, int fontSize, bool active = false)
    {
        var label = Ui.Label(parent, name, english, UiSpot.Centre(at.X, at.Y), size, fontSize, TextAnchor.MiddleCenter, active);
        return Words.Both(label, english, russian).gameObject;
    }
}
