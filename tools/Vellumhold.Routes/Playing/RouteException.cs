namespace Vellumhold.Routes;

/// <summary>A route does not get through its level, or none was found. The message says where and why.</summary>
public sealed class RouteException(string message) : Exception(message);
