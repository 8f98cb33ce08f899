/*
 * Supplies "LABORATORY" through the constructor; trigger entry is overridden without testing the
 * collider.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "LABORATORY".</summary>
public sealed class Achievements7 : AchievementPoint
{
    public Achievements7() : base("LABORATORY") { }

    protected override void OnTriggerEnter(Collider other) { }
}
