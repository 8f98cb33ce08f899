namespace Gloam.Engine;

/// <summary>The online services the game talks to; a fresh <see cref="LocalOnlineServices"/> for every run
/// unless a caller puts another in place. <c>$GLOAM_ONLINE_SERVICES</c> (succeed, fail or off) sets how the
/// local one answers, so a failing or missing service can be tried by hand.</summary>
public static class OnlineServices
{
    public const string OutcomeVariable = "GLOAM_ONLINE_SERVICES";

    static IOnlineServices service = Fresh();

    public static IOnlineServices current
    {
        get => service;
        set => service = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The local stand-in in use, when it is the local one.</summary>
    public static LocalOnlineServices? local => service as LocalOnlineServices;

    public static Task StartAsync() => service.StartAsync();

    public static void StartDataCollection() => service.StartDataCollection();

    public static void RecordEvent(string eventName) => service.RecordEvent(eventName);

    internal static void Reset() => service = Fresh();

    static LocalOnlineServices Fresh()
    {
        var local = new LocalOnlineServices();
        string? wanted = Environment.GetEnvironmentVariable(OutcomeVariable);
        if (string.IsNullOrWhiteSpace(wanted)) return local;
        if (Enum.TryParse<ServiceOutcome>(wanted.Trim(), true, out var outcome) && Enum.IsDefined(outcome)) local.outcome = outcome;
        else Log.Warning("{0}={1} is not one of succeed, fail, off; the online services succeed.", OutcomeVariable, wanted);
        return local;
    }

    internal static void Tick() => local?.Tick();
}
