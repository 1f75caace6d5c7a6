namespace Vellumhold;

/// <summary>Shuffles and random picks, for lists and arrays alike.</summary>
public static class Algorithm
{
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, Run.Current.Generator);

    /// <summary>Gives the same order for the same seed, and leaves the shared generator alone.</summary>
    public static void Shuffle<T>(IList<T> list, int seed) => Shuffle(list, new RandomGenerator(seed));

    /// <summary>Any element, or the type's default when there is none.</summary>
    public static T? GetRandomElement<T>(IList<T> list) =>
        list.Count == 0 ? default : list[Random.Range(0, list.Count)];

    /// <summary>Among three or more elements, any but the one picked last. Among fewer, the last.</summary>
    public static T? GetDifferentRandomElement<T>(IList<T> list) =>
        list.Count >= 3 ? DrawAndMoveToFront(list) : list.LastOrDefault();

    /// <summary>Any element but the first, whose place it then takes, so that it is not drawn next time.</summary>
    public static T DrawAndMoveToFront<T>(IList<T> list)
    {
        if (list.Count > 1)
            Swap(list, 0, Random.Range(1, list.Count));
        return list[0];
    }

    static void Shuffle<T>(IList<T> list, RandomGenerator generator)
    {
        for (var i = 0; i < list.Count - 1; i++)
            Swap(list, i, generator.Range(i, list.Count));
    }
}
