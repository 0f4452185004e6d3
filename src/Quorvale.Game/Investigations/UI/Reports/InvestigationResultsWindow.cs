using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Awards = System.Collections.Generic.IReadOnlyDictionary<string, Quorvale.Game.Staff.ProfessionalismChange>;

namespace Quorvale.Game.Investigations.UI;

/// <summary>An arrest or a closed case, and what it has earned each cop. Their level-ups follow it.</summary>
public sealed class InvestigationResultsWindow : BaseWindowSingleton<InvestigationResultsWindow>
{
    private const float BeatSeconds = 1;

    private bool playingAnimation;
    private bool shouldSkip;

    internal Photograph Image { get; set; } = null!;
    internal Label Title { get; } = new(TextStyles.Window) { Grow = 1 };
    internal Stamp ResultText { get; } = new() { Color = Theme.DeepTeal };
    internal Row CopListRoot { get; } = new() { Spacing = Space.Gap };
    internal KeyButton CloseButton { get; set; } = null!;

    public void ShowArrest(InvestigationArrest arrest, Action? callback)
    {
        Fill(arrest.Title, "SuspectArrested", CrimeDatabase.Instance.SuspectArrestedWide);
        Report(arrest.AllocatedResources.OfType<Employee>(), arrest.ProfessionalismChanges, callback);
    }

    public void ShowInvestigation(Investigation investigation, Awards professionalismChanges, Action? callback)
    {
        if (investigation.Cops.StillOnTheForce() is not [_, ..] cops)
        {
            callback?.Invoke();
            return;
        }

        Fill(investigation.Title, "InvestigationCompleted", investigation.Image);
        Report(cops, professionalismChanges, callback);
    }

    /// <summary>The first press only hurries the report to its end.</summary>
    public override void Close()
    {
        if (playingAnimation && !shouldSkip)
            shouldSkip = true;
        else
            base.Close();
    }

    private void Fill(string title, string resultKey, Picture picture) =>
        (Title.Text, ResultText.Text, Image.Picture) = (title, Texts.Get(resultKey), picture);

    private void Report(IEnumerable<Employee> candidates, Awards awards, Action? callback)
    {
        List<Employee> cops = [.. candidates.Where(cop => awards.ContainsKey(cop.Id))];
        OpenWithCallback(() => CopLevelUpWindow.Instance.Show(cops, callback));
        CopListRoot.DestroyChildren();
        StartRoutine(Present(cops.ConvertAll(cop => AddCard(cop, awards[cop.Id]))));
    }

    private EmployeeCardReport AddCard(Employee cop, ProfessionalismChange award)
    {
        var card = CopListRoot.Add(new EmployeeCardReport());
        card.Initialize(cop);
        card.InitializeProfessionalism(award.Original, award.Change);
        return card;
    }

    private IEnumerable<Wait> Present(List<EmployeeCardReport> cards)
    {
        (playingAnimation, shouldSkip, CloseButton.Text) = (true, false, Texts.Get("Skip"));
        yield return Wait.For(Beat());
        cards.ForEach(card => card.PlayProfessionalismAnimation());
        SoundEffectManager.PlaySound("UIProfessionalityUp");
        VibrationManager.PlayVibration(VibrationTypes.LightNotice);
        yield return Wait.For(Beat());
        (playingAnimation, CloseButton.Text) = (false, Texts.Get("Close"));
    }

    private IEnumerable<Wait> Beat()
    {
        for (var left = BeatSeconds; left > 0 && !shouldSkip; left -= Time.Delta)
            yield return Wait.Frame;
    }
}
