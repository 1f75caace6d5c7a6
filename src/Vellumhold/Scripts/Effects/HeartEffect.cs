namespace Vellumhold;

/// <summary>Plays when the player regains a heart.</summary>
public sealed class HeartEffect : PlayerEffect<HeartEffect>
{
    protected override bool Restarts => true;
}
