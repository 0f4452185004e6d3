/*
 * Plays a screenplay's pictures and sound against Clock, which runs from zero to the screenplay's
 * length. Play starts a routine that, frame by frame, runs an action if one is due, moves the
 * clock and sound on, and waits while paused. Frame actions and page turns go to the current page,
 * the others to the base class. Skipping does not jump: it sets nextSkipTime and raises Time.Scale
 * until the clock gets there. That scale is shared with everything else, so stopping, ending and
 * being destroyed in mid-skip restore it.
 */
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Story.Comics;

/// <summary>An illustrated scene as it plays: its pages and its sound, on a clock of its own.</summary>
internal sealed class StorySceneObject : StoryTimeline
{
    private const float SoundFadeOutDuration = 1;
    private const float SkipLineSpeed = 30;
    private const int PicturesAhead = 2;

    private readonly StoryScenePage[] pages;
    private readonly (Take Take, Vector2 Size)[] takes;
    private readonly Soundtrack sound;
    private readonly float length;
    private int pageIndex;
    private float nextSkipTime;
    private bool isPaused = true;
    private bool isStopped;

    public StorySceneObject(Screenplay screenplay)
        : base(screenplay)
    {
        (Anchor, length) = (Anchor.Fill, screenplay.Length);
        pages = [.. screenplay.Pages.Select(page => Add(new StoryScenePage(page)))];
        takes =
        [
            .. from page in screenplay.Pages
            from slot in page.Slots
            from take in slot.Takes
            orderby take.Time
            select (take, slot.Shape.Size),
        ];
        sound = Add(new Soundtrack(screenplay.Sounds));
    }

    public float Clock { get; private set; }

    /// <summary>
    /// Derived from the clock, so a skip ends by itself on arrival, or at once when nextSkipTime is
    /// zeroed.
    /// </summary>
    private bool IsSkippingLine => nextSkipTime > Clock;

    public void Play()
    {
        isPaused = false;
        StartRoutine(PlayToTheEnd());
    }

    public void Pause() => SetPaused(true, sound.Pause);

    public void Resume() => SetPaused(false, sound.Resume);

    public void Stop()
    {
        if (isStopped)
            return;

        (isStopped, nextSkipTime) = (true, 0);
        // The skip is cancelled first, because the playing routine may run on during the fade and
        // UpdateTime would set the skip's speed again.
        RestoreSpeed();
        StartRoutine(FadeOut());
    }

    /// <summary>Hurries on to the next line, through whatever lies between.</summary>
    public void SkipLine()
    {
        // Without a later line the target is the end. The minimum also covers a line timed past
        // the end, which the clock could not reach.
        if (!isPaused && !isStopped && HasActionsLeft && !IsSkippingLine)
            nextSkipTime = Math.Min(
                length,
                Actions.Skip(ActionIndex + 1).FirstOrDefault(action => action.IsText)?.Time ?? length
            );
    }

    protected override void Paint(Painter painter)
    {
        // The takes are sorted by time across pages, so skipping those already past leaves the
        // next two at the front.
        foreach (var (take, size) in takes.SkipWhile(next => next.Take.Time < Clock).Take(PicturesAhead))
            take.Picture.Expect(painter, size);
    }

    protected override void OnDestroy()
    {
        if (IsSkippingLine)
            RestoreSpeed();
    }

    protected override void Run(StorySceneAction action)
    {
        // A page turn hides the current page and moves the index on, so later frame actions go to
        // the page after it. The script needs a page for each frame that follows a turn.
        if (action.Action == StorySceneActions.NextFrame)
            pages[pageIndex].ShowNextFrame(action, GetFrameAnimationDuration(action));
        else if (action.Action == StorySceneActions.NextPage)
            pages[pageIndex++].Hide(action);
        else
            base.Run(action);
    }

    private void SetPaused(bool paused, Action tellSound)
    {
        if (isStopped)
            return;

        (isPaused, Time.Scale) = (paused, paused ? 0 : 1);
        tellSound();
    }

    private IEnumerable<Wait> PlayToTheEnd()
    {
        // With no actions left, time alone keeps a scene without pages going; otherwise the last
        // page must still have an active slot, so a scene can finish before its length.
        while (HasActionsLeft || (Clock < length && pages is [] or [.., { HasActiveFrame: true }]))
        {
            // Whatever is timed after the end runs at the end.
            if (HasActionsLeft)
                RunNextIfDue(Clock < length ? Clock : float.PositiveInfinity);
            UpdateTime();
            yield return Wait.Frame;
            yield return Wait.While(() => isPaused);
        }

        nextSkipTime = 0;
        RestoreSpeed();
        IsFinished = true;
    }

    private void UpdateTime()
    {
        var wasSkipping = IsSkippingLine;
        // The cap stops a hurried frame from overshooting the line: at thirty times speed, a
        // sixtieth of a second covers half a second.
        Clock = Math.Min(Clock + Time.Delta, wasSkipping ? nextSkipTime : length);
        // Uses the state from before the clock moved, so that the frame that reaches the target
        // sets the speed back to 1. Outside a skip the scale is left alone.
        if (wasSkipping)
            Time.Scale = IsSkippingLine ? SkipLineSpeed : 1;
        sound.PlayUpTo(Clock);
    }

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.Tween(SoundFadeOutDuration, t => sound.Volume = 1 - t);
        sound.Stop();
        IsFinished = true;
    }

    /// <summary>Frames that fade into one another in a slot share one move of the camera.</summary>
    private float GetFrameAnimationDuration(StorySceneAction frame)
    {
        // Looks back to the start of the run, then ahead to its end. With a slide at 2 seconds, a
        // fade at 5 and a slide at 9 in one slot, the first two both get 9 - 2 = 7.
        var start = EndOfRun(frame, Actions.Take(ActionIndex + 1).Reverse(), includePageTurn: false);
        return EndOfRun(frame, Actions.Skip(ActionIndex + 1), includePageTurn: true) - start;
    }

    private static float EndOfRun(StorySceneAction frame, IEnumerable<StorySceneAction> onwards, bool includePageTurn)
    {
        var time = frame.Time;
        foreach (var action in onwards)
        {
            // Ahead, a page turn closes the run at its own time. Looking back, it belongs to the
            // previous page, so the time found so far stands.
            if (action.Action == StorySceneActions.NextPage)
                return includePageTurn ? action.Time : time;
            if (action.Action != StorySceneActions.NextFrame || action.Frame != frame.Frame)
                continue;

            time = action.Time;
            if (action.EntryAnimation != StoryFrameEntryAnimations.Fade)
                break;
        }
        // A lone frame with nothing after it gets its own time back, which makes its duration 0
        // and its Progress 1 from the start.
        return time;
    }
}
