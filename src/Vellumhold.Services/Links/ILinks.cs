namespace Vellumhold.Services;

/// <summary>The way to the system browser.</summary>
public interface ILinks
{
    void Open(string address);
}
