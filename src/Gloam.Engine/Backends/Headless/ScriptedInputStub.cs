/*
 * Supplies no input: Fill returns at once, leaving the caller's snapshot unchanged.
 */
namespace Gloam.Engine.Backends.Headless;

public sealed class ScriptedInput
{
    public void Fill(InputSnapshot into) { }
}
