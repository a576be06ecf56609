/*
 * Exits with 2 on a parse error, even beside --help, 0 after help, otherwise with the launcher's
 * code.
 */
using Tovelune;

var commandLine = CommandLine.Parse(args);
if (commandLine.Error is { } error)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (commandLine.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
return DesktopLauncher.Run(commandLine);
