using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Marks an object as a light for the blinking components; it does nothing itself.</summary>
public sealed class Light : Behaviour
{
}
