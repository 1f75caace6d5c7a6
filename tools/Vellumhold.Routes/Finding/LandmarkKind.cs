namespace Vellumhold.Routes;

enum LandmarkKind
{
    End,
    Treasure,
    Feather,
    Key,
    KeyDoor,
    PushedBlock,
    SwitchDoor,
    Via,
}
