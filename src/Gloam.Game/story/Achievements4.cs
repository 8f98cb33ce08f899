/*
 * Gives the base class "BASEMENT"; a collider entering its trigger changes nothing here.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "BASEMENT".</summary>
public sealed class Achievements4 : AchievementPoint
{
    public Achievements4() : base("BASEMENT") { }

    protected override void OnTriggerEnter(Collider other) { }
}
