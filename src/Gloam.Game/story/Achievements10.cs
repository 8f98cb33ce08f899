/*
 * Passes "GAME_OVER" to the base constructor; enabling the object runs an empty handler.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "GAME_OVER".</summary>
public sealed class Achievements10 : AchievementPoint
{
    public Achievements10() : base("GAME_OVER") { }

    protected override void OnEnable() { }
}
