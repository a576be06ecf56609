/*
 * Checks the lookup of function names in an ELF library, first on the Linux raylib binary when it
 * is in the test output, then on damaged files. Names that are not found are left out of the
 * result, and unreadable input gives an empty result, not an exception.
 */
using Tovelune.Engine.Raylib.Input;

namespace Tovelune.Engine.Raylib.Tests.Input;

public sealed class ElfSymbolsTests
{
    private static readonly string LinuxRaylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [SkippableFact]
    public void The_shipped_linux_raylib_names_the_function_that_sets_the_button_callback_and_an_exported_anchor()
    {
        Skip.IfNot(File.Exists(LinuxRaylib), "The Linux build of raylib is not in the test output.");

        var found = ElfSymbols.FindFunctions(File.ReadAllBytes(LinuxRaylib), ["glfwSetMouseButtonCallback", "GetWindowHandle", "NoSuchFunction"]);

        // Ordinal order puts the capital G before the small g. NoSuchFunction was asked for too
        // and must be missing here.
        Assert.Equal(["GetWindowHandle", "glfwSetMouseButtonCallback"], found.Keys.Order(StringComparer.Ordinal));
        Assert.NotEqual(found["GetWindowHandle"], found["glfwSetMouseButtonCallback"]);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("not an ELF file")]
    [InlineData("32-bit header")]
    [InlineData("section table past the end")]
    public void A_file_that_is_no_readable_64_bit_library_names_nothing(string damage)
    {
        var header = new byte[64];
        "\u007fELF"u8.CopyTo(header);
        // Byte 4 set to 2 means 64-bit and byte 5 set to 1 means little-endian, so each damaged
        // case fails for its own reason.
        header[4] = 2;
        header[5] = 1;
        byte[] file = damage switch
        {
            "empty" => [],
            "not an ELF file" => "#!/bin/sh\necho this is no library, but it is long enough to hold a header\n"u8.ToArray(),
            "32-bit header" => [.. header[..4], 1, .. header[5..]],
            _ => SectionTableAt(header, 1_000_000),
        };

        Assert.Empty(ElfSymbols.FindFunctions(file, ["GetWindowHandle"]));
    }

    /// <summary>
    /// Fills in the header's section table fields: its offset at 0x28, the entry size at 0x3A and
    /// the entry count at 0x3C. The file stays 64 bytes long, so a table at 1,000,000 lies far
    /// outside it.
    /// </summary>
    private static byte[] SectionTableAt(byte[] header, ulong offset)
    {
        var file = header.ToArray();
        BitConverter.GetBytes(offset).CopyTo(file, 0x28);
        BitConverter.GetBytes((ushort)64).CopyTo(file, 0x3A);
        BitConverter.GetBytes((ushort)3).CopyTo(file, 0x3C);
        return file;
    }
}
