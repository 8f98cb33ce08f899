/*
 * Overrides the disable hook, not enable, with an empty body for "WEAPON".
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "WEAPON".</summary>
public sealed class Achievements6 : AchievementPoint
{
    public Achievements6() : base("WEAPON") { }

    protected override void OnDisable() { }
}
