namespace Gloam.Engine;

/// <summary>What an advertisement event says about its advertisement.</summary>
public sealed record AdInfo(string adUnitIdentifier, string adFormat, string networkName, string creativeIdentifier)
{
    public override string ToString() => $"[unit {adUnitIdentifier}, {adFormat}, network {networkName}, creative {creativeIdentifier}]";
}
