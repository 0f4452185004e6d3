/*
 * Takes the player from the wall of sleeves to the map. OnCoverSelected opens the browser, which
 * hands the chosen index to Play; the turntable runs, then its callback starts the music and calls
 * GoToMap. The button reaches GoToMap directly, without a record. Both flags are only ever set
 * here, so a room that has begun to end stays busy.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Rooms;

/// <summary>Henrik's records on the wall. The one that the chief puts on is the music of the shift.</summary>
public sealed class VinylRoom : PriorityFocusGroup
{
    private const float ButtonFadeSpeed = 4;

    private bool playingVinyl;
    private bool goingToMap;

    public override UIElementPriority Priority => UIElementPriority.Map;

    /// <summary>One sleeve for each record, in the table's order.</summary>
    public IReadOnlyList<Button> Covers { get; internal set; } = [];

    public Button GoToMapButton { get; internal set; } = null!;
    public VinylRoomCursor Cursor { get; } = new();

    internal Widget CoversGroup { get; set; } = null!;
    internal VinylPlayer Player { get; } = new();

    private bool IsBusy => goingToMap || playingVinyl || VinylCoverWindow.AnyIsOpen;

    public void OnCoverSelected(int index)
    {
        if (!IsBusy)
            VinylCoverWindow.Instance.Show(index, Play);
    }

    public void GoToMap()
    {
        // Does not ask IsBusy, because Play's callback arrives here with playingVinyl still true
        // and would be turned away.
        if (goingToMap || LevelLoading.IsUnderway)
            return;

        goingToMap = true;
        GiveUpFocus();
        // The stage ends only when the screen is dark. The cursor that Play faded out is brought
        // back first.
        ScreenFade.FadeOut(() =>
        {
            CustomCursor.FadeIn();
            TheDay.Stages.MusicRoomDone();
        });
    }

    protected override void OnEnable() => WindowManager.OnFocusGroupOpened(this);

    protected override void OnUpdate()
    {
        // At 4 per second, a whole fade takes a quarter of a second.
        GoToMapButton.Alpha = Scalar.MoveTowards(GoToMapButton.Alpha, IsBusy ? 0 : 1, ButtonFadeSpeed * Time.Delta);

        // Keys step from sleeve to sleeve; a gamepad has the free cursor instead.
        Require<UINavigation>().IsDisabled = InputManager.UsingGamepad;
    }

    private void Play(int index)
    {
        var record = VinylDatabase.Instance.Items[index];
        playingVinyl = true;
        GoToMapButton.Interactable = false;
        GiveUpFocus();
        CustomCursor.FadeOut();
        Player.Vinyl.Color = record.Color;
        Player.StartPlaying(() =>
        {
            MusicManager.Instance.Play(record.Id);
            GoToMap();
        });
    }

    /// <summary>
    /// Runs twice when a record is played, from Play and again from GoToMap, so whatever is added
    /// here must bear repeating.
    /// </summary>
    private void GiveUpFocus()
    {
        WindowManager.OnFocusGroupClosed(this);
        CoversGroup.Interactable = false;
    }
}
