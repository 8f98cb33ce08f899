using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The laboratory, a separate block far below (goals 12 and 13): the lab cabin, walled off until
/// the gate's switch moves the wall away, the lockdown cell and the control room.</summary>
internal static class Laboratory
{
    static readonly Vector3 origin = new(0f, -60f, 0f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var lab = Groups.Add(level.world, "Laboratory", origin).transform;

        var cabin = Groups.Add(lab, "LabCabin", new Vector3(0f, 0f, -8f)).transform;
        save.cubenoexit2 = Props.Add(cabin, "cubenoexit2", new Vector3(0f, 1.25f, 1.1f), new Vector3(2f, 2.5f, 0.2f), Props.Metal, active: false);

        level.GoalTrigger(lab, 12, new Vector3(0f, 1f, 2f), new Vector3(2f, 2f, 0.5f));
        level.GoalTrigger(lab, 13, new Vector3(6f, 1f, 6f), new Vector3(2f, 2f, 0.5f));
    }
}
