using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Holds the place of the pause-menu and map controllers, whose enabled flags a continue switches,
/// until those panels are built.</summary>
internal sealed class PanelStandIn : Behaviour
{
}
