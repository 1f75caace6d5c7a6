namespace Vellumhold.Engine;

/// <summary>What the devices say. The host writes it between ticks, and the game reads it during one.</summary>
public sealed class InputState
{
    readonly OrderedDictionary<string, ButtonState> virtualButtons = [];
    readonly List<(Touch Touch, bool IsLifted)> fingers = [];
    readonly List<Touch> touches = [];

    /// <summary>The current gamepad. On a desktop there always is one, since the keyboard plays it too.</summary>
    public Gamepad? Gamepad { get; set; } = new("Keyboard");

    /// <summary>The current controller that is not a gamepad.</summary>
    public Joystick? Joystick { get; set; }

    /// <summary>The back key.</summary>
    public ButtonState Cancel => VirtualButton("Cancel");

    /// <summary>This frame's touches, oldest first. Even the shortest is here for one frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The button of that name, which is made when it is first asked for.</summary>
    public ButtonState VirtualButton(string name)
    {
        if (!virtualButtons.TryGetValue(name, out var button))
            virtualButtons.Add(name, button = new ButtonState());
        return button;
    }

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void SetTouch(long id, Vector2 position)
    {
        if (IndexOfFinger(id) is >= 0 and var index)
            fingers[index] = (fingers[index].Touch with { Position = position }, false);
        else
            fingers.Add((new Touch(id, position, Began: true), false));
    }

    public void EndTouch(long id)
    {
        if (IndexOfFinger(id) is >= 0 and var index)
            fingers[index] = (fingers[index].Touch, true);
    }

    internal void BeginTick()
    {
        Gamepad?.BeginTick();
        Joystick?.BeginTick();
        foreach (var button in virtualButtons.Values)
            button.BeginTick();

        fingers.RemoveAll(static finger => finger.IsLifted && !finger.Touch.Began);
        touches.Clear();
        for (var i = 0; i < fingers.Count; i++)
        {
            touches.Add(fingers[i].Touch);
            fingers[i] = (fingers[i].Touch with { Began = false }, fingers[i].IsLifted);
        }
    }

    int IndexOfFinger(long id) => fingers.FindIndex(finger => finger.Touch.Id == id && !finger.IsLifted);
}
