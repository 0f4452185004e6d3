/*
 * Builds the scene that opens a day and chooses its picture. Each widget that DayStartScreen works
 * with is assigned to the screen's property in the same expression that places it on the canvas.
 * The continue prompt starts inactive, and the screen turns it on later.
 */
using Quorvale.Game.Data;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

public static class DayStartLevel
{
    private const int OrdinaryDawns = 6;
    private const float CalendarInset = 70;

    /// <summary>
    /// The prologue, siege and ending match one day each; the blizzard and power cut ranges leave
    /// out their closing day. Other days cycle through six pictures: FirstDay gives Dawn1, FirstDay
    /// + 5 gives Dawn6 and FirstDay + 6 gives Dawn1 again.
    /// </summary>
    public static string PictureOf(int day) =>
        day switch
        {
            CampaignCalendar.PrologueDay => "DawnPrologue",
            >= CampaignCalendar.BlizzardDay and < CampaignCalendar.SnowStopsDay => "DawnBlizzard",
            >= CampaignCalendar.PowerCutDay and < CampaignCalendar.PowerBackDay => "DawnPowerCut",
            CampaignCalendar.SiegeDay => "DawnSiege",
            CampaignCalendar.EndingDay => "DawnThaw",
            _ => $"Dawn{(day - CampaignCalendar.FirstDay) % OrdinaryDawns + 1}",
        };

    [Level(LevelNames.DayStart)]
    public static SceneObject Build()
    {
        var screen = new DayStartScreen();
        var canvas = new ScreenCanvas
        {
            Components = [screen],
            Children =
            [
                screen.Backdrop = new Backdrop(),
                new Flurry { Flakes = 70 },
                screen.DayCounter = new DayCounter
                {
                    Anchor = Anchor.BottomLeft,
                    Margin = CalendarInset,
                    Angle = 3,
                },
                screen.Prompt = new ContinuePrompt { Active = false },
            ],
        };
        return new() { Children = [canvas, new MapWindowManager()] };
    }
}
