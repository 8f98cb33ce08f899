using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The finale in the house (goal 14): the barred main door until the gate is open, then the open
/// one with the exit.</summary>
internal static class Finale
{
    public static void Build(GameLevel level)
    {
        var finale = Groups.Add(level.world, "Finale", new Vector3(0f, 0f, 5f)).transform;
        Groups.Add(finale, "StandartPosition");
        Groups.Add(finale, "ENDPosition", active: false);
        Volumes.Add(finale, "NoEND", new Vector3(0f, 1f, 0.5f), new Vector3(2f, 2f, 0.5f));
        var end = Groups.Add(finale, "END", active: false).transform;
        level.GoalTrigger(end, 14, new Vector3(0f, 1f, 1f), new Vector3(2f, 2f, 0.5f));
    }
}
