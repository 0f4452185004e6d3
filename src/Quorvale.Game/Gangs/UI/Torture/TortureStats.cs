using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>Who it is, and how much is left of them.</summary>
internal sealed class TortureStats : InkPanel
{
    private const float PortraitHeight = 330;
    private const float BarHeight = 28;

    private readonly Image portrait = new() { Height = PortraitHeight, Fit = ImageFit.Cover };
    private readonly Label firstName = new(TextStyles.Caption);
    private readonly Label lastName = new(TextStyles.Window);
    private readonly Pips health = new(GangMember.MaxHealth) { Height = BarHeight, Color = Palette.Red };
    private readonly Pips will = new(GangMember.MaxWill - 1) { Height = BarHeight, Color = Palette.Amber };

    /// <summary>Covers the will's blocks once it has run over them. The chief can no longer tell how far she has to go.</summary>
    private readonly Box blockBar = new(Palette.Amber)
    {
        Height = BarHeight,
        Children = [new Icon("lock", Space.SmallIcon) { Anchor = Anchor.Center, Color = Palette.Ink }],
    };

    public TortureStats()
    {
        Widget[] rows =
        [
            portrait,
            firstName,
            lastName,
            Caption("patience", "TortureWill"),
            will,
            blockBar,
            Caption("heart", "TortureHealth"),
            health,
        ];
        foreach (var row in rows)
            Add(row);
    }

    /// <summary>His names over the portrait.</summary>
    public string NameShown => $"{firstName.Text} {lastName.Text}";

    /// <summary>The red pips of his health.</summary>
    public int HealthPips => health.Value;

    /// <summary>The amber pips of his will, or none once the lock has covered them.</summary>
    public int? WillPips => will.Active ? will.Value : null;

    public void Initialize(GangMember member)
    {
        (portrait.Picture, firstName.Text, lastName.Text) = (member.Portrait, member.FirstName, member.LastName);
        blockBar.Active = false;
        Follow(member);
    }

    public void Follow(GangMember member)
    {
        (health.Value, will.Value) = (member.Health, member.Will);
        blockBar.Active |= member.Will > will.Total;
        will.Active = !blockBar.Active;
    }

    private static Row Caption(string icon, string textKey) =>
        new()
        {
            Spacing = Space.Tight,
            Margin = new(Top: Space.Hair),
            Children = [new Icon(icon, Space.SmallIcon), new Label(TextStyles.Tab, Texts.Get(textKey))],
        };
}
