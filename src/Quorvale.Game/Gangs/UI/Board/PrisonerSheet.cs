/*
 * The widgets are built once, in the constructor, and left blank. Fill then sets all four contents
 * together, so the same sheet can serve one prisoner after another.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>A prisoner's photograph beside the name, and something said by or about them.</summary>
internal sealed class PrisonerSheet : Row
{
    private readonly Photograph portrait = new()
    {
        FixedSize = new Vector2(246, 270),
        Anchor = Anchor.Top,
        Angle = 1.5f,
    };
    private readonly Label name = new(TextStyles.Heading);
    private readonly Label surname = new(TextStyles.Banner);
    private readonly Label words = new(TextStyles.Report) { RichText = true };

    public PrisonerSheet()
    {
        Spacing = Space.Section;
        Add(portrait);
        Add(
            new Column
            {
                Grow = 1,
                Anchor = Anchor.TopEdge,
                Spacing = Space.Hair,
                Children = [name, surname, new Rule { Margin = new(Bottom: Space.Tight) }, words],
            }
        );
    }

    /// <summary>
    /// Everything is replaced at each call, so nothing of the last prisoner lingers. The text goes
    /// to a rich-text label, so markup in it takes effect.
    /// </summary>
    public void Fill(GangMember member, Picture? picture, string text) =>
        (name.Text, surname.Text, portrait.Picture, words.Text) = (member.FirstName, member.LastName, picture, text);
}
