namespace Vellumhold;

/// <summary>A request that waits for the one under way.</summary>
public sealed record UIScreenWaiting(Template Asset, UIScreenWaitingAction Action);
