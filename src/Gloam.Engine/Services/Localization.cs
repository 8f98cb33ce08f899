namespace Gloam.Engine;

/// <summary>The language the game is shown in. Texts that follow it listen to <see cref="selectedLocaleChanged"/>.</summary>
public static class Localization
{
    static ILocalization source = new LocalLocalization();
    static Locale? selected;

    public static ILocalization provider
    {
        get => source;
        set
        {
            source = value ?? throw new ArgumentNullException(nameof(value));
            selected = null;
        }
    }

    public static IReadOnlyList<Locale> availableLocales => source.availableLocales;

    /// <summary>The loaded language; the first of the list until another is loaded.</summary>
    public static Locale selectedLocale => selected ?? source.availableLocales[0];

    public static event Action<Locale>? selectedLocaleChanged;

    /// <summary>Loads a language of the list and makes it the selected one; a language outside the list is refused.</summary>
    public static void Load(Locale locale)
    {
        bool known = false;
        foreach (var l in source.availableLocales)
            if (l == locale) known = true;
        if (!known)
        {
            Log.Warning("Localization: {0} is not one of the available languages.", locale.nativeName);
            return;
        }
        source.Load(locale);
        if (locale == selectedLocale && selected != null) return;
        selected = locale;
        selectedLocaleChanged?.Invoke(locale);
    }

    /// <summary>Loads the language at a list index; an index outside the list is refused.</summary>
    public static void Load(int index)
    {
        var list = source.availableLocales;
        if (index < 0 || index >= list.Count)
        {
            Log.Warning("Localization: there is no language at index {0}.", index);
            return;
        }
        Load(list[index]);
    }

    internal static void Reset()
    {
        source = new LocalLocalization();
        selected = null;
        selectedLocaleChanged = null;
    }
}
