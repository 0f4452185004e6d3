using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Gangs.UI;

/// <summary>How a gamepad picks a method from among the things in the room.</summary>
public sealed class GangTortureCursor : RoamingCursor;
