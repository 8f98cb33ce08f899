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
        var place = basement?.FindDeep("LandingBox");
        if (place == null) return;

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
        box.openText = DoorsKit.Prompt(level, "LandingBoxLockedText", "Locked");
        box.openText2 = DoorsKit.Prompt(level, "LandingBoxOpenText", "Open");
        box.KeyINV = level.continueGame.KeyC2Inventory;
        box.keysh = level.continueGame.BM2DoorKey;
        box.keysh1 = Groups.Add(place, "Emptied", active: false);
        box.lockedSound = DoorsKit.Sound(place.gameObject, "LockedSound", SoundBank.lockRattle);
    }

    /// <summary>Basement door 2 wants the key from the crate, whose icon the items make.</summary>
    public static void Lock(GameLevel level)
    {
        var basement = DoorsKit.Area(level, "Basement");
        var mark = basement == null ? null : DoorsKit.Mark(basement, "BasementDoor2");
        if (mark == null) return;
        var built = DoorsKit.Hinged(mark, U.Planks, DoorsKit.HingedKind.Locked);
        var door = built.root.AddComponent<DoorsWithLock>();
        door.door = built.animator;
        door.openText = DoorsKit.Prompt(level, "BasementDoor2LockedText", "Locked");
        door.ocText = DoorsKit.Prompt(level, "BasementDoor2OpenText", "Open");
        door.KeyINV = DoorsKit.Icon(level, "BM2DoorKeyInventory");
        door.boxCollider = built.leaf;
        door.doorSound = built.sound;
        door.lockedSound = built.lockedSound;
    }
}
