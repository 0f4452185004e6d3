using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;

namespace Quorvale.Game.Staff.UI;

/// <summary>Everybody on the force, each card opening a file.</summary>
public sealed class PersonnelScreen : BaseWindowSingleton<PersonnelScreen>
{
    private bool wasCovered;
    private Action? back;

    internal CellGrid Grid { get; set; } = null!;
    internal Label Headcount { get; set; } = null!;

    /// <param name="back">Opens what the screen was opened from, as the player leaves it.</param>
    public void Show(Action? back = null)
    {
        this.back = back;
        var roster = Station.InPlay.Employees;
        Headcount.Text = Texts.Format("PersonnelCount", roster.Count, roster.CurrentShift.Count);
        Grid.DestroyChildren();
        foreach (var cop in roster.Employees)
        {
            var card = new UnitInfoCard();
            card.Initialize(cop, onClick: clicked => EmployeeInfoWindow.Instance.Show(clicked.Employee));
            Grid.Add(card);
        }
        Open();
    }

    public void OnButtonClicked()
    {
        if (!CompletelyOpen)
            return;

        Close();
        back?.Invoke();
    }

    // Somebody may have been fired from his file.
    protected override void OnUpdate()
    {
        if (wasCovered && !EmployeeInfoWindow.AnyIsOpen)
            Grid.AllBelow<UnitInfoCard>().ForEach(card => card.UpdateInfo());
        wasCovered = EmployeeInfoWindow.AnyIsOpen;
    }
}
