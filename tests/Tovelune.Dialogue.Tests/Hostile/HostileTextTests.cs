/*
 * Puts scripts in foreign encodings, with Unicode spaces or with bare carriage returns through the
 * compiler, the lint and the dialogue runner. Tests of the lint write the script to a temporary
 * folder that belongs to one test case, since xUnit creates the class anew for each and then calls
 * Dispose. Where both read the same file, the compiler goes first, because the lint rewrites the
 * file when it runs with --add-line-ids. The tests of tags and speakers play the compiled story
 * into a TestView and check what a player would be shown.
 */
using System.Text;
using Tovelune.Dialogue.Compiler;
using Tovelune.Dialogue.Tests.Runner;
using Tovelune.StoryLint;

namespace Tovelune.Dialogue.Tests.Hostile;

/// <summary>Text a writer's editor may produce: other encodings, other spaces, other line endings.</summary>
public class HostileTextTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hostile-text-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static readonly byte[] Head = Encoding.UTF8.GetBytes("title: A\n---\nYan: ");

    private static readonly byte[] Tail = Encoding.UTF8.GetBytes(" #line:a\n===\n");

    /// <summary>
    /// Both rows fail at their first byte, for different reasons: 0xCF opens a two-byte sequence
    /// but 0xF0 cannot continue it, while 0x82 is a continuation byte with nothing before it.
    /// </summary>
    public static TheoryData<string, byte[], string> ForeignEncodings() => new()
    {
        // "Привет" in Windows-1251, and "こんにちは" in Shift-JIS: neither is UTF-8 from its first byte on (offset 18).
        { "Windows-1251", [0xCF, 0xF0, 0xE8, 0xE2, 0xE5, 0xF2], "h.story:3:6: error: this file is not UTF-8 text: the byte at offset 18 (0xCF) is not valid UTF-8" },
        { "Shift-JIS", [0x82, 0xB1, 0x82, 0xF1, 0x82, 0xC9, 0x82, 0xBF, 0x82, 0xCD], "h.story:3:6: error: this file is not UTF-8 text: the byte at offset 18 (0x82) is not valid UTF-8" },
    };

    [Theory]
    [MemberData(nameof(ForeignEncodings))]
    public void A_file_in_another_encoding_is_an_error_naming_the_file_and_the_byte(string encoding, byte[] text, string expected)
    {
        // The parts are joined as bytes, since writing a string would encode it as valid UTF-8 and
        // lose the case.
        File.WriteAllBytes(Path.Combine(_folder, "h.story"), [.. Head, .. text, .. Tail]);

        var result = StoryCompiler.CompileFolder(_folder);
        var output = new StringWriter();
        var exit = Linter.Run([_folder], output);

        Assert.False(result.Succeeded, encoding);
        Assert.StartsWith(expected, Assert.Single(result.Diagnostics).ToString());
        Assert.Equal(1, exit);
        Assert.Contains($"{_folder}/{expected}", output.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_utf16_file_with_its_mark_reads_and_keeps_its_encoding_when_ids_are_added(bool bigEndian)
    {
        var encoding = new UnicodeEncoding(bigEndian, byteOrderMark: true);
        var path = Path.Combine(_folder, "h.story");
        // WriteAllText puts the encoding's byte order mark in front, which is what tells a reader
        // the byte order.
        File.WriteAllText(path, "title: A\n---\nYan: Привіт, こんにちは.\n===\n", encoding);

        var result = StoryCompiler.CompileFolder(_folder);
        var output = new StringWriter();
        Linter.Run([_folder, "--add-line-ids"], output);

        // The line has no ID yet and the compile still succeeds: a missing ID is not an error.
        Assert.True(result.Succeeded, string.Join('\n', result.Diagnostics));
        Assert.Equal("Привіт, こんにちは.", Assert.Single(result.Program!.DescribeLines()).Text);
        Assert.Contains("added 1 line ID", output.ToString());
        // The mark is two bytes, FE FF for big-endian and FF FE for little-endian, so comparing
        // them shows that the byte order was kept as well.
        Assert.Equal(encoding.GetPreamble(), File.ReadAllBytes(path)[..2]);
        // GetString does not strip the mark, so the expected text has to start with U+FEFF. The
        // new ID is made from the file's name and a four-digit number.
        Assert.Equal("\uFEFFtitle: A\n---\nYan: Привіт, こんにちは. #line:h_0001\n===\n", encoding.GetString(File.ReadAllBytes(path)));
    }

    /// <summary>
    /// Punctuation before a tag stays in the text, while white space before it is dropped:
    /// "Hello.\t#line:a" shows "Hello.".
    /// </summary>
    public static TheoryData<string, string, string> TagsAfterOtherSpaces() => new()
    {
        { "after '。'", "ヤン: こんにちは。#line:a #mood:warm", "こんにちは。" },
        { "after an ideographic space", "ヤン: こんにちは\u3000#line:a\u3000#mood:warm", "こんにちは" },
        { "after a tab", "Yan: Hello.\t#line:a\t#mood:warm", "Hello." },
        { "after a non-breaking space", "Yan: Hello.\u00A0#line:a #mood:warm", "Hello." },
        { "after '」'", "ヤン: 「はい」#line:a #mood:warm", "「はい」" },
    };

    [Theory]
    [MemberData(nameof(TagsAfterOtherSpaces))]
    public void A_tag_after_any_white_space_or_cjk_punctuation_is_a_tag(string situation, string line, string text)
    {
        var runner = new DialogueRunner(Stories.Compile($"title: A\n---\n{line}\n===\n"));
        var view = new TestView(reportsAtOnce: false);
        runner.AddView(view);
        runner.StartDialogue("A");

        var shown = Assert.Single(view.Lines);
        // The line ID is taken out of the tags, which leaves mood:warm as the single one.
        Assert.Equal(("a", text, "mood:warm"), (shown.Id, shown.Text, Assert.Single(shown.Tags)));
        Assert.False(string.IsNullOrEmpty(situation));

        // The lint must recognise the same tag when it looks for lines without an ID; if it missed
        // "#line:a" here, it would add a second ID to the line.
        File.WriteAllText(Path.Combine(_folder, "h.story"), $"title: A\n---\n{line}\n===\n");
        var output = new StringWriter();
        Linter.Run([_folder, "--add-line-ids"], output);
        Assert.Contains("added 0 line IDs", output.ToString());
    }

    /// <summary>
    /// The rows put no-break, ideographic, em and thin spaces and a tab around the name and after
    /// the colon, so both the speaker and the start of the text need trimming.
    /// </summary>
    [Theory]
    [InlineData("Yan\u00A0: Hi.", "Yan", "Hi.")]
    [InlineData("Yan\u3000: Hi.", "Yan", "Hi.")]
    [InlineData("\u2003Yan\u2009:\u00A0Hi.", "Yan", "Hi.")]
    [InlineData("Yan:\tHi.", "Yan", "Hi.")]
    public void A_speaker_is_trimmed_of_every_unicode_space(string line, string speaker, string text)
    {
        var runner = new DialogueRunner(Stories.Compile($"title: A\n---\n{line} #line:a\n===\n"));
        var view = new TestView(reportsAtOnce: false);
        runner.AddView(view);
        runner.StartDialogue("A");

        var shown = Assert.Single(view.Lines);
        Assert.Equal((speaker, text), (shown.Speaker, shown.Text));
    }

    [Fact]
    public void Old_mac_line_endings_read_as_lines_and_are_kept_when_ids_are_added()
    {
        var script = "title: A\r---\rYan: Hi.\r-> Go #line:b\r    Body. #line:c\r<<jump Nowhere>>\r===\r";
        var path = Path.Combine(_folder, "h.story");
        File.WriteAllText(path, script);

        var result = StoryCompiler.Compile([new StorySource("h.story", script)]);
        Linter.Run([_folder, "--add-line-ids"], new StringWriter());

        Assert.Equal("h.story:6:8: error: unknown jump target 'Nowhere'", Assert.Single(result.Diagnostics, d => d.IsError).ToString());
        // "Yan: Hi." is 8 characters, so column 9 is the point just behind it, where the ID goes.
        // The list is filled even though the bad jump makes this compile fail.
        Assert.Equal([new SourceLocation("h.story", 3, 9)], result.LinesWithoutId);
        // The lint adds the ID despite the error in the jump, and the inserted tag is the only
        // difference, so every carriage return has survived.
        Assert.Equal(script.Replace("Yan: Hi.", "Yan: Hi. #line:h_0001", StringComparison.Ordinal), File.ReadAllText(path));
    }
}
