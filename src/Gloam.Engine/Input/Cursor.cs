namespace Gloam.Engine;

/// <summary>
/// The mouse cursor as the game wants it. Lock and visibility are separate wishes; the window backend
/// captures the mouse (relative movement, no pointer) only when it is both locked and hidden.
/// </summary>
public static class Cursor
{
    public static CursorLockMode lockState { get; set; }

    public static bool visible { get; set; } = true;

    internal static void Reset()
    {
        lockState = CursorLockMode.None;
        visible = true;
    }
}
