using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Shows the current goal as one line, in Russian exactly when the watched language label reads
/// "Русский" and in English otherwise. The label is watched rather than the settings so that the line
/// follows whatever the language option shows, one frame later.
/// </summary>
public sealed class GoalManager : Behaviour
{
    public const string RussianLanguageName = "Русский";

    public static GoalManager Instance { get; private set; } = null!;

    public Text languageText = null!;
    public List<LocalizedGoal> goals = new();
    public Text goalText = null!;
    public int currentGoalIndex = -1;
    public string lastLanguage = "";

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        string language = languageText.text;
        if (string.Equals(language, lastLanguage, StringComparison.Ordinal)) return;
        lastLanguage = language;
        RefreshGoalText();
    }

    /// <summary>Makes a goal current and shows it; an index outside the list is ignored.</summary>
    public void ShowGoal(int goalIndex)
    {
        if (goalIndex < 0 || goalIndex >= goals.Count) return;
        currentGoalIndex = goalIndex;
        RefreshGoalText();
    }

    public void RefreshGoalText()
    {
        if (currentGoalIndex < 0 || currentGoalIndex >= goals.Count) return;
        var goal = goals[currentGoalIndex];
        goalText.text = string.Equals(languageText.text, RussianLanguageName, StringComparison.Ordinal)
            ? goal.russianText
            : goal.englishText;
    }
}
