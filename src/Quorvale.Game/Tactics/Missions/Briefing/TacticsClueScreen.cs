/*
 * Runs the plan screen of a mission, where clues are bought from informants or read again. Show
 * stores the mission, deals a card per informant and builds the map. A click on a card opens the
 * reading window or the buying window, and a purchase goes into the shared TacticsState, from
 * which ShowWhatIsKnown marks the map and the cards again. Cards and map are tied together by the
 * informant's number alone. Go leads on to the battle, while OnClose ends the sound and runs the
 * caller's callback.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>The plan of a mission and its informants: for buying clues on arrival, and reading them again in battle.</summary>
public sealed class TacticsClueScreen : BaseWindowSingleton<TacticsClueScreen>
{
    public const float MusicFadeSeconds = 2;

    private TacticsData data = null!;
    private Action? callback;
    private AudioSource? tacticalMapSound;

    /// <summary>The cards on show, from the top down.</summary>
    public IReadOnlyList<TacticsInformantCard> Informants { get; private set; } = [];

    public TacticalMapWithClues? Map { get; private set; }

    internal Label Title { get; set; } = null!;
    internal Label Address { get; set; } = null!;
    internal Widget InformantsRoot { get; set; } = null!;
    internal Widget NoInformantsNote { get; set; } = null!;
    internal Widget TacticalMapRoot { get; set; } = null!;
    internal KeyButton GoButton { get; set; } = null!;
    internal KeyButton BackButton { get; set; } = null!;

    private static TacticsState Mission => BattleRecords.InPlay.Tactics;

    /// <param name="inMap">The squad has yet to go in.</param>
    public void Show(TacticsData mission, bool inMap, Action? onClosed)
    {
        (data, callback) = (mission, onClosed);
        MusicManager.Instance.PauseMusic(MusicFadeSeconds);
        (Title.Text, Address.Text) = (Texts.Get(data.CrimeType), Texts.Get(data.LocationId + "_NAME"));
        (GoButton.Active, BackButton.Active) = (inMap, !inMap);
        Open();
        DealCards(inMap);
        UnfoldMap();
    }

    public void Go()
    {
        // Blocks further presses while the screen fades, so that the way to the battle is not
        // started twice.
        Rect.Interactable = false;
        FadeOutSound();
        ScreenFade.FadeOut(() => Close(() => TheDay.Battles.ToBattle(data.Id)));
    }

    protected override void PlayOpenSound() => tacticalMapSound = PlanningSound.Start(isUI: false);

    protected override void OnClose()
    {
        FadeOutSound();
        Callback.RunOnce(ref callback);
    }

    private void FadeOutSound()
    {
        SoundEffectManager.FadeOut(tacticalMapSound);
        // Forgotten once faded, so that OnClose after Go does not fade the same source again.
        tacticalMapSound = null;
    }

    private void DealCards(bool inMap)
    {
        var order = data.OverrideInformantOrder;
        // An override gives sort keys, not a list of informants: keys 3, 1, 2 put informant 2
        // first, then 3, then 1. An override of another length than ClueCount is ignored, and the
        // cards go by number. In battle the clues that were not bought are left out.
        var numbers = Enumerable
            .Range(1, data.HasInformants ? TacticsState.ClueCount : 0)
            .Where(number => inMap || Mission.IsClueBought(number))
            .OrderBy(number => order.Length == TacticsState.ClueCount ? order[number - 1] : number);
        InformantsRoot.DestroyChildren();
        Informants =
        [
            .. numbers.Select(number =>
                InformantsRoot.Add(new TacticsInformantCard(data.Id, number, OnHighlight, OnClick))
            ),
        ];
        NoInformantsNote.Active = Informants.Count == 0;
    }

    private void UnfoldMap()
    {
        TacticalMapRoot.DestroyChildren();
        // Cleared before loading, so that a missing or broken level leaves null and not a map
        // already destroyed. The other methods rely on this with their null checks, and the cards
        // work without a map.
        Map = null;
        try
        {
            if (TacticsLevel.Exists(data.Id))
                Map = TacticalMapRoot.Add(new TacticalMapWithClues(TacticsLevel.Load(data.Id), data));
        }
        catch (LevelException)
        {
            Log.Error("Error loading tactics map");
        }
        ShowWhatIsKnown();
    }

    private void ShowWhatIsKnown()
    {
        // Runs again on the same map after a purchase. The ticks below do not depend on the map,
        // so they appear even when there is none.
        Map?.Initialize(Mission);
        foreach (var card in Informants.Where(card => Mission.IsClueBought(card.Index)))
            card.Checkbox.Show(TacticsDatabase.GetInformantColor(data.Id, card.Index));
    }

    private void OnHighlight(TacticsInformantCard card) => Map?.SetBlinking(card.Index);

    private void OnClick(TacticsInformantCard card)
    {
        if (Mission.IsClueBought(card.Index))
            TacticsClueWindow.Instance.ShowTactics(data.Id, card.Index, null);
        else
            TacticsClueBuyWindow.Instance.ShowTactics(data, card.Index, bought => OnHaggled(card, bought));
    }

    private void OnHaggled(TacticsInformantCard card, bool bought)
    {
        if (!bought)
            return;
        // Recorded first, because both calls below ask the mission whether the clue is bought: one
        // to mark it, the other to open the reading window instead of the buying one.
        Mission.BuyClue(card.Index);
        ShowWhatIsKnown();
        OnClick(card);
    }
}
