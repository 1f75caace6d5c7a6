namespace Vellumhold;

public enum LaserGunType
{
    Rotate,
    Move,
}
