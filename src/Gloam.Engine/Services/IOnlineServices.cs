namespace Gloam.Engine;

/// <summary>The online services and their analytics: a start that ends some frames later (or faults),
/// data collection, and named events.</summary>
public interface IOnlineServices
{
    /// <summary>Starts the services; the task ends on the main loop, successfully or with a fault. It may be
    /// called again after an earlier start.</summary>
    Task StartAsync();

    void StartDataCollection();

    /// <summary>Records an event without parameters; callable at any time, before or after a start.</summary>
    void RecordEvent(string eventName);
}
