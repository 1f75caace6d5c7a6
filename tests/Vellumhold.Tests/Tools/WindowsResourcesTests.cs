using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class WindowsResourcesTests
{
    /// <summary>A new version or icon needs the file written again, or the Windows release shows the old ones.</summary>
    [Fact]
    public void The_windows_resources_are_baked_from_the_icon_and_the_version_of_today()
    {
        var content = TestGame.Content;

        var committed = File.ReadAllBytes(content.PathOf(WindowsResources.PATH));

        Assert.True(
            committed.AsSpan().SequenceEqual(WindowsResources.Bake(content)),
            "Write them again: dotnet run --project tools/Vellumhold.Tools -- windows-resources");
    }
}
