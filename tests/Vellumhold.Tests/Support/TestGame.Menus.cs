namespace Vellumhold.Tests;

// Working the menus without a mouse.
public sealed partial class TestGame
{
    static readonly Pad[] Directions = [Pad.Right, Pad.Down, Pad.Left, Pad.Up];

    /// <summary>Finds a way to a control with the four directions alone, walks it, and presses the control.</summary>
    public TestGame Choose(string name)
    {
        Until(() => Shows(name), expectation: $"'{name}' is shown");
        Step(2);
        Assert.NotNull(Focused);

        // Each visit to a control leaves it by the next direction, which in the end covers every way out of it.
        var visits = new Dictionary<string, int>();
        for (var presses = 0; Focused != name; presses++)
        {
            Assert.True(presses < 1000, $"The focus never reaches '{name}'.");
            visits[Focused!] = visits.GetValueOrDefault(Focused!) + 1;
            Press(Directions[visits[Focused!] % Directions.Length]);
        }

        return Press(Pad.Jump);
    }

    /// <summary>Waits for a scene, and for the screen that it opens.</summary>
    public TestGame UntilMenu(string scene) => UntilScene(scene).Step(4);
}
