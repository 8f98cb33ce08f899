namespace Gloam.Engine;

/// <summary>The advertisement service the game talks to: a fresh <see cref="LocalAdMediation"/> for every run
/// unless a caller puts another in place. <c>$GLOAM_ADS</c> (succeed, fail-to-load or fail-to-display) sets how
/// the local one answers, so a failing service can be tried by hand.</summary>
public static class AdMediation
{
    public const string OutcomeVariable = "GLOAM_ADS";

    static IAdMediation service = Fresh();

    public static IAdMediation current
    {
        get => service;
        set => service = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The local stand-in in use, when it is the local one.</summary>
    public static LocalAdMediation? local => service as LocalAdMediation;

    internal static void Reset() => service = Fresh();

    internal static void Tick() => local?.Tick();

    static LocalAdMediation Fresh()
    {
        var local = new LocalAdMediation();
        string? wanted = Environment.GetEnvironmentVariable(OutcomeVariable);
        if (string.IsNullOrWhiteSpace(wanted)) return local;
        if (Enum.TryParse<AdOutcome>(wanted.Trim().Replace("-", ""), true, out var outcome) && Enum.IsDefined(outcome)) local.outcome = outcome;
        else Log.Warning("{0}={1} is not one of succeed, fail-to-load, fail-to-display; advertisements succeed.", OutcomeVariable, wanted);
        return local;
    }
}
