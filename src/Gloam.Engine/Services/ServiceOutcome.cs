namespace Gloam.Engine;

/// <summary>How a local stand-in service answers: as a working service would, as one that is down, or as one
/// this build has switched off.</summary>
public enum ServiceOutcome
{
    Succeed,
    Fail,
    Off,
}
