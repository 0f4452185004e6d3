/*
 * Builds the developers' panel as a tree of widgets: a title row over two lanes of headed
 * sections, on a canvas that also carries the grid and mission views. Build creates the
 * DebugOverlay first, because the sections place widgets that it owns and later refreshes or
 * fills. The section methods bind keys to commands, with Lane, Section and Line giving them a
 * common layout. At run time the overlay sets the animator, and the animator calls Slide to switch
 * the panel on and move it.
 */
using Quorvale.Game.App.Community;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.DevTools.Aids;
using Quorvale.Game.DevTools.Commands;
using Quorvale.Game.DevTools.Controls;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.DevTools;

/// <summary>No player reads this panel, so its words are not in the text table.</summary>
internal static class DebugOverlayLayout
{
    /// <summary>
    /// Also the length of the slide. Slide pushes the panel right by the share still hidden: a
    /// quarter shown gives 1160 * 0.75 = 870, and fully shown gives 0.
    /// </summary>
    private const float PanelWidth = 1160;
    private const float FastestShift = 5;

    [Template(OverLevelsPanel.Developers)]
    public static Canvas Build()
    {
        var overlay = new DebugOverlay();
        // Begins inactive to match the hidden state; the first shown value above 0 switches it on.
        var panel = new InkPanel
        {
            Anchor = Anchor.RightEdge,
            Width = PanelWidth,
            Padding = Edges.Symmetric(Space.Section, Space.Screen),
            Spacing = Space.Gap,
            Active = false,
            IsNavigationScope = true,
            Components = [new UIGroupNavigation()],
            Children =
            [
                Title(),
                new Row
                {
                    Spacing = Space.Section,
                    Align = Align.Start,
                    Children =
                    [
                        Lane(Station(overlay), Shift(overlay), Services()),
                        Lane(Battles(overlay), Picture(), Story(overlay)),
                    ],
                },
            ],
        };

        // Switched off while it is away, so that its controls read the level afresh each time it comes back.
        void Slide(float shown) => (panel.Active, panel.Offset) = (shown > 0, new Vector2(PanelWidth * (1 - shown), 0));

        var animator = Animations.Of(Animations.Window(Slide));
        // Keeps the slide at its own pace whatever the game speed, which keys on this very panel
        // can change.
        animator.Unscaled = true;
        // The overlay sits on the canvas and not on the panel, because its OnUpdate has to run
        // while the panel is inactive in order to open it. The two debug views are the panel's
        // neighbours for a like reason: switching it off leaves them alone.
        return new ScreenCanvas
        {
            Name = nameof(DebugOverlay),
            Order = CanvasOrder.DebugOverlay,
            VisibleOnFullscreen = true,
            Components = [animator, overlay],
            Children = [new GridDebuggerView(), new DebugMissionInfo(), panel],
        };
    }

    /// <summary>
    /// These two keys get no command. What they do comes from the button components attached by
    /// With, and Grow = 0 keeps them at their own width beside the spacer.
    /// </summary>
    private static Row Title() =>
        new()
        {
            Spacing = Space.Tight,
            Children =
            [
                new Icon("tools", Space.BigIcon) { Color = Palette.Amber },
                new Label(TextStyles.Window, "Back office"),
                new Spacer(),
                new DebugKey("Main menu") { Grow = 0 }.With(new MainMenuButton()),
                new DebugKey("Credits") { Grow = 0 }.With(new LoadLevelListButton { LevelName = LevelNames.Credits }),
            ],
        };

    /// <summary>
    /// The steppers are the overlay's own instances, since its Show refreshes those before each
    /// visit. New ones made here would not be updated.
    /// </summary>
    private static Column Station(DebugOverlay overlay) =>
        Section(
            "Station",
            overlay.MoneyChanger,
            overlay.DayChanger,
            Line(
                new DebugKey("Give all items", StationCommands.GiveAllItems),
                new DebugKey("Give all loot", StationCommands.GiveAllLoot)
            ),
            Line(
                new DebugKey("Friends, merchants", StationCommands.UnlockAllFriendsAndMerchants),
                new DebugKey("Unlock torture", StationCommands.UnlockTorture)
            ),
            Line(
                new DebugKey("Find all evidence", StationCommands.GetAllFramesForInvestigations),
                new DebugKey("Advance test gang", TestGang.OpenGang)
            )
        );

    private static Column Shift(DebugOverlay overlay)
    {
        // AddNewItem has already put this row into ItemsRoot, so it is not listed again below.
        // Rows that are added later follow it at the end of the section.
        var clock = overlay.AddNewItem();
        (clock.Label, clock.Slider.Max) = ("Shift clock", FastestShift);
        // Called on every update of the row, so a time scale changed elsewhere moves the knob as
        // well.
        clock.OnGetValue(() => GameManager.TimeScale);
        clock.OnSetValue(speed => GameManager.TimeScale = speed);
        // AddTick wants a share of the track and not a speed: 1 / 5 = 0.2 marks the place where
        // the time scale is 1, given a slider that starts at 0. FastestShift is a float, which
        // keeps the division from giving 0.
        clock.AddTick(1 / FastestShift, Palette.Red);
        return Section(
            "Shift",
            Line(
                new DebugKey("Tire everyone", ShiftCommands.ReduceEnergy),
                new DebugKey("Make a cop drunk", ShiftCommands.MakeDrunk)
            ),
            Line(
                new DebugKey("Injure a cop", ShiftCommands.InjureRandomCop) { Color = Palette.Red },
                new DebugKey("Kill a cop", ShiftCommands.KillRandomCop) { Color = Palette.Red }
            ),
            Line(
                new DebugKey("Game speed", GameSpeed.ToggleGameSpeed),
                new Label(TextStyles.Hint, "F6 slow, F7 fast") { Grow = 1, Align = TextAlign.Center }
            ),
            overlay.ItemsRoot
        );
    }

    private static Column Services()
    {
        // One instance serves both of its keys, and their delegates keep it alive, so whatever it
        // remembers lasts from one press to the next.
        var services = new ServiceCommands();
        return Section(
            "Services",
            Line(
                new DebugKey("Next achievement", services.UnlockAchievement),
                new DebugKey("Reset achievements", AchievementsManager.ResetAchievements)
            ),
            Line(
                new DebugKey("Send test score", services.SendTestScore),
                new DebugKey("Reset leaderboards", LeaderboardsManager.ResetScores)
            ),
            Line(new UpdateDataButton()),
            Line(new ClearCacheButton())
        );
    }

    private static Column Battles(DebugOverlay overlay)
    {
        var levels = overlay.TacticsScenes;
        // Filled once, while the panel is built, from the bundle scenes known by then. The story
        // list is filled later, by the overlay's OnStart.
        levels.Options = [.. GameAssetBundleManager.AssetBundleScenes.Select(MissionIds.OfLevel)];
        var enemies = new DebugKey(BattleCommands.EnemiesVisibilityText);
        // Subscribed after construction because the handler needs the key itself to rewrite its
        // label. It toggles first and reads the text afterwards; the other way round the label
        // would show the state just left.
        enemies.Clicked += () =>
        {
            BattleCommands.ToggleEnemiesVisibility();
            enemies.Text = BattleCommands.EnemiesVisibilityText;
        };
        // The choice is read inside the lambda, at the press. Passed as a value, it would stay
        // whatever was chosen when the panel was built.
        return Section(
            "Battle",
            Line(levels, DebugKey.Go("Deploy", () => BattleCommands.OpenTacticsLevel(levels.Choice))),
            Line(
                new DebugKey("Win", BattleCommands.WinTactics),
                new DebugKey("Lose", BattleCommands.LoseTactics) { Color = Palette.Red }
            ),
            Line(enemies)
        );
    }

    /// <summary>
    /// The light rows need no callbacks from here, as each finds its light in OnEnable. That relies
    /// on Slide switching the panel off between visits.
    /// </summary>
    private static Column Picture() =>
        Section(
            "Picture",
            new TacticsLightChanger(isAmbientColor: false),
            new TacticsLightChanger(isAmbientColor: true),
            new TacticsLightDirectionChanger(),
            Line(new DebugKey("Show overdraw", OverdrawVisualizer.Toggle))
        );

    private static Column Story(DebugOverlay overlay)
    {
        // Two lists with different sources. The overlay fills the first from
        // StoryCommands.SceneIds, and Play sends its choice to the video or the object player by
        // id. PlayStorySceneButton fills the second when it starts, and sends its choice to the
        // object player alone.
        var (scenes, comics) = (overlay.StoryScenes, new ChoiceField { Grow = 1 });
        return Section(
            "Story",
            Line(
                scenes,
                DebugKey.Go("Rehearse", () => SceneTestLevel.Open(scenes.Choice)),
                DebugKey.Go("Play", () => StoryCommands.OpenStoryScene(scenes.Choice))
            ),
            Line(comics, DebugKey.Go("As a comic").With(new PlayStorySceneButton { DropDown = comics })),
            Line(
                new DebugKey("Letter", StoryCommands.OpenLetter),
                new DebugKey("Computer", StoryCommands.OpenComputerScene)
            ),
            Line(
                new DebugKey("Interrogation", StoryCommands.OpenEmmaInterrogation),
                new DebugKey("Spirits", StoryCommands.OpenSpiritsGame)
            )
        );
    }

    /// <summary>
    /// Equal Grow values split the width between the lanes, whatever their sections hold.
    /// </summary>
    private static Column Lane(params Widget[] sections) =>
        new()
        {
            Grow = 1,
            Spacing = Space.Gap,
            Children = sections,
        };

    /// <summary>
    /// The heading is put in front here, so callers pass the rows alone. A row may be a Line, a
    /// single stepper or a whole column such as ItemsRoot.
    /// </summary>
    private static Column Section(string name, params Widget[] rows) =>
        new() { Spacing = Space.Tight, Children = [new Heading(name), .. rows] };

    /// <summary>
    /// Widths follow each control's Grow: plain keys have 1 and share the line equally, while a Go
    /// key has 0 and leaves the rest to the field beside it.
    /// </summary>
    private static Row Line(params Widget[] controls) => new() { Spacing = Space.Tight, Children = controls };
}
