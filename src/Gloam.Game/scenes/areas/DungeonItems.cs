using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The dungeon's things: the power cut at its entry, the guard-room key and the note with the cage's code,
/// the hall key, the third piece of the map and the lever key in the cells, a first-aid kit, and the well
/// room, whose hatch is chained (the pistol breaks the chain) over the ladder up to the yard. Positions are
/// in the dungeon's coordinates.
/// </summary>
internal static class DungeonItems
{
    public static void Build(WorldItems items)
    {
        var save = items.save;
        var dungeon = items.Area("Dungeon");

        var cut = (dungeon.FindDeep("PowerCut")?.gameObject ?? Volumes.Add(dungeon, "PowerCut", new Vector3(0f, 1f, 4f), new Vector3(2f, 2f, 0.5f)))
            .AddComponent<TurnPowerOff>();
        cut.destroyAfterUse = true;

        items.Key(save.keydungeon1, save.keydungeon1Inventory, "Take the guard-room key");
        items.Note(WorldItems.Spot(dungeon, "NotePlace4", new Vector3(-5.5f, 0.8f, -1.4f)), 4, Vector3.Zero, -15f, "Duty roster, on the back",
            "Cage lock reset to 5903.\n\nFeed it through the bars. Do NOT open the cage for it, whatever it says.");
        items.Key(save.keyzal, save.keyzalInventory, "Take the hall key");
        items.MapPiece(save.map3, save.map3Inventory, 3, new Vector2(230f, -10f));
        items.Key(dungeon.FindDeep("keybmPickup")!.gameObject, save.keybm, "Take the lever key");
        items.FirstAid(WorldItems.Spot(dungeon, "FirstAidPlace", new Vector3(-4.2f, 0.8f, -2.6f)), "FirstAidGuardRoom");

        WellRoom(items, dungeon);
    }

    /// <summary>The hatch over the ladder: its chain only gives to the pistol; once it falls the ladder below
    /// it is free, and it climbs straight out into the yard. There is no way down the well from above: the
    /// dungeon is entered by the basement only.</summary>
    static void WellRoom(WorldItems items, Transform dungeon)
    {
        var room = WorldItems.Spot(dungeon, "WellHatchPlace", new Vector3(6f, 0f, -6f));
        var chain = Groups.Add(room, "Chain", new Vector3(0f, 1.2f, 0f)).transform;
        Props.Add(chain, "Links", Vector3.Zero, new Vector3(0.9f, 0.06f, 0.06f), Props.Metal);
        Props.Add(chain, "LinksCross", Vector3.Zero, new Vector3(0.06f, 0.9f, 0.06f), Props.Metal);
        var lockBody = Props.Add(chain, "Padlock", new Vector3(0f, -0.1f, -0.05f), new Vector3(0.12f, 0.14f, 0.06f), Props.Brass);

        // The ladder up only exists once the chain has dropped: the fall switches it on.
        var climb = Volumes.Add(chain, "LadderUp", new Vector3(0f, -0.2f, 0.6f), new Vector3(1.2f, 2f, 1.2f), active: false);
        var fall = new AnimationClip("Chain falls")
            .SetPositionCurves("", null, AnimationCurve.EaseInOut(0f, 0f, 0.6f, -1.1f), null, relative: true)
            .SetActiveCurve("LadderUp", ClipBuilder.Steps((0f, 0f), (0.6f, 1f)));
        fall.length = 0.6f;
        var chainAnimator = chain.gameObject.AddComponent<Animator>();
        chainAnimator.runtimeAnimatorController = ControllerBuilder.Door(fall, "Open", null);
        var unlock = new AnimationClip("Shackle opens").SetEulerCurves("", null, null, AnimationCurve.EaseInOut(0f, 0f, 0.3f, 50f), relative: true);
        var lockAnimator = lockBody.AddComponent<Animator>();
        var lockController = new AnimatorController("Padlock").AddBool("open", true);
        var shut = lockController.AddState("Open");
        var opened = lockController.AddState("Broken", unlock);
        shut.AddTransition(opened).IfNot("open");
        lockAnimator.runtimeAnimatorController = lockController;

        var use = WorldItems.Zone<UseChaim>(room, "WellHatch", new Vector3(0f, 1f, 0f), new Vector3(1.6f, 2f, 1.6f));
        use.chain = chainAnimator;
        use.zlock = lockAnimator;
        use.offText = items.Prompt("WellHatchPrompt", "Shoot the chain off the hatch");
        use.NoWeapon = items.Message("WellHatchNoWeapon", "A heavy chain holds the hatch. Something stronger than hands is needed");
        use.AcceptWeapon = items.save.pistolInventory;
        use.ChainSound = WorldItems.Source(room, "ChainSound", SoundBank.chainOpen);

        var yard = items.Area("Estate");
        var top = WorldItems.Spot(yard, "WellPlace", new Vector3(9f, 0f, 6f));
        var up = climb.AddComponent<ladder2>();
        up.openText = items.Prompt("LadderUpPrompt", "Climb the ladder");
        up.teleportPosition = top.FindDeep("WellTopArrival") ?? Markers.Add(top, "WellTopArrival", new Vector3(0f, 0.8f, -1.3f));
        up.ladderSound = WorldItems.Source(room, "LadderUpSound", SoundBank.ladder, spatial: false);
        up.PlayerObject = items.level.player;
    }
}
