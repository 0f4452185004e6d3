namespace Quorvale.Game.UI.Windows;

/// <summary>A few words and an OK.</summary>
public sealed class SimpleMessageWindow : BaseWindowSingleton<SimpleMessageWindow>
{
    internal MessageSheet Sheet { get; set; } = null!;

    public void Show(string title, string subtitle, string message, Action? callback = null)
    {
        Sheet.Fill(title, subtitle, message);
        OpenWithCallback(callback);
    }
}

/// <summary>An empty folder, for whoever opens it to fill.</summary>
public sealed class SimpleWindow : BaseWindowSingleton<SimpleWindow>;
