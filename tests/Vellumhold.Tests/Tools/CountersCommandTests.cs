using Vellumhold.Routes;
using Vellumhold.Tools;

namespace Vellumhold.Tests;

public sealed class CountersCommandTests
{
    /// <summary>In seconds: a thing the hero walks up to is hidden this long when it hangs 4 cells over the floor.</summary>
    const float WALKED_UNDER = 0.8f;

    /// <summary>
    /// The level where a thing stays behind a counter for longer, though less than a second: its saws pass through the
    /// top row as the hero sinks slowly between them, and the routes doc says why that is left.
    /// </summary>
    static readonly HashSet<string> LongerStays =
    [
        "BlueDungeon5",
    ];

    [Theory]
    [MemberData(nameof(TestGame.NumberedLevels), MemberType = typeof(TestGame))]
    public void Nothing_that_hurts_stands_behind_a_counter_on_the_direct_way(string level)
    {
        var seconds = LongerStays.Contains(level) ? 1 : WALKED_UNDER;
        var glimpse = (int)MathF.Round(seconds * Time.TICKS_PER_SECOND);

        var found = CountersCommand.Measure(TestGame.Content, level, glimpse: glimpse).Standing();

        Assert.Empty(found.Select(it => it.What));
    }

    /// <summary>
    /// A hero waits under a shelf of spikes in the top row of the view, where the hearts are: near the hero it is
    /// found, and further off it is not.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(5, false)]
    public void Spikes_that_stand_behind_the_hearts_near_the_hero_are_found(int column, bool isFound)
    {
        string Shelf(char tile) => "#" + new string('.', column - 1) + tile + new string('.', 26 - column) + "#";
        var hall = new[] { new string('#', 28), Shelf('^'), Shelf('#') }
            .Concat(Enumerable.Repeat(Shelf('.'), 5))
            .Append("#.........P.............E..#")
            .Append(new string('#', 28));

        var found = CountersCommand.Measure(
            TestGame.Content,
            TestGame.PLAIN_LEVEL,
            new Sketch(string.Join("\n", hall)).ToMap(),
            Route.Parse("wait until 2\nwalk 24.5", "a test"));

        Assert.Equal(isFound, found.Standing().Any(it => it.What == $"the spikes at {new Cell(column, 8)}"));
    }
}
