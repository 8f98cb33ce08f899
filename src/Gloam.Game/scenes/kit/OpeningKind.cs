/*
 * Tells three kinds of opening apart; Door is zero, hence the default.
 */
namespace Gloam.Game;

internal enum OpeningKind
{
    Door,
    Arch,
    Window,
}
