using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Story.Comics;

namespace Quorvale.Game.Story.Scripts;

/// <summary>A scene or a film, read and timed. It is shared by every world.</summary>
/// <param name="Actions">Sorted by time.</param>
/// <param name="Pages">Each of a film's is one take that fills the screen.</param>
internal sealed record Screenplay(
    string Id,
    string File,
    bool IsFilm,
    float Length,
    IReadOnlyList<StorySceneAction> Actions,
    IReadOnlyList<ScriptPage> Pages,
    IReadOnlyList<SoundCue> Sounds
)
{
    public IEnumerable<(string TextId, StorySceneAction Line)> Lines =>
        Actions.Where(action => action.IsText).Select((line, index) => (TextId(index + 1), line));

    public IEnumerable<Take> Takes => Pages.SelectMany(page => page.Slots).SelectMany(slot => slot.Takes);

    /// <summary>The words written in its pictures, on papers, tickets and drawings, which a translation translates.</summary>
    public IEnumerable<string> Signs =>
        from take in Takes
        from clause in RecipeFile.SplitClauses(take.Picture.Recipe)
        from word in clause
        select word.AsQuote() into words
        where words is { Length: > 0 }
        select words.Replace('|', ' ');

    public string TextId(int number) => FormattableString.Invariant($"{Id}_{number:0000}");

    /// <summary>Whether an id is of the form that <see cref="TextId"/> gives.</summary>
    public static bool IsTextId(string id) =>
        id.LastIndexOf('_') is >= 0 and var mark
        && id.Length - mark > 4
        && !id.AsSpan(mark + 1).ContainsAnyExceptInRange('0', '9');

    /// <summary>Plays it on the player that it is written for.</summary>
    public void Show(Action? callback = null)
    {
        if (IsFilm)
            StorySceneVideoPlayer.Show(Id, callback);
        else
            StorySceneObjectPlayer.Show(Id, callback);
    }
}

internal sealed record ScriptPage(IReadOnlyList<ScriptSlot> Slots, float End);

/// <summary>A place on a page, and the pictures that take turns in it under one move of the camera.</summary>
internal sealed record ScriptSlot(StorySceneMask Shape, CameraMove Camera, IReadOnlyList<Take> Takes);

/// <param name="IsCovered">A build that censors covers it.</param>
internal sealed record Take(float Time, MovingPicture Picture, bool IsCovered = false);

internal enum SoundKind
{
    Sound,
    Music,
    Ambience,
}

/// <param name="Name">None ends a bed.</param>
internal sealed record SoundCue(float Time, SoundKind Kind, string? Name)
{
    public bool IsBed => Kind != SoundKind.Sound;

    public AssetCategory Category => Kind == SoundKind.Music ? AssetCategory.Music : AssetCategory.Sounds;
}
