using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Paints its object's image with the theme's graphic colour, or its text with the theme's text
/// colour, each frame, so a theme applied later shows at once.</summary>
public sealed class ThemedUIElement : Behaviour
{
    public ThemedUIData themeController = null!;
    public bool isText;

    Graphic? graphic;

    protected override void Start() => graphic = isText ? GetComponent<Text>() : GetComponent<Image>();

    protected override void Update()
    {
        if (graphic == null) return;
        graphic.color = isText ? themeController.textColor : themeController.currentColor;
    }
}
