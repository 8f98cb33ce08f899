/*
 * Chooses whether Transform moves and turns along world or own axes.
 */
namespace Gloam.Engine;

public enum Space
{
    World,
    Self,
}
