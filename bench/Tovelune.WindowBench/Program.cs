using System.Globalization;
using Tovelune.WindowBench;

// The game measured in the real window, as a player meets it. Two benches, one process per run each: the story scene
// opened as a writer opens it (load, key press to the next line, memory during a morph), and the menu reached as a
// returning player reaches it (Start pressed to the menu drawn, the menu's idle CPU with its countdown running, and
// the play button to the story's title card in a warm process), and the side screens opened from the menu (each tile
// to its screen drawn; the gallery scrolled with every picture unlocked). One JSON line per run, then the medians.
var runs = 7;
var which = "all";
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--runs":
            runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            break;
        case "--bench":
            which = args[i + 1];
            break;
        default:
            Console.Error.WriteLine($"Unknown option {args[i]}; use --runs N and --bench story|menu|side|all.");
            return 2;
    }
}
using var screen = VirtualScreen.Start();
if (which is "story" or "all")
{
    StoryBench.Run(screen.Name, runs);
}
if (which is "menu" or "all")
{
    MenuBench.Run(screen.Name, runs);
}
if (which is "side" or "all")
{
    SideScreensBench.Run(screen.Name, runs);
}
return 0;
