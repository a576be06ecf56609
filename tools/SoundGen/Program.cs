/*
 * Runs the sound generator from the command line: it parses the arguments, then writes the
 * catalogue's sounds or checks those in a folder. The exit code is 0 for success, 1 for failed
 * checks or file errors, and 2 for bad arguments or a missing folder.
 */
using Tovelune.SoundGen;

var options = CommandLine.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

var assets = SoundCatalog.All;
var log = Console.Out;
// Only the checking modes need the folder to exist beforehand.
if (options.Mode != Mode.Generate && !Directory.Exists(options.Folder))
{
    Console.Error.WriteLine($"There is no folder {options.Folder} to check.");
    return 2;
}
try
{
    switch (options.Mode)
    {
        case Mode.Generate:
            log.WriteLine($"Writing {assets.Count} sounds to {options.Folder}");
            Generator.Generate(options.Folder, assets, log);
            return 0;
        case Mode.Measure:
            return Report(Verifier.Measure(options.Folder, assets, log));
        default:
            // Verify does both checks and joins their findings, so one run reports byte
            // differences and measurement faults together.
            var problems = Verifier.CompareWithFreshRender(options.Folder, assets, log);
            problems.AddRange(Verifier.Measure(options.Folder, assets, log));
            return Report(problems);
    }
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
                                    || failure is AggregateException { InnerException: IOException or UnauthorizedAccessException })
{
    // The filter has already matched the inner exception's type, so it cannot be null here. Other
    // exceptions pass the filter and end the program unhandled.
    var cause = failure is AggregateException aggregate ? aggregate.InnerException! : failure;
    Console.Error.WriteLine($"Cannot write the sounds to {options.Folder}: {cause.Message}");
    return 1;
}

static int Report(List<string> problems)
{
    foreach (var problem in problems) Console.Error.WriteLine("FAIL " + problem);
    Console.WriteLine(problems.Count == 0 ? "All sounds check out." : $"{problems.Count} problem(s).");
    return problems.Count == 0 ? 0 : 1;
}
