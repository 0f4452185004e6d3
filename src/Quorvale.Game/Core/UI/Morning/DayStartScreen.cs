/*
 * Opens a day on its picture and date, waits for the continue prompt, then runs the story as a
 * routine. OnStart either goes straight on with the prologue or fades in and lets the day
 * counter's callback enable the prompt. Continue then picks between game over, the prologue and
 * DayOrder's morning, which receives Ending to run. AfterColdOpen steers both choices and must be
 * set before the level loads.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Story;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Core.UI;

/// <summary>Begins the day, shows its date and plays its story. The prologue and the ending run from here too.</summary>
public sealed class DayStartScreen : PriorityFocusGroup
{
    private const float LetterMusicDelay = 4;
    private const float EndOfTheCredits = 0.99f;

    private AudioSource? letterMusic;

    /// <summary>Set before the level is loaded, to go on with the prologue instead of beginning a day.</summary>
    public static bool AfterColdOpen
    {
        get => World.Get<Arrival>().AfterColdOpen;
        set => World.Get<Arrival>().AfterColdOpen = value;
    }

    public override UIElementPriority Priority => UIElementPriority.Default;

    public bool CanContinue => Prompt.Active;

    internal Backdrop Backdrop { get; set; } = null!;
    internal DayCounter DayCounter { get; set; } = null!;
    internal ContinuePrompt Prompt { get; set; } = null!;

    private static GameState State => GameManager.State;

    protected override void OnCreate()
    {
        // Comes before the picture is chosen, so that PictureOf sees the day as Dawn leaves it.
        DayOrder.Dawn();
        Backdrop.Show(DayStartLevel.PictureOf(State.Day));
        CustomCursor.FadeOut();
        WindowManager.OnFocusGroupOpened(this);
    }

    protected override void OnRoutineFailed() => DayBreakdown.Tell();

    protected override void OnStart()
    {
        // The flag alone is not enough. Without progress in the day zero save the date is shown
        // first, and Continue then starts the prologue, because the flag is still set.
        if (AfterColdOpen && GameManager.GameSave.DayZero.HasProgress)
        {
            StartRoutine(Prologue());
            return;
        }

        ScreenFade.FadeIn();
        DayCounter.Show(() => Prompt.Active = true);
    }

    protected override void OnUpdate()
    {
        // IsHeld stays true for as long as the player holds on, so Continue switches the prompt
        // off at once; that makes CanContinue false and keeps it from running twice.
        if (CanContinue && HasFocus && ContinuePrompt.IsHeld)
            Continue();
    }

    protected override void OnDestroy()
    {
        WindowManager.OnFocusGroupClosed(this);
        // The flag outlives this screen, so it is cleared here too, or the next day would open as
        // a prologue.
        AfterColdOpen = false;
        StopLetterMusic();
    }

    /// <summary>
    /// The day is looked up when the cutscene callback runs: SGO1 on a day with a points screen,
    /// SGO2 on one without.
    /// </summary>
    private static void EndTheGame(string title, string description) =>
        GameOverWindow.Instance.Show(
            title,
            description,
            cutscene: open =>
                StorySceneObjectPlayer.Show(
                    !CampaignCalendar.HasPointsScreen(GameManager.State.Day) ? "SGO2" : "SGO1",
                    open
                )
        );

    private void Continue()
    {
        Prompt.Active = false;
        CustomCursor.FadeIn();
        // Despite the var, this pattern does not match null, so a null result means that nothing
        // was lost and the story goes on.
        if (DayOrder.LostOvernight() is var (title, description))
            EndTheGame(title, description);
        else
            ScreenFade.FadeOut(() => StartRoutine(AfterColdOpen ? Prologue() : DayOrder.Morning(Ending)));
    }

    private IEnumerable<Wait> Prologue()
    {
        var progress = GameManager.GameSave.DayZero;
        if (!progress.ReachedInterrogation)
        {
            yield return Wait.For(DayStory.NightOfTheAmbush());
            // Set before saving, so that the save contains it and a reload goes straight to the
            // interrogation.
            progress.ReachedInterrogation = true;
            yield return Wait.ForCallback(saved => GameLevelManager.SaveGame(dayZeroSave: true, callback: saved));
        }
        yield return Wait.For(DayStory.FirstInterrogation());

        var musicCue = this.InvokeAction(PlayLetterMusic, LetterMusicDelay);
        yield return Wait.For(DayStory.LetterToTheChildren());
        // Cancels the cue in case the letter was over before the four seconds were up; otherwise
        // the music would start after the letter. StopLetterMusic deals with music that is already
        // playing.
        musicCue.Stop();
        StopLetterMusic();

        yield return Wait.For(DayStory.FirstOrder());
        CampaignFlow.FirstOrdersGiven();
        AfterColdOpen = false;
    }

    private void PlayLetterMusic()
    {
        var clip = AssetCategory.Music.LoadSound("JacksLetter (Miroirs - II Oiseaux Tristes)");
        letterMusic = SoundEffectManager.PlaySound(clip, isUI: true, randomize: false);
        letterMusic.Output = MusicManager.Instance.MusicChannel;

        // Played to its end, the source would go back to the pool while it is still held here.
        letterMusic.Loop = true;
    }

    private void StopLetterMusic()
    {
        SoundEffectManager.FadeOut(letterMusic);
        // Dropping the reference keeps a later call, such as the one from OnDestroy, from fading
        // the same source again.
        letterMusic = null;
    }

    private IEnumerable<Wait> Ending()
    {
        yield return Wait.For(RollCredits());
        yield return Wait.For(DayStory.Epilogue());
        GameLevelManager.AbandonGame();
    }

    private IEnumerable<Wait> RollCredits()
    {
        var music = MusicManager.Instance;
        DayCounter.Active = false;
        Object.Add(new Dimmer());
        var credits = Object.Add(new Credits());
        credits.MoveToStart();
        music.StopMusic(0);
        music.Play("Credits (Careless Love)");
        // The loop below reads the position and state of this music, so it must not begin before
        // playback does.
        yield return Wait.Until(() => music.IsPlaying);

        ScreenFade.FadeIn();
        CustomCursor.FadeOut();
        for (var position = 0f; position <= EndOfTheCredits || music.IsPlaying; )
        {
            yield return Wait.Frame;
            // Keeps the credits from running backwards if the reported position drops when the
            // music ends: after 0.995, a reading of 0 still leaves 0.995, which lets the loop
            // finish.
            position = Math.Max(position, music.Position);
            credits.SetPosition(position);
        }
    }

    private sealed class Arrival
    {
        public bool AfterColdOpen;
    }
}
