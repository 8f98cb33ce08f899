using System.Numerics;
using Gloam.Engine;
using F = Gloam.Game.ApartmentKit.Finishes;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The house: its inner doors, the tape across the front door that the saw cuts, the iron door behind its
/// code (note N3), the doors the hall, bedroom and basement keys open, the lobby's keypad door (code on note N5)
/// and, at the end, the main door. Each goes into the doorway the house marked for it.
/// </summary>
internal static class HouseDoors
{
    public const string IronDoorCode = "80264";
    public const string LobbyCode = "4618";

    static readonly string[] plainDoors = { "LivingRoomDoor", "StudyDoor", "LivingStudyDoor", "KitchenDoor", "GuestRoomDoor", "BathroomDoor" };

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var house = DoorsKit.Area(level, "House");
        if (house != null)
        {
            foreach (var name in plainDoors)
                if (Quiet(house, name) is { } mark) DoorsKit.Plain(level, DoorsKit.Hinged(mark, F.PaleWood), name);
            foreach (var (name, key) in new[] { ("HallDoor", save.keyzalInventory), ("BedroomDoor", save.keybedroomInventory),
                         ("BasementDoor", save.padvalInventory) })
                if (Quiet(house, name) is { } mark) DoorsKit.Locked(level, DoorsKit.Hinged(mark, F.DarkWood, DoorsKit.HingedKind.Locked), name, key);
            if (Quiet(house, "IronDoor") is { } iron) IronDoor(level, iron);
            if (Quiet(house, "LobbyDoor") is { } lobby) LobbyDoor(level, lobby);
        }
        if (save.lenta != null) Tape(level, save.lenta);
        MainDoor(level);
    }

    // The rooms of the house arrive with the level; until then there is nothing to warn about.
    static DoorwayMark? Quiet(Transform house, string name) => house.FindDeep(name)?.gameObject.GetComponent<DoorwayMark>();

    /// <summary>The saw cuts the tape: it drops away and the way in is free.</summary>
    static void Tape(GameLevel level, GameObject tape)
    {
        var save = level.continueGame;
        var animator = tape.GetComponent<Animator>() ?? tape.AddComponent<Animator>();
        var drop = new AnimationClip("Tape falls").SetPositionCurves("", null, AnimationCurve.EaseInOut(0f, 0f, 0.6f, -3f), null, relative: true);
        animator.runtimeAnimatorController = ControllerBuilder.Door(drop, UseItem.DownParameter, closedBool: null);

        // The reach goes on the tape itself, so it goes with it; sized in the world whatever the tape's own scale.
        var scale = tape.transform.lossyScale;
        var reach = Groups.Add(tape.transform, "lentaReach");
        reach.layer = GameLayers.IgnoreRaycast;
        Volumes.Box(reach, Vector3.Zero, new Vector3(1.8f / scale.X, 2f / scale.Y, 2.6f / scale.Z));
        var use = reach.AddComponent<UseItem>();
        use.obj = animator;
        use.openText = DoorsKit.Prompt(level, "lentaText", "Taped shut: something sharp would cut it", "Заклеено: разрезать бы чем-нибудь острым");
        use.unlockText = DoorsKit.Prompt(level, "lentaCutText", "Cut the tape", "Разрезать ленту");
        use.KeyINV = save.SawInventory;
        use.objSound = DoorsKit.Sound(reach, "TearSound", SoundBank.doorClose);
    }

    /// <summary>The older keypad swings the iron leaf through the door's own animator (bool "animate").</summary>
    static void IronDoor(GameLevel level, DoorwayMark mark)
    {
        var animator = level.continueGame.iron;
        var hinge = DoorsKit.Leaf(mark.transform, mark.width, mark.height, U.Iron, barred: false, out var leaf);
        leaf.gameObject.AddComponent<NavMeshObstacle>();
        var swing = new AnimationClip("Iron door").SetEulerCurves(DoorsKit.PathFrom(animator.transform, hinge), null,
            AnimationCurve.EaseInOut(0f, 0f, 1.4f, -95f), null, relative: true);
        animator.runtimeAnimatorController = ControllerBuilder.Door(swing, Keypad.AnimateParameter, closedBool: null);

        var pad = KeypadsKit.Panel<Keypad>(level, "KeyPad1", IronDoorCode);
        pad.ANI = animator;
        pad.animate = true;
        Keypoint(level, mark, "IronDoorKeypad", pad.keypadOB);
    }

    /// <summary>The lobby's door opens for a moment at each use once its keypad has had the code.</summary>
    static void LobbyDoor(GameLevel level, DoorwayMark mark)
    {
        var save = level.continueGame;
        var openDoor = save.opendooron != null ? save.opendooron : Groups.Add(mark.transform, "opendooron", active: false);
        save.opendooron = openDoor;
        var built = DoorsKit.Hinged(mark, F.DarkWood, DoorsKit.HingedKind.Keypad);
        var door = built.root.AddComponent<DoorsKeyPad>();
        door.door = built.animator;
        door.openText = DoorsKit.Prompt(level, "LobbyDoorText", DoorsKit.OpenText, DoorsKit.OpenTextRu);
        door.Nokey = DoorsKit.Prompt(level, "LobbyDoorLockedText", "Locked: the keypad beside it", "Заперто: кодовый замок рядом");
        door.OpenDoor = openDoor;
        door.boxCollider = built.leaf;
        door.doorSound = built.sound;

        var pad = KeypadsKit.DoorPanel(level, "LobbyKeyPad", LobbyCode, openDoor);
        Keypoint(level, mark, "LobbyKeypad", pad.keypadOB);
    }

    /// <summary>A keypad box on the wall beside a doorway, on both faces, with the reach that opens its panel.</summary>
    static void Keypoint(GameLevel level, DoorwayMark mark, string name, GameObject panel)
    {
        var at = new Vector3(mark.width / 2f + 0.35f, 0f, 0f);
        foreach (var side in new[] { -1f, 1f })
            DoorsKit.Visual(mark.transform, name + "Box", at + new Vector3(0f, 1.3f, side * (mark.depth / 2f + 0.02f)),
                new Vector3(0.16f, 0.22f, 0.04f), U.Paintwork);
        KeypadsKit.Point(level, mark.transform, name, at + new Vector3(0f, 1f, 0f), new Vector3(1.2f, 2f, 2.4f), panel);
    }

    /// <summary>The way out at the end: the front door again, opened with the front-door key.</summary>
    static void MainDoor(GameLevel level)
    {
        var end = level.world.FindDeep("END");
        if (end == null) return;
        var built = DoorsKit.Hinged(end, "MainDoor", Vector3.Zero, 180f, 1f, ApartmentKit.DoorHeight, F.DarkWood, DoorsKit.HingedKind.Locked);
        DoorsKit.Locked(level, built, "MainDoor", level.continueGame.keymaindoorInventory);
    }
}
