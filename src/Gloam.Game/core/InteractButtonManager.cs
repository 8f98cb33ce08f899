using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Holds the three shared on-screen buttons. Interactables in reach put their listeners on
/// <see cref="InteractButton"/>; the examine view and the carry component use the other two.</summary>
public sealed class InteractButtonManager : Behaviour
{
    public static InteractButtonManager Instance { get; private set; } = null!;

    public Button InteractButton = null!;
    public Button CloseExamineButton = null!;
    public Button ThrowButton = null!;

    protected override void Awake() => Instance = this;

    public void ThrowOn() => ThrowButton.gameObject.SetActive(true);

    public void ThrowOff() => ThrowButton.gameObject.SetActive(false);
}
