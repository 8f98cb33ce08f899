namespace Gloam.Game;

/// <summary>
/// Which build the scenes are made as: the desktop game (keyboard and mouse, no advertisements), or the
/// phone build with advertisements (on-screen controls, the advertising flows). The executable's
/// <c>--variant phone-ads</c> picks the second; tests set it before they load a scene.
/// </summary>
public static class GameVariant
{
    public const string PhoneWithAdsName = "phone-ads";

    public static bool phoneWithAds;

    /// <summary>The platform component as the chosen build has it.</summary>
    internal static void Apply(PlatformSelector platform)
    {
        if (!phoneWithAds) return;
        platform.selectedPlatform = PlatformType.Mobile;
        platform.selectedShowAds = ShowAds.Yes;
    }
}
