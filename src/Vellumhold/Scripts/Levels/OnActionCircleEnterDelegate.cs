namespace Vellumhold;

/// <summary>Hears that the player has come near enough to wake an object.</summary>
public delegate void OnActionCircleEnterDelegate();
