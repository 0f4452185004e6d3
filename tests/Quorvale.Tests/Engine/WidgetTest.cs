/*
 * Supplies the shared ways to show widgets and to work them with mouse and keys. Points are given
 * in canvas units and turned into screen points when posted. Input goes through Post, which steps
 * the world after each event, so a press and its release fall in different steps.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.Engine;

/// <summary>Puts widgets on a screen and works them through the devices.</summary>
public abstract class WidgetTest : WorldTest
{
    protected static Canvas Show(params Widget[] widgets) => Scene.Add(new ScreenCanvas { Children = widgets });

    protected static Widget Block(float width, float height) => new() { FixedSize = new Vector2(width, height) };

    protected void MoveTo(Vector2 point) => Post(new MouseMoved(Canvas.ToScreen(point)));

    protected void Press(MouseButton button = MouseButton.Left) => Post(new MouseButtonChanged(button, true));

    protected void Release(MouseButton button = MouseButton.Left) => Post(new MouseButtonChanged(button, false));

    /// <summary>
    /// A drag of no distance, aimed at the widget's centre.
    /// </summary>
    protected void Click(Widget widget) => Drag(widget.CanvasPosition, widget.CanvasPosition);

    protected void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        MoveTo(to);
        Release();
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Post(new KeyChanged(key, true));
            Post(new KeyChanged(key, false));
        }
    }

    protected void Post(InputEvent inputEvent)
    {
        Devices.Post(inputEvent);
        Step();
    }
}
