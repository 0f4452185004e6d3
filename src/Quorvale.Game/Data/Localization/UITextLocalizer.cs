namespace Quorvale.Game.Data.Localization;

/// <summary>Keeps a label showing one text, in whichever language is current.</summary>
public sealed class UITextLocalizer(string textId = "") : Component
{
    /// <summary>The label to write; unless set, the one that carries this.</summary>
    public Label? Text { get; set; }

    public string TextId { get; private set; } = textId;

    public void Localize()
    {
        if (Text is not null && TextId != "")
            Text.Text = Texts.Get(TextId);
    }

    public void SetId(string id)
    {
        if (id == TextId)
            return;
        TextId = id;
        Localize();
    }

    public void CopyFromOther(UITextLocalizer otherLocalizer, Label newText)
    {
        TextId = otherLocalizer.TextId;
        Text = newText;
        Localize();
    }

    protected override void OnEnable()
    {
        Text ??= Get<Label>();
        Localize();
    }
}

public static class LabelLocalization
{
    /// <summary>Gives the label its text now, and again whenever the language changes.</summary>
    public static T Localized<T>(this T label, string textId)
        where T : Label
    {
        (label.Get<UITextLocalizer>() ?? label.AddComponent(new UITextLocalizer { Text = label })).SetId(textId);
        return label;
    }
}
