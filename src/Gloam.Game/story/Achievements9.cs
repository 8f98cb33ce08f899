/*
 * Sets "LEAVE" at construction; its trigger handler ignores whichever collider comes in.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "LEAVE".</summary>
public sealed class Achievements9 : AchievementPoint
{
    public Achievements9() : base("LEAVE") { }

    protected override void OnTriggerEnter(Collider other) { }
}
