namespace Quorvale.Engine.Platform;

/// <summary>How and where the game was started.</summary>
public sealed record Launch
{
    public static Launch Current => World.Get<Launch>();

    /// <summary>The developer overlay and keys are on.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>A window size from the command line, which outranks the stored size and screen mode.</summary>
    public Resolution? WindowSize { get; init; }

    /// <summary>The system's language and country, such as "en-GB" or "ru".</summary>
    public string Locale { get; init; } = "en";

    /// <summary>A language asked for on the command line, such as "de" or "German", which outranks the settings; "" for none.</summary>
    public string Language { get; init; } = "";
}
