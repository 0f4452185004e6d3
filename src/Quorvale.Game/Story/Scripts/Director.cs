/*
 * Turns the steps of a screenplay, given in story order, into a timed Screenplay. Speech, pauses
 * and pictures each push the clock forward, and whatever is added takes the clock's present time.
 * Pictures wait as drafts until TurnPage, since a frame's shape depends on how many share the
 * page. Wrap closes the last page and must come last. In a film each new picture has a page to
 * itself, and no frame or page-turn actions are written.
 */
using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Story.Comics;
using static Quorvale.Game.Story.Scripts.StoryFrameAnimationTypes;

namespace Quorvale.Game.Story.Scripts;

/// <summary>Decides all that a screenplay leaves unsaid: when things happen, where frames go, and how they move.</summary>
internal sealed class Director(string id, string file, bool isFilm)
{
    private const float GlanceSeconds = 1.3f;
    private const float LettersPerSecond = 18;
    private const float PictureLead = StoryTimeline.TextLead + 0.1f;
    private const float SilentPictureSeconds = 1.8f;
    private const float PageTurnSeconds = 0.35f;
    private const float TailSeconds = 1.2f;

    private static readonly CameraMove Intent = new(ZoomIn, 0.3f);
    private static readonly CameraMove[] Drifts =
    [
        new(ZoomIn, 0.25f),
        new(PanRight, 0.3f),
        new(ZoomOut, 0.25f),
        new(PanLeft, 0.3f),
    ];

    private readonly List<StorySceneAction> actions = [];
    private readonly List<ScriptPage> pages = [];
    private readonly List<SoundCue> sounds = [];
    private readonly List<Draft> drafts = [];
    private Draft? latest;
    private float now;
    private bool isTextShown;
    /// <summary>
    /// True from the moment a picture is put up until speech, a pause or LetPictureBeSeen has given
    /// it time.
    /// </summary>
    private bool isPictureUnseen;

    /// <summary>
    /// Overwrites the action's own time with the clock.
    /// </summary>
    public void Add(StorySceneAction action) => actions.Add(action with { Time = now });

    public void Play(SoundKind kind, string? name) => sounds.Add(new SoundCue(now, kind, name));

    public void Say(StorySceneCharacters speaker, string text)
    {
        Add(new(now, StorySceneActions.Text) { Speaker = speaker, Text = text });
        // 36 letters take 1.3 + 36 / 18 = 3.3 seconds; 36 full-width characters count as 90 and
        // take 6.3.
        now += GlanceSeconds + ReadingLength(text) / LettersPerSecond;
        (isTextShown, isPictureUnseen) = (true, false);
    }

    public void Hold(float seconds)
    {
        HideText();
        now += seconds;
        isPictureUnseen = false;
    }

    public void Show(
        string recipe,
        bool isLarge,
        CameraMove? camera,
        bool isCovered = false,
        StorySceneCharacters? sitter = null
    )
    {
        if (isFilm || drafts.Count == PageLayout.MostSlots)
            TurnPage();
        // Counting pages and drafts together varies the move from frame to frame: one page and two
        // drafts give index 3, a pan to the left. Small frames get Intent instead, and a camera
        // from the script overrides both.
        var drift = Drifts[(pages.Count + drafts.Count) % Drifts.Length];
        drafts.Add(new Draft(isLarge, camera ?? (isLarge ? drift : Intent), sitter));
        Put(drafts[^1], recipe, isCovered);
    }

    /// <summary>
    /// Adds a take to the latest frame. TurnPage forgets that frame, so a dissolve straight after a
    /// turn throws.
    /// </summary>
    public void Dissolve(string recipe, bool isCovered) =>
        Put(latest ?? throw new RecipeException("+", "follows no picture"), recipe, isCovered);

    /// <summary>Whoever already has a frame on the page changes expression in it.</summary>
    public void CloseUp(StorySceneCharacters speaker, string recipe)
    {
        if (drafts.Find(draft => draft.Sitter == speaker) is { } own)
            Put(own, recipe);
        else
            Show(recipe, isLarge: false, null, sitter: speaker);
    }

    public void TurnPage()
    {
        // Lets Wrap turn the page safely when the script has just done so.
        if (drafts.Count == 0)
            return;

        LetPictureBeSeen();
        // Arrange is given the number of pages before this one is added.
        var shapes = isFilm
            ? [PageLayout.WholeScreen]
            : PageLayout.Arrange(drafts.ConvertAll(draft => draft.IsLarge), pages.Count);
        pages.Add(new ScriptPage([.. drafts.Zip(shapes, Print)], now));
        drafts.Clear();
        latest = null;
        if (isFilm)
            return;

        // The text goes before the page does. Both actions get the same time, and the stable sort
        // in Wrap keeps them in this order.
        HideText();
        AddFrames(pages[^1]);
        Add(new(now, StorySceneActions.NextPage) { EntryAnimation = StoryFrameEntryAnimations.Horizontal });
        now += PageTurnSeconds;
    }

    public Screenplay Wrap()
    {
        TurnPage();
        HideText();
        // The last page fades out instead of sliding. A film has no page turns, so nothing is
        // found.
        var lastTurn = actions.FindLastIndex(action => action.Action == StorySceneActions.NextPage);
        if (lastTurn >= 0)
            actions[lastTurn] = actions[lastTurn] with { EntryAnimation = StoryFrameEntryAnimations.Fade };
        // Sorting is needed because AddFrames writes a page's frames only at its end, after speech
        // that comes later than they do.
        return new Screenplay(
            id,
            file,
            isFilm,
            now + TailSeconds,
            [.. actions.OrderBy(action => action.Time)],
            pages,
            sounds
        );
    }

    private void Put(Draft draft, string recipe, bool isCovered = false)
    {
        // A picture that nobody has spoken over gets its 1.8 seconds before the next one replaces
        // or joins it.
        LetPictureBeSeen();
        draft.Takes.Add((now, recipe, isCovered));
        now += PictureLead;
        (latest, isPictureUnseen) = (draft, true);
    }

    private void LetPictureBeSeen()
    {
        if (!isPictureUnseen)
            return;

        now += SilentPictureSeconds;
        isPictureUnseen = false;
    }

    private void HideText()
    {
        if (isTextShown)
            Add(new(now, StorySceneActions.HideText));
        isTextShown = false;
    }

    /// <summary>
    /// Pictures are made only here, because their size comes from the shape.
    /// </summary>
    private ScriptSlot Print(Draft draft, StorySceneMask shape) =>
        new(
            shape,
            draft.Camera,
            draft.Takes.ConvertAll(take => new Take(
                take.Time,
                new MovingPicture(id, take.Recipe, shape.Size),
                take.IsCovered
            ))
        );

    /// <summary>
    /// Expects the page to be in the list already: a count of 1 marks the first page, whose first
    /// frame fades in. Later takes in any frame fade too; other frames enter sideways if their
    /// shape is on top, and vertically if not.
    /// </summary>
    private void AddFrames(ScriptPage page) =>
        actions.AddRange(
            from slot in page.Slots.Index()
            from take in slot.Item.Takes.Index()
            select new StorySceneAction(take.Item.Time, StorySceneActions.NextFrame)
            {
                Frame = slot.Index,
                Camera = slot.Item.Camera,
                EntryAnimation =
                    take.Index > 0 || (pages.Count == 1 && slot.Index == 0) ? StoryFrameEntryAnimations.Fade
                    : slot.Item.Shape.IsOnTop ? StoryFrameEntryAnimations.Horizontal
                    : StoryFrameEntryAnimations.Vertical,
            }
        );

    // An ideograph, a kana or a Korean syllable says as much as two or three letters of an alphabet.
    private static float ReadingLength(string text) => text.Sum(letter => LineBreaking.IsFullWidth(letter) ? 2.5f : 1);

    /// <summary>
    /// A frame whose shape is still open. Its first take brings it in, and each later one changes
    /// the picture within it.
    /// </summary>
    private sealed record Draft(bool IsLarge, CameraMove Camera, StorySceneCharacters? Sitter)
    {
        public List<(float Time, string Recipe, bool IsCovered)> Takes { get; } = [];
    }
}
