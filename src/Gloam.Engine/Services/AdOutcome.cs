namespace Gloam.Engine;

/// <summary>How the local advertisement service answers: with an advertisement, with none to load, or with
/// one that then fails to show.</summary>
public enum AdOutcome
{
    Succeed,
    FailToLoad,
    FailToDisplay,
}
