namespace Vellumhold;

/// <summary>Tags an object with the name of a virtual button.</summary>
public sealed class GameplayButtonName : Component
{
    public string Name = "";
}
