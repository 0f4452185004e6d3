using Quorvale.Game.Data;
using Quorvale.Game.Gangs;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>A resident of the rest home has noticed who in the Hog Line handles the pills.</summary>
[SavedAs("IYF0027")]
public sealed class InYourFaceMission27() : SecondChance(Gang.Spinachberserks, "INV0012");
