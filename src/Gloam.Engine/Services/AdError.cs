namespace Gloam.Engine;

/// <summary>Why an advertisement or the advertisement service failed.</summary>
public sealed record AdError(int code, string message)
{
    public override string ToString() => $"[error {code}: {message}]";
}
