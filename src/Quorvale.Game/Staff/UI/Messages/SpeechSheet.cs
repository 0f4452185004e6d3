using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>The speaker on the left, and on the right a name over what is said.</summary>
public sealed class SpeechSheet : Row
{
    private readonly Label name = new(TextStyles.Window);
    private readonly Action<Resource> showSpeaker;

    private SpeechSheet(Widget speaker, Action<Resource> showSpeaker)
    {
        (Spacing, Align, this.showSpeaker) = (Space.Section, Align.Start, showSpeaker);
        Add(speaker);
        Add(
            new Column
            {
                Grow = 1,
                Spacing = Space.Tight,
                Children = [name, new Rule(), Words],
            }
        );
    }

    public SpeechBalloon Words { get; } = new();

    public static SpeechSheet WithStats()
    {
        var card = new UnitInfoCard();
        return new(card, speaker => card.Initialize((Employee)speaker));
    }

    public static SpeechSheet WithPortrait(EnergyBar energy)
    {
        var portrait = new Image { Fit = ImageFit.Cover, FixedSize = new Vector2(220, 242) };
        var frame = new InkPanel { Padding = Space.Tight, Children = [portrait, energy] };
        return new(
            frame,
            speaker =>
            {
                var cop = speaker as Employee;
                portrait.Picture = cop?.Portrait ?? AssetCategory.Portraits.LoadPicture(Sniper.PortraitId);
                energy.Show(cop?.Stats.Energy ?? ((Sniper)speaker).Energy);
            }
        );
    }

    public void Fill(Resource speaker, string message)
    {
        showSpeaker(speaker);
        name.Text = (speaker as Employee)?.FullName ?? Texts.Get("SniperName");
        Words.ShowMessage(message);
    }
}
