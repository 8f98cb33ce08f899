namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>A tutorial swap of the flat.</summary>
public sealed class edu1 : TutorialSwap
{
}
