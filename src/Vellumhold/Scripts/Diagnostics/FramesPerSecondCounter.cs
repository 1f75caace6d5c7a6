/*
 * Writes the frame rate to a label eight times a second when show is set, and otherwise destroys
 * its own object.
 */
using System.Globalization;

namespace Vellumhold;

/// <summary>Shows a developer how many pictures a second are drawn.</summary>
public sealed class FramesPerSecondCounter : IndestructibleManager<FramesPerSecondCounter>
{
    const float UPDATE_INTERVAL = 0.125f;

    public bool show = true;
    public required Label framesPerSecondText;

    /// <summary>
    /// Inverts the smoothed frame time and truncates rather than rounds: 0.0175 seconds gives
    /// 57.14, shown as 57.
    /// </summary>
    public static int FramesPerSecond => (int)(1 / Run.Current.SmoothedFrameTime);

    protected override void OnStart()
    {
        if (show)
            StartRoutine(Count());
        else
            SceneObject.Destroy();
    }

    IEnumerator<Wait> Count()
    {
        while (true)
        {
            framesPerSecondText.Text = FramesPerSecond.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(UPDATE_INTERVAL);
        }
    }
}
