using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A subtitle, tutorial or dialogue line in English and Russian. Like the goal line it follows the language
/// option's label: Russian exactly when the label reads "Русский", English otherwise, checked when the line
/// comes on and again whenever the label changes.
/// </summary>
public sealed class StoryText : Behaviour
{
    public Text languageText = null!;
    public Text label = null!;
    public string englishText = "";
    public string russianText = "";
    string shown = "\0";

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (!string.Equals(languageText.text, shown, StringComparison.Ordinal)) Refresh();
    }

    void Refresh()
    {
        shown = languageText.text;
        label.text = string.Equals(shown, GoalManager.RussianLanguageName, StringComparison.Ordinal) ? russianText : englishText;
    }
}
