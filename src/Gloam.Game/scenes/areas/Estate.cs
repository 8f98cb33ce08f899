using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The estate by day (checkpoint 1, goals 3 to 5): the driveway with checkpoint 1, the walled yard with
/// its two sheds, the garden with the colour-cube pads, and the greenhouse holding the basement key.
/// The house stands at the yard's north side.
/// </summary>
internal static class Estate
{
    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var estate = Groups.Add(level.world, "Estate").transform;
        var day = Groups.Add(estate, "DayGroup").transform;
        save.GoalSave2.Add(day.gameObject);
        save.GoalSave2.Add(Groups.Add(day, "DayOneShots"));
        save.sounds = Groups.Add(level.world, "Sounds");

        // Driveway: the drive ends at tppl, the checkpoint stands between it and the gate.
        var driveway = Groups.Add(estate, "Driveway", new Vector3(0f, 0f, -13f)).transform;
        Markers.Add(driveway, "tppl", new Vector3(0f, 0.8f, -1f));
        var (save1, spawn1) = level.Checkpoint<CheckPointSave1>(driveway, "save1", new Vector3(0f, 1f, 1f),
            new Vector3(6f, 2f, 0.5f), new Vector3(0f, -0.2f, 1.5f));
        save.save1 = save1;
        save.teleportPosition = spawn1;
        save.GoalSave1.Add(save1);
        save.GoalSave2.Add(level.GoalTrigger(driveway, 3, new Vector3(0f, 1f, 3.5f), new Vector3(6f, 2f, 0.5f)));
        (save.KeyGate, save.KeyGateInventory) = level.Pickup(driveway, "KeyGate", new Vector3(3f, 0.5f, 0f), "KeyGateInventory");
        Props.Add(driveway, "OuterGate", new Vector3(0f, 1f, 4.5f), new Vector3(3f, 2f, 0.1f), Props.Metal);

        var yard = Groups.Add(estate, "Yard").transform;
        (save.KeySad, save.KeySadInventory) = level.Pickup(yard, "KeySad", new Vector3(-6f, 0.5f, -2f), "KeySadInventory");
        var gardenShed = Groups.Add(yard, "GardenShed", new Vector3(-11f, 0f, -6f)).transform;
        (save.KeyHoz, save.KeyHozInventory) = level.Pickup(gardenShed, "KeyHoz", new Vector3(0f, 0.8f, 0f), "KeyHozInventory");
        var utilityShed = Groups.Add(yard, "UtilityShed", new Vector3(11f, 0f, -6f)).transform;
        (save.Saw, save.SawInventory) = level.Pickup(utilityShed, "Saw", new Vector3(-0.5f, 0.8f, 0f), "SawInventory");
        (save.lom, save.lomInventory) = level.Pickup(utilityShed, "lom", new Vector3(0.5f, 0.8f, 0f), "lomInventory");
        save.alleducations = Volumes.Add(yard, "alleducations", new Vector3(0f, 1f, -8f), new Vector3(4f, 2f, 1f));

        BuildGarden(level, estate);
        BuildGreenhouse(level, estate);
    }

    // The cubes start scattered; a continue from checkpoint 2 puts them back on their pads.
    static void BuildGarden(GameLevel level, Transform estate)
    {
        var save = level.continueGame;
        var garden = Groups.Add(estate, "Garden", new Vector3(-8f, 0f, 0f)).transform;
        save.GoalSave2.Add(level.GoalTrigger(garden, 4, new Vector3(0f, 1f, -1f), new Vector3(4f, 2f, 1f)));
        save.alleducations2 = Volumes.Add(garden, "alleducations2", new Vector3(0f, 1f, 0.5f), new Vector3(2f, 2f, 1f));

        var size = new Vector3(0.4f, 0.4f, 0.4f);
        save.Cube1 = Props.Add(garden, "Cube1", new Vector3(-3f, 0.2f, -3f), size, new Vector4(0.1f, 0.2f, 0.85f, 1f));
        save.Cube1.tag = GameTags.Cubeqblue;
        save.Cube2 = Props.Add(garden, "Cube2", new Vector3(2f, 0.2f, -4f), size, Props.Red);
        save.Cube2.tag = GameTags.Cubeqred;
        save.Cube3 = Props.Add(garden, "Cube3", new Vector3(4f, 0.2f, 1f), size, new Vector4(0.9f, 0.8f, 0.1f, 1f));
        save.Cube3.tag = GameTags.Cubeqyellow;

        var pads = Groups.Add(garden, "Pads", new Vector3(0f, 0f, 3f)).transform;
        save.teleportPositioncube1 = Pad(pads, 1, -2f);
        save.teleportPositioncube2 = Pad(pads, 2, 0f);
        save.teleportPositioncube3 = Pad(pads, 3, 2f);
    }

    static Transform Pad(Transform pads, int n, float x)
    {
        string name = "Pad" + n;
        Props.Add(pads, name, new Vector3(x, 0.025f, 0f), new Vector3(0.8f, 0.05f, 0.8f), Props.Metal);
        return Markers.Add(pads, "teleportPositioncube" + n, new Vector3(x, 0.3f, 0f));
    }

    static void BuildGreenhouse(GameLevel level, Transform estate)
    {
        var save = level.continueGame;
        var greenhouse = Groups.Add(estate, "Greenhouse", new Vector3(-11.5f, 0f, 10f)).transform;
        save.GoalSave2.Add(level.GoalTrigger(greenhouse, 5, new Vector3(0f, 1f, -2.5f), new Vector3(3f, 2f, 0.5f)));
        (save.padval, save.padvalInventory) = level.Pickup(greenhouse, "padval", new Vector3(0f, 0.9f, 1f), "padvalInventory");
        // At the exit: the teleport into the night, armed once the key is taken.
        save.Trigger1 = Volumes.Add(greenhouse, "Trigger1", new Vector3(0f, 1f, -3.2f), new Vector3(2f, 2f, 0.5f), active: false);
        save.GoalSave2.Add(save.Trigger1);
    }
}
