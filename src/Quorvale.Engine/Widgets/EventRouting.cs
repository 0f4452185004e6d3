namespace Quorvale.Engine.Widgets;

/// <summary>Delivers events to widgets, whether they come from a device or are made up by the game.</summary>
public static class EventRouting
{
    extension(Widget widget)
    {
        /// <summary>Calls every listener of a kind on the widget: <c>card.Send&lt;ISubmitHandler&gt;(h => h.OnSubmit())</c>.</summary>
        public void Send<T>(Action<T> call)
            where T : class
        {
            if (!widget.Exists() || !widget.IsActiveInHierarchy)
                return;
            var listeners = widget.Components.Where(component => component.Enabled).Prepend<object>(widget).OfType<T>();
            foreach (var listener in listeners.ToArray())
            {
                try
                {
                    call(listener);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, listener);
                }
            }
        }

        public void SendClick() =>
            widget.Send<IClickHandler, PointerEvent>(widget.PointerAtCenter(), static (h, e) => h.OnPointerClick(e));

        public void SendEnter() =>
            widget.Send<IHoverHandler, PointerEvent>(widget.PointerAtCenter(), static (h, e) => h.OnPointerEnter(e));

        public bool Listens<T>()
            where T : class
        {
            if (widget is T)
                return true;
            for (int i = 0; i < widget.Components.Count; i++)
                if (widget.Components[i] is T and Component { Enabled: true })
                    return true;
            return false;
        }

        /// <summary>This widget or the nearest one around it that listens for a kind of event.</summary>
        public Widget? NearestListener<T>()
            where T : class => widget.Listens<T>() ? widget : widget.ParentWidget?.NearestListener<T>();

        // Takes the argument apart from the call, so that callers on the idle path capture nothing.
        internal void Send<T, TArgument>(TArgument argument, Action<T, TArgument> call)
            where T : class => widget.Send<T>(listener => call(listener, argument));

        private PointerEvent PointerAtCenter() => new(widget.CanvasPosition) { Hit = widget, ClickCount = 1 };
    }
}
