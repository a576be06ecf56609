using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Scenes.Preview;

namespace Tovelune.Scenes.MenuScene;

/// <summary>The menu's dress preview, at its left; the episode list stands beside it at the same height.</summary>
internal static class DressPreviewBuilder
{
    public static readonly Vector2 Position = new(30f, 320f);
    public static readonly Vector2 Size = new(484f, 860f);

    public static DressPreview.Views Build(ResourceStore resources, GameObject parent) =>
        DressPreview.Build(resources, parent, Position, Size);
}
