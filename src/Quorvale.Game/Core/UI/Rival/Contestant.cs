/*
 * Shows one side of the contest as a captioned photograph whose portrait follows its mood.
 * Instances come from Chief or Rival and start out calm, captioned with the side's name;
 * ShowVerdict later replaces both caption and portrait.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>The photograph of one side in the contest, with a line under it.</summary>
internal sealed class Contestant : PaperCard
{
    /// <summary>
    /// The middle part of a portrait's asset name: "odile" with the mood "grin" loads
    /// "Bodile_grin". Each person needs a calm, a grin and a sour picture.
    /// </summary>
    private readonly string person;
    private readonly Photograph photograph = new() { FixedSize = new Vector2(366, 456) };
    private readonly Label caption = new(TextStyles.Window) { Align = TextAlign.Center, Wrap = false };

    private Contestant(string person, string name)
    {
        (this.person, caption.Text, caption.ShrinkTo) = (person, name, TextStyles.Smallest);
        (Width, Children) = (photograph.Width + 2 * Space.Gap, [photograph, caption]);
        // Must come after person is set, since the picture's name is built from it.
        ShowMood("calm");
    }

    public static Contestant Chief() => new("odile", Texts.Get("ChiefsSide"));

    public static Contestant Rival() => new("dandridge", Texts.Get("CartersSide"));

    public void ShowVerdict(bool hasWon, string words)
    {
        (caption.Text, caption.Color) = (words, hasWon ? Theme.DeepTeal : Palette.Red);
        ShowMood(hasWon ? "grin" : "sour");
    }

    private void ShowMood(string mood) => photograph.Picture = AssetCategory.Portraits.LoadPicture($"B{person}_{mood}");
}
