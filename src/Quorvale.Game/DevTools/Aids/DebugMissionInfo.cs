/*
 * Shows a small panel over the folder picture of the open dispatch window, with the crime's
 * Professionalism and a red note if it is a false alarm. Each update reads the current window
 * afresh, so nothing has to tell the panel that a folder was opened or closed.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.DevTools.Aids;

/// <summary>Tells on the call whose folder is open: what it takes, and whether there is anything to it.</summary>
public sealed class DebugMissionInfo : InkPanel
{
    private static readonly Edges OverTheFoldersPicture = new(Top: 184, Right: 72);

    /// <summary>
    /// The panel starts hidden and only OnUpdate shows it, so updates must go on while Visible is
    /// false.
    /// </summary>
    public DebugMissionInfo()
    {
        (Anchor, Margin, Padding) = (Anchor.TopRight, OverTheFoldersPicture, Space.Gap);
        (Visible, BlocksPointer) = (false, false);
        Add(
            new Row
            {
                Spacing = Space.Gap,
                Children = [new Label(TextStyles.Caption, "Points needed"), NeededJPText, FalseAlarm],
            }
        );
    }

    internal Label NeededJPText { get; } = new(TextStyles.Card);
    internal Label FalseAlarm { get; } = new(TextStyles.Card, "False alarm") { Color = Palette.Red, Active = false };

    protected override void OnUpdate()
    {
        // Away from the map the window counts as null, which hides the panel.
        var window = Levels.Current == LevelNames.Map ? DispatchWindow.CurrentDispatch : null;
        Visible = window is { CompletelyOpen: true } and (InvestigationDispatchWindow or { Assignment: Crime });
        // An investigation window shows the panel whatever its assignment, but the labels are
        // rewritten only for a Crime.
        if (window?.Assignment is Crime crime)
            (NeededJPText.Text, FalseAlarm.Active) = ($"{crime.Professionalism}", crime.IsFalseAlarm);
    }
}
