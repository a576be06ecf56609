using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Story;

namespace Tovelune.SceneManagers;

/// <summary>
/// The stage commands: backgrounds with their fade-in, episode cutscenes (by the player's hair where the picture
/// shows it) and their unlocking into the gallery, the bonus storylines' cutscenes, the temporary player look, the
/// hero's avatar panel, the love interests' clothes styles, music, sounds and the shake. A number that names nothing in
/// its table is logged with the command's name and skipped, so a slip in a story or an old saved node loses nothing.
/// </summary>
public sealed partial class VnManager
{
    /// <summary>Alpha added at each step of a background's fade-in; ten steps from transparent.</summary>
    public const float FadeInSpeed = 0.1f;

    private readonly Random _shakeRandom = new();
    private int _tmpIndex;
    private bool _isEpisodeHair;
    private int _irisStyle = 1;
    private int _juliusStyle = 1;

    /// <summary>The hero's avatar panel frame shown while nobody is on the phone.</summary>
    [Required]
    public GameObject AvatarPanelPortrait { get; set; } = null!;

    /// <summary>The frame of a phone call; while it shows, lines leave the panel as it is.</summary>
    [Required]
    public GameObject AvatarPanelPhone { get; set; } = null!;

    [Required]
    public Image AvatarEmotionView { get; set; } = null!;

    [Required]
    public Image AvatarHairView { get; set; } = null!;

    /// <summary>Gives the avatar panel's pictures when it first shows.</summary>
    [Required]
    public PicturesWhenShown AvatarPictures { get; set; } = null!;

    private GameRes Resources => _dtObject.GameResources;

    partial void DoSceneChange(int spriteNumber)
    {
        var environments = Resources.Environments;
        if (!IsIndexOf(spriteNumber, environments.Length, "Scene", "background"))
        {
            return;
        }
        _currentScene = spriteNumber;
        SetImageTransparent(BackgroundImage);
        BackgroundImage.Sprite = Host.Resources.LoadSprite(environments[spriteNumber]);
        StartRoutine(FadeInImage(BackgroundImage, FadeInSpeed));
    }

    partial void DoCutsceneChange(int spriteNumber, bool checkHair)
    {
        DoNpcShow(0, 0);
        _isEpisodeHair = checkHair;
        SetImageTransparent(BackgroundImage);
        if (checkHair)
        {
            CheckCutscenesHair(spriteNumber);
        }
        else if (CutsceneOfEpisode(Resources.CutscenesSprites, spriteNumber, "Cutscene") is { } path)
        {
            _tmpIndex = spriteNumber;
            BackgroundImage.Sprite = Host.Resources.LoadSprite(path);
        }
        // Also when nothing was loaded: the picture already there fades in again.
        StartRoutine(FadeInImage(BackgroundImage, FadeInSpeed));
    }

    /// <summary>Cutscenes 1 to 4 come in four hair groups each; any other number loads nothing.</summary>
    private void CheckCutscenesHair(int spriteNumber)
    {
        if (spriteNumber is < 1 or > 4)
        {
            return;
        }
        var index = 4 * (spriteNumber - 1) + HairGroup(_dtObject.Game.PlayerHair);
        if (CutsceneOfEpisode(Resources.CutscenesWithHairSprites, index, "Cutscene") is { } path)
        {
            _tmpIndex = index;
            BackgroundImage.Sprite = Host.Resources.LoadSprite(path);
        }
    }

    /// <summary>The group of a hair within each cutscene's four pictures: dark hair, and any hair outside the pairs, is 4.</summary>
    public static int HairGroup(int hair) => hair switch
    {
        1 or 2 => 1,
        3 or 4 => 2,
        5 or 6 => 3,
        _ => 4,
    };

    partial void DoSaveCutscene() =>
        AddUnlocked(_dtObject.Game.CutScArr, new CutSc(_isEpisodeHair ? 1 : 0, _dtObject.Game.Episode, _tmpIndex));

    partial void DoCutsceneSpecial(int index)
    {
        DoNpcShow(0, 0);
        var pictures = Resources.CutscenesSpecial;
        if (!IsCutsceneIndex(index, pictures, "CutsceneSp"))
        {
            return;
        }
        BackgroundImage.Sprite = Host.Resources.LoadSprite(pictures[index]);
        AddUnlocked(_dtObject.Game.DreamsScArr, new CutSc(Constants.GalleryDreamIndex, _tmpSpecialEpisode, index));
    }

    partial void DoCutsceneIm(int index)
    {
        DoNpcShow(0, 0);
        var pictures = Resources.CutscenesIm;
        if (!IsCutsceneIndex(index, pictures, "CutsceneIM"))
        {
            return;
        }
        BackgroundImage.Sprite = Host.Resources.LoadSprite(pictures[index]);
        // The fifth chapter shows a picture the gallery keeps elsewhere.
        if (_tmpSpecialEpisode != 5)
        {
            AddUnlocked(_dtObject.Game.ImScArr, new CutSc(Constants.GalleryImIndex, _tmpSpecialEpisode, index));
        }
    }

    partial void DoChangePlayerLook(int indexClothes, int indexHair)
    {
        if (!IsIndexOf(indexClothes, Resources.Clothes.Length, "PlayerLook", "clothes")
            || !IsIndexOf(indexHair, Resources.Hair.Length, "PlayerLook", "hair"))
        {
            return;
        }
        PlayerLookKeeper.Override(Host, _dtObject.Game, indexClothes, indexHair);
    }

    partial void ResetLook()
    {
        if (PlayerLookKeeper.GiveBack(Host, _dtObject.Game))
        {
            // Saved at once, so the record on disk never keeps the override once the remembered look is gone.
            _dtObject.SaveGame();
        }
    }

    partial void LoadAvatarHair()
    {
        // A look a "PlayerLook" left behind when the game last ended before the story gave it back.
        if (PlayerLookKeeper.TakeBackLeftOver(Host, _dtObject.Game))
        {
            _dtObject.SaveGame();
        }
        var hair = _dtObject.Game.PlayerHair;
        if (IsIndexOf(hair, Resources.Hair.Length, "The avatar panel", "hair"))
        {
            var path = Resources.Hair[hair];
            AvatarPictures.Set(AvatarHairView, () => Host.Resources.LoadTrimmedSprite(path));
        }
    }

    partial void HeroEmotion(int emotionNumber)
    {
        if (emotionNumber >= 1 && !IsIndexOf(emotionNumber, _actorsArray.Actor(ActorNumber.Hero).Emotions.Count, "Emotion", "face of the hero"))
        {
            return;
        }
        _currentHeroEmotion = emotionNumber;
        if (emotionNumber >= 1)
        {
            if (_isPhoneCall)
            {
                _isPhoneCall = false;
                AvatarPanel.SetActive(true);
            }
            AvatarEmotionView.Sprite = _actorsArray.Actor(ActorNumber.Hero).Emotions[emotionNumber];
            return;
        }
        AvatarPanel.SetActive(false);
        _isPhoneCall = true;
    }

    partial void Phone(int value)
    {
        var calling = value == 1;
        _isPhoneCall = calling;
        AvatarPanelPortrait.SetActive(!calling);
        AvatarPanelPhone.SetActive(calling);
        AvatarPanel.SetActive(calling);
    }

    partial void YanStyle(int clothesNumber)
    {
        if (IsStyleOf(ActorNumber.Yan, clothesNumber, "YanStyle"))
        {
            _yanStyle = clothesNumber;
        }
    }

    partial void HenryStyle(int clothesNumber)
    {
        if (IsStyleOf(ActorNumber.Henry, clothesNumber, "HenryStyle"))
        {
            _henryStyle = clothesNumber;
            Host.Log.Info("HenryStyle: " + clothesNumber);
        }
    }

    partial void IrisStyle(int clothesNumber)
    {
        if (IsStyleOf(ActorNumber.Iris, clothesNumber, "IrisStyle"))
        {
            _irisStyle = clothesNumber;
        }
    }

    partial void JuliusStyle(int obj)
    {
        if (IsStyleOf(ActorNumber.Julius, obj, "JuliusStyle"))
        {
            _juliusStyle = obj;
        }
    }

    partial void Music(int index)
    {
        _currentMusic = index;
        if (index != 0)
        {
            SoundManager.Instance.PlayFromSoundLib(index);
        }
        else
        {
            SoundManager.Instance.StopSoundLib();
        }
    }

    partial void MusicFade() => SoundManager.Instance.MusicFade();

    partial void Sound(string clipName) => SoundManager.Instance.PlaySound(clipName);

    partial void Shake(int duration, int magnitude) => StartRoutine(CameraShake(duration, magnitude));

    /// <summary>Makes an image see-through, keeping its colour, ready to fade in.</summary>
    public static void SetImageTransparent(Image image) => image.Color = image.Color.WithAlpha(0f);

    /// <summary>Raises the image's alpha by <paramref name="speed"/> every fade step until it is opaque.</summary>
    public IEnumerator FadeInImage(Image image, float speed)
    {
        var colour = image.Color;
        var alpha = colour.A;
        while (image.Color.A < 1f)
        {
            alpha = MathF.Min(1f, alpha + speed);
            image.Color = colour.WithAlpha(alpha);
            yield return Wait.Seconds(Constants.FadeStepDelay);
        }
    }

    /// <summary>
    /// Throws the stage about its parent's origin every frame, within the magnitude on both axes, then puts it back where
    /// it was when this shake began (overlapping shakes each put back their own).
    /// </summary>
    public IEnumerator CameraShake(float duration, int magnitude)
    {
        var remembered = ScenePart.LocalPosition;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            var x = (_shakeRandom.NextSingle() * 2f - 1f) * magnitude;
            var y = (_shakeRandom.NextSingle() * 2f - 1f) * magnitude;
            ScenePart.LocalPosition = new System.Numerics.Vector2(x, y);
            elapsed += Host.Time.DeltaSeconds;
            yield return null;
        }
        ScenePart.LocalPosition = remembered;
    }

    private string? CutsceneOfEpisode(List<List<string>?> table, int index, string command)
    {
        var episode = _dtObject.Game.Episode;
        if (episode < 0 || episode >= table.Count || table[episode] is not { } pictures)
        {
            Host.Log.Warning($"{command}: episode {episode} has no cutscenes here; the picture stays as it is.");
            return null;
        }
        return IsIndexOf(index, pictures.Count, command, $"cutscene of episode {episode}", first: 1) ? pictures[index] : null;
    }

    private bool IsCutsceneIndex(int index, string[] pictures, string command) =>
        IsIndexOf(index, pictures.Length, command, "cutscene", first: 1);

    private bool IsStyleOf(int actor, int style, string command) =>
        IsIndexOf(style, _actorsArray.Actor(actor).Clothes.Count + 1, command, "style", first: 1);

    /// <summary>Whether a number names an entry of a table of <paramref name="count"/>; if not, one log line says so.</summary>
    private bool IsIndexOf(int index, int count, string command, string what, int first = 0)
    {
        if (index >= first && index < count)
        {
            return true;
        }
        var range = count > first ? $"{first} to {count - 1}" : "none here";
        Host.Log.Warning($"{command}: there is no {what} {index} ({range}); skipped.");
        return false;
    }

    private static void AddUnlocked(List<CutSc> unlocked, CutSc cutscene)
    {
        if (!unlocked.Contains(cutscene))
        {
            unlocked.Add(cutscene);
        }
    }
}
