namespace Vellumhold;

/// <summary>A shown screen, and the asset that it was made from.</summary>
public sealed record UIScreenInfo(Template Asset, SceneObject Instance);
