/*
 * Reports how a battle ended and then leads through the news that follows. Show fills the sheet
 * from the battle's phases, adds a card for each cop and starts Reveal, which plays the changes in
 * professionalism after a pause. Closing the window starts Debrief, which shows finds, promotions
 * and a last message one at a time, and the caller's callback runs after the last of them. Won
 * decides the figures, the verdict and whether finds are shown.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>The report after a battle, and then the news that came of it: finds, promotions, a word from the squad.</summary>
public sealed class TacticsResultsWindow : BaseWindowSingleton<TacticsResultsWindow>
{
    private const float RevealDelay = 1;
    /// <summary>
    /// The achievement is unlocked at this count or above it.
    /// </summary>
    private const int MercifulVictories = 5;

    private Battle battle = null!;
    private Action? callback;

    internal Label Title { get; set; } = null!;
    internal Label NumArrested { get; set; } = null!;
    internal Label NumKilled { get; set; } = null!;
    internal Label LetGo { get; set; } = null!;
    internal Stamp Verdict { get; set; } = null!;
    internal Widget CopListRoot { get; set; } = null!;

    private bool Won => battle.MissionSuccessfull;
    private PlayerBattlePhase Squad => battle.PhaseController.PlayerPhase;

    /// <summary>The results must have been applied by now.</summary>
    public void Show(Battle ended, Action onDone)
    {
        (battle, callback) = (ended, onDone);
        InputManager.CurrentMapCategory = InputMapCategories.Default;
        Open();
        FillSheet();
        if (TheDay.Clock.Stats.NumTacticsWithoutDeath >= MercifulVictories)
            AchievementsManager.UnlockAchievement(Achievements.CaesarTheMerciful);
        // ConvertAll adds the cards at once, so they are on the sheet during the pause, and Reveal
        // animates the same cards.
        StartRoutine(Reveal(battle.Mission.Cops.ConvertAll(AddCard)));
    }

    protected override void OnClose()
    {
        // Show only adds cards, so those of this battle would otherwise stand beside the next
        // squad's.
        CopListRoot.DestroyChildren();
        // The debrief runs on the battle, not on this window, which is closing.
        battle.Run(Debrief(), () => Callback.RunOnce(ref callback));
    }

    private void FillSheet()
    {
        var enemies = battle.PhaseController.EnemyPhase;
        // A victory counts every enemy left alive as arrested, cuffed or not. With 3 alive and 4
        // killed, a win shows 3 and 4, a defeat 0 and 4.
        Title.Text = battle.Mission.ObjectiveText;
        (NumArrested.Text, NumKilled.Text) = ($"{(Won ? enemies.EnemiesAlive : 0)}", $"{enemies.EnemiesKilled}");

        // A lost battle arrests nobody, and a 0 beside men the player saw cuffed would read as a slip of the pen.
        var cuffed = enemies.Enemies.Count(enemy => enemy is { IsArrested: true, IsDead: false });
        // Two men cuffed in a lost battle bring this line up; after a victory, or with nobody
        // cuffed, it stays hidden.
        LetGo.Active = !Won && cuffed > 0;
        LetGo.Text = Texts.Format("TacticsResultsLetGo", cuffed);
        Verdict.Text = Texts.Get(Won ? "CrimeReportClosed" : "CrimeReportFailed");
        Verdict.Color = CrimeDatabase.Instance.GetResultColor(Won);
    }

    private EmployeeCardReport AddCard(Employee cop)
    {
        var card = CopListRoot.Add(new EmployeeCardReport());
        card.Initialize(cop);
        // A cop without an entry, or with a change of 0, keeps a plain card.
        if (Squad.ProfessionalismChanges.TryGetValue(cop.Id, out var change) && change.Change != 0)
            card.InitializeProfessionalism(change.Original, change.Change);
        return card;
    }

    private IEnumerable<Wait> Reveal(List<EmployeeCardReport> cards)
    {
        yield return Wait.Seconds(RevealDelay);
        cards.ForEach(card => card.PlayProfessionalismAnimation());
        // The tone follows the outcome of the battle, not the change on any single card.
        ProfessionalismAnimation.Announce(isGain: Won);
    }

    private IEnumerable<Wait> Debrief()
    {
        // A lost battle goes through an empty list here and below, so its debrief begins with the
        // promotions. Each window has to call next before the following one opens.
        foreach (var loot in Won ? Squad.CollectedLoot : [])
            yield return Wait.ForCallback(next => GenericMessageWindow.Instance.ShowReceivedLoot(loot, callback: next));
        foreach (var item in Won ? Squad.CollectedItems : [])
            yield return Wait.ForCallback(next => GenericMessageWindow.Instance.ShowReceivedItem(item, callback: next));
        yield return Wait.ForCallback(next => CopLevelUpWindow.Instance.Show(battle.Mission.Cops, next));
        yield return Wait.ForCallback(EmployeeMessageWindow.Instance.ShowFeministMessage);
    }
}
