/*
 * Shows the screens for planning a raid. Planning is the common path: it creates a raid, adds it
 * to the game state, prepares its first entry, shows AssaultScreen and then lets the shot open
 * something over it. The prologue does without it and shows the carwash assault directly on day 0.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Gangs.Raids.UI;

namespace Quorvale.Dev.Shots;

internal sealed class RaidShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage(
                "raid-prologue",
                _ => AssaultScreen.Instance.Show(Assault.CreateCarwashAssault(), null),
                day: 0
            ),
            Planning("motel", Assault.Motel, _ => { }),
            Planning("circus", Assault.Circus, _ => { }),
            Planning(
                "informants",
                Assault.Motel,
                raid => AssaultIntelWindow.Instance.Show(raid.Entries[0], inBattle: false)
            ),
            Planning(
                "squad",
                Assault.Motel,
                raid => AssaultAssignmentWindow.Instance.Show(raid.Entries[0], editable: true)
            ),
            Planning(
                "wiretap",
                Assault.Motel,
                raid => AssaultWiretapDispatchWindow.Instance.Show(raid.Entries[0], _ => { })
            ),
            Planning("in-battle", Assault.Motel, _ => AssaultMapScreen.Instance.Show(null)),
            Planning(
                "equipment",
                Assault.Motel,
                raid =>
                {
                    AssaultInventoryWindow.Instance.Show(raid, null);
                    // The card is searched for inside the window, so the window has to be shown
                    // first.
                    AssaultInventoryWindow.Instance.OnCardClicked(
                        AssaultInventoryWindow.Instance.FindBelow<Game.Staff.UI.UnitInfoCard>()!
                    );
                }
            ),
        ];

    private static Shot Planning(string name, string id, Action<Assault> open) =>
        Shot.OnStage(
            $"raid-{name}",
            game =>
            {
                var (state, raid) = (GameManager.State, new Assault(id));
                GameSettings.Current.Tutorial.AssaultTutorial = state.Assaults.WiretapUnlocked = true;
                state.Assaults.Items.Add(raid);
                // Two pieces of intel are unlocked and the third is not, so the screens have both
                // kinds to draw.
                raid.Entries[0].IntelUnlocked = [true, true, false];
                // Needs at least one cop on the current shift; an empty shift would throw here.
                raid.Entries[0].AssignCop(1, state.Employees.CurrentShift[0]);
                AssaultScreen.Instance.Show(raid, null);
                // Waits for the screen before open runs, so that whatever the shot shows comes up
                // after it.
                game.WaitFor<AssaultScreen>();
                open(raid);
            },
            day: 15
        );
}
