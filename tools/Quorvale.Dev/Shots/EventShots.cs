/*
 * Stages story event windows over an open day. Most shots build a mission by hand and drive it
 * through one map update instead of waiting for the game to raise it; the leave request shots show
 * their window directly. Some go on to answer the window, so that the picture shows what follows.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Events.Missions;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class EventShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Opening<InYourFaceMission15>("offer", "IYF0015"),
            Opening<InYourFaceMission29>("priced", "IYF0029"),
            Opening<InYourFaceMission12>("out-of-reach", "IYF0012"),
            Opening<InYourFaceMission28>("letter", "IYF0028"),
            Opening<InYourFaceMission30>("three-answers", "IYF0030"),
            Opening<InYourFaceMission25>(
                "envelope",
                "IYF0025",
                game => game.WaitFor<ConfirmationWithImageWindow>().OnYes()
            ),
            Shot.OnStage("event-leave-request", _ => AskForLeave(), day: 10),
            Shot.OnStage(
                "event-leave-granted",
                game =>
                {
                    AskForLeave();
                    game.WaitFor<PercyBrotherConfirmationWindow>().Yes();
                },
                day: 10
            ),
        ];

    /// <summary>
    /// Needs the employee to be in the state already, so callers open the day first. The answer
    /// callback does nothing, so a Yes changes only what the window itself does.
    /// </summary>
    private static void AskForLeave() =>
        PercyBrotherConfirmationWindow.Instance.Show(GameManager.State.Employees[PercyBrother.Id]!, _ => { });

    /// <summary>
    /// The caller must pair T with its own table row, since nothing here checks that they match.
    /// For example, "offer" with IYF0015 becomes the shot "event-offer" on the default day 6.
    /// </summary>
    private static Shot Opening<T>(string name, string id, Action<HeadlessGame>? then = null)
        where T : InYourFaceBase, new() =>
        Shot.OnStage(
            $"event-{name}",
            game =>
            {
                // Set before the mission is created and updated, so that both see it.
                GameManager.State.InYourFaceMissions.IYF10Accepted = true;
                var mission = new T();
                mission.Initialize(InYourFaceDatabase.Instance[id]!);
                mission.OnMapUpdate(null);
                // Runs after the map update, so a follow-up can wait for a window which that
                // update brings up.
                then?.Invoke(game);
            }
        );
}
