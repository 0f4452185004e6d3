/*
 * Stages the battle screens that the shot tool captures, from the squad's first orders to the
 * retry box after a defeat. All pairs a name with steps that bring a headless game to the wanted
 * moment. Apart from the overviews of the named levels and the evidence box, the scenes start in
 * Begin, which plays the small Diner level up to the first orders and gives the selected officer a
 * fixed kit. InBattle and Banner wrap scenes that need only the battle, while steps that wait or
 * move the mouse take the game itself. Cells and list indexes in the steps rest on the Diner
 * layout, so the two must change together.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Battles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Hud;
using Quorvale.Game.Tactics.View.Markers;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class BattleHudShots : IShots
{
    /// <summary>
    /// The scenes below lean on these positions. The pistol gunman at 12,5 is listed before the
    /// rifleman, and the code treats Enemies[0] and cell (12, 5) as the same man. ReachForStunned
    /// looks for exactly one officer on 13,3, and PressOnBox adds its box on 14,4. Moving a unit or
    /// swapping the enemy lines changes what those shots show, or makes their lookups fail.
    /// </summary>
    private const string Diner = """
        [level]
        size 24 18
        turns 6
        [legend]
        0,0-23,1 ground asphalt
        8,7-13,12 room bar floor=tiles wall=panelling facade=brick roof=shingle
        14,7-17,12 room kitchen floor=lino roof=shingle
        10,7 door shop open side=s
        12,7+15,7 window side=s
        9,11-11,11 low counter
        4,2-6,3 low policecar face=e
        11,5+8,4+13,3+7,6 cop
        12,5 enemy pistol face=e
        16,11 enemy rifle
        """;

    /// <summary>
    /// InBattle puts "battle-" before the name it is given, whereas the entries made with new spell
    /// it out. Those entries take the game because they have to wait, use the mouse or open a
    /// different level. The last line adds one overview for each name in TacticsLevel.Names, so a
    /// new level there gets its shot with no change here.
    /// </summary>
    public IEnumerable<Shot> All() =>
        [
            InBattle("hud", (_, _) => { }),
            InBattle("alarm", (hands, cop) => Wound(hands.Battle, cop)),
            InBattle("markers", (hands, cop) => ReportBlows(hands.Battle, cop)),
            new("battle-cuffed", Cuff),
            new("battle-kit-hint", PointAtKit),
            new("battle-box-refusal", PressOnBox),
            InBattle("menu-enemy", (hands, cop) => hands.OpenMenu(cop, (12, 5))),
            new("battle-menu-stunned-off", ReachForStunned),
            InBattle("menu-self", (hands, cop) => hands.OpenMenu(cop, cop.Cell)),
            InBattle("menu-skills", (hands, cop) => Open(hands, cop, TacticsActions.Perks)),
            InBattle("menu-body", (hands, cop) => Open(hands, cop, TacticsActions.Gun)),
            InBattle("throw", (hands, cop) => hands.Use(cop, cop, TacticsActions.StunGrenade)),
            InBattle("unit-list", (hands, _) => hands.OpenUnitList()),
            InBattle("radio", (hands, _) => hands.Battle.TacticsUI.CommandCenter.Toggle()),
            InBattle("overview", (hands, _) => hands.Battle.CameraController.ToggleOverview()),
            new("battle-sniper", game => Aim(game, Begin(game))),
            InBattle("orders", (hands, _) => hands.Battle.TacticsUI.ObjectiveBanner.Show(() => { })),
            Banner("turn", (banner, done) => banner.ShowTruns(3, done), delay: 0.5f),
            Banner("enemy-turn", (banner, done) => banner.ShowEnemyTurn(done), delay: 0.5f),
            Banner("victory", (banner, done) => banner.ShowVictory(isCircus: false, done)),
            new("battle-retry", OfferRetry),
            Banner("defeat", (banner, done) => banner.ShowDefeat(TacticsDefeats.WarehhouseBomb, done)),
            .. TacticsLevel.Names.Select(Overview),
        ];

    /// <summary>Each battleground zoomed out, from where its battle first hands the squad its orders.</summary>
    private static Shot Overview(string level) =>
        new(
            $"battle-overview-{level}",
            game =>
            {
                var battle = game.OpenBattle(level);
                game.PlayUntilOrders();
                // This is a toggle and not a setter, so it zooms out only if the battle hands over
                // its orders with the overview off.
                battle.CameraController.ToggleOverview();
                game.Wait(1);
            }
        );

    /// <summary>
    /// Runs Begin first and then hands arrange the officer who is selected at the first orders.
    /// That officer is the one whose skills and items Begin replaced, so menus opened through him
    /// show a known kit.
    /// </summary>
    private static Shot InBattle(string name, Action<BattleHands, Cop> arrange) =>
        new(
            $"battle-{name}",
            game =>
            {
                var hands = Begin(game);
                arrange(hands, hands.Battle.PhaseController.PlayerPhase.SelectedUnit!);
            }
        );

    /// <summary>
    /// The hover needs a tile that is both shown and bound to an action, and First throws if the
    /// panel has none. The second's wait comes before the search for tiles, and the half second
    /// after the hover leaves time for the hint.
    /// </summary>
    private static void PointAtKit(HeadlessGame game)
    {
        var hud = Begin(game).Battle.TacticsUI;
        game.Wait(1);
        game.Mouse.Hover(hud.TopPanel.AllBelow<KitTile>().First(tile => tile is { Action: not null, IsShown: true }));
        game.Wait(0.5f);
    }

    /// <summary>A shot that went wide of the gunman, and one that found an officer.</summary>
    private static void ReportBlows(Battle battle, Cop cop)
    {
        // The markers are added directly, with no shot fired and no damage dealt, so the result
        // does not hang on a hit roll. Cops[1] is the second officer of the squad, which Diner
        // fills with four.
        UnitOverlayInfoManager.AddMarker(battle.Battleground.Enemies[0].Object, OverlayMarkers.Miss);
        UnitOverlayInfoManager.AddMarkerForInjury(battle.PhaseController.PlayerPhase.Cops[1], InjuryBodyParts.Leg);
    }

    /// <summary>A gunman who has been put in cuffs, once the word of it has passed.</summary>
    private static void Cuff(HeadlessGame game)
    {
        // The tutorial flag is on only while the arrest is carried out. It has to be set before
        // Use, and cleared only after the officer has finished the action, since the arrest runs
        // on over later frames. The three seconds after that are played with the flag off again.
        var hands = Begin(game);
        var cop = hands.Battle.PhaseController.PlayerPhase.SelectedUnit!;
        var settings = hands.Battle.Level.Settings;
        settings.IsTutorialLevel = true;
        hands.Use(cop, hands.Battle.Battleground.Enemies[0], TacticsActions.Arrest);
        game.WaitUntil(() => !cop.IsExecutingAction);
        settings.IsTutorialLevel = false;
        game.Wait(3);
    }

    /// <summary>
    /// The banner is not shown at once but handed to the battle's After, with a delay of 0 unless
    /// one is given; the two turn banners ask for 0.5. The callback that a banner gets as done is
    /// empty, so nothing here follows when it finishes.
    /// </summary>
    private static Shot Banner(string name, Action<TacticsBanner, Action> show, float delay = 0) =>
        InBattle(name, (hands, _) => hands.Battle.After(delay, () => show(hands.Battle.TacticsUI.Banner, () => { })));

    /// <summary>
    /// Common start of the Diner scenes. The mission is given a sniper, which Aim needs for its
    /// call, and the game is played to the first orders, because the selected unit is read straight
    /// after.
    /// </summary>
    private static BattleHands Begin(HeadlessGame game)
    {
        var battle = game.OpenBattle(TacticsLevel.Parse(Diner, "TACTICS0002"), mission => mission.HasSniper = true);
        game.PlayUntilOrders();
        var cop = battle.PhaseController.PlayerPhase.SelectedUnit!;
        // Skills and items are cleared before the fixed ones are added, so the menus and kit tiles
        // do not vary with what the officer came with. The stun grenade has to stay in the list
        // for the "throw" shot. The rest of the squad keeps its own kit.
        cop.Skills.Clear();
        cop.Skills.AddRange([TacticsSkills.AimedShot, TacticsSkills.OrderToSurrender, TacticsSkills.Overwatch]);
        cop.Items.Clear();
        cop.Items.AddRange([TacticsItems.Baton, TacticsItems.StunGrenade, TacticsItems.PepperSpray]);
        return new(game, battle);
    }

    /// <summary>
    /// Opens the officer's menu on the gunman's cell and then picks a group in it, so the shot
    /// shows the choices inside Perks or Gun and not the first ring.
    /// </summary>
    private static void Open(BattleHands hands, Cop cop, TacticsActions group)
    {
        hands.OpenMenu(cop, (12, 5));
        hands.Pick(group);
    }

    /// <summary>A press on a box of evidence, which cannot be walked onto: the note says how it is lifted.</summary>
    private static void PressOnBox(HeadlessGame game)
    {
        // The raw string ends without a line break, so the added text has to begin with one, or
        // "14,4 loot" would run on from the rifleman's line. Begin is not used, so this squad
        // keeps its own kit and the mission gets no sniper from here.
        var battle = game.OpenBattle(TacticsLevel.Parse(Diner + "\n14,4 loot\n1,2 safe", "TACTICS0002"));
        game.PlayUntilOrders();
        FieldHands.For(game, battle).Confirm((14, 4));
        game.Wait(0.3f);
    }

    /// <summary>A battle lost with the whole squad down: the box that offers it again says so.</summary>
    private static void OfferRetry(HeadlessGame game)
    {
        // ToList takes a copy of the squad, so the loop can go on even if an officer's fall
        // changes the list being read. The box is waited for, as it need not be open when the last
        // hit lands.
        var battle = Begin(game).Battle;
        foreach (var cop in battle.PhaseController.PlayerPhase.Cops.ToList())
            cop.TakeDamage(InjuryBodyParts.Torso, gunshot: true, null);
        game.WaitFor<ConfirmationWithImageWindow>();
        game.Wait(1);
    }

    /// <summary>A stunned gunman two cells off: Arrest is there, greyed, and says where to stand.</summary>
    private static void ReachForStunned(HeadlessGame game)
    {
        // The gunman must be stunned before the menu opens, so that its items are worked out for a
        // stunned man. From 13,3 to 12,5 is one column and two rows, which keeps this officer from
        // standing next to him. Single throws if the ring holds no Arrest item, so the shot also
        // fails when the item is hidden and not just greyed.
        var hands = Begin(game);
        var battle = hands.Battle;
        battle.Battleground.Enemies[0].GetStunned(2);
        hands.OpenMenu(battle.PhaseController.PlayerPhase.Cops.Single(cop => cop.Cell == (13, 3)), (12, 5));
        game.Mouse.Hover(
            battle.TacticsUI.RadialMenu.Ring.Items.Single(item => item.Action.ActionType == TacticsActions.Arrest)
        );
        game.Wait(0.5f);
    }

    /// <summary>
    /// Raises the alarm before the officer is hurt, and sets his gun to two bullets so that the
    /// ammunition shown is the same on each run.
    /// </summary>
    private static void Wound(Battle battle, Cop cop)
    {
        battle.PhaseController.RaiseAlarm();
        cop.NumBulletsInGun = 2;
        cop.TakeDamage(InjuryBodyParts.Hand, gunshot: true, null);
    }

    /// <summary>
    /// The sniper is called on the gunman's cell first. The mouse then goes to that gunman's aim
    /// point, which the camera turns from a place in the world into one on the screen, so the
    /// camera must not move afterwards.
    /// </summary>
    private static void Aim(HeadlessGame game, BattleHands hands)
    {
        hands.CallSniper((12, 5));
        game.Mouse.MoveTo(
            hands.Battle.CameraController.ToScreen(hands.Battle.Battleground.Enemies[0].AimTarget.Position)
        );
    }
}
