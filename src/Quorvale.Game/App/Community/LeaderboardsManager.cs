/*
 * Forwards static calls to the service held by the world's one manager. RegisterService has to
 * come first: until then UploadScore answers false and GetScores answers null straight away, and
 * an error is logged. IsSupported also needs the service to be initialized, while the requests
 * only need it to be registered. Two helpers turn detail values into bytes and back.
 */
using System.Buffers.Binary;

namespace Quorvale.Game.App.Community;

/// <summary>Passes scores to the platform's leaderboards. With none, every request fails at once.</summary>
public sealed class LeaderboardsManager
{
    /// <summary>How many detail values go with a score.</summary>
    public const int DetailsCount = 3;

    private ILeaderboardService? service;

    public static bool IsSupported => Current.service is { IsInitialized: true };

    private static LeaderboardsManager Current => World.Get<LeaderboardsManager>();

    public static void RegisterService(ILeaderboardService service) => Current.service = service;

    /// <summary>
    /// The log line follows as soon as the request is handed over; the result itself reaches only
    /// the callback.
    /// </summary>
    public static void UploadScore(Leaderboards leaderboard, int score, int[]? details, Action<bool>? callback = null)
    {
        if (ServiceOrError() is not { } service)
        {
            callback?.Invoke(false);
            return;
        }

        service.UploadScore(leaderboard, score, details, callback);
        Log.Info($"Uploaded score: {score} to leaderbord: {leaderboard}");
    }

    public static void ResetScores()
    {
        if (ServiceOrError() is not { } service)
            return;

        service.ResetScores();
        Log.Info("Reset all leaderboard scores.");
    }

    public static void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback)
    {
        if (ServiceOrError() is { } service)
            service.GetScores(leaderboard, count, callback);
        else
            callback?.Invoke(null);
    }

    /// <summary>
    /// Writes four bytes a value, lowest byte first on any machine: 1 and 256 become 01 00 00 00 00
    /// 01 00 00. Null stays null.
    /// </summary>
    public static byte[]? DetailsToBytes(int[]? details)
    {
        if (details is null)
            return null;

        var bytes = new byte[details.Length * sizeof(int)];
        for (var i = 0; i < details.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(i * sizeof(int)), details[i]);
        return bytes;
    }

    /// <summary>
    /// Reads no further than byteCount or the end of the array, and drops a last group of fewer
    /// than four bytes: 10 bytes give two values.
    /// </summary>
    public static int[]? BytesToDetails(byte[]? bytes, uint byteCount) =>
        bytes
            ?.Take((int)byteCount)
            .Chunk(sizeof(int))
            .Where(group => group.Length == sizeof(int))
            .Select(group => BinaryPrimitives.ReadInt32LittleEndian(group))
            .ToArray();

    private static ILeaderboardService? ServiceOrError()
    {
        if (Current.service is null)
            Log.Error("No leaderboard service initialized.");
        return Current.service;
    }
}
