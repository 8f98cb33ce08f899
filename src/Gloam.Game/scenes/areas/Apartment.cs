using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The apartment, far from the estate (goals 0 to 2): its rooms and furniture (<see cref="ApartmentArea"/>),
/// and what happens there: the first goal at the bed the player wakes beside, the wardrobe holding the
/// flashlight, the flat key in the hall, the flat door.
/// </summary>
internal static class Apartment
{
    static readonly Vector3 origin = new(-100f, 0f, 0f);

    // The geometry is laid out from its south-west corner; this centres it on the area's origin.
    static readonly Vector3 corner = new(-ApartmentArea.Width / 2f, 0f, -ApartmentArea.Depth / 2f);

    /// <summary>Where the player stands at a new game: at the foot of the bed, facing the wardrobe.</summary>
    public static readonly Vector3 bedSpawn = origin + corner + ApartmentArea.BedSpawn;
    public const float bedSpawnYaw = ApartmentArea.BedSpawnYaw;

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var flat = Groups.Add(level.world, "Apartment", origin).transform;
        // Content below is placed in the geometry's coordinates: every room group sits at its origin.
        var rooms = ApartmentArea.Build(flat, corner);

        // Switched on by the intro's end, with the first goal.
        var start = Groups.Add(rooms.bedroom, "ApartmentStart", active: false).transform;
        save.GoalSave1.Add(level.GoalTrigger(start, 0, new Vector3(2.25f, 1f, 7.25f), new Vector3(3f, 2f, 3f)));

        save.Education = Volumes.Add(rooms.bedroom, "Education", new Vector3(2.2f, 1f, 7.3f), new Vector3(2f, 2f, 2f));
        save.wkaf = rooms.wardrobe.gameObject.AddComponent<Animator>();
        save.FlashLight = Props.Item(rooms.bedroom, "FlashLight", new Vector3(3.2f, 0.9f, 8.62f));

        save.Education2 = Volumes.Add(rooms.hall, "Education2", new Vector3(4.5f, 1f, 4.75f), new Vector3(2f, 2f, 1.4f));
        (save.KeyC1, save.KeyC1Inventory) = level.Pickup(rooms.vestibule, "KeyC1", new Vector3(11.7f, 0.92f, 4f), "KeyC1Inventory");
        save.GoalSave1.Add(level.GoalTrigger(rooms.hall, 1, new Vector3(6f, 1f, 4.75f), new Vector3(1f, 2f, 1.4f)));

        save.Dialog = Groups.Add(flat, "Dialog");
        save.dialapart = Groups.Add(flat, "dialapart");
        save.GoalSave1.Add(Groups.Add(flat, "Screamer"));

        var door = Groups.Add(rooms.vestibule, "FlatDoor", ApartmentArea.FlatDoorway).transform;
        save.GoalSave1.Add(level.GoalTrigger(door, 2, new Vector3(-0.8f, 1f, 0f), new Vector3(1f, 2f, 2f)));
        // Starts the drive once the flat door first opens.
        save.GoalSave1.Add(Groups.Add(door, "CSApartment"));

        ApartmentStory.Build(level, rooms, start);
    }
}
