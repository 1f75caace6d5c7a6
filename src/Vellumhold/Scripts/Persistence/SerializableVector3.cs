/*
 * Holds three floats and converts implicitly to and from Vector3, so either type can be assigned
 * to the other.
 */
namespace Vellumhold;

/// <summary>A vector that a binary serializer can store.</summary>
[Serializable]
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 vector) => new(vector.x, vector.y, vector.z);

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// The invariant culture keeps the decimal point: [1.5, 2, 0] on any machine.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
