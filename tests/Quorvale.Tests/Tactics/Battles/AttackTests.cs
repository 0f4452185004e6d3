/*
 * Checks what a cop can do to an enemy: what the menu offers, at which odds and price, and what
 * follows. Every test sets its scene with Duel, then gives the cop the items and skills it needs.
 * Offer reads an entry of the menu and Do executes it to its end, so whatever is done has first
 * been found in the menu and enabled. Enemies[0] is the opponent, and Enemies[1] is the first one
 * added through Duel's extra entries.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class AttackTests : BattleTest
{
    /// <summary>
    /// The cop stands on 2,5, so 3,5 is beside him, 3,6 is diagonal and 7,5 is five cells away. In
    /// the expected menu brackets mark an action that is listed but cannot be picked, and an action
    /// that is not available is missing altogether.
    /// </summary>
    [Theory]
    [InlineData("3,5", InjuryBodyParts.None, "Gun Knife Arrest Baton Taser Shocker PepperSpray Perks")]
    [InlineData("3,6", InjuryBodyParts.None, "Gun Knife (Arrest) Baton Taser Shocker PepperSpray Perks")]
    [InlineData("7,5", InjuryBodyParts.None, "Gun Taser (PepperSpray) Perks")]
    [InlineData("3,5", InjuryBodyParts.Leg, "KillOff Arrest Baton Taser Shocker PepperSpray Perks")]
    [InlineData("3,5", InjuryBodyParts.Torso, "KillOff Perks")]
    [InlineData("3,5", InjuryBodyParts.None, "Gun (Arrest) Taser PepperSpray Perks", "3,5 lowfence side=w")]
    [InlineData("3,6", InjuryBodyParts.Leg, "KillOff (Arrest) Taser PepperSpray Perks", "3,5 low logs")]
    public void TheMenuOnAnEnemyFollowsReachAndWounds(
        string cell,
        InjuryBodyParts injury,
        string menu,
        string inBetween = ""
    )
    {
        Duel(cell, inBetween.Length > 0 ? $"; {inBetween}" : "");
        Cop.Items.AddRange(TacticsItemsExtensions.All);
        Cop.Skills.Add(TacticsSkills.AimedShot);
        if (injury != InjuryBodyParts.None)
            Wound(Enemy, injury);

        Assert.Equal(menu, Menu(Enemy));
        // The obstacle is asked about first, because the last case is diagonal as well and must
        // still give the warning about reaching across.
        var warning =
            inBetween.Length > 0 ? "ArrestAcrossWarning"
            : cell == "3,6" ? "ArrestDistanceWarning"
            : null;
        Assert.Equal(warning is null ? null : Texts.Get(warning), Offer(Arrest, Enemy).AdditionalInfo);
        Assert.Equal(cell == "7,5", Offer(PepperSpray, Enemy).AdditionalInfo is not null);
    }

    /// <summary>A man who would let himself be cuffed but stands off is offered Arrest greyed, saying where to go.</summary>
    [Theory]
    [InlineData("awake", "4,5")]
    [InlineData("stunned", "4,5")]
    [InlineData("frozen", "5,7")]
    public void ASubduedManOutOfReachIsOfferedArrestWithWhereToStand(string state, string cell)
    {
        Duel(cell);
        if (state == "stunned")
            Enemy.GetStunned(2);
        if (state == "frozen")
            Enemy.Freeze();

        var arrest = Cop.GetActions(Enemy).Single(action => action.ActionType == Arrest);
        // Available means listed and enabled means that it can be picked. An enemy who is awake
        // two cells away gets no Arrest entry, a stunned or frozen one gets it greyed.
        Assert.Equal(state != "awake", arrest.IsAvailable);
        Assert.False(arrest.IsEnabled);
        Assert.Equal(state == "awake" ? null : Texts.Get("ArrestGoBesideWarning"), arrest.AdditionalInfo);
        if (state != "awake")
            Assert.Equal(Texts.Get("ArrestGoBesideWarning"), arrest.WhyNot);
    }

    [Fact]
    public void ACopNeedsHisKitAndHisHand()
    {
        Duel("3,5");
        // The taser stays in brackets although he carries it, because it also needs a cartridge.
        Cop.Items.Add(TacticsItems.Taser);
        Assert.Equal("Gun Knife Arrest (Baton) (Taser) (Shocker) (PepperSpray) (Perks)", Menu(Enemy));
        Assert.Equal("(Reload) (Carry) (PutDown) (Interact) (StunGrenade) (Perks)", Menu(Cop));

        Cop.Items.AddRange(TacticsItemsExtensions.All);
        // With the complete kit in his hands, only the wound can be what disables everything.
        Wound(Cop, InjuryBodyParts.Hand);
        Assert.DoesNotContain(Cop.GetActions(Enemy), action => action.IsEnabled);
    }

    [Fact]
    public void TheTutorialLeavesOneActionAndItsGroup()
    {
        Duel("3,5");
        Cop.Skills.AddRange([TacticsSkills.Overwatch, TacticsSkills.Patience]);
        // A missing round would normally enable Reload, so the assertion shows that the tutorial
        // holds that back too.
        Cop.NumBulletsInGun = 1;
        Cop.SetTutorialAction(TacticsActions.Overwatch);
        Assert.Equal(
            [Perks],
            Cop.GetActions(Cop).Where(action => action.IsEnabled).Select(action => action.ActionType)
        );
        Assert.Equal(TacticsActions.Overwatch, Offer(Perks).SubActions.Single(action => action.IsEnabled).ActionType);
    }

    /// <summary>
    /// The last two numbers are what remains of 6 bullets and 2 action points. A plain shot takes
    /// one of each, an aimed shot one bullet and both points, and a multiple shot three bullets and
    /// one point.
    /// </summary>
    [Theory]
    [InlineData(Gun, ShootHand, 5, 1)]
    [InlineData(Gun, ShootHead, 5, 1)]
    [InlineData(AimedShot, ShootLeg, 5, 0)]
    [InlineData(MultipleGunshots, ShootTorso, 3, 1)]
    public void AHitWoundsOnceWhereItWasAimed(TacticsActions shot, TacticsActions aim, int bulletsLeft, int pointsLeft)
    {
        Duel("7,5");
        Cop.Skills.AddRange([TacticsSkills.AimedShot, TacticsSkills.MultipleGunshots]);
        WithLuck(() => Do(shot, Enemy, aim));

        // A shot to the head kills and leaves no injury, while the others leave exactly the part
        // that was aimed at.
        Assert.Equal(aim == ShootHead, Enemy.IsDead);
        Assert.Equal(aim == ShootHead ? InjuryBodyParts.None : aim.GetBodyPart(), Enemy.Injury);
        Assert.Equal((bulletsLeft, pointsLeft), (Cop.NumBulletsInGun, Cop.ActionPoints));
        Assert.False(Cop.IsDoingAimedShot || Cop.IsDoingMultipleShots);
    }

    [Fact]
    public void EachKindOfShotShowsItsOwnOddsAndAsksItsOwnPrice()
    {
        Duel("7,5");
        Cop.Skills.AddRange([TacticsSkills.AimedShot, TacticsSkills.MultipleGunshots]);
        // At five cells the plain shot has 0.776 and the multiple shot half of that, 0.388.
        // BetterShot adds 0.1 to the plain shot, which makes 0.876.
        Assert.Equal(0.776f, Offer(Gun, Enemy).Chance, 0.001f);
        Assert.Equal(0.388f, Offer(MultipleGunshots, Enemy).Chance, 0.001f);
        Assert.All(Offer(AimedShot, Enemy).SubActions, part => Assert.Equal(0.99f, part.Chance, 0.001f));
        Cop.Skills.Add(TacticsSkills.BetterShot);
        Assert.Equal(0.876f, Offer(Gun, Enemy).Chance, 0.001f);

        (Cop.NumBulletsInGun, Cop.ActionPoints) = (2, 1);
        // Two bullets are too few for the multiple shot, which needs three, and one point is too
        // few for the aimed shot, which needs two.
        Assert.False(Offer(AimedShot, Enemy).IsEnabled || Offer(MultipleGunshots, Enemy).IsEnabled);
        Do(Reload);
        Assert.Equal((6, 0), (Cop.NumBulletsInGun, Cop.ActionPoints));
    }

    /// <summary>
    /// A plain miss with 6 bullets is followed by a second shot, which leaves 4. With 1 bullet
    /// nothing is left to fire, and a multiple shot takes its 3 without a sequel. One point remains
    /// each time, so the extra shot is free.
    /// </summary>
    [Theory]
    [InlineData(Gun, 6, 4)]
    [InlineData(Gun, 1, 0)]
    [InlineData(MultipleGunshots, 6, 3)]
    public void AdrenalineFollowsOnlyAPlainMissWithABulletToSpare(TacticsActions shot, int bullets, int bulletsLeft)
    {
        Duel("12,5");
        Cop.Skills.AddRange([TacticsSkills.AdrenalineRush, TacticsSkills.MultipleGunshots]);
        Cop.NumBulletsInGun = bullets;
        Do(shot, Enemy, ShootHead);
        Assert.Equal((bulletsLeft, 1, false), (Cop.NumBulletsInGun, Cop.ActionPoints, Enemy.IsDead));
    }

    [Fact]
    public void ASilencerKeepsOnlyTheFirstShotQuiet()
    {
        Duel("12,5");
        Cop.Skills.Add(TacticsSkills.SilentShooter);
        // Both shots are fired in the same turn, one point each, and only the second makes the
        // enemy suspicious.
        Do(Gun, Enemy, ShootHead);
        Assert.False(Enemy.CheckingSuspicious);
        Do(Gun, Enemy, ShootHead);
        Assert.True(Enemy.CheckingSuspicious);
    }

    /// <summary>
    /// HeavyHitter lengthens the baton's stun from 2 turns to 3. In the last row the taser does not
    /// stun at nine cells, but its cartridge and the point are spent all the same.
    /// </summary>
    [Theory]
    [InlineData(TacticsItems.Baton, TacticsSkills.Evasion, "3,6", 2, TacticsItems.None)]
    [InlineData(TacticsItems.Baton, TacticsSkills.HeavyHitter, "3,5", 3, TacticsItems.None)]
    [InlineData(TacticsItems.Shocker, TacticsSkills.HeavyHitter, "3,5", 3, TacticsItems.Shocker)]
    [InlineData(TacticsItems.PepperSpray, TacticsSkills.Evasion, "4,5", 3, TacticsItems.PepperSpray)]
    [InlineData(TacticsItems.Taser, TacticsSkills.Evasion, "8,5", 4, TacticsItems.TaserCartridge)]
    [InlineData(TacticsItems.Taser, TacticsSkills.Evasion, "11,5", 0, TacticsItems.TaserCartridge)]
    public void AWeaponStunsForItsTimeAndMayBeUsedUp(
        TacticsItems weapon,
        TacticsSkills skill,
        string cell,
        int turns,
        TacticsItems spent
    )
    {
        Duel(cell);
        // The cartridge is always packed, so the comparison below also shows that the other
        // weapons leave it alone.
        TacticsItems[] kit = [weapon, TacticsItems.TaserCartridge];
        Cop.Items.AddRange(kit);
        Cop.Skills.Add(skill);
        Do(weapon.GetAction(), Enemy);

        Assert.Equal((turns, 1), (Enemy.RemainingStunnedTurns, Cop.ActionPoints));
        // Nothing in the kit equals None, so in those rows the whole kit must still be there.
        Assert.Equal(kit.Except([spent]), Cop.Items);
    }

    /// <summary>
    /// Beside the enemy KillOff costs no bullet and is not heard. From four cells away it takes one
    /// of the 6 and alerts the second enemy.
    /// </summary>
    [Theory]
    [InlineData(Knife, "3,5", 6, false)]
    [InlineData(KillOff, "3,5", 6, false)]
    [InlineData(KillOff, "6,5", 5, true)]
    public void TheKnifeKillsQuietlyAndTheGunLoudly(TacticsActions attack, string cell, int bulletsLeft, bool isHeard)
    {
        Duel(cell, "; 2,12 enemy face=n");
        // KillOff is offered only against an enemy who is already wounded.
        if (attack == KillOff)
            Wound(Enemy, InjuryBodyParts.Leg);
        WithLuck(() => Do(attack, Enemy));
        Assert.Equal((true, bulletsLeft, isHeard), (Enemy.IsDead, Cop.NumBulletsInGun, Enemies[1].CheckingSuspicious));
    }

    [Fact]
    public void AGrenadeStunsFriendAndFoeAndIsHeardWhereItLands()
    {
        // The throw goes to 8,5. The cop on 9,6 is near enough to be caught, the enemy on 10,5 is
        // behind the wall, and the two on 14,5 and 0,13 are there to listen.
        Duel("8,5", "; 9,6 cop; 7,4+10,5 enemy face=e; 9,4-9,6 wall side=e; 14,5+0,13 enemy face=n");
        Cop.Items.AddRange([TacticsItems.StunGrenade, TacticsItems.StunGrenade]);
        // A torso wound puts this enemy out of action beforehand, so he is missing from the
        // stunned ones although he is next to the blast.
        Wound((Enemy)Field.GetObjectInCell((7, 4))!, InjuryBodyParts.Torso);

        // Choosing no cell calls the throw off. Its callback must not run, and the final count of
        // one grenade and one point shows that only the second throw was paid for.
        Offer(StunGrenade).Execute(() => Assert.Fail("A throw that was called off has ended."));
        Battle.InputManager.ChooseCell(null);
        Do(StunGrenade, cell: (8, 5));

        Assert.Equal(
            [(8, 5), (9, 6)],
            Field.Units.Where(unit => unit.RemainingStunnedTurns == 2).Select(unit => unit.Cell).OrderBy(cell => cell.X)
        );
        // The enemy six cells from the landing hears it, the one in the far corner does not.
        Assert.True(((Enemy)Field.GetObjectInCell((14, 5))!).CheckingSuspicious);
        Assert.False(((Enemy)Field.GetObjectInCell((0, 13))!).CheckingSuspicious);
        Assert.Equal((1, 1), (Cop.Items.Count, Cop.ActionPoints));
    }

    [Fact]
    public void AStunnedEnemyIsSureToBeCuffedButAFailedArrestRaisesTheAlarm()
    {
        Duel("3,5", "; 2,6 enemy face=n");
        Enemy.GetStunned(2);
        // No luck is needed here, because the stun alone makes the arrest certain. It ends with
        // the arrest.
        Do(Arrest, Enemy);
        Assert.Equal((true, false, false), (Enemy.IsArrested, Enemy.IsStunned, Phases.AlarmIsRaised));

        // The roll is left to chance, so a success is undone and tried again with fresh points
        // until an arrest fails. The assertion in the loop demands that the alarm is raised by
        // that failure and by none of the successes.
        do
        {
            (Enemies[1].IsArrested, Cop.ActionPoints) = (false, 2);
            Do(Arrest, Enemies[1]);
            Assert.NotEqual(Enemies[1].IsArrested, Phases.AlarmIsRaised);
        } while (Enemies[1].IsArrested);
    }

    [Theory]
    [InlineData(OrderToSurrender, true)]
    [InlineData(OrderToSurrender, false)]
    [InlineData(MisterFreeze, true)]
    [InlineData(MisterFreeze, false)]
    public void AnOrderIsObeyedOrDefiedWithoutTheAlarm(TacticsActions order, bool obeys)
    {
        // The rifle leaves an order no chance, so it is defied for certain, while the pistol
        // together with WithLuck makes sure that it is obeyed.
        Duel("5,5", "; 2,5 lowwall side=e", obeys ? "pistol" : "rifle");
        Cop.Skills.Add(order.GetSkill());
        if (obeys)
            WithLuck(() => Do(order, Enemy));
        else
            Do(order, Enemy);

        Assert.Equal(obeys && order == OrderToSurrender, Enemy.IsArrested);
        Assert.Equal(obeys && order == MisterFreeze ? 2 : 0, Enemy.FreezeTurns);
        // An order that was obeyed cannot be given again, but a defied one can. It costs one point
        // either way.
        Assert.Equal((!obeys, false, 1), (Offer(order, Enemy).IsEnabled, Phases.AlarmIsRaised, Cop.ActionPoints));
    }

    /// <summary>An order that cannot work is left to the player, as the rules leave it, but says why its gauge is empty.</summary>
    [Theory]
    [InlineData(OrderToSurrender, "5,5", "rifle", "TacticsNoChanceRifle")]
    [InlineData(MisterFreeze, "5,5", "rifle", "TacticsNoChanceRifle")]
    [InlineData(OrderToSurrender, "10,5", "pistol", "TacticsNoChanceFar")]
    [InlineData(MisterFreeze, "10,5", "pistol", "TacticsNoChanceFar")]
    [InlineData(OrderToSurrender, "5,5", "pistol", null)]
    public void AnOrderWithNoChanceSaysWhy(TacticsActions order, string cell, string weapon, string? reason)
    {
        // The rifle rows stand at three cells, where a pistol would leave a chance, and the
        // distant rows use a pistol, so each row has a single reason to fail.
        Duel(cell, weapon: weapon);
        Cop.Skills.Add(order.GetSkill());
        var offered = Offer(order, Enemy);

        Assert.True(offered.IsEnabled);
        Assert.Equal(reason is null, offered.Chance > 0);
        Assert.Equal(reason is null ? null : Texts.Get(reason), offered.AdditionalInfo);
    }

    /// <summary>
    /// Writes the menu in its own order, so the expected strings check the order of the entries as
    /// well.
    /// </summary>
    private static string Menu(TacticsObject target) =>
        string.Join(
            ' ',
            Cop.GetActions(target)
                .Where(action => action.IsAvailable)
                .Select(action => action.IsEnabled ? $"{action.ActionType}" : $"({action.ActionType})")
        );

    /// <summary>
    /// The extra entries must begin with a semicolon, because they are joined straight to the
    /// enemy's own entry. Both face east, so the enemy has his back to the cop. The reserve cop
    /// keeps the phase open after the first has used up his points, so the results can be read
    /// before the enemies move.
    /// </summary>
    private void Duel(string enemyCell, string more = "", string weapon = "pistol") =>
        Fight($"2,5 cop face=e; {enemyCell} enemy {weapon} face=e{more}{Reserve}{Lurker}");
}
