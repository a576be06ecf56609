/*
 * Runs stories that go round in circles without showing anything and checks that the dialogue
 * stops with an error instead of running on. The runner tests supply command handlers that return
 * at once, complete their wait at once, or wait until the test completes it. The machine test
 * works without a runner, so that the limit on node starts can be lifted and the limit on steps
 * tried alone.
 */
namespace Tovelune.Dialogue.Tests.Hostile;

/// <summary>
/// A node that runs a command and jumps to itself delivers no line or option, whatever the command does: the guard
/// counts node starts and steps since the last line or option, so each of these ends in a runtime error and stops.
/// </summary>
public class LoopGuardTests
{
    /// <summary>
    /// Several rows fail inside the command itself. Such a failure does not end the dialogue, so
    /// the jump after it still runs and the loop goes on until the guard stops it.
    /// </summary>
    public static TheoryData<string, string> LoopingNodes() => new()
    {
        { "a command that succeeds", "<<Scene 1>>" },
        { "a command that waits and is done at once", "<<Fade>>" },
        { "a command whose argument fails", "<<Scene {$unset + 1}>>" },
        { "an unknown command", "<<Nope 1>>" },
        { "an argument that cannot convert", "<<Scene ten>>" },
        { "a wrong number of arguments", "<<Scene 1 2>>" },
        { "a command inside an if", "<<if true>>\n<<Scene 1>>\n<<endif>>" },
    };

    [Theory]
    [MemberData(nameof(LoopingNodes))]
    public void A_self_jumping_node_with_a_command_ends_in_a_runtime_error(string situation, string command)
    {
        var program = Stories.Compile($"title: Self\n---\n{command}\n<<jump Self>>\n===\n");
        var scenes = 0;

        var (errors, running) = SmallStack.Run(() =>
        {
            var runner = new DialogueRunner(program) { AutoContinue = true };
            var reported = new List<DialogueError>();
            runner.ErrorReported += reported.Add;
            runner.AddCommandHandler<int>("Scene", _ => scenes++);
            runner.AddCommandHandler("Fade", () =>
            {
                // The wait is already complete when the runner receives it, so the dialogue can go
                // on at once; the small stack would expose a loop that nests a call for every
                // pass.
                var wait = new CommandWait();
                wait.Complete();
                return wait;
            });
            runner.StartDialogue("Self");
            return (reported, runner.IsDialogueRunning);
        });

        Assert.False(running, situation);
        // The errors are filtered because rows with a bad command may report their own errors
        // beside the guard's.
        var loop = Assert.Single(errors, e => e.Message.Contains("it loops", StringComparison.Ordinal));
        // The error points at the node's name in its title line: "title: " is 7 characters, so the
        // name starts at column 8.
        Assert.Equal(new SourceLocation("1.story", 1, 8), loop.Location);
        // Zero is allowed because some rows never reach the Scene handler, such as <<Fade>> and
        // <<Scene ten>>. The others call it at most once for each start of the node.
        Assert.InRange(scenes, 0, DialogueMachine.DefaultMaxNodesWithoutContent);
    }

    [Fact]
    public void A_node_that_only_works_without_jumping_is_stopped_by_the_step_count()
    {
        var machine = new DialogueMachine(Stories.Compile("title: A\n---\n<<set $n to 0>>\n<<jump B>>\n===\ntitle: B\n---\n<<set $n to $n + 1>>\n<<jump B>>\n===\n"), new InMemoryVariableStorage())
        {
            MaxNodesWithoutContent = int.MaxValue,
            MaxStepsWithoutContent = 1000,
        };
        var errors = new List<DialogueError>();
        machine.ErrorReported += errors.Add;

        machine.Start("A");

        Assert.Equal(DialogueState.Idle, machine.State);
        Assert.Contains("ran 1000 steps in a row", Assert.Single(errors).Message);
        // Each pass through B adds one to $n and A's own <<set>> has used a step before that, so
        // $n cannot reach 1000 within 1000 steps.
        Assert.True(machine.Variables.TryGetValue("$n", out var n) && n.AsNumber < 1000);
    }

    [Fact]
    public void A_waiting_command_does_not_reset_the_guard_either()
    {
        var runner = new DialogueRunner(Stories.Compile("title: Self\n---\n<<Fade>>\n<<jump Self>>\n===\n"));
        var errors = new List<DialogueError>();
        runner.ErrorReported += errors.Add;
        CommandWait? pending = null;
        runner.AddCommandHandler("Fade", () => pending = new CommandWait());
        runner.StartDialogue("Self");

        var fades = 0;
        // The second condition ends the test if the guard never acts; without it a broken guard
        // would loop here for ever.
        while (runner.IsDialogueRunning && fades < 10 * DialogueMachine.DefaultMaxNodesWithoutContent)
        {
            fades++;
            // Complete carries the dialogue on before it returns: the node jumps to itself and the
            // handler puts a fresh wait in pending for the next round.
            pending!.Complete();
        }

        Assert.False(runner.IsDialogueRunning);
        // StartDialogue makes the first node start and each completed wait the next, so with a
        // limit of N the start after the Nth wait is the one refused.
        Assert.Equal(DialogueMachine.DefaultMaxNodesWithoutContent, fades);
        Assert.Contains("it loops", Assert.Single(errors).Message);
    }
}
