/*
 * Puts a gang into a half-solved state and drives its board, frame menus and interrogation screen
 * through the game's current hands. Hold prepares the data, with a CaseScenes case for each member
 * it takes. The menus belong to the frames of the one GangScreen instance, so OpenBoard comes
 * before OpenMenu.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Harness;

/// <summary>Gangs part of the way up, without the weeks of work.</summary>
public static class GangScenes
{
    /// <summary>The member of that rank has just been brought in, and everybody below has talked.</summary>
    public static GangMember Hold(int rank, string gangId = Gang.Woodsmen)
    {
        var gang = GameManager.State.Gangs.Discover(gangId);
        gang.IsBeingInvestigated = true;
        foreach (var member in gang.Members.Take(rank))
        {
            var file = CaseScenes.OpenCase(member.InvestigationId!);
            file.Culprit().Indicted = file.Culprit().IsArrested = member.IsArrested = true;
            file.IsUnderInvestigation = false;
            // With rank 3, indexes 1 and 2 have talked, while index 3 is arrested but still
            // silent.
            member.InterrogationSuccessful = member.HierarchyIndex < rank;
        }
        // Ranks count from 1 and the list from 0. Rank 0, or one above the gang's size, throws
        // here, after the state has been changed.
        return gang.Members[rank - 1];
    }

    public static void CallInEveryFavour()
    {
        var gangs = GameManager.State.Gangs;
        gangs.ChurchUnlocked = gangs.BarnUnlocked = gangs.MorgueUnlocked = gangs.DoctorIsUnlocked = true;
    }

    public static GangScreen OpenBoard(this HeadlessGame game, Gang gang, Action? onClosed = null)
    {
        GangScreen.Instance.Show(gang, onClosed);
        game.WaitUntil(() => GangScreen.Instance.TakesOrders);
        return GangScreen.Instance;
    }

    /// <summary>
    /// The frame is found by position alone, so the board must be showing this member's gang.
    /// </summary>
    public static GangFrameMenu OpenMenu(this HeadlessGame game, GangMember member) =>
        game.OpenMenu(GangScreen.Instance.Frames[member.HierarchyIndex - 1]);

    public static GangFrameMenu OpenMenu(this HeadlessGame game, GangFrame frame)
    {
        game.Hands.Press(frame);
        game.WaitUntil(() => frame.Menu.HasFocus);
        // The menu can have focus before its opening has played out, so a quick animation's time
        // is added.
        game.Wait(Animations.Quick);
        return frame.Menu;
    }

    public static GangTortureScreen WaitForTorture(this HeadlessGame game)
    {
        // The pattern is false for null too, so this may be called before the screen exists.
        game.WaitUntil(() =>
            GangTortureScreen.Instance is { WaitingForAction: true, HasFocus: true } && !ScreenFade.IsFading
        );
        return GangTortureScreen.Instance;
    }

    /// <summary>Each device has its own way to a method: a pointer goes by its tooltip, and the others straight to it.</summary>
    public static void UseMethod(this HeadlessGame game, GangTortureTypes method) =>
        game.UseMethod(GangTortureScreen.Instance.Place.Buttons.Single(button => button.Option.Data.Type == method));

    /// <summary>
    /// A pointer presses the button to bring up its tooltip, then the use button; with the tooltip
    /// already showing, the first press is skipped. Other hands press once.
    /// </summary>
    public static void UseMethod(this HeadlessGame game, TortureButton button)
    {
        if (game.Hands is PointerHands && !button.ShowsTooltip)
            game.Hands.Press(button);
        game.Hands.Press(game.Hands is PointerHands ? button.UseButton : button);
    }
}
