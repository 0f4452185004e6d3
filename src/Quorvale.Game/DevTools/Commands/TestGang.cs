/*
 * Moves a gang on by one stage per call of OpenGang and then shows it on the gang screen. An
 * unknown gang is started with its first member arrested, while for a known one Advance takes the
 * last arrested member and chooses the next stage.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Investigations;

namespace Quorvale.Game.DevTools.Commands;

/// <summary>Each press climbs a gang by one step: a member talks, the next is arrested, and after the boss it starts over.</summary>
internal static class TestGang
{
    public static void OpenGang() =>
        StationCommands.InGame(state =>
        {
            var id = state.Gangs[Gang.Spinachberserks] is null ? Gang.Spinachberserks : Gang.Woodsmen;
            if (state.Gangs[id] is { } known)
                Advance(known);
            else
                state.Gangs.StartInvestigation(ArrestFirstMember(new Gang(id)), successful: true);
            GangScreen.Instance.Show(state.Gangs[id]!, StoryCommands.BackToTheLevel);
        });

    private static void Advance(Gang gang)
    {
        // Members is read as running from lowest to highest, so the last one arrested is the
        // furthest reached. With nobody arrested no case matches and nothing changes.
        switch (gang.Members.FindLast(member => member.IsArrested))
        {
            // Must stay ahead of the informer case, which follows HigherMember and so expects
            // somebody above.
            case { IsBoss: true }:
                gang.Members = new Gang(gang.Id).Members;
                gang.OnDeserialization();
                ArrestFirstMember(gang);
                break;
            case { InterrogationSuccessful: true } informer:
                informer.HigherMember!.IsArrested = true;
                informer.InterrogationFailed = informer.SentToCourt = false;
                (informer.Will, informer.Health) = (GangMember.StartingWill, GangMember.MaxHealth);
                break;
            case { } prisoner:
                prisoner.InterrogationSuccessful = true;
                break;
        }
    }

    private static Gang ArrestFirstMember(Gang gang)
    {
        var first = gang.Members[0];
        first.IsArrested = true;
        // The arrest gets an investigation of its own in the game's list. It is added through
        // GameManager.State, so callers have to be inside InGame.
        var solved = new Investigation();
        solved.InitializeForTesting(first.InvestigationId!);
        GameManager.State.Investigations.Add(solved);
        return gang;
    }
}
