using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The cutscene and ending sets (the intro plays in the apartment and is built there), each a remote root that is off until its story moment, and the
/// other roots that wait switched off: the free camera and the minigame.</summary>
internal static class CutsceneSets
{
    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var sets = Groups.Add(level.world, "Cutscenes", new Vector3(100f, 0f, 0f)).transform;

        save.GoalSave1.Add(Groups.Add(sets, "CS2", new Vector3(20f, 0f, 0f), active: false));
        Groups.Add(sets, "CS5", new Vector3(60f, 0f, 0f), active: false);
        Groups.Add(sets, "BAD_END", new Vector3(80f, 0f, 0f), active: false);
        Groups.Add(sets, "GOOD_END", new Vector3(100f, 0f, 0f), active: false);

        Groups.Add(level.world, "Minigame", new Vector3(0f, 500f, 0f), active: false);
    }
}
