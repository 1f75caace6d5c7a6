/*
 * Loads, plays and unloads short sounds from one effect pool, addressing them by path. Loading
 * puts the pool's ids into two dictionaries in the shared state, one for single effects and one
 * for arrays of numbered variants; playing looks an id up there and hands it to Play. Until
 * Prepare has created the pool, each load fails and both dictionaries stay empty, which is what
 * lets Play and Unload use the pool without a null check.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vellumhold;

// Playing gives the stream's id, or INVALID_ID when the path is not loaded. Loading and unloading tell whether they
// changed anything.
public sealed partial class SoundManager
{
    const char ARRAY_SIZE_SEPARATOR = '_';
    const float MINIMUM_RATE = 0.5f;
    const float MAXIMUM_RATE = 1.5f;
    const float MAXIMUM_VOLUME = 1;
    const int DEFAULT_PRIORITY = 1;
    const int NO_LOOP = 0;

    public static int PlaySoundEffect(string? path, bool randomRate = false, float rate = 1) =>
        path != null && State.loadedSoundEffects.TryGetValue(path, out var id)
            ? Play(id, randomRate, rate)
            : INVALID_ID;

    /// <summary>
    /// The index counts from 0 in the stored array, and one outside it gives INVALID_ID instead of
    /// an exception. The number in the path only has to be valid, since FindArray looks up by the
    /// base name.
    /// </summary>
    public static int PlaySoundEffectFromArray(string? path, int index, float rate = 1) =>
        FindArray(path) is { } ids && index >= 0 && index < ids.Length
            ? Play(ids[index], randomRate: false, rate)
            : INVALID_ID;

    /// <summary>Plays any variant but the one played last.</summary>
    public static int PlayDifferentRandomSoundEffectFromArray(string? path, bool randomRate = false, float rate = 1) =>
        FindArray(path) is { } ids ? Play(Algorithm.DrawAndMoveToFront(ids), randomRate, rate) : INVALID_ID;

    public static int PlayButtonClickedSoundEffect() => IsAudible ? PlaySoundEffect(SoundEffects.CLICK) : INVALID_ID;

    /// <summary>Marks where a scene is cut short. Effects are brief, and sound better left to ring out.</summary>
    public static void StopAllSoundEffects() { }

    /// <summary>
    /// The conditions run in order, so the pool is asked only for a path that has no entry yet, and
    /// a failed load leaves none behind.
    /// </summary>
    public static bool LoadSoundEffect(string? path) =>
        !string.IsNullOrEmpty(path)
        && !State.loadedSoundEffects.ContainsKey(path)
        && Load(path) is not INVALID_ID and var id
        && State.loadedSoundEffects.TryAdd(path, id);

    /// <summary>
    /// The entry goes only once the pool has let the stream go; if that fails, the path still
    /// counts as loaded.
    /// </summary>
    public static bool UnloadSoundEffect(string? path) =>
        path != null
        && State.loadedSoundEffects.TryGetValue(path, out var id)
        && Unload(id)
        && State.loadedSoundEffects.Remove(path);

    public static bool LoadSoundEffectsArray(string? path)
    {
        // Arrays are kept under the base name alone, so with "Hit_4" loaded, "Hit_2" is refused as
        // well.
        if (!TrySplit(path, out var basePath, out var count) || State.loadedSoundEffectArrays.ContainsKey(basePath))
            return false;

        var ids = new List<int>();
        // ids.Count is both the number loaded so far and the next suffix: "Hit_4" loads Hit0,
        // Hit1, Hit2 and Hit3. The first failure ends the loop.
        while (ids.Count < count && Load(basePath + ids.Count) is not INVALID_ID and var id)
            ids.Add(id);
        if (ids.Count == count)
            return State.loadedSoundEffectArrays.TryAdd(basePath, [.. ids]);

        // All or nothing: if Hit2 fails, Hit0 and Hit1 go back to the pool, for no entry would
        // hold their ids.
        ids.ForEach(id => Unload(id));
        return false;
    }

    public static bool UnloadSoundEffectsArray(string? path) =>
        TrySplit(path, out var basePath, out _)
        && State.loadedSoundEffectArrays.TryGetValue(basePath, out var ids)
        && ids.All(Unload)
        && State.loadedSoundEffectArrays.Remove(basePath);

    public static void LoadEssentialSoundEffects()
    {
        foreach (var path in SoundEffects.ESSENTIAL_SOUND_EFFECTS)
        {
            // The separator alone decides, so the path of a single effect must not contain one.
            if (path.Contains(ARRAY_SIZE_SEPARATOR))
                LoadSoundEffectsArray(path);
            else
                LoadSoundEffect(path);
        }
    }

    public static void MakeSoundPoolContainOnlySoundEffectsUsedInDungeon(Dungeon dungeon)
    {
        // Clearing first makes the result depend on the new dungeon alone; unloading what is not
        // loaded just returns false. Blue then gets spikes and splashes, Green spikes, White roof
        // spikes, and any other dungeon none of these.
        UnloadSoundEffectsSpecificToDungeons();
        if (dungeon is Dungeon.Green or Dungeon.Blue)
        {
            LoadSoundEffect(SoundEffects.SPIKE_SHOWING);
            LoadSoundEffect(SoundEffects.SPIKE_HIDING);
        }

        if (dungeon == Dungeon.Blue)
            LoadSoundEffectsArray(SoundEffects.WATER_SPLASH_ARRAY);
        if (dungeon == Dungeon.White)
            LoadSoundEffectsArray(SoundEffects.ROOF_SPIKE_HITTING_GROUND_ARRAY);
    }

    public static void UnloadSoundEffectsSpecificToDungeons()
    {
        UnloadSoundEffect(SoundEffects.SPIKE_SHOWING);
        UnloadSoundEffect(SoundEffects.SPIKE_HIDING);
        UnloadSoundEffectsArray(SoundEffects.WATER_SPLASH_ARRAY);
        UnloadSoundEffectsArray(SoundEffects.ROOF_SPIKE_HITTING_GROUND_ARRAY);
    }

    static int Load(string path) => State.pool?.Load(SoundEffects.FileOf(path)) ?? INVALID_ID;

    static bool Unload(int id) => State.pool!.Unload(id);

    /// <summary>
    /// With randomRate set, the rate passed in is ignored.
    /// </summary>
    static int Play(int id, bool randomRate, float rate) => State.pool!.Play(
        id,
        MAXIMUM_VOLUME,
        MAXIMUM_VOLUME,
        DEFAULT_PRIORITY,
        NO_LOOP,
        randomRate ? Random.Range(MINIMUM_RATE, MAXIMUM_RATE) : rate);

    /// <summary>
    /// Gives the stored array itself, not a copy, so what a caller reorders stays reordered for the
    /// next call.
    /// </summary>
    static int[]? FindArray(string? path) =>
        TrySplit(path, out var basePath, out _) ? State.loadedSoundEffectArrays.GetValueOrDefault(basePath) : null;

    /// <summary>Reads "Hit_4" as 4 variants of "Hit".</summary>
    static bool TrySplit(string? path, [NotNullWhen(true)] out string? basePath, out int count)
    {
        (basePath, count) = (null, 0);
        // A null path fails the pattern too, as does any path without exactly one separator: "Hit"
        // has one piece, "Big_Hit_4" three.
        if (path?.Split(ARRAY_SIZE_SEPARATOR) is not [var name, var size])
            return false;

        basePath = name;
        // "Hit_0" and "Hit_x" are refused here although basePath is already set, so callers must
        // go by the result.
        return int.TryParse(size, CultureInfo.InvariantCulture, out count) && count > 0;
    }
}
