/*
 * Checks that one data folder serves one running copy of the game, even where the lock's file
 * cannot be used in the ordinary way. TryTake returns null only to mean that another copy holds
 * the folder, and disposing of its result frees the folder again. The tests run both copies in one
 * process, with Launch calling the program's entry point and catching what it writes to standard
 * error.
 */
namespace Vellumhold.Tests;

public sealed class DataFolderLockTests : DeviceTests
{
    [Fact]
    public void A_second_copy_on_one_data_folder_says_so_and_leaves_the_first_alone()
    {
        var log = Path.Combine(Folder, "vellumhold.log");
        using (var running = DataFolderLock.TryTake(Folder))
        {
            Assert.NotNull(running);
            // A known text stands in the log, so that the refused copy would be found out if it
            // moved, emptied or added to it.
            File.WriteAllText(log, "[Plain] The running copy's log\n");

            var (code, said) = Launch("--data-dir", Folder, "--frames", "1");

            Assert.Equal(1, code);
            Assert.Contains($"Vellumhold is already running with the data folder '{Folder}'.\n", said);
            Assert.Equal("[Plain] The running copy's log\n", File.ReadAllText(log));
            Assert.Null(DataFolderLock.TryTake(Folder));
        }

        // The first lock was released at the end of the using block, so the folder can be taken
        // again.
        using var next = DataFolderLock.TryTake(Folder);
        Assert.NotNull(next);
    }

    /// <summary>What stands at the lock's name cannot be opened, but the folder can be written, and locked.</summary>
    [Fact]
    public void A_folder_under_the_locks_name_does_not_let_a_second_copy_in()
    {
        Directory.CreateDirectory(Path.Combine(Folder, DataFolderLock.FILE_NAME));

        using var running = DataFolderLock.TryTake(Folder);

        Assert.NotNull(running);
        Assert.Null(DataFolderLock.TryTake(Folder));
    }

    [Theory]
    [InlineData(@"C:\Users\Wick\AppData\Local\Vellumhold")]
    [InlineData(@"D:\Games\A folder of games that has a long name\another-folder-with-no-spaces-in-it\Vellumhold")]
    [InlineData("/home/wick/.local/share/a-folder-name-that-is-far-too-long-for-any-line-of-a-box/Vellumhold")]
    public void The_box_that_turns_a_second_copy_away_shows_all_of_the_folder(string folder)
    {
        // Joining the lines from the third on must give back the folder exactly, so wrapping may
        // neither drop a space nor add a hyphen. The last example has a name of 56 characters,
        // which has to be broken in the middle to fit the 52 of a line.
        var lines = Program.AlreadyRunningBox(folder).Split('\n');

        Assert.Equal("Vellumhold is already running with the data folder", lines[0]);
        Assert.Equal(folder, string.Concat(lines[2..]));
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 52));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_does_not_keep_the_game_from_starting()
    {
        var file = Path.Combine(Folder, "file");
        File.WriteAllText(file, "");

        // The parent is a plain file, so the folder cannot be created. The result must still not
        // be null, as null would turn the player away.
        using var folderLock = DataFolderLock.TryTake(Path.Combine(file, "data"));

        Assert.NotNull(folderLock);
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_file_still_locks_and_does_not_hang_the_start()
    {
        device.MakePipe(DataFolderLock.FILE_NAME);

        DataFolderLock? running = null;
        // Opening a pipe can block until someone opens its other end, so the call runs under a
        // guard against hanging.
        TestDevice.WithoutHanging(device.PathOf(DataFolderLock.FILE_NAME), () => running = DataFolderLock.TryTake(Folder));

        using (running)
        {
            Assert.NotNull(running);
            Assert.Null(DataFolderLock.TryTake(Folder));
        }
    }

    static (int Code, string Said) Launch(params string[] arguments)
    {
        var said = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(said);
        try
        {
            return (Program.Main(arguments), said.ToString());
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even if the launch
            // throws.
            Console.SetError(standardError);
        }
    }
}
