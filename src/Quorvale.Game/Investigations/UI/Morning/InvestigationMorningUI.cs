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

        // TODO(gangs): for each gang in turn that IsActive and has a member who CanBeInterrogated, or CanBeTortured while TortureUnlocked: yield return Wait.ForCallback(done => the gang screen on it).

        // TODO(gangs): with an active assault: show a MapTopPanelLayout.Build() on the level's canvas, and yield return Wait.ForCallback(done => the planning screen); the panel hides once there is no active assault.

        GameLevelManager.LoadMusicRoom();
    }
}
