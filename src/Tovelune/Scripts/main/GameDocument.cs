using System.Text.Encodings.Web;
using System.Text.Json;
using Tovelune.Entities;

namespace Tovelune.Main;

/// <summary>
/// Writes the save record as one compact JSON object and reads it back. Reading is forgiving where old saves need it
/// (missing members keep their defaults, unknown members are ignored) and strict about everything else.
/// </summary>
public static class GameDocument
{
    // Names in any script stay readable in the stored text instead of turning into \u escapes.
    private static readonly GameJsonContext Context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static string Write(Game game) => JsonSerializer.Serialize(game, Context.Game);

    /// <summary>Reads a stored document; on failure <paramref name="problem"/> says what is wrong with it.</summary>
    public static bool TryRead(string text, out Game game, out string problem)
    {
        Game? read;
        try
        {
            read = JsonSerializer.Deserialize(text, Context.Game);
        }
        catch (JsonException error)
        {
            return Fail(out game, out problem, error.Message);
        }
        catch (ArgumentException error)
        {
            // Text that is not well-formed UTF-16 (a lone surrogate) cannot even be handed to the JSON reader.
            return Fail(out game, out problem, $"the text is not well-formed: {error.Message}");
        }
        if (read is null)
        {
            return Fail(out game, out problem, "the document is null, not an object");
        }
        if (FirstMissingCutscene(read) is { } list)
        {
            return Fail(out game, out problem, $"{list} holds null in place of a cutscene");
        }
        game = read;
        problem = "";
        return true;
    }

    private static string? FirstMissingCutscene(Game game) =>
        game.CutScArr?.Contains(null!) == true ? nameof(Game.CutScArr)
        : game.DreamsScArr?.Contains(null!) == true ? nameof(Game.DreamsScArr)
        : game.ImScArr?.Contains(null!) == true ? nameof(Game.ImScArr)
        : null;

    private static bool Fail(out Game game, out string problem, string reason)
    {
        game = new Game();
        problem = reason;
        return false;
    }
}
