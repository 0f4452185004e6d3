/*
 * Builds one line for each characteristic in the constructor and keeps the bars by characteristic,
 * so that Initialize only has to set their values. The row of items is added after the lines and
 * therefore stands below them.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop's six characteristics as bars, and under them what he carries.</summary>
public sealed class UnitStatsUI : Column
{
    private readonly Dictionary<Characteristics, Pips> bars = [];
    private readonly Row items = new() { Spacing = Space.Hair, Height = Space.Icon };

    /// <summary>Without names it is narrow enough to stand beside a card.</summary>
    public UnitStatsUI(bool withNames = false)
    {
        Spacing = withNames ? 2 : Space.Hair;
        foreach (var characteristic in CharacteristicsExtensions.All)
        {
            var line = Add(new Row { Spacing = Space.Tight });
            line.Add(new Icon(size: Space.SmallIcon) { Picture = characteristic.GetIcon(), Muted = true });
            if (withNames)
                line.Add(new Label(TextStyles.Body, characteristic.GetTitle()) { Grow = 1, MinWidth = 150 });
            // The bar is stored as it is added, since Initialize reaches only the bars in this
            // dictionary.
            bars[characteristic] = line.Add(new Pips(UnitStats.MaxCharacteristic) { Width = withNames ? 132 : 98 });
        }
        Add(items);
        items.Margin = new Edges(Top: withNames ? Space.Hair : 0);
    }

    /// <summary>
    /// It may be called repeatedly: bars are overwritten, but item icons are destroyed first, or
    /// they would pile up. A cop with no items has the row switched off.
    /// </summary>
    public void Initialize(Employee cop)
    {
        foreach (var (characteristic, bar) in bars)
            bar.Value = cop.Stats[characteristic];

        items.DestroyChildren();
        items.Active = cop.Items.Count > 0;
        foreach (var item in cop.Items)
            items.Add(new Icon { Picture = item.GetIcon(), Color = Palette.Amber });
    }
}
