/*
 * Opens the old map on its day and lets an AutoPlayer play until a given moment comes, so that
 * each shot is no more than a condition on the OldMapManager.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Story.OldMap;

namespace Quorvale.Dev.Shots;

internal sealed class OldMapShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            new("old-map-call", game => PlayUntil(game, map => map.Call.Item.IsShown)),
            new("old-map-dispatch", game => PlayUntil(game, map => map.Dispatch.Slots[1].Card is not null)),
            new("old-map-route", game => PlayUntil(game, map => map.CardList.Cards.First().TravelTime > 0.5f)),
        ];

    private static void PlayUntil(HeadlessGame game, Func<OldMapManager, bool> moment)
    {
        game.OpenDay(CampaignCalendar.OldMapDay, LevelNames.MapOld);
        // The manager is looked up afresh at each check instead of being held from before play
        // began.
        new AutoPlayer(game).PlayUntil(() => moment(Singleton<OldMapManager>.Required));
    }
}
