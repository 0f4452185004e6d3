/*
 * Shows one gang member on the board and offers what can be done with them. GangFrame builds its
 * widgets once, and Initialize rewrites them from the member's state and has the menu set its
 * buttons through Offer. The menu's interrogate and torture actions look up frame.Member at the
 * click, so they act on whoever the frame was last given. Nothing here watches the member, so
 * Initialize has to run again after a change.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Gangs.UI;

/// <summary>One rank on the board: a mugshot once its member is in custody, and until then a gap with a pin in it.</summary>
public sealed class GangFrame : FramedButton
{
    internal const float CardWidth = 290;
    private const float PortraitHeight = 280;
    private const float MarkSize = 130;

    private readonly Image portrait = new()
    {
        Fit = ImageFit.Cover,
        Floating = true,
        Anchor = Anchor.Fill,
    };
    private readonly Icon mark = new(size: MarkSize) { Anchor = Anchor.Center };
    private readonly Label rank = new(TextStyles.Caption);
    private readonly Label name = new(TextStyles.Card) { Wrap = false, ShrinkTo = TextStyles.Smallest };
    private readonly Label status = new(TextStyles.Hand) { Wrap = false };

    public GangFrame(GangScreen board)
    {
        Width = CardWidth;
        Add(
            new PaperCard
            {
                Spacing = Space.Hair,
                Children =
                [
                    new Box(Palette.Night)
                    {
                        Height = PortraitHeight,
                        Margin = new(Top: Space.Hair, Bottom: Space.Hair),
                        Children = [portrait, mark],
                    },
                    rank,
                    name,
                    status,
                ],
            }
        );
        // Member is still null at this point, so the menu may read it only later, inside its click
        // actions or through Offer.
        Menu = new GangFrameMenu(this, board);
        Add(Menu.Panel());
        AddComponent(new ListItemWithContextMenu());
    }

    public GangMember Member { get; private set; } = null!;
    public GangFrameMenu Menu { get; }

    /// <summary>The name under the mugshot, or the word for a rank still unknown.</summary>
    public string NameShown => name.Text;

    /// <summary>The pencilled word at the foot of the card: sought, waiting, talked, silent, in court, dead.</summary>
    public string StatusShown => status.Text;

    public void Initialize(GangMember member)
    {
        Member = member;
        // A member counts as sought at any of three stages: a lead can be followed, an inquiry is
        // under way, or the call has been added.
        var isSought = member.CanBeInvestigated || member.IsUnderInvestigation || member.InvestigationAdded;
        (portrait.Active, mark.Active) = (member.IsArrested, !member.IsArrested);
        portrait.Picture = member.IsArrested ? member.Portrait : null;
        // Zero saturation turns the mugshot grey for the dead and for those already in court.
        portrait.Saturation = member.IsDead || member.SentToCourt ? 0 : 1;
        (mark.Symbol, mark.Color) = isSought ? ("magnifier", Palette.Amber) : ("question", Palette.Slate);
        rank.Text = member.IsBoss ? Texts.Get("GangBoss") : Texts.Format("GangRank", member.HierarchyIndex);
        name.Text = member.IsArrested ? member.Name : Texts.Get("GangUnknown");
        status.Text = Texts.Get(StatusKey(member, isSought));
        // Cooperation is tested before arrest, so a prisoner who has talked is written in teal and
        // not in red.
        status.Color =
            member.IsCooperating ? Theme.DeepTeal
            : member.IsArrested ? Palette.Red
            : Theme.Pencil;

        Menu.Offer(member);
        Interactable = member.IsInteractive && member.CanBeSentToCourt;
    }

    /// <summary>
    /// The arms are tried in order and the first match wins. Death and court therefore hide every
    /// other state, and a member not yet arrested never reaches the interrogation arms. The boss
    /// comes before those arms as well: an arrested boss who cooperates still reads as caught. What
    /// falls through is a prisoner who has neither talked nor failed interrogation.
    /// </summary>
    private static string StatusKey(GangMember member, bool isSought) =>
        member switch
        {
            { IsDead: true } => "GangMemberDead",
            { SentToCourt: true } => "GangMemberInCourt",
            { IsArrested: false } => isSought ? "GangMemberSought" : "GangMemberNoLead",
            { IsBoss: true } => "GangMemberCaught",
            { IsCooperating: true } => "GangMemberTalked",
            { InterrogationFailed: true } => "GangMemberSilent",
            _ => "GangMemberWaiting",
        };
}

/// <summary>What can be done with a prisoner.</summary>
public sealed class GangFrameMenu(GangFrame frame, GangScreen board) : ListItemContextMenu
{
    public GangMember Member => frame.Member;
    public KeyButton InterrogateButton { get; } =
        Entry("GangInterrogate", Palette.Amber, () => board.InterrogateMember(frame.Member));
    public KeyButton TortureButton { get; } =
        Entry("GangTorture", Palette.Red, () => board.TortureMember(frame.Member));
    /// <summary>
    /// Takes no member, since the board sends everyone under arrest in the gang.
    /// </summary>
    public KeyButton SendToCourtButton { get; } = Entry("GangSendToCourt", Palette.Paper, board.SendToCourt);

    /// <summary>
    /// Called once by the GangFrame constructor. The panel is as wide as the card and starts
    /// inactive, so a new frame shows no menu.
    /// </summary>
    internal InkPanel Panel()
    {
        var panel = new InkPanel
        {
            Active = false,
            Floating = true,
            Anchor = Anchor.Bottom,
            Width = GangFrame.CardWidth,
            Padding = Space.Gap,
            IsNavigationScope = true,
            Children = [InterrogateButton, TortureButton, SendToCourtButton],
        };
        var appearing = Animations.Switch(Animations.IsVisible, Animations.Pop(panel));
        return panel.With(this, Animations.Of(appearing), new UIGroupNavigation());
    }

    internal void Offer(GangMember member)
    {
        InterrogateButton.Active = member.CanBeInterrogated;
        // Needs both the member's own state and the unlock held in the gang records.
        TortureButton.Active = member.CanBeTortured && GangRecords.InPlay.Gangs.TortureUnlocked;
        // The pattern also lets null through: a member with nobody above can be sent. The button
        // is disabled only when the next member up already has an investigation added.
        SendToCourtButton.Interactable = member.HigherMember is not { InvestigationAdded: true };
    }

    /// <summary>
    /// Static because the property initialisers above call it, and they cannot use instance
    /// members. The action is carried by the menu item component, not by OnClick.
    /// </summary>
    private static KeyButton Entry(string textKey, Color color, Action action) =>
        new KeyButton(Texts.Get(textKey)) { Color = color }.With(new ListItemContextMenuItem(action));
}
