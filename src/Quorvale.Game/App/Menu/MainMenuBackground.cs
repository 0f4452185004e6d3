using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.App.Menu;

/// <summary>The station from the square. Its people leave as the winter closes in, and the thaw ends the story.</summary>
public sealed class MainMenuBackground : Widget
{
    // The menu covers the left of the screen, so the picture starts part of the way under it.
    private const float Inset = 300;
    private const float Drift = 24;
    private const float DriftSeconds = 40;

    private readonly Image scene;
    private readonly Flurry snow;

    public MainMenuBackground()
    {
        Anchor = Anchor.Fill;
        Add(new Box(Palette.Ink) { Anchor = Anchor.Fill });
        scene = Add(
            new Image
            {
                Fit = ImageFit.Cover,
                Floating = true,
                Anchor = Anchor.Fill,
                Margin = new Edges(Left: Inset, Right: -Inset / 2),
            }
        );
        snow = Add(new Flurry());
    }

    public void UpdateBackground()
    {
        var day = GameManager.GameSave.LastDay?.Day + 1 ?? CampaignCalendar.PrologueDay;
        snow.Active = day < CampaignCalendar.EndingDay;
        scene.Picture = AssetCategory.UI.LoadPicture(
            day switch
            {
                >= CampaignCalendar.EndingDay => "MainMenuFinal",
                >= CampaignCalendar.PowerCutDay => "MainMenuDark",
                >= CampaignCalendar.StormDay => "MainMenuStorm",
                _ => "MainMenuLit",
            }
        );
    }

    protected override void OnUpdate() =>
        scene.Offset = new Vector2(snow.Active ? Drift * MathF.Sin(Time.Now / DriftSeconds * MathF.Tau) : 0, 0);
}
