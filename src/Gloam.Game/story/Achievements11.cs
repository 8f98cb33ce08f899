/*
 * Hands "EASTER_EGG" to the base class, and its enable hook does nothing.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "EASTER_EGG".</summary>
public sealed class Achievements11 : AchievementPoint
{
    public Achievements11() : base("EASTER_EGG") { }

    protected override void OnEnable() { }
}
