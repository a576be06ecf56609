/*
 * Checks that ShelfPacker, given a start size and a largest size, hands out separate boxes while
 * it grows and refuses a box once there is no room.
 */
using Tovelune.Engine.Raylib.Text;

namespace Tovelune.Engine.Raylib.Tests.Text;

public class ShelfPackerTests
{
    [Fact]
    public void Boxes_never_overlap_stay_inside_and_never_move_when_the_atlas_grows()
    {
        var packer = new ShelfPacker(64, 1024);
        // A fixed seed makes a failure repeatable.
        var random = new Random(7);
        var placed = new List<(int X, int Y, int W, int H)>();

        for (var i = 0; i < 400; i++)
        {
            var (width, height) = (random.Next(4, 40), random.Next(10, 34));
            Assert.True(packer.TryPlace(width, height, out var x, out var y));
            // Positions are kept as first returned and checked only after all growth, so a packer
            // that rearranged its boxes would hand out space these still claim.
            placed.Add((x, y, width, height));
        }

        // The boxes are at least 4 by 10, so 400 of them need 16000 pixels, far more than the 4096
        // of the start size.
        Assert.True(packer.Width > 64 || packer.Height > 64);
        for (var i = 0; i < placed.Count; i++)
        {
            var a = placed[i];
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.W <= packer.Width && a.Y + a.H <= packer.Height);
            for (var j = i + 1; j < placed.Count; j++)
            {
                var b = placed[j];
                var overlap = a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
                Assert.False(overlap, $"box {i} {a} overlaps box {j} {b}");
            }
        }
    }

    [Fact]
    public void A_full_atlas_at_its_largest_size_refuses_more()
    {
        var packer = new ShelfPacker(16, 32);

        // Fills the largest size completely, so even a single pixel is refused next. The 33 fails
        // in an empty packer, being wider than it can ever become.
        Assert.True(packer.TryPlace(32, 32, out _, out _));
        Assert.False(packer.TryPlace(1, 1, out _, out _));
        Assert.False(new ShelfPacker(16, 32).TryPlace(33, 8, out _, out _));
    }
}
