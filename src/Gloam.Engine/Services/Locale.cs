namespace Gloam.Engine;

/// <summary>A language the game can be shown in: a short code and its name in that language.</summary>
public sealed record Locale(string code, string nativeName)
{
    public override string ToString() => nativeName;
}
