using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The basement under the house (checkpoint 2, goal 6): the landing the collapsed stairs drop the player
/// on, with the box holding the door key and checkpoint 2; the machine room with the breaker box and the
/// elevator lever.
/// </summary>
internal static class Basement
{
    static readonly Vector3 origin = new(0f, -4f, 12f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var basement = Groups.Add(level.world, "Basement", origin).transform;

        var landing = Groups.Add(basement, "Landing", new Vector3(5f, 0f, 0f)).transform;
        Props.Add(landing, "LandingBox", new Vector3(1f, 0.3f, -1f), new Vector3(0.6f, 0.6f, 0.6f), Props.Wood);
        save.BM2DoorKey = Props.Item(landing, "BM2DoorKey", new Vector3(1f, 0.65f, -1f), active: false);
        var (save2, spawn2) = level.Checkpoint<CheckPointSave2>(landing, "save2", new Vector3(-2f, 1f, 0f),
            new Vector3(0.5f, 2f, 3f), new Vector3(-1.5f, -0.2f, 0f));
        save.save2 = save2;
        save.teleportPosition2 = spawn2;
        save.GoalSave2.Add(save2);
        save.GoalSave3.Add(level.GoalTrigger(landing, 6, new Vector3(-4.5f, 1f, 0f), new Vector3(0.5f, 2f, 3f)));
        level.ShowAIBox(spawn2.position + new Vector3(0f, 0.2f, 0f), new Vector3(3f, 2f, 3f));

        var machineRoom = Groups.Add(basement, "MachineRoom", new Vector3(-4f, 0f, 0f)).transform;
        Props.Add(machineRoom, "BreakerBox", new Vector3(-1.5f, 1.4f, 1f), new Vector3(0.5f, 0.7f, 0.2f), Props.Metal);
        var lever = Groups.Add(machineRoom, "ElevatorLever", new Vector3(1f, 0f, 1f)).transform;
        save.button = Props.Add(lever, "button", new Vector3(0f, 1.2f, 0f), new Vector3(0.1f, 0.1f, 0.05f), Props.Red);
        save.buttonfakeon = Props.Add(lever, "buttonfakeon", new Vector3(0f, 1.2f, 0f), new Vector3(0.1f, 0.1f, 0.05f), Props.Metal, active: false);
        save.GoalSave3.Add(level.GoalTrigger(machineRoom, 9, new Vector3(0f, 1f, -1f), new Vector3(2f, 2f, 0.5f)));
    }
}
