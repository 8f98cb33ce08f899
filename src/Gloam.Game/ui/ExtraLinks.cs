using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The main menu's four web pages, opened in the system's browser. The addresses are settings
/// (<see cref="LinkAddresses"/>), not part of the code.</summary>
public sealed class ExtraLinks : Behaviour
{
    public void Discord() => Open(nameof(Discord));

    public void Telegram() => Open(nameof(Telegram));

    public void Skyfinch() => Open(nameof(Skyfinch));

    public void privacy() => Open(nameof(privacy));

    static void Open(string page)
    {
        string? address = LinkAddresses.Get(page);
        if (address != null) WebLinks.Open(address);
    }
}
