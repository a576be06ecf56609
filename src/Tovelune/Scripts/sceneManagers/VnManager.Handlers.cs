using Tovelune.Engine.Input;

namespace Tovelune.SceneManagers;

/// <summary>
/// The command handlers and hooks that the stage, character, options and scores files of this class implement. Each
/// is a partial method: until its file implements it, a call to it does nothing, so the command table and the node
/// flow are whole now and each later file only fills in its own methods.
/// </summary>
public sealed partial class VnManager
{
    // Stage commands.
    partial void DoSceneChange(int spriteNumber);

    partial void DoCutsceneChange(int spriteNumber, bool checkHair);

    partial void DoSaveCutscene();

    partial void DoCutsceneSpecial(int index);

    partial void DoCutsceneIm(int index);

    partial void DoChangePlayerLook(int indexClothes, int indexHair);

    partial void Shake(int duration, int magnitude);

    partial void HeroEmotion(int emotionNumber);

    partial void Phone(int value);

    partial void YanStyle(int clothesNumber);

    partial void HenryStyle(int clothesNumber);

    partial void IrisStyle(int clothesNumber);

    partial void JuliusStyle(int obj);

    partial void Music(int index);

    partial void MusicFade();

    partial void Sound(string clipName);

    /// <summary>Gives the player back the look a "PlayerLook" replaced; at the end of the dialogue and when the scene goes.</summary>
    partial void ResetLook();

    /// <summary>Start step: the avatar panel's hair from the player's look.</summary>
    partial void LoadAvatarHair();

    // Character commands.
    partial void DoNpcShow(int spriteNumber, int npcEmotion);

    partial void DoNakedNpcShow(int spriteNumber, int npcEmotion);

    partial void AkiClotheOverride(bool enable, int index);

    partial void DoMorphing(int spriteTo, int npcEmotion, int naked);

    /// <summary>Start step: takes the actor sprite tables.</summary>
    partial void TakeActorsArray();

    // Sympathy, traits, props and endings.
    partial void AddActorSympathy(int spriteNumber, int sympathyLevel);

    partial void AddTrait(int traitIndex, int quantity);

    partial void Props(int propsNumber, string btnText);

    partial void Final();

    partial void ShowBubble(int spriteNumber);

    // Options.

    /// <summary>Each frame: the keys that choose an option by its position.</summary>
    partial void ReadOptionKeys(InputState input);
}
