using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Morph;

/// <summary>
/// Blends one image from a fixed source picture into a fixed destination through a morph material, on a button's
/// press; another button shows the source again. Progress is kept after a blend, so a second start without a reset ends
/// at once.
/// </summary>
public sealed class MorphManager : Component
{
    /// <summary>Progress gained per second: the blend takes about 1.14 s.</summary>
    public const float Speed = 0.88f;

    public static readonly ShaderProperty Progress = new("_Progress");
    public static readonly ShaderProperty SourceTexture = new("_MainTex");
    public static readonly ShaderProperty DestinationTexture = new("_MainTex2");

    private float _value;

    [Required]
    public Image NpcImage { get; set; } = null!;

    /// <summary>A material of the morph shader, with its morph map set.</summary>
    [Required]
    public Material Material { get; set; } = null!;

    [Required]
    public Sprite SourceSprite { get; set; } = null!;

    [Required]
    public Sprite DestSprite { get; set; } = null!;

    public float Value => _value;

    protected override void Start()
    {
        NpcImage.Sprite = SourceSprite;
        OnButtonReset();
    }

    public void OnButtonStart() => StartRoutine(StartMat1Routine());

    public void OnButtonReset()
    {
        NpcImage.Sprite = SourceSprite;
        _value = 0f;
        Material.SetFloat(Progress, 0f);
    }

    public IEnumerator StartMat1Routine()
    {
        NpcImage.Material = Material;
        Material.SetTexture(SourceTexture, SourceSprite.Texture);
        Material.SetTexture(DestinationTexture, DestSprite.Texture);
        while (_value < 1f)
        {
            yield return null;
            _value += Speed * Host.Time.DeltaSeconds;
            Material.SetFloat(Progress, _value);
        }
        NpcImage.Material = null;
        NpcImage.Sprite = DestSprite;
    }
}
