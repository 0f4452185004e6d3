/*
 * Stages the gang screens, from the first arrest through interrogation and torture to the dossier.
 * Holding is the common path: it opens a day, calls in the favours, takes a gang member of a given
 * rank and passes him to the shot. The torture shots are made from the list of locations, so a new
 * location brings its own shot. Shots that need no held member use Shot.OnStage directly.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;

namespace Quorvale.Dev.Shots;

internal sealed class GangShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("gang-usher", game => Question(game, GangInterrogation.OfTheUsher()), day: 0),
            Holding(
                "first-arrest",
                1,
                (_, member) => FirstGangMemberCaughtWindow.Instance.Show(member.Gang!, _ => { })
            ),
            Holding(
                "list",
                3,
                (_, _) =>
                {
                    // Adds a rank 1 member of a named gang to the rank 3 one from Holding, before
                    // the list opens and reads who is held.
                    GangScenes.Hold(1, Gang.Spinachberserks);
                    GangsListScreen.Instance.Open();
                }
            ),
            Holding(
                "board",
                3,
                (game, member) =>
                {
                    // The board has to be open before the member's menu can be opened on it.
                    game.OpenBoard(member.Gang!);
                    game.OpenMenu(member);
                }
            ),
            Holding(
                "board-closed",
                2,
                (_, member) =>
                {
                    // The change equals the full health with its sign turned, so it uses up
                    // whatever health the member has. It comes before Show, so the board opens
                    // with that result.
                    member.Suffer(new TortureData(GangTortureTypes.Gas, -GangMember.MaxHealth, 0));
                    GangScreen.Instance.Show(member.Gang!);
                }
            ),
            Holding("interrogation", 2, (game, member) => Question(game, new GangInterrogation(member))),
            Holding("statement", 2, (_, _) => InterrogationResultWindow.Instance.Show(success: true, () => { })),
            Holding(
                "places",
                2,
                (game, member) =>
                {
                    var window = TortureSelectLocationWindow.Instance;
                    window.Show(member, GangTortureLocations.None, _ => { });
                    // The dossier button is pressed only once the choices take input.
                    game.WaitUntil(() => window.Choices.Interactable);
                    game.Hands.Press(window.DossierButton);
                }
            ),
            .. TortureLocationsExtensions.All.Select(Torture),
            Holding(
                "retort",
                2,
                (_, member) =>
                    TortureMessageWindow.Instance.Show(
                        member,
                        new TortureOption(member, GangTortureTypes.Battery).Reply,
                        member.PortraitWillUp,
                        () => { }
                    )
            ),
            Holding("dossier", 4, (_, member) => GangInterrogationDossier.Instance.Show(member)),
            Shot.OnStage(
                "gang-dossier-verger",
                _ => GangInterrogationDossier.Instance.Show(GangMember.Fake("PSIDE0008"))
            ),
        ];

    /// <summary>
    /// Favours come before the member is taken, and both before show runs. The name gets the prefix
    /// "gang-", so "list" becomes "gang-list".
    /// </summary>
    private static Shot Holding(string name, int rank, Action<HeadlessGame, GangMember> show) =>
        Shot.OnStage(
            $"gang-{name}",
            game =>
            {
                GangScenes.CallInEveryFavour();
                show(game, GangScenes.Hold(rank));
            }
        );

    /// <summary>
    /// The location's number sets the rank, the will and the button. Location 2 gives rank 2, will
    /// 1 + 2 * 2 = 5 and Buttons[1]. Numbers must therefore start at 1, as 0 would index -1 and
    /// throw.
    /// </summary>
    private static Shot Torture(GangTortureLocations place) =>
        Holding(
            $"torture-{place}".ToLowerInvariant(),
            (int)place,
            (game, member) =>
            {
                (member.DossierBought, member.Health, member.Will) = (true, 4, 1 + 2 * (int)place);
                // The member's dossier, health and will are set before this, so the screen opens
                // on those values.
                GangTortureScreen.Instance.Show(member, place);
                game.Hands.Press(game.WaitForTorture().Place.Buttons[(int)place - 1]);
            }
        );

    /// <summary>
    /// Plays the interrogation on until exactly three options are offered and the first one's
    /// question is from pack 2. Any other number of options fails the pattern and play goes on.
    /// </summary>
    private static void Question(HeadlessGame game, GangInterrogation interrogation)
    {
        var screen = GangInterrogationScreen.Instance;
        screen.Show(interrogation);
        new AutoPlayer(game).PlayUntil(() => screen.Options.Buttons is [{ Question.Pack: 2 }, _, _]);
    }
}
