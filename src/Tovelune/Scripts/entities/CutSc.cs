using System.Globalization;

namespace Tovelune.Entities;

/// <summary>One unlocked cutscene picture; what the numbers point at depends on the list that holds it.</summary>
public sealed class CutSc : IEquatable<CutSc>
{
    public int Hair;
    public int Ep;
    public int Index;

    public CutSc()
    {
    }

    public CutSc(int hair, int ep, int index)
    {
        Hair = hair;
        Ep = ep;
        Index = index;
    }

    public bool Equals(CutSc? other) => other is not null && Ep == other.Ep && Index == other.Index && Hair == other.Hair;

    public override bool Equals(object? obj) => Equals(obj as CutSc);

    public override int GetHashCode() => Ep;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Ep: {Ep} Index: {Index} Hair:{Hair}");
}
