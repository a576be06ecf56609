using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Story;
using static Tovelune.Story.ActorsArray;

namespace Tovelune.SceneManagers;

/// <summary>
/// The character on stage: body, clothes and face layers (and the hero's hair) from the actors' sprite tables, the
/// hero's clothes override, and the morph that blends the character on stage into another through the morph shader.
/// Naming the actor already on stage changes only the face (and the hero's hair); a full redraw takes another actor
/// in between.
/// </summary>
public sealed partial class VnManager
{
    /// <summary>Morph progress gained per second: the blend takes about 1.09 s.</summary>
    public const float MorphSpeed = 0.92f;

    public static readonly ShaderProperty MorphProgress = new("_Progress");
    public static readonly ShaderProperty SourceTexture = new("_MainTex");
    public static readonly ShaderProperty DestinationTexture = new("_MainTex2");
    public static readonly ShaderProperty MorphMapTexture = new("_Morph");

    private ActorsArray _actorsArray = null!;
    private int _akiClothes;
    private bool _isAkiClothesOverrides;
    private float _value;

    [Required]
    public GameObject ActorsArrayObj { get; set; } = null!;

    [Required]
    public Image NpcImage { get; set; } = null!;

    [Required]
    public Image NpcClothesView { get; set; } = null!;

    [Required]
    public Image NpcEmotionView { get; set; } = null!;

    [Required]
    public Image NpcHairView { get; set; } = null!;

    [Required]
    public Shader MorphShader { get; set; } = null!;

    [Required]
    public Sprite MorphMap { get; set; } = null!;

    /// <summary>Progress of the morph running now, 0 to 1; 0 when none runs.</summary>
    public float MorphValue => _value;

    partial void TakeActorsArray() => _actorsArray = ActorsArrayObj.GetComponent<ActorsArray>()!;

    partial void DoNpcShow(int spriteNumber, int npcEmotion) => ShowActor(spriteNumber, npcEmotion, naked: false, "Actor");

    partial void DoNakedNpcShow(int spriteNumber, int npcEmotion) => ShowActor(spriteNumber, npcEmotion, naked: true, "Naked");

    private void ShowActor(int spriteNumber, int npcEmotion, bool naked, string command)
    {
        if (!IsIndexOf(spriteNumber, _actorsArray.ActorTables.Length, command, "actor"))
        {
            return;
        }
        UpdateNpcView(spriteNumber, npcEmotion, naked, noUpdate: spriteNumber == _spriteNumberTmp);
        _currentEmotion = npcEmotion;
        _isCurrentNaked = naked ? 0 : 1;
        _spriteNumberTmp = spriteNumber;
    }

    /// <summary>Draws an actor; with <paramref name="noUpdate"/> only its face (and the hero's hair) changes.</summary>
    public void UpdateNpcView(int spriteNumber, int npcEmotion, bool naked, bool noUpdate)
    {
        NpcHairView.GameObject.SetActive(false);
        if (spriteNumber == ActorNumber.Nobody)
        {
            ResetCharacterView();
            return;
        }
        if (spriteNumber == ActorNumber.Hero && HeroHair() is { } hair)
        {
            NpcHairView.Sprite = hair;
            NpcHairView.GameObject.SetActive(true);
        }
        var actor = _actorsArray.Actor(spriteNumber);
        if (!noUpdate)
        {
            NpcImage.Sprite = actor.Body[0];
            NpcClothesView.Sprite = actor.Clothes.Count == 0 || naked ? _actorsArray.Transparency : spriteNumber switch
            {
                ActorNumber.Yan => CheckYan(actor),
                ActorNumber.Julius => CheckJulius(actor),
                ActorNumber.Henry => CheckHenry(actor),
                ActorNumber.Hero => CheckHero(),
                ActorNumber.Iris => CheckIris(actor),
                _ => actor.Clothes[0],
            };
        }
        if (actor.Emotions.Count > 0)
        {
            if (npcEmotion >= 0 && npcEmotion < actor.Emotions.Count)
            {
                NpcEmotionView.Sprite = actor.Emotions[npcEmotion];
            }
            else
            {
                Host.Log.Warning($"Actor {spriteNumber} has no face {npcEmotion} (0 to {actor.Emotions.Count - 1}); the face stays as it is.");
            }
        }
    }

    /// <summary>Blanks the body, clothes and face layers.</summary>
    public void ResetCharacterView()
    {
        NpcImage.Sprite = _actorsArray.Transparency;
        NpcClothesView.Sprite = _actorsArray.Transparency;
        NpcEmotionView.Sprite = _actorsArray.Transparency;
    }

    public Sprite CheckYan(Actors actor) => StyledClothes(actor, _yanStyle, "Yan");

    public Sprite CheckJulius(Actors actor) => StyledClothes(actor, _juliusStyle, "Julius");

    public Sprite CheckHenry(Actors actor) => StyledClothes(actor, _henryStyle, "Henry");

    public Sprite CheckIris(Actors actor) => StyledClothes(actor, _irisStyle, "Iris");

    /// <summary>The hero's clothes: the story's override while one is set, else the player's own.</summary>
    public Sprite CheckHero()
    {
        var clothes = _isAkiClothesOverrides ? _akiClothes : _dtObject.Game.PlayerClothes;
        var table = _actorsArray.Actor(ActorNumber.Hero).Clothes;
        return IsIndexOf(clothes, table.Count, "The hero", "clothes") ? table[clothes] : _actorsArray.Transparency;
    }

    partial void AkiClotheOverride(bool enable, int index)
    {
        Host.Log.Info("AkiClotheOverride: " + enable);
        _akiClothes = index;
        // Not an actor: the next "Actor" or "Naked" of anyone else is a full redraw, so the hero shows the override.
        _spriteNumberTmp = index;
        _isAkiClothesOverrides = enable;
    }

    partial void DoMorphing(int spriteTo, int npcEmotion, int naked)
    {
        if (!IsIndexOf(spriteTo, _actorsArray.ActorTables.Length, "Morph", "actor"))
        {
            return;
        }
        var source = _actorsArray.Actor(_actorsArray.Has(_spriteNumberTmp) ? _spriteNumberTmp : ActorNumber.Nobody);
        var destination = _actorsArray.Actor(spriteTo);
        StartRoutine(StartMorphRoutine(source, destination, spriteTo, npcEmotion, naked));
        _currentEmotion = npcEmotion;
        _isCurrentNaked = naked;
        _spriteNumberTmp = spriteTo;
    }

    /// <summary>
    /// Blends the three layers from the source's first body and face (and no clothes) to the destination's first body,
    /// its face and, dressed, its first outfit; then draws the destination properly, styles and all.
    /// </summary>
    public IEnumerator StartMorphRoutine(Actors source, Actors destination, int spriteTo, int npcEmotion, int naked)
    {
        var transparency = _actorsArray.Transparency;
        var materials = new[]
        {
            MorphMaterial(NpcImage, FirstOr(source.Body, 0), FirstOr(destination.Body, 0)),
            MorphMaterial(NpcClothesView, transparency, naked != 0 ? FirstOr(destination.Clothes, 0) : transparency),
            MorphMaterial(NpcEmotionView, FirstOr(source.Emotions, 0), FirstOr(destination.Emotions, npcEmotion)),
        };
        while (_value < 1f)
        {
            yield return null;
            _value += MorphSpeed * Host.Time.DeltaSeconds;
            foreach (var material in materials)
            {
                material.SetFloat(MorphProgress, _value);
            }
        }
        NpcImage.Material = null;
        NpcClothesView.Material = null;
        NpcEmotionView.Material = null;
        UpdateNpcView(spriteTo, npcEmotion, naked: naked == 0, noUpdate: false);
        _value = 0f;
    }

    private Material MorphMaterial(Image layer, Sprite from, Sprite to)
    {
        var material = new Material(MorphShader);
        material.SetTexture(SourceTexture, from.Texture);
        material.SetTexture(DestinationTexture, to.Texture);
        material.SetTexture(MorphMapTexture, MorphMap.Texture);
        material.SetFloat(MorphProgress, _value);
        layer.Material = material;
        return material;
    }

    /// <summary>The picture at the index, or the transparent one for a table without it (a morph never stops halfway).</summary>
    private Sprite FirstOr(IReadOnlyList<Sprite> pictures, int index) =>
        index >= 0 && index < pictures.Count ? pictures[index] : _actorsArray.Transparency;

    private Sprite StyledClothes(Actors actor, int style, string who)
    {
        if (style >= 1 && style <= actor.Clothes.Count)
        {
            return actor.Clothes[style - 1];
        }
        Host.Log.Warning($"{who} has no style {style} (1 to {actor.Clothes.Count}); the first outfit is drawn.");
        return actor.Clothes[0];
    }

    private Sprite? HeroHair()
    {
        var hair = _dtObject.Game.PlayerHair;
        var table = Resources.Hair;
        return IsIndexOf(hair, table.Length, "The hero", "hair") ? Host.Resources.LoadTrimmedSprite(table[hair]) : null;
    }
}
