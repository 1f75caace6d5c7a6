namespace Vellumhold.Routes;

/// <summary>The two ways through a level.</summary>
[Flags]
public enum Way
{
    /// <summary>To the end, and nothing else.</summary>
    Direct = 1,

    /// <summary>By every chest, the life and the feather.</summary>
    Full = 2,

    Both = Direct | Full,
}
