using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Places the active children in rows of fixed-size cells, left to right, top to bottom. The number of columns is
/// <see cref="Columns"/>, or as many as fit the width when it is 0; the cells are centred across. With
/// <see cref="FitContent"/> the object's own height follows the rows.
/// </summary>
public sealed class GridLayout : Component, ILayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200f, 200f);

    public Vector2 Spacing { get; set; }

    public Thickness Padding { get; set; }

    public int Columns { get; set; }

    public bool FitContent { get; set; } = true;

    void ILayoutGroup.ApplyLayout()
    {
        var inner = Transform.Size.X - Padding.Left - Padding.Right;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((inner + Spacing.X) / (CellSize.X + Spacing.X)));
        var rowWidth = columns * CellSize.X + (columns - 1) * Spacing.X;
        var left = Padding.Left + (inner - rowWidth) / 2f;
        var index = 0;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf || child.DestroyRequested)
            {
                continue;
            }
            var column = index % columns;
            var row = index / columns;
            child.Transform.Place(Vector2.Zero,
                new Vector2(left + column * (CellSize.X + Spacing.X), Padding.Top + row * (CellSize.Y + Spacing.Y)), CellSize);
            index++;
        }
        if (FitContent)
        {
            var rows = (index + columns - 1) / columns;
            var height = Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
            Transform.Size = Transform.Size with { Y = height };
        }
    }
}
