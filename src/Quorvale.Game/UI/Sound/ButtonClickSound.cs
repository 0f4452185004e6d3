namespace Quorvale.Game.UI.Sound;

/// <summary>Gives the button it is on a voice. The kit's buttons have one; a second replaces it.</summary>
public sealed class ButtonClickSound : Component
{
    public string? ClickSound { get; set; } = "Click";
    public string? SelectSound { get; set; } = "Select";

    protected override void OnCreate()
    {
        var button = Require<Button>();
        button.Clicked += () => Play(ClickSound);
        button.PointerEntered += () => Play(button.IsInteractable ? SelectSound : null);

        // Under the pointer it has sounded already.
        button.Selected += () => Play(button is { IsInteractable: true, IsHovered: false } ? SelectSound : null);
    }

    private void Play(string? soundName)
    {
        if (soundName is not null && Object.Components.OfType<ButtonClickSound>().LastOrDefault() == this)
            SoundEffectManager.PlaySound(soundName);
    }
}
