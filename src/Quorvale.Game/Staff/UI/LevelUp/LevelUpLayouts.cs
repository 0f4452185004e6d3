/*
 * Builds the widget trees of the level-up form and the perk announcement and ties them to their
 * windows. Each template creates its window first and stores labels, buttons and pictures in it
 * while the tree is put together, so the window can later fill them. Clicks and selections on the
 * rows are passed to the level-up window, and the perk window's medal gets the cue that its OnOpen
 * triggers.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class LevelUpLayouts
{
    private const float MedalSize = 170;

    [Template(nameof(CopLevelUpWindow))]
    public static CopLevelUpWindow LevelUp()
    {
        var window = new CopLevelUpWindow { Layer = WindowsLayers.Overlay };
        // Spread into a list at once, because the window, the highlighter and the column below
        // must all hold the same row objects; a lazy query would build new rows each time it was
        // read.
        window.Stats = [.. CharacteristicsExtensions.All.Select(characteristic => Line(window, characteristic))];
        // The result can be dropped because the constructor hands itself to each row, and those
        // references keep it alive.
        _ = new StatDehighlighter(window.Stats);
        var note = new IndexCard { Color = Theme.Recess, MinHeight = 128 };
        window.Title = note.Title;
        window.Description = note.Add(new Label(IndexCard.Typing));
        window.Portrait = new Image { Fit = ImageFit.Cover, FixedSize = new Vector2(336, 420) };
        // Assignments inside the initialiser do two jobs: they put the widget into the tree and
        // store it in the window.
        var form = new Column
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children =
            [
                window.FullName = new Label(TextStyles.Window),
                new Rule(),
                new Column { Spacing = Space.Tight, Children = window.Stats },
            ],
        };
        var foot = new Row
        {
            Margin = new(Top: Space.Tight),
            Children =
            [
                window.Points = new Label(TextStyles.Hand with { Size = 44 }) { Color = Palette.Red, Grow = 1 },
                window.NextButton = new KeyButton(Texts.Get("Continue"), "chevron-right") { OnClick = window.Close },
            ],
        };
        return window.AsDialog(
            window.Folder = new Folder
            {
                Width = 1100,
                HasPaperClip = true,
                Children =
                [
                    new Row
                    {
                        Spacing = Space.Section,
                        Align = Align.Start,
                        Children = [new Box(Palette.Ink) { Padding = 3, Children = [window.Portrait] }, form],
                    },
                    note,
                    foot,
                ],
            }
        );
    }

    [Template(nameof(PerkEarnedWindow))]
    public static PerkEarnedWindow PerkEarned()
    {
        var window = new PerkEarnedWindow { Layer = WindowsLayers.Overlay };
        // The medal and the perk icon belong to one RingTimer, so hiding or moving the medal
        // should take its icon along.
        var medal = new RingTimer(diameter: MedalSize) { Anchor = Anchor.Center };
        (window.Medal, window.PerkIcon) = (medal, medal.Icon);
        // The cue's name must match the trigger in OnOpen. Its first step also turns the medal
        // visible again after Fill has hidden it. The offset starts at 170 and ends at 0, and
        // passes a little beyond on the way because OutBack rises above 1.
        return window.AsDialog(
            new Folder(Texts.Get("PerkTab"))
            {
                Width = Space.NarrowWindow,
                Children =
                [
                    new Sketch(PaintRays)
                    {
                        // Clipped because the medal starts 170 away from the centre, which is more
                        // than half of this height.
                        Height = 240,
                        Clip = true,
                        Children = [medal],
                    },
                    window.PerkName = new Label(TextStyles.Window) { Align = TextAlign.Center },
                    window.PerkDescription = new Label(TextStyles.Body) { Align = TextAlign.Center },
                    new Rule(),
                    window.Message = new Label(TextStyles.Report),
                    new ButtonRow(SpeechLayouts.Ok(window)),
                ],
            },
            Animations.Cue(
                PerkEarnedWindow.Fall,
                t => (medal.Alpha, medal.Offset) = (1, new Vector2(0, MedalSize * (1 - Ease.OutBack(t)))),
                Animations.Slow
            )
        );
    }

    private static EmployeeStats Line(CopLevelUpWindow window, Characteristics characteristic)
    {
        // Both events are needed: the window chooses by click for the pointer and by selection for
        // the keys. Each handler captures its own row, which tells the window where the point
        // goes.
        var row = new EmployeeStats(characteristic, barsWidth: 300);
        row.Clicked += () => window.OnStatClicked(row);
        row.Selected += () => window.OnStatSelected(row);
        return row;
    }

    private static void PaintRays(Painter painter)
    {
        const float rayDegrees = 12;
        const float degreesPerSecond = 6;
        // Disposed when the method ends, which lifts the clip again for whatever is painted next.
        using var saved = painter.Save();
        painter.ClipRect(painter.Rect, antialias: false);
        painter.Fill(painter.Rect, Theme.DeepTeal);
        // Each ray is followed by a gap of the same 12 degrees, so the step is 24 and 15 rays fill
        // the circle. At 6 degrees a second the picture repeats every 4 seconds.
        for (float angle = 0; angle < 360; angle += 2 * rayDegrees)
        {
            using var ray = Shapes.Sector(
                painter.Rect.Center(),
                painter.Rect.Width,
                angle + Time.UnscaledNow * degreesPerSecond,
                rayDegrees
            );
            painter.Fill(ray, Palette.Teal);
        }
    }
}
