using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The elevator lobby behind the lobby door (checkpoint 3, goal 11): checkpoint 3 and the house cabin,
/// which shows "no power" until the lever drops the working elevator in.
/// </summary>
internal static class ElevatorLobby
{
    static readonly Vector3 origin = new(-4.5f, 0f, 13f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var lobby = Groups.Add(level.world, "ElevatorLobby", origin).transform;

        var (save3, spawn3) = level.Checkpoint<CheckPointSave3>(lobby, "save3", new Vector3(0f, 1f, 0f),
            new Vector3(2f, 2f, 0.5f), new Vector3(0f, -0.2f, 1.5f));
        save.teleportPosition3 = spawn3;
        save.GoalSave3.Add(save3);
        level.GoalTrigger(lobby, 11, new Vector3(0f, 1f, -1f), new Vector3(2f, 2f, 0.5f));
        level.ShowAIBox(spawn3.position + new Vector3(0f, 0.2f, 0f), new Vector3(3f, 2f, 1f));

        var cabin = Groups.Add(lobby, "HouseCabin", new Vector3(0f, 0f, 3.5f)).transform;
        save.ElevatorNone = Volumes.Add(cabin, "ElevatorNone", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        save.Elevator1 = Volumes.Add(cabin, "Elevator1", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f), active: false);
    }
}
