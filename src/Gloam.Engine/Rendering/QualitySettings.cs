namespace Gloam.Engine;

/// <summary>Global quality values. Every value reads back as set.</summary>
public static class QualitySettings
{
    static int mipLimit;

    /// <summary>Kept for the settings: the renderer casts no shadows.</summary>
    public static int shadowCascades;

    /// <summary>Kept for the settings: the renderer casts no shadows.</summary>
    public static float shadowDistance;

    /// <summary>Vertical sync: 0 off, 1 every refresh (the window applies it each frame).</summary>
    public static int vSyncCount;

    /// <summary>Draws every texture N mip levels smaller (0 is full size); negative values count as 0.</summary>
    public static int globalTextureMipmapLimit
    {
        get => mipLimit;
        set => mipLimit = Math.Max(0, value);
    }

    static QualitySettings() => Reset();

    internal static void Reset()
    {
        shadowCascades = 1;
        shadowDistance = 20f;
        vSyncCount = 0;
        mipLimit = 0;
    }
}
