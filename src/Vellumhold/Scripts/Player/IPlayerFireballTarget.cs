namespace Vellumhold;

/// <summary>Marks what stops the player's fireballs.</summary>
public interface IPlayerFireballTarget;
