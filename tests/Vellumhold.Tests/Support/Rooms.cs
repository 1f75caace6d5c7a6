namespace Vellumhold.Tests;

/// <summary>Sketches that many tests start from.</summary>
public static class Rooms
{
    /// <summary>Just a floor for the hero, for a test that is about something else.</summary>
    public static Sketch Empty => """
        #.P..#
        ######
        """;

    /// <summary>An empty room, 24 cells by 16 with its walls, whose floor is row 0.</summary>
    public static Sketch Hall(float heroX = 2, float heroY = 1, char filling = '.')
    {
        var (wall, row) = (new string('#', 24), $"#{new string(filling, 22)}#");
        return new Sketch(string.Join('\n', [wall, .. Enumerable.Repeat(row, 14), wall])).Add("Player", heroX, heroY);
    }
}
