namespace Quorvale.Game.Tactics.Missions;

/// <summary>The plan of the raid being fought, which the command center opens over the battle.</summary>
public interface IRaidPlan
{
    void ShowOverTheBattle();
}
