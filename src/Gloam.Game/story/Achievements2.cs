/*
 * Shares the identifier "WELCOME_HOME" with Achievements1, but overrides trigger entry, with an
 * empty body.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "WELCOME_HOME".</summary>
public sealed class Achievements2 : AchievementPoint
{
    public Achievements2() : base("WELCOME_HOME") { }

    protected override void OnTriggerEnter(Collider other) { }
}
