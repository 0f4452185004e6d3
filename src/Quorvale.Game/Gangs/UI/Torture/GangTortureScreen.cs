/*
 * Runs a session with one prisoner, from the opening fade to the return to the gang's board. Show
 * prepares the member, bars and location before Open, because OnOpen starts Begin, which reads
 * them. Begin and Apply both end in TakeStock, which either closes the session on a death or a
 * confession or sets WaitingForAction, letting the next option be used. A used option comes back
 * from its button through OnTortureUsed, which starts Apply.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.UI;

/// <summary>What is done out of sight of the station. It ends in a confession, a death, or when the chief has had enough.</summary>
public sealed class GangTortureScreen : BaseWindowSingleton<GangTortureScreen>
{
    /// <summary>
    /// The names of the animator's switch and cues. The layout defines them under these names, and
    /// the routines here set them off.
    /// </summary>
    internal const string StatsVisible = nameof(StatsVisible);
    internal const string Shock = nameof(Shock);
    internal const string Shake = nameof(Shake);

    private const float MusicFadeSeconds = 1;
    private const float Beat = 1;
    /// <summary>
    /// The bars follow this long after the shake begins, so they move while it is still going on.
    /// </summary>
    private const float SecondsUntilBarsMove = 0.4f;

    /// <summary>
    /// Kept for the select window, which is told where the session now is, and for the death
    /// message, whose key is made from it.
    /// </summary>
    private GangTortureLocations currentLocation;
    private Action? closeCallback;
    private AudioSource? backgroundSound;

    public GangMember Member { get; private set; } = null!;
    public GangTortureLocation Place { get; } = new();
    public GangTortureCursor Cursor { get; } = new();
    public Button StopTortureButton { get; internal set; } = null!;
    public Button ChangePlaceButton { get; internal set; } = null!;
    public Button DossierButton { get; internal set; } = null!;

    public bool WaitingForAction
    {
        get;
        private set
        {
            // The one gate for input: it turns the bench and the two ways out on and off together.
            // The dossier button is left alone, so it can be read at any time.
            field = value;
            if (value)
                Place.EnableOptions();
            else
                Place.DisableOptions();
            EnableButtons(value);
        }
    }

    internal TortureStats Stats { get; } = new();
    internal AudioSource SoundOutput { get; } = new() { Output = AudioManager.UIChannel };

    /// <param name="disableButtons">Takes away the ways out: there is no stopping, and no other place.</param>
    public void Show(
        GangMember member,
        GangTortureLocations location,
        bool disableButtons = false,
        Action? onClosed = null
    )
    {
        (Member, closeCallback, WaitingForAction) = (member, onClosed, false);
        DossierButton.Active = member.DossierBought;
        // Hidden altogether, not just disabled, so WaitingForAction cannot bring them back.
        StopTortureButton.Active = ChangePlaceButton.Active = !disableButtons;
        Stats.Initialize(member);
        LoadLocation(location);
        Open();
        // The window is reused, so the switch may still be on from the last session. Begin turns
        // it on only after its first wait, so this does not undo it.
        Animator.SetBool(StatsVisible, false);
    }

    /// <summary>
    /// Leaving by choice counts as a failure. Any answer but yes changes nothing.
    /// </summary>
    public void StopTorture() =>
        ConfirmationWindow.Instance.Show(
            Texts.Get("StopTorture"),
            Texts.Get("StopTortureConfirmationMessage"),
            yes =>
            {
                if (yes)
                    ReturnToBoard(success: false);
            }
        );

    /// <summary>
    /// DossierBought is read only in Show, so the last callback lets the select window bring up the
    /// dossier button in mid-session.
    /// </summary>
    public void ChangeLocation() =>
        TortureSelectLocationWindow.Instance.Show(Member, currentLocation, MoveTo, () => DossierButton.Active = true);

    public void OpenDossier() => GangInterrogationDossier.Instance.Show(Member);

    /// <summary>The ways out, which the dead do not need.</summary>
    public void EnableButtons(bool enable) =>
        StopTortureButton.Interactable = ChangePlaceButton.Interactable = enable && Member.Health > 0;

    /// <summary>What the chosen option is handed, to be done with it.</summary>
    public void OnTortureUsed(TortureOption option) => StartRoutine(Apply(option));

    public void UseTorture(TortureOption option) => Member.Suffer(option.Data);

    protected override void OnOpen()
    {
        MusicManager.Instance.PauseMusic(MusicFadeSeconds);
        backgroundSound = SoundEffectManager.PlaySound("Tortures_Background", randomize: false);
        backgroundSound.Loop = true;
        StartRoutine(Begin());
    }

    /// <summary>
    /// Undoes what OnOpen did, then runs the caller's callback, so these steps apply however the
    /// window comes to be closed.
    /// </summary>
    protected override void OnClose()
    {
        SoundEffectManager.FadeOut(backgroundSound);
        backgroundSound = null;
        MusicManager.Instance.ResumeMusic(MusicFadeSeconds);
        Callback.RunOnce(ref closeCallback);
    }

    private void LoadLocation(GangTortureLocations location) =>
        Place.Show(currentLocation = location, Member, OnTortureUsed);

    /// <summary>
    /// Input stays off for the whole fade, and the new place is loaded while the screen is dark. It
    /// is turned on again only when the new buttons are there.
    /// </summary>
    private void MoveTo(GangTortureLocations location)
    {
        WaitingForAction = false;
        ScreenFade.FadeOut(() =>
        {
            LoadLocation(location);
            ScreenFade.FadeIn();
            WaitingForAction = true;
        });
    }

    private IEnumerable<Wait> Begin()
    {
        ScreenFade.FadeIn();
        yield return Wait.Seconds(Beat / 2);
        Animator.SetBool(StatsVisible, true);
        yield return Wait.Seconds(Beat / 2);
        // Taken before any option is used, so a prisoner who is already dead or has already
        // confessed ends the session at once.
        yield return Wait.For(TakeStock());
    }

    /// <summary>
    /// The sound and the dark come first and the scream after one second. The harm is done after
    /// two, when the shock cue, also two seconds long, has run out.
    /// </summary>
    private IEnumerable<Wait> Apply(TortureOption option)
    {
        WaitingForAction = false;
        Animator.SetTrigger(Shock);
        SoundOutput.PlayOneShot(option.Sound);
        VibrationManager.PlayVibration(VibrationTypes.HighFrequency);
        yield return Wait.Seconds(Beat);
        SoundEffectManager.PlaySound(
            Member.Gender == GenderTypes.Female ? "Tortures_FemaleScreaming" : "Tortures_MaleScreaming"
        );
        yield return Wait.Seconds(Beat);

        UseTorture(option);
        Animator.SetTrigger(Shake);
        yield return Wait.Seconds(SecondsUntilBarsMove);
        Stats.Follow(Member);
        yield return Wait.Seconds(2 * Beat);
        // Another window, such as the dossier, may be open by now, so the routine waits for focus
        // as well as for the sound to end.
        yield return Wait.Until(() => HasFocus && !SoundOutput.IsPlaying);

        // The dead have no retort.
        if (option is { Reply: not "", ReplyShown: false } && !Member.IsDead)
        {
            // Marked before the message is shown, so each option object gives its reply only once.
            option.ReplyShown = true;
            yield return Hear(option.Reply, Member.PortraitWillUp);
        }
        yield return Wait.For(TakeStock());
    }

    private IEnumerable<Wait> TakeStock()
    {
        // Death is checked first: if one use both kills and brings a confession, the session ends
        // as a death, without success.
        if (Member.IsDead)
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.ForCallback(ReportDeath);
            ReturnToBoard(success: false);
        }
        else if (Member.TortureSucessful)
        {
            // Fake members have a confession of their own: a GangId that prints as 3 gives the key
            // 3_TortureConfessionMessage.
            var prefix = Member.IsFakeGangMember ? Member.GangId + "_" : "";
            yield return Hear(Texts.Get(prefix + "TortureConfessionMessage"), Member.PortraitTortured);
            ReturnToBoard(success: true);
        }
        else
        {
            WaitingForAction = true;
        }
    }

    private Wait Hear(string words, Picture portrait) =>
        Wait.ForCallback(done => TortureMessageWindow.Instance.Show(Member, words, portrait, done));

    /// <summary>
    /// The message key ends in the location's own name, so each location needs a text to match.
    /// </summary>
    private void ReportDeath(Action done) =>
        SimpleMessageWindow.Instance.Show(
            Texts.Get("TortureDeadTitle"),
            subtitle: "",
            Texts.Get($"TortureDeadMessage{currentLocation}"),
            done
        );

    /// <summary>
    /// Input goes off first, so nothing can be used during the fade. The board is shown only after
    /// this window has closed, and only if the member has a gang; the fade in comes either way.
    /// </summary>
    private void ReturnToBoard(bool success)
    {
        WaitingForAction = false;
        ScreenFade.FadeOut(() =>
            Close(() =>
            {
                if (Member.Gang is { } gang)
                    GangScreen.Instance.Show(gang, null, success);
                ScreenFade.FadeIn();
            })
        );
    }
}
