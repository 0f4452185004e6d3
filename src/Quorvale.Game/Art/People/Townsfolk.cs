using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Art.People;

/// <summary>Everybody who can be drawn: people, who always look the same, and extras, who vary.</summary>
internal sealed class Townsfolk
{
    public Townsfolk(ContentStore content, Catalog<Garment> wardrobe)
    {
        Reader = new PersonReader(wardrobe);
        People = new Catalog<Person>(content, "", ".people", ReadOwn);
        Extras = new Catalog<Person>(content, "", ".extras", ReadOwn);
    }

    public PersonReader Reader { get; }
    public Catalog<Person> People { get; }
    public Catalog<Person> Extras { get; }

    /// <summary>A person's id, an extra rolled from the dice, or <c>thug#2</c>, who is the same thug everywhere.</summary>
    public Person? Find(string word, Dice dice)
    {
        var name = word.Split('#')[0];
        if (Extras.Find(name) is null)
            return People.Find(word);
        return Read(Extras.RecipeOf(name)!, name == word ? dice : Dice.Of(word));
    }

    private Person ReadOwn(Recipe recipe) => Read(recipe, Dice.Of(recipe.Id));

    private Person Read(Recipe recipe, Dice dice)
    {
        if (PersonReader.Choose(recipe.Words, dice).ToArray() is not [var origin, .. var words])
            throw new RecipeException(recipe.Id, "has no words");
        var person =
            Reader.Born(origin, dice)
            ?? Find(origin, dice)
            ?? throw new RecipeException(origin, "is not 'male', 'female', a person or an extra");
        return words.Aggregate(
            person,
            (sofar, word) => Reader.Apply(sofar, word) ?? throw new RecipeException(word, "says nothing about a person")
        );
    }
}
