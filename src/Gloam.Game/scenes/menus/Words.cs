using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Texts the player reads, in English and Russian; they follow the language option while shown.</summary>
internal static class Words
{
    /// <summary>Gives a label, or the caption of a button or toggle, its two texts; returns what it was given.</summary>
    public static T Both<T>(T element, string english, string russian) where T : Component
    {
        var label = element.GetComponent<Text>() ?? Caption(element.transform);
        if (label == null)
        {
            Log.Warning("{0} has no text to translate.", element.gameObject.name);
            return element;
        }
        var texts = label.GetComponent<LocalizedText>() ?? label.gameObject.AddComponent<LocalizedText>();
        texts.Set(LocalLocalization.English.code, english).Set(LocalLocalization.Russian.code, russian);
        return element;
    }

    static Text? Caption(Transform t) =>
        (t.Find("Text") ?? t.Find("Label"))?.gameObject.GetComponent<Text>();
}
