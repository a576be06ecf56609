/*
 * Walks an assembly's metadata and reduces each type it meets to its outermost type. Read opens
 * the file and the constructor does the whole job: it goes through the type definitions, and
 * UsedBy gathers the handles of each type and its methods. Resolve turns a handle into names and
 * is also handed to the signature decoder, so both paths give the same kind of name. The results
 * are plain strings and sets, which stay usable after Read has closed the image; the metadata
 * reader does not.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>
/// What a built assembly uses, read from its metadata: the assemblies it references and, for each of its top-level
/// types, every type it names anywhere — base types, signatures, attributes and the method bodies of the type and of
/// everything nested in it (lambdas and state machines count for the type that wrote them).
/// </summary>
public sealed class AssemblyDependencies
{
    private readonly MetadataReader _reader;
    private readonly SignatureTypes _signatures;
    private readonly Dictionary<TypeName, HashSet<TypeName>> _uses = new();
    private readonly HashSet<TypeName> _publicTypes = new();

    private AssemblyDependencies(PEReader image)
    {
        _reader = image.GetMetadataReader();
        _signatures = new SignatureTypes(Resolve);
        // Must be set before the loop below, because TopLevel puts Name on the types this assembly
        // defines.
        Name = _reader.GetString(_reader.GetAssemblyDefinition().Name);
        References = _reader.AssemblyReferences.Select(handle => _reader.GetString(_reader.GetAssemblyReference(handle).Name)).ToList();
        foreach (var handle in _reader.TypeDefinitions)
        {
            // A definition resolves to exactly one name, so a lambda's closure class gives the
            // class that encloses it.
            var owner = Resolve(handle).Single();
            var definition = _reader.GetTypeDefinition(handle);
            // Visibility is a number held in the masked bits, not a flag, so it is compared whole
            // after masking.
            if (definition.GetDeclaringType().IsNil && (definition.Attributes & TypeAttributes.VisibilityMask) == TypeAttributes.Public)
            {
                _publicTypes.Add(owner);
            }
            // Nested types come as definitions of their own with the same owner, so whichever
            // comes first makes the set and the others add to it.
            if (!_uses.TryGetValue(owner, out var used))
            {
                _uses[owner] = used = new HashSet<TypeName>();
            }
            // A type's uses of itself and of types nested in it both resolve to the owner, and are
            // dropped here.
            used.UnionWith(UsedBy(definition, image).Where(name => name != owner));
        }
    }

    public string Name { get; }

    /// <summary>The names of the assemblies this one references.</summary>
    public IReadOnlyList<string> References { get; }

    /// <summary>Each top-level type of the assembly and the top-level types it uses, its own assembly's and others'.</summary>
    public IReadOnlyDictionary<TypeName, HashSet<TypeName>> Uses => _uses;

    /// <summary>The top-level types that other assemblies can see.</summary>
    public IReadOnlySet<TypeName> PublicTypes => _publicTypes;

    public static AssemblyDependencies Read(string path)
    {
        using var stream = File.OpenRead(path);
        using var image = new PEReader(stream);
        return new AssemblyDependencies(image);
    }

    private IEnumerable<TypeName> UsedBy(TypeDefinition type, PEReader image)
    {
        var used = new List<TypeName>();
        // Interfaces have no base type, and a nil handle names nothing that could be resolved.
        if (!type.BaseType.IsNil)
        {
            used.AddRange(Resolve(type.BaseType));
        }
        foreach (var implementation in type.GetInterfaceImplementations())
        {
            used.AddRange(Resolve(_reader.GetInterfaceImplementation(implementation).Interface));
        }
        used.AddRange(GenericConstraints(type.GetGenericParameters()));
        used.AddRange(Attributes(type.GetCustomAttributes()));
        foreach (var handle in type.GetFields())
        {
            var field = _reader.GetFieldDefinition(handle);
            used.AddRange(field.DecodeSignature(_signatures, null));
            used.AddRange(Attributes(field.GetCustomAttributes()));
        }
        foreach (var handle in type.GetProperties())
        {
            var property = _reader.GetPropertyDefinition(handle);
            used.AddRange(Flatten(property.DecodeSignature(_signatures, null)));
            used.AddRange(Attributes(property.GetCustomAttributes()));
        }
        foreach (var handle in type.GetEvents())
        {
            used.AddRange(Resolve(_reader.GetEventDefinition(handle).Type));
        }
        foreach (var handle in type.GetMethods())
        {
            used.AddRange(UsedBy(_reader.GetMethodDefinition(handle), image));
        }
        return used;
    }

    private IEnumerable<TypeName> UsedBy(MethodDefinition method, PEReader image)
    {
        var used = new List<TypeName>();
        used.AddRange(Flatten(method.DecodeSignature(_signatures, null)));
        used.AddRange(GenericConstraints(method.GetGenericParameters()));
        used.AddRange(Attributes(method.GetCustomAttributes()));
        foreach (var parameter in method.GetParameters())
        {
            used.AddRange(Attributes(_reader.GetParameter(parameter).GetCustomAttributes()));
        }
        // An abstract method has no body and an address of zero, so its signature, constraints and
        // attributes are all there is to gather.
        if (method.RelativeVirtualAddress == 0)
        {
            return used;
        }
        var body = image.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
        {
            used.AddRange(Resolve(body.LocalSignature));
        }
        // Finally, fault and filter regions carry no catch type; only typed catches name one.
        foreach (var region in body.ExceptionRegions.Where(region => !region.CatchType.IsNil))
        {
            used.AddRange(Resolve(region.CatchType));
        }
        // Resolve throws on kinds it does not know, so the tokens given here must stand for types,
        // members or signatures.
        foreach (var token in IlTokens.Read(body))
        {
            used.AddRange(Resolve(token));
        }
        return used;
    }

    private IEnumerable<TypeName> GenericConstraints(GenericParameterHandleCollection parameters) =>
        parameters.SelectMany(parameter => _reader.GetGenericParameter(parameter).GetConstraints())
            .SelectMany(constraint => Resolve(_reader.GetGenericParameterConstraint(constraint).Type));

    /// <summary>
    /// An attribute is stored as a reference to its constructor, whose declaring type is the
    /// attribute's type.
    /// </summary>
    private IEnumerable<TypeName> Attributes(CustomAttributeHandleCollection attributes) =>
        attributes.SelectMany(attribute => Resolve(_reader.GetCustomAttribute(attribute).Constructor));

    /// <summary>
    /// Each part of a signature decodes to a sequence, since one generic type can name several
    /// types; this joins them into a single sequence.
    /// </summary>
    private static IEnumerable<TypeName> Flatten(MethodSignature<IEnumerable<TypeName>> signature) =>
        signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(parameter => parameter));

    /// <summary>The types a handle names: a type itself, or the type that declares a member.</summary>
    private IEnumerable<TypeName> Resolve(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return [TopLevel((TypeDefinitionHandle)handle)];
            case HandleKind.TypeReference:
                return [TopLevel((TypeReferenceHandle)handle)];
            case HandleKind.TypeSpecification:
                return _reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(_signatures, null).ToList();
            case HandleKind.MethodDefinition:
                return [TopLevel(_reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType())];
            case HandleKind.FieldDefinition:
                return [TopLevel(_reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType())];
            case HandleKind.MemberReference:
                // The parent may itself be a constructed generic type, hence the second Resolve. A
                // module as parent means a global function, which no type declares, so it adds
                // nothing.
                var parent = _reader.GetMemberReference((MemberReferenceHandle)handle).Parent;
                return parent.Kind == HandleKind.ModuleReference ? [] : Resolve(parent);
            case HandleKind.MethodSpecification:
                // A generic call names its method's declaring type and its type arguments:
                // Enumerable.Empty<Target>() gives both Enumerable and Target.
                var instantiation = _reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                return Resolve(instantiation.Method).Concat(instantiation.DecodeSignature(_signatures, null).SelectMany(argument => argument)).ToList();
            case HandleKind.StandaloneSignature:
                // The same kind of handle serves a body's locals and the signature of an indirect
                // call, and each needs its own decoder.
                var signature = _reader.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                return signature.GetKind() == StandaloneSignatureKind.LocalVariables
                    ? signature.DecodeLocalSignature(_signatures, null).SelectMany(local => local).ToList()
                    : Flatten(signature.DecodeMethodSignature(_signatures, null)).ToList();
            // Throwing keeps an unexpected kind from silently dropping a dependency.
            default:
                throw new BadImageFormatException($"A {handle.Kind} handle where a type or member was expected.");
        }
    }

    private TypeName TopLevel(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        // Metadata leaves the namespace of a nested type empty, so the climb must reach the
        // outermost type before names are read: Target.Inner becomes Target.
        while (type.GetDeclaringType() is { IsNil: false } outer)
        {
            type = _reader.GetTypeDefinition(outer);
        }
        return new TypeName(Name, _reader.GetString(type.Namespace), _reader.GetString(type.Name));
    }

    private TypeName TopLevel(TypeReferenceHandle handle)
    {
        var type = _reader.GetTypeReference(handle);
        // A nested type's reference has its enclosing type's reference as scope, so the loop ends
        // at the outermost type, whose scope tells where it lives.
        while (type.ResolutionScope.Kind == HandleKind.TypeReference)
        {
            type = _reader.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
        }
        // Any scope other than an assembly reference is counted as this assembly.
        var assembly = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? _reader.GetString(_reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : Name;
        return new TypeName(assembly, _reader.GetString(type.Namespace), _reader.GetString(type.Name));
    }
}
