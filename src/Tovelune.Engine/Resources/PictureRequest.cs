namespace Tovelune.Engine.Resources;

/// <summary>A picture by resource path, whole or trimmed to its painted part (each is cached apart).</summary>
internal readonly record struct PictureRequest(string Path, bool Trimmed);
