/*
 * Combines an illustrated message with snow and a cop's card, both placed inside the message's
 * photograph; Fill sets all three for each new message.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>An illustrated message with a cop's card clipped to the picture.</summary>
internal sealed class CopNewsSheet : Widget
{
    private readonly MessageSheet sheet = new() { Anchor = Anchor.Fill };
    private readonly Flurry snow = new() { Flakes = 90, Clip = true };
    /// <summary>
    /// The negative bottom margin lets the card hang over the lower edge of the picture.
    /// </summary>
    private readonly EmployeeCard card = new()
    {
        Floating = true,
        Anchor = Anchor.BottomRight,
        Margin = new(Right: Space.Screen, Bottom: -Space.Section),
        Angle = -4,
    };

    public CopNewsSheet()
    {
        Add(sheet);
        // Snow is added before the card, so the flakes fall behind it.
        var photograph = sheet.FindBelow<Photograph>()!;
        photograph.Add(snow);
        photograph.Add(card);
    }

    public void Fill(string title, string message, Picture picture, Employee cop, bool isSnowing = false)
    {
        sheet.Fill(title, "", message, picture);
        card.Initialize(cop);
        // Set on each fill, so snow from an earlier message doesn't stay on.
        snow.Active = isSnowing;
    }
}
