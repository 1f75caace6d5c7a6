namespace Vellumhold;

/// <summary>An array to write, of strings or of instances of one type.</summary>
sealed record NrbfArray(NrbfType ElementType, IReadOnlyList<object> Elements)
{
    public NrbfType Type => ElementType with { Name = ElementType.Name + "[]" };
}
