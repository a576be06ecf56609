using System.Globalization;

namespace Tovelune.Dialogue.Tests.Runner;

public class CommandTests
{
    /// <summary>
    /// Handlers, the view and the error list must be attached before StartDialogue, because the
    /// story runs inside that call: with AutoContinue on and a view that reports at once, it goes
    /// on to the end unless a command makes it wait.
    /// </summary>
    private static (DialogueRunner Runner, List<DialogueError> Errors, TestView View) Run(string statement, Action<DialogueRunner> register)
    {
        var runner = new DialogueRunner(Stories.Compile($"title: A\n---\n{statement}\nAfter. #line:after\n===\n")) { AutoContinue = true };
        runner.VariableStorage.SetNumber("$n", 3);
        var errors = new List<DialogueError>();
        runner.ErrorReported += errors.Add;
        var view = new TestView(reportsAtOnce: true);
        runner.AddView(view);
        register(runner);
        runner.StartDialogue("A");
        return (runner, errors, view);
    }

    /// <summary>
    /// The third case computes its arguments from $n, which Run sets to 3: 3 * 2 is 6, 3 / 2 is 1.5
    /// and not a whole-number 1, 3 &gt; 1 is True, and adding a number to a text gives "n=3".
    /// </summary>
    [Theory]
    [InlineData("<<Take 3 2.5 true \"two words\">>", "3|2.5|True|two words")]
    [InlineData("<<Take -4 7 false word>>", "-4|7|False|word")]
    [InlineData("<<Take {$n * 2} {$n / 2} {$n > 1} {\"n=\" + $n}>>", "6|1.5|True|n=3")]
    public void Arguments_are_converted_to_the_handler_types(string statement, string expected)
    {
        var got = string.Empty;
        var (_, errors, view) = Run(statement, r => r.AddCommandHandler<int, float, bool, string>("Take", (a, b, c, d) =>
            got = string.Join('|', a.ToString(CultureInfo.InvariantCulture), b.ToString(CultureInfo.InvariantCulture), c, d)));

        Assert.Empty(errors);
        Assert.Equal(expected, got);
        Assert.Equal("after", Assert.Single(view.Lines).Id);
    }

    /// <summary>
    /// A bad argument written as text is quoted in the message, while the number from {$n} is shown
    /// bare as 3. The count is checked as well as the types, and &lt;&lt;Give&gt;&gt; fails because
    /// Take is the one name registered.
    /// </summary>
    [Theory]
    [InlineData("<<Take ten 1 true x>>", "argument 1 of <<Take>> is \"ten\", which is not an int")]
    [InlineData("<<Take 2.5 1 true x>>", "argument 1 of <<Take>> is \"2.5\", which is not an int")]
    [InlineData("<<Take 1 one true x>>", "argument 2 of <<Take>> is \"one\", which is not a float")]
    [InlineData("<<Take 1 1 yes x>>", "argument 3 of <<Take>> is \"yes\", which is not a bool")]
    [InlineData("<<Take 1 1 {$n} x>>", "argument 3 of <<Take>> is 3, which is not a bool")]
    [InlineData("<<Take 1 1>>", "<<Take>> takes 4 argument(s) (int, float, bool, string), but 2 were given")]
    [InlineData("<<Give 1>>", "unknown command <<Give>>: no handler is registered under that name")]
    public void A_bad_command_is_reported_with_its_place_and_skipped_and_the_story_goes_on(string statement, string message)
    {
        var called = false;
        var (_, errors, view) = Run(statement, r => r.AddCommandHandler<int, float, bool, string>("Take", (_, _, _, _) => called = true));

        var error = Assert.Single(errors);
        // The statement follows the title and the --- line, hence the place 3:1.
        Assert.Equal($"1.story:3:1: error: {message}; the command was skipped", error.ToString());
        Assert.False(called);
        Assert.Equal("after", Assert.Single(view.Lines).Id);
    }

    [Fact]
    public void A_handler_that_returns_a_wait_pauses_the_story_until_the_host_completes_it()
    {
        var wait = new CommandWait();
        var (runner, _, view) = Run("<<Fade 2>>", r => r.AddCommandHandler<int>("Fade", _ => wait));
        // Taken before the wait completes, since the view's list goes on growing afterwards.
        var whileWaiting = (view.Lines.Count, runner.CanContinue);

        wait.Complete();
        // A second Complete must neither throw nor deliver "after" again.
        wait.Complete();

        Assert.Equal((0, false), whileWaiting);
        Assert.Equal("after", Assert.Single(view.Lines).Id);
        // Continue can't cut a wait short: it throws while the command is still pending. The same
        // story started without an exception above, so the exception comes from Continue.
        Assert.Throws<InvalidOperationException>(() => Run("<<Fade 2>>", r => r.AddCommandHandler<int>("Fade", _ => new CommandWait())).Runner.Continue());
    }

    [Fact]
    public void A_wait_completed_after_the_node_was_changed_does_nothing()
    {
        var wait = new CommandWait();
        var runner = new DialogueRunner(Stories.Compile("title: A\n---\n<<Fade>>\nLost. #line:lost\n===\ntitle: B\n---\nB. #line:b\n===\n")) { AutoContinue = true };
        var view = new TestView(reportsAtOnce: true);
        runner.AddView(view);
        runner.AddCommandHandler("Fade", () => wait);
        runner.StartDialogue("A");

        // Leaves node A while its command still waits. Completing that wait later must not resume
        // A, or the line "lost" would show up.
        runner.SetNode("B");
        runner.Continue();
        wait.Complete();

        Assert.Equal(["b"], view.Lines.Select(l => l.Id));
    }

    [Fact]
    public void Registering_a_taken_name_or_an_unsupported_type_throws()
    {
        var runner = new DialogueRunner(Stories.Compile("title: A\n---\n===\n"));
        runner.AddCommandHandler<int, int>("AddActorSympathy", (_, _) => { });

        // A name can be taken once, whatever the parameter types: the first handler takes two ints
        // and this one takes nothing.
        Assert.Throws<ArgumentException>(() => runner.AddCommandHandler("AddActorSympathy", () => { }));
        Assert.Throws<ArgumentException>(() => runner.AddCommandHandler<DateTime>("When", _ => { }));
        Assert.True(runner.RemoveCommandHandler("AddActorSympathy"));
    }

    [Fact]
    public void Numbers_convert_and_print_the_same_under_a_culture_with_decimal_commas()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses a decimal comma and a dot between groups of digits. Code that followed the
        // culture would read 2.5 as 25 and print 1,5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var got = 0f;
            var (_, errors, view) = Run("<<Wait 2.5>>\n{$n / 2} #line:half", r => r.AddCommandHandler<float>("Wait", s => got = s));

            Assert.Empty(errors);
            Assert.Equal(2.5f, got);
            Assert.Equal("1.5", view.Lines[0].Text);
        }
        finally
        {
            // Restored even when an assertion fails, so that later tests on this thread don't
            // inherit the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
