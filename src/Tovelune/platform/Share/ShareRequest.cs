using Tovelune.Engine.Rendering;

namespace Tovelune.Platform.Share;

/// <summary>A picture to share, the file name it is shared under, and the words and address that go with it.</summary>
public sealed record ShareRequest(PixelImage Picture, string FileName, string Subject, string Text, string Url);
