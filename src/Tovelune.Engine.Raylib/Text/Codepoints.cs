using System.Text;

namespace Tovelune.Engine.Raylib.Text;

/// <summary>The Unicode scalar values of UTF-16 text; an unpaired surrogate reads as U+FFFD.</summary>
internal ref struct Codepoints(ReadOnlySpan<char> text)
{
    private ReadOnlySpan<char> _rest = text;

    public int Current { get; private set; }

    public readonly Codepoints GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_rest.IsEmpty)
        {
            return false;
        }
        Rune.DecodeFromUtf16(_rest, out var rune, out var consumed);
        Current = rune.Value;
        _rest = _rest[consumed..];
        return true;
    }
}
