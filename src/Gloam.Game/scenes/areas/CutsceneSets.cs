using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The remote root of the cutscene and ending sets, each off until its story moment (the intro
/// plays in the flat and CS3 in the house, so they are built there), and the minigame's root, which waits
/// switched off.</summary>
internal static class CutsceneSets
{
    public static void Build(GameLevel level)
    {
        var sets = Groups.Add(level.world, "Cutscenes", new Vector3(100f, 0f, 0f)).transform;

        Groups.Add(sets, "BAD_END", new Vector3(80f, 0f, 0f), active: false);

        Groups.Add(level.world, "Minigame", new Vector3(0f, 500f, 0f), active: false);
    }
}
