namespace Vellumhold.Engine;

/// <summary>What a <see cref="Canvas"/> draws in an object's box. An object carries one at most.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list, in Placement box);
}
