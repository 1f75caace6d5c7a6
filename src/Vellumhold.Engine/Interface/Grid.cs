namespace Vellumhold.Engine;

/// <summary>Sets boxes of one size out in rows, from the top left corner of its own.</summary>
public sealed class Grid(int columns, float gap) : Component
{
    public void Add(SceneObject cell)
    {
        var (row, column) = Math.DivRem(SceneObject.Children.Count, columns);
        var rect = cell.Get<Rect>();
        rect.Anchor = rect.Pivot = Anchor.TopLeft;
        rect.AnchoredPosition = new Vector2(column, -row) * (rect.Size + new Vector2(gap));
        SceneObject.AddChild(cell);
    }
}
