namespace Gloam.Game;

/// <summary>The build's control scheme.</summary>
public enum PlatformType
{
    /// <summary>Keyboard and mouse.</summary>
    Windows = 0,

    /// <summary>The phone's on-screen controls.</summary>
    Mobile = 1,
}
