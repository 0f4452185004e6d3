/*
 * Builds the radio room: a radio set on a sideboard, tuned by a single timed animation. The tween
 * turns the knob, and RadioDial makes the needle follow it at half the angle. When the animation
 * ends it calls RadioRoom.OnAnimationEnded, which leads on to the map, so the length of the tuning
 * also decides how long the room lasts.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Rooms;

internal static class RadioRoomLayout
{
    private const float TuningSeconds = 3.8f;
    private const float KnobTravel = 150;
    private const float DialGearing = 0.5f;

    private static readonly Vector2 SetSize = new(960, 620);
    private static readonly Vector2 DialCenter = new(215, 62);
    private static readonly Vector2 KnobCenter = new(325, -190);

    [Level(LevelNames.RadioRoom)]
    public static SceneObject Build()
    {
        var room = new RadioRoom();
        // The source plays as soon as it is enabled, so it needs its clip before it joins the
        // canvas.
        room.TuningSound.Clip = SoundUtility.Load("TuningRadio");
        // Made ahead of the set because the needle's dial and the tween below both hold on to this
        // same widget.
        var knob = Part("rooms/radio-knob", KnobCenter);
        var lamp = Part("rooms/radio-lamp", DialCenter);
        var set = new Image(AssetCategory.UI.LoadPicture("rooms/radio"))
        {
            FixedSize = SetSize,
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: Sideboard.Surface),
            Offset = new(-370, 0),
            Children =
            [
                lamp,
                new Label(TextStyles.Card, Texts.Get("RadioStation"))
                {
                    Color = Palette.Ink,
                    Anchor = Anchor.Center,
                    Offset = DialCenter - new Vector2(0, 72),
                },
                Part("rooms/radio-needle", DialCenter).With(new RadioDial { Knob = knob, RotationScale = DialGearing }),
                knob,
            ],
        };
        // Hunting starts at 1, so the knob begins at 150 degrees and the needle at 75. Its cosine
        // makes 1.75 turns, passing zero at 1/7, 3/7 and 5/7 of the time, while the other factor
        // shrinks the swing until both rest at 0.
        var tuning = new AnimatorState("Tuning", TuningSeconds)
        {
            Tweens = [new(t => knob.Angle = KnobTravel * Hunting(t)), new(lit => lamp.Alpha = lit, 0.25f, 1, Ease.In)],
            Events = [TimedEvent.AtEnd(room.OnAnimationEnded)],
        };
        var canvas = new ScreenCanvas
        {
            Components = [room, room.TuningSound, new Animator(new AnimatorGraph { States = [tuning] })],
            Children = [new Backdrop("RadioRoom"), new Sideboard(), set],
        };
        return new() { Children = [canvas, new MapWindowManager()] };
    }

    /// <summary>From one end of the band, past the station and back again, closing in on it.</summary>
    private static float Hunting(float t) => (1 - Ease.Smooth(t)) * MathF.Cos(t * 1.75f * MathF.Tau);

    private static Image Part(string picture, Vector2 center) =>
        new(AssetCategory.UI.LoadPicture(picture)) { Anchor = Anchor.Center, Offset = center };
}
