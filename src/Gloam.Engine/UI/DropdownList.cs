using System.Numerics;

namespace Gloam.Engine;

/// <summary>The open dropdown's rows, in window pixels from the bottom left: under the dropdown, or above it when there is more room there.</summary>
internal static class DropdownList
{
    /// <summary>The row a pointer is over, for the highlight; -1 for none.</summary>
    internal static int hoveredRow = -1;

    internal static Dropdown? Current()
    {
        var d = UiRegistry.openDropdown;
        if (d is null) return null;
        if (!d.isActiveAndEnabled || d.options.Count == 0 || d.rectTransform == null)
        {
            UiRegistry.openDropdown = null;
            return null;
        }
        return d;
    }

    /// <summary>Row i's rectangle; option 0 is always the top row.</summary>
    internal static Rect Row(Dropdown d, int i)
    {
        var r = d.rectTransform!.screenRect;
        int n = d.options.Count;
        float below = r.yMin;
        float above = UiScreen.height - r.yMax;
        bool down = below >= r.height * n || below >= above;
        float room = down ? below : above;
        float h = n > 0 ? MathF.Min(r.height, room / n) : r.height;
        float top = down ? r.yMin : r.yMax + h * n;
        return new Rect(r.x, top - (i + 1) * h, r.width, h);
    }

    internal static int Hit(Dropdown d, Vector2 pixel)
    {
        for (int i = 0; i < d.options.Count; i++)
            if (Row(d, i).Contains(pixel)) return i;
        return -1;
    }

    /// <summary>Pixels per canvas unit of the dropdown's canvas.</summary>
    internal static float Unit(Dropdown d)
    {
        var c = UiLayout.RootCanvas(d.transform);
        return c != null ? c.scaleFactor : UiLayout.ScaleFor(720f);
    }
}
