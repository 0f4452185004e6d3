/*
 * Builds the whole roll once, in the constructor, and then shifts it through a clipped frame. Rows
 * in the small format go into columns at the foot, the others into one centred label above them.
 * Nothing moves by itself: the owner keeps calling SetPosition with its progress.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.UI.Kit;

/// <summary>The roll of the credits. Whoever shows it moves it, with <see cref="SetPosition"/>.</summary>
public sealed class Credits : Widget
{
    private const int SmallPrintColumns = 3;
    private const float LogotypeWidth = 480;

    private readonly Column itemsRoot;
    private float? previousY;

    public Credits()
    {
        (Anchor, Clip, Inks) = (Anchor.Fill, true, Theme.OnDark);
        var rows = CreditsDatabase.Instance.Items;
        // Deals the rows out in turn, so that they read across: of seven rows, the columns get 0,
        // 3, 6, then 1, 4, then 2, 5.
        var smallPrint = rows.Where(row => row.Format == CreditsFormats.Small)
            .Index()
            .ToLookup(row => row.Index % SmallPrintColumns, row => row.Item);
        var logotype = Logotype.Build();
        (logotype.Width, logotype.Anchor) = (LogotypeWidth, Anchor.Center);

        itemsRoot = Add(
            new Column
            {
                Floating = true,
                Anchor = Anchor.Top,
                Width = Space.WideWindow,
                Spacing = Space.Section,
                Children =
                [
                    logotype,
                    Lines(TextStyles.Dialogue, rows.Where(row => row.Format != CreditsFormats.Small)),
                    new CellGrid
                    {
                        Columns = SmallPrintColumns,
                        Children = [.. smallPrint.Select(column => Lines(TextStyles.Hint, column))],
                    },
                ],
            }
        );
    }

    public void Show() => Active = true;

    public void MoveToStart() => SetPosition(0);

    public void MoveToEnd() => SetPosition(1);

    /// <summary>At 0 the roll is still below the frame, and at 1 it has left by the top. Each call goes half the way.</summary>
    public void SetPosition(float progress)
    {
        // With a frame 1000 high and a roll of 3000, progress 0.5 gives 1000, midway between -1000
        // and 3000.
        var target = Scalar.Lerp(-Size.Y, itemsRoot.Size.Y, progress);
        // The first call has nothing to ease from and lands on its target. Later, with the target
        // held at 100, a roll at 0 goes to 50, 75 and 87.5, so it takes repeated calls to get
        // there.
        previousY = (target + (previousY ?? target)) / 2;
        itemsRoot.Offset = new Vector2(0, previousY.Value);
    }

    private static Label Lines(TextStyle style, IEnumerable<CreditsData> rows) =>
        new(style, string.Join('\n', rows.Select(Line))) { Align = TextAlign.Center };

    /// <summary>
    /// The newline leaves an empty line above a bold row, which sets it off as a heading.
    /// </summary>
    private static string Line(CreditsData row) =>
        row.Format == CreditsFormats.Bold ? $"\n<color={Palette.Amber}><b>{row.Text}</b></color>" : row.Text;
}
