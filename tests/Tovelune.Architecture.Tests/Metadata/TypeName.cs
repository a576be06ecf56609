namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>A top-level type by the assembly that defines it; nested types count as the type they sit in.</summary>
public readonly record struct TypeName(string Assembly, string Namespace, string Name)
{
    public string FullName => Namespace.Length == 0 ? Name : $"{Namespace}.{Name}";

    public override string ToString() => $"{FullName} [{Assembly}]";
}
