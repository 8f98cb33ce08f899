using System.Globalization;
using Gloam.Engine;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The dungeon: plank doors to the guard room and the cage room, the three barred cell doors the guard room's
/// key opens, and the cage, whose door swings open on the code from note N4.
/// </summary>
internal static class DungeonDoors
{
    public const string CageCode = "5903";

    public static void Build(GameLevel level)
    {
        var dungeon = DoorsKit.Area(level, "Dungeon");
        if (dungeon == null) return;
        foreach (var name in new[] { "GuardRoomDoor", "CageRoomDoor" })
            if (DoorsKit.Mark(dungeon, name) is { } mark) Plain(level, mark);
        for (int i = 0; i < 3; i++)
            if (DoorsKit.Mark(dungeon, "CellDoor" + i.ToString(CultureInfo.InvariantCulture)) is { } cell) Cell(level, cell);
        Cage(level, dungeon);
    }

    static void Plain(GameLevel level, DoorwayMark mark) => DoorsKit.Plain(level, DoorsKit.Hinged(mark, U.Planks), mark.gameObject.name);

    static void Cell(GameLevel level, DoorwayMark mark) =>
        DoorsKit.Locked(level, DoorsKit.Hinged(mark, U.Iron, DoorsKit.HingedKind.Locked, barred: true), mark.gameObject.name,
            level.continueGame.keydungeon1Inventory);

    /// <summary>The cage's animator (bool "animate") swings its barred door; the keypad hangs on the front post.</summary>
    static void Cage(GameLevel level, Transform dungeon)
    {
        var animator = level.continueGame.kletka;
        var mark = DoorsKit.Mark(animator.transform, "CageDoor");
        if (mark == null) return;
        var hinge = DoorsKit.Leaf(mark.transform, mark.width, mark.height, U.Iron, barred: true, out _);
        var swing = new AnimationClip("Cage door").SetEulerCurves(DoorsKit.PathFrom(animator.transform, hinge), null,
            AnimationCurve.EaseInOut(0f, 0f, 1.2f, -100f), null, relative: true);
        animator.runtimeAnimatorController = ControllerBuilder.Door(swing, Keypad.AnimateParameter, closedBool: null);

        var pad = KeypadsKit.Panel<Keypad>(level, "KeyPad2", CageCode);
        pad.ANI = animator;
        pad.animate = true;
        var at = dungeon.FindDeep("CageKeypad") ?? mark.transform;
        DoorsKit.Visual(at, "KeypadBox", System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0.16f, 0.22f, 0.04f), U.Paintwork);
        KeypadsKit.Point(level, at, "CageKeypadPoint", new System.Numerics.Vector3(0f, -0.3f, -0.6f), new System.Numerics.Vector3(1.2f, 2f, 1.2f),
            pad.keypadOB);
    }
}
