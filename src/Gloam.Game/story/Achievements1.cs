using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "WELCOME_HOME".</summary>
public sealed class Achievements1 : AchievementPoint
{
    public Achievements1() : base("WELCOME_HOME") { }
}
