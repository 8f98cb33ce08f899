/*
 * Gives input clearing, frame start and reset empty bodies, so calls change nothing.
 */
namespace Gloam.Engine;

public sealed class InputSnapshot
{
    public void Clear() { }
}

public static class Input
{
    internal static void BeginFrame(InputSnapshot snapshot, float unscaledDeltaTime) { }

    internal static void Reset() { }
}
