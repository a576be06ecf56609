/*
 * Feeds generated scripts to the compiler and plays whatever compiles. Three generators supply the
 * text: random fragments, mutations of the golden stories, and scripts with very deep nesting.
 * Each test samples one of them through CompileAndPlay, which puts a time limit on the work and
 * checks the diagnostics. Play then runs the program with a view that answers at once and a
 * counter that ends endless stories.
 */
using CsCheck;
using Tovelune.Dialogue.Compiler;
using Tovelune.Dialogue.Tests.Hostile;
using Tovelune.Testing;

namespace Tovelune.Dialogue.Tests.Compiler;

/// <summary>
/// Any text, random or a mutation of a good script, compiles to a program or to diagnostics: never an exception,
/// never an internal error, never a hang; and whatever compiles plays without an exception.
/// </summary>
public class CompilerPropertyTests
{
    private static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Whole statements, halves of statements and odd characters. Joined at random they often come
    /// close to valid syntax, which purely random text rarely does.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "title: A\n", "title: B\n", "---\n", "===\n", "\n", "\r\n", "    ", "  ", "\t", " ", "-> ", "->", "<<", ">>",
        "<<if $a>>", "<<if", "<<elseif $b == 2>>", "<<else>>", "<<endif>>", "<<set $a to 1>>", "<<set $a to \"x\">>",
        "<<set $b to $a + 1>>", "<<jump A>>", "<<jump B>>", "<<stop>>", "<<Cmd 1 \"two\" {$a}>>", "<<Cmd {1 +}>>",
        "Yan: ", "Hello", "{$a}", "{", "}", "{\"}\"}", "#line:", "#line:x", "#tag", "\\", "\\{", ":", "\"", "$", "(",
        ")", "==", "!=", ">=", "and", "or", "not", "visited(\"A\")", "visited(", "1.5", "-", "*", "/", "%", "//",
        "\uFEFF", "é", "🙂", "\0",
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so Seeds and Fragment must stay above the
    /// generators that use them.
    /// </summary>
    private static readonly string[] Seeds = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Golden"), "*.story").Select(File.ReadAllText).ToArray();

    /// <summary>
    /// The upper bound of the range is inclusive, hence the - 1.
    /// </summary>
    private static readonly Gen<string> Fragment = Gen.Int[0, Fragments.Length - 1].Select(i => Fragments[i]);

    private static readonly Gen<string> RandomScript = Gen.OneOf(
        Fragment.Array[0, 80].Select(string.Concat),
        Gen.String);

    private static readonly Gen<string> MutatedScript = TextMutations.Of(Seeds, Fragment, longestCut: 12, mostEdits: 8);

    /// <summary>Nesting far past the limit, or just under it: brackets, operators, 'not's, ifs and options.</summary>
    private static readonly Gen<string> DeepFragment =
        Gen.Select(Gen.Int[0, 5], Gen.OneOf(Gen.Int[StoryCompiler.MaxNesting - 5, StoryCompiler.MaxNesting + 5], Gen.Int[1, 6000]))
            .Select((kind, depth) => kind switch
            {
                0 => "<<set $a to " + new string('(', depth) + "1" + new string(')', depth) + ">>\n",
                1 => "<<set $a to 1" + string.Concat(Enumerable.Repeat(" + 1", depth)) + ">>\n",
                2 => "<<if " + string.Concat(Enumerable.Repeat("not ", depth)) + "true>>\n<<endif>>\n",
                3 => string.Concat(Enumerable.Repeat("<<if true>>\n", depth)) + "Hi.\n" + string.Concat(Enumerable.Repeat("<<endif>>\n", depth)),
                4 => string.Concat(Enumerable.Range(0, depth).Select(i => new string(' ', i) + "-> Go\n")),
                _ => "{" + new string('(', depth) + "$a" + new string(')', depth) + "}\n",
            });

    /// <summary>A good or mutated script with deep fragments put in at random places.</summary>
    private static readonly Gen<string> DeepScript =
        Gen.Select(Gen.OneOf(MutatedScript, Gen.Const("title: A\n---\n\n===\n")), Gen.Select(Gen.Double[0, 1], DeepFragment).Array[1, 3])
            .Select((script, inserts) =>
            {
                // Inserts are applied one after another, so a later one may land inside an earlier
                // one.
                foreach (var (where, fragment) in inserts)
                {
                    // Moves to the start of the line after the chosen point, so a fragment begins
                    // on its own line. In the 18-character plain script, 0.5 gives index 9, the
                    // next newline is at 12, and the fragment goes in at 13, just below '---'.
                    // With no newline left, IndexOf gives -1 and the fragment goes to the very
                    // start.
                    var at = script.IndexOf('\n', (int)(where * script.Length)) + 1;
                    script = script[..at] + fragment + script[at..];
                }

                return script;
            });

    [Fact]
    public void Scripts_with_deep_nesting_never_overflow_the_stack_throw_or_hang() =>
        DeepScript.Sample(script => SmallStack.Run(() =>
        {
            CompileAndPlay(script);
            return true;
        }), iter: 300, threads: 4);

    [Fact]
    public void Random_scripts_never_throw_or_hang() => RandomScript.Sample(CompileAndPlay, iter: 3000);

    [Fact]
    public void Mutated_scripts_never_throw_or_hang() => MutatedScript.Sample(CompileAndPlay, iter: 3000);

    private static void CompileAndPlay(string script)
    {
        // Runs as a task so that the wait can give up on a hang. If an assertion or the code under
        // test throws inside it, Wait throws that on to the test.
        var work = Task.Run(() =>
        {
            var result = StoryCompiler.Compile([new StorySource("p.story", script)]);
            // An internal error arrives as a diagnostic and not as an exception, so it has to be
            // looked for by its message.
            Assert.DoesNotContain(result.Diagnostics, d => d.Message.StartsWith("internal compiler error", StringComparison.Ordinal));
            // Success and error diagnostics must exclude each other; warnings alone still count as
            // success.
            Assert.Equal(result.Diagnostics.Any(d => d.IsError), !result.Succeeded);
            // Play starts at the first node, so a program without nodes is left out.
            if (result.Program is { NodeNames.Count: > 0 } program)
                Play(program);
        });
        Assert.True(work.Wait(HangLimit), $"no result within {HangLimit.TotalSeconds} s for:\n{script}");
    }

    /// <summary>Plays from the first node, always taking the first option, for at most a few hundred deliveries.</summary>
    private static void Play(StoryProgram program)
    {
        var runner = new DialogueRunner(program) { AutoContinue = true };
        var deliveries = 0;
        // Takes three arguments to match the well-formed Cmd fragment, whose values are all
        // received as strings.
        runner.AddCommandHandler<string, string, string>("Cmd", (_, _, _) => Count());
        runner.AddView(new FirstOptionView(Count));
        runner.StartDialogue(program.NodeNames[0]);

        // Lines, options and Cmd commands share this counter. A story such as a node that jumps to
        // itself would go on forever, so the 301st delivery stops the runner.
        void Count()
        {
            if (++deliveries > 300)
                runner.Stop();
        }
    }

    private sealed class FirstOptionView(Action count) : IDialogueView
    {
        public void ShowLine(LocalizedLine line, Action onDelivered)
        {
            // Counting comes first, so when the limit is passed the callback below reaches a
            // runner that was already stopped.
            count();
            onDelivered();
        }

        public void ShowOptions(IReadOnlyList<LocalizedOption> options, Action<int> onSelected)
        {
            // Index 0 is chosen without looking at the list, which relies on options never being
            // delivered as an empty list.
            count();
            onSelected(0);
        }
    }
}
