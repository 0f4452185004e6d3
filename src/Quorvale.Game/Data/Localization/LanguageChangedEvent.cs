namespace Quorvale.Game.Data.Localization;

/// <summary>Tells its object, in its next step, that the language has changed.</summary>
public sealed class LanguageChangedEvent(Action onLanguageChange) : Component
{
    private LanguageId known;

    protected override void OnCreate() => known = TextDatabase.Instance.CurrentLanguage;

    protected override void OnUpdate()
    {
        if (known == TextDatabase.Instance.CurrentLanguage)
            return;
        known = TextDatabase.Instance.CurrentLanguage;
        onLanguageChange();
    }
}
