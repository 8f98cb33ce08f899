/*
 * Does nothing: Sample leaves the snapshot untouched, and ApplyCursor changes nothing.
 */
namespace Gloam.Engine.Backends.Raylib;

internal static class RaylibInput
{
    internal static void Sample(InputSnapshot into) { }

    internal static void ApplyCursor() { }
}
