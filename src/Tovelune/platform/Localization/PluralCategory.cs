namespace Tovelune.Platform.Localization;

/// <summary>
/// Which plural form a count takes in a language: "one", "few", "many" or "other", as the languages of the game form
/// them (Ukrainian has three forms, Japanese none, the others two; French counts 0 with 1). A text table holds one
/// entry for each form under the key with the form's name after a dot.
/// </summary>
public static class PluralCategory
{
    public static string Of(string languageCode, int count) => languageCode switch
    {
        "uk" => Ukrainian(count),
        "ja" => "other",
        "fr" => count is 0 or 1 ? "one" : "other",
        _ => count == 1 ? "one" : "other",
    };

    /// <summary>The key of a counted text: "Feather" and 5 in Ukrainian give "Feather.many".</summary>
    public static string Key(string stem, string languageCode, int count) => stem + "." + Of(languageCode, count);

    private static string Ukrainian(int count)
    {
        var lastDigit = Math.Abs(count) % 10;
        var lastTwo = Math.Abs(count) % 100;
        return lastDigit == 1 && lastTwo != 11 ? "one"
            : lastDigit is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? "few"
            : "many";
    }
}
