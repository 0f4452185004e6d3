using System.Runtime.CompilerServices;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.StandIns;
using Quorvale.Game.UI;

namespace Quorvale.Dev.Play;

/// <summary>Plays the real game through one input device, by giving each screen to its <see cref="Driver"/>.</summary>
public sealed class AutoPlayer(HeadlessGame game, PlayStyle style = PlayStyle.Careful)
{
    /// <summary>A quick player's reaction time.</summary>
    private const int StepsBetweenLooks = 6;

    private readonly List<Driver> drivers = [.. Discovery.All<Driver>().OrderByDescending(driver => driver.Priority)];
    private readonly Watchdog watchdog = new();

    /// <summary>Raised before each turn.</summary>
    public event Action? Looking;

    public HeadlessGame Game => game;

    public Hands Hands => game.Hands;

    public PlayStyle Style => style;

    /// <summary>The stand-in for reading the statements of a case.</summary>
    public CaseReader Cases { get; init; } = new();

    /// <summary>The player's own dice, which leave the game's alone.</summary>
    public Rng Dice { get; } = new((ulong)World.Current.Seed * 7919);

    public T Driver<T>()
        where T : Driver => drivers.OfType<T>().Single();

    /// <summary>The drivers that also play another part, the highest priority first.</summary>
    public IEnumerable<T> DriversThatAre<T>() => drivers.OfType<T>();

    /// <summary>The careful or the careless choice, or for the random style any of the options.</summary>
    public T Choose<T>(IReadOnlyList<T> options, Func<T, float> worth) =>
        style switch
        {
            PlayStyle.Careful => options.MaxBy(worth)!,
            PlayStyle.Careless => options[0],
            _ => Dice.Pick(options),
        };

    /// <summary>Whether to do something that a careful player would, or would not, do.</summary>
    public bool Decides(bool careful, bool careless = false) =>
        style switch
        {
            PlayStyle.Careful => careful,
            PlayStyle.Careless => careless,
            _ => Dice.Range(0, 2) == 0,
        };

    /// <summary>For a long screen, such as a battle, to show that it is getting somewhere: the turn number, say.</summary>
    public void NoteProgress(object milestone) => watchdog.Note(milestone);

    /// <summary>Plays until the goal holds. A fault, an error or a stall ends it with an exception.</summary>
    public void PlayUntil(Func<bool> goal, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        while (!goal())
        {
            if (Log.Problems.Count > 0)
                throw new StallException("The game logged a problem.");

            Looking?.Invoke();
            watchdog.Check(what, TakeATurn());
            for (var i = 0; i < StepsBetweenLooks && !goal(); i++)
                game.Step();
        }
    }

    private Driver? TakeATurn()
    {
        var focus = WindowManager.FocusHolder;
        var lost = game.Person?.LostPresses;
        try
        {
            return drivers.Find(driver => driver.TryAct(this));
        }
        catch (StallException) when (WindowManager.FocusHolder is { } other && other != focus)
        {
            // A window came up under the player's hand. If it is the one that is stuck, the next turn will say so.
            return null;
        }
        catch (StallException) when (HasLostAPress(lost))
        {
            // A person sees where the press went, and looks again, a few times.
            return null;
        }
    }

    private bool HasLostAPress(int? before)
    {
        game.Person?.Judge();
        return game.Person is { } person && person.LostPresses > before && person.TriesAgain();
    }
}
