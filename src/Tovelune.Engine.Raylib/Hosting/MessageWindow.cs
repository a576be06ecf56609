using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>
/// A small window that shows a few lines of text when the game itself cannot start, for a player who started it from a
/// desktop and sees no terminal. It closes on a click, a key, Escape, its close button, or after the given seconds;
/// with no display it shows nothing at all, so it never holds up a program run without one.
/// </summary>
public static class MessageWindow
{
    private const int Width = 640;
    private const int Margin = 24;
    private const int FontSize = 20;
    private const int LineHeight = 28;
    private const int CharactersPerLine = 56;

    public static void Show(string title, string text, float? closeAfterSeconds)
    {
        if (!DisplayProbe.CanOpenWindow())
        {
            return;
        }
        var lines = Wrap(text);
        SetTraceLogLevel(TraceLogLevel.None);
        SetConfigFlags(ConfigFlags.VSyncHint);
        InitWindow(Width, Margin * 2 + LineHeight * lines.Count, title);
        try
        {
            if (!IsWindowReady())
            {
                return;
            }
            SetTargetFPS(30);
            var shown = Stopwatch.StartNew();
            while (!WindowShouldClose() && !Dismissed() && !(shown.Elapsed.TotalSeconds >= closeAfterSeconds))
            {
                BeginDrawing();
                ClearBackground(new Color(250, 244, 232, 255));
                for (var i = 0; i < lines.Count; i++)
                {
                    DrawText(lines[i], Margin, Margin + i * LineHeight, FontSize, new Color(40, 30, 40, 255));
                }
                EndDrawing();
            }
        }
        finally
        {
            CloseWindow();
        }
    }

    private static bool Dismissed() => GetKeyPressed() != 0 || IsMouseButtonPressed(MouseButton.Left);

    /// <summary>Breaks the text at blanks into lines that fit the window in raylib's built-in font.</summary>
    private static List<string> Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > CharactersPerLine)
                {
                    lines.Add(line);
                    line = "";
                }
                line = line.Length == 0 ? word : line + " " + word;
            }
            lines.Add(line);
        }
        return lines;
    }
}
