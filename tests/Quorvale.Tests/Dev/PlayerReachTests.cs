using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Quorvale.Dev.Play;
using Quorvale.Engine.Widgets;
using Quorvale.Game.Core;
using Quorvale.Game.UI;

namespace Quorvale.Tests.Dev;

/// <summary>
/// What the compiled automatic player reaches in the game, read from its instructions. Code under Play reads the game
/// through the door: the game's view layer (what is drawn: windows, screens and widgets, the battlefield's view),
/// values that cannot change, the views of its own under Play.Door, each named for what the screen draws, and the
/// marked stand-in for reading a case. Whatever else it still reads of the model is listed in UnscreenedReads.txt,
/// which may only shrink.
/// </summary>
public class PlayerReachTests
{
    private const string Play = "Quorvale.Dev.Play";
    private const string Door = Play + ".Door";
    private const string CaseReader = Play + ".StandIns.CaseReader";
    private const string RunReport = "Quorvale.Dev.Harness.RunReport";

    /// <summary>
    /// Odds, outcomes and the truth of a plea: the game's own business until the screen tells them, even where a
    /// window holds them.
    /// </summary>
    private static readonly string[] Unshown =
    [
        "Quorvale.Game.Map.Crimes.TextQuestOption.GetSuccessChance",
        "Quorvale.Game.Map.Crimes.UI.TextQuestWindow.WouldRefuse",
        "Quorvale.Game.Gangs.GangInterrogationQuestion.IsRight",
        "Quorvale.Game.Staff.Employee.IsTellingTruthForDayOff",
        "Quorvale.Game.Data.Tables.TextQuestOptionData.SuccessResult",
        "Quorvale.Game.Data.Tables.TextQuestOptionData.FailResult",
        "Quorvale.Game.Data.Tables.TextQuestOptionData.SuccessInjury",
        "Quorvale.Game.Data.Tables.TextQuestOptionData.FailInjury",
        "Quorvale.Game.Data.Tables.TextQuestOptionData.SuccessQuestId",
        "Quorvale.Game.Data.Tables.TextQuestOptionData.FailQuestId",
        "Quorvale.Game.Data.Tables.SideQuestData.FailResult",
    ];

    /// <summary>What a cop or a prisoner gives away only once he is put to it: the chief hears it, or reads it on the bars.</summary>
    private static readonly string[] Untold =
    [
        "Quorvale.Game.Map.Calls.Squad.FindObjection",
        "Quorvale.Game.Staff.ShiftOrders.Refusal",
        "Quorvale.Game.Staff.ShiftOrders.CanBeOrdered",
        "Quorvale.Game.Data.Tables.TortureData.HP",
        "Quorvale.Game.Data.Tables.TortureData.WP",
    ];

    /// <summary>What no screen shows, and the door must never open onto.</summary>
    private static readonly string[] Hidden =
    [
        "Quorvale.Game.Investigations.SuspectInvestigation.IsGuilty",
        "Quorvale.Game.Quests.SideQuests.SideQuest.IsQualified",
        "Quorvale.Game.Tactics.Grid.EnemyData.KillsHostage",
        "Quorvale.Game.Tactics.Units.TacticsUnit.GetShotChance",
        "Quorvale.Game.Tactics.Units.Enemy.GetShotChance",
        "Quorvale.Game.Tactics.Grid.Battleground.Enemies",
        "Quorvale.Game.Tactics.Grid.Battleground.Units",
        "Quorvale.Game.Tactics.Missions.ClueMarks.Find",
        .. Unshown,
        .. Untold,
    ];

    private static readonly Lazy<Scan> Scanned = new(ReadReach);

    private static readonly Lazy<Dictionary<string, SortedSet<string>>> Reach = new(() => Scanned.Value.Reach);

    /// <summary>The types under Play that call each piece of the tools that is not followed.</summary>
    private static readonly Lazy<Dictionary<string, SortedSet<string>>> Callers = new(() => Scanned.Value.Callers);

    [Fact]
    public void PlayReadsTheGameOnlyThroughTheDoor()
    {
        var listed = File.ReadLines(
                Path.Combine(RepositoryRoot(), "tests", "Quorvale.Tests", "Dev", "UnscreenedReads.txt")
            )
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet();
        var past = Reach
            .Value.Where(read => !IsDrawn(read.Key) && !read.Value.All(IsDoor))
            .Select(read => read.Key)
            .ToHashSet();

        Assert.DoesNotContain(Hidden, listed.Contains);
        Assert.Empty(
            past.Except(listed).Order().Select(member => $"{member} <- {string.Join(", ", Reach.Value[member])}")
        );
        // Once a read goes through the door, its line goes from the list.
        Assert.Empty(listed.Except(past).Order());
    }

    /// <summary>A name that the game no longer has would keep nothing out.</summary>
    [Fact]
    public void WhatIsKeptOutIsTheGames() =>
        Assert.All(
            Hidden,
            member => Assert.NotEmpty(GameType(Split(member).Type)?.GetMember(Split(member).Name) ?? [])
        );

    /// <summary>Each of these is a door of its own, which lets through only what the screen draws of it.</summary>
    [Theory]
    [InlineData("Quorvale.Game.Investigations.SuspectInvestigation.IsGuilty", CaseReader)]
    [InlineData("Quorvale.Game.Tactics.Units.TacticsUnit.GetShotChance", Door + ".Ring")]
    [InlineData("Quorvale.Game.Tactics.Grid.Battleground.Enemies", Door + ".Field")]
    [InlineData("Quorvale.Game.Tactics.Grid.Battleground.Units", Door + ".Field")]
    [InlineData("Quorvale.Game.Tactics.Missions.ClueMarks.Find", Door + ".Plan")]
    public void WhatTheScreenCannotShowIsReachedOnlyByItsOwnDoor(string member, string only) =>
        Assert.Equal([only], Reach.Value.GetValueOrDefault(member, []));

    /// <summary>The report of a run reads the whole state, for its hash, and so is for the run alone.</summary>
    [Fact]
    public void OnlyTheRunReadsItsReport() => Assert.Equal([Play + ".PlayRun"], Callers.Value[RunReport]);

    public static TheoryData<string> NeverShown =>
        [
            "Quorvale.Game.Quests.SideQuests.SideQuest.IsQualified",
            "Quorvale.Game.Tactics.Grid.EnemyData.KillsHostage",
            "Quorvale.Game.Tactics.Units.Enemy.GetShotChance",
            .. Unshown,
            .. Untold,
        ];

    [Theory]
    [MemberData(nameof(NeverShown))]
    public void WhatNoScreenShowsIsNeverReached(string member) => Assert.DoesNotContain(member, Reach.Value.Keys);

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "tools", "Quorvale.Dev")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        return folder.FullName;
    }

    /// <summary>
    /// The game's own view layer: windows, screens, widgets, the battlefield's camera and rings, drawn as they are. A
    /// few of them hold what they do not draw, which <see cref="Unshown"/> names.
    /// </summary>
    private static bool IsDrawn(string member) =>
        !Unshown.Contains(member)
        && (member.Contains(".UI.") || member.Contains(".View.") || IsViewType(Split(member).Type) || IsValue(member));

    /// <summary>
    /// A value that cannot change, such as a cell's coordinates or a line of fire, holds nothing but what it was made
    /// of: reckoning with one reaches nothing further into the game. Its static members may, and are not counted.
    /// </summary>
    private static bool IsValue(string member)
    {
        var (typeName, name) = Split(member);
        return GameType(typeName) is { IsValueType: true } type
            && type.IsDefined(typeof(IsReadOnlyAttribute), false)
            && (name.StartsWith("op_") || type.GetMember(name).All(IsOfInstances));
    }

    /// <summary>The type's name and the member's, which for a constructor begins with a dot of its own.</summary>
    private static (string Type, string Name) Split(string member)
    {
        var cut = member.EndsWith("..ctor") ? member.Length - ".ctor".Length - 1 : member.LastIndexOf('.');
        return (member[..cut], member[(cut + 1)..]);
    }

    private static bool IsOfInstances(MemberInfo member) =>
        member switch
        {
            PropertyInfo property => !property.GetMethod!.IsStatic,
            MethodBase method => !method.IsStatic,
            FieldInfo field => !field.IsStatic,
            _ => false,
        };

    private static bool IsViewType(string name) =>
        GameType(name) is { } type
        && (typeof(Widget).IsAssignableFrom(type) || typeof(UIFocusGroup).IsAssignableFrom(type));

    private static Type? GameType(string name) => typeof(GameManager).Assembly.GetType(name.Replace('/', '+'));

    private static bool IsDoor(string reader) => reader.StartsWith(Door + ".") || reader == CaseReader;

    /// <summary>Each game member that the player's code reaches, with the types whose code reaches it.</summary>
    private static Scan ReadReach()
    {
        using var pe = new PEReader(File.OpenRead(typeof(AutoPlayer).Assembly.Location));
        var scan = new Scan(pe);
        scan.Run();
        return scan;
    }

    private sealed class Scan(PEReader pe)
    {
        /// <summary>The tools' code outside Play that only acts, sets a scene up or reports on the run, and is not followed.</summary>
        private static readonly string[] Hands =
        [
            "Quorvale.Dev.Harness.Hands",
            "Quorvale.Dev.Harness.ButtonHands",
            "Quorvale.Dev.Harness.PointerHands",
            "Quorvale.Dev.Harness.BoardHands",
            "Quorvale.Dev.Harness.CardHands",
            "Quorvale.Dev.Harness.HeadlessGame",
            "Quorvale.Dev.Harness.Pacing.",
            RunReport,
            // What it prints when the game cannot be played on, which ends the run.
            "Quorvale.Dev.Harness.StallException",
        ];

        private readonly MetadataReader metadata = pe.GetMetadataReader();
        private readonly Dictionary<string, SortedSet<string>> reach = [];
        private readonly HashSet<MethodDefinitionHandle> seen = [];
        private readonly Queue<(MethodDefinitionHandle Method, string Reader)> waiting = [];

        public Dictionary<string, SortedSet<string>> Reach => reach;

        public Dictionary<string, SortedSet<string>> Callers { get; } = [];

        public void Run()
        {
            foreach (var handle in metadata.TypeDefinitions)
            {
                var name = TypeName(handle);
                if (!name.StartsWith(Play + "."))
                    continue;
                foreach (var method in metadata.GetTypeDefinition(handle).GetMethods())
                    Visit(method, Outermost(name));
            }
            while (waiting.TryDequeue(out var next))
                ReadBody(next.Method, next.Reader);
        }

        private void Visit(MethodDefinitionHandle method, string reader)
        {
            if (seen.Add(method))
                waiting.Enqueue((method, reader));
        }

        private void ReadBody(MethodDefinitionHandle handle, string reader)
        {
            var method = metadata.GetMethodDefinition(handle);
            if (method.RelativeVirtualAddress == 0)
                return;
            var il = pe.GetMethodBody(method.RelativeVirtualAddress).GetILReader();
            foreach (var (operand, token) in MethodTokens.Read(il))
                if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok)
                    Reached(token, reader);
        }

        private void Reached(EntityHandle handle, string reader)
        {
            switch (handle.Kind)
            {
                case HandleKind.MethodSpecification:
                    Reached(metadata.GetMethodSpecification((MethodSpecificationHandle)handle).Method, reader);
                    break;
                case HandleKind.MemberReference:
                    var reference = metadata.GetMemberReference((MemberReferenceHandle)handle);
                    Note(TypeName(reference.Parent), metadata.GetString(reference.Name), reader);
                    break;
                case HandleKind.MethodDefinition:
                    var method = (MethodDefinitionHandle)handle;
                    var owner = TypeName(metadata.GetMethodDefinition(method).GetDeclaringType());
                    var inPlay = owner.StartsWith(Play + ".");
                    if (owner.StartsWith("Quorvale.Dev.Harness.") && !Hands.Any(owner.StartsWith))
                        Visit(method, reader);
                    else if (Hands.FirstOrDefault(owner.StartsWith) is { } unfollowed)
                        Add(Callers, unfollowed, reader);
                    else if (inPlay && IsDoor(Outermost(owner)))
                        Visit(method, Outermost(owner));
                    break;
            }
        }

        private void Note(string type, string member, string reader)
        {
            if (!type.StartsWith("Quorvale.Game."))
                return;
            var name = member.StartsWith("get_") || member.StartsWith("set_") ? member[4..] : member;
            Add(reach, $"{type}.{name}", reader);
        }

        private static void Add(Dictionary<string, SortedSet<string>> map, string key, string reader)
        {
            if (!map.TryGetValue(key, out var readers))
                map[key] = readers = [];
            readers.Add(reader);
        }

        /// <summary>Lambdas, local functions and iterators are compiled into types nested in the one written.</summary>
        private static string Outermost(string type) => type.Split('/')[0];

        private string TypeName(EntityHandle handle) =>
            handle.Kind switch
            {
                HandleKind.TypeDefinition => TypeName((TypeDefinitionHandle)handle),
                HandleKind.TypeReference => TypeName((TypeReferenceHandle)handle),
                HandleKind.TypeSpecification => GenericName((TypeSpecificationHandle)handle),
                _ => "",
            };

        private string TypeName(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            var name = metadata.GetString(type.Name);
            return type.GetDeclaringType() is { IsNil: false } outer
                ? $"{TypeName(outer)}/{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}";
        }

        private string TypeName(TypeReferenceHandle handle)
        {
            var type = metadata.GetTypeReference(handle);
            var name = metadata.GetString(type.Name);
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? $"{TypeName((TypeReferenceHandle)type.ResolutionScope)}/{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}";
        }

        private string GenericName(TypeSpecificationHandle handle)
        {
            var blob = metadata.GetBlobReader(metadata.GetTypeSpecification(handle).Signature);
            if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
                return "";
            blob.ReadSignatureTypeCode();
            return TypeName(blob.ReadTypeHandle());
        }
    }
}
