/*
 * Shows one comic scene from its screenplay and waits for it to finish. StoryPlayer loads the
 * screenplay and then runs Play, which builds the scene behind the black screen, fades in and
 * starts it. Skipping and pausing act on the scene only while it is unfinished.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Comics;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.Story;

/// <summary>Plays an illustrated scene.</summary>
public sealed class StorySceneObjectPlayer : StoryPlayer<StorySceneObjectPlayer>
{
    private const string Epilogue = "SZ";

    internal StorySceneObject? Current { get; private set; }
    internal Widget StoryRoot { get; set; } = null!;
    internal StorySceneSubtitle LeftSubtitle { get; set; } = null!;
    internal StorySceneSubtitle CenterSubtitle { get; set; } = null!;

    /// <summary>
    /// Null before the scene is built and after it has finished, so input at those times falls
    /// through without effect.
    /// </summary>
    private StorySceneObject? Playing => Current is { IsFinished: false } ? Current : null;

    public override void Skip() => Playing?.Stop();

    public void SkipLine() => Playing?.SkipLine();

    public override void Pause()
    {
        base.Pause();
        if (Playing is not { } scene)
            return;
        scene.Pause();
        SkipButton.Disable();
    }

    public override void Resume()
    {
        base.Resume();
        if (Playing is not { } scene)
            return;
        scene.Resume();
        SkipButton.Enable();
    }

    protected override IEnumerable<Wait> Play()
    {
        // A missing screenplay and one meant for a film end the same way. The wait lasts until the
        // player answers the message, as done is passed on only from there.
        if (Screenplay is null or { IsFilm: true })
        {
            var message = Texts.Format("StoryNotFound", SceneId);
            yield return Wait.ForCallback(done =>
                ScreenFade.ShowFullScreenMessage(
                    message,
                    Texts.Get("Ok"),
                    "",
                    _ => ScreenFade.HideFullScreenMessage(done)
                )
            );
            yield break;
        }

        (LeftSubtitle.Active, CenterSubtitle.Active) = (SceneId != Epilogue, SceneId == Epilogue);
        Current = StoryRoot.Add(new StorySceneObject(Screenplay));
        yield return Wait.For(StorySceneRehearsal.Hold(Current, LeftSubtitle.Active ? LeftSubtitle : CenterSubtitle));
        ScreenFade.FadeIn();
        SkipButton.Enable();
        Current.Play();
        yield return Wait.Until(() => Current.IsFinished);
    }
}
