namespace Gloam.Engine;

/// <summary>What watching a rewarded advertisement to its end earns.</summary>
public sealed record AdReward(string label, int amount)
{
    public override string ToString() => $"[{amount} {label}]";
}
