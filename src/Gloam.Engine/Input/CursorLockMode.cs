/*
 * Lists the cursor lock modes; Cursor.Reset goes back to None.
 */
namespace Gloam.Engine;

public enum CursorLockMode
{
    None,
    Locked,
    Confined,
}
