using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class FirstGangMemberDriver : Driver<FirstGangMemberCaughtWindow>
{
    protected override void Act(FirstGangMemberCaughtWindow window, AutoPlayer player) =>
        player.Hands.Press(
            Door.Words.Of(player.Decides(careful: true, careless: true) ? "GangHold" : "GangSendToCourt")
        );
}

internal sealed class GangListDriver : Driver<GangsListScreen>
{
    protected override void Act(GangsListScreen list, AutoPlayer player) =>
        player.Hands.Press(
            (Button?)list.AllBelow<GangCard>().Find(_ => player.Decides(careful: false))
                ?? list.FindBelow<CloseButton>()!
        );
}

/// <summary>Sees to each prisoner who has not talked, once a day.</summary>
internal sealed class GangBoardDriver : Driver<GangScreen>
{
    private readonly HashSet<(int Day, string Member, bool IsFresh)> seen = [];

    /// <summary>The name on the card of the prisoner whose menu was opened last.</summary>
    public string? Opened { get; private set; }

    protected override void Act(GangScreen board, AutoPlayer player)
    {
        if (!board.TakesOrders)
            return;

        var next = board.Frames.FirstOrDefault(frame =>
            frame.Interactable
            && HasNotTalked(frame)
            && seen.Add((Door.Panel.Day, frame.NameShown, frame.Menu.InterrogateButton.Active))
        );
        Opened = next?.NameShown ?? Opened;
        if (next is not null)
            player.Game.OpenMenu(next);
        else
            player.Hands.Press(board.InvestigateButton.Active ? board.InvestigateButton : board.CloseButton);
    }

    /// <summary>His card's menu still offers a question or the cellar, or his card says that he kept silent.</summary>
    private static bool HasNotTalked(GangFrame frame) =>
        frame.Menu.InterrogateButton.Active
        || frame.Menu.TortureButton.Active
        || frame.StatusShown == Door.Words.Of("GangMemberSilent");
}

/// <summary>
/// Asks first, and goes to court only with nothing else left, or once she has given up on the cellar for him; while
/// the court will not have him, the cellar again.
/// </summary>
internal sealed class GangFrameMenuDriver : Driver<GangFrameMenu>
{
    private const float ClickSeconds = 0.6f;

    protected override void Act(GangFrameMenu menu, AutoPlayer player)
    {
        var isGivenUp =
            player.Driver<GangBoardDriver>().Opened is { } prisoner
            && player.Driver<TortureDriver>().HasGivenUpOn(prisoner);
        Button[] choices = isGivenUp
            ? [menu.InterrogateButton, menu.SendToCourtButton, menu.TortureButton]
            : [menu.InterrogateButton, menu.TortureButton, menu.SendToCourtButton];
        if (choices.FirstOrDefault(button => button is { IsShown: true, IsInteractable: true }) is not { } first)
            return;

        player.Hands.Press(first);
        player.Game.Wait(ClickSeconds);
    }
}

/// <summary>
/// Which question keeps a prisoner talking is a matter of his character, told in words on his file that the player
/// cannot weigh against the questions; so it guesses, as a chief new to the man would.
/// </summary>
internal sealed class InterrogationDriver : Driver<GangInterrogationScreen>
{
    protected override void Act(GangInterrogationScreen screen, AutoPlayer player)
    {
        if (screen.Options.IsWaiting)
            player.Hands.Press(player.Dice.Pick(screen.Options.Buttons));
        else if (screen.FindBelow<ContinuePrompt>() is { IsShown: true })
            player.Hands.Proceed();
    }
}

internal sealed class TorturePlaceDriver : Driver<TortureSelectLocationWindow>
{
    protected override void Act(TortureSelectLocationWindow window, AutoPlayer player)
    {
        if (!window.Choices.Interactable)
            return;

        var places = window.TortureLocations.Where(place => place is { Active: true, Interactable: true }).ToList();
        player.Hands.Press(
            places is []
                ? window.FindBelow<CloseButton>()!
                : player.Choose(places, place => -Door.Offer.SumIn(place.PriceShown))
        );
    }
}

/// <summary>
/// A careful chief goes by what she has seen the methods do to the prisoner (<see cref="TortureNotes"/>), and stops
/// when none would do without risking his life; then he goes to court. The others go by the look of the bench.
/// </summary>
internal sealed class TortureDriver : Driver<GangTortureScreen>
{
    private readonly TortureNotes notes = new();
    private readonly HashSet<string> givenUp = [];
    private (string Prisoner, string Method, int Health, int? Will)? last;

    public bool HasGivenUpOn(string prisoner) => givenUp.Contains(prisoner);

    protected override void Act(GangTortureScreen screen, AutoPlayer player)
    {
        if (!screen.WaitingForAction)
            return;

        var prisoner = screen.Stats.NameShown;
        var (health, will) = (screen.Stats.HealthPips, screen.Stats.WillPips);
        if (last is var (who, method, healthBefore, willBefore) && who == prisoner)
            notes.Saw(who, method, health - healthBefore, will - willBefore);
        last = null;

        var bench = screen.Place.Buttons;
        var choice = player.Style switch
        {
            PlayStyle.Careful => notes.Next(prisoner, [.. bench.Select(button => button.TitleShown)], health)
                is { } next
                ? bench.First(button => button.TitleShown == next)
                : null,
            _ => player.Choose(bench, _ => 0),
        };

        // Where there is no stopping, she goes on with what has hurt him least.
        if (choice is null && screen.StopTortureButton is { Active: true, Interactable: true })
        {
            givenUp.Add(player.Driver<GangBoardDriver>().Opened ?? prisoner);
            player.Hands.Press(screen.StopTortureButton);
            return;
        }
        choice ??= bench.MaxBy(button => notes.HurtSeen(prisoner, button.TitleShown));
        last = (prisoner, choice!.TitleShown, health, will);
        player.Game.UseMethod(choice);
    }
}
