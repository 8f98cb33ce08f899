using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The built apartment's parts that content hangs on. Each room's group sits at the flat's origin, so a
/// point in the flat's coordinates is the same point under any of them.
/// </summary>
public sealed class ApartmentRooms
{
    public required Transform flat;
    public required Transform bedroom;
    public required Transform bathroom;
    public required Transform kitchen;
    public required Transform hall;
    public required Transform vestibule;
    public required Transform livingRoom;

    /// <summary>The bedroom wardrobe (the flashlight's hiding place).</summary>
    public required Transform wardrobe;
}
