using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Harness.Pacing;
using Quorvale.Dev.Play.StandIns;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Play;

public sealed record PlayResult(string Outcome, int Day, long Steps, double Seconds, int Faults, string StateHash)
{
    public const string Stalled = "stalled";

    /// <summary>For a campaign that was lost, the rule that ended it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Reason { get; init; }

    /// <summary>At a person's pace: the presses that something other than what was meant took.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? LostPresses { get; init; }

    /// <summary>At a person's pace: the presses that left the screen as it was, with no word why.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? SilentRefusals { get; init; }

    [JsonIgnore]
    public bool IsSound => Outcome != Stalled && Faults == 0;

    public override string ToString() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}

/// <summary>One outing of the automatic player in a world of its own.</summary>
public sealed record PlayRun(int Seed = 1, DeviceKind Device = DeviceKind.Mouse, PlayStyle Style = PlayStyle.Careful)
{
    public string? ShotsFolder { get; init; }

    public bool Verbose { get; init; }

    public HandPace Hand { get; init; }

    /// <summary>Whether the stand-in for reading a case misreads one in four.</summary>
    public CaseReading Cases { get; init; }

    /// <summary>As <c>./run --language</c> takes it; "" for the system's.</summary>
    public string Language { get; init; } = "";

    /// <summary>Runs a script, which says how it came out. What went wrong goes to the error stream.</summary>
    public PlayResult Run(Func<AutoPlayer, string> script)
    {
        var clock = Stopwatch.StartNew();
        using var game = new HeadlessGame(Seed);
        game.SpeakIn(Language);
        game.Use(Device);
        game.Pace(Hand, Seed);
        if (game.Person is { } person)
            person.Noted += note => Console.Error.WriteLine(note);
        var player = new AutoPlayer(game, Style) { Cases = new(Cases) };
        Watch(player);

        var report = new RunReport(game);
        var outcome = Attempt(script, player);
        game.Person?.Judge();
        var seconds = Math.Round(clock.Elapsed.TotalSeconds, 1);
        return new PlayResult(outcome, report.Day, Time.Step, seconds, Log.Problems.Count, RunReport.HashOfState())
        {
            LostPresses = game.Person?.LostPresses,
            SilentRefusals = game.Person?.SilentRefusals,
        };
    }

    private string Attempt(Func<AutoPlayer, string> script, AutoPlayer player)
    {
        try
        {
            return script(player);
        }
        catch (StallException stall)
        {
            Console.Error.WriteLine(stall.Message);
            Photograph("stalled");
            return PlayResult.Stalled;
        }
    }

    private void Watch(AutoPlayer player)
    {
        if (Verbose)
            Log.Written += entry => Console.WriteLine(entry);
        if (!Verbose && ShotsFolder is null)
            return;

        var last = "";
        HashSet<string> photographed = [];
        player.Looking += () =>
        {
            var screen = $"{RunReport.DayNow:00}-{Levels.Current}-{WindowManager.FocusHolder?.GetType().Name}";
            if (ScreenFade.IsFading || WindowManager.FocusHolder is { HasFocus: false } || last == (last = screen))
                return;

            Log.Info($"On screen: {screen}");
            if (photographed.Add(screen))
                Photograph(screen);
        };
    }

    private void Photograph(string name)
    {
        if (ShotsFolder is not null)
            Screenshots.Save(Path.Combine(ShotsFolder, $"{Time.Step:0000000}-{name}.png"));
    }
}
