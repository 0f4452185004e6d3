using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Kit;

/// <summary>A page, and the tab that brings it to the front.</summary>
public sealed record UITab(Toggle Button, Widget Page);

/// <summary>Shows one page at a time, chosen by its tab or stepped with Next and Previous. It starts on the first.</summary>
public sealed class TabManager(params UITab[] tabs) : Component
{
    public int Index { get; private set; }

    public bool HasFocus =>
        InputManager.ExclusiveFocusHolder is null
        && WindowManager.LastWindowClosing is null
        && FindAbove<BaseWindow>().GrantsFocus();

    public void GoToNextTab() => Turn(1);

    public void GoToPreviousTab() => Turn(-1);

    public void SelectTab(int index)
    {
        Index = index;
        foreach (var (i, tab) in tabs.Index())
        {
            tab.Page.Active = i == index;
            tab.Button.SetSilently(i == index);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (i, tab) in tabs.Index())
            tab.Button.Clicked += () => Turn(i - Index);
    }

    protected override void OnEnable() => SelectTab(0);

    protected override void OnUpdate()
    {
        if (HasFocus && InputManager.GetButtonDown(InputActions.Next))
            GoToNextTab();
        else if (HasFocus && InputManager.GetButtonDown(InputActions.Previous))
            GoToPreviousTab();
    }

    private void Turn(int by)
    {
        var to = Math.Clamp(Index + by, 0, tabs.Length - 1);
        if (to != Index)
            SoundEffectManager.PlaySound("ChangeTab");
        SelectTab(to);
    }
}
