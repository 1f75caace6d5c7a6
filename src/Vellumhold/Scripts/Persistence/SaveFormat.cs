using System.Formats.Nrbf;

namespace Vellumhold;

/// <summary>Turns what the game stores (the record, a flag, an array of time spans) into MS-NRBF and back.</summary>
public static class SaveFormat
{
    /// <summary>A stream can claim any length for an array of nulls; no array of ours comes near this one.</summary>
    internal const int MAXIMUM_ARRAY_LENGTH = 10_000;

    // The record that closes every stream. A file cut off just before it still holds everything else.
    const byte MESSAGE_END = 11;

    public static byte[] ToBytes<T>(T value) => NrbfWriter.Write(value switch
    {
        SavedGameData record => SavedGameWriter.Describe(record),
        bool flag => new NrbfObject(NrbfType.Boolean, ("m_value", flag)),
        TimeSpan[] spans => spans,
        _ => throw new ArgumentException($"The game has no stored form for '{value}'.", nameof(value)),
    });

    /// <summary>The value that the bytes hold, or the fallback when they are damaged or hold something else.</summary>
    public static T FromBytes<T>(byte[] bytes, T fallback) =>
        (Decode(bytes) ?? Decode([.. bytes, MESSAGE_END])) is T value ? value : fallback;

    static object? Decode(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes);
            return NrbfDecoder.Decode(stream) switch
            {
                PrimitiveTypeRecord<bool> flag => flag.Value,
                SZArrayRecord<TimeSpan> { Length: <= MAXIMUM_ARRAY_LENGTH } spans => spans.GetArray(),
                ClassRecord record => SavedGameReader.Read(record),
                _ => null,
            };
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder meets damage with many kinds of exception, not all of them documented.
            return null;
        }
    }
}
