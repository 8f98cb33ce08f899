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
        items.Note(WorldItems.Spot(dungeon, "NotePlace4", save.keydungeon1.transform.position - dungeon.position + new Vector3(0.45f, -0.015f, 0.1f)), 4, Vector3.Zero, -15f, "Duty roster, on the back",
            "Cage lock reset to 5903.\n\nFeed it through the bars. Do NOT open the cage for it, whatever it says.");
        items.Key(save.keyzal, save.keyzalInventory, "Take the hall key");
        items.MapPiece(save.map3, save.map3Inventory, 3, new Vector2(230f, -10f));
        items.Key(dungeon.FindDeep("keybmPickup")!.gameObject, save.keybm, "Take the lever key");
        items.FirstAid(WorldItems.Spot(dungeon, "FirstAidDungeonPlace", save.keydungeon1.transform.position - dungeon.position + new Vector3(-0.6f, 0.02f, 0.05f)), "FirstAidGuardRoom");

        WellRoom(items, dungeon);
    }

    /// <summary>The hatch at the top of the well shaft is chained; the chain only gives to the pistol, shot
    /// from the foot of the ladder. Once it falls the ladder is free, and it climbs straight out into the yard.
    /// There is no way down the well from above: the dungeon is entered by the basement only.</summary>
    static void WellRoom(WorldItems items, Transform dungeon)
    {
        var foot = WorldItems.Spot(dungeon, "ladder2Bottom", new Vector3(9f, 0.8f, 0.2f));
        var hatch = WorldItems.Spot(dungeon, "WellHatch", new Vector3(9f, 7.9f, 0f));
        var topArrival = WorldItems.Spot(dungeon, "ladder2Top", new Vector3(9f, 8.8f, 1.5f));

        // One animator over both: the chain at the hatch drops, and the ladder at the foot comes into use.
        var gear = Groups.Add(foot.parent!, "HatchChain").transform;
        var links = Groups.Add(gear, "Links").transform;
        links.position = hatch.position - new Vector3(0f, 0.15f, 0f);
        Props.Add(links, "LinksAcross", Vector3.Zero, new Vector3(1.3f, 0.06f, 0.06f), Props.Metal);
        Props.Add(links, "LinksAlong", Vector3.Zero, new Vector3(0.06f, 0.06f, 1.3f), Props.Metal);
        var lockBody = Props.Add(links, "Padlock", new Vector3(0f, -0.12f, 0f), new Vector3(0.12f, 0.14f, 0.06f), Props.Brass);
        var climb = Volumes.Add(gear, "LadderUp", Vector3.Zero, new Vector3(1.2f, 2f, 1.2f), active: false);
        climb.transform.position = foot.position + new Vector3(0f, 0.2f, 0f);

        var fall = new AnimationClip("Chain falls")
            .SetPositionCurves("Links", null, AnimationCurve.EaseInOut(0f, 0f, 0.8f, -0.6f), null, relative: true)
            .SetActiveCurve("LadderUp", ClipBuilder.Steps((0f, 0f), (0.8f, 1f)));
        fall.length = 0.8f;
        var chainAnimator = gear.gameObject.AddComponent<Animator>();
        chainAnimator.runtimeAnimatorController = ControllerBuilder.Door(fall, "Open", null);
        var unlock = new AnimationClip("Shackle opens").SetEulerCurves("", null, null, AnimationCurve.EaseInOut(0f, 0f, 0.3f, 50f), relative: true);
        var lockAnimator = lockBody.AddComponent<Animator>();
        var lockController = new AnimatorController("Padlock").AddBool("open", true);
        var shut = lockController.AddState("Open");
        var broken = lockController.AddState("Broken", unlock);
        shut.AddTransition(broken).IfNot("open");
        lockAnimator.runtimeAnimatorController = lockController;

        var use = WorldItems.Zone<UseChaim>(gear, "WellHatchReach", Vector3.Zero, new Vector3(1.8f, 2.4f, 1.8f));
        use.transform.position = foot.position + new Vector3(0f, 0.4f, 0f);
        use.chain = chainAnimator;
        use.zlock = lockAnimator;
        use.offText = items.Prompt("WellHatchPrompt", "Shoot the chain off the hatch above");
        use.NoWeapon = items.Message("WellHatchNoWeapon", "The hatch above is chained shut. Something stronger than hands is needed");
        use.AcceptWeapon = items.save.pistolInventory;
        use.ChainSound = WorldItems.Source(links, "ChainSound", SoundBank.chainOpen);

        var up = climb.AddComponent<ladder2>();
        up.openText = items.Prompt("LadderUpPrompt", "Climb the ladder");
        up.teleportPosition = topArrival;
        up.ladderSound = WorldItems.Source(gear, "LadderUpSound", SoundBank.ladder, spatial: false);
        up.PlayerObject = items.level.player;
    }
}
