using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>What stays round the edges of the screen during play: the mission, the selected cop and the two big buttons.</summary>
public sealed class TacticsTopPanel : Widget
{
    private const float PauseButtonDrop = 1.2f;
    private const float WaitPulseSpeed = 5;

    private readonly Battle battle;
    private readonly MissionCard mission;
    private readonly CopInfoUI copInfo = new() { Anchor = Anchor.BottomLeft, Margin = Space.Screen };
    private readonly Icon waitSymbol = new("clock");
    private readonly PaperCard waitIcon;
    private readonly Widget radio;

    public TacticsTopPanel(Battle battle)
    {
        this.battle = battle;
        (Anchor, Alpha, Visible) = (Anchor.Fill, 0, false);
        mission = new(battle) { Anchor = Anchor.TopLeft, Margin = Space.Screen };
        EndTurn = new(battle) { Anchor = Anchor.BottomRight, Margin = Space.Screen };
        CommandCenter = new(battle);
        waitIcon = new PaperCard
        {
            Anchor = Anchor.BottomRight,
            Margin = Space.Screen,
            Color = Palette.Red,
            Active = false,
            Children =
            [
                new Row
                {
                    Spacing = Space.Tight,
                    Children = [waitSymbol, new Label(TextStyles.Button, Texts.Get("TacticsEnemyTurn"))],
                },
            ],
        };
        radio = CommandCenterLayout.Build(CommandCenter);
        Children = [mission, copInfo, EndTurn, waitIcon, radio];
        SetMissionObjectives([battle.Mission.ObjectiveText]);

        mission.Active = EndTurn.Active = CommandCenter.Object.Active = !battle.IsTutorialLevel;
        if (battle.IsTutorialLevel)
            copInfo.Anchor = Anchor.Bottom;
    }

    public EndTurnButton EndTurn { get; }
    internal MissionCard Mission => mission;
    public CommandCenterButton CommandCenter { get; }

    public bool IsVisible
    {
        get;
        set { field = BlocksPointer = value; }
    }

    public bool WaitIconVisible
    {
        get => waitIcon.Active;
        set => (waitIcon.Active, EndTurn.Visible) = (value, !value);
    }

    /// <summary>The buttons' keys work only while the buttons can be seen.</summary>
    internal bool TakesInput => IsVisible && !battle.GameEnded && !battle.CameraController.IsZoomedOut;

    /// <summary>Whether the cards along the bottom of the screen cover any of the area.</summary>
    public bool CoversAlongTheBottom(Area area) =>
        ((Widget[])[copInfo, EndTurn, waitIcon]).Any(card => card.IsShown && card.Bounds.Overlaps(area));

    /// <summary>The cards that lie over the field, whether or not they are shown.</summary>
    internal IEnumerable<Widget> Cards => [mission, copInfo, EndTurn, waitIcon, radio];

    /// <summary>Beside a countdown there is room for the first one only.</summary>
    public void SetMissionObjectives(IReadOnlyList<string> objectives) =>
        mission.Objectives.Show(battle.PhaseController.HasTurnLimit ? objectives.Take(1) : objectives);

    protected override void OnUpdate()
    {
        Alpha = Scalar.MoveTowards(Alpha, IsVisible ? 1 : 0, TacticsScreenUI.FadeSpeed * Time.Delta);
        // The pause button goes back to its corner only once the radio has faded out of it.
        if (Visible != Alpha > 0)
            MakeRoomForPauseButton((Visible = Alpha > 0) && !battle.IsTutorialLevel);
        waitSymbol.Angle = 12 * MathF.Sin(Time.Now * WaitPulseSpeed);

        var squad = battle.PhaseController.PlayerPhase;
        copInfo.Fill(battle.TacticsUI.UnitList.IsVisible ? null : squad.SelectedUnit ?? squad.CurrentDisloyal);
    }

    protected override void OnDestroy() => MakeRoomForPauseButton(false);

    private static void MakeRoomForPauseButton(bool isCornerTaken) =>
        Singleton<PauseMenu>.Instance?.PauseButton.UpdatePosition(
            isCornerTaken
                ? PauseButton.PauseButtonPosition.TopRightOffsetDown
                : PauseButton.PauseButtonPosition.Default,
            PauseButtonDrop
        );
}
