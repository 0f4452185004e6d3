/*
 * Stacks a picture, title, sender, rule and body text in one column that message windows embed and
 * refill for each message. The constructor adds the widgets once, in display order. Both Fill
 * overloads only change their contents, and the one taking a path loads the picture and hands over
 * to the other.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

/// <summary>What every illustrated message shows: a picture, a title, who sent it, and the typed text.</summary>
public sealed class MessageSheet : Column
{
    private const float PictureHeight = 400;
    private const float PictureHeightOverLongText = 260;
    private const int LongText = 420;

    private readonly Photograph photograph;
    private readonly Label title;
    private readonly Label sender;
    private readonly Label message;

    public MessageSheet()
    {
        Spacing = Space.Tight;
        photograph = Add(new Photograph());
        title = Add(new Label(TextStyles.Window));
        sender = Add(new Label(TextStyles.Hint));
        Add(new Rule());
        message = Add(new Label(TextStyles.Report) { Margin = new(Top: Space.Hair) });
    }

    public string Title => title.Text;

    /// <summary>
    /// An empty path means a message without a picture, so nothing is loaded for it.
    /// </summary>
    public void Fill(string heading, string from, string text, AssetCategory imageCategory, string imagePath) =>
        Fill(heading, from, text, imagePath == "" ? null : imageCategory.LoadPicture(imagePath));

    public void Fill(string heading, string from, string text, Picture? picture = null)
    {
        photograph.Picture = picture;
        // Text of 420 characters still gets the 400-high picture; from 421 on it shrinks to 260.
        photograph.Height = text.Length > LongText ? PictureHeightOverLongText : PictureHeight;
        title.ShowIfAny(heading);
        sender.ShowIfAny(from);
        message.Text = text;
    }
}
