namespace Tovelune.Engine.Raylib.Text;

/// <summary>A rasterised glyph: its pen advance and bitmap offset from the line's top-left, and its place in the atlas.</summary>
internal readonly record struct GlyphSlot(int Advance, int OffsetX, int OffsetY, int AtlasX, int AtlasY, int Width, int Height);
