/*
 * Shows the witnesses of a case as a row of hanging notes and opens a statement when a note is
 * clicked. Initialize rebuilds the row for a case, with a clickable InvestigationScreenClue for
 * each clue found and a dashed outline for the rest. PaintOver then draws strings and pins over
 * the notes in Clues, so the outlines stay unconnected.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The witnesses' notes, strung together, with a gap for each one still to be found.</summary>
public sealed class WitnessWall : Row
{
    private const float Sag = 14;

    /// <summary>
    /// Read by note index, so there must be at least as many entries as
    /// InvestigationClues.WitnessCount; a missing one would throw in Initialize.
    /// </summary>
    private static readonly (float Lift, float Tilt)[] Hang = [(12, 2), (-14, -1.5f), (8, 1), (-10, -2), (14, 1.5f)];

    public WitnessWall() => (Spacing, Justify, Padding) = (Space.Gap, Align.Center, Edges.Symmetric(0, Space.Screen));

    /// <summary>
    /// Found notes only, from left to right. PaintOver strings them in this order.
    /// </summary>
    public List<InvestigationScreenClue> Clues { get; } = [];

    public void Initialize(Investigation investigation)
    {
        DestroyChildren();
        Clues.Clear();
        for (var index = 0; index < InvestigationClues.WitnessCount; index++)
        {
            // Found notes fill the row from the left. With 3 clues and 5 places, indexes 0 to 2
            // are notes and 3 and 4 are gaps.
            var isFound = index < investigation.Clues.Count;
            var note = Add(isFound ? new InvestigationScreenClue(investigation, index) : Gap());
            (note.Offset, note.Angle) = (new Vector2(0, Hang[index].Lift), Hang[index].Tilt);
            if (note is InvestigationScreenClue clue)
                Clues.Add(clue);
        }
    }

    protected override void PaintOver(Painter painter)
    {
        // Each pin is joined to the next, so three pins give two strings, and one pin or none
        // gives no string. The pins are painted last to cover the string ends.
        var pins = Clues.ConvertAll(PinOf);
        foreach (var (from, to) in pins.Zip(pins.Skip(1)))
            painter.String(from, to, Sag);
        pins.ForEach(painter.Pin);
    }

    private static Widget Gap() =>
        new Sketch(painter => painter.DashedOutline(painter.Rect, Palette.Frost.WithAlpha(0.4f), 2, 8, 7))
        {
            FixedSize = InvestigationScreenClue.NoteSize,
            Children = [new Icon("question", Space.BigButton) { Color = Palette.Frost, Alpha = 0.35f }],
        };

    /// <summary>
    /// Finds the point just under the middle of the note's top edge, going through canvas space
    /// because note and wall have their own local spaces. Local points count from the centre with Y
    /// upwards, the painter's from the top left corner with Y downwards: on a wall of 1000 by 300,
    /// (100, 80) becomes (600, 70).
    /// </summary>
    private Vector2 PinOf(Widget note)
    {
        var top = FromCanvas(note.ToCanvas(new Vector2(0, note.Size.Y / 2 - Space.Gap)));
        return Size / 2 + top with { Y = -top.Y };
    }
}

/// <summary>A witness's name on a slip of their colour. It opens the statement.</summary>
public sealed class InvestigationScreenClue : FramedButton
{
    public static readonly Vector2 NoteSize = new(232, 260);

    private const float UnderSheetShade = 0.9f;
    private const float UnderSheetTurn = 3;

    private readonly Color color;

    public InvestigationScreenClue(Investigation investigation, int clueIndex)
    {
        var clues = investigation.Clues;
        (FixedSize, color) = (NoteSize, clues.GetClueColor(clueIndex));
        Padding = new Edges(Space.Gap, Space.BigIcon, Space.Gap, Space.Gap);
        Clicked += () => InvestigationClueWindow.Instance.Show(investigation, clueIndex);
        Add(
            new Column
            {
                Inks = Theme.InksOn(color),
                Spacing = Space.Hair,
                Children =
                [
                    new Label(TextStyles.Card, Texts.Get(clues.GetWitnessNameId(clueIndex))),
                    new Rule(2),
                    new Label(TextStyles.Hand, Texts.Optional(clues.GetWitnessDescriptionId(clueIndex))),
                ],
            }
        );
        Add(
            new Icon("talk")
            {
                Floating = true,
                Anchor = Anchor.BottomRight,
                Margin = Space.Tight,
                Color = Theme.Shade(color),
            }
        );
    }

    protected override void Paint(Painter painter)
    {
        // The turn applies only to the under sheet: leaving the using block restores the painter,
        // so the face is filled straight and on top.
        using (painter.Save())
        {
            painter.Rotate(UnderSheetTurn, new(painter.Rect.MidX, 0));
            painter.Sheet(painter.Rect, color.Scaled(UnderSheetShade));
        }
        painter.Fill(painter.Rect, KeyButton.FaceColor(color, State), Space.Corner);
    }
}
