/*
 * Shows one cop at a time, with tiles for skills and items. Fill is the way in: it compares a
 * small tuple of the cop's state with the last one shown and redraws only when the cop or the
 * tuple differs. The tiles call back into the panel when they are pointed at or pressed, and share
 * its one hint card. Rounds are not in the tuple, because PaintRounds reads the bullet count from
 * the cop whenever it paints.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Kit;
using SkiaSharp;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>A cop's portrait, points, rounds, skills and kit.</summary>
public sealed class CopInfoUI : Row
{
    private const int SkillSlots = 4;
    private const float SlotSize = 54;
    private const float RoundPitch = 19;
    private const float BlinkSeconds = 0.2f;
    private const int Blinks = 4;
    private const float HintWidth = 420;

    private readonly Image portrait = new()
    {
        Fit = ImageFit.Cover,
        FixedSize = new(140, 176),
        Clip = true,
    };
    private readonly TabHeader name = new() { Color = Palette.Teal };
    private readonly UnitStatusIcon bleeding = new() { Floating = true, Anchor = Anchor.BottomLeft };
    private readonly Pips actionPoints = new(2)
    {
        Width = 96,
        Height = 24,
        Color = Palette.Amber,
    };
    private readonly KitTile[] skills;
    private readonly KitTile[] items;
    private readonly Label hintTitle = new(TextStyles.Card);
    private readonly Label hintText = new(TextStyles.Body);
    private readonly Label hintUse = new(TextStyles.Body) { Color = Palette.Red, Active = false };
    private readonly PaperCard hint;
    private Cop? cop;
    /// <summary>
    /// The state behind the present display, which Fill compares to decide on a redraw. It counts
    /// only while the cop stays the same.
    /// </summary>
    private (int Points, int Items, bool Silencer, int Blood) shown;
    /// <summary>
    /// Kept so that a newer change of points can stop a blink that is still running.
    /// </summary>
    private Routine? blink;

    public CopInfoUI()
    {
        (Align, Visible) = (Align.End, false);
        (skills, items) = (Slots(SkillSlots, Theme.DeepTeal), Slots(Employee.MaxItems, Palette.Slate));
        hint = new()
        {
            Floating = true,
            Anchor = Anchor.TopLeft,
            Width = HintWidth,
            Active = false,
            Children = [hintTitle, hintText, hintUse],
        };
        var counts = new Row
        {
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Caption, Texts.Get("TacticsActionsLeft")),
                actionPoints,
                new Spacer(),
                new Label(TextStyles.Caption, Texts.Get("TacticsRounds")),
                new Sketch(PaintRounds) { FixedSize = new(RoundPitch * Cop.MaxBullets, 28) },
            ],
        };
        var kit = new Row { Spacing = Space.Hair, Children = [.. skills, new Widget { Width = Space.Hair }, .. items] };
        Children =
        [
            new PaperCard { Padding = 5, Children = [portrait, bleeding] },
            new Column { Children = [name, new InkPanel { Padding = Space.Gap, Children = [counts, kit] }] },
            hint,
        ];
    }

    /// <summary>Cheap enough to call at every step. None hides it.</summary>
    public void Fill(Cop? cop)
    {
        // Has to be worked out before the next line replaces the field.
        var isSame = cop == this.cop;
        (this.cop, Visible) = (cop, cop is not null);
        // The old tuple stays in place, but the next cop differs from null and is redrawn in full
        // even if its numbers match.
        if (cop is null)
            return;
        var now = (cop.ActionPointsLeft, cop.Items.Count, cop.UsedSilencer, cop.BloodlossTurnsTillDeath);
        if (isSame && now == shown)
            return;

        // Comes before the tuple is replaced, since it needs the old points. Another cop passes
        // its present points as the old ones, so switching between cops doesn't blink.
        ShowActionPoints(cop, before: isSame ? shown.Points : cop.ActionPointsLeft);
        shown = now;
        (portrait.Picture, name.Text) = (cop.EmployeeData.PortraitWide, cop.EmployeeData.CardName);
        bleeding.Show(cop.BloodlossTurnsTillDeath);
        ShowIcons(skills, cop.Skills.ConvertAll(skill => skill.GetAction()), cop.UsedSilencer);
        // Slots beyond the cop's skills are set to false: with two skills, the tiles at index 2
        // and 3 are cleared of what the last cop left there.
        foreach (var (index, slot) in skills.Index())
            slot.IsAlwaysAtWork = index < cop.Skills.Count && cop.Skills[index].IsPassive();
        ShowIcons(items, cop.Items.ConvertAll(item => item.GetAction()), cop.UsedSilencer);
    }

    protected override void OnLateUpdate()
    {
        // The card's height changes with its text, so the offset that lifts it clear of the panel
        // is taken from its current size at each late update.
        if (hint.Active)
            hint.Offset = new(0, hint.Size.Y + Space.Tight);
    }

    private KitTile[] Slots(int count, Color filled) =>
        [.. Enumerable.Range(0, count).Select(_ => new KitTile(SlotSize, filled, ShowHint, SayHowItIsUsed))];

    // The name and the use of whatever the pointer rests on, above the panel.
    private void ShowHint(TacticsActions? action)
    {
        (hint.Active, hintUse.Active) = (action is not null, false);
        if (action is { } shown)
            (hintTitle.Text, hintText.Text) = (shown.GetName(), shown.GetDescription());
    }

    // The panel only shows the kit: a press on it is answered with where the thing is used.
    private void SayHowItIsUsed(KitTile tile)
    {
        // Goes first, because ShowHint turns the line about use off again.
        ShowHint(tile.Action);
        hintUse.Text = Texts.Get(tile.IsAlwaysAtWork ? "TacticsKitAlwaysAtWork" : "TacticsKitInTheRing");
        hintUse.Active = true;
    }

    private static void ShowIcons(KitTile[] slots, List<TacticsActions> actions, bool usedSilencer)
    {
        foreach (var (index, slot) in slots.Index())
        {
            // Slots past the end of the list are emptied, and actions past the last slot are not
            // shown.
            slot.Action = index < actions.Count ? actions[index] : null;
            // Only the first tile with SilentShooter darkens once the silencer is used. If the cop
            // has none, IndexOf gives -1, which matches no slot.
            slot.Icon.Color =
                usedSilencer && actions.IndexOf(TacticsActions.SilentShooter) == index ? Palette.Ink : null;
        }
    }

    private void ShowActionPoints(Cop cop, int before)
    {
        // A blink left running would later write its own older numbers over the value set below.
        blink?.Stop();
        // The row takes the largest of the three numbers, so the old value fits while it blinks. A
        // maximum of 4, 5 points before and ActionPoints of 3 give 5 pips.
        actionPoints.Total = Math.Max(cop.MaxActionPointsCount, Math.Max(before, cop.ActionPoints));
        actionPoints.Value = cop.ActionPointsLeft;
        if (before != cop.ActionPointsLeft)
            blink = StartRoutine(Blink(before, cop.ActionPointsLeft));
    }

    /// <summary>
    /// Swaps the old and the new value every 0.2 seconds. Going from 3 to 1 it shows 3, 1, 3, 1 and
    /// ends after 0.8 seconds. Blinks has to be even, or the row would be left on the old value.
    /// </summary>
    private IEnumerable<Wait> Blink(int before, int now)
    {
        for (var i = 1; i <= Blinks; i++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            actionPoints.Value = i % 2 == 1 ? before : now;
        }
    }

    private void PaintRounds(Painter painter)
    {
        const float Calibre = 12;
        for (var i = 0; i < Cop.MaxBullets; i++)
        {
            // Without a cop the comparison is false, so each round is drawn as spent.
            var color = i < cop?.NumBulletsInGun ? Palette.Amber : Palette.Slate;
            // Each round sits at the right end of its 19-wide step: the first spans 7 to 19, the
            // second 26 to 38, with a gap of 7 between them.
            var left = i * RoundPitch + RoundPitch - Calibre;
            painter.Polygon(
                [
                    new(left, 11),
                    new(left + 2, 4),
                    new(left + Calibre / 2, 0),
                    new(left + Calibre - 2, 4),
                    new(left + Calibre, 11),
                ],
                color
            );
            // The case starts at 12.5, which leaves a slit of 1.5 below the bullet, and reaches
            // down to the edge of the sketch.
            painter.Fill(SKRect.Create(left, 12.5f, Calibre, painter.Rect.Height - 12.5f), color);
        }
    }
}

/// <summary>The turns that a wounded cop has left. At 0 it hides.</summary>
internal sealed class UnitStatusIcon : PaperCard
{
    private readonly Label number = new(TextStyles.Card);

    public UnitStatusIcon()
    {
        (Color, Padding, Margin) = (Palette.Red, Edges.Symmetric(Space.Tight, Space.Hair), Space.Tight);
        Add(new Row { Spacing = Space.Hair, Children = [new Icon("heart", Space.SmallIcon), number] });
    }

    public void Show(int turns) => (Active, number.Text) = (turns > 0, $"{turns}");
}
