using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Finds the places of the built areas (and the player's inventory icons) the story hangs its pieces on, by name. A missing place is
/// reported and its piece left out, so the rest of the scene still builds.</summary>
internal static class StoryAnchors
{
    public static Transform? Find(GameLevel level, string name)
    {
        var found = Optional(level, name);
        if (found == null) Log.Warning("The story finds no place named '{0}' in the level; what it holds there is left out.", name);
        return found;
    }

    /// <summary>A place the story uses when it is there and does without otherwise.</summary>
    public static Transform? Optional(GameLevel level, string name) =>
        level.world.name == name ? level.world : level.world.FindDeep(name) ?? level.playerCanvas.FindDeep(name);
}
