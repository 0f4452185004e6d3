/*
 * Holds one suspect's loose cards in slots under a tab, and plays the folder's move to the back of
 * the pile and the arrival of new cards. InvestigationFramePanelManager calls ShowContent on the
 * folder that comes up and MoveBack on the one that leaves, then runs ShowNewFrames once the move
 * has ended. Whether content is visible marks a front folder, and both the tab's state and the
 * painting follow it.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>
/// One suspect's folder, with the frames that are not in the row. Those behind it show only their tabs, and a click on
/// a tab asks for its folder.
/// </summary>
public sealed class InvestigationFramesPanel : Widget
{
    private const string MoveTrigger = "MoveToBack";
    private const float MoveSeconds = 0.4f;
    private const float Dip = 260;
    /// <summary>
    /// Tabs are spread by version: version 1 starts at 0 and version 3 at 1000.
    /// </summary>
    private const float TabPitch = 500;
    private const float SecondsBetweenCards = 0.1f;
    private const float SecondsToSettle = 0.5f;

    private readonly Row content;
    private static readonly Color BehindColor = Theme.Shade(Palette.Manila, 0.25f);

    private readonly TabButton tab;
    private readonly Animator animator;
    private Action? hideCallback;

    public InvestigationFramesPanel(SuspectInvestigation suspect, Action chosen)
    {
        (Suspect, Anchor) = (suspect, Anchor.Fill);
        Padding = new Edges(Space.Tight, Space.TabHeight + Space.Gap, Space.Tight, Space.Gap);
        tab = Add(
            new TabButton(Texts.Format("SuspectTab", suspect.Version, suspect.Title))
            {
                Floating = true,
                Anchor = Anchor.TopLeft,
                Margin = new(Left: (suspect.Version - 1) * TabPitch),
            }
        );
        content = Add(
            new Row
            {
                Spacing = Space.Tight,
                Inks = Theme.OnLight,
                Children = [.. FramesSlots],
            }
        );
        // The manager refuses a switch while cards or folders are moving, so the tab is first put
        // back to match the folder. ShowContent turns it on if the folder does come up.
        tab.Clicked += () =>
        {
            // Whether the folder comes up is the pile's to say.
            tab.SetSilently(content.Visible);
            chosen();
        };
        // Halfway through, GoToBackground puts the folder under the others and hides its cards;
        // the callback waits for the end.
        animator = AddComponent(
            Animations.Of(
                Animations.Cue(
                    MoveTrigger,
                    t => Offset = new Vector2(0, -Dip * Ease.Pulse(t)),
                    MoveSeconds,
                    new TimedEvent(0.5f, GoToBackground),
                    TimedEvent.AtEnd(() => Callback.RunOnce(ref hideCallback))
                )
            )
        );
        animator.Unscaled = true;

        var loose = suspect.FoundFrames.Where(frame => !suspect.IsFrameInSequence(frame));
        foreach (var (slot, frame) in FramesSlots.Zip(loose))
            slot.PutFrameOnThisSlot(InvestigationFrame.Of(suspect, frame));
    }

    public SuspectInvestigation Suspect { get; }
    public Toggle Tab => tab;
    public bool DoingFrameAnimations { get; private set; }

    /// <summary>
    /// This initializer runs before the constructor's body, which already needs the slots.
    /// </summary>
    public IReadOnlyList<InvestigationFrameSlot> FramesSlots { get; } =
    [.. SuspectInvestigation.AllFrames.Select(_ => new InvestigationFrameSlot())];

    public bool FramesVisible
    {
        set => content.AllBelow<InvestigationFrame>().ForEach(frame => frame.Visible = value);
    }

    public void ShowContent()
    {
        content.Visible = true;
        tab.SetSilently(true);
    }

    /// <summary>Only the tab is left to click.</summary>
    public void GoToBackground()
    {
        // Each folder goes beneath those sent before it. With three folders and the first on top,
        // sending the second and then the third leaves the third at the bottom.
        MoveToBack();
        (content.Visible, BlocksPointer) = (false, true);
        tab.SetSilently(false);
    }

    public void MoveBack(Action callback)
    {
        (hideCallback, BlocksPointer) = (callback, false);
        animator.SetTrigger(MoveTrigger);
    }

    /// <summary>
    /// DoingFrameAnimations stays true from the first step to the last, which makes the manager
    /// refuse a switch. Three new cards take 3 * 0.1 + 0.5 = 0.8 seconds; with none there is no
    /// wait.
    /// </summary>
    public IEnumerable<Wait> ShowNewFrames()
    {
        (DoingFrameAnimations, BlocksPointer) = (true, false);
        foreach (var frameId in Suspect.NewFrames)
        {
            var frame = InvestigationFrame.Of(Suspect, frameId);
            // First throws if every slot is taken; there is one slot for each entry of AllFrames.
            FramesSlots.First(slot => slot.Frame is null).PutFrameOnThisSlot(frame);
            frame.Enter();
            yield return Wait.Seconds(SecondsBetweenCards);
        }
        if (Suspect.NewFrames.Count > 0)
            yield return Wait.Seconds(SecondsToSettle);

        // Left until the end because the loop and the count check above still read NewFrames.
        Suspect.MakeAllFramesOld();
        (DoingFrameAnimations, BlocksPointer) = (false, true);
    }

    protected override void Paint(Painter painter)
    {
        var cover = painter.Rect with { Top = Space.TabHeight };
        if (content.Visible)
            painter.Sheet(cover, Palette.Manila);
        else
            painter.Fill(cover, BehindColor, Space.Corner);
    }
}
