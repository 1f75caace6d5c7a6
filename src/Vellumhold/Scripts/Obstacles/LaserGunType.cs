namespace Vellumhold;

/// <summary>How a laser gun sweeps its beam.</summary>
public enum LaserGunType
{
    Rotate,
    Move,
}
