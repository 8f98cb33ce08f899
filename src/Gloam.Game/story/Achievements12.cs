/*
 * Carries "GAME_OVER2", an identifier distinct from Achievements10's "GAME_OVER"; enabling it does
 * nothing.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "GAME_OVER2".</summary>
public sealed class Achievements12 : AchievementPoint
{
    public Achievements12() : base("GAME_OVER2") { }

    protected override void OnEnable() { }
}
