namespace Gloam.Game;

/// <summary>The tags the game's code compares and the scenes give out; one spelling of each.</summary>
public static class GameTags
{
    public const string Player = "Player";
    public const string Reach = "Reach";
    public const string AI = "AI";
    public const string PU1 = "PU1";
    public const string Points = "Points";
    public const string PickUpItem = "PickUpItem";
    public const string Cubeqblue = "Cubeqblue";
    public const string Cubeqred = "Cubeqred";
    public const string Cubeqyellow = "Cubeqyellow";
    public const string MainCamera = "MainCamera";
}
