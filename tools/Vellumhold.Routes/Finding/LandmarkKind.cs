namespace Vellumhold.Routes;

/// <summary>What touching a landmark means.</summary>
enum LandmarkKind
{
    End,
    Treasure,
    Feather,
    Key,
    KeyDoor,

    /// <summary>The end of one push of the block.</summary>
    Push,

    /// <summary>The block or a switch's door, which is in the way or not, depending on where the block is.</summary>
    Barrier,

    Via,
}
