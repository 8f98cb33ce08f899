/*
 * Drives two language widgets on a headless stage: a selector that switches the locale as soon as
 * its dropdown changes, and a settings panel that stores an index and leaves the locale alone.
 * Objects are built inside the UiStage.Run callback, the dropdown is moved by setting its value,
 * and the outcome is read from Localization and Preferences. A second run through
 * Stage.Restart(host) works on the same store, so it shows what was kept.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class LanguageSelectorTests
{
    static LanguageSelector Build(string name = "Language")
    {
        var go = new GameObject(name);
        var dropdown = go.AddComponent<Dropdown>();
        dropdown.captionText = go.AddComponent<Text>();
        return go.AddComponent<LanguageSelector>();
    }

    [Fact]
    public void The_languages_are_listed_by_native_name_and_a_choice_is_stored_and_loaded()
    {
        LanguageSelector a = null!, b = null!;
        using var host = UiStage.Run(() => { a = Build("Menu"); b = Build("Pause"); });
        Assert.Equal(new[] { "English", "Русский" }, a.languageDropdown.options);

        // Only b is touched. Index 1 is "Русский", so the locale must become "ru", and the caption
        // of a must follow through the shared localization.
        b.languageDropdown.value = 1;
        Assert.Equal("ru", Localization.selectedLocale.code);
        Assert.Equal("Русский", a.languageDropdown.captionText!.text);
        using var next = UiStage.Run(() => a = Build(), on: Stage.Restart(host));
        Assert.Equal(1, Preferences.GetInt(LanguageSelector.SelectedLanguageKey));
        Assert.Equal("ru", Localization.selectedLocale.code);
        Assert.Equal(1, a.languageDropdown.value);
    }

    [Fact]
    public void A_stored_index_outside_the_list_changes_nothing()
    {
        LanguageSelector a = null!;
        // With two options the valid indexes are 0 and 1. The 5 must be neither applied nor
        // clamped, and the store must still hold 5 afterwards.
        using var host = UiStage.Run(() => a = Build(), before: _ => Preferences.SetInt(LanguageSelector.SelectedLanguageKey, 5));
        Assert.Equal(0, a.languageDropdown.value);
        Assert.Equal("en", Localization.selectedLocale.code);
        Assert.Equal(5, Preferences.GetInt(LanguageSelector.SelectedLanguageKey));
    }

    [Fact]
    public void LanguageSettings_stores_its_index_and_switches_no_language()
    {
        LanguageSettings s = null!;
        using var host = UiStage.Run(() =>
        {
            s = new GameObject("Settings").AddComponent<LanguageSettings>();
            s.languageDropdown = new GameObject("Dropdown").AddComponent<Dropdown>();
            s.languageDropdown.AddOptions(new[] { "English", "Русский" });
        });
        s.languageDropdown.value = 1;
        // Index 1 is the Russian entry, yet the locale has to stay "en"; the index only returns to
        // the dropdown in the next run.
        s.SaveLanguage();
        Assert.Equal("en", Localization.selectedLocale.code);
        using var next = UiStage.Run(() =>
        {
            s = new GameObject("Settings").AddComponent<LanguageSettings>();
            s.languageDropdown = new GameObject("Dropdown").AddComponent<Dropdown>();
            s.languageDropdown.AddOptions(new[] { "English", "Русский" });
        }, on: Stage.Restart(host));
        Assert.Equal(1, s.languageDropdown.value);
    }
}
