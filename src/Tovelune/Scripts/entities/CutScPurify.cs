using System.Globalization;

namespace Tovelune.Entities;

/// <summary>
/// One place in the gallery. Entries that differ only in <see cref="Index"/> are the same place, so equality leaves it out.
/// Never stored.
/// </summary>
public sealed class CutScPurify : IEquatable<CutScPurify>
{
    public int Hair;
    public int Ep;
    public int Index;
    public int Scene;

    public CutScPurify(int hair, int ep, int index, int scene)
    {
        Hair = hair;
        Ep = ep;
        Index = index;
        Scene = scene;
    }

    public bool Equals(CutScPurify? other) => other is not null && Ep == other.Ep && Scene == other.Scene && Hair == other.Hair;

    public override bool Equals(object? obj) => Equals(obj as CutScPurify);

    public override int GetHashCode() => Ep;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Ep: {Ep} Scene: {Scene} Hair:{Hair}");
}
