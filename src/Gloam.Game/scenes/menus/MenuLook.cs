using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The menu's colour presets and the pieces that take them: titles and the markers of chosen levels and tabs.</summary>
internal static class MenuLook
{
    /// <summary>Ember red (the kit's accent), cold blue and a sick green; texts stay warm white in all three.</summary>
    public static ThemedUIData Presets() => new()
    {
        custom1 = new ThemeColors(UiStyle.Accent, 237, 232, 222, 255),
        custom2 = new ThemeColors(new Vector4(0.2f, 0.42f, 0.72f, 1f), 226, 234, 242, 255),
        custom3 = new ThemeColors(new Vector4(0.38f, 0.55f, 0.2f, 1f), 232, 238, 220, 255),
    };

    public static void Themed(GameObject element, ThemedUIData theme, bool text = false)
    {
        var themed = element.AddComponent<ThemedUIElement>();
        themed.themeController = theme;
        themed.isText = text;
    }

    /// <summary>Every button under <paramref name="root"/> plays the hover sound when the pointer comes onto it.</summary>
    public static void HoverSounds(Transform root, UIMenuManager menu)
    {
        foreach (var button in root.gameObject.GetComponentsInChildren<Button>(includeInactive: true))
            button.gameObject.AddComponent<PointerEventTrigger>().AddListener(PointerEventType.PointerEnter, _ => menu.PlayHover());
    }
}
