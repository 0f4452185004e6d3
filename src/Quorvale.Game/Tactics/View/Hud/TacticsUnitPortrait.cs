using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>A cop on the squad screen. His mount turns teal once he has been given a skill.</summary>
public sealed class TacticsUnitPortrait : FramedButton
{
    private const float PortraitWidth = 112;

    private readonly PaperCard mount;

    public TacticsUnitPortrait(Cop cop)
    {
        Cop = cop;
        mount = Add(
            new PaperCard { Padding = 6, Children = [new Image(cop.EmployeeData.Portrait) { Width = PortraitWidth }] }
        );
    }

    public Cop Cop { get; }

    /// <summary>The skills on show are this cop's.</summary>
    public bool IsChosen { get; set; }

    protected override void OnLateUpdate()
    {
        mount.Color = Cop.Skills.Count > 0 ? Palette.Teal : Palette.Paper;
        mount.Offset = Vectors.MoveTowards(
            mount.Offset,
            new(0, IsChosen ? Space.Gap : 0),
            Space.Gap * Time.UnscaledDelta / Animations.Quick
        );
    }
}
