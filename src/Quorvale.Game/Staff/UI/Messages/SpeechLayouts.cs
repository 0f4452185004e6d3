using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

public static class SpeechLayouts
{
    private const float Width = 1080;
    private const float CardSizedZoom = 0.15f;

    [Template(nameof(EmployeeMessageWindow))]
    public static EmployeeMessageWindow Message()
    {
        var window = new EmployeeMessageWindow { Layer = WindowsLayers.Overlay };
        return window.AsSpeech(
            "SpeechTab",
            SpeechSheet.WithStats(),
            new ButtonRow(
                window.CloseButton = Ok(window),
                window.FireButton = new KeyButton { Color = Palette.Red, OnClick = window.FireEmployee }
            )
        );
    }

    [Template(nameof(EmployeeMessageWithoutStatsWindow))]
    public static EmployeeMessageWithoutStatsWindow MessageWithoutStats()
    {
        var window = new EmployeeMessageWithoutStatsWindow { Layer = WindowsLayers.Overlay };
        return window.AsSpeech("SpeechTab", SpeechSheet.WithPortrait(EnergyBar.ForCop()), new ButtonRow(Ok(window)));
    }

    [Template(nameof(SniperMessageWindow))]
    public static SniperMessageWindow SniperMessage()
    {
        var window = new SniperMessageWindow { Layer = WindowsLayers.Overlay };
        return window.AsSpeech("Sniper", SpeechSheet.WithPortrait(EnergyBar.ForSniper()), new ButtonRow(Ok(window)));
    }

    [Template(nameof(EmployeeConfirmationWindow))]
    public static EmployeeConfirmationWindow Confirmation()
    {
        var window = new EmployeeConfirmationWindow { Layer = WindowsLayers.Overlay };
        window.Answers = new YesOrNo(window.OnYes, window.Close);
        return window.AsSpeech("RequestTab", SpeechSheet.WithStats(), window.Answers.ToRow());
    }

    [Template(nameof(EmployeeConfirmationWithoutStatsWindow))]
    public static EmployeeConfirmationWithoutStatsWindow ConfirmationWithoutStats()
    {
        var window = new EmployeeConfirmationWithoutStatsWindow { Layer = WindowsLayers.Overlay };
        window.Answers = new YesOrNo(window.OnYes, window.Close);
        return window.AsSpeech("RequestTab", SpeechSheet.WithPortrait(EnergyBar.ForCop()), window.Answers.ToRow());
    }

    [Template(nameof(DayOffWindow))]
    public static DayOffWindow DayOff()
    {
        var window = new DayOffWindow { Layer = WindowsLayers.Overlay };
        window.Answers = new YesOrNo(window.Accept, window.Deny);
        (window.Answers.Yes.Text, window.Answers.No.Text) = (Texts.Get("GrantDayOff"), Texts.Get("RefuseDayOff"));
        window.QuestionButton = new KeyButton(icon: "talk") { Color = Palette.Snow, OnClick = window.AskQuestion };
        window.QuestionButton.Label.Style = TextStyles.Hand;
        return window.AsSpeech("DayOffTab", SpeechSheet.WithStats(), window.QuestionButton, window.Answers.ToRow());
    }

    public static T AsSpeech<T>(this T window, string tabKey, SpeechSheet sheet, params Widget[] controls)
        where T : SpeechWindow<T>
    {
        var dimmer = new Dimmer();
        var folder = new Folder(Texts.Get(tabKey)) { Width = Width, Children = [window.Sheet = sheet, .. controls] };
        var slide = Animations.SlideUp(folder);
        return window.AsCustom(Animations.Of(Animations.Window(Show)), dimmer, folder);

        void Show(float shown)
        {
            slide(dimmer.Alpha = shown);
            folder.Zoom = window.ZoomOrigin is null ? 1 : Scalar.Lerp(CardSizedZoom, 1, shown);
            if (window.ZoomOrigin is { } origin)
                folder.Offset = origin * (1 - shown);
        }
    }

    internal static KeyButton Ok(BaseWindow window) =>
        new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }.On(InputActions.Submit, InputActions.Cancel);
}
