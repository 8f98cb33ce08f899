using Gloam.Engine;

namespace Gloam.Game;

/// <summary>On phones: starts the online services once they have not started yet this run, then records
/// "gameStarted", once per run.</summary>
public sealed class GameLaunchDetector : Behaviour
{
    static bool gameStarted;
    static bool servicesInitialized;

    protected override void Start() => _ = Launch();

    async Task Launch()
    {
        if (PlatformSelector.Instance.selectedPlatform != PlatformType.Mobile) return;
        if (!servicesInitialized)
        {
            try
            {
                await OnlineServices.StartAsync();
                servicesInitialized = true;
                Log.Info("Online services initialized.");
            }
            catch (Exception e)
            {
                Log.Error("{0}", "Services initialization failed: " + e.Message);
            }
        }
        if (!gameStarted && servicesInitialized)
        {
            gameStarted = true;
            OnlineServices.RecordEvent("gameStarted");
        }
    }

    /// <summary>As at launch: nothing started, nothing recorded (a new run in the same process, for tests).</summary>
    internal static void ForgetLaunch()
    {
        gameStarted = false;
        servicesInitialized = false;
    }
}
