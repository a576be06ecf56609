namespace Tovelune;

/// <summary>Opens the game's window with the options of the command line.</summary>
internal static class DesktopLauncher
{
    public static int Run(CommandLine commandLine)
    {
        // The desktop backend lands next; until then the game runs in the headless test host only.
        Console.Error.WriteLine("The desktop window is not wired yet.");
        return 1;
    }
}
