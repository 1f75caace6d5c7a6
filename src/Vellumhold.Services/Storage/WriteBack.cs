using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vellumhold.Services;

/// <summary>
/// Syncs a written file to the disk and closes it, and reports when either fails. The runtime's own flush and close
/// let a failed sync or close pass in silence, and the write may then be lost while the rename that follows stands.
/// </summary>
static partial class WriteBack
{
    public static void SyncAndClose(SafeFileHandle handle)
    {
        try
        {
            if (OperatingSystem.IsWindows() ? !FlushFileBuffers(handle) : Sync((int)handle.DangerousGetHandle()) != 0)
                throw Failure("sync");
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>Closes the file, reporting a failure that the runtime would ignore.</summary>
    public static void Close(SafeFileHandle handle)
    {
        if (handle.IsInvalid || handle.IsClosed)
            return;

        var raw = handle.DangerousGetHandle();
        handle.SetHandleAsInvalid();
        if (OperatingSystem.IsWindows() ? !CloseHandle(raw) : CloseDescriptor((int)raw) != 0)
            throw Failure("close");
    }

    static IOException Failure(string step) =>
        new($"The file could not be written back to the disk ({step}: {Marshal.GetLastPInvokeErrorMessage()}).");

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int CloseDescriptor(int descriptor);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CloseHandle(nint handle);
}
