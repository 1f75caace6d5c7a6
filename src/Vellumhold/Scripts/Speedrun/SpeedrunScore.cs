namespace Vellumhold;

/// <summary>One row of the top ten.</summary>
public sealed class SpeedrunScore : Component
{
    public required Label name;
    public required Label time;

    public void SetName(string text) => name.Text = text;

    public void SetTime(string text) => time.Text = text;
}
