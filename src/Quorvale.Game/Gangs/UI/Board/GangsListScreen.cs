/*
 * Lists the open gangs and leads to the board of each. GangsTab makes a GangCard per gang whenever
 * it is enabled, and a click carries that gang through onPicked to OpenBoard. OpenBoard closes the
 * list and gives GangScreen the list's own Open as callback, so the list returns once the board
 * closes for good.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The gangs that are still at large, each leading to its board.</summary>
public sealed class GangsListScreen : BaseWindowSingleton<GangsListScreen>
{
    /// <summary>
    /// Bound to the folder's close control. OpenBoard calls Close directly, so picking a gang does
    /// not open the affairs screen too.
    /// </summary>
    public void OnButtonClicked()
    {
        Close();
        AffairsScreen.Instance.Open();
    }

    [Template(nameof(GangsListScreen))]
    internal static GangsListScreen Build()
    {
        var window = new GangsListScreen { Layer = WindowsLayers.Affairs };
        return window.AsDialog(
            new Folder(Texts.Get("AffairsGangs"))
            {
                Width = Space.Window,
                OnClose = window.OnButtonClicked,
                Children =
                [
                    new Label(TextStyles.Window, Texts.Get("GangsHeading")),
                    new Rule(),
                    new GangsTab(window.OpenBoard),
                ],
            }
        );
    }

    private void OpenBoard(Gang gang)
    {
        Close();
        GangScreen.Instance.Show(gang, Open);
    }
}

/// <summary>A card for each open gang, dealt afresh whenever it comes into view.</summary>
internal sealed class GangsTab : Column
{
    private readonly Action<Gang> onPicked;
    private readonly List<GangCard> cards = [];
    private readonly Label noGangs = new(TextStyles.Report, Texts.Get("NoGangs"));

    public GangsTab(Action<Gang> onPicked)
    {
        (this.onPicked, Spacing) = (onPicked, Space.Gap);
        Add(noGangs);
    }

    protected override void OnEnable()
    {
        // Destroying comes before clearing: emptying the list alone would leave the old cards in
        // the column next to the new ones.
        cards.ForEach(card => card.Destroy());
        cards.Clear();
        // The loop variable is new on each pass, so each click handler keeps its own gang.
        foreach (var gang in GangRecords.InPlay.Gangs.OpenGangs)
            cards.Add(Add(new GangCard(gang) { OnClick = () => onPicked(gang) }));
        noGangs.Active = cards.Count == 0;
    }
}

public sealed class GangCard : CardButton
{
    private const float LogoSize = 160;

    /// <summary>
    /// Copies the gang's figures into labels once, so later changes show only on a new card. The
    /// leader is the first member, and a gang without members would throw here.
    /// </summary>
    public GangCard(Gang gang)
    {
        (Gang, Color, Stripe, Padding) = (gang, Theme.Recess, Palette.Red, Space.Screen);
        var facts = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children =
            [
                new Label(TextStyles.Window, gang.Name),
                new ReportRow(Texts.Get("GangLeader"), gang.Members[0].Name),
                new ReportRow(Texts.Get("GangMembers"), $"{gang.NumAllMembers}"),
                new ReportRow(Texts.Get("GangInformers"), $"{gang.NumInformers}"),
            ],
        };
        Add(
            new Row
            {
                Spacing = Space.Screen,
                Children = [new Image(gang.Logo) { FixedSize = new Vector2(LogoSize) }, facts],
            }
        );
    }

    public Gang Gang { get; }
}
