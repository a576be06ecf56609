/*
 * Exercises the dialogue machine without a runner or views: tests compile a script, subscribe to
 * the machine's events, and compare the event order, the errors and the state left behind. An
 * EventRecorder usually does the listening and keeps the story moving from inside its handlers;
 * with HoldLines set it stops at lines, so that the test can act in between. Listeners must be
 * attached before Start, which delivers its first events before it returns.
 */
namespace Tovelune.Dialogue.Tests.Runtime;

public class DialogueMachineTests
{
    private const string TwoNodes = """
        title: Start
        ---
        Yan: Hello. #line:a1
        <<Scene 2>>
        <<jump Next>>
        ===
        title: Next
        ---
        -> Left #line:o1
            Left body. #line:o1b
            <<if $x == 1>>
                <<if $y>>
                    Both. #line:n1
                <<else>>
                    Only x. #line:n2
                <<endif>>
            <<endif>>
        -> Right #line:o2
            Right body. #line:o2b
        End. #line:e1
        ===
        """;

    /// <summary>
    /// $x is 1 in all cases. Selection 0 enters the outer if and $y picks n1 or n2; selection 1
    /// skips that body, so $y has no effect. The last parameter lists what the chosen body
    /// delivers, separated by commas.
    /// </summary>
    [Theory]
    [InlineData(0, false, "line o1b,line n2")]
    [InlineData(0, true, "line o1b,line n1")]
    [InlineData(1, true, "line o2b")]
    public void Events_come_in_order_through_a_start_a_jump_options_nested_ifs_and_the_end(int selection, bool y, string body)
    {
        var machine = new DialogueMachine(Stories.Compile(TwoNodes), new InMemoryVariableStorage());
        machine.Variables.SetNumber("$x", 1);
        machine.Variables.SetBool("$y", y);
        var recorder = new EventRecorder(machine, selection);

        machine.Start("Start");

        // A jump completes the old node before the new one starts, and the End line comes after
        // whichever option was taken.
        string[] expected =
        [
            "dialogue start", "node start Start", "line a1", "command Scene", "node complete Start",
            "node start Next", "options o1 o2", .. body.Split(','), "line e1", "node complete Next", "dialogue complete",
        ];
        Assert.Equal(expected, recorder.Log);
        Assert.Empty(recorder.Errors);
        Assert.Equal(DialogueState.Idle, machine.State);
    }

    [Fact]
    public void Set_node_completes_the_current_node_starts_the_new_one_and_continue_runs_it_from_its_start()
    {
        var machine = new DialogueMachine(Stories.Compile(TwoNodes), new InMemoryVariableStorage());
        // HoldLines keeps the machine at line a1. No selections are given, so it also stops at the
        // options.
        var recorder = new EventRecorder(machine) { HoldLines = true };
        machine.Start("Start");

        machine.SetNode("Next");
        // Copied because the recorder goes on adding to the same list. SetNode raises the two node
        // events but delivers no content; that waits for Continue.
        var afterSetNode = recorder.Log.ToList();
        machine.Continue();

        Assert.Equal(["dialogue start", "node start Start", "line a1", "node complete Start", "node start Next"], afterSetNode);
        Assert.Equal("options o1 o2", recorder.Log[^1]);
        Assert.Equal("Next", machine.CurrentNode);
        Assert.Equal(DialogueState.WaitingForOption, machine.State);
    }

    [Fact]
    public void Set_node_or_start_with_an_unknown_name_throws_and_leaves_the_dialogue_as_it_was()
    {
        var machine = new DialogueMachine(Stories.Compile(TwoNodes), new InMemoryVariableStorage());
        _ = new EventRecorder(machine) { HoldLines = true };

        // Node names are case-sensitive, so "start" isn't found. The failed call leaves the
        // machine idle, and the proper Start after it succeeds.
        Assert.Throws<ArgumentException>(() => machine.Start("start"));
        machine.Start("Start");
        var error = Assert.Throws<ArgumentException>(() => machine.SetNode("Nowhere"));

        Assert.Contains("'Nowhere'", error.Message);
        Assert.Equal(("Start", DialogueState.WaitingForContinue), (machine.CurrentNode, machine.State));
    }

    /// <summary>
    /// The label names the state in which the wrong call is made. Node Start opens with a line and
    /// node Next with options, so starting one or the other brings the machine into the state
    /// needed.
    /// </summary>
    public static TheoryData<string, Action<DialogueMachine>> WrongStateCalls() => new()
    {
        { "idle: Continue", m => m.Continue() },
        { "idle: SelectOption", m => m.SelectOption(0) },
        { "idle: SetNode", m => m.SetNode("Next") },
        { "line: SelectOption", m => { m.Start("Start"); m.SelectOption(0); } },
        { "line: Start", m => { m.Start("Start"); m.Start("Next"); } },
        { "options: Continue", m => { m.Start("Next"); m.Continue(); } },
    };

    [Theory]
    [MemberData(nameof(WrongStateCalls))]
    public void Calls_in_the_wrong_state_throw_invalid_operation_with_advice(string situation, Action<DialogueMachine> call)
    {
        var machine = new DialogueMachine(Stories.Compile(TwoNodes), new InMemoryVariableStorage());
        _ = new EventRecorder(machine) { HoldLines = true };

        var error = Assert.Throws<InvalidOperationException>(() => call(machine));

        // The message has to tell the caller what to call instead. The label serves just to
        // identify the case when this fails.
        Assert.True(error.Message.Contains("call", StringComparison.OrdinalIgnoreCase), $"{situation}: '{error.Message}' gives no advice");
    }

    /// <summary>
    /// Setting a variable or passing an if doesn't count as content, so the Ping and Pong pair is
    /// stopped just like the node that jumps to itself.
    /// </summary>
    [Theory]
    [InlineData("title: Loop\n---\n<<jump Loop>>\n===\n", "Loop")]
    [InlineData("title: Ping\n---\n<<set $n to 1>>\n<<jump Pong>>\n===\ntitle: Pong\n---\n<<if true>>\n<<jump Ping>>\n<<endif>>\n===\n", "Ping")]
    public void A_script_that_loops_without_content_stops_with_a_clear_error(string script, string start)
    {
        var machine = new DialogueMachine(Stories.Compile(script), new InMemoryVariableStorage());
        var recorder = new EventRecorder(machine);

        machine.Start(start);

        var error = Assert.Single(recorder.Errors);
        Assert.Contains("loops", error.Message);
        Assert.Equal(DialogueState.Idle, machine.State);
        Assert.DoesNotContain("dialogue complete", recorder.Log);
        // The limit counts node starts, the first one included: exactly that many nodes start, and
        // then the error ends the dialogue without a completion event.
        Assert.Equal(DialogueMachine.DefaultMaxNodesWithoutContent, recorder.Log.Count(e => e.StartsWith("node start")));
    }

    [Fact]
    public void A_loop_that_delivers_lines_is_not_cut()
    {
        var machine = new DialogueMachine(Stories.Compile("title: Again\n---\nOnce more. #line:m\n<<jump Again>>\n===\n"), new InMemoryVariableStorage());
        var recorder = new EventRecorder(machine) { HoldLines = true };
        machine.Start("Again");

        // Each Continue leaves the node through the jump and enters it again, so the node starts
        // three times as often as the limit allows without content. The line in between has to
        // reset the count.
        for (var i = 0; i < 3 * DialogueMachine.DefaultMaxNodesWithoutContent; i++)
            machine.Continue();

        Assert.Empty(recorder.Errors);
        Assert.Equal(DialogueState.WaitingForContinue, machine.State);
    }

    /// <summary>
    /// Continue inside a handler may only note the request, and the next line follows once the
    /// handler has returned. With nested delivery the depth would reach 3 and, as IDs are added
    /// after Continue, the order would be 3, 2, 1.
    /// </summary>
    [Fact]
    public void Continue_from_inside_a_handler_never_delivers_the_next_line_before_the_handler_returns()
    {
        var machine = new DialogueMachine(Stories.Compile("title: A\n---\nOne. #line:1\nTwo. #line:2\nThree. #line:3\n===\n"), new InMemoryVariableStorage());
        var depth = 0;
        var deepest = 0;
        var seen = new List<string>();
        machine.LineDelivered += line =>
        {
            deepest = Math.Max(deepest, ++depth);
            machine.Continue();
            seen.Add(line.Id);
            depth--;
        };

        machine.Start("A");

        Assert.Equal(1, deepest);
        Assert.Equal(["1", "2", "3"], seen);
    }

    [Fact]
    public void Variables_are_shared_across_nodes_and_files_and_with_the_host()
    {
        // The two texts are compiled as separate files, so the jump to Two also crosses a file
        // border. The host's 10 gems become 15 before the second node reads them.
        var first = "title: One\n---\n<<set $gems to $gems + 5>>\n<<set $met to true>>\n<<jump Two>>\n===\n";
        var second = "title: Two\n---\n<<if $met>>\n<<set $word to \"met \" + $gems>>\n<<endif>>\nYou have {$gems}. #line:t\n===\n";
        var storage = new InMemoryVariableStorage();
        storage.SetNumber("$gems", 10);
        var machine = new DialogueMachine(Stories.Compile(first, second), storage);
        var texts = new List<string>();
        machine.LineDelivered += line => texts.Add(line.Text);

        machine.Start("One");

        Assert.Equal(["You have 15."], texts);
        Assert.True(storage.TryGetNumber("$gems", out var gems));
        Assert.Equal(15, gems);
        Assert.Equal("met 15", storage.GetString("$word"));
        Assert.Null(storage.GetString("$absent"));
        // Reading a text as a number fails and isn't converted, although "$word" exists.
        Assert.False(storage.TryGetNumber("$word", out _));
    }

    [Fact]
    public void Runtime_type_errors_are_reported_with_their_place_and_the_story_goes_on()
    {
        // The compiler accepts this script because $seeded gets its value from the host; that it
        // is a text and not a number shows up only when the story runs.
        var script = "title: A\n---\n<<if $seeded > 1>>\nNever. #line:n\n<<endif>>\n<<set $sum to $seeded * 2>>\nAfter {$missing}. #line:a\n===\n";
        var machine = new DialogueMachine(Stories.Compile(script), new InMemoryVariableStorage());
        machine.Variables.SetString("$seeded", "text");
        var recorder = new EventRecorder(machine);

        machine.Start("A");

        // The first two places point at the operator, > in column 14 and * in column 23. The
        // missing variable is reported at the start of its line, which is still delivered.
        Assert.Equal(["1.story:3:14", "1.story:6:23", "1.story:7:1"], recorder.Errors.Select(e => e.Location.ToString()));
        Assert.Contains("line a", recorder.Log);
        // The failed calculation must leave $sum unset, not store a default value.
        Assert.False(machine.Variables.TryGetValue("$sum", out _));
    }
}
