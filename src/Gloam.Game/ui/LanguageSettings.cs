using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A dropdown whose choice is stored under "Language"; it switches nothing.</summary>
public sealed class LanguageSettings : Behaviour
{
    public const string LanguageKey = "Language";

    public Dropdown languageDropdown = null!;

    protected override void Start() => languageDropdown.value = Preferences.GetInt(LanguageKey, 0);

    public void SaveLanguage()
    {
        Preferences.SetInt(LanguageKey, languageDropdown.value);
        Preferences.Save();
    }
}
