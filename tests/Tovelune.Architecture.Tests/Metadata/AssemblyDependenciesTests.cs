/*
 * Checks that the dependency reader finds a used type in each kind of place C# can name it, such
 * as a lambda, an iterator, a field or a catch clause. Both tests look up a user type in the built
 * fixtures' Uses map and then search the set of types recorded for it.
 */
using Tovelune.Architecture.Tests.Fixtures.Used;

namespace Tovelune.Architecture.Tests.Metadata;

public class AssemblyDependenciesTests
{
    public static TheoryData<string, string> UsesOfTarget => new()
    {
        { "CallsInLambda", nameof(Target) },
        { "CallsInAsyncMethod", nameof(Target) },
        { "CallsInIterator", nameof(Target) },
        { "KeepsInLocalList", nameof(Target) },
        { "DerivesFrom", nameof(Target) },
        { "HoldsInField", nameof(Target) },
        { "NamesWithTypeof", nameof(Target) },
        { "CatchesIt", nameof(TargetFailure) },
        // A nested type counts as the type it sits in.
        { "CallsNestedType", nameof(Target) },
    };

    [Theory]
    [MemberData(nameof(UsesOfTarget))]
    public void A_use_is_seen_wherever_the_compiler_puts_it(string user, string used)
    {
        // Single also fails the test when the user type is missing or when two types match, so a
        // renamed fixture can't pass unnoticed.
        var uses = BuiltAssemblies.Fixtures.Uses.Single(type => type.Key.Name == user && type.Key.Namespace.EndsWith(".Fixtures.Users", StringComparison.Ordinal));

        Assert.Contains(uses.Value, type => type.Name == used && type.Namespace == typeof(Target).Namespace);
    }

    [Fact]
    public void A_type_of_another_assembly_is_named_with_its_assembly()
    {
        var uses = BuiltAssemblies.Fixtures.Uses.Single(type => type.Key.Name == "CallsInAsyncMethod").Value;

        Assert.Contains(new TypeName("System.Runtime", "System.Threading.Tasks", "Task"), uses);
    }
}
