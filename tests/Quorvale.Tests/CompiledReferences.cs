/*
 * Lists, for each outermost type of a compiled assembly, the assembly's other outermost types that
 * its metadata and instructions refer to. Read opens the file and runs a Scan, which walks the
 * type definitions and their members. Take resolves single handles, while signatures are decoded
 * through the Collector; both add to the same set, which Run empties before each definition and
 * then merges into the result. Types of other assemblies are not recorded, but generic arguments
 * given to them are.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quorvale.Tests;

/// <summary>
/// Which of an assembly's own types each of its types names, read from the compiled code: base types and interfaces,
/// generic constraints, the signatures of fields, methods, properties and events, attributes, locals, and every type,
/// field and method that the instructions take. A chain such as <c>GameManager.State.Staff.Count</c> needs no using
/// directive, but each of its steps is a member whose type is named here. Nested and compiler-made types count as the
/// type written around them.
/// </summary>
public static class CompiledReferences
{
    /// <summary>For each outermost type of the assembly, by full name, the others of its own that it names.</summary>
    public static IReadOnlyDictionary<string, IReadOnlySet<string>> Read(string assembly)
    {
        // The metadata can be read only while the reader is open, so the scan finishes within this
        // scope and returns plain strings. Disposing the reader also closes the stream.
        using var pe = new PEReader(File.OpenRead(assembly));
        return new Scan(pe).Run();
    }

    private sealed class Scan(PEReader pe)
    {
        private readonly MetadataReader metadata = pe.GetMetadataReader();
        private readonly Dictionary<string, IReadOnlySet<string>> named = [];
        private readonly Collector found = new();

        public Dictionary<string, IReadOnlySet<string>> Run()
        {
            foreach (var handle in metadata.TypeDefinitions)
            {
                // The set is shared by the whole scan; without this, the names found for one type
                // would be credited to the next.
                found.Types.Clear();
                ReadType(handle);
                var name = Outermost(handle);
                // The query is lazy and reads the set only at ToHashSet below, which must
                // therefore run before the next pass clears it.
                var names = found.Types.Select(Outermost).Where(other => other != name);
                // A nested type has a definition of its own but shares its outermost name. If Foo
                // names Bar and a type nested in Foo names Baz, the entry for Foo ends up with
                // both.
                if (named.TryGetValue(name, out var before))
                    names = names.Concat(before);
                named[name] = names.ToHashSet();
            }
            return named;
        }

        private void ReadType(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            // Interfaces have no base type; Take passes over the nil handle.
            Take(type.BaseType);
            foreach (var implementation in type.GetInterfaceImplementations())
                Take(metadata.GetInterfaceImplementation(implementation).Interface);
            ReadGenericParameters(type.GetGenericParameters());
            ReadAttributes(type.GetCustomAttributes());
            foreach (var fieldHandle in type.GetFields())
            {
                var field = metadata.GetFieldDefinition(fieldHandle);
                // Decoding is done for its side effect on the collector, so the result is dropped.
                // The collector makes no use of the context, hence null.
                field.DecodeSignature(found, null);
                ReadAttributes(field.GetCustomAttributes());
            }
            foreach (var propertyHandle in type.GetProperties())
            {
                var property = metadata.GetPropertyDefinition(propertyHandle);
                property.DecodeSignature(found, null);
                ReadAttributes(property.GetCustomAttributes());
            }
            foreach (var eventHandle in type.GetEvents())
            {
                var declared = metadata.GetEventDefinition(eventHandle);
                Take(declared.Type);
                ReadAttributes(declared.GetCustomAttributes());
            }
            foreach (var methodHandle in type.GetMethods())
                ReadMethod(metadata.GetMethodDefinition(methodHandle));
        }

        private void ReadMethod(MethodDefinition method)
        {
            method.DecodeSignature(found, null);
            ReadGenericParameters(method.GetGenericParameters());
            ReadAttributes(method.GetCustomAttributes());
            // The parameter types have already come from the signature; these rows are read for
            // their attributes alone.
            foreach (var parameter in method.GetParameters())
                ReadAttributes(metadata.GetParameter(parameter).GetCustomAttributes());
            // Abstract methods, among others, have no body and an address of zero, so there are no
            // locals or instructions to read.
            if (method.RelativeVirtualAddress == 0)
                return;
            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(found, null);
            // Only a typed catch has a catch type; for a finally block the handle is nil and is
            // skipped.
            foreach (var region in body.ExceptionRegions)
                Take(region.CatchType);
            ReadInstructions(body.GetILReader());
        }

        private void ReadInstructions(BlobReader il)
        {
            foreach (var (_, token) in MethodTokens.Read(il))
                Take(token);
        }

        /// <summary>
        /// A parameter itself names no type, but its constraints do: where T : Foo adds Foo.
        /// </summary>
        private void ReadGenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
            foreach (var constraint in metadata.GetGenericParameter(parameter).GetConstraints())
                Take(metadata.GetGenericParameterConstraint(constraint).Type);
        }

        private void ReadAttributes(CustomAttributeHandleCollection attributes)
        {
            // An attribute refers to its class only through the constructor, whose declaring type
            // Take records. The attribute's arguments are not decoded.
            foreach (var attribute in attributes)
                Take(metadata.GetCustomAttribute(attribute).Constructor);
        }

        private void Take(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            // Kinds without a case, such as references to types of other assemblies, add nothing.
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    found.Types.Add((TypeDefinitionHandle)handle);
                    break;
                // A constructed type such as Foo[] or List<Foo> is stored as a signature, and
                // decoding it reaches Foo.
                case HandleKind.TypeSpecification:
                    metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(found, null);
                    break;
                case HandleKind.FieldDefinition:
                    found.Types.Add(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MethodDefinition:
                    found.Types.Add(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                // Members of constructed generic types arrive this way too. For a field of
                // Box<Foo> the parent is a type specification, so the recursion records both Box
                // and Foo.
                case HandleKind.MemberReference:
                    Take(metadata.GetMemberReference((MemberReferenceHandle)handle).Parent);
                    break;
                // For a call to Make<Foo>, the method gives the type that declares Make and the
                // signature gives Foo.
                case HandleKind.MethodSpecification:
                    var specification = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Take(specification.Method);
                    specification.DecodeSignature(found, null);
                    break;
                // An indirect call through a function pointer carries only a signature; other
                // kinds of standalone signature are passed over here.
                case HandleKind.StandaloneSignature:
                    var signature = metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                    if (signature.GetKind() == StandaloneSignatureKind.Method)
                        signature.DecodeMethodSignature(found, null);
                    break;
            }
        }

        /// <summary>
        /// Climbs until a type has no declaring type, as only that one carries the namespace: a
        /// type nested two deep in Foo gives the full name of Foo. A type without a namespace gets
        /// a name that starts with a dot.
        /// </summary>
        private string Outermost(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            return type.GetDeclaringType() is { IsNil: false } outer
                ? Outermost(outer)
                : $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
        }
    }

    /// <summary>Notes each of the assembly's own types that a signature names; what it decodes to does not matter.</summary>
    private sealed class Collector : ISignatureTypeProvider<int, object?>
    {
        public HashSet<TypeDefinitionHandle> Types { get; } = [];

        public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            Types.Add(handle);
            return 0;
        }

        /// <summary>
        /// Decodes with this same collector, so that the parts of the nested signature are recorded
        /// as well.
        /// </summary>
        public int GetTypeFromSpecification(
            MetadataReader reader,
            object? context,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        ) => reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;

        public int GetArrayType(int elementType, ArrayShape shape) => 0;

        public int GetByReferenceType(int elementType) => 0;

        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;

        /// <summary>
        /// Nothing is left to add: the decoder has visited the generic type and its arguments
        /// before it calls this, and the same holds for the elements of arrays, pointers and
        /// references.
        /// </summary>
        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;

        public int GetGenericMethodParameter(object? context, int index) => 0;

        public int GetGenericTypeParameter(object? context, int index) => 0;

        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;

        public int GetPinnedType(int elementType) => 0;

        public int GetPointerType(int elementType) => 0;

        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;

        public int GetSZArrayType(int elementType) => 0;
    }
}
