using Quorvale.Dev.Shots;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.RealWindow;

/// <summary>A 3D scene under a swatch in the top left corner, which a click on the button turns from red to teal.</summary>
internal sealed class WindowProbe : Component
{
    public static void Start()
    {
        var swatch = new Image
        {
            Color = Palette.Red,
            Width = 200,
            Height = 200,
            Anchor = Anchor.TopLeft,
        };
        var button = new KeyButton("Click")
        {
            Width = 400,
            Height = 120,
            Anchor = Anchor.TopRight,
            OnClick = () => swatch.Color = Palette.Teal,
        };
        Scene.Add(SceneSampler.Build());
        Scene.Add(new Canvas { Components = [new WindowProbe()], Children = [swatch, button] });
    }

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(Key.Q))
            Application.Quit();
    }
}
