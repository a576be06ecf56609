/*
 * Gives the metadata reader small classes that each refer to the Used namespace from a different
 * place: compiler-made nested types, a type argument, a base type, a field, a typeof, a catch
 * clause and a nested type.
 */
using Tovelune.Architecture.Tests.Fixtures.Used;

// Each type below uses Target in one way that metadata records differently; the reader must see every one.
namespace Tovelune.Architecture.Tests.Fixtures.Users
{
    public static class CallsInLambda
    {
        /// <summary>
        /// The compiler moves the lambda's body into a nested type, so the call counts for this
        /// class only if nested types are folded into their outermost one.
        /// </summary>
        public static Func<int> Make() => () => Target.Count();
    }

    public static class CallsInAsyncMethod
    {
        public static async Task<int> Run()
        {
            await Task.Yield();
            return Target.Count();
        }
    }

    public static class CallsInIterator
    {
        public static IEnumerable<int> Run()
        {
            yield return Target.Count();
        }
    }

    public static class KeepsInLocalList
    {
        public static int Run()
        {
            // Target is only a type argument here and none of its members is named, so finding it
            // takes decoding the generic type.
            var list = new List<Target>();
            return list.Count;
        }
    }

    public sealed class DerivesFrom : Target;

    public sealed class HoldsInField
    {
        private readonly Target? _target = null;

        public bool Has => _target is not null;
    }

    public static class NamesWithTypeof
    {
        public static Type Name() => typeof(Target);
    }

    public static class CatchesIt
    {
        public static bool Run(Action action)
        {
            // The catch clause's type is kept in the body's exception table, not in an
            // instruction.
            try
            {
                action();
                return false;
            }
            catch (TargetFailure)
            {
                return true;
            }
        }
    }

    public static class CallsNestedType
    {
        public static int Run() => Target.Inner.Value();
    }
}

namespace Tovelune.Architecture.Tests.Fixtures.Used
{
    public class Target
    {
        public static int Count() => 1;

        public static class Inner
        {
            public static int Value() => 2;
        }
    }

    public sealed class TargetFailure : Exception;
}
