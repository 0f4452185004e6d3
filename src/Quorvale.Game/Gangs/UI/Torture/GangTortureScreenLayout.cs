/*
 * Builds the screen: the location at the back, a side column with the stats and buttons over it,
 * and the gamepad cursor last. It hands the screen its three buttons, which Show uses unchecked,
 * and defines the switch and cues that the screen's routines set off by name.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

internal static class GangTortureScreenLayout
{
    /// <summary>
    /// Shared with the location, whose bench keeps the same distance from the edge as the side
    /// column.
    /// </summary>
    public const float Inset = 60;

    private const float StatsWidth = 380;
    /// <summary>
    /// Equal to the two one-second beats the screen waits before the harm is done; change them
    /// together, or the light returns early or late.
    /// </summary>
    private const float ShockSeconds = 2;
    private const float ShakeSeconds = 0.7f;
    private const float ShakeAmplitude = 15;
    /// <summary>
    /// In radians over the whole cue: 50 / 2π is about 8 swings in 0.7 seconds. The sine arch
    /// multiplied with it brings the offset back to 0 at the end.
    /// </summary>
    private const float ShakeFrequency = 50;

    [Template(nameof(GangTortureScreen))]
    public static GangTortureScreen Build()
    {
        var window = new GangTortureScreen { Layer = WindowsLayers.Affairs, IsFullScreen = true };
        window.DossierButton = Key("TortureDossier", InputActions.Action2, window.OpenDossier);
        window.ChangePlaceButton = Key("TortureChangePlace", InputActions.Action1, window.ChangeLocation);
        window.StopTortureButton = Key("StopTorture", InputActions.Cancel, window.StopTorture);
        var side = new Column
        {
            Anchor = Anchor.LeftEdge,
            Width = StatsWidth,
            Margin = Inset,
            Spacing = Space.Gap,
            Children =
            [
                window.Stats,
                new Spacer(),
                window.DossierButton,
                window.ChangePlaceButton,
                window.StopTortureButton,
            ],
        };

        // SoundOutput is attached as a component here, and the screen plays the option sounds
        // through it.
        return window.AsScreen(
            new Widget { Components = [window.SoundOutput], Children = [window.Place, side, window.Cursor] },
            Animations.Switch(
                GangTortureScreen.StatsVisible,
                Animations.Slide(side, new Vector2(-StatsWidth, 0)),
                Animations.Slow
            ),
            Animations.Cue(GangTortureScreen.Shock, window.Place.LookAway, ShockSeconds),
            Animations.Cue(
                GangTortureScreen.Shake,
                t =>
                    window.Stats.Offset = new Vector2(
                        0,
                        MathF.Sin(t * MathF.PI) * MathF.Sin(t * ShakeFrequency) * ShakeAmplitude
                    ),
                ShakeSeconds
            )
        );
    }

    /// <summary>
    /// Ties one action to one button, so the key and the click run the same handler.
    /// </summary>
    private static KeyButton Key(string textKey, InputActions action, Action onClick) =>
        new KeyButton(Texts.Get(textKey)) { Color = Palette.Paper, OnClick = onClick }.Keyed(action);
}
