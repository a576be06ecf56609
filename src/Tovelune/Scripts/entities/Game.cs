namespace Tovelune.Entities;

/// <summary>
/// The save record: every value of the player that survives a restart. Public fields only; their declared order is the
/// member order of the stored document, so new fields go at the end.
/// </summary>
public sealed class Game
{
    public string PlayerName = Constants.DefaultPlayerName;
    public int PlayerClothes = 4;
    public int PlayerHair = 6;
    public int[] Sympathy = new int[Constants.SympathyLenght];
    public int[] Traits = new int[13];
    public string[] PlayerChoices = NewPlayerChoices();
    public int Feathers = Constants.DefaultFeathers;
    public int Diamonds = Constants.DefaultDiamonds;
    public int Episode;
    public long TimeAds;
    public long TimePresent;
    public int[] ChaptersPrice = [0, 2, 2, 2, 5, 5, 5, 5, 5, 6, 6];
    public List<int> DreamChBoughtId = [];
    public List<int> ImChBoughtId = [];
    public int StartCounter;
    public int RateUs;
    public List<string> PurchasedAnswersId = [];
    public List<CutSc> CutScArr = [];
    public List<CutSc> DreamsScArr = [];
    public List<CutSc> ImScArr = [];
    public int Locale;
    public int[] ClothesPrice = [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15];
    public int[] HairsPrice = [0, 0, 10, 12, 10, 8, 0, 12, 15];
    public string? NodeName;
    public int[] NodeData = new int[11];
    public bool IsSound = true;
    public bool IsVibration = true;
    public bool IsNotification = true;
    public int[] Migrations = new int[8];

    /// <summary>The stored answers of a new story: entry 0 empty, the others "a".</summary>
    public static string[] NewPlayerChoices() => ["", "a", "a", "a", "a", "a"];
}
