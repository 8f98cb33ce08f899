namespace Gloam.Engine;

/// <summary>The languages that ship with the game. Their texts travel with the labels that show them, so loading
/// one has nothing to fetch.</summary>
public sealed class LocalLocalization : ILocalization
{
    public static readonly Locale English = new("en", "English");
    public static readonly Locale Russian = new("ru", "Русский");

    static readonly Locale[] locales = { English, Russian };

    public IReadOnlyList<Locale> availableLocales => locales;

    public void Load(Locale locale) => Log.Info("Localization: loaded {0} ({1}).", locale.nativeName, locale.code);
}
