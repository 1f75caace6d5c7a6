namespace Vellumhold.Tests;

// Reading and working the interface. A text that a player could not read fails the test like an error in the log.
public sealed partial class TestGame
{
    const int FRAMES_BETWEEN_PROOFS = 4;
    const long MOUSE = 0;

    /// <summary>The names that no text would use, which leaves out those of one word, such as "Yes".</summary>
    static readonly HashSet<string> KeyNames =
        [.. Enum.GetNames<LocalizationKey>().Where(name => name.Count(char.IsUpper) > 1)];

    readonly List<(SceneObject Object, Bounds Box)> interfaceObjects = [];
    readonly HashSet<string> misprints = [];

    /// <summary>The texts on the screen without their colour tags, from back to front.</summary>
    public string[] Texts => [.. ShownLabels().Select(label => RichText.Strip(label.Text))];

    /// <summary>The name of the control that has the focus.</summary>
    public string? Focused => EventSystem.Current?.Selected?.Name;

    /// <summary>The middles of all that answers a touch, covered or not.</summary>
    public Vector2[] Controls =>
        [.. Survey().Where(entry => entry.Object.Find<IPointerHandler>() != null).Select(entry => entry.Box.Center)];

    /// <summary>Whether an object of that name is active on a canvas.</summary>
    public bool Shows(string name) => Survey().Exists(entry => entry.Object.Name == name);

    /// <summary>Waits for a control and clicks its centre, so that whatever covers it gets the click instead.</summary>
    public TestGame Click(string name) => Touch(name).Lift();

    /// <summary>Waits for a control, and puts the mouse down on it or drags the mouse there.</summary>
    public TestGame Touch(string name)
    {
        Until(() => Shows(name), expectation: $"'{name}' is shown");
        return Touch(CenterOf(name));
    }

    /// <summary>The middle of the frontmost object of that name, in canvas pixels.</summary>
    public Vector2 CenterOf(string name) => Survey().FindLast(entry => entry.Object.Name == name).Box.Center;

    /// <param name="point">In canvas pixels from the top left corner.</param>
    public TestGame Touch(Vector2 point)
    {
        Run.Input.SetTouch(MOUSE, point);
        return Step();
    }

    public TestGame Lift()
    {
        Run.Input.EndTouch(MOUSE);
        return Step();
    }

    List<(SceneObject Object, Bounds Box)> Survey()
    {
        Run.MakeCurrent();
        Canvas.Survey(interfaceObjects);
        return interfaceObjects;
    }

    IEnumerable<Label> ShownLabels() =>
        Survey().Select(entry => entry.Object.Find<Label>()).OfType<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0 });

    void Proofread()
    {
        if (Time.Frame % FRAMES_BETWEEN_PROOFS != 0)
            return;
        foreach (var (sceneObject, _) in Survey())
        {
            if (sceneObject.Find<Label>() is not { IsRunning: true } label)
                continue;
            var fault = label.Overflows ? $"overflows its box: it takes {label.TextSize}"
                : label.LacksGlyph ? "has a character that the font lacks"
                : KeyNames.Contains(label.Text) ? "is the name of a key"
                : null;
            if (fault != null && misprints.Add(label.Text))
                errors.Add($"The text \"{label.Text}\" in '{sceneObject.Parent}' {fault}");
        }
    }
}
