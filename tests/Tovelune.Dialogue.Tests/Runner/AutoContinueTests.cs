/*
 * Pins down when a DialogueRunner moves to the next line, using one view that reports each line
 * done inside ShowLine and one that holds its reports. Start returns with line "1" shown and only
 * the late view's report outstanding, so each test decides when that line is finished. Counts
 * taken midway show what had been delivered before the deciding step.
 */
namespace Tovelune.Dialogue.Tests.Runner;

public class AutoContinueTests
{
    private const string ThreeLines = "title: A\n---\nOne. #line:1\nTwo. #line:2\nThree. #line:3\n===\n";

    private static (DialogueRunner Runner, TestView Quick, TestView Late) Start(bool autoContinue)
    {
        var runner = new DialogueRunner(Stories.Compile(ThreeLines)) { AutoContinue = autoContinue };
        var quick = new TestView(reportsAtOnce: true);
        var late = new TestView(reportsAtOnce: false);
        runner.AddView(quick);
        runner.AddView(late);
        runner.StartDialogue("A");
        return (runner, quick, late);
    }

    [Fact]
    public void With_auto_continue_on_the_runner_advances_once_every_view_has_reported()
    {
        var (runner, quick, late) = Start(autoContinue: true);
        var whileLateHolds = quick.Lines.Count;

        // Releases only line "1": the report for "2" is queued during this call and stays held, so
        // the story stops short of "3".
        late.ReportHeldLines();

        Assert.Equal(1, whileLateHolds);
        Assert.Equal(["1", "2"], quick.Lines.Select(l => l.Id));
        Assert.Equal(["1", "2"], late.Lines.Select(l => l.Id));
        Assert.True(runner.CanContinue);
    }

    [Fact]
    public void With_auto_continue_off_the_runner_waits_for_continue_even_when_every_view_is_done()
    {
        var (runner, quick, late) = Start(autoContinue: false);
        late.ReportHeldLines();
        var beforeContinue = quick.Lines.Count;

        runner.Continue();

        Assert.Equal(1, beforeContinue);
        Assert.Equal(["1", "2"], late.Lines.Select(l => l.Id));
    }

    [Fact]
    public void A_late_report_for_a_line_already_passed_does_not_advance_the_next_one()
    {
        var (runner, quick, late) = Start(autoContinue: true);
        runner.Continue();

        // Continue has left two reports held, for "1" and "2"; this sends the stale one.
        late.ReportOldestHeldLine();

        Assert.Equal(["1", "2"], quick.Lines.Select(l => l.Id));
        Assert.True(runner.IsDialogueRunning);
    }

    [Fact]
    public void Switching_auto_continue_on_takes_effect_at_the_next_line()
    {
        var (runner, quick, late) = Start(autoContinue: false);
        late.ReportHeldLines();
        // Line "1" is already fully reported, so the count stays 1 until Continue; the report for
        // "2" then brings "3".
        runner.AutoContinue = true;
        var afterSwitch = quick.Lines.Count;

        runner.Continue();
        late.ReportHeldLines();

        Assert.Equal(1, afterSwitch);
        Assert.Equal(["1", "2", "3"], quick.Lines.Select(l => l.Id));
    }
}
