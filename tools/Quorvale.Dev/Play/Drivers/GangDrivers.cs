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

    protected override void Act(GangScreen board, AutoPlayer player)
    {
        if (!board.TakesOrders)
            return;

        var next = board.Frames.FirstOrDefault(frame =>
            frame is { Interactable: true, Member.CanBeTortured: true }
            && seen.Add((Door.Panel.Day, frame.Member.Id, frame.Member.CanBeInterrogated))
        );
        if (next is not null)
            player.Game.OpenMenu(next.Member);
        else
            player.Hands.Press(board.InvestigateButton.Active ? board.InvestigateButton : board.CloseButton);
    }
}

/// <summary>Asks first, and goes to court only with nothing else left.</summary>
internal sealed class GangFrameMenuDriver : Driver<GangFrameMenu>
{
    private const float ClickSeconds = 0.6f;

    protected override void Act(GangFrameMenu menu, AutoPlayer player)
    {
        Button[] choices = [menu.InterrogateButton, menu.TortureButton, menu.SendToCourtButton];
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
            places is [] ? window.FindBelow<CloseButton>()! : player.Choose(places, place => -place.Location.GetPrice())
        );
    }
}

internal sealed class TortureDriver : Driver<GangTortureScreen>
{
    protected override void Act(GangTortureScreen screen, AutoPlayer player)
    {
        if (!screen.WaitingForAction)
            return;

        var methods = screen.Place.Buttons.Select(button => button.Option.Data).ToList();
        player.Game.UseMethod(player.Choose(methods, method => method.HP - 2 * method.WP).Type);
    }
}
