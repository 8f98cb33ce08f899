namespace Gloam.Engine;

/// <summary>What the advertisement service reports once it has started.</summary>
public sealed record AdSdkConfiguration(string applicationKey, bool testMode)
{
    // The key is a credential of the account: the log shows only its end.
    public override string ToString() => $"[key …{(applicationKey.Length > 3 ? applicationKey[^3..] : "")}, {(testMode ? "test mode" : "live")}]";
}
