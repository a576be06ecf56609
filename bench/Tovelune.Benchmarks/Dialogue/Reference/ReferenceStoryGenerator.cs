/*
 * Builds a random branching story knot by knot from a single Mulberry32, whose state moves on with
 * every draw. Generate makes the variables and splits the size into knots; for each, BuildKnot
 * first has SampleShape settle the choices and conditionals as line counts, then fills that shape
 * with sentences and commands. As all draws share one sequence, adding, dropping or moving one
 * shifts everything drawn after it, and can alter the played line IDs whose hash
 * ReferenceStoryFixture checks.
 */
namespace Tovelune.Benchmarks.Dialogue.Reference;

/// <summary>
/// Builds the reference's synthetic visual-novel story of N lines, drawing its random numbers in exactly the order
/// the reference generator does (seed 20261223, its default parameters), so that both sides play the same story.
/// </summary>
public static class ReferenceStoryGenerator
{
    private const uint Seed = 20261223;
    private const int LinesPerKnot = 40;
    private const int IntVariables = 8;
    private const int BoolVariables = 4;
    private const int Backgrounds = 12;
    /// <summary>
    /// Both ends of these ranges are included, as Range hands them to Between.
    /// </summary>
    private static readonly (int Low, int High) ChoicePointsPerKnot = (2, 3);
    private static readonly (int Low, int High) OptionsPerChoice = (2, 3);
    private static readonly (int Low, int High) OptionBodyLines = (1, 2);
    /// <summary>
    /// A range of one value still uses up a draw, since Between(2, 2) calls Below(1), which steps
    /// the generator. A constant in its place would shift all later draws.
    /// </summary>
    private static readonly (int Low, int High) NestedOptions = (2, 2);
    private static readonly (int Low, int High) NestedBodyLines = (1, 1);
    private static readonly (int Low, int High) NestedGatherLines = (1, 1);
    private static readonly (int Low, int High) ConditionalsPerKnot = (1, 2);
    private static readonly (int Low, int High) ConditionalBranchLines = (1, 2);
    private static readonly (int Low, int High) ExtraCommandsPerKnot = (0, 2);
    private static readonly (int Low, int High) Thresholds = (1, 4);
    private static readonly (int Low, int High) WordsPerLine = (6, 14);
    private static readonly (int Low, int High) WordsPerOption = (3, 6);
    private const double AssignChancePerOption = 0.6;
    private const double NestedChancePerChoice = 0.35;
    /// <summary>
    /// Picked by index, so the repeated 1 comes up about half the time.
    /// </summary>
    private static readonly int[] AddValues = [-1, 1, 1, 2];
    private static readonly string[] Speakers = ["Ava", "Bram", "Cleo", "Dax", "Esme", "Finn"];
    private static readonly string[] SfxNames = ["door", "bell", "rain", "steps", "chime"];
    private static readonly string[] Endings = [".", ".", ".", "?", "!"];

    /// <summary>
    /// Words are picked by index, so their order and number matter. The space at the end of each
    /// fragment keeps Split from joining two words across fragments.
    /// </summary>
    private static readonly string[] Words = (
        "the a of to and in that it was for on you he she with as they at be this " +
        "from have or one had by word but not what all were we when your can said " +
        "there use an each which do how their if will up other about out many then " +
        "them these so some her would make like him into time has look two more " +
        "write go see number no way could people my than first water been call who " +
        "oil its now find long down day did get come made may part over new sound " +
        "take only little work know place year live me back give most very after " +
        "thing our just name good sentence man think say great where help through " +
        "much before line right too mean old any same tell boy follow came want " +
        "show also around form three small set put end does another well large must " +
        "big even such because turn here why ask went men read need land different " +
        "home us move try kind hand picture again change off play spell air away").Split(' ');

    /// <summary>
    /// Line counts for one option. NestedBodies is null for an option without a nested choice;
    /// otherwise it has one entry per nested option, and NestedGather lines follow the nested
    /// choice.
    /// </summary>
    private sealed record OptionShape(int Body, bool Assign, int[]? NestedBodies, int NestedGather);

    /// <summary>
    /// Choice decides the kind: when it is null the block is a conditional, otherwise Conditional
    /// is left at its default and not read.
    /// </summary>
    private sealed record Block(List<OptionShape>? Choice, (int Then, int Else) Conditional);

    /// <summary>Builds the story of <paramref name="size"/> lines (a multiple of 40 keeps every knot full).</summary>
    public static ReferenceStory Generate(int size)
    {
        var random = new Mulberry32(Seed);
        // Rounds up, and the last knot takes the rest: size 100 gives 3 knots of 40, 40 and 20
        // lines.
        var knotCount = (size + LinesPerKnot - 1) / LinesPerKnot;
        var variables = new List<ReferenceVariable>();
        for (var i = 0; i < IntVariables; i++)
            variables.Add(new ReferenceVariable($"aff_{i}", false));
        for (var i = 0; i < BoolVariables; i++)
            variables.Add(new ReferenceVariable($"flag_{i}", true));
        var knots = new List<ReferenceKnot>();
        for (var k = 1; k <= knotCount; k++)
        {
            var lines = k < knotCount ? LinesPerKnot : size - ((knotCount - 1) * LinesPerKnot);
            knots.Add(BuildKnot(random, k, lines, k == knotCount));
        }

        return new ReferenceStory(size, variables, knots[0].Name, knots);
    }

    /// <summary>
    /// Five digits, as in k00001, the name ReferenceStoryFixture.Start relies on.
    /// </summary>
    private static string KnotName(int k) => "k" + k.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);

    private static int Range(Mulberry32 random, (int Low, int High) range) => random.Between(range.Low, range.High);

    private static string Sentence(Mulberry32 random, (int Low, int High) range, bool end)
    {
        var count = Range(random, range);
        var words = new string[count];
        for (var i = 0; i < count; i++)
            words[i] = random.Pick(Words);
        // The chance is drawn only for 7 words or more, so option texts, with 6 at most, never
        // draw it. The comma avoids the first two and last two words: with 7 words it follows
        // index 2, 3 or 4.
        if (count > 6 && random.Chance(0.3))
            words[random.Between(2, count - 3)] += ",";
        words[0] = char.ToUpperInvariant(words[0][0]) + words[0][1..];
        return string.Join(' ', words) + (end ? random.Pick(Endings) : string.Empty);
    }

    /// <summary>
    /// Draws a knot's shape, and starts over until the lines left beside it give every slot at
    /// least one; the draws of a rejected shape stay used. The smallest shape takes 6 lines (two
    /// choices of two one-line options, one conditional of 1 + 1) and has 4 slots, so lines must be
    /// at least 10. The largest takes 35 with 6 slots, so even a full knot of 40 may be redrawn.
    /// </summary>
    private static (List<Block> Blocks, int Fillers, int Slots) SampleShape(Mulberry32 random, int lines)
    {
        while (true)
        {
            var choices = new List<List<OptionShape>>();
            for (var c = Range(random, ChoicePointsPerKnot); c > 0; c--)
            {
                var optionCount = Range(random, OptionsPerChoice);
                // At most one option per choice holds a nested choice; -1 matches no index. The
                // position is drawn only when the chance succeeds.
                var nestedAt = random.Chance(NestedChancePerChoice) ? random.Between(0, optionCount - 1) : -1;
                var options = new List<OptionShape>();
                for (var o = 0; o < optionCount; o++)
                {
                    var body = Range(random, OptionBodyLines);
                    var assign = random.Chance(AssignChancePerOption);
                    if (o != nestedAt)
                    {
                        options.Add(new OptionShape(body, assign, null, 0));
                        continue;
                    }

                    var bodies = new int[Range(random, NestedOptions)];
                    for (var i = 0; i < bodies.Length; i++)
                        bodies[i] = Range(random, NestedBodyLines);
                    options.Add(new OptionShape(body, assign, bodies, Range(random, NestedGatherLines)));
                }

                choices.Add(options);
            }

            var conditionals = new List<(int Then, int Else)>();
            for (var c = Range(random, ConditionalsPerKnot); c > 0; c--)
            {
                var then = Range(random, ConditionalBranchLines);
                conditionals.Add((then, Range(random, ConditionalBranchLines)));
            }

            var structural = choices.Sum(options => options.Sum(o => o.Body + (o.NestedBodies?.Sum() ?? 0) + o.NestedGather))
                + conditionals.Sum(c => c.Then + c.Else);
            var blocks = new List<Block>();
            // Alternates the two kinds while both last: 3 choices and 1 conditional give choice,
            // conditional, choice, choice.
            for (var i = 0; i < Math.Max(choices.Count, conditionals.Count); i++)
            {
                if (i < choices.Count)
                    blocks.Add(new Block(choices[i], default));
                if (i < conditionals.Count)
                    blocks.Add(new Block(null, conditionals[i]));
            }

            // Slots are the places for filler lines: one before the first block and one after each
            // block.
            var slots = blocks.Count + 1;
            if (lines - structural >= slots)
                return (blocks, lines - structural, slots);
        }
    }

    private static ReferenceKnot BuildKnot(Mulberry32 random, int k, int lines, bool isLast)
    {
        var name = KnotName(k);
        // Shared by every Line call in the knot, nested bodies included, so line IDs run without
        // gaps in the order the lines are drawn.
        var lineNumber = 0;
        ReferenceLine Line()
        {
            lineNumber++;
            var speaker = random.Pick(Speakers);
            return new ReferenceLine($"{name}_l{lineNumber:D2}", speaker, Sentence(random, WordsPerLine, true));
        }

        ReferenceSet Assign() => random.Chance(0.25)
            ? new ReferenceSet($"flag_{random.Between(0, BoolVariables - 1)}", null)
            : new ReferenceSet($"aff_{random.Between(0, IntVariables - 1)}", AddValues[random.Below(AddValues.Length)]);

        var (blocks, fillers, slots) = SampleShape(random, lines);
        // Each slot starts with one line and the remaining fillers are scattered: 10 fillers in 6
        // slots leave 4 to place. The sum equals fillers, so the knot ends up with exactly its
        // number of lines.
        var fill = Enumerable.Repeat(1, slots).ToArray();
        for (var i = slots; i < fillers; i++)
            fill[random.Between(0, slots - 1)]++;
        // Each slot needs a list of its own; a shared one would repeat every command in all slots.
        var commandsAt = Enumerable.Range(0, slots).Select(_ => new List<ReferenceStatement>()).ToArray();
        var extra = Range(random, ExtraCommandsPerKnot);
        for (var i = 0; i < extra; i++)
        {
            // Starts at 1, so no extra command lands in the opening slot.
            var slot = random.Between(1, slots - 1);
            commandsAt[slot].Add(random.Chance(0.7)
                ? new ReferenceCommand("sfx", [random.Pick(SfxNames), random.Between(1, 3)])
                : new ReferenceCommand("wait", [random.Between(1, 4) * 250]));
        }

        // Comes first in the body, yet its number is drawn after those of the extra commands.
        var body = new List<ReferenceStatement> { new ReferenceCommand("bg", [$"bg_{random.Between(0, Backgrounds - 1):D2}"]) };
        void EmitSlot(int s)
        {
            body.AddRange(commandsAt[s]);
            for (var i = 0; i < fill[s]; i++)
                body.Add(Line());
        }

        var choicePoint = 0;
        EmitSlot(0);
        for (var b = 0; b < blocks.Count; b++)
        {
            if (blocks[b].Choice is { } shape)
            {
                choicePoint++;
                var options = new List<ReferenceOption>();
                for (var o = 0; o < shape.Count; o++)
                {
                    // For example k00001_o1_2 for the second option of the first choice; its
                    // nested options add _n1, _n2.
                    var id = $"{name}_o{choicePoint}_{o + 1}";
                    var optionBody = new List<ReferenceStatement>();
                    for (var i = 0; i < shape[o].Body; i++)
                    {
                        optionBody.Add(Line());
                        if (i == 0 && shape[o].Assign)
                            optionBody.Add(Assign());
                    }

                    if (shape[o].NestedBodies is { } nestedBodies)
                    {
                        var nested = new List<ReferenceOption>();
                        for (var n = 0; n < nestedBodies.Length; n++)
                        {
                            var nestedBody = new List<ReferenceStatement>();
                            for (var i = 0; i < nestedBodies[n]; i++)
                                nestedBody.Add(Line());
                            nested.Add(new ReferenceOption($"{id}_n{n + 1}", Sentence(random, WordsPerOption, false), nestedBody));
                        }

                        optionBody.Add(new ReferenceChoice(nested));
                        for (var i = 0; i < shape[o].NestedGather; i++)
                            optionBody.Add(Line());
                    }

                    // The option's text is drawn here, after its whole body, although it is shown
                    // before it. Nested options follow the same order.
                    options.Add(new ReferenceOption(id, Sentence(random, WordsPerOption, false), optionBody));
                }

                body.Add(new ReferenceChoice(options));
            }
            else
            {
                var (variable, threshold) = random.Chance(0.3)
                    ? ($"flag_{random.Between(0, BoolVariables - 1)}", (int?)null)
                    : ($"aff_{random.Between(0, IntVariables - 1)}", Range(random, Thresholds));
                var then = new List<ReferenceStatement>();
                var otherwise = new List<ReferenceStatement>();
                for (var i = 0; i < blocks[b].Conditional.Then; i++)
                    then.Add(Line());
                for (var i = 0; i < blocks[b].Conditional.Else; i++)
                    otherwise.Add(Line());
                body.Add(new ReferenceIf(variable, threshold, then, otherwise));
            }

            EmitSlot(b + 1);
        }

        body.Add(new ReferenceJump(isLast ? "END" : KnotName(k + 1)));
        return new ReferenceKnot(name, body);
    }
}
