/*
 * Drives the planning of a raid from opening to battle, forfeit or plain closing. Show fills the
 * texts and buttons from the raid and the date, and OnOpen runs the tutorial and the wiretaps
 * before it makes the screen active. Each update then ticks the checklist, moves the readiness
 * gauge and decides whether the raid can be launched. The closing callback runs on the way out,
 * except when a battle starts. A second, smaller screen shows the same blueprint read-only during
 * the fight.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>The planning table of a raid, and on the last evening the place where it is launched or given up.</summary>
public sealed class AssaultScreen : BaseWindowSingleton<AssaultScreen>
{
    private const float MusicFadeSeconds = 2;

    private Action? closeCallback;
    /// <summary>
    /// False from Show until the wiretaps are finished, and again once the screen is being left.
    /// HasFocus depends on it, so the gauge stands still in those times.
    /// </summary>
    private bool isActive;

    public Assault Assault { get; private set; } = null!;

    public override bool HasFocus => isActive && base.HasFocus;

    public AssaultBlueprint Blueprint { get; internal set; } = null!;
    public KeyButton GoButton { get; internal set; } = null!;
    public KeyButton CloseButton { get; internal set; } = null!;

    /// <summary>The three conditions of the launch: the objective, the intel and the cops.</summary>
    public bool[] Conditions => [Assault.SpecialObjectiveCompleted, Assault.GotAllIntel, Assault.AssignedAllCops];

    internal Label Title { get; set; } = null!;
    internal Label Summary { get; set; } = null!;
    internal Label Deadline { get; set; } = null!;
    internal Widget Checklist { get; set; } = null!;
    internal AssaultChecklistItem[] ChecklistItems { get; set; } = [];
    internal Widget InventoryButton { get; set; } = null!;
    internal Gauge Readiness { get; set; } = null!;

    private static IGangRecords State => GangRecords.InPlay;

    private static bool IsPrologue => State.Day == CampaignCalendar.PrologueDay;

    private bool MustDecide => !IsPrologue && Assault.IsDueNow;

    public void Show(Assault assault, Action? onClosed)
    {
        (Assault, closeCallback, isActive) = (assault, onClosed, false);
        assault.ReleaseTheDeadAndFired();
        // After the shift, cops who are not staying on call are brought back at once instead of
        // finishing their way home.
        if (State.ShiftFinished)
            State.Employees.CurrentShift.FindAll(cop => !cop.IsStayingOnCall).ForEach(cop => cop.GoBackInstantly());

        (Title.Text, Summary.Text, Deadline.Text) = (assault.Title, assault.ShortDescription, DeadlineText());
        ChecklistItems[0].Text = assault.SpecialObjectiveShort;
        CloseButton.Text = MustDecide ? Texts.Get("ForfeitAssasult") : Texts.Get("Close");
        CloseButton.Color = MustDecide ? Palette.Red : Palette.Paper;
        CloseButton.Active = InventoryButton.Active = !IsPrologue;
        GoButton.Active = IsPrologue || MustDecide;
        Readiness.Value = IsPrologue ? 1 : 0;
        Blueprint.Initialize(assault);
        Open();
    }

    public void ShowInventory() => AssaultInventoryWindow.Instance.Show(Assault, null);

    /// <summary>The close button, which on the last evening gives the raid up.</summary>
    public void Leave()
    {
        // On the deciding evening the raid is given up only after a confirmation. During a running
        // shift the screen closes directly, and otherwise it fades out first.
        if (MustDecide)
            ConfirmationWindow.Instance.Show(Texts.Get("ForfeitAssasult"), Texts.Get("ForfeitMessage"), Forfeit);
        else if (TheDay.ShiftClock.IsRunning && !State.ShiftFinished)
            Close();
        else
            FadeAway();
    }

    public void Go()
    {
        if (IsPrologue)
        {
            FadeAway();
            return;
        }

        (closeCallback, isActive, Rect.Interactable) = (null, false, false);
        MusicManager.Instance.PauseMusic(MusicFadeSeconds);
        Assault.PrepareBattle();
        TheDay.Battles.ToBattle(Assault.Id, Close);
    }

    protected override void OnOpen()
    {
        ScreenFade.FadeIn();
        RaidTutorials.OnPlanning(this, () => Assault.FinishWiretaps(() => isActive = true));
    }

    protected override void OnUpdate()
    {
        var conditions = Conditions;
        // Lines and conditions are paired by position, so the checklist must be built in the order
        // of Conditions.
        foreach (var (line, isMet) in ChecklistItems.Zip(conditions))
            line.IsChecked = isMet;

        // The gauge moves towards the share of conditions met, by at most Time.Delta per update.
        // With two of three met it stops at about 0.67, and the third lets it run on to 1.
        if (HasFocus)
            Readiness.Value = Scalar.MoveTowards(
                Readiness.Value,
                (float)conditions.Count(isMet => isMet) / conditions.Length,
                Time.Delta
            );
        // The gauge alone is not enough: it stands still without focus and could remain at 1 after
        // a condition has failed. In the prologue it starts at 1, but the conditions must hold
        // there too.
        GoButton.Interactable = Readiness.Value >= 1 && !conditions.Contains(false);
    }

    protected override void OnClose() => Callback.RunOnce(ref closeCallback);

    private string DeadlineText() =>
        IsPrologue
            ? Texts.Get("NektieAssault")
            : Assault.DaysLeft switch
            {
                0 => Texts.Get("FinalAssaultDayTitle"),
                1 => Texts.Format("AssaultDeadlineOneDay", 1),
                var days => Texts.Format("AssaultDeadline", days),
            };

    private void FadeAway()
    {
        isActive = Rect.Interactable = false;
        ScreenFade.FadeOut(Close);
    }

    private void Forfeit(bool confirmed)
    {
        if (!confirmed)
            return;

        // Giving up the circus ends the game, so the raid is neither closed nor the screen faded
        // out.
        if (Assault.Id == Assault.Circus)
        {
            GameOverWindow.Instance.Show(
                Texts.Get("GameOverTieNotReadyTitle"),
                Texts.Get("GameOverTieNotReadyDescription")
            );
            return;
        }

        Assault.Close();
        FadeAway();
    }
}

/// <summary>The plan of the raid that is being fought.</summary>
public sealed class AssaultMapScreen : BaseWindowSingleton<AssaultMapScreen>
{
    internal Folder Folder { get; set; } = null!;
    internal AssaultBlueprint Blueprint { get; set; } = null!;

    public void Show(Action? onClosed)
    {
        // Needs an unfinished raid, as there is no check for null.
        var assault = GangRecords.InPlay.Assaults.ActiveAssault!;
        Folder.Title = assault.Title;
        Blueprint.Initialize(assault);
        // Must follow Initialize, which makes new entry buttons, and those start out editable.
        Blueprint.SetToMapBlueprint();
        OpenWithCallback(onClosed);
    }
}
