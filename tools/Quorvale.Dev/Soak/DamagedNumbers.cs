using System.Text;
using System.Xml.Linq;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.App;
using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Soak;

/// <summary>
/// Puts a number that no game writes into one whole number of a played day, continues that day from the menu as a
/// player would and plays it: the save must be refused, or mended with a word in the log, and the day must go on.
/// </summary>
internal sealed class DamagedNumbers : ISoak
{
    private const string SaveFile = "Save.xml";

    // The mornings continued from, spread over the weeks, so that the days' own routines meet the damage.
    private static readonly int[] LastDays = [6, 13, 20, 26, 31];

    // A number below any count, one above any, and the length of the list that it stands in.
    private static readonly int?[] Values = [-1, int.MaxValue, null];

    public string Name => "numbers";

    public string Description =>
        "Sets this many of a played day's whole numbers to -1, to a large number and to the length of their list, continues the day and plays it.";

    public int FullCount => Trials.Value.Count;

    private static Lazy<IReadOnlyList<Trial>> Trials { get; } = new(AllTrials);

    public int Run(int count)
    {
        var all = Trials.Value;
        // Spread over the days, the kinds and the three values alike.
        var step = Math.Max(1, all.Count / Math.Max(1, count));
        step += step % Values.Length == 0 ? 1 : 0;
        return Enumerable
            .Range(0, Math.Min(count, all.Count))
            .Select(index => all[index * step % all.Count])
            .AsParallel()
            .Count(trial => !Survives(trial));
    }

    private static bool Survives(Trial trial)
    {
        try
        {
            var result = new PlayRun(Seed: trial.LastDay).Run(player => Continue(player, trial));
            var sound = result.Outcome is "refused" or "reached" or "menu" && result.Faults == 0;
            if (!sound)
                Console.Error.WriteLine($"{trial}: {result}");
            return sound;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{trial}: {exception}");
            return false;
        }
    }

    private static string Continue(AutoPlayer player, Trial trial)
    {
        var game = player.Game;
        game.Files.Write(SaveFile, trial.Save);
        GameLauncher.StartServices();
        Levels.Load(LevelNames.MainMenu);
        // A save that cannot be read is refused in so many words, before the menu.
        game.WaitUntil(
            () => ScreenFade.FullscreenMessageVisible || WindowManager.FocusHolder is MainMenu { HasFocus: true },
            what: "the menu"
        );
        // What was refused or mended is worth one word in the log, and the day must then go on without another.
        if (Log.Problems.Count > 1)
            return $"told {Log.Problems.Count} times";
        foreach (var told in Log.Problems.ToList())
            Log.Dismiss(told.Message);
        if (ScreenFade.FullscreenMessageVisible || !GameManager.CanContinueGame)
            return "refused";

        player.Hands.Press(game.WaitFor<MainMenu>().ContinueButton);
        var left = false;
        player.PlayUntil(
            () =>
            {
                left |= Levels.Current != LevelNames.MainMenu;
                return GameManager.HasState && GameManager.State.Day > trial.LastDay + 1 || left && IsBackInTheMenu();
            },
            $"day {trial.LastDay + 2}"
        );
        return IsBackInTheMenu() ? "menu" : "reached";
    }

    private static bool IsBackInTheMenu() => Levels.Current == LevelNames.MainMenu && !GameManager.HasState;

    private static IReadOnlyList<Trial> AllTrials()
    {
        var played = XDocument.Load(new MemoryStream(PlayedCampaign.Save));
        return [.. LastDays.SelectMany(lastDay => TrialsOf(Until(played, lastDay), lastDay))];
    }

    private static XDocument Until(XDocument played, int lastDay)
    {
        var save = new XDocument(played);
        foreach (var later in Days(save).Where(day => (int)day.Element("Day")! > lastDay).ToList())
            later.Remove();
        return save;
    }

    private static IEnumerable<XElement> Days(XDocument save) => save.Root!.Element("FinishedDays")!.Elements();

    // Each kind of number once a day: the first of a list stands for the rest.
    private static IEnumerable<Trial> TrialsOf(XDocument save, int lastDay) =>
        from number in NumbersOf(save).GroupBy(PathOf).Select(kind => kind.First())
        from value in Values.Select(value => value ?? number.Parent!.Elements().Count())
        select new Trial(save, lastDay, PathOf(number), value);

    private static IEnumerable<XElement> NumbersOf(XDocument save)
    {
        var snapshot = Days(save).Last();
        return snapshot
            .Descendants()
            .Where(element => !element.HasElements && int.TryParse(element.Value, out _))
            .Where(element => element.Parent != snapshot || element.Name != "Day");
    }

    private static string PathOf(XElement element) =>
        string.Join('/', element.AncestorsAndSelf().Reverse().Skip(3).Select(each => each.Name.LocalName));

    private sealed record Trial(XDocument Played, int LastDay, string Path, int Value)
    {
        /// <summary>The played save with the number put in, made when it is wanted: there are thousands.</summary>
        public byte[] Save
        {
            get
            {
                var save = new XDocument(Played);
                NumbersOf(save).First(number => PathOf(number) == Path).Value = Value.ToString(
                    System.Globalization.CultureInfo.InvariantCulture
                );
                return Encoding.Unicode.GetBytes(
                    $"{save.Declaration}{save.Root!.ToString(SaveOptions.DisableFormatting)}"
                );
            }
        }

        public override string ToString() => $"Day {LastDay + 1}, {Path} = {Value}";
    }
}
