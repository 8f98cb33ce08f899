using Gloam.Engine;

namespace Gloam.Game;

/// <summary>On phones, records the event "CS" each time its object is switched on.</summary>
public sealed class AnalyticsOnEnable : Behaviour
{
    protected override void OnEnable()
    {
        if (PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile) OnlineServices.RecordEvent("CS");
    }
}
