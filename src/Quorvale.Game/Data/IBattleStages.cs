namespace Quorvale.Game.Data;

/// <summary>A battle's way in and out, to the parts below the day's flow that open, replay or end one.</summary>
public interface IBattleStages
{
    /// <summary>The callback runs behind the fade, before anything of the battle exists.</summary>
    void ToBattle(string missionId, Action? beforeLoad = null);

    void RetryBattle();

    /// <summary>The battle's results have been seen.</summary>
    void BattleOver();

    void SiegeWon();
}
