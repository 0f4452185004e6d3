/*
 * Looks up who an informant is and shows him on a sheet. Informant.Of gathers the texts and
 * portrait for a mission and number, and InformantSheet lays out its widgets once and is then
 * refilled through Fill for whoever is shown.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Somebody who knows something about a place that the police are about to enter.</summary>
public sealed record Informant(string Name, string Description, Picture Portrait)
{
    /// <summary>Informants are numbered from 1.</summary>
    public static Informant Of(string missionId, int number) =>
        new(
            Texts.Get(TacticsDatabase.GetInformantNameId(missionId, number)),
            Texts.Get(TacticsDatabase.GetInformantDescriptionId(missionId, number)),
            TacticsDatabase.GetInformantPortrait(missionId, number)
        );
}

/// <summary>An informant's photograph and name, beside what he has to say.</summary>
internal sealed class InformantSheet : Row
{
    private static readonly Vector2 PortraitSize = new(240, 264);

    private readonly Image portrait = new() { FixedSize = PortraitSize };
    private readonly Label firstName = new(TextStyles.Card with { Muted = true });
    private readonly Label surname = new(TextStyles.Window);
    private readonly Label description = new(TextStyles.Hint);

    public InformantSheet()
    {
        (Spacing, Align) = (Space.Screen, Align.Start);
        var mount = new PaperCard
        {
            Color = Palette.Ink,
            Padding = Space.Tight,
            Angle = 2,
            Children = [portrait],
        };
        var name = new Column { Children = [firstName, surname, description] };
        Children =
        [
            mount,
            new Column
            {
                Grow = 1,
                Spacing = Space.Tight,
                Children = [name, new Rule(), Message],
            },
        ];
    }

    /// <summary>
    /// The initialiser runs before the constructor body, so the label already exists when the
    /// constructor places it among the children.
    /// </summary>
    public Label Message { get; } = new(TextStyles.Report);

    public void Fill(Informant informant, string message)
    {
        // Splits at the first separator only: with a space, "A B C" gives "A" and "B C". A name
        // without one is a single part, which goes in the large heading and leaves the first name
        // null.
        var names = informant.Name.Split(TextDatabase.Instance.GetNameSeperator(), 2);
        // Has to come before the two lines below, because this overload hides the first name and
        // the description that they may show again.
        Fill(informant.Portrait, names[^1], message);
        firstName.ShowIfAny(names.Length > 1 ? names[0] : null);
        description.ShowIfAny(informant.Description);
    }

    /// <summary>
    /// Called directly, for a sheet that needs just a picture, a heading and a message.
    /// </summary>
    public void Fill(Picture picture, string heading, string message)
    {
        (portrait.Picture, surname.Text, Message.Text) = (picture, heading, message);
        firstName.Active = description.Active = false;
    }
}
