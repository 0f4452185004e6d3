using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Map.UI;

/// <summary>The chief's hub during the shift. Its entries appear as the town gives her more to look after.</summary>
public sealed class AffairsScreen : BaseWindowSingleton<AffairsScreen>
{
    public Button Backlog { get; internal set; } = null!;
    public Button Investigations { get; internal set; } = null!;
    public Button Assault { get; internal set; } = null!;
    public Button Gangs { get; internal set; } = null!;

    private static (bool IsUnlocked, bool HasWork) Cases => State.Cases;

    private static (bool IsUnlocked, bool HasWork) Raids => State.Raids;

    private static (bool IsUnlocked, bool HasWork) Underworld => State.Underworld;

    private static IMapRecords State => MapRecords.InPlay;

    public override void Open()
    {
        // Gangs and raids come late enough that everything before them is listed with them.
        var isLate = Underworld.IsUnlocked || Raids.IsUnlocked;
        Backlog.Active = isLate || State.Backlog.IsUnlocked;
        (Investigations.Active, Investigations.Interactable) = (isLate || Cases.IsUnlocked, Cases.HasWork);
        (Assault.Active, Assault.Interactable) = Raids;
        (Gangs.Active, Gangs.Interactable) = Underworld;
        base.Open();
    }

    public void OpenPersonnel()
    {
        Close();
        PersonnelScreen.Instance.Show(back: Open);
    }

    public void OpenBacklog()
    {
        Close();
        BacklogScreen.Instance.Show(back: Open);
    }

    public void OpenInvestigations()
    {
        Close();
        State.OpenCases();
    }

    public void OpenAssaults()
    {
        Close();
        State.OpenTheRaid(Open);
    }

    /// <summary>Once every gang is closed there is no board left to look at.</summary>
    public void OpenGangs()
    {
        Close();
        State.OpenTheGangs();
    }
}

public sealed class AffairsButton : TopButtonsBase
{
    public override void OnClick() => OpenAffairsScreen();

    public static void OpenAffairsScreen()
    {
        if (!WindowManager.AnyWindowOpen && !MapRecords.InPlay.ShiftFinished)
            AffairsScreen.Instance.Open();
    }
}
