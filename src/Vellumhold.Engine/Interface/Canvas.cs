namespace Vellumhold.Engine;

/// <summary>
/// Draws the graphics of its object and of all below it, parents first, over the whole picture and whatever the camera
/// does. A canvas inside another keeps its place in the layout, but is sorted on its own.
/// </summary>
public sealed class Canvas : Renderer
{
    static readonly PerRun<List<Canvas>> running = new(() => []);

    public Canvas(int sortingLayer, int sortingOrder = 0) : base(sortingLayer) => SortingOrder = sortingOrder;

    /// <summary>Lists the active objects of all canvases with their boxes, from back to front.</summary>
    public static void Survey(List<(SceneObject Object, Bounds Box)> objects)
    {
        objects.Clear();
        running.Value.Sort(CompareDepth);
        foreach (var canvas in running.Value)
            Survey(canvas.SceneObject, Placement.Of(canvas.SceneObject), objects);
    }

    protected internal override bool IsWithin(in Bounds view) => true;

    protected internal override void Draw(in Viewport viewport) =>
        Draw(SceneObject, Placement.Of(SceneObject), viewport.List);

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Value.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Value.Remove(this);
    }

    static bool BelongsToParent(SceneObject child) => child.IsActiveInHierarchy && child.Find<Canvas>() == null;

    static void Draw(SceneObject sceneObject, in Placement box, DrawList list)
    {
        if (sceneObject.Find<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic)
            graphic.Draw(list, box);

        // What stands on a button sinks with it.
        var isPressed = sceneObject.Find<Button>() is { IsPressed: true };
        var face = isPressed ? box with { Corner = box.Corner + box.Down } : box;
        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i] is var child && BelongsToParent(child))
                Draw(child, face.Child(child), list);
        }
    }

    static void Survey(SceneObject sceneObject, in Placement box, List<(SceneObject, Bounds)> objects)
    {
        objects.Add((sceneObject, box.Bounds));
        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i] is var child && BelongsToParent(child))
                Survey(child, box.Child(child), objects);
        }
    }
}
