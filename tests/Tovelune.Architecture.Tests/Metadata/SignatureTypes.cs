/*
 * Turns a signature into a flat sequence of type names. The metadata decoder calls these methods
 * from the innermost type outwards and hands each result to the method for the enclosing type.
 * Definitions, references and specifications go to the resolve delegate, and the other methods
 * pass on, join or drop what they are given. Names may repeat, since nothing here removes
 * duplicates.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>Decodes a signature into every type it names, generic arguments and modifiers included.</summary>
internal sealed class SignatureTypes(Func<EntityHandle, IEnumerable<TypeName>> resolve)
    : ISignatureTypeProvider<IEnumerable<TypeName>, object?>
{
    /// <summary>
    /// Primitives such as int and string are encoded as a type code without a handle, so there is
    /// nothing to resolve.
    /// </summary>
    public IEnumerable<TypeName> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

    public IEnumerable<TypeName> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        resolve(handle);

    public IEnumerable<TypeName> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
        resolve(handle);

    public IEnumerable<TypeName> GetTypeFromSpecification(MetadataReader reader, object? genericContext,
        TypeSpecificationHandle handle, byte rawTypeKind) => resolve(handle);

    /// <summary>
    /// Arrays, references, pointers and pinned locals add no name of their own; only the element
    /// type counts.
    /// </summary>
    public IEnumerable<TypeName> GetSZArrayType(IEnumerable<TypeName> elementType) => elementType;

    public IEnumerable<TypeName> GetArrayType(IEnumerable<TypeName> elementType, ArrayShape shape) => elementType;

    public IEnumerable<TypeName> GetByReferenceType(IEnumerable<TypeName> elementType) => elementType;

    public IEnumerable<TypeName> GetPointerType(IEnumerable<TypeName> elementType) => elementType;

    public IEnumerable<TypeName> GetPinnedType(IEnumerable<TypeName> elementType) => elementType;

    /// <summary>
    /// For Dictionary&lt;string, Foo[]&gt; the arguments arrive as an empty sequence and Foo, so
    /// the result is Dictionary, then Foo.
    /// </summary>
    public IEnumerable<TypeName> GetGenericInstantiation(IEnumerable<TypeName> genericType,
        ImmutableArray<IEnumerable<TypeName>> typeArguments) => genericType.Concat(typeArguments.SelectMany(argument => argument));

    /// <summary>
    /// A generic parameter is only an index here; the type put in its place is named where the
    /// generic is instantiated.
    /// </summary>
    public IEnumerable<TypeName> GetGenericMethodParameter(object? genericContext, int index) => [];

    public IEnumerable<TypeName> GetGenericTypeParameter(object? genericContext, int index) => [];

    public IEnumerable<TypeName> GetModifiedType(IEnumerable<TypeName> modifier, IEnumerable<TypeName> unmodifiedType,
        bool isRequired) => modifier.Concat(unmodifiedType);

    /// <summary>
    /// A function pointer has no name itself, but depends on its return type and its parameter
    /// types.
    /// </summary>
    public IEnumerable<TypeName> GetFunctionPointerType(MethodSignature<IEnumerable<TypeName>> signature) =>
        signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(parameter => parameter));
}
