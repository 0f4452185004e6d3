using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop's personnel file. It pages through today's shift, or from the personnel screen through everybody.</summary>
public sealed class EmployeeInfoWindow : BaseWindowSingleton<EmployeeInfoWindow>
{
    internal const string Left = nameof(Left);
    internal const string Right = nameof(Right);

    private bool isTurning;

    public Employee Cop { get; private set; } = null!;

    internal Label FirstName { get; set; } = null!;
    internal Label Surname { get; set; } = null!;
    internal Label Professionalism { get; set; } = null!;
    internal EnergyBar Energy { get; set; } = null!;
    internal Image Portrait { get; set; } = null!;
    internal Widget FiredStamp { get; set; } = null!;
    internal Label Remarks { get; set; } = null!;
    internal CardBadges StatusIcons { get; set; } = null!;
    internal Widget HappinessPanel { get; set; } = null!;
    internal HappinessMeter Happiness { get; set; } = null!;
    internal IReadOnlyList<EmployeeStats> Stats { get; set; } = [];
    internal IReadOnlyList<ItemInfo> Perks { get; set; } = [];
    internal Label ItemName { get; set; } = null!;
    internal Label ItemDescription { get; set; } = null!;
    internal KeyButton FireButton { get; set; } = null!;
    internal KeyButton PreviousButton { get; set; } = null!;
    internal KeyButton NextButton { get; set; } = null!;

    private static EmployeeCollection Roster => Station.InPlay.Employees;

    private static IReadOnlyList<Employee> Cops =>
        PersonnelScreen.AnyIsOpen ? Roster.Employees : [.. Roster.CurrentShift.OrderDescending()];

    public void Show(Employee cop)
    {
        Cop = cop;
        Open();
        Initialize();
    }

    public void Previous() => TurnPage(-1, Left);

    public void Next() => TurnPage(+1, Right);

    public void FireEmployee()
    {
        if (CompletelyOpen && !isTurning)
            Dismissal.Confirm(Cop, Close);
    }

    /// <summary>Fills the page. A page that is being turned calls this at the moment it cannot be seen.</summary>
    internal void Initialize()
    {
        isTurning = false;
        (FirstName.Text, Surname.Text, Portrait.Picture) = (Cop.FirstName, Cop.Surname, Cop.PortraitBig);
        Professionalism.Text = $"{Cop.Stats.Professionalism}";
        Energy.Show(Cop.Stats.Energy);
        ShowStatus();
        foreach (var row in Stats)
            row.Initialize(Cop);
        foreach (var perk in Perks)
            perk.Initialize(perk.Item.CopHasSkill(Cop));

        Describe(Perks[0]);
        Require<UIGroupNavigation>().SelectItem(Perks[0]);
        (FireButton.Active, FireButton.Interactable) = (!Cop.IsFired, Dismissal.IsPossible(Cop));
        PreviousButton.Interactable = Neighbour(-1) is not null;
        NextButton.Interactable = Neighbour(+1) is not null;
    }

    internal void Describe(ItemInfo entry)
    {
        var action = entry.Item.GetAction();
        (ItemName.Text, ItemDescription.Text) = (action.GetName(), action.GetDescription());
        foreach (var perk in Perks)
            perk.IsChosen = perk == entry;
    }

    private void ShowStatus()
    {
        var status = Status().ToList();
        StatusIcons.Show(status.Select(mark => (mark.Icon, mark.Ground)));
        Remarks.Text = string.Join(' ', status.Select(mark => Texts.Get(mark.Remark)));
        FiredStamp.Active = Cop.IsFired;
        HappinessPanel.Active = Roster.Snitch.HaveSnitch && !Cop.IsSnitch;
        Happiness.Stats = Cop.Stats;
    }

    private IEnumerable<(Picture Icon, Color Ground, string Remark)> Status()
    {
        var looks = EmployeeDatabase.Instance;
        if (!Cop.IsWorkingToday)
            yield return (looks.HomeIcon, Palette.Night, "RemarkHome");
        if (Cop.Stats.IsAlcoholic)
            yield return (looks.AlcoholicIcon, Palette.Red, "RemarkAlcoholic");
        else if (Cop.Stats.IsDrunk)
            yield return (looks.DrunkIcon, Palette.Red, "RemarkDrunk");
        if (Cop.IsSnitch)
            yield return (looks.SnitchIcon, Palette.Slate, "RemarkSnitch");
    }

    private Employee? Neighbour(int step)
    {
        var cops = Cops;
        return cops.ElementAtOrDefault(cops.IndexOf(Cop) + step);
    }

    private void TurnPage(int step, string trigger)
    {
        if (!CompletelyOpen || isTurning || Neighbour(step) is not { } neighbour)
            return;

        (Cop, isTurning) = (neighbour, true);
        Animator.SetTrigger(trigger);
        SoundEffectManager.PlaySound("PageTurn");
    }
}
