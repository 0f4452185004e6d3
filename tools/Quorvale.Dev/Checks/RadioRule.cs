using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

/// <summary>No shift before the records come out is silent, and neither is a day with a piece of its own.</summary>
internal sealed class RadioRule : IContentRule
{
    private static readonly int[] DaysWithOnePiece = [1, 19, 31, 33, 36, 39];

    public void Check(CheckContext check)
    {
        var radio = RadioDatabase.Instance;
        foreach (var piece in radio.Items)
            check.RequireSound(piece, piece.Id, AssetCategory.Music);

        var radioDays = Enumerable.Range(1, GameParametersDatabase.Instance.VinylStartDay - 1);
        foreach (var day in radioDays.Union(DaysWithOnePiece))
        {
            // The radio never opens with the piece heard last, so it needs another to choose.
            var needed = DaysWithOnePiece.Contains(day) ? 1 : 2;
            check.Require(radio, radio.GetTodayMusic(day).Count >= needed, $"day {day} needs {needed} or more pieces");
        }
    }
}
