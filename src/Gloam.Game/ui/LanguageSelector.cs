/*
 * Ties a dropdown index to a language: options are added in the order of
 * Localization.availableLocales, and the same index is stored and passed to Localization.Load.
 * OnLanguageChanged saves and loads a choice made here, while a change from elsewhere arrives
 * through ShowSelected.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The language dropdown, filled from the languages the game ships, by native name.</summary>
public sealed class LanguageSelector : Behaviour
{
    public const string SelectedLanguageKey = "SelectedLanguage";

    public Dropdown languageDropdown = null!;

    protected override void Start()
    {
        languageDropdown = GetComponent<Dropdown>()!;
        var names = new List<string>();
        foreach (var locale in Localization.availableLocales) names.Add(locale.nativeName);
        languageDropdown.AddOptions(names);
        languageDropdown.onValueChanged.AddListener(OnLanguageChanged);
        // Another language dropdown (the other menu's) may change the language; this one shows it too.
        Localization.selectedLocaleChanged += ShowSelected;

        int i = 0;
        if (Preferences.HasKey(SelectedLanguageKey))
        {
            i = Preferences.GetInt(SelectedLanguageKey);
            // An index outside the list leaves the dropdown and the loaded language as they are.
            if (i < 0 || i >= languageDropdown.options.Count) return;
        }
        languageDropdown.value = i;
        Localization.Load(i);
    }

    public void OnLanguageChanged(int selectedIndex)
    {
        Preferences.SetInt(SelectedLanguageKey, selectedIndex);
        Preferences.Save();
        Localization.Load(selectedIndex);
    }

    void ShowSelected(Locale locale)
    {
        if (!languageDropdown) return;
        var list = Localization.availableLocales;
        // The value is set without notifying, so showing a change does not store and load it
        // again.
        for (int i = 0; i < list.Count; i++)
            if (list[i] == locale && languageDropdown.value != i) languageDropdown.SetValueWithoutNotify(i);
    }

    /// <summary>
    /// The event is static and would otherwise keep this object reachable after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => Localization.selectedLocaleChanged -= ShowSelected;
}
