using System.Numerics;
using Gloam.Engine;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The basement: the crate on the landing that the small key from the house opens, holding the key to basement
/// door 2, and that door itself, which keeps the creature out until it is opened.
/// </summary>
internal static class BasementDoors
{
    public static void Build(GameLevel level)
    {
        var basement = DoorsKit.Area(level, "Basement");
        if (basement == null) return;
        if (basement.FindDeep("LandingBox") is { } place) LandingBox(level, place);
        if (basement.FindDeep("ElevatorLever") is { } lever) Lever(level, lever);
    }

    static void LandingBox(GameLevel level, Transform place)
    {

        // The crate stands against the west wall; its lid swings up from the edge along the wall.
        var lid = place.Find("Lid");
        var hinge = Groups.Add(place, "LidHinge", new Vector3(-0.37f, 0.64f, 0f)).transform;
        foreach (var part in new[] { lid, place.Find("Hasp") })
        {
            if (part == null) continue;
            part.gameObject.isStatic = false;
            part.SetParent(hinge, true);
        }
        var animator = hinge.gameObject.AddComponent<Animator>();
        var open = new AnimationClip("Crate lid").SetEulerCurves("", null, null, AnimationCurve.EaseInOut(0f, 0f, 0.8f, 105f), relative: true);
        animator.runtimeAnimatorController = ControllerBuilder.Door(open);

        place.gameObject.layer = GameLayers.IgnoreRaycast;
        Volumes.Box(place.gameObject, new Vector3(0.5f, 0.6f, 0f), new Vector3(2f, 1.2f, 1.6f));
        var box = place.gameObject.AddComponent<Box>();
        box.door = animator;
        box.openText = DoorsKit.Prompt(level, "LandingBoxLockedText", DoorsKit.LockedText, DoorsKit.LockedTextRu);
        box.openText2 = DoorsKit.Prompt(level, "LandingBoxOpenText", DoorsKit.OpenText, DoorsKit.OpenTextRu);
        box.KeyINV = level.continueGame.KeyC2Inventory;
        box.keysh = level.continueGame.BM2DoorKey;
        box.keysh1 = Groups.Add(place, "Emptied", active: false);
        box.lockedSound = DoorsKit.Sound(place.gameObject, "LockedSound", SoundBank.lockRattle);
    }

    /// <summary>The elevator's lever: worked once with its key, it takes the "no power" display away and powers
    /// the house cabin.</summary>
    static void Lever(GameLevel level, Transform place)
    {
        var save = level.continueGame;
        var at = place.Find("LeverKeyPlace")?.localPosition ?? new Vector3(0.25f, 1f, 0.2f);
        var hinge = Groups.Add(place, "LeverHinge", at).transform;
        DoorsKit.Visual(hinge, "Handle", new Vector3(0f, 0.18f, 0.04f), new Vector3(0.04f, 0.36f, 0.04f), U.Iron);
        DoorsKit.Visual(hinge, "Grip", new Vector3(0f, 0.37f, 0.04f), new Vector3(0.1f, 0.05f, 0.05f), U.WarningRed);
        var animator = hinge.gameObject.AddComponent<Animator>();
        var pull = new AnimationClip("Lever down").SetEulerCurves("", AnimationCurve.EaseInOut(0f, 0f, 0.5f, 150f), null, null, relative: true);
        animator.runtimeAnimatorController = ControllerBuilder.Door(pull, UseItem.DownParameter, closedBool: null);

        place.gameObject.layer = GameLayers.IgnoreRaycast;
        Volumes.Box(place.gameObject, new Vector3(0f, 1f, 0.7f), new Vector3(1.2f, 2f, 1.4f));
        var use = place.gameObject.AddComponent<UseItem>();
        use.obj = animator;
        use.openText = DoorsKit.Prompt(level, "LeverLockedText", "The lever is locked: it takes a key", "Рычаг заперт: нужен ключ");
        use.unlockText = DoorsKit.Prompt(level, "LeverText", "Pull the lever", "Потянуть рычаг");
        use.KeyINV = save.keybm;
        use.objSound = DoorsKit.Sound(place.gameObject, "LeverSound", SoundBank.switchClick);
        use.RemoveKey = true;
        use.KeyDisplay = save.ElevatorNone;
        use.DropKey = true;
        use.objKey = save.Elevator1;
    }

    /// <summary>Basement door 2 wants the key from the crate, whose icon the items make.</summary>
    public static void Lock(GameLevel level)
    {
        var basement = DoorsKit.Area(level, "Basement");
        var mark = basement == null ? null : DoorsKit.Mark(basement, "BasementDoor2");
        if (mark == null) return;
        var built = DoorsKit.Hinged(mark, U.Planks, DoorsKit.HingedKind.Locked);
        DoorsKit.Locked(level, built, "BasementDoor2", DoorsKit.Icon(level, "BM2DoorKeyInventory"));
    }
}
