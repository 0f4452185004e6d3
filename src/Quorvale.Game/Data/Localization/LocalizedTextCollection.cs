namespace Quorvale.Game.Data.Localization;

/// <summary>The texts PREFIX1, PREFIX2 and so on, as a list that counts from zero.</summary>
public class LocalizedTextCollection(string prefix)
{
    protected string Prefix => prefix;

    public virtual string this[int index] => Texts.Optional($"{prefix}{index + 1}");
}

/// <summary>One text, such as "Slot {0}", as a list that counts from zero.</summary>
public sealed class LocalizedTextCollectionPattern(string pattern) : LocalizedTextCollection(pattern)
{
    public override string this[int index] => Texts.Format(Prefix, index + 1);
}
