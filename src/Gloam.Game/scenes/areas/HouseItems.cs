using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What lies about the house. By day: the diary by the front door, the note with the iron door's code, the
/// laser console, the boarded passage that only the crowbar opens, the back room's key and two pieces of the
/// map, book 5. At night: the bedroom key in the hall, the main-door key, the lab card and the note with the
/// lobby code in the bedroom, books 6 and 7, a portrait to look at. Positions are in the house's coordinates.
/// </summary>
internal static class HouseItems
{
    public static void Build(WorldItems items)
    {
        var save = items.save;
        var house = items.Area("House");

        items.Note(items.Near("HallTable", new Vector3(0f, 0.805f, -0.3f), house, "NotePlace2", new Vector3(1.2f, 0.8f, -4.2f)), 2, Vector3.Zero, 10f, "A diary, the last page",
            "They told us the house came with everything in it. They didn't say the basement was locked from the inside.\n\n" +
            "Something walks the corridor upstairs at night. Not a draught. Not the pipes.\n\n" +
            "If anyone finds this: stay out of the garden after dark.");
        items.Note(items.Near("Worktable", new Vector3(-0.35f, 0.815f, 0.28f), house, "NotePlace3", new Vector3(-5.6f, 0.8f, 2.4f)), 3, Vector3.Zero, -20f, "Maintenance card",
            "IRON DOOR - service code\n\n80264\n\nChange it after the inspection. (Nobody ever does.)");

        LaserConsole(items, house);
        Boards(items);

        items.Key(save.KeyC2, save.KeyC2Inventory, "Take the small key");
        items.MapPiece(save.map1, save.map1inventory, 1, new Vector2(-230f, -10f));
        items.MapPiece(save.map2, save.map2inventory, 2, new Vector2(0f, -10f));
        items.Book<BookCollecting4>(items.Near("Worktable", new Vector3(0.55f, 0.835f, 0.3f), house, "BookPlace5", new Vector3(-4.4f, 0.8f, 3.4f)),
            "Book5", 40f);

        items.Key(save.keybedroom, save.keybedroomInventory, "Take the bedroom key");
        items.Key(save.keymaindoor, save.keymaindoorInventory, "Take the front-door key");
        var card = house.FindDeep("karta1")!.gameObject;
        card.transform.localScale = new Vector3(0.085f, 0.005f, 0.055f);
        card.GetComponent<MeshRenderer>()!.color = new Vector4(0.85f, 0.9f, 0.95f, 1f);
        items.Key(card, save.karta1Inventory, "Take the laboratory card");
        items.Note(items.Near("Nightstand", new Vector3(0f, 0.305f, 0f), house, "NotePlace5", new Vector3(-4.6f, 3.8f, -2.6f)), 5, Vector3.Zero, 75f, "Torn from a notebook",
            "The lift behind the lobby only answers to the code.\n\n4618\n\nIf the lights go, the breaker is in the basement. " +
            "Don't go down there alone.");
        items.Book<BookCollecting5>(WorldItems.Spot(house, "BookPlace6", new Vector3(2.6f, 3.8f, 2.6f)), "Book6", 0f);
        items.Book<BookCollecting6>(WorldItems.Spot(house, "BookPlace7", new Vector3(4.6f, 3.8f, -1.4f)), "Book7", 60f);

        var portrait = Props.Add(items.Near("Piano", new Vector3(0f, 1.05f, -0.24f), house, "PortraitPlace", new Vector3(6.9f, 4.6f, -2f)),
            "Portrait", Vector3.Zero, new Vector3(0.5f, 0.7f, 0.04f), new Vector4(0.3f, 0.22f, 0.18f, 1f));
        items.Description(portrait, "The family that lived here. Someone has scratched out the father's face.", new Vector3(1f, 1.2f, 1f));
    }

    /// <summary>The console at the laser corridor: the beams burn from the start; a press shuts them off and
    /// darkens its screen, another lights them again.</summary>
    static void LaserConsole(WorldItems items, Transform house)
    {
        var material = new Material("Console screen") { unlit = true };
        var place = house.FindDeep("LaserConsole");
        if (place?.FindDeep("Monitor")?.GetComponent<MeshRenderer>() is { } monitor)
            monitor.sharedMaterial = material;
        else
        {
            place = WorldItems.Spot(house, "LaserConsolePlace", new Vector3(3.8f, 0f, -0.2f));
            Props.Add(place, "LaserConsoleDesk", new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.4f), Props.Metal).AddComponent<BoxCollider>();
            var screen = Props.Add(place, "LaserConsoleScreen", new Vector3(0f, 1.15f, 0.05f), new Vector3(0.45f, 0.3f, 0.03f), Vector4.One);
            screen.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        }

        var use = WorldItems.Reachable<UseLight>(Volumes.Add(place, "LaserConsoleReach", new Vector3(0f, 1f, 0f), Vector3.One),
            new Vector3(1.2f, 1.6f, 1.2f));
        use.light = house.FindDeep("LaserBeams")!.gameObject;
        use.onText = items.Prompt("LaserOnPrompt", "Switch the lasers on");
        use.offText = items.Prompt("LaserOffPrompt", "Switch the lasers off");
        use.TVChange = true;
        use.tvScreenMaterial = material;
        use.texture1 = new Texture2D(4, 4, new Vector4(0.85f, 0.12f, 0.1f, 1f));
        use.texture2 = new Texture2D(4, 4, new Vector4(0.1f, 0.6f, 0.2f, 1f));
    }

    /// <summary>The boards across the passage: held by physics until the crowbar pries them loose, then they fall.</summary>
    static void Boards(WorldItems items)
    {
        var boards = items.save.doski;
        // The planks' own blocker rides on the body; bare boards get a box of their own.
        if (boards.GetComponentInChildren<Collider>(true) == null) boards.AddComponent<BoxCollider>();
        var body = boards.GetComponent<Rigidbody>() ?? boards.AddComponent<Rigidbody>();
        body.mass = 8f;
        // The boards' origin is on the floor of the passage; the reach is felt from the floor to above the head.
        var wood = WorldItems.Reachable<woodclose>(boards, new Vector3(1.6f, 2.2f, 1.4f), new Vector3(0f, 1.1f, 0f));
        wood.openText = items.Prompt("doskiPrompt", "Boarded up. The nails won't move by hand");
        wood.ocText = items.Prompt("doskiKeyPrompt", "Pry the boards off with the crowbar");
        wood.KeyINV = items.save.lomInventory;
        wood.objRigidbody = body;
        wood.doorSound = WorldItems.Source(boards.transform.parent!, "doskiSound", SoundBank.woodBreak);
    }
}
