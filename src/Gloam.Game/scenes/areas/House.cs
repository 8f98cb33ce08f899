using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The house at the yard's north side, two floors of 14 x 10 m. By day: the taped front door, the iron
/// door, the laser corridor, the boarded passage and the back room. At night (content switched on by the
/// story and kept by the object-state store): the night group, the night route upstairs, the creature's
/// entry, the bedroom keys, the lobby door and the seal behind it, and the stairs down that collapse.
/// </summary>
internal static class House
{
    static readonly Vector3 origin = new(0f, 0f, 10f);

    public static void Build(GameLevel level)
    {
        var house = Groups.Add(level.world, "House", origin).transform;
        BuildGroundFloor(level, house);
        BuildNight(level, house);
        BuildStairs(level, house);
    }

    static void BuildGroundFloor(GameLevel level, Transform house)
    {
        var save = level.continueGame;
        var front = Groups.Add(house, "FrontDoor", new Vector3(0f, 0f, -5f)).transform;
        save.lenta = Props.Add(front, "lenta", new Vector3(0f, 1.2f, 0f), new Vector3(1f, 0.6f, 0.02f), new Vector4(0.9f, 0.8f, 0.1f, 1f));
        save.dialoghome = Volumes.Add(front, "dialoghome", new Vector3(0f, 1f, -1f), new Vector3(2f, 2f, 0.5f));

        var ironDoor = Props.Add(house, "IronDoor", new Vector3(3f, 1f, -1f), new Vector3(1f, 2f, 0.1f), Props.Metal);
        save.iron = ironDoor.AddComponent<Animator>();

        var corridor = Groups.Add(house, "LaserCorridor", new Vector3(5f, 0f, 1f)).transform;
        var beams = Groups.Add(corridor, "LaserBeams").transform;
        save.lazer1 = Props.Add(beams, "lazer1", new Vector3(0f, 0.6f, 0f), new Vector3(1f, 0.02f, 0.02f), Props.Red);
        save.lazer2 = Props.Add(beams, "lazer2", new Vector3(0f, 1.2f, 0.8f), new Vector3(1f, 0.02f, 0.02f), Props.Red);
        save.lazeron = Groups.Add(corridor, "lazeron", active: false);

        save.doski = Props.Add(house, "doski", new Vector3(-3f, 1f, 0f), new Vector3(1f, 2f, 0.1f), Props.Wood);

        var backRoom = Groups.Add(house, "BackRoom", new Vector3(-5f, 0f, 3f)).transform;
        (save.KeyC2, save.KeyC2Inventory) = level.Pickup(backRoom, "KeyC2", new Vector3(0f, 0.9f, 0f), "KeyC2Inventory");
        (save.map1, save.map1inventory) = level.Pickup(backRoom, "map1", new Vector3(0.5f, 0.9f, 0f), "map1inventory");
        (save.map2, save.map2inventory) = level.Pickup(backRoom, "map2", new Vector3(1f, 0.9f, 0f), "map2inventory");

        Props.Add(house, "BasementDoor", new Vector3(2f, 1f, 4f), new Vector3(1f, 2f, 0.1f), Props.Wood);
    }

    static void BuildNight(GameLevel level, Transform house)
    {
        var save = level.continueGame;
        level.nightGroup = Groups.Add(house, "NightGroup", active: false);
        var route = Groups.Add(house, "NightRoute", active: false);
        level.nightRoute = route;
        var upstairs = Groups.Add(route.transform, "GuestRoom", new Vector3(2f, 3f, 2f)).transform;
        Markers.Add(upstairs, "GuestBed", new Vector3(0f, 0.8f, 0f));
        save.GoalSave2.Add(Volumes.Add(upstairs, "cs3", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f)));

        // The creature's entry: a box at the guest-room door; the basement and the lobby add theirs.
        save.ShowAI = Volumes.Add(level.world, "ShowAI", origin + new Vector3(2f, 4f, 0.8f), new Vector3(1.2f, 2f, 0.3f));
        Groups.Add(level.world, "Creature", active: false);

        var hall = Groups.Add(house, "Hall", new Vector3(4f, 3f, -2f)).transform;
        (save.keybedroom, save.keybedroomInventory) = level.Pickup(hall, "keybedroom", new Vector3(0f, 0.9f, 0f), "keybedroomInventory");
        var bedroom = Groups.Add(house, "MasterBedroom", new Vector3(-4f, 3f, -2f)).transform;
        (save.keymaindoor, save.keymaindoorInventory) = level.Pickup(bedroom, "keymaindoor", new Vector3(0f, 0.9f, 0f), "keymaindoorInventory");
        var card = level.Pickup(bedroom, "karta1", new Vector3(0.5f, 0.9f, 0f), "karta1Inventory");
        save.karta1Inventory = card.icon;
        save.GoalSave3.Add(card.item);
        save.GoalSave3.Add(level.GoalTrigger(hall, 10, new Vector3(0f, 1f, 1f), new Vector3(2f, 2f, 0.5f)));

        var lobbyDoor = Props.Add(house, "LobbyDoor", new Vector3(-4f, 1f, -4f), new Vector3(1f, 2f, 0.1f), Props.Wood);
        save.opendooron = Groups.Add(lobbyDoor.transform, "opendooron", active: false);

        // At the lobby entry the way back is sealed.
        save.GoalSave3.Add(Volumes.Add(house, "LobbySeal", new Vector3(-4f, 1f, -2.5f), new Vector3(2f, 2f, 0.5f)));
        save.dialogoff = Groups.Add(house, "dialogoff");
        save.cubenoexit = Props.Add(house, "cubenoexit", new Vector3(-4f, 1f, -1.8f), new Vector3(2f, 2f, 0.2f), Props.Metal, active: false);
        save.lazershome = Props.Add(house, "lazershome", new Vector3(-2f, 1f, -2.5f), new Vector3(0.02f, 0.02f, 1f), Props.Red, active: false);
    }

    static void BuildStairs(GameLevel level, Transform house)
    {
        var save = level.continueGame;
        var stairs = Groups.Add(house, "BasementStairs", new Vector3(5f, 0f, 4f)).transform;
        var intact = Props.Add(stairs, "StairsIntact", new Vector3(0f, -2f, 0f), new Vector3(1.2f, 0.2f, 4f), Props.Wood);
        // Gone once the night falls; the store brings back the collapsed ones.
        save.GoalSave2.Add(intact);
        level.collapsedStairs = Props.Add(stairs, "CollapsedStairs", new Vector3(0f, -3f, 0f), new Vector3(1.2f, 1f, 3f), Props.Wood, active: false);
        save.Trigger2 = Volumes.Add(level.nightRoute.transform, "Trigger2", new Vector3(5f, 1f, 3.5f), new Vector3(1.2f, 2f, 0.5f));
    }
}
