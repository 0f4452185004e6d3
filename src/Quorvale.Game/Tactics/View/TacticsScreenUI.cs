using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.View.Hud;
using Quorvale.Game.Tactics.View.Sniping;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Tactics.View;

/// <summary>The battle's HUD. Its banners start every phase, and it sees a decided battle out.</summary>
public sealed class TacticsScreenUI : ScreenCanvas
{
    public const float FadeSpeed = 2;

    private const float SquadPreviewSeconds = 1.5f;
    private const float TutorialRetrySeconds = 4;
    private const float WhiteFadeSeconds = 1;

    private readonly Widget fadeGroup;
    private readonly Box whiteFade = new(Color.White) { Anchor = Anchor.Fill, Visible = false };
    private TeamSide? announcedSide;
    private bool firstTurn = true;
    private bool gameEnded;

    public TacticsScreenUI(Battle battle)
    {
        Battle = battle;
        (TopPanel, UnitList, CrossHair) = (new(battle), new(battle), new(battle));
        ModeBar = new(battle);
        fadeGroup = new()
        {
            Anchor = Anchor.Fill,
            Children = [CrossHair, TopPanel, UnitList, RadialMenu, ObjectiveBanner],
        };
        Children = [OverlayRoot, fadeGroup, ModeBar, RefusalNote, whiteFade, Banner];
        ObjectiveBanner.SetSingleObjective(battle.Mission.ObjectiveText);
    }

    /// <summary>The pointer is over the field, and not over a control.</summary>
    public static bool CursorOnMap => WidgetEvents.Current.Hovered is null;

    /// <summary>While Escape has something in the battle to close, it does not pause.</summary>
    public static bool PauseMenuCanBeShown =>
        Singleton<TacticsScreenUI>.Instance is not { Battle.GameStarted: true } hud
        || !(
            hud.OwnModalVisible
            || hud.Input.IsChoosingCell
            || hud.Input.IsPreviewing
            || hud.Input.SniperControl.IsControlling
        );

    public Battle Battle { get; }

    /// <summary>For what hangs over the units, behind the rest of the HUD.</summary>
    public Widget OverlayRoot { get; } = new() { Anchor = Anchor.Fill, BlocksPointer = false };

    public TacticsTopPanel TopPanel { get; }
    public TacticsUnitList UnitList { get; }
    public SniperCrossHair CrossHair { get; }
    public ModeBar ModeBar { get; }
    public RefusalNote RefusalNote { get; } = new();
    public RadialMenu RadialMenu { get; } = new();
    public TacticsBanner Banner { get; } = new();
    public TacticsObjectiveBanner ObjectiveBanner { get; } = new();
    public CommandCenterButton CommandCenter => TopPanel.CommandCenter;
    public EndTurnButton EndTurn => TopPanel.EndTurn;

    public bool ModalUIVisible => WindowManager.AnyWindowOpen || OwnModalVisible;
    public bool ModalUIExceptUnitListVisible => IsInterrupted || CommandCenter.IsVisible;
    public bool ModalUIExceptCommandCenterVisible => IsInterrupted || UnitList.IsVisible;
    public bool InteractingWithTopButtons => CommandCenter.IsVisible || EndTurn.IsPressed;

    private bool IsInterrupted => WindowManager.AnyWindowOpen || Banner.IsVisible || RadialMenu.IsVisible;
    private bool MenuVisible => RadialMenu.IsVisible || CommandCenter.IsVisible || UnitList.IsVisible;
    private bool OwnModalVisible => Banner.IsVisible || MenuVisible;
    private TacticsInputManager Input => Battle.InputManager;
    private PhaseController Phases => Battle.PhaseController;

    /// <summary>
    /// Whether a point of the canvas lies under one of the HUD's cards, or nearer to one than the margin: the cards
    /// themselves, not a band along the edge, for a cop between two of them can be seen.
    /// </summary>
    public bool Covers(Vector2 point, float margin) =>
        TopPanel
            .Cards.Concat(UnitList.Cards)
            .Append(ModeBar)
            .Any(card => card.IsShown && card.Bounds.Grown(margin).Contains(point));

    /// <summary>Says why a press did nothing, where it was pressed.</summary>
    /// <param name="at">A point of the window, in pixels, which may move with the field.</param>
    public void Refuse(string reason, Func<Vector2> at) => RefusalNote.Show(reason, at);

    public IEnumerable<Wait> FadeToWhite()
    {
        whiteFade.Visible = true;
        yield return Wait.Tween(WhiteFadeSeconds, alpha => whiteFade.Alpha = alpha);
    }

    protected override void OnCreate() => Singleton<TacticsScreenUI>.Instance = this;

    protected override void OnUpdate()
    {
        if (!Battle.GameStarted || gameEnded)
            return;
        InputManager.CurrentMapCategory =
            Battle.GameEnded || MenuVisible || WindowManager.AnyWindowOpen
                ? InputMapCategories.Default
                : InputMapCategories.Tactics;
        if (WindowManager.AnyWindowOpen)
            return;

        gameEnded = Battle.GameEnded;
        if (gameEnded)
            LeaveTheBattle();
        else if (FadeWithZoom() && announcedSide != Phases.CurrentSide)
            StartRoutine(AnnouncePhase(Phases.CurrentSide));
    }

    protected override void OnDestroy() => InputManager.CurrentMapCategory = InputMapCategories.Default;

    /// <summary>False in the overview, where the HUD steps aside.</summary>
    private bool FadeWithZoom()
    {
        var isWanted = fadeGroup.BlocksPointer = !Battle.CameraController.IsZoomedOut;
        OverlayRoot.Alpha = fadeGroup.Alpha = Scalar.MoveTowards(
            fadeGroup.Alpha,
            isWanted ? 1 : 0,
            FadeSpeed * Time.Delta
        );
        return isWanted;
    }

    private void LeaveTheBattle()
    {
        // The tutorial has an ending of its own, but none for a squad that has managed to lose it.
        if (!Battle.IsTutorialLevel)
            StartRoutine(new BattleOutro(Battle).Play());
        else if (Battle.MissionFailed)
            Battle.After(TutorialRetrySeconds, TheDay.Battles.RetryBattle);
    }

    private IEnumerable<Wait> AnnouncePhase(TeamSide side)
    {
        announcedSide = side;
        if (side == TeamSide.Enemy)
        {
            TopPanel.WaitIconVisible = true;
            yield return Wait.ForCallback(Banner.ShowEnemyTurn);
        }
        else
        {
            yield return Wait.For(firstTurn ? Brief() : []);
            yield return Wait.ForCallback(done => Banner.ShowTruns(Phases.TurnNumber, done));
            (TopPanel.WaitIconVisible, TopPanel.IsVisible) = (false, !Battle.GameEnded);
        }
        if (!Battle.GameEnded)
            Phases.StartNextPhase();
    }

    private IEnumerable<Wait> Brief()
    {
        firstTurn = false;
        if (Battle.IsTutorialLevel)
        {
            yield return Wait.ForCallback(ShowOpeningMessage);
            yield break;
        }
        yield return Wait.ForCallback(ObjectiveBanner.Show);
        UnitList.ForceVisible = true;
        yield return Wait.Seconds(SquadPreviewSeconds);
        UnitList.ForceVisible = false;
    }

    private static void ShowOpeningMessage(Action onClosed) =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Generic,
            Phrase.Of("ColdOpenPreliminaryTitle"),
            Phrase.Empty,
            Phrase.Of("ColdOpenPreliminaryMessage"),
            AssetCategory.Messages,
            "ColdOpenPreliminary",
            callback: onClosed
        );
}
