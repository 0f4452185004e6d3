/*
 * Checks the screens around a battle: choosing skills for the squad, the empty skills ring, the
 * report at the end, and the music and blur that go with them. OpenSquadScreen starts a battle and
 * stops at the squad screen, while the report tests begin with Fight and end the battle
 * themselves. Input goes through Hands or through mouse clicks at screen positions, and the
 * results are read from the cops' skills, the mission or the widgets shown. Many steps wait for a
 * window or for a stretch of game time, so their order matters.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Dev.Play.Battles;
using Quorvale.Engine.Input;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;
using static Quorvale.Game.Data.Tables.TacticsSkills;

namespace Quorvale.Tests.Tactics;

public sealed class MissionScreenTests : BattleTest
{
    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void FourSkillsArePickedAroundTheLockedOneAndKeptForARetry(DeviceKind device)
    {
        Game.Use(device);
        var screen = OpenSquadScreen(mission => mission.LockedSkills.Add(LockPick));

        foreach (var skill in (TacticsSkills[])[Ninja, Evasion, SeeFar, MoveFar])
            Hands.Press(screen.SkillButtons.Single(button => button.Skill == skill));
        // The locked skill fills one of the four places, so only three of the four picks fit and
        // MoveFar is turned away.
        Assert.Equal([LockPick, Ninja, Evasion, SeeFar], Cop.Skills);
        // Place 0 holds the locked skill, so this call changes nothing. Pressing the next slot
        // gives up Ninja, and clearing then leaves only LockPick, with nothing more to clear.
        screen.RemoveSkill(0);
        Hands.Press(screen.Slots[1]);
        Assert.Equal([LockPick, Evasion, SeeFar], Cop.Skills);
        Hands.Press(screen.ClearButton);
        Assert.False(screen.ClearButton.Interactable);
        Hands.Press(screen.Portraits[1]);
        Hands.Press(screen.SkillButtons.Single(button => button.Skill == Patience));

        // A hold of 0.6 seconds is too short and one of 1.1 is enough. The wait in between proves
        // that the short hold has no late effect.
        Hands.Hold(screen.ContinueButton, 0.6f);
        Game.Wait(1);
        Assert.True(screen.CompletelyOpen);
        Hands.Hold(screen.ContinueButton, 1.1f);
        Game.WaitFor<ConfirmationWindow>();
        Hands.Press(Texts.Get("No"));
        Game.WaitUntil(() => !ConfirmationWindow.Instance.IsOpen);
        // The question was answered with No, and nothing answers it a second time, so this hold
        // must go straight through.
        Hands.Hold(screen.ContinueButton, 1.1f);
        Game.WaitUntilNoWindow();
        Game.Wait(1);
        // One list is saved for each cop. The locked skill appears only with the first, and the
        // second has just the one picked after his portrait was pressed.
        Assert.Equal(
            [
                [LockPick],
                [Patience],
            ],
            Battle.Mission.SavedSkills
        );
    }

    [Fact]
    public void AFirstBattleSaysWhatTheSlotsAreForAsksAboutEmptyOnesAndExplainsAnEmptySkillsRing()
    {
        var screen = OpenSquadScreen(_ => { });
        Assert.Contains(screen.AllBelow<Label>(), label => label.IsShown && label.Text == Texts.Get("SkillsTakenHint"));

        Hands.Hold(screen.ContinueButton, 1.1f);
        var question = Game.WaitFor<ConfirmationWindow>();
        Assert.Contains(question.Sheet.AllBelow<Label>(), label => label.Text.Contains(Cop.EmployeeData.CardName));
        Hands.Press(Texts.Get("Yes"));
        Game.WaitUntilNoWindow();
        Game.PlayUntilOrders();

        var orders = new BattleHands(Game, Battle);
        orders.OpenMenu(Cop, Cop.Cell);
        var skills = Battle.TacticsUI.RadialMenu.Ring.Items.Single(item =>
            item.Action.ActionType == TacticsActions.Perks
        );
        // Nobody brought a skill, so the press opens no further ring. The item stays highlighted,
        // and the reason must be both set on its action and visible on a label.
        Hands.Press(skills);
        Assert.Same(skills, Battle.TacticsUI.RadialMenu.Ring.Highlighted);
        Assert.Equal(Texts.Get("SkillsNoneBrought"), skills.Action.AdditionalInfo);
        Assert.Contains(
            Battle.TacticsUI.RadialMenu.AllBelow<Label>(),
            label => label.IsShown && label.Text.Contains(Texts.Get("SkillsNoneBrought"))
        );
    }

    [Fact]
    public void TheFieldIsDrawnCoarserOnlyWhileTheSquadScreenBlursIt()
    {
        OpenSquadScreen(_ => { });
        var effects = Battle.CameraController.GameCamera.Effects;
        // The same effects object is read again below, once the squad screen is gone and orders
        // are awaited.
        Assert.True(effects.IsBlurredOver);

        Game.PlayUntilOrders();
        Assert.False(effects.IsBlurredOver);
    }

    [Fact]
    public void ASecondClickOnASkillCardTakesNothingMore()
    {
        var screen = OpenSquadScreen(_ => { });
        var card = screen.SkillButtons.First(button => button.Active);
        // The position is worked out once, so the second click lands on the same spot even if the
        // cards have moved. A row that closed up after the first pick would put a neighbour under
        // the mouse and take a second skill.
        var point = Canvas.ToScreen(card.CanvasPosition);
        var places = screen.SkillButtons.Select(button => button.CanvasPosition).ToList();

        Game.Mouse.ClickAt(point);
        Game.Mouse.ClickAt(point);
        Assert.Equal([card.Skill], Cop.Skills);
        Assert.Equal(places, screen.SkillButtons.Select(button => button.CanvasPosition));
    }

    /// <summary>
    /// One refused press: Adjust changes the mission before the screen opens, Pressed finds the
    /// widget to click, and Key names the text expected. Pressed is a function because the screen
    /// does not exist yet when the cases are listed.
    /// </summary>
    public sealed record SquadRefusal(
        string Name,
        Action<TacticsState> Adjust,
        Func<TacticsStartScreen, Widget> Pressed,
        string Key
    )
    {
        /// <summary>
        /// The case's name takes the place of the record's long default text when the case is
        /// shown.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Only active cards are counted, so index 0 is the first skill on offer and not simply the
    /// first button.
    /// </summary>
    private static SkillButton Offered(TacticsStartScreen screen, int index) =>
        screen.SkillButtons.Where(button => button.Active).ElementAt(index);

    /// <summary>
    /// The first case needs four skills taken and then presses the fifth card; the second takes
    /// card 0 and presses it again. The other two press slots, one still empty and one holding the
    /// locked skill, and need nothing taken beforehand.
    /// </summary>
    public static TheoryData<SquadRefusal> SquadRefusals =>
        [
            new("a fifth skill", _ => { }, screen => Offered(screen, 4), "SkillsRefuseFull"),
            new("a skill already taken", _ => { }, screen => Offered(screen, 0), "SkillsRefuseTaken"),
            new("an empty place", _ => { }, screen => screen.Slots[3], "SkillsRefuseEmpty"),
            new(
                "the mission's own skill",
                mission => mission.LockedSkills.Add(LockPick),
                screen => screen.Slots[0],
                "SkillsRefuseLocked"
            ),
        ];

    [Theory]
    [MemberData(nameof(SquadRefusals))]
    public void APressThatTakesOrGivesUpNothingSaysWhyBesideIt(SquadRefusal refusal)
    {
        var screen = OpenSquadScreen(refusal.Adjust);
        // Cards 0 to 3 are taken for the full squad case and card 0 for the repeated one. The slot
        // cases skip this.
        if (refusal.Key is "SkillsRefuseFull" or "SkillsRefuseTaken")
            foreach (var index in Enumerable.Range(0, refusal.Key is "SkillsRefuseFull" ? 4 : 1))
                Game.Mouse.ClickAt(Offered(screen, index).ScreenPosition);
        // ToList takes a copy; comparing the live list with itself after the click would prove
        // nothing.
        var (skills, pressed) = (Cop.Skills.ToList(), refusal.Pressed(screen));

        Game.Mouse.ClickAt(pressed.ScreenPosition);
        Assert.Equal(skills, Cop.Skills);
        var note = Singleton<MapWindowManager>.Required.Children.OfType<RefusalNote>().Single();
        Assert.Equal(Texts.Get(refusal.Key), note.Reason);
        // The note must lie within 120 canvas units of the pressed widget, which is what the test
        // accepts as beside it.
        Assert.InRange(Vector2.Distance(note.CanvasPosition, pressed.CanvasPosition), 0, 120);
    }

    [Fact]
    public void TheDisloyalAreOfferedOnlyPassiveSkills()
    {
        var screen = OpenSquadScreen(mission => mission.Cops[0].Stats.Happiness = 0);
        var offered = screen.SkillButtons.Where(button => button.Active).ToList();
        // The number is that of the passive skills on offer, so adding or removing one changes it.
        Assert.Equal(12, offered.Count);
        Assert.All(offered, button => Assert.True(button.Skill.IsPassive()));
    }

    /// <summary>A lost battle arrests nobody, and says so of the men who were cuffed in it.</summary>
    [Theory]
    [InlineData(true, "2", 2)]
    [InlineData(false, "0", 0)]
    public void TheReportCountsArrestsAndShowsFindsOnlyAfterAVictory(bool wins, string arrested, int finds)
    {
        Fight("2,5 cop; 20,5 enemy face=e; 22,5 enemy face=e" + Lurker);
        Enemy.Kill();
        // Only one man is cuffed and one killed, yet the won battle reports two arrests and the
        // lost one none. The count of the dead is 1 in both.
        Enemies[1].Arrest();
        Phases.PlayerPhase.CollectedLoot.Add("LOOT_BEER");
        Phases.PlayerPhase.CollectedItems.Add(TacticsItems.Baton);
        var mission = Battle.Mission;
        (wins ? (Action)Battle.WinTheGame : Battle.LoseTheGame)();
        // A defeat first asks a question with a picture, and the report comes only after No is
        // pressed.
        if (!wins)
            Hands.Press(Game.WaitFor<ConfirmationWithImageWindow>().NoButton);

        var report = Game.WaitFor<TacticsResultsWindow>();
        Assert.Equal((arrested, "1"), (report.NumArrested.Text, report.NumKilled.Text));
        Assert.Equal(!wins, report.LetGo.IsShown);
        Assert.Equal(Texts.Format("TacticsResultsLetGo", 1), report.LetGo.Text);
        Assert.Single(report.AllBelow<EmployeeCardReport>());
        var shown = 0;
        // The counter is attached before the report is played through, because each find opens
        // this window: two after a victory, for the loot and the baton, and none after a defeat.
        GenericMessageWindow.Instance.OnOpenEvent += () => shown++;
        Assert.False(mission.IsFinished);
        new AutoPlayer(Game).PlayUntil(() => mission.IsFinished);
        Assert.Equal((finds, wins), (shown, mission.MissionSuccessful));
    }

    [Fact]
    public void TheFallenHaveACardToo()
    {
        Fight("2,5+2,6 cop; 20,5 enemy face=e" + Lurker);
        // The head wound is fatal to the second cop. He still gets a card in the report, but its
        // professionalism animation must stay hidden.
        Wound(Cops[1], InjuryBodyParts.Head);
        Battle.WinTheGame();

        var report = Game.WaitFor<TacticsResultsWindow>();
        Game.Wait(2);
        Assert.Equal(
            [true, false],
            report.AllBelow<EmployeeCardReport>().Select(card => card.ProfessionalismAnimation.Visible)
        );
    }

    [Fact]
    public void TheMusicWaitsForTheSquadFollowsTheAlarmAndEndsWithTheBattle()
    {
        var screen = OpenSquadScreen(_ => { });
        var (calm, alert) = (Battle.MusicPlayer.MainSource, Battle.MusicPlayer.AlertSource);
        Game.Wait(1);
        Assert.False(calm.IsPlaying);
        screen.Close();
        Game.PlayUntilOrders();
        Assert.Equal((true, false), (calm.IsPlaying, alert.IsPlaying));

        Phases.RaiseAlarm();
        // Just over a second after the alarm the calm track must have stopped and the alert one
        // must have reached its full volume, so a longer fade would fail here.
        Game.Wait(1.1f);
        Assert.Equal((false, TacticsMusicManager.MusicVolume), (calm.IsPlaying, alert.Volume));
        Battle.WinTheGame();
        // The alert track has to last 3 seconds beyond the victory and be silent by 3.5, which
        // leaves only half a second for its end.
        Game.Wait(3);
        Assert.True(alert.IsPlaying);
        Game.Wait(0.5f);
        Assert.False(alert.IsPlaying);
    }

    private TacticsStartScreen OpenSquadScreen(Action<TacticsState> adjust)
    {
        Game.OpenBattle(
            Level("2,5+3,5 cop" + Lurker),
            mission =>
            {
                // Every characteristic is raised to its maximum so that low stats do not limit the
                // choice of skills. The test's own change comes after this, or a happiness set to
                // 0 would be overwritten.
                foreach (var characteristic in Quorvale.Dev.Checks.CheckContext.RealValues<Characteristics>())
                    mission.Cops.ForEach(cop => cop.Stats[characteristic] = UnitStats.MaxCharacteristic);
                adjust(mission);
            }
        );
        return Game.WaitFor<TacticsStartScreen>();
    }
}
