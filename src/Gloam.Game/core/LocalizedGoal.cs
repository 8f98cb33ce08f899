namespace Gloam.Game;

/// <summary>One goal of the goal list, in both languages.</summary>
[Serializable]
public sealed class LocalizedGoal
{
    public string englishText = "";
    public string russianText = "";
}
