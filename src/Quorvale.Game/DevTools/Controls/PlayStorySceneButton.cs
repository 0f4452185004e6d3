/*
 * Hides the panel and plays the dropdown's choice with the object player, fading back to the level
 * at the end. The dropdown is filled on start with the table's own ids, without the additions of
 * StoryCommands.SceneIds.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.DevTools.Commands;
using Quorvale.Game.Story;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.DevTools.Controls;

public sealed class PlayStorySceneButton : NoFocusButton
{
    public required Dropdown DropDown { get; init; }

    public override void OnClick()
    {
        DebugOverlay.Hide();
        StorySceneObjectPlayer.Show(DropDown.Choice, StoryCommands.BackToTheLevel);
    }

    protected override void OnStart() => DropDown.Options = StorySceneDatabase.Instance.GetAllStorySceneIds();
}
