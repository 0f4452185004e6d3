/*
 * Guards the lists that the save fills, from two sides. One test collects the accessors of the
 * saved list properties by reflection, then reads the compiled code of the game and the tools and
 * reports each method outside the roster that names one of them. The other writes a roster out and
 * checks that the lists keep their names in the file and survive a copy.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using Quorvale.Dev.Harness;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Staff;

namespace Quorvale.Tests.Game.Staff;

/// <summary>
/// The lists that the file fills are the roster's own: the rest of the game reads them through its views and changes
/// them through its operations, so no compiled code outside the roster, in the game or in the tools, names the members
/// that the save reads them through. Lambdas and iterators count as the type that they are written in.
/// </summary>
public sealed class RosterListTests
{
    private static readonly Type Roster = typeof(EmployeeCollection);

    [Fact]
    public void OnlyTheRosterReachesTheListsThatTheSaveFills()
    {
        var saveOnly = SaveOnlyAccessors();
        // If the reflection found nothing, the scan would have nothing to look for and would pass,
        // so two known accessors are asked for first.
        Assert.Contains("get_SavedEmployees", saveOnly);
        Assert.Contains("get_SavedReplacementIds", saveOnly);

        var outside = new[] { Roster.Assembly, typeof(HeadlessGame).Assembly }.SelectMany(assembly =>
            Callers(assembly.Location, saveOnly)
        );

        // The entries are texts that name the caller and the accessor, so a failure shows where
        // the list was reached.
        Assert.Empty(outside);
    }

    [Fact]
    public void TheSavedListsKeepTheirNamesInTheFile()
    {
        var roster = new EmployeeCollection();
        roster.BringStandIns(["COP0066"]);

        var xml = Encoding.Unicode.GetString(SaveSerializer.Serialize(roster));

        Assert.Contains("<ReplacementIds><string>COP0066</string></ReplacementIds>", xml);
        Assert.Contains("<PercyBrother>", xml);
        // The prefix belongs to the property names in code and must not reach the file, where the
        // element is ReplacementIds.
        Assert.DoesNotContain("Saved", xml);
        Assert.Equal(["COP0066"], SaveSerializer.DeepCopy(roster).ReplacementIds);
    }

    /// <summary>
    /// Takes the public properties that carry the attribute and are a List of something. Their
    /// accessors are fetched with the non-public ones, so a private or internal setter is covered
    /// as well.
    /// </summary>
    private static HashSet<string> SaveOnlyAccessors() =>
        Roster
            .GetProperties()
            .Where(property =>
                property.IsDefined(typeof(SavedAsAttribute))
                && property.PropertyType.IsGenericType
                && property.PropertyType.GetGenericTypeDefinition() == typeof(List<>)
            )
            .SelectMany(property => property.GetAccessors(nonPublic: true))
            .Select(accessor => accessor.Name)
            .ToHashSet();

    /// <summary>
    /// Returns a line for each use of a saved accessor in the assembly's method bodies. It reads
    /// the metadata and the instructions from the file and runs none of the code.
    /// </summary>
    private static List<string> Callers(string assembly, HashSet<string> saveOnly)
    {
        using var pe = new PEReader(File.OpenRead(assembly));
        var metadata = pe.GetMetadataReader();
        List<string> found = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            var outermost = Outermost(metadata, handle);
            // The roster's own code may use the lists, and so may its lambdas and iterators, whose
            // nested types lead back to it.
            if (outermost == Roster.FullName)
                continue;
            foreach (var method in type.GetMethods().Select(metadata.GetMethodDefinition))
            {
                // An address of 0 means that the method has no body, as with abstract and
                // interface methods.
                if (method.RelativeVirtualAddress == 0)
                    continue;
                var il = pe.GetMethodBody(method.RelativeVirtualAddress).GetILReader();
                // Operands that name a method belong to calls and also to the making of delegates,
                // so passing an accessor on counts as using it. The owner is compared along with
                // the name, so a like-named accessor of another type is not reported.
                foreach (var (operand, token) in MethodTokens.Read(il))
                    if (
                        operand == OperandType.InlineMethod
                        && Callee(metadata, token) is ({ } owner, { } name)
                        && owner == Roster.FullName
                        && saveOnly.Contains(name)
                    )
                        found.Add($"{outermost}.{metadata.GetString(method.Name)} calls {name}");
            }
        }
        return found;
    }

    /// <summary>
    /// A call inside the roster's own assembly points to a method definition, and one from another
    /// assembly to a member reference, so both are resolved to an owner and a name. Other kinds of
    /// token give nulls, which the caller's pattern does not match.
    /// </summary>
    private static (string? Owner, string? Name) Callee(MetadataReader metadata, EntityHandle token) =>
        token.Kind switch
        {
            HandleKind.MethodDefinition => metadata.GetMethodDefinition((MethodDefinitionHandle)token) is var method
                ? (Outermost(metadata, method.GetDeclaringType()), metadata.GetString(method.Name))
                : default,
            HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)token) is var reference
            && reference.Parent.Kind == HandleKind.TypeReference
                ? (Name(metadata, (TypeReferenceHandle)reference.Parent), metadata.GetString(reference.Name))
                : default,
            _ => default,
        };

    /// <summary>
    /// Climbs from a nested type to the one that encloses it until there is none. The compiler puts
    /// closures and iterators in nested types, so they are counted under the class they are written
    /// in.
    /// </summary>
    private static string Outermost(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        return type.GetDeclaringType() is { IsNil: false } outer
            ? Outermost(metadata, outer)
            : $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
    }

    /// <summary>
    /// Does not climb as Outermost does: the roster is a top-level type, so its namespace and name
    /// are enough to recognise it.
    /// </summary>
    private static string Name(MetadataReader metadata, TypeReferenceHandle handle)
    {
        var type = metadata.GetTypeReference(handle);
        return $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
    }
}
