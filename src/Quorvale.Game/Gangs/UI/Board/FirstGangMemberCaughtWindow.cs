/*
 * Asks whether to hold a gang's first member or send them to court, and passes the answer on as a
 * bool. Show fills the sheet and the logo, then gives the callback to the question. Accept and
 * Refuse answer it with true and false, and OnClose tells it to deliver. Build places the same
 * sheet and logo objects that Show fills.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.UI;

/// <summary>An ordinary arrest turns out to be the bottom of something. The chief may hold the prisoner, or let the court have them.</summary>
public sealed class FirstGangMemberCaughtWindow : BaseWindowSingleton<FirstGangMemberCaughtWindow>
{
    private const float LogoSize = 100;

    private readonly Question question;
    private readonly PrisonerSheet sheet = new();
    private readonly Image gangLogo = new()
    {
        FixedSize = new Vector2(LogoSize),
        Floating = true,
        Anchor = Anchor.TopRight,
        Angle = -8,
        Offset = new Vector2(0, Space.Gap),
    };

    /// <summary>
    /// The question needs the window itself, and a field initialiser cannot use this, so it is
    /// created in the constructor.
    /// </summary>
    public FirstGangMemberCaughtWindow() => question = new Question(this);

    public void Show(Gang gang, Action<bool> onDecided)
    {
        // The prisoner is taken to be the first in the list, so a gang without members would throw
        // here.
        var member = gang.Members[0];
        var message = Texts.Format("GangMemberFirstArrestMessage", $"<b>{member.Name}</b>", $"<b>{gang.Name}</b>");
        sheet.Fill(member, member.Portrait, message);
        gangLogo.Picture = gang.Logo;
        question.Ask(onDecided);
    }

    public void Accept() => question.Answer(true);

    public void Refuse() => question.Answer(false);

    protected override void OnClose() => question.Deliver();

    [Template(nameof(FirstGangMemberCaughtWindow))]
    internal static FirstGangMemberCaughtWindow Build()
    {
        var window = new FirstGangMemberCaughtWindow { Layer = WindowsLayers.Overlay };
        return window.AsDialog(
            new Folder(Texts.Get("GangFirstArrestTab"))
            {
                Width = Space.Window,
                Children =
                [
                    new Widget { ChildAnchor = Anchor.Fill, Children = [window.sheet, window.gangLogo] },
                    new ButtonRow(
                        new KeyButton(Texts.Get("GangHold")) { OnClick = window.Accept },
                        new KeyButton(Texts.Get("GangSendToCourt")) { Color = Palette.Paper, OnClick = window.Refuse }
                    ),
                ],
            }
        );
    }
}
