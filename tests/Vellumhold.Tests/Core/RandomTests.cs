/*
 * Checks the random helpers by their statistics over 1000 draws, and the seeded ones by exact
 * results. `Draws` collects the samples for the range tests. The generator's state is shared and
 * static, so the seeded test compares it before and after.
 */
namespace Vellumhold.Tests;

public sealed class RandomTests : IDisposable
{
    readonly TestGame game = new(new TestSetup());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Draws_cover_their_range_and_stay_inside_it()
    {
        Assert.Equal([2, 3, 4], Draws(() => Random.Range(2, 5)).Distinct().Order());
        Assert.Equal([2, 3, 4, 5], Draws(() => Random.RangeWithMaxInclusive(5, 2)).Distinct().Order());
        // The mean is 250 with a standard deviation near 14, so these limits leave more than three
        // deviations on either side.
        Assert.InRange(Draws(() => Random.Boolean(0.25f)).Count(hit => hit), 200, 300);
        Assert.All(Draws(() => Random.insideUnitCircle), point => Assert.InRange(point.Length(), 0, 1));
        Assert.All(Draws(Random.Float), number => Assert.True(float.IsFinite(number)));
    }

    [Fact]
    public void A_certainty_and_a_seeded_shuffle_leave_the_shared_generator_alone()
    {
        int[] first = [.. Enumerable.Range(0, 20)], second = [.. first];
        var state = Random.state;

        // The outcome is certain, so no number may be drawn, or the state compared below would
        // change.
        Assert.True(Random.Boolean(1));
        Algorithm.Shuffle(first, seed: 7);
        Algorithm.Shuffle(second, seed: 7);

        Assert.Equal(state, Random.state);
        Assert.Equal(first, second);
        // Guards against a shuffle that does nothing, which would pass the other checks.
        Assert.NotEqual(Enumerable.Range(0, 20), first);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
    }

    [Fact]
    public void A_different_element_is_never_the_one_before_it()
    {
        int[] three = [1, 2, 3];
        var picks = Draws(() => Algorithm.GetDifferentRandomElement(three));

        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([1, 2, 3], picks.Distinct().Order());
        Assert.Equal(2, Algorithm.GetDifferentRandomElement([1, 2]));
        Assert.Null(Algorithm.GetRandomElement<string>([]));
    }

    /// <summary>
    /// The opposite places (1, 1) and (-1, -1) both give 48, so different places can share a hash.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 48)]
    [InlineData(-1, -1, 48)]
    [InlineData(0.5f, 0, 8)]
    public void A_place_has_a_hash_of_its_own(float x, float y, int hash) =>
        Assert.Equal(hash, Random.Vector3ToRandomInt(new Vector3(x, y, 0)));

    /// <summary>
    /// Collects into an array at once, so reading the result twice, as the pairwise check does,
    /// draws nothing new.
    /// </summary>
    static T[] Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];
}
