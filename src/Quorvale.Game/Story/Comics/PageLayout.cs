/*
 * Turns the number of pictures on a page, and which of them are large, into four-cornered outlines
 * in page pixels. Arrange picks the pattern, Share turns weights into the cut between neighbours,
 * and Band turns cuts into corners. Between one and four frames are accepted; an empty list or a
 * longer one throws.
 */
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.Story.Comics;

/// <summary>Cuts a page into frames, in reading order, along gutters that lean.</summary>
internal static class PageLayout
{
    public const int MostSlots = 4;
    public const float LayoutLeft = 60;
    public const float LayoutTop = 50;

    /// <summary>The top right corner stays free for the pause button.</summary>
    public const float LayoutWidth = 1920 - LayoutLeft - PauseButton.Room;
    public const float LayoutHeight = 850;

    private const float CellSpacing = 30;
    private const float Lean = 0.06f;
    private const float LargeWeight = 1.9f;
    private const float Bottom = LayoutTop + LayoutHeight;
    private const float Middle = LayoutTop + LayoutHeight / 2;

    private static readonly Band Whole = new(LayoutTop, Bottom);
    /// <summary>
    /// Upper and Lower each stop 15 short of the middle: 50 to 460 and 490 to 900, with a gutter of
    /// 30 between.
    /// </summary>
    private static readonly Band Upper = new(LayoutTop, Middle - CellSpacing / 2);
    private static readonly Band Lower = new(Middle + CellSpacing / 2, Bottom);

    public static StorySceneMask WholeScreen { get; } =
        new(
            Vector2.Zero,
            Canvas.ReferenceSize with
            {
                Y = 0,
            },
            Canvas.ReferenceSize,
            Canvas.ReferenceSize with
            {
                X = 0,
            }
        );

    /// <param name="large">For each frame, whether it shows a whole place rather than a face or a detail.</param>
    public static StorySceneMask[] Arrange(List<bool> large, int pageNumber)
    {
        // Even and odd pages lean opposite ways.
        var lean = pageNumber % 2 == 0 ? Lean : -Lean;
        // The three-frame cases with fixed flags must stand before the general one, which would
        // otherwise take them. When only the last is large, the stack gets 1 - 1.9 / 2.9, about
        // 0.345 of the width, and the tall frame the rest.
        return large switch
        {
            [_] => [Whole.Between(0, 1, 0)],
            [var a, var b] => Pair(Whole, a, b, lean),
            [false, false, false] =>
            [
                Whole.Between(0, 1 / 3f, lean),
                Whole.Between(1 / 3f, 2 / 3f, lean),
                Whole.Between(2 / 3f, 1, lean),
            ],
            [false, false, true] => StackThenTall(1 - Share(true, false), lean),
            [var a, var b, var c] => TallThenStack(Share(a, b || c), lean),
            [var a, var b, var c, var d] => [.. Pair(Upper, a, b, lean), .. Pair(Lower, c, d, -lean)],
            _ => throw new ArgumentException($"A page cannot hold {large.Count} frames."),
        };
    }

    /// <summary>
    /// Two frames of a kind meet at 0.5; a large one before a small one takes 1.9 / 2.9, about
    /// 0.655.
    /// </summary>
    private static float Share(bool first, bool second) => Weight(first) / (Weight(first) + Weight(second));

    private static float Weight(bool isLarge) => isLarge ? LargeWeight : 1;

    private static StorySceneMask[] Pair(Band band, bool first, bool second, float lean) =>
        [band.Between(0, Share(first, second), lean), band.Between(Share(first, second), 1, lean)];

    private static StorySceneMask[] TallThenStack(float cut, float lean) =>
        [Whole.Between(0, cut, lean), Upper.Between(cut, 1, lean), Lower.Between(cut, 1, lean)];

    /// <summary>
    /// The array keeps reading order, so here the two stacked frames come before the tall one.
    /// </summary>
    private static StorySceneMask[] StackThenTall(float cut, float lean) =>
        [Upper.Between(0, cut, lean), Lower.Between(0, cut, lean), Whole.Between(cut, 1, lean)];

    /// <summary>A strip across the page, cut at shares of its width.</summary>
    private readonly record struct Band(float Top, float Bottom)
    {
        public StorySceneMask Between(float from, float to, float lean) =>
            new(
                Corner(from, 1, Top, lean),
                Corner(to, -1, Top, lean),
                Corner(to, -1, Bottom, lean),
                Corner(from, 1, Bottom, lean)
            );

        private static Vector2 Corner(float share, int side, float y, float lean)
        {
            // Edges at share 0 or 1 stay upright on the page's border. An inner edge stands 15 to
            // its own side of the cut and slants about the page's middle: at a lean of 0.06, the
            // top at y 50 moves 0.06 * 425 = 25.5 right, and the bottom as far left. Upper and
            // Lower use the same Middle, so the gutter beside a stack is one straight line.
            var gutter = share is > 0 and < 1 ? side * CellSpacing / 2 + lean * (Middle - y) : 0;
            return new Vector2(LayoutLeft + LayoutWidth * share + gutter, y);
        }
    }
}
