/*
 * Takes pictures of the radio room and the vinyl room. The radio room is loaded from an already
 * opened day, while the vinyl room is opened directly as a level. TakeDownASleeve presses the
 * first cover and returns the window this brings up, which the playing shot then uses to press
 * play.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Story.Rooms;

namespace Quorvale.Dev.Shots;

internal sealed class RoomShots : IShots
{
    private const int RadioDay = 6;
    private const int VinylDay = CampaignCalendar.RecordsDay;

    public IEnumerable<Shot> All() =>
        [
            new(
                "room-radio",
                game =>
                {
                    game.OpenDay(RadioDay);
                    GameLevelManager.LoadMusicRoom();
                    // The room need not be current as soon as the load call returns, so the extra
                    // seconds are counted only from its arrival.
                    game.WaitUntil(() => Levels.Current == LevelNames.RadioRoom);
                    game.Wait(1.6f);
                }
            ),
            new("room-vinyl", game => game.OpenDay(VinylDay, LevelNames.VinylRoom)),
            new("room-vinyl-sleeve", game => TakeDownASleeve(game)),
            new(
                "room-vinyl-playing",
                game =>
                {
                    game.Hands.Press(TakeDownASleeve(game).PlayButton);
                    // The picture is of the room itself, so the sleeve's window has to be gone
                    // first.
                    game.WaitUntilNoWindow();
                    game.Wait(0.7f);
                }
            ),
        ];

    private static VinylCoverWindow TakeDownASleeve(HeadlessGame game)
    {
        game.OpenDay(VinylDay, LevelNames.VinylRoom);
        game.Hands.Press(game.WaitFor<VinylRoom>().Covers[0]);
        return game.WaitFor<VinylCoverWindow>();
    }
}
