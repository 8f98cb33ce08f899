/*
 * Supplies the 2 that the base trigger stores under "Save".
 */
namespace Gloam.Game;

/// <summary>Checkpoint 2's trigger.</summary>
public sealed class CheckPointSave2 : CheckPointSave
{
    protected override int checkpoint => 2;
}
