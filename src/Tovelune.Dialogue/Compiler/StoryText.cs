using System.Text;
using System.Text.Unicode;

namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Reads the bytes of a story file as text: UTF-8, with or without a byte-order mark, or UTF-16 when the file starts
/// with a UTF-16 mark. Anything else (a file saved as Windows-1251 or Shift-JIS, say) is refused with the byte offset
/// of the first byte that is not UTF-8, instead of playing as replacement characters.
/// </summary>
public static class StoryText
{
    /// <summary>
    /// Decodes the bytes. A byte-order mark stays in the text as U+FEFF, so that <paramref name="encoding"/> writes
    /// the text back as the same bytes.
    /// </summary>
    /// <param name="fileName">The file's name, for the problem's location.</param>
    /// <param name="bytes">The file's bytes.</param>
    /// <param name="text">The text, or empty when the bytes are not text.</param>
    /// <param name="encoding">How to write the text back (never adds a mark of its own).</param>
    /// <param name="problem">Why the bytes are not text, at the place of the first bad byte; null when they are.</param>
    public static bool TryDecode(string fileName, ReadOnlySpan<byte> bytes, out string text, out Encoding encoding, out Diagnostic? problem)
    {
        problem = null;
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE]) || bytes.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF]))
        {
            var bigEndian = bytes[0] == 0xFE;
            encoding = new UnicodeEncoding(bigEndian, byteOrderMark: false, throwOnInvalidBytes: true);
            try
            {
                text = encoding.GetString(bytes);
                return true;
            }
            catch (DecoderFallbackException error)
            {
                text = string.Empty;
                problem = Refuse(fileName, bytes, Math.Max(0, error.Index), "UTF-16");
                return false;
            }
        }

        encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var chars = new char[bytes.Length];
        var status = Utf8.ToUtf16(bytes, chars, out var read, out var written, replaceInvalidSequences: false);
        if (status == System.Buffers.OperationStatus.Done)
        {
            text = new string(chars, 0, written);
            return true;
        }

        text = string.Empty;
        problem = Refuse(fileName, bytes, read, "UTF-8");
        return false;
    }

    private static Diagnostic Refuse(string fileName, ReadOnlySpan<byte> bytes, int offset, string wanted)
    {
        var before = bytes[..Math.Min(offset, bytes.Length)];
        var line = before.Count((byte)'\n') + 1;
        var column = before.Length - (before.LastIndexOf((byte)'\n') + 1) + 1;
        var shown = offset < bytes.Length ? $" (0x{bytes[offset]:X2})" : string.Empty;
        return new Diagnostic(
            new SourceLocation(fileName, line, column),
            DiagnosticSeverity.Error,
            $"this file is not {wanted} text: the byte at offset {offset}{shown} is not valid {wanted}; it was probably saved in "
            + "another encoding (such as Windows-1251 or Shift-JIS): save it as UTF-8");
    }
}
