/*
 * Builds the scenes for the two kinds of story player, one for comics and one for films. Each
 * template makes the player first, hands it the widgets it will drive, and wraps it all in a
 * StoryCanvas with the pause button as a component.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Story.Comics;

namespace Quorvale.Game.Story;

internal static class StoryPlayerLayouts
{
    /// <summary>Subtitles hang from the foot of the page, so that a second line moves nothing.</summary>
    private const float SubtitleTop = PageLayout.LayoutTop + PageLayout.LayoutHeight + Space.Gap;

    [Template(nameof(StorySceneObjectPlayer))]
    public static SceneObject Comic()
    {
        var player = new StorySceneObjectPlayer();
        player.SkipButton = new SkipButton(player, "StoryNextLine") { OnSkip = player.Skip, OnTap = player.SkipLine };
        player.LeftSubtitle = new StorySceneSubtitle(TextAlign.Left)
        {
            Anchor = Anchor.TopLeft,
            Margin = new Edges(PageLayout.LayoutLeft, SubtitleTop),
        };
        // Starts inactive because a subtitle claims the shared instance when it is enabled, and
        // timelines speak to that one only. The player picks the box for its scene before playing.
        player.CenterSubtitle = new StorySceneSubtitle(TextAlign.Center) { Active = false };
        return new StoryCanvas(player)
        {
            Components = [player.PauseButton],
            Children =
            [
                player.StoryRoot = new Widget { FixedSize = Canvas.ReferenceSize, Clip = true },
                Screen(player.LeftSubtitle, player.CenterSubtitle, player.SkipButton),
            ],
        };
    }

    [Template(nameof(StorySceneVideoPlayer))]
    public static SceneObject Film()
    {
        var player = new StorySceneVideoPlayer();
        player.SkipButton = new SkipButton(player, "StoryPlaysByItself")
        {
            OnSkip = player.Skip,
            Anchor = Anchor.TopLeft,
        };
        // The player keeps no reference to this box: it registers itself when enabled, and lines
        // reach it through the static ShowText.
        var subtitle = new StorySceneSubtitle(TextAlign.Center) { Anchor = Anchor.Bottom, Margin = Space.Gap };
        return new StoryCanvas(player)
        {
            Components = [player.VideoPlayer, player.PauseButton],
            Children = [player.VideoImage, Screen(subtitle, player.SkipButton)],
        };
    }

    /// <summary>The 16:9 middle of a window of any shape.</summary>
    private static Widget Screen(params SceneObject[] children) =>
        new() { FixedSize = Canvas.ReferenceSize, Children = children };
}
