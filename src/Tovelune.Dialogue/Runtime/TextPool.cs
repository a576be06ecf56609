using System.Text;

namespace Tovelune.Dialogue.Runtime;

/// <summary>
/// The plain texts of a program, back to back in one UTF-8 buffer. Story text is mostly ASCII, so this holds a
/// 100,000-line story in well under half the memory of one string per line; a text is decoded when it is delivered.
/// </summary>
internal sealed class TextPool(byte[] bytes)
{
    public string Get(int start, int length) => Encoding.UTF8.GetString(bytes, start, length);

    internal sealed class Builder
    {
        private byte[] _bytes = new byte[4096];
        private int _length;

        public (int Start, int Length) Add(string text)
        {
            var needed = Encoding.UTF8.GetMaxByteCount(text.Length);
            if (_length + needed > _bytes.Length)
                Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, _length + needed));
            var written = Encoding.UTF8.GetBytes(text, _bytes.AsSpan(_length));
            var start = _length;
            _length += written;
            return (start, written);
        }

        public TextPool Build() => new(_bytes.AsSpan(0, _length).ToArray());
    }
}
