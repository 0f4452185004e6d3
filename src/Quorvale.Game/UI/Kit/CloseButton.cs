using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>The red cross. Keys and gamepads close with Cancel, so the selection never moves here.</summary>
public sealed class CloseButton : Button
{
    private const float Arm = 7;

    public CloseButton() => (FixedSize, Navigation) = (new Vector2(48, Space.TabHeight), Navigation.None);

    protected override void Paint(Painter painter)
    {
        var center = painter.Rect.Center();
        painter.Fill(painter.Rect, KeyButton.FaceColor(Palette.Red, State), Space.Hair);
        painter.Stroke([center + new Vector2(-Arm, -Arm), center + new Vector2(Arm, Arm)], Palette.Paper, 3.5f);
        painter.Stroke([center + new Vector2(-Arm, Arm), center + new Vector2(Arm, -Arm)], Palette.Paper, 3.5f);
    }
}
