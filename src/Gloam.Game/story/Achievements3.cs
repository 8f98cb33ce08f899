/*
 * Fixes the inherited identifier as "BAD_END"; its enable hook is empty.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "BAD_END".</summary>
public sealed class Achievements3 : AchievementPoint
{
    public Achievements3() : base("BAD_END") { }

    protected override void OnEnable() { }
}
