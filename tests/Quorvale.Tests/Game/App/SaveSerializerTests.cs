/*
 * Pins down the XML format of saves by means of a small family of records declared at the end of
 * the class. The tests cover the order and choice of members when writing, what a copy keeps, how
 * reading treats unknown and absent elements, and which documents are refused. The shape of each
 * record matters: its setters, defaults and attributes are what the expectations rest on, so
 * changing one can change several tests.
 */
using System.Text;
using System.Xml.Linq;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;

namespace Quorvale.Tests.Game.App;

public sealed class SaveSerializerTests
{
    [Fact]
    public void WritesBaseMembersFirstAndFieldsBeforeProperties()
    {
        var bytes = SaveSerializer.Serialize(new Kennel { Dogs = { new Dog(), new Hound() }, Tags = { 7 } });

        Assert.Equal([0xFF, 0xFE], bytes[..2]);
        var root = XDocument.Load(new MemoryStream(bytes)).Root!;
        // Street comes from the base class, Opens is a field, and the properties follow as
        // declared. Motto is left out because it is null, Derived because it has no setter, and
        // Scratch because of its attribute.
        Assert.Equal("Street Opens Dogs Tags Names Rent Mood", Names(root));
        Assert.Equal("Dog Hound", Names(root.Element("Dogs")!));
        Assert.Equal("int", Names(root.Element("Tags")!));
    }

    [Fact]
    public void CopyHoldsTheSavedMembersAndNothingElse()
    {
        var source = new Kennel
        {
            Street = " <Mill> & \r\n Lane ",
            Opens = 0.1f,
            Mood = DayOfWeek.Friday,
            Scratch = 5,
        };
        source.Dogs.AddRange([new Hound { Nose = 3 }, null]);
        source.Tags.Add(7);
        source.Tags.Issued = 9;
        source.Raise();

        var copy = SaveSerializer.DeepCopy(source);

        Assert.Equal((source.Street, 0.1f, DayOfWeek.Friday, 1), (copy.Street, copy.Opens, copy.Mood, copy.Rent));
        Assert.Equal(3, Assert.IsType<Hound>(copy.Dogs[0]).Nose);
        Assert.Null(copy.Dogs[1]);
        Assert.Equal([7], copy.Tags);
        // A list class is saved by its items alone, so Issued falls back to 0 although it is
        // public and settable.
        Assert.Equal((0, 0), (copy.Scratch, copy.Tags.Issued));
    }

    /// <summary>
    /// Absent elements leave the constructor's values in place, so Street keeps its default and
    /// Fang is added after Rex. An item whose element name does not fit the list is skipped without
    /// leaving a null.
    /// </summary>
    [Fact]
    public void ReadingSkipsTheUnknownKeepsTheAbsentAndAppendsToLists()
    {
        var kennel = Read(
            "<Kennel> <Cats><Cat/></Cats> <Names><string>Fang</string></Names> <Dogs><Kennel/></Dogs> </Kennel>"
        );

        Assert.Equal("High Street", kennel.Street);
        Assert.Equal(["Rex", "Fang"], kennel.Names);
        Assert.Empty(kennel.Dogs);
    }

    /// <summary>
    /// In order: a wrong root, a cut-off document, two roots, an integer beyond 2,147,483,647, a
    /// float too large to be finite, a day of the week outside 0 to 6, and a document type with an
    /// entity.
    /// </summary>
    [Theory]
    [InlineData("<Cattery/>")]
    [InlineData("<Kennel><Street>Mill")]
    [InlineData("<Kennel/><Kennel/>")]
    [InlineData("<Kennel><Rent>99999999999</Rent></Kennel>")]
    [InlineData("<Kennel><Opens>1e999</Opens></Kennel>")]
    [InlineData("<Kennel><Mood>12</Mood></Kennel>")]
    [InlineData("<!DOCTYPE Kennel [<!ENTITY x 'y'>]><Kennel><Street>&x;</Street></Kennel>")]
    public void RefusesBadDocuments(string xml) => Assert.ThrowsAny<Exception>(() => Read(xml));

    /// <summary>
    /// A reader that recursed this deep could overflow the stack, which .NET cannot catch and which
    /// would end the whole test run. The exact exception type matters, as the text is also cut off
    /// and could fail for that reason instead.
    /// </summary>
    [Fact]
    public void RefusesBottomlessNesting()
    {
        var xml = "<Kennel>" + string.Concat(Enumerable.Repeat("<a>", 100_000));

        Assert.Throws<InvalidDataException>(() => Read(xml));
    }

    [Fact]
    public void NamesAMemberThatItWouldLose() =>
        Assert.Contains(
            "Ledger.Debts",
            Assert.Throws<NotSupportedException>(() => SaveSerializer.Verify(typeof(Ledger))).Message
        );

    private static string Names(XElement parent) => string.Join(' ', parent.Elements().Select(child => child.Name));

    private static Kennel Read(string xml) => SaveSerializer.Deserialize<Kennel>(Encoding.Unicode.GetBytes(xml));

    public class Building
    {
        public string Street { get; set; } = "High Street";
    }

    public sealed class Kennel : Building
    {
        public List<Dog?> Dogs { get; set; } = [];
        public TagList Tags { get; set; } = [];
        public List<string> Names { get; set; } = ["Rex"];
        /// <summary>
        /// The private setter still makes this a saved member; Raise exists so that a test can give
        /// it a value other than the default.
        /// </summary>
        public int Rent { get; private set; }
        public DayOfWeek Mood { get; set; }
        public string? Motto { get; set; }
        public List<int> Derived { get; } = [1];
        public float Opens;

        [NotSaved]
        public int Scratch { get; set; }

        public void Raise() => Rent++;
    }

    public class Dog;

    public sealed class Hound : Dog
    {
        public int Nose { get; set; }
    }

    public sealed class TagList : List<int>
    {
        public int Issued { get; set; }
    }

    public sealed class Ledger
    {
        /// <summary>
        /// A dictionary is a kind of member that the serializer does not support. Verify must
        /// refuse it by name, as otherwise its contents would be missing from a save unnoticed.
        /// </summary>
        public Dictionary<string, int> Debts { get; set; } = [];
    }
}
