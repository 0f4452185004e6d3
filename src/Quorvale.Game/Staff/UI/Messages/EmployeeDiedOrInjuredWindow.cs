using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.Events;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Staff.UI;

/// <summary>Bad news about a cop. Injuries and accidents that come while it is open follow it, the latest first.</summary>
public sealed class EmployeeDiedOrInjuredWindow : BaseWindowSingleton<EmployeeDiedOrInjuredWindow>
{
    private readonly Stack<Action> waitingPages = [];
    private AudioSource? soundEffect;
    private Action? callback;

    internal CopNewsSheet Sheet { get; set; } = null!;

    /// <summary>The callback runs once no more news is waiting.</summary>
    public void Show(
        string title,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        Employee employee,
        string? audio,
        Action? callback
    )
    {
        this.callback += callback;
        Sheet.Fill(title, message, imageCategory.LoadPicture(imagePath), employee);
        if (!string.IsNullOrEmpty(audio))
            soundEffect = SoundEffectManager.PlaySound(audio);
        Open();
    }

    public void ShowFuneral(Employee employee)
    {
        var kind = employee.HasPaidFuneral ? "Paid" : "Free";
        var message = Texts.Format($"FuneralMessage{kind}{employee.Gender}", employee.FullName);
        Show(
            Texts.Get("FuneralMessageTitle"),
            message,
            AssetCategory.Messages,
            $"Funeral{kind}",
            employee,
            $"Funeral{kind}",
            null
        );
    }

    public void ShowInjury(Employee employee) =>
        WhenFree(() =>
        {
            var message = Texts.Format(
                Hospital.DaysLeftKey($"InjuryMessage{employee.Gender}", employee),
                $"<b>{employee.FullName}</b>",
                $"<b>{employee.InjuredDays}</b>"
            );
            Show(Texts.Get("InjuryTitle"), message, AssetCategory.Messages, "Injury", employee, null, null);
        });

    public void ShowAccident(Employee employee) =>
        WhenFree(() =>
        {
            var picture = $"Crash{(Station.InPlay.IsDay ? "Day" : "Night")}{(employee.IsDead ? "Dead" : "Injured")}";
            var message = Texts.Format(AccidentKeyOf(employee), $"<b>{employee.FullName}</b>");
            Sheet.Fill(
                Texts.Get("AccidentTitle"),
                message,
                AssetCategory.Messages.LoadPicture(picture),
                employee,
                isSnowing: true
            );
            SoundEffectManager.PlaySound("Car Crash");
            VibrationManager.PlayVibration(VibrationTypes.BigHit);
            Open();
        });

    internal static string AccidentKeyOf(Employee cop)
    {
        var cause =
            cop.Stats.IsDrunk ? "Drunk"
            : cop.Stats.Energy == 1 ? "Tired"
            : "Generic";
        return $"AccidentMessage{cause}{cop.Gender}{(cop.IsDead ? "" : "Injury")}";
    }

    protected override void OnClose()
    {
        SoundEffectManager.FadeOut(soundEffect);
        soundEffect = null;
        if (waitingPages.TryPop(out var page))
            page();
        else
            Callback.RunOnce(ref callback);
    }

    private void WhenFree(Action page)
    {
        if (IsOpen)
            waitingPages.Push(page);
        else
            page();
    }
}
