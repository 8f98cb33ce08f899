using Gloam.Engine;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The laboratory's sliding doors: the three between the entry, the gas room and the specimen room open for
/// anyone walking up; the card door into the control room only for a player holding the laboratory card.
/// </summary>
internal static class LaboratoryDoors
{
    public static void Build(GameLevel level)
    {
        var lab = DoorsKit.Area(level, "Laboratory");
        if (lab == null) return;
        foreach (var name in new[] { "EntryGasDoor", "EntryControlDoor", "GasSpecimenDoor" })
        {
            if (DoorsKit.Mark(lab, name) is not { } mark) continue;
            var built = DoorsKit.Sliding(mark, U.Steel);
            var door = built.root.AddComponent<DoorsLab>();
            door.door = built.animator;
            door.doorSound = built.sound;
        }

        if (DoorsKit.Mark(lab, "CardDoor") is not { } card) return;
        var cardDoor = DoorsKit.Sliding(card, U.LabPanel);
        var locked = cardDoor.root.AddComponent<DoorsLabLocked>();
        locked.door = cardDoor.animator;
        locked.KeyINV = level.continueGame.karta1Inventory;
        locked.Whereisthekey = DoorsKit.Prompt(level, "Whereisthekey", "Locked: it takes the laboratory card",
            "Заперто: нужна карта лаборатории");
        locked.doorSound = cardDoor.sound;
        locked.doorlocked = cardDoor.lockedSound;
    }
}
