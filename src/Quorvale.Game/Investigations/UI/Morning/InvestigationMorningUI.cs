using Quorvale.Game.Data;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The morning's briefing: the open cases, then the gangs with somebody to question, then the raid.</summary>
public sealed class InvestigationMorningUI : Component
{
    [Level(LevelNames.InvestigationMorning)]
    public static SceneObject Build() =>
        new(LevelNames.InvestigationMorning)
        {
            Components = [new InvestigationMorningUI()],
            Children = [new ScreenCanvas { Children = [new Backdrop("Briefing")] }, new MapWindowManager()],
        };

    protected override void OnStart() => StartRoutine(Brief());

    private static IEnumerable<Wait> Brief()
    {
        ScreenFade.FadeIn();
        InvestigationMorningScreen.Instance.Show();
        yield return Wait.While(() => InvestigationMorningScreen.AnyIsOpen);

        var state = CaseRecords.InPlay;
        foreach (var gang in state.Gangs.Items.Where(gang => gang is { IsActive: true, HasSomebodyToQuestion: true }))
        {
            ScreenFade.FadeIn();
            yield return Wait.ForCallback(done => GangScreen.Instance.Show(gang, done));
        }

        if (state.Assaults.ActiveAssault is { } raid)
            yield return Wait.ForCallback(done => AssaultScreen.Instance.Show(raid, done));

        TheDay.Stages.ToMusicRoom();
    }
}
