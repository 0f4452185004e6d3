using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop has his say, and may be fired for it. The callbacks are told whether he was.</summary>
public sealed class EmployeeMessageWindow : SpeechWindow<EmployeeMessageWindow>
{
    private const int FeministLine = 2;

    private Employee employee = null!;

    internal KeyButton FireButton { get; set; } = null!;
    internal KeyButton CloseButton { get; set; } = null!;

    /// <summary>A remark that nobody can be fired for.</summary>
    public static void Say(Employee cop, string message, Action? onClosed = null) =>
        Instance.Show(cop, message, zoomAnimation: true, EmployeeFireOptions.None, _ => onClosed?.Invoke());

    /// <summary>The same, for a routine to wait on.</summary>
    public static Wait Hear(Employee cop, string message) => Wait.ForCallback(done => Say(cop, message, done));

    public void Show(
        Employee employee,
        string message,
        bool zoomAnimation,
        EmployeeFireOptions fireOption,
        Action<bool>? callback
    )
    {
        var fireText = FireTextOf(fireOption);
        Ask(
            () =>
            {
                this.employee = employee;
                Speak(employee, message, zoomAnimation);
                (FireButton.Text, FireButton.Active) = (fireText, fireText != "" && Dismissal.IsPossible(employee));
            },
            callback
        );
    }

    /// <summary>Without a message for all of them, each speaks the line of his character.</summary>
    public void Show(
        IEnumerable<Employee> employees,
        string? overrideMessage,
        bool zoomAnimation,
        EmployeeFireOptions fireOption,
        Action<bool>? callback
    )
    {
        bool anyFired = false;
        Callback.InTurn(employees, ShowOne, () => callback?.Invoke(anyFired));

        void ShowOne(Employee cop, Action next) =>
            Show(
                cop,
                cop.OwnLineOr(overrideMessage),
                zoomAnimation,
                fireOption,
                fired =>
                {
                    anyFired |= fired;
                    next();
                }
            );
    }

    public void ShowFeministMessage(Action? callback)
    {
        if (!TheDay.IsSetUp)
            return;

        var roster = Station.InPlay.Employees;
        var speaker = roster.ShouldShowFeministMessage
            ? roster.Employees.Find(cop =>
                cop is { CharacterPreset: CharacterPresets.Feminist, IsHealthy: true, IsFired: false }
            )
            : null;
        roster.ShouldShowFeministMessage = false;
        if (speaker is null)
            callback?.Invoke();
        else
            Show(
                speaker,
                speaker.CharacterPresetMessage(FeministLine),
                zoomAnimation: true,
                EmployeeFireOptions.None,
                _ => callback?.Invoke()
            );
    }

    public void FireEmployee()
    {
        if (CompletelyOpen)
            Dismissal.Confirm(employee, OnYes);
    }

    private static string FireTextOf(EmployeeFireOptions option) =>
        option switch
        {
            EmployeeFireOptions.None => "",
            EmployeeFireOptions.Refuse => Texts.Get("FireRefusingCop"),
            EmployeeFireOptions.Drunk => Texts.Get("FireDrunkEmployee"),
            _ => throw new ArgumentException($"Invalid fire option: {option}"),
        };
}

public sealed class EmployeeMessageWithoutStatsWindow : SpeechWindow<EmployeeMessageWithoutStatsWindow>
{
    public void Show(Employee employee, string message, bool zoomAnimation, Action? callback) =>
        Present(() => Speak(employee, message, zoomAnimation), callback);

    public void Show(IEnumerable<Employee> employees, string? overrideMessage, bool zoomAnimation, Action? callback) =>
        Callback.InTurn(
            employees,
            (cop, next) => Show(cop, cop.OwnLineOr(overrideMessage), zoomAnimation, next),
            callback
        );
}

public sealed class SniperMessageWindow : SpeechWindow<SniperMessageWindow>
{
    public void Show(Sniper sniper, string message, bool zoomAnimation, Action? callback) =>
        Present(() => Speak(sniper, message, zoomAnimation), callback);
}

file static class Lines
{
    public static string OwnLineOr(this Employee cop, string? message) =>
        string.IsNullOrEmpty(message) ? cop.CharacterPresetMessage(1) : message;
}
