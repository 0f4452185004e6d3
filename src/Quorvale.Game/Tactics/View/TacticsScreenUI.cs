using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Game.Tactics.View;

// TODO(view): the HUD, its banners and the outro. Until then it only starts each phase and leaves a decided battle.
public sealed class TacticsScreenUI : Component
{
    private const float OutroSeconds = 5;

    private Battle battle = null!;
    private TeamSide? lastSide;
    private bool gameEnded;

    public RadialMenu RadialMenu { get; } = new();
    public bool ModalUIVisible => WindowManager.AnyWindowOpen || RadialMenu.IsVisible;

    public void Initialize(Battle battle) => this.battle = battle;

    protected override void OnUpdate()
    {
        if (!battle.GameStarted || gameEnded || WindowManager.AnyWindowOpen)
            return;
        if (battle.GameEnded)
        {
            gameEnded = true;
            InputManager.CurrentMapCategory = InputMapCategories.Default;
            if (!battle.IsTutorialLevel)
                battle.After(OutroSeconds, () => Aftermath.Begin(battle));
        }
        else if (lastSide != battle.PhaseController.CurrentSide)
        {
            lastSide = battle.PhaseController.CurrentSide;
            battle.PhaseController.StartNextPhase();
        }
    }
}
