namespace Vellumhold.Tests;

// Sitting through cutscenes.
public sealed partial class TestGame
{
    const int FRAMES_BETWEEN_TAPS = 20;
    const int LONGEST_CUTSCENE = 45 * Time.TICKS_PER_SECOND;

    /// <summary>Clicks in the middle of the screen, a few times a second, until the scene asks for another.</summary>
    public TestGame TapUntilLoading()
    {
        for (var frame = 0; !SceneLoadingManager.IsLoadingScene; frame++)
        {
            Assert.True(frame < LONGEST_CUTSCENE, $"{Scene} does not end.");
            if (frame % FRAMES_BETWEEN_TAPS == 0)
                Touch(DrawList.CanvasSize / 2).Lift();
            else
                Step();
        }

        return this;
    }
}
