namespace Vellumhold.Engine;

/// <summary>A controller of which nothing is known but a stick and numbered controls.</summary>
public class Joystick(string name, int controlCount)
{
    readonly ButtonState[] controls = [.. Enumerable.Range(0, controlCount).Select(_ => new ButtonState())];

    public string Name { get; set; } = name;
    public Stick Stick { get; } = new();
    public IReadOnlyList<ButtonState> Controls => controls;

    internal virtual void BeginTick()
    {
        Stick.BeginTick();
        foreach (var control in controls)
            control.BeginTick();
    }
}
