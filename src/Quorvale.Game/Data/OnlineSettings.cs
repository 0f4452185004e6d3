using System.Text.Json;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.Data;

/// <summary>
/// Where the game may send things, from <see cref="FileName"/> in the data folder. Without that file every address is
/// empty, and nothing leaves the machine.
/// </summary>
public sealed class OnlineSettings
{
    public const string FileName = "Online.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
    };

    public static OnlineSettings Current => World.Find<OnlineSettings>() ?? World.Provide(Read());

    /// <summary>The scheme and host that take bug reports.</summary>
    public string BugReportServer { get; init; } = "";

    public string AnalyticsUrl { get; init; } = "";
    public string SpreadsheetUrl { get; init; } = "";
    public string SpreadsheetId { get; init; } = "";
    public string SpreadsheetPassword { get; init; } = "";
    public float TimeoutSeconds { get; init; } = 30;

    private static OnlineSettings Read()
    {
        try
        {
            if (World.Find<IUserFiles>()?.Read(FileName) is { } file)
                return JsonSerializer.Deserialize<OnlineSettings>(new MemoryStream(file), Format) ?? new();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Not its message, which could quote the password.
            Log.Error($"{FileName} could not be read: {exception.GetType().Name}");
        }
        return new();
    }
}
