namespace Vellumhold;

/// <summary>The blinking line of a hint. A new hint replaces the text and keeps the rhythm.</summary>
public sealed class TopMessage : Component
{
    const float TEXT_TIME = 0.5f;
    const float BLANK_TIME = 0.1f;

    static readonly Vector2 Margins = new(8, 5);

    public required LocalizedText message;

    /// <summary>The shade behind the text, which is cut to its size.</summary>
    public required Rect backing;

    Routine? blink;

    public bool IsVisible => SceneObject.IsActive;

    public void Show(string key)
    {
        message.SetKey(key);
        SceneObject.IsActive = true;
        FitBacking();
    }

    public void Hide() => SceneObject.IsActive = false;

    // Started here, so that the line blinks on when its screen comes back from a pause.
    protected override void OnEnable() => blink = StartRoutine(Blink());

    protected override void OnDisable() => blink?.Stop();

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            message.UpdateLocalizedText();
            FitBacking();
            yield return Wait.Seconds(TEXT_TIME);

            // The shade blinks with its line: left behind, it would read as an empty box.
            message.Text = "";
            backing.SceneObject.IsActive = false;
            yield return Wait.Seconds(BLANK_TIME);
        }
    }

    void FitBacking()
    {
        backing.Size = message.Get<Label>().TextSize + Margins;
        backing.SceneObject.IsActive = message.Text.Length > 0;
    }
}
