/*
 * Passes each achievement call on to a list of services held by the current world, then logs it.
 * The static methods look that list up through World on every call, so a service registered in one
 * world is not told of events in another. The list starts with LocalService, whose inherited
 * methods do nothing, so the log line is written even before a platform registers.
 */
namespace Quorvale.Game.Data.Community;

/// <summary>Reports achievements to whichever platforms are listening.</summary>
public sealed class AchievementsManager
{
    private readonly List<IAchievementService> services = [new LocalService()];

    internal static List<IAchievementService> Services => World.Get<AchievementsManager>().services;

    public static void RegisterService(IAchievementService service) => Services.Add(service);

    public static void UnlockAchievement(Achievements achievement) =>
        TellAll(service => service.UnlockAchievement(achievement), $"Unlocked:{achievement}");

    public static void ResetAchievements() => TellAll(service => service.ResetAchievements(), "Achievements reset!");

    public static void SetGameProgress(float completionPercent) =>
        TellAll(
            service => service.SetGameProgress(completionPercent),
            $"Setting game progress to: {completionPercent}%"
        );

    private static void TellAll(Action<IAchievementService> tell, string logLine)
    {
        if (Services.Count == 0)
        {
            Log.Error("No achivement service initialized.");
            return;
        }

        // Services are told in the order they registered, and an exception from one keeps the
        // later ones and the log line from being reached.
        Services.ForEach(tell);
        Log.Info(logLine);
    }

    /// <summary>A desktop with no store behind it, where the log is the only record.</summary>
    private sealed class LocalService : IAchievementService;
}
