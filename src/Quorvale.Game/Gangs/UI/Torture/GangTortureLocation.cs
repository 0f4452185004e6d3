/*
 * Shows a location's picture with a bench of method buttons over it. Show swaps both when the
 * place changes, and the screen turns the whole bench on or off as it begins and ends its wait for
 * a choice. The darkness lies between picture and bench, so it dims the room and not the buttons.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The place, with the prisoner a shadow in it, and what it has to hand.</summary>
public sealed class GangTortureLocation : Widget
{
    /// <summary>
    /// The ceiling for LookAway, whose sine arch starts and ends at 0. At t = 0.5 the flicker term
    /// is 0, so the alpha is 0.85 × 0.9, about 0.77.
    /// </summary>
    private const float Darkest = 0.85f;
    private const float Flickers = 7;

    private readonly Backdrop picture = new();
    /// <summary>
    /// Covers the whole picture even when clear, so it must let the pointer through.
    /// </summary>
    private readonly Box darkness = new(Theme.Shade(Palette.Red, 0.85f))
    {
        Anchor = Anchor.Fill,
        Alpha = 0,
        BlocksPointer = false,
    };
    private readonly Row bench = new()
    {
        Anchor = Anchor.BottomRight,
        Margin = GangTortureScreenLayout.Inset,
        Spacing = Space.Section,
    };
    private readonly List<TortureButton> buttons = [];

    public GangTortureLocation()
    {
        Anchor = Anchor.Fill;
        Add(picture);
        Add(darkness);
        Add(bench);
    }

    public IReadOnlyList<TortureButton> Buttons => buttons;

    public void EnableOptions() => (bench.Interactable, bench.Saturation) = (true, 1);

    public void DisableOptions() => (bench.Interactable, bench.Saturation) = (false, 0.2f);

    internal void Show(GangTortureLocations location, GangMember member, Action<TortureOption> onUse)
    {
        picture.Picture = AssetCategory.Gangs.LoadPicture(location.GetPath());
        // The widget is reused from place to place, so the old buttons must go before the new ones
        // are added.
        buttons.ForEach(button => button.Destroy());
        buttons.Clear();
        foreach (var method in location.GetMethods())
            buttons.Add(bench.Add(new TortureButton(new TortureOption(member, method), this, onUse)));
    }

    internal void DeselectOtherOptions(TortureButton selected) =>
        buttons.FindAll(button => button != selected).ForEach(button => button.Deselect());

    /// <summary>For a cue: the light gutters and all but goes out. Nothing more is ever shown.</summary>
    internal void LookAway(float t) =>
        darkness.Alpha = Darkest * MathF.Sin(t * MathF.PI) * (0.9f + 0.1f * MathF.Sin(t * Flickers * MathF.Tau));
}
