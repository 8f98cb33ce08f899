using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The dungeon below the basement (goals 7 and 8): the zombie's corridor, the guard room with the cell
/// key, the cells holding the hall key, the third map and the lever key, the cage holding the pistol, the
/// trap floor and the power-cut zone at the entry.
/// </summary>
internal static class Dungeon
{
    static readonly Vector3 origin = new(0f, -8f, 8f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var dungeon = Groups.Add(level.world, "Dungeon", origin).transform;

        save.GoalSave3.Add(Volumes.Add(dungeon, "PowerCut", new Vector3(0f, 1f, 4f), new Vector3(2f, 2f, 0.5f)));
        save.GoalSave3.Add(level.GoalTrigger(dungeon, 7, new Vector3(0f, 1f, 3f), new Vector3(2f, 2f, 0.5f)));
        save.zombie = Props.Add(dungeon, "zombie", new Vector3(0f, 0.9f, 0f), new Vector3(0.5f, 1.8f, 0.35f), new Vector4(0.3f, 0.35f, 0.25f, 1f));

        var guardRoom = Groups.Add(dungeon, "GuardRoom", new Vector3(-5f, 0f, -2f)).transform;
        (save.keydungeon1, save.keydungeon1Inventory) = level.Pickup(guardRoom, "keydungeon1", new Vector3(0f, 0.9f, 0f), "keydungeon1Inventory");

        var cells = Groups.Add(dungeon, "Cells", new Vector3(-5f, 0f, -6f)).transform;
        (save.keyzal, save.keyzalInventory) = level.Pickup(cells, "keyzal", new Vector3(-1.5f, 0.3f, 0f), "keyzalInventory");
        (save.map3, save.map3Inventory) = level.Pickup(cells, "map3", new Vector3(0f, 0.3f, 0f), "map3Inventory");
        var leverKey = level.Pickup(cells, "keybmPickup", new Vector3(1.5f, 0.3f, 0f), "keybm");
        save.keybm = leverKey.icon;
        save.GoalSave3.Add(leverKey.item);

        var cage = Props.Add(dungeon, "Cage", new Vector3(4f, 1f, -2f), new Vector3(1.5f, 2f, 1.5f), Props.Metal);
        save.kletka = cage.AddComponent<Animator>();
        save.pistol = Props.Add(dungeon, "pistol", new Vector3(4f, 0.9f, -2f), new Vector3(0.05f, 0.12f, 0.22f), Props.Metal);
        save.GoalSave3.Add(level.GoalTrigger(dungeon, 8, new Vector3(4f, 1f, 0f), new Vector3(2f, 2f, 0.5f)));

        save.GoalSave3.Add(Volumes.Add(dungeon, "DungeonTrap", new Vector3(0f, 0.5f, -4f), new Vector3(2f, 1f, 2f)));
    }
}
