/*
 * Checks which scene names the command line accepts, by handing it a launch callback that only
 * records the options.
 */
namespace Vellumhold.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("Logo", true)]
    [InlineData("GreenDungeon1", true)]
    [InlineData("Loading", false)]
    [InlineData("Managers", false)]
    [InlineData("Starting", false)]
    [InlineData("Nowhere", false)]
    public void Only_a_scene_that_can_stand_alone_is_opened(string scene, bool opens)
    {
        // Stays null when the scene is refused, as the callback is then not run and the exit code
        // is 2.
        LaunchOptions? launched = null;

        var code = CommandLine.Run(["--scene", scene, "--data-dir", "unused"], options =>
        {
            launched = options;
            return 0;
        });

        Assert.Equal((opens, opens ? 0 : 2), (launched?.Scene == scene, code));
    }
}
