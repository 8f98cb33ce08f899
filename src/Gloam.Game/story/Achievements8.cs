/*
 * Stores "LASER_TRAP" in the read-only base field; entering the trigger has no effect.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "LASER_TRAP".</summary>
public sealed class Achievements8 : AchievementPoint
{
    public Achievements8() : base("LASER_TRAP") { }

    protected override void OnTriggerEnter(Collider other) { }
}
