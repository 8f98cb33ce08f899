/*
 * Supplies the 1 that the base trigger stores under "Save".
 */
namespace Gloam.Game;

/// <summary>Checkpoint 1's trigger.</summary>
public sealed class CheckPointSave1 : CheckPointSave
{
    protected override int checkpoint => 1;
}
