/*
 * Runs the old map level from its white opening to the closing scenes. OnStart begins Opening,
 * which brings in the call; clicking that opens the dispatch form, and OnUpdate waits until the
 * form has been sent and no window is open before it starts Drive. Drive fills the route and, at
 * the bridge, starts Flood, which follows the sound, fades to white, plays the scenes and reports
 * the stage done. The layout must set Call, Dispatch, CardList and both lists before the first
 * update.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.OldMap;

/// <summary>The ninth of April 1961, lived again: one call, and whoever the chief sends, it ends the same way.</summary>
public sealed class OldMapManager : Component
{
    private const float RouteDuration = 6;
    private const float FadeDuration = 1;
    private const float CalmSeconds = 3;
    /// <summary>
    /// The share of the route at which the flood begins. It has to agree with where the bridge lies
    /// along VillageMap.MillRoad, so reshaping the road may mean changing it.
    /// </summary>
    private const float FillAtTheBridge = 0.8f;

    private static readonly Vector2 CursorSize = new(50, 71);
    private static readonly float[] Jolts =
    [
        0.2f,
        0.4f,
        0.6f,
        2.01f,
        2.25f,
        2.4f,
        2.55f,
        2.7f,
        2.88f,
        4.45f,
        4,
        75,
        5.07f,
    ];

    /// <summary>
    /// Goes true with the drive and is not set back, which keeps OnUpdate from starting another
    /// Drive on the next frame.
    /// </summary>
    private bool movingOnRoute;

    public OldMapCall Call { get; internal set; } = null!;
    public OldDispatchWindow Dispatch { get; internal set; } = null!;
    public OldMapCardList CardList { get; internal set; } = null!;

    internal OldMapItemList CallList { get; set; } = null!;
    internal OldMapItemList MessageList { get; set; } = null!;
    internal MillRoute Route { get; } = new();
    internal Box WhiteFade { get; } = new(Color.White) { Anchor = Anchor.Fill };
    internal AudioSource Water { get; } = new() { Output = AudioManager.FXChannel };

    /// <summary>
    /// With a clip of 10 seconds this turns true at 9. A missing clip or a finished sound counts as
    /// well, so Flood does not wait on a sound that is not playing.
    /// </summary>
    private bool IsInLastSecond =>
        Water.Clip is not { } clip || Water.IsFinished || Water.Position >= clip.Length - FadeDuration;

    public void OnCallItemClick()
    {
        if (!Dispatch.IsOpen)
            Dispatch.Open();
    }

    protected override void OnCreate()
    {
        Singleton<OldMapManager>.Instance = this;
        TheDay.Game.SetUpFirstDayIfNone();
    }

    protected override void OnStart() => StartRoutine(Opening());

    protected override void OnUpdate()
    {
        // Stands before the early return, so focus is still routed during the drive.
        RouteFocus();
        if (movingOnRoute || !Dispatch.Sent || WindowManager.AnyWindowOpen)
            return;

        movingOnRoute = true;
        StartRoutine(Drive());
    }

    // The pause menu can lead out of the level at any moment.
    protected override void OnDestroy() => CustomCursor.ResetCursorImage();

    private IEnumerable<Wait> Opening()
    {
        ScreenFade.FadeIn();
        CustomCursor.FadeOut();
        yield return Wait.Seconds(0.5f);
        PresenceManager.UpdatePresence();
        yield return Wait.Tween(FadeDuration, t => Animations.Fade(WhiteFade)(1 - t));

        var nib = AssetCategory.UI.LoadPicture("cursors/nib");
        CustomCursor.SetCursorImage(nib, nib, CursorSize);
        CustomCursor.FadeIn();
        // The waits add up to 0.5 + 1 + 3, so the call comes in about 4.5 seconds after the start.
        yield return Wait.Seconds(CalmSeconds);

        Call.Enter();
        SoundEffectManager.PlaySound("OldMapCall", isUI: false);
        SoundEffectManager.PlaySound("PoliceRadioEffect Long", isUI: false);
    }

    /// <summary>Keys and gamepads are on the cards, and on a list for as long as its button is held.</summary>
    private void RouteFocus()
    {
        // The "or" belongs to the pattern: the top window may be absent or be the dispatch form,
        // and the first two conditions apply in both cases.
        var isFree =
            InputManager.IsNavigating
            && !OverLevelsPanel.IsAnyOut
            && WindowManager.TopMostWindow is null or OldDispatchWindow;
        var reachesLists = isFree && !Dispatch.CompletelyOpen;
        CallList.IsActive = reachesLists && InputManager.GetButton(InputActions.Calls);
        // Calls wins when both buttons are held, and the cards are active only when neither list
        // is, so at most one of the three groups has the focus.
        MessageList.IsActive = reachesLists && !CallList.IsActive && InputManager.GetButton(InputActions.Messages);
        CardList.IsActive = isFree && !CallList.IsActive && !MessageList.IsActive;
    }

    private IEnumerable<Wait> Drive()
    {
        Call.Exit();
        SoundEffectManager.PlaySound("PoliceCar", isUI: false);
        // Covers 0 to 0.8 in 4.8 seconds; the second leg covers 0.8 to 1 in the remaining 1.2, so
        // the line moves at one speed throughout.
        yield return Wait.Tween(RouteDuration * FillAtTheBridge, t => ShowFill(t * FillAtTheBridge));
        StartRoutine(Flood());
        yield return Wait.Tween(
            RouteDuration * (1 - FillAtTheBridge),
            t => ShowFill(Scalar.Lerp(FillAtTheBridge, 1, t))
        );
    }

    private void ShowFill(float fill)
    {
        Route.Fill = fill;
        // Cards reads the row's children afresh on each call, so a card that is out of the row at
        // this moment keeps its old time.
        foreach (var card in CardList.Cards)
            card.TravelTime = fill;
    }

    // The sound outlasts the drive, so it has a routine of its own.
    private IEnumerable<Wait> Flood()
    {
        Water.Play();
        var vibration = new SoundVibration(Water, VibrationTypes.SmallHit, Jolts);
        while (!IsInLastSecond)
        {
            vibration.Update();
            yield return Wait.Frame;
        }

        CustomCursor.FadeOut();
        CustomCursor.ResetCursorImage();
        // Lasts as long as the stretch of sound left when the loop ends, so the white is complete
        // at about the moment the sound stops.
        yield return Wait.Tween(FadeDuration, Animations.Fade(WhiteFade));
        CustomCursor.FadeIn();
        yield return Wait.For(TheWater());
        TheDay.Stages.OldMapDone();
    }

    // The map leads to the water, where the spirits wait.
    private static IEnumerable<Wait> TheWater()
    {
        yield return Wait.ForCallback(done => StorySceneObjectPlayer.Show("S32-1", done));
        yield return Wait.ForCallback(SpiritsGame.Show);
        yield return Wait.ForCallback(done => StorySceneObjectPlayer.Show("S32-2", done));
        yield return Wait.ForCallback(done => StorySceneVideoPlayer.Show("S32-3", done));
    }
}
