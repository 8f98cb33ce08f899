using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Where a door's leaf goes: on an empty object at the middle of the doorway's threshold, its forward
/// axis pointing through the wall, its right axis along it. Doors hang their leaves here; the object is
/// named after the door.
/// </summary>
public sealed class DoorwayMark : Component
{
    /// <summary>Clear opening, metres.</summary>
    public float width;

    public float height;

    /// <summary>Thickness of the wall the doorway goes through.</summary>
    public float depth;

    /// <summary>The creature walks through this doorway (its door is one it opens); a locked door's
    /// doorway is closed to it by the door's obstacle.</summary>
    public bool creatureOpens = true;
}
