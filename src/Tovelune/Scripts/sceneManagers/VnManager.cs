using System.Globalization;
using Tovelune.Analytics;
using Tovelune.Dialogue;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Story;
using Tovelune.Ui;

namespace Tovelune.SceneManagers;

/// <summary>
/// The story scene's controller: it runs one main episode or bonus chapter on the dialogue runner, registers the
/// script commands, starts at the right node (rebuilding the stage of a saved one), saves progress at every node start
/// after the first of a main episode, and at the end advances the episode, saves, closes the curtains and leaves.
/// This file is the node flow; the other parts of the class are the lines, the command table and the handlers.
/// </summary>
public sealed partial class VnManager : Component, IDialogueView
{
    /// <summary>Seconds the title card shows before the story starts; also the steps of the end sequence.</summary>
    public const float TitleCardSeconds = 1.5f;
    public const float CurtainDelay = 1.5f;
    public const float ExitDelay = 1.5f;

    public const string EpisodeNodePrefix = "Episode_";
    public const string SpecialNodePrefix = "Special_";
    public const string ZuruDedaduNodePrefix = "ZuruDedadu_";
    public const string SpecialExitNode = "SpecialExit";

    /// <summary>The layer of the controls that take their own taps: a tap on them never advances the story.</summary>
    public const int ControlsLayer = 6;

    private DTObject _dtObject = null!;
    private CommonScript _commonScript = null!;
    private int _tmpSpecialEpisode;
    private StringTableLineProvider? _lines;
    private StoryStart? _writerStart;
    private int _nodeCounter;

    // The stage state a node save records, written by the stage and character commands. _isCurrentNaked is 1 when the
    // actor is drawn dressed: it reads the opposite way from its name, as the saved node data does.
    private int _currentScene = 0;
    private int _spriteNumberTmp = 0;
    private int _currentEmotion = 0;
    private int _isCurrentNaked = 0;
    private int _currentMusic = 0;
    private int _yanStyle = 1;
    private int _henryStyle = 1;
    private int _currentHeroEmotion = 0;

    // Sympathy and trait changes collected since the last commit.
    private readonly List<SympathyEntity> _sympathyEntities = [];
    private readonly List<TraitEntity> _traitEntities = [];

    /// <summary>The object that holds the stage: the background and the actor's place; the shake moves it.</summary>
    [Required]
    public GameObject ScenePart { get; set; } = null!;

    /// <summary>The full-canvas picture of backgrounds and cutscenes.</summary>
    [Required]
    public Image BackgroundImage { get; set; } = null!;

    /// <summary>Where the character's layers go: a 900 × 1600 area standing on the dialogue panel.</summary>
    [Required]
    public GameObject ActorHolder { get; set; } = null!;

    /// <summary>The runner of the scene; null when the stories do not compile (the scene then leaves at once).</summary>
    public DialogueRunner? Runner { get; private set; }

    /// <summary>Where dialogs, alerts, bars, the save indicator and the curtains open: the frame's container.</summary>
    [Required]
    public GameObject MainContent { get; set; } = null!;

    [Required]
    public GameObject EpisodeTitlePanel { get; set; } = null!;

    [Required]
    public Label EpisodeTitleView { get; set; } = null!;

    [Required]
    public GameObject SpecialDialog { get; set; } = null!;

    [Required]
    public Label SpecialPriceTextView { get; set; } = null!;

    [Required]
    public Button SpecialSkipButton { get; set; } = null!;

    [Required]
    public Button SpecialGoButton { get; set; } = null!;

    [Required]
    public Button MenuButton { get; set; } = null!;

    [Required]
    public Template FloppyTemplate { get; set; } = null!;

    [Required]
    public Template CurtainTemplate { get; set; } = null!;

    /// <summary>True in a bonus chapter, false in a main episode.</summary>
    public bool IsSpecialEpisode => _tmpSpecialEpisode != 0;

    /// <summary>Set-up at creation: the runner over the compiled stories, in the player's language, with the commands.</summary>
    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        _commonScript = GetComponent<CommonScript>()!;
        MenuButton.OnClick.AddListener(OnMenuButtonClick);
        SpecialSkipButton.OnClick.AddListener(OnSpecialSkipButtonClick);
        SpecialGoButton.OnClick.AddListener(OnSpecialGoButtonClick);
        SpecialDialog.SetActive(false);
        BindReadingControls();

        var languageCode = PlatformServices.Current.Localization.SelectedLanguage.Code;
        Host.Log.Info("Identifier.Code:" + languageCode);
        var library = StoryLibrary.Of(Host);
        if (library.Compile(Host).Program is not { } program)
        {
            return;
        }
        var lines = new StringTableLineProvider(library.TranslationsFolder)
        {
            TextLanguage = languageCode,
        };
        ReportLoadProblem(lines);
        _lines = lines;
        PlatformServices.Current.Localization.SelectedLanguageChanged += FollowLanguage;
        var runner = new DialogueRunner(program, new InMemoryVariableStorage(), lines) { AutoContinue = false };
        runner.AddView(LineView);
        runner.AddView(this);
        LineView.Bind(runner);
        runner.NodeStarted += OnNodeStart;
        runner.NodeCompleted += OnNodeComplete;
        runner.DialogueCompleted += OnDialogComplete;
        runner.ErrorReported += error => Host.Log.Error("Story: " + error);
        Runner = runner;
        RegisterCommands(runner);
    }

    protected override void Start()
    {
        TakeActorsArray();
        SeedVariables();
        _tmpSpecialEpisode = _dtObject.SpecialEpisode;
        _dtObject.SpecialEpisode = 0;
        var game = _dtObject.Game;
        _writerStart = StoryStart.Take(Host);
        if (_writerStart?.Episode is { } episode)
        {
            game.Episode = episode;
        }
        if (IsSpecialEpisode)
        {
            EpisodeTitleView.Text = _tmpSpecialEpisode.ToString(CultureInfo.InvariantCulture);
            FireLog.DreamStart(_tmpSpecialEpisode);
        }
        else
        {
            EpisodeTitleView.Text = game.Episode <= 0 ? "Intro" : game.Episode.ToString(CultureInfo.InvariantCulture);
            FireLog.LevelStart(game.Episode);
        }
        LoadAvatarHair();
        Invoke(GoDialog, TitleCardSeconds);
        SoundManager.Instance.StopAmbient();
    }

    protected override void OnDestroy()
    {
        PlatformServices.Current.Localization.SelectedLanguageChanged -= FollowLanguage;
        ResetLook();
        PicturesOfLeftScene.ReleaseWhenTheNextSceneStands(Host);
        SoundManager.Instance.StopSoundLib();
    }

    /// <summary>A language chosen in the settings while the story plays: its next line is in that language.</summary>
    private void FollowLanguage()
    {
        if (_lines is null)
        {
            return;
        }
        _lines.TextLanguage = PlatformServices.Current.Localization.SelectedLanguage.Code;
        ReportLoadProblem(_lines);
    }

    private void ReportLoadProblem(StringTableLineProvider lines)
    {
        if (lines.LoadProblem is { } problem)
        {
            Host.Log.Warning("Story translations: " + problem);
        }
    }

    /// <summary>
    /// Hides the title card and starts the dialogue at the bonus chapter's node, the node a writer asked for, the saved
    /// node, or the episode's first.
    /// </summary>
    public void GoDialog()
    {
        EpisodeTitlePanel.SetActive(false);
        if (Runner is not { } runner)
        {
            Host.Log.Error("The story scene has no stories to play; it leaves.");
            ExitEpisode();
            return;
        }
        var game = _dtObject.Game;
        if (IsSpecialEpisode)
        {
            var prefix = _dtObject.StoryType == Constants.StoryTypeZuruDedadu ? ZuruDedaduNodePrefix : SpecialNodePrefix;
            StartAt(runner, prefix + _tmpSpecialEpisode.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (_writerStart is { } writerStart)
        {
            StartAt(runner, writerStart.Node);
            return;
        }
        var firstNode = EpisodeNodePrefix + game.Episode.ToString(CultureInfo.InvariantCulture);
        var savedNode = game.NodeName;
        if (!string.IsNullOrEmpty(savedNode) && !runner.Dialogue.Program.HasNode(savedNode))
        {
            Host.Log.Warning($"The saved node \"{savedNode}\" is not in the stories; episode {game.Episode} starts at \"{firstNode}\".");
            savedNode = null;
        }
        if (!StartAt(runner, string.IsNullOrEmpty(savedNode) ? firstNode : savedNode))
        {
            return;
        }
        if (!string.IsNullOrEmpty(savedNode))
        {
            SavedNodeInit();
        }
    }

    /// <summary>Rebuilds the stage of the saved node from the record's node data.</summary>
    public void SavedNodeInit()
    {
        var data = _dtObject.Game.NodeData;
        DoSceneChange(data[0]);
        if (data[3] == 1)
        {
            DoNpcShow(data[1], data[2]);
        }
        else
        {
            DoNakedNpcShow(data[1], data[2]);
        }
        Music(data[4]);
        _yanStyle = data[5];
        HenryStyle(data[6]);
        HeroEmotion(data[7]);
    }

    /// <summary>Every node start after the scene's first, in a main episode, records the node and the stage and saves.</summary>
    public void OnNodeStart(string node)
    {
        if (!IsSpecialEpisode && _nodeCounter > 0)
        {
            var game = _dtObject.Game;
            game.NodeName = node;
            var data = game.NodeData;
            data[0] = _currentScene;
            data[1] = _spriteNumberTmp;
            data[2] = _currentEmotion;
            data[3] = _isCurrentNaked;
            data[4] = _currentMusic;
            data[5] = _yanStyle;
            data[6] = _henryStyle;
            data[7] = _currentHeroEmotion;
            CollectChoices();
            _dtObject.SaveGame();
            FloppyTemplate.Instantiate(MainContent);
        }
        _nodeCounter++;
    }

    public void OnNodeComplete(string node)
    {
    }

    /// <summary>The end of the episode or chapter: commit, advance, save, and after a pause the curtains.</summary>
    public void OnDialogComplete()
    {
        CollectChoices();
        var game = _dtObject.Game;
        if (IsSpecialEpisode)
        {
            FireLog.DreamEnd(_tmpSpecialEpisode);
        }
        else
        {
            var episode = game.Episode;
            game.Episode = episode + 1;
            if (game.Episode >= 2)
            {
                _dtObject.IsEpisodeDone = true;
            }
            FireLog.LevelEnd(episode);
        }
        game.NodeName = null;
        ResetLook();
        _dtObject.SaveGame();
        if (!IsSpecialEpisode)
        {
            FloppyTemplate.Instantiate(MainContent);
        }
        Invoke(Curtain, CurtainDelay);
    }

    /// <summary>Notes a sympathy change for the next commit.</summary>
    public void CollectSympathy(SympathyEntity change) => _sympathyEntities.Add(change);

    /// <summary>Notes a trait change for the next commit.</summary>
    public void CollectTrait(TraitEntity change) => _traitEntities.Add(change);

    /// <summary>Commits the answers and the pending sympathy and trait changes into the record; the caller saves.</summary>
    public void CollectChoices()
    {
        var game = _dtObject.Game;
        if (Runner is { } runner)
        {
            var variables = runner.VariableStorage;
            game.PlayerChoices[1] = variables.GetString(Constants.ScriptValueAnswer)!;
            game.PlayerChoices[2] = variables.GetString(Constants.ScriptSecondValueAnswer)!;
            game.PlayerChoices[3] = variables.GetString(Constants.ScriptThirdValueAnswer)!;
        }
        foreach (var change in _sympathyEntities)
        {
            game.Sympathy[change.SpriteNumber] = Math.Min(100, game.Sympathy[change.SpriteNumber] + change.Level);
        }
        foreach (var change in _traitEntities)
        {
            game.Traits[change.TraitIndex] += change.Quantity;
        }
        _sympathyEntities.Clear();
        _traitEntities.Clear();
    }

    public void Curtain()
    {
        CurtainTemplate.Instantiate(MainContent);
        Invoke(ExitEpisode, ExitDelay);
    }

    public void ExitEpisode() => _commonScript.OnBackButtonClick(IsSpecialEpisode ? Constants.ExitTypeSpecial : 0);

    public void OnMenuButtonClick() =>
        _commonScript.OnBackButtonClick(IsSpecialEpisode ? Constants.ExitTypeSpecialAbort : Constants.ExitTypeEpisode);

    /// <summary>The "Special" command: the pay-or-skip panel with its price.</summary>
    public void SpecialScene(int price)
    {
        SpecialDialog.SetActive(true);
        SpecialPriceTextView.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Skips the special scene: the story goes on from the start of "SpecialExit".</summary>
    public void OnSpecialSkipButtonClick()
    {
        SpecialDialog.SetActive(false);
        BindReadingControls();
        if (Runner is not { } runner || !runner.Dialogue.Program.HasNode(SpecialExitNode))
        {
            Host.Log.Error($"The stories have no node \"{SpecialExitNode}\" to skip to; the story goes on where it is.");
            return;
        }
        runner.SetNode(SpecialExitNode);
        LineView.Continue();
    }

    /// <summary>Plays the special scene: the panel goes and the story runs on; nothing is paid.</summary>
    public void OnSpecialGoButtonClick() => SpecialDialog.SetActive(false);

    private void SeedVariables()
    {
        if (Runner is not { } runner)
        {
            return;
        }
        var game = _dtObject.Game;
        var variables = runner.VariableStorage;
        variables.SetString(Constants.ScriptValuePlayerName, game.PlayerName);
        variables.SetString(Constants.ScriptValueAnswer, game.PlayerChoices[1]);
        variables.SetString(Constants.ScriptSecondValueAnswer, game.PlayerChoices[2]);
        variables.SetString(Constants.ScriptThirdValueAnswer, game.PlayerChoices[3]);
    }

    /// <summary>Starts the dialogue; a node the stories lack is logged and the scene leaves, since there is nothing to play.</summary>
    private bool StartAt(DialogueRunner runner, string node)
    {
        if (!runner.Dialogue.Program.HasNode(node))
        {
            Host.Log.Error($"The stories have no node \"{node}\" to start at; the story scene leaves.");
            ExitEpisode();
            return false;
        }
        runner.StartDialogue(node);
        return true;
    }
}
