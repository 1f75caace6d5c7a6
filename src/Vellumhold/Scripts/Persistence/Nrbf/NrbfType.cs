namespace Vellumhold;

/// <summary>A type as an MS-NRBF stream names it. The system library goes unnamed.</summary>
sealed record NrbfType(string Name, string? Library = null)
{
    const string SYSTEM_LIBRARY = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static readonly NrbfType Boolean = new("System.Boolean");
    public static readonly NrbfType Single = new("System.Single");
    public static readonly NrbfType String = new("System.String");

    /// <summary>This generic type, closed over its arguments.</summary>
    public NrbfType Of(params NrbfType[] arguments)
    {
        var names = arguments.Select(argument => $"[{argument.Name}, {argument.Library ?? SYSTEM_LIBRARY}]");
        return this with { Name = $"{Name}`{arguments.Length}[{string.Join(',', names)}]" };
    }
}
