namespace Vellumhold.Tests;

/// <summary>A class of tests each of which gets a fresh device, and leaves nothing of it behind.</summary>
public abstract class DeviceTests : IDisposable
{
    protected readonly TestDevice device = new();

    /// <summary>The device's data folder.</summary>
    protected string Folder => device.Folder;

    public void Dispose() => device.Dispose();
}
