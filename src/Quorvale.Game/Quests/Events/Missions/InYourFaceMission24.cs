using Quorvale.Game.Data;
using Quorvale.Game.Gangs;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A weighmaster knows who drives for the Deadfall Club.</summary>
[SavedAs("IYF0024")]
public sealed class InYourFaceMission24() : SecondChance(Gang.Woodsmen, "INV0005");
