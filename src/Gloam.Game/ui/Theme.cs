namespace Gloam.Game;

/// <summary>The main menu's colour presets.</summary>
public enum Theme
{
    custom1 = 0,
    custom2 = 1,
    custom3 = 2,
}
