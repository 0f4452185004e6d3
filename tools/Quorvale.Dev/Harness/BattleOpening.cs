using Quorvale.Dev.Play;
using Quorvale.Game.App;
using Quorvale.Game.Core;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Harness;

/// <summary>Goes straight into a battle, on its day and with a squad that the campaign could field by then.</summary>
public static class BattleOpening
{
    /// <inheritdoc cref="OpenBattle(HeadlessGame, TacticsLevel, Action{TacticsState}?)"/>
    public static Battle OpenBattle(this HeadlessGame game, string name) =>
        game.OpenBattle(TacticsLevel.Load(MissionIds.OfLevel(name)));

    /// <summary>Returns once the level can be seen, before the squad screen has been answered. Its name is the mission id.</summary>
    public static Battle OpenBattle(this HeadlessGame game, TacticsLevel level, Action<TacticsState>? adjust = null)
    {
        Muster(level, adjust);
        return game.LoadBattle(level);
    }

    /// <summary>What the game has done before it changes to a battle: its services run and, but for the tutorial, the squad is picked.</summary>
    public static void Muster(TacticsLevel level, Action<TacticsState>? adjust = null)
    {
        GameLauncher.StartServices();
        if (level.Settings.IsTutorialLevel)
            return;
        CampaignSquad.Muster(level);
        adjust?.Invoke(GameManager.State.Tactics);
    }

    /// <summary>Changes to the level of a mustered squad, and returns once it can be seen.</summary>
    public static Battle LoadBattle(this HeadlessGame game, TacticsLevel level)
    {
        var load = Levels.Load(level.Name, () => Battle.BuildLevel(level));
        game.WaitUntil(() => load.IsDone && Battle.Current is { Initialized: true } && !ScreenFade.IsFading);
        return Battle.Current!;
    }

    /// <summary>Lets the automatic player through screens, banners and the enemies' turn, until the squad takes orders.</summary>
    public static void PlayUntilOrders(this HeadlessGame game) =>
        new AutoPlayer(game).PlayUntil(() =>
            Battle.Current is { GameEnded: true } or { Initialized: true, PhaseController.PlayerPhase.IsIdle: true }
        );
}
