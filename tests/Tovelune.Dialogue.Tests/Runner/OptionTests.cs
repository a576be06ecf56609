/*
 * Checks how a dialogue runner offers a choice and what follows a selection. The tests share the
 * Shop story, whose second option depends on $gems and $Price, so both are set before the start.
 * One selection comes from the callback the view was given, another from a host calling the runner
 * itself.
 */
namespace Tovelune.Dialogue.Tests.Runner;

public class OptionTests
{
    private const string Shop = """
        title: Shop
        ---
        Yan: Coffee? #line:q
        -> Yan: No, thanks. #line:o1
            Yan: Fine. #line:a1
        -> Buy one. <<if $gems >= $Price>> #line:o2:buy_coffee
            Yan: Enjoy. #line:a2
        Yan: Bye. #line:end
        ===
        """;

    /// <summary>
    /// The price is 20, so 30 gems allow the purchase and 10 don't. The option that fails its
    /// condition is still delivered, marked as unavailable, and keeps its index.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(10, false)]
    public void Options_arrive_in_order_with_id_text_without_speaker_and_availability(double gems, bool canBuy)
    {
        var runner = new DialogueRunner(Stories.Compile(Shop)) { AutoContinue = true };
        runner.VariableStorage.SetNumber("$gems", gems);
        runner.VariableStorage.SetNumber("$Price", 20);
        var view = new TestView(reportsAtOnce: true);
        runner.AddView(view);

        runner.StartDialogue("Shop");

        var options = Assert.Single(view.OptionSets);
        Assert.Equal(
            [(0, "o1", "No, thanks.", true), (1, "o2:buy_coffee", "Buy one.", canBuy)],
            options.Select(o => (o.Index, o.Line.Id, o.Line.Text, o.IsAvailable)));
    }

    [Fact]
    public void A_view_selecting_through_its_callback_runs_the_option_body_and_goes_on()
    {
        var runner = new DialogueRunner(Stories.Compile(Shop)) { AutoContinue = true };
        runner.VariableStorage.SetNumber("$gems", 0);
        runner.VariableStorage.SetNumber("$Price", 20);
        var view = new TestView(reportsAtOnce: true);
        runner.AddView(view);
        runner.StartDialogue("Shop");

        // Option 1 is unavailable with 0 gems against a price of 20, yet selecting it runs its
        // body: availability is information for the view, not a barrier in the runner.
        view.SelectOption!(1);

        Assert.Equal(["q", "a2", "end"], view.Lines.Select(l => l.Id));
        Assert.False(runner.IsDialogueRunning);
    }

    [Fact]
    public void A_host_selects_by_index_then_continues()
    {
        var runner = new DialogueRunner(Stories.Compile(Shop));
        runner.VariableStorage.SetNumber("$gems", 0);
        runner.VariableStorage.SetNumber("$Price", 0);
        var view = new TestView(reportsAtOnce: true);
        runner.AddView(view);
        runner.StartDialogue("Shop");
        runner.Continue();
        var canContinueOnOptions = runner.CanContinue;
        // The two options have the indexes 0 and 1. The rejected call leaves the choice open, so
        // the valid selection below still works.
        Assert.Throws<ArgumentOutOfRangeException>(() => runner.SelectOption(2));

        runner.SelectOption(0);
        // Without AutoContinue a selection delivers nothing by itself; this call brings a1, and
        // the story then waits there before "end".
        runner.Continue();

        Assert.False(canContinueOnOptions);
        Assert.Equal(["q", "a1"], view.Lines.Select(l => l.Id));
    }
}
