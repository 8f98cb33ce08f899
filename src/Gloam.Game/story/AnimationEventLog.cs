using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The line every logging animation-event receiver writes before it acts, so a cutscene's events
/// can be followed in the log.</summary>
internal static class AnimationEventLog
{
    public const string Prefix = "Animation Event was triggered with data: ";

    public static void Write(string data) => Log.Info(Prefix + "{0}", data);
}
