namespace Vellumhold;

/// <summary>Look-ups among scene objects.</summary>
public static class SceneObjectUtility
{
    /// <summary>The components of one type, or the transforms, of a parent's direct children, in child order.</summary>
    public static T[] GetComponentsOnlyInChildren<T>(Transform parent) where T : class =>
        [.. parent.SceneObject.Children.Select(child => child.Transform as T ?? child.Find<T>()).OfType<T>()];
}
