/*
 * Lays cards out four to a row and blends two layouts through one number, gathered: at 0 each card
 * has its own slot, at 1 the selected ones fill the first slots. Gather sets it and fades the
 * unselected cards, while measuring and arranging both interpolate by it.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using SkiaSharp;

namespace Quorvale.Game.Core.UI;

/// <summary>The roster's cards in rows. The chosen ones can slide together while the rest fade, and back.</summary>
public sealed class AnimatedGrid : Widget
{
    private const int Columns = 4;
    private const float Seconds = 0.6f;

    private static readonly Vector2 CellSize = new(316, 222);
    private static readonly Vector2 Pitch = CellSize + new Vector2(Space.Tight);

    private readonly List<RosterCard> cards = [];
    private float gathered;

    public IReadOnlyList<RosterCard> Cards => cards;

    private IEnumerable<RosterCard> Unchosen => cards.Where(card => !card.CardIsSelected);

    public void AddItem(RosterCard card) => cards.Add(Add(card));

    public Wait ShowSelected() => Animate(Gather);

    public Wait ShowAll() => Animate(t => Gather(1 - t));

    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Lerp(SizeOf(cards.Count), SizeOf(cards.Count - Unchosen.Count()), gathered);

    protected override void ArrangeContent(SKRect content)
    {
        var chosen = 0;
        foreach (var (index, card) in cards.Index())
        {
            // With cards 1 and 5 selected, counting from 0, card 5 glides from row 1, column 1 to
            // slot 1 in row 0. Unselected cards stay where they are.
            var corner = Vector2.Lerp(SlotOf(index), SlotOf(card.CardIsSelected ? chosen++ : index), gathered);
            var cell = SKRect.Create(content.Left + corner.X, content.Top + corner.Y, CellSize.X, CellSize.Y);
            Place(card, cell, Anchor.Fill);
        }
    }

    private static Vector2 SlotOf(int index) => new Vector2(index % Columns, index / Columns) * Pitch;

    /// <summary>
    /// The width is that of four columns whatever the count, and zero cards still measure one row.
    /// </summary>
    private static Vector2 SizeOf(int count) =>
        (SlotOf(Math.Max(count - 1, 0)) with { X = (Columns - 1) * Pitch.X }) + CellSize;

    private Wait Animate(Action<float> apply)
    {
        FindAbove<ScrollView>()?.GlideTo(0);
        return Wait.Tween(Seconds, apply);
    }

    private void Gather(float t)
    {
        // The unselected are faded out by t = 0.5; on the way back they reappear only in the
        // second half.
        SetForLayout(ref gathered, Ease.Smooth(t));
        foreach (var card in Unchosen)
            Animations.Fade(card)(Scalar.InverseLerp(0.5f, 0, t));
    }
}
