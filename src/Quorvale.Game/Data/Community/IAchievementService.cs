namespace Quorvale.Game.Data.Community;

/// <summary>A platform's achievements. A service overrides only what its platform keeps.</summary>
public interface IAchievementService
{
    void UnlockAchievement(Achievements achievement) { }

    void ResetAchievements() { }

    void SetGameProgress(float completionPercent) { }
}
