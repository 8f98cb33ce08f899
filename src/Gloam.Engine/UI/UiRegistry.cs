namespace Gloam.Engine;

/// <summary>The enabled interface components the frame walks over, in the order they were enabled.</summary>
internal static class UiRegistry
{
    internal static readonly List<Canvas> canvases = new();
    internal static readonly List<Selectable> selectables = new();
    internal static readonly List<WorldText> worldTexts = new();
    internal static readonly List<TouchZone> touchZones = new();

    /// <summary>The dropdown whose list is open, if any; only one is open at a time.</summary>
    internal static Dropdown? openDropdown;

    internal static void Reset()
    {
        canvases.Clear();
        selectables.Clear();
        worldTexts.Clear();
        touchZones.Clear();
        openDropdown = null;
    }
}
