/*
 * Holds "MONSTER" and an optional object reference that the empty per-frame update never reads.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The achievement point "MONSTER".</summary>
public sealed class Achievements5 : AchievementPoint
{
    public Achievements5() : base("MONSTER") { }

    public GameObject? Zombie;

    protected override void Update() { }
}
