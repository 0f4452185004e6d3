/*
 * Announces turns and verdicts on a tilted band, with a photograph above it for verdicts. The
 * public Show methods choose the sound, colour, icon and words, then hand them to the private
 * Show, which fills the widgets and starts Pass. Pass brings the band in, holds it, takes it out
 * and then calls the callback. A later call neither queues nor stops a running Pass, so callers
 * should wait for the callback before they show the next banner.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>
/// ShowDefeat treats each value but Generic as a blast, and PictureOf throws for a value it doesn't
/// list, so a new member needs a picture there.
/// </summary>
public enum TacticsDefeats
{
    Generic,
    ChurchBomb,
    WarehhouseBomb,
}

/// <summary>The band across the screen that announces a turn or the verdict. Its callback comes when it has gone.</summary>
public sealed class TacticsBanner : Widget
{
    private const float TurnSeconds = 0.7f;
    private const float VerdictSeconds = 3.2f;
    private const float Sweep = 260;
    private const float Tilt = 2;

    private readonly Label headline = new(TextStyles.Display) { Wrap = false };
    private readonly Label caption = new(TextStyles.Heading) { Wrap = false };
    private readonly Icon icon = new(size: 84);
    private readonly Photograph photograph = new() { FixedSize = new(880, 495) };
    private readonly Row words;
    private readonly PaperCard print;
    private readonly Box band;

    public TacticsBanner()
    {
        (Anchor, Visible, BlocksPointer) = (Anchor.Fill, false, false);
        words = new Row
        {
            Anchor = Anchor.Center,
            Spacing = Space.Section,
            Children = [icon, new Column { Children = [headline, caption] }],
        };
        // The negative margin carries the band past its parent's edges, where the tilt would
        // otherwise bare its ends.
        band = new Box(Palette.Ink)
        {
            Angle = Tilt,
            Margin = Edges.Symmetric(-Space.Section, 0),
            Padding = Space.Screen,
            BorderColor = Palette.Paper,
            BorderWidth = Space.Hair,
            Children = [words],
        };
        print = new PaperCard
        {
            Anchor = Anchor.Center,
            Angle = -Tilt,
            Footprint = 0.93f,
            Children = [photograph],
        };
        Add(new Column { Anchor = new(Align.Stretch, Align.Center), Children = [print, band] });
    }

    public bool IsVisible => Visible;

    public static string PictureOf(TacticsDefeats defeat) =>
        defeat switch
        {
            TacticsDefeats.Generic => "Defeat",
            TacticsDefeats.ChurchBomb => "ChurchExplosion",
            TacticsDefeats.WarehhouseBomb => "WarehouseExplosion",
            _ => throw new ArgumentException($"Invalid defeat type: {defeat}"),
        };

    public static string VictoryPicture(bool isCircus) => isCircus ? "CircusExplosion" : "Victory";

    /// <summary>
    /// With an empty remark and no picture, only the headline and the badge appear, for the short
    /// TurnSeconds.
    /// </summary>
    public void ShowTruns(int turn, Action callback)
    {
        SoundEffectManager.PlaySound("TacticsPlayerPhase");
        Show(Theme.DeepTeal, "badge", $"{Texts.Get("TacticsTurn")} {turn}", "", null, callback);
    }

    public void ShowEnemyTurn(Action callback)
    {
        SoundEffectManager.PlaySound("TacticsEnemyPhase");
        Show(Palette.Red, "gang", Texts.Get("TacticsEnemyTurn"), "", null, callback);
    }

    public void ShowDefeat(TacticsDefeats defeat, Action callback)
    {
        // One flag picks the sound, the vibration, the icon and the caption, so they can't
        // disagree.
        var isBlast = defeat != TacticsDefeats.Generic;
        Sound(isBlast ? "TacticsExplosion" : "TacticsDefeat", isBlast);
        var why = isBlast ? Texts.Get("TacticsBombDefeatCaption") : Texts.Get("TacticsDefeatCaption");
        Show(
            Palette.Red,
            isBlast ? "bomb" : "skull",
            Texts.Get("TacticsDefeatTitle"),
            why,
            PictureOf(defeat),
            callback
        );
    }

    /// <summary>
    /// The circus is won with an explosion, so it gets the blast's vibration but keeps the colour
    /// and the badge of a victory.
    /// </summary>
    public void ShowVictory(bool isCircus, Action callback)
    {
        Sound(isCircus ? "TacticsCircusExplosion" : "TacticsVictory", isBlast: isCircus);
        var how = isCircus ? Texts.Get("TacticsCircusVictoryCaption") : Texts.Get("TacticsVictoryCaption");
        Show(Theme.DeepTeal, "badge", Texts.Get("TacticsVictoryTitle"), how, VictoryPicture(isCircus), callback);
    }

    private static void Sound(string name, bool isBlast)
    {
        SoundEffectManager.PlaySound(name);
        if (isBlast)
            VibrationManager.PlayVibration(VibrationTypes.BigHit);
    }

    private void Show(Color color, string symbol, string title, string remark, string? picture, Action callback)
    {
        (band.Color, icon.Symbol, headline.Text, print.Active) = (color, symbol, title, picture is not null);
        caption.ShowIfAny(remark);
        photograph.Picture = picture is null ? null : AssetCategory.TacticsShared.LoadPicture(picture);
        // The picture sets how long the band is held: 0.7 seconds without one, 3.2 with one. The
        // sweeps in and out come on top.
        StartRoutine(Pass(picture is null ? TurnSeconds : VerdictSeconds, callback));
    }

    private IEnumerable<Wait> Pass(float seconds, Action callback)
    {
        Visible = true;
        yield return Wait.Tween(Animations.Brisk, t => Pose(Ease.Out(t), side: -1));
        yield return Wait.Seconds(seconds);
        yield return Wait.Tween(Animations.Brisk, t => Pose(1 - Ease.In(t), side: 1));
        // Hidden before the callback, which may show the next banner straight away; the other way
        // round, this line could hide that one.
        Visible = false;
        callback();
    }

    /// <summary>
    /// Shown runs from 0, gone, to 1, fully there. Coming in with side -1, the words move from -260
    /// through -130 at a half to 0; going out with side 1 they carry on to 260, so they cross in
    /// one direction. The print shrinks from a zoom of 1.15 to 1 as it appears.
    /// </summary>
    private void Pose(float shown, int side)
    {
        band.LocalScale = new(1, shown, 1);
        (words.Alpha, words.Offset) = (shown, new(side * Sweep * (1 - shown), 0));
        (print.Alpha, print.Zoom) = (shown, Scalar.Lerp(1.15f, 1, shown));
    }
}
