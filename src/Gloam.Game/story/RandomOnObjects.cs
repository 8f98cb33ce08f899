using Gloam.Engine;

namespace Gloam.Game;

/// <summary>One object of a set, drawn at random, switched on; an empty set switches nothing.</summary>
internal static class RandomOnObjects
{
    public static void ActivateOne(GameObject[] objects)
    {
        if (objects.Length > 0) objects[Dice.Range(0, objects.Length)].SetActive(true);
    }
}
