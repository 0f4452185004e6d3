namespace Quorvale.Engine.Text;

/// <summary>The language that texts are set in, which picks among <see cref="Font.ByLanguage"/>.</summary>
public sealed class Typography
{
    public static Typography Current => World.Get<Typography>();

    public event Action? LanguageChanged;

    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = "";
}
