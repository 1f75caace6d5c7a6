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
            var error = OperatingSystem.IsWindows()
                ? FlushFileBuffers(handle) ? 0 : Marshal.GetLastPInvokeError()
                : UnixCall("fsync", (int)handle.DangerousGetHandle());
            if (error != 0)
                throw Failure("sync", error);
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
        var error = OperatingSystem.IsWindows()
            ? CloseHandle(raw) ? 0 : Marshal.GetLastPInvokeError()
            : UnixCall("close", (int)raw);
        if (error != 0)
            throw Failure("close", error);
    }

    static IOException Failure(string step, int error) =>
        new($"The file could not be written back to the disk ({step}: {Marshal.GetPInvokeErrorMessage(error)}).");

    /// <summary>Calls a C library function of one file descriptor, and gives its error number, or 0.</summary>
    /// <remarks>
    /// The function is the one that the program links, not the C library's own, so that a library loaded ahead of it
    /// (as the checks that fake a failing disk load one) stands in for it, as it does for the runtime's own calls.
    /// </remarks>
    static unsafe int UnixCall(string name, int descriptor)
    {
        var function = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), name);
        return function(descriptor) == 0 ? 0 : Marshal.GetLastSystemError();
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CloseHandle(nint handle);
}
