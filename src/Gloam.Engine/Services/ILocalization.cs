namespace Gloam.Engine;

/// <summary>Where the languages come from: the list, each with its native name, and loading one.</summary>
public interface ILocalization
{
    IReadOnlyList<Locale> availableLocales { get; }

    /// <summary>Makes a language of the list ready to show.</summary>
    void Load(Locale locale);
}
