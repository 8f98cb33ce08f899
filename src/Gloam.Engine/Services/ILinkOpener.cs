namespace Gloam.Engine;

/// <summary>Shows a web page to the player; <see cref="WebLinks"/> has already checked the address.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
