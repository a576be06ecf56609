// A two-way pair (Ping and Pong) and a three-namespace cycle (North, East, South) over method calls only.
namespace Tovelune.Architecture.Tests.Fixtures.Ping
{
    /// <summary>
    /// The signature names only int, so the link to the other namespace lies in the method body
    /// alone. Depth falls by one at each hop: Hit(3) here goes on to Pong with 2, Ping with 1 and
    /// Pong with 0, which returns 0.
    /// </summary>
    public static class PingSide
    {
        public static int Hit(int depth) => depth <= 0 ? 0 : Pong.PongSide.Hit(depth - 1);
    }
}

namespace Tovelune.Architecture.Tests.Fixtures.Pong
{
    public static class PongSide
    {
        public static int Hit(int depth) => depth <= 0 ? 0 : Ping.PingSide.Hit(depth - 1);
    }
}

namespace Tovelune.Architecture.Tests.Fixtures.North
{
    public static class NorthSide
    {
        public static int Step(int depth) => depth <= 0 ? 0 : East.EastSide.Step(depth - 1);
    }
}

namespace Tovelune.Architecture.Tests.Fixtures.East
{
    public static class EastSide
    {
        public static int Step(int depth) => depth <= 0 ? 0 : South.SouthSide.Step(depth - 1);
    }
}

namespace Tovelune.Architecture.Tests.Fixtures.South
{
    public static class SouthSide
    {
        /// <summary>
        /// Closes the ring back to North; without this call the three namespaces would form a plain
        /// chain.
        /// </summary>
        public static int Step(int depth) => depth <= 0 ? 0 : North.NorthSide.Step(depth - 1);
    }
}
