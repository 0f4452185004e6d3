/*
 * Shows a text beside the one who gave it, for a bought clue as well as for a wiretap. The public
 * methods fill one shared sheet and end in Present, which hides the tick and opens the window.
 * ShowTactics alone turns the tick on again, in the colour of its informant.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>What an informant has told, to be read as often as the chief likes.</summary>
public sealed class TacticsClueWindow : BaseWindowSingleton<TacticsClueWindow>
{
    internal InformantSheet Sheet { get; } = new();
    internal ClueTick CheckBox { get; } = new();

    public void ShowTactics(string missionId, int number, Action? callback)
    {
        Show(
            Informant.Of(missionId, number),
            Texts.Get(TacticsDatabase.GetInformantHintId(missionId, number)),
            callback
        );
        // Has to follow Show, because Present hides the tick on its way.
        CheckBox.Show(TacticsDatabase.GetInformantColor(missionId, number));
    }

    public void Show(Informant informant, string clue, Action? callback)
    {
        Sheet.Fill(informant, clue);
        Present(callback);
    }

    /// <summary>What the station has overheard for itself.</summary>
    public void ShowWiretap(string slotName, string transcript, Action? callback)
    {
        Sheet.Fill(AssetCategory.Tactics.LoadPicture("PoliceLogo"), slotName, transcript);
        Present(callback);
    }

    private void Present(Action? callback)
    {
        // The tick may still be on from an earlier clue, and Informant or wiretap texts shown
        // directly bring no colour for it.
        CheckBox.Visible = false;
        OpenWithCallback(callback);
    }
}

/// <summary>A tick in the colour of an informant's marks on the plan.</summary>
internal sealed class ClueTick : Box
{
    /// <summary>
    /// The corner radius is half the fixed size, which rounds the box into a circle.
    /// </summary>
    public ClueTick()
        : base(Palette.Paper)
    {
        (FixedSize, CornerRadius, Visible) = (new(Space.BigIcon), Space.BigIcon / 2, false);
        (BorderColor, BorderWidth) = (Palette.Ink, 3);
        Add(new Icon("check") { Color = Palette.Ink, Anchor = Anchor.Center });
    }

    public void Show(Color color) => (Color, Visible) = (color, true);
}
