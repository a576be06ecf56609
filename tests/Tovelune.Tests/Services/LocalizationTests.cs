/*
 * Checks how FileLocalization reads its string tables, falls back and logs, and how labels on
 * screen follow the selected language. The constructor writes small tables, some faulty on
 * purpose, into a temporary folder; two tests read the game's own tables instead. Loading may
 * still be going on after the service is made, so tests pass it through Ready before they select a
 * language or read a text, except where the tables are read at once. Log lines gather in
 * _logLines.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class LocalizationTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tovelune-strings-").FullName;
    private readonly MemoryLogSink _logLines = new();

    public LocalizationTests()
    {
        Write("languages.json", """[{"code":"en","name":"English"},{"code":"uk","name":"Українська"},{"code":"ja","name":"日本語"}]""");
        // Each table is a folder with one file per language. "Only" is missing from the other
        // languages to force the fallback, and the keys "0" and "2" leave a gap at 1 for the
        // string array.
        Write("Menu/en.json", """{"Play":"Play","Exit":"Leave?","0":"zero","2":"two","Only":"English only"}""");
        Write("Menu/uk.json", """{"Play":"Грати","Exit":"Вийти?","0":"нуль","2":"два"}""");
        // The comment and the trailing comma are accepted; only the number under "Play" is
        // refused, so "Exit" still reads in Japanese.
        Write("Menu/ja.json", "{\"Play\": 7, /* a comment */ \"Exit\":\"終了？\",}");
        Write("Broken/en.json", """{"Title":"Title"}""");
        // The closing brace is missing, which makes the whole Ukrainian table unreadable, not just
        // one text.
        Write("Broken/uk.json", """{"Title": "Заголовок" """);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_game_offers_its_seven_languages_in_order_with_their_own_names()
    {
        var localization = Ready(new FileLocalization(Path.Combine(AssetsFolder(), "Localization"), Log()));

        Assert.Equal(
            [("en", "English"), ("uk", "Українська"), ("de", "Deutsch"), ("es", "Español"), ("fr", "Français"), ("pt", "Português"), ("ja", "日本語")],
            localization.AvailableLanguages.Select(language => (language.Code, language.Name)));
        Assert.Equal("en", localization.SelectedLanguage.Code);
    }

    /// <summary>
    /// Ukrainian "Only", Japanese "Play" (a number) and the unreadable "Title" all end at English,
    /// while "Nowhere" exists in no language and comes back as its key. In the NoSuchTable row
    /// "Play" is likewise the key, although it looks like the English text.
    /// </summary>
    [Theory]
    [InlineData("en", "Menu", "Play", "Play")]
    [InlineData("uk", "Menu", "Play", "Грати")]
    [InlineData("uk", "Menu", "Only", "English only")]
    [InlineData("ja", "Menu", "Play", "Play")]
    [InlineData("ja", "Menu", "Exit", "終了？")]
    [InlineData("uk", "Broken", "Title", "Title")]
    [InlineData("uk", "Menu", "Nowhere", "Nowhere")]
    [InlineData("uk", "NoSuchTable", "Play", "Play")]
    public void A_text_falls_back_to_English_and_then_to_its_key(string code, string table, string key, string expected)
    {
        var localization = Ready(new FileLocalization(_folder, Log()));
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == code);

        Assert.Equal(expected, localization.GetText(table, key));
    }

    [Fact]
    public void Tables_read_at_once_are_there_when_the_service_is_made()
    {
        // Ready is left out on purpose: with AtOnce, reading must be finished when the constructor
        // returns.
        var localization = new FileLocalization(_folder, Log(), TableLoading.AtOnce);

        Assert.True(localization.Initialization.IsDone);
        localization.SelectedLanguage = localization.AvailableLanguages[1];
        Assert.Equal("Грати", localization.GetText("Menu", "Play"));
    }

    [Fact]
    public void The_test_host_reads_the_game_texts_at_once()
    {
        using var game = TestGame.Start();

        var localization = PlatformServices.Of(game.Host).Localization;

        Assert.True(localization.Initialization.IsDone);
        Assert.Equal(7, localization.AvailableLanguages.Count);
    }

    [Fact]
    public void Unreadable_tables_and_texts_are_logged()
    {
        var localization = Ready(new FileLocalization(_folder, Log()));
        // Asked for twice, because a missing text should be logged only the first time;
        // Assert.Single below would fail on a second line.
        localization.GetText("Menu", "Nowhere");
        localization.GetText("Menu", "Nowhere");

        Assert.Contains(_logLines.Lines, line => line.Contains("Broken") && line.Contains("uk.json") && line.Contains("cannot be read"));
        // 1:2 is line and column: the key comes right after the opening brace on the first line.
        Assert.Contains(_logLines.Lines, line => line.Contains("ja.json:1:2: \"Play\" is not a text"));
        Assert.Single(_logLines.Lines, line => line.Contains("\"Nowhere\""));
    }

    /// <summary>
    /// The rows are English in second place, an object where a list is expected, an entry without a
    /// name, and JSON that breaks off. Each gives the same result: English alone plus a log line.
    /// </summary>
    [Theory]
    [InlineData("""[{"code":"uk","name":"Українська"},{"code":"en","name":"English"}]""")]
    [InlineData("""{"en":"English"}""")]
    [InlineData("""[{"code":"en"}]""")]
    [InlineData("""[""")]
    public void A_language_list_that_does_not_start_with_English_offers_English_alone(string list)
    {
        Write("languages.json", list);

        var localization = Ready(new FileLocalization(_folder, Log()));

        Assert.Equal([new Language("en", "English")], localization.AvailableLanguages);
        Assert.Contains(_logLines.Lines, line => line.Contains("languages.json"));
    }

    [Fact]
    public void Changing_the_language_updates_every_shown_text_at_once()
    {
        using var game = TestGame.Start(services: services => services.Localization = new FileLocalization(_folder, Log()));
        var localization = PlatformServices.Of(game.Host).Localization;
        var root = new GameObject("Screen");
        var play = Widgets.Label(root, "PlayLabel", "");
        var exit = Widgets.Label(root, "ExitLabel", "");
        LocalizedText.Attach(play, "Menu", "Play");
        LocalizedText.Attach(exit, "Menu", "Exit");
        var strings = StringsArray.AddTo(root, "Menu");
        game.Host.Scenes.AddRoot(root);
        // Called after the labels are attached, so they have to cope with being made while the
        // tables may still be loading.
        Ready(localization);
        game.RunFrames(1);
        Assert.Equal(("Play", "Leave?"), (game.TextOf("PlayLabel"), game.TextOf("ExitLabel")));
        // The keys are positions in the array. Nothing is stored under "1", so that place holds an
        // empty text and "two" keeps its index 2.
        Assert.Equal(["zero", "", "two"], strings.GameString);

        localization.SelectedLanguage = localization.AvailableLanguages[1];

        // No frame runs between the selection and this check, so the labels and the array must
        // change within the setter.
        Assert.Equal(("Грати", "Вийти?"), (game.TextOf("PlayLabel"), game.TextOf("ExitLabel")));
        Assert.Equal(["нуль", "", "два"], strings.GameString);
    }

    [Fact]
    public void A_destroyed_text_no_longer_follows_the_language()
    {
        using var game = TestGame.Start(services: services => services.Localization = new FileLocalization(_folder, Log()));
        var localization = PlatformServices.Of(game.Host).Localization;
        var root = new GameObject("Screen");
        var text = LocalizedText.Attach(Widgets.Label(root, "PlayLabel", ""), "Menu", "Play");
        game.Host.Scenes.AddRoot(root);
        Ready(localization);
        game.RunFrames(1);

        // The frame after Destroy comes before the language change, so the object is fully gone by
        // the time the texts are updated.
        root.Destroy();
        game.RunFrames(1);
        localization.SelectedLanguage = localization.AvailableLanguages[1];

        // The kept reference still reaches the label. "Play" instead of "Грати" shows that the
        // update passed it by.
        Assert.Equal("Play", text.GameObject.GetComponent<Label>()!.Text);
    }

    private static T Ready<T>(T localization) where T : ILocalizationService
    {
        // Blocks the calling thread for up to 10 s and runs no frames, so loading must not depend
        // on the game loop. The result is ignored because the assertion after it reports a
        // time-out with a clearer message.
        SpinWait.SpinUntil(() => localization.Initialization.IsDone, TimeSpan.FromSeconds(10));
        Assert.True(localization.Initialization.IsDone, "The string tables were not read within 10 s.");
        return localization;
    }

    /// <summary>
    /// Every log made here writes to the same sink, so a test finds all its lines in _logLines
    /// however many logs it created.
    /// </summary>
    private Log Log() => new(new ManualClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc)), _logLines);

    /// <summary>
    /// Creates the table's folder when needed and overwrites an existing file, which is how a test
    /// replaces the languages.json from the constructor.
    /// </summary>
    private void Write(string relative, string text)
    {
        var file = Path.Combine(_folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// The type needs its full name here, because inside this class the short name means this
    /// method. GameSettingsTests calls it too.
    /// </summary>
    internal static string AssetsFolder() => Tovelune.Engine.Hosting.AssetsFolder.Locate();
}
