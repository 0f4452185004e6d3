using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;

namespace Quorvale.Dev.Shots;

internal sealed class GangShots : IShots
{
    public IEnumerable<Shot> All() =>
        [Shot.OnStage("gang-usher", game => Question(game, GangInterrogation.OfTheUsher(), answered: 1), day: 0)];

    private static void Question(HeadlessGame game, GangInterrogation interrogation, int answered)
    {
        var screen = GangInterrogationScreen.Instance;
        screen.Show(interrogation);
        var lastAsked = interrogation.QuestionPacks[answered][0];
        new AutoPlayer(game).PlayUntil(() =>
            screen.Options.Buttons is [var first, _, _] && first.Question == lastAsked
        );
    }
}
