using System.Runtime.InteropServices;

namespace Vellumhold.Desktop;

/// <summary>
/// On Windows the game is a program for the desktop, which gets no console: started from one, it borrows that one, so
/// that the options' help and refusals are seen there. Started with a double-click, it has none to borrow, and opens
/// none.
/// </summary>
static partial class ParentConsole
{
    const int ATTACH_PARENT_PROCESS = -1;
    const int STD_OUTPUT_HANDLE = -11;
    const int STD_ERROR_HANDLE = -12;

    public static void Borrow()
    {
        // Output sent to a file or a pipe already has somewhere to go.
        if (OperatingSystem.IsWindows() && IsMissing(STD_OUTPUT_HANDLE) && IsMissing(STD_ERROR_HANDLE))
            AttachConsole(ATTACH_PARENT_PROCESS);
    }

    static bool IsMissing(int handle) => GetStdHandle(handle) is 0 or -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
