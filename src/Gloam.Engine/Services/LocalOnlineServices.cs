using System.Globalization;
using System.Text;

namespace Gloam.Engine;

/// <summary>
/// The online services as this build has them: nothing leaves the machine. A start ends after
/// <see cref="startFrames"/> frames with the configured outcome; recorded events are appended to
/// <see cref="EventFileName"/> in the data folder, one line each with the local time and the name.
/// Everything asked of it is logged and counted.
/// </summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    /// <summary>The local record of analytics events, beside the log.</summary>
    public const string EventFileName = "analytics-events.txt";

    sealed class PendingStart
    {
        public required TaskCompletionSource source;
        public int framesLeft;
    }

    readonly List<PendingStart> pending = new();
    readonly List<string> events = new();
    bool fileFailed;

    public ServiceOutcome outcome = ServiceOutcome.Succeed;

    /// <summary>Frames a start takes to end (0: it ends at the end of the frame that asked).</summary>
    public int startFrames = 2;

    public int startsBegun { get; private set; }

    public int dataCollectionStarts { get; private set; }

    /// <summary>Events recorded this run, in order (a switched-off service records none).</summary>
    public IReadOnlyList<string> recordedEvents => events;

    public bool isStarting => pending.Count > 0;

    /// <summary>Where recorded events are written.</summary>
    public static string eventFilePath => Path.Combine(Preferences.dataDirectory, EventFileName);

    public Task StartAsync()
    {
        startsBegun++;
        Log.Info("Online services: start requested (local stand-in, {0}).", Describe(outcome));
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // A switched-off service answers at once, the way a missing one would.
        int frames = outcome == ServiceOutcome.Off ? 0 : Math.Max(0, startFrames);
        pending.Add(new PendingStart { source = source, framesLeft = frames });
        return source.Task;
    }

    public void StartDataCollection()
    {
        if (outcome == ServiceOutcome.Off)
        {
            Log.Info("Analytics: data collection not started (services switched off).");
            return;
        }
        dataCollectionStarts++;
        Log.Info("Analytics: data collection started (kept local).");
    }

    public void RecordEvent(string eventName)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        if (outcome == ServiceOutcome.Off)
        {
            Log.Info("Analytics: event \"{0}\" dropped (services switched off).", eventName);
            return;
        }
        events.Add(eventName);
        Log.Info("Analytics: event \"{0}\" recorded (kept local).", eventName);
        Append(eventName);
    }

    void Append(string eventName)
    {
        if (fileFailed) return;
        string line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + "\t" + eventName + "\n";
        try
        {
            Directory.CreateDirectory(Preferences.dataDirectory);
            File.AppendAllText(eventFilePath, line, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Reported once: the events still count in memory and play goes on.
            fileFailed = true;
            Log.Warning("Analytics: the event file {0} could not be written ({1}); events are kept in memory only.", eventFilePath, e.Message);
        }
    }

    /// <summary>Once a frame, on the main loop: counts the pending starts down and ends those that are due.</summary>
    internal void Tick()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.framesLeft-- > 0) continue;
            pending.RemoveAt(i--);
            switch (outcome)
            {
                case ServiceOutcome.Succeed:
                    Log.Info("Online services: started.");
                    p.source.SetResult();
                    break;
                case ServiceOutcome.Off:
                    Log.Info("Online services: switched off in this build; the start ends unfulfilled.");
                    p.source.SetException(new InvalidOperationException("The online services are switched off."));
                    break;
                default:
                    Log.Warning("Online services: the start failed (local stand-in set to fail).");
                    p.source.SetException(new InvalidOperationException("The online services could not be started."));
                    break;
            }
        }
    }

    static string Describe(ServiceOutcome o) => o switch
    {
        ServiceOutcome.Succeed => "succeeds",
        ServiceOutcome.Fail => "fails",
        _ => "switched off",
    };
}
