namespace Vellumhold;

/// <summary>An instance to write. A member holds a primitive, another instance or an <see cref="NrbfArray"/>.</summary>
sealed record NrbfObject(NrbfType Type, params (string Name, object Value)[] Members)
{
    /// <summary>A value is written where it is used; anything else is referred to there and written later.</summary>
    public bool IsValue { get; init; }
}
