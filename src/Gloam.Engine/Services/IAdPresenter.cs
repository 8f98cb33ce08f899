namespace Gloam.Engine;

/// <summary>Puts an advertisement on the screen for the local service: the game's own panel. It calls
/// <paramref name="clicked"/> when the advertisement is clicked and <paramref name="closed"/> once, with
/// whether it was watched to its end, when the player closes it.</summary>
public interface IAdPresenter
{
    void Present(AdInfo info, bool rewarded, Action clicked, Action<bool> closed);
}
