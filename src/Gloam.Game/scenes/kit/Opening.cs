namespace Gloam.Game;

/// <summary>
/// A gap in a wall, <see cref="at"/> metres along it from its start and <see cref="width"/> wide, from
/// <see cref="sill"/> up to <see cref="sill"/> + <see cref="height"/> above the wall's foot. A named door
/// gets a frame and a marker for its leaf; a window gets a pane that stops the player.
/// </summary>
internal readonly record struct Opening(float at, float width, float height, float sill = 0f, string? name = null,
    OpeningKind kind = OpeningKind.Door, bool creatureOpens = true)
{
    /// <summary>A doorway with a frame and, when named, a marker where its leaf goes.</summary>
    public static Opening Door(float at, string? name = null, float width = Architecture.DoorWidth, float height = Architecture.DoorHeight,
        bool creatureOpens = true) =>
        new(at, width, height, 0f, name, OpeningKind.Door, creatureOpens);

    /// <summary>A frameless gap the full height of a passage (an arch, a hole broken through).</summary>
    public static Opening Arch(float at, float width, float height = Architecture.DoorHeight, string? name = null) =>
        new(at, width, height, 0f, name, OpeningKind.Arch);

    /// <summary>A glazed window.</summary>
    public static Opening Window(float at, float width = 1.1f, float sill = 0.9f, float height = 1.2f, string? name = null) =>
        new(at, width, height, sill, name, OpeningKind.Window);
}
