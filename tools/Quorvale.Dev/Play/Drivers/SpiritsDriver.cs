/*
 * Steers the cursor towards the living spirit nearest the chief, with one correction per call of
 * Act. The goal and the way to it are worked out anew each time, so a spirit that moves or dies
 * needs no remembered target. Each kind of hands then covers the way differently: buttons along
 * one axis, a finger by a click at the goal, and the rest by mouse nudges.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>Takes the lamp to whoever is nearest the chief. A careless player only watches.</summary>
internal sealed class SpiritsDriver : Driver<SpiritsGame>
{
    private const float CloseEnough = SpiritsGame.Unit / 2;
    private const float PushSeconds = 0.15f;
    private const int NudgesPerPush = 6;

    protected override void Act(SpiritsGame game, AutoPlayer player)
    {
        var nearest = game.Enemies.Where(spirit => !spirit.IsDead).MinBy(spirit => spirit.Offset.Length());
        if (nearest is null || !player.Decides(careful: true))
            return;

        // Clamped before measuring, so the way left is to a point within the canvas even when the
        // spirit is beyond its edge.
        var goal = SpiritsCursor.ClampInCanvas(nearest.Offset);
        var way = goal - game.Cursor.Offset;
        if (way.Length() < CloseEnough)
            return;

        switch (player.Hands)
        {
            // Only the longer axis is pushed; the other gets its turn once it is the longer.
            case ButtonHands buttons when Math.Abs(way.X) > Math.Abs(way.Y):
                buttons.Push(InputActions.Horizontal, Math.Sign(way.X), HoldFor(way.X));
                break;
            case ButtonHands buttons:
                buttons.Push(InputActions.Vertical, Math.Sign(way.Y), HoldFor(way.Y));
                break;
            case TouchHands finger:
                finger.ClickAt(Canvas.ToScreen(goal), PushSeconds);
                break;
            default:
                Sweep(player.Game, way);
                break;
        }
    }

    /// <summary>
    /// Beyond one and a half units the push is held; nearer, a hold of zero keeps the cursor from
    /// overshooting.
    /// </summary>
    private static float HoldFor(float distance) => Math.Abs(distance) > 1.5f * SpiritsGame.Unit ? PushSeconds : 0;

    private static void Sweep(HeadlessGame game, Vector2 way)
    {
        // A way of two units takes six nudges. Each posts the whole way, and the game steps after
        // it to take it in.
        for (var i = 0; i < NudgesPerPush * way.Length() / (2 * SpiritsGame.Unit); i++)
        {
            Devices.Post(new MouseNudged(way));
            game.Step();
        }
    }
}
