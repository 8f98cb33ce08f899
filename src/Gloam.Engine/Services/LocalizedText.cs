namespace Gloam.Engine;

/// <summary>
/// Keeps the label on its object in the selected language: one text per language code, the first one
/// standing in for a language it has no text for. It follows a change of language at once while enabled,
/// and catches up when it is enabled again.
/// </summary>
public sealed class LocalizedText : Behaviour
{
    readonly List<KeyValuePair<string, string>> texts = new();
    Text? label;

    public IReadOnlyList<KeyValuePair<string, string>> entries => texts;

    /// <summary>Sets the text for a language code, replacing an earlier one.</summary>
    public LocalizedText Set(string code, string text)
    {
        for (int i = 0; i < texts.Count; i++)
        {
            if (texts[i].Key != code) continue;
            texts[i] = new(code, text);
            Apply(Localization.selectedLocale);
            return this;
        }
        texts.Add(new(code, text));
        Apply(Localization.selectedLocale);
        return this;
    }

    /// <summary>The text for a language code, or the first text when it has none.</summary>
    public string For(string code)
    {
        foreach (var t in texts)
            if (t.Key == code) return t.Value;
        return texts.Count > 0 ? texts[0].Value : "";
    }

    protected override void OnEnable()
    {
        Localization.selectedLocaleChanged += Apply;
        Apply(Localization.selectedLocale);
    }

    protected override void OnDisable() => Localization.selectedLocaleChanged -= Apply;

    void Apply(Locale locale)
    {
        if (texts.Count == 0) return;
        label ??= GetComponent<Text>();
        if (label != null) label.text = For(locale.code);
    }
}
