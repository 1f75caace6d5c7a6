/*
 * Loads the same tour of scenes ten times and takes a Census after each round to find what the
 * game fails to let go of. A round is 25 scenes, each followed by the menu, so ten rounds make 500
 * loads. A kind of object counts as leaking only if its number rises in every round.
 */
namespace Vellumhold.Tests;

public sealed class LeakTests
{
    const int ROUNDS = 10;

    /// <summary>With the menu after each, ten rounds of these are 500 loads.</summary>
    static readonly string[] Tour =
    [
        .. from dungeon in Enum.GetValues<Dungeon>()
           from scene in new[] { "3", "7", "10" }
           select $"{dungeon}Dungeon{scene}",
        "GreenDungeonBossFight", "YellowDungeonBossFight", "BlueDungeonBossFight", "GreenDungeonBeginningCutscene",
    ];

    [Fact]
    public void Memory_objects_bodies_and_listeners_stay_flat_over_500_scene_loads()
    {
        using var game = TestGame.At("Menu");
        var censuses = new List<Census>();
        for (var round = 0; round < ROUNDS; round++)
        {
            foreach (var scene in Tour)
            {
                ScreenExit.Leave(UIScreens.MainMenu, scene);
                // Moves and jumps for a moment, so that the level does some work before it is
                // left.
                game.UntilScene(scene).Hold(Pad.Right).Press(Pad.Jump).Step(20).Release(Pad.Right);
                ScreenExit.Leave(UIScreens.GameplayButtons, "Menu");
                game.UntilMenu("Menu");
            }

            // Taken in the menu each time, so that the rounds are compared at the same place.
            censuses.Add(new Census(game));
        }

        // Numbers waver with what the menu is doing. A leak, however small, grows in every round.
        var leaks = censuses[^1].Counts.Keys
            .Select(kind => (kind, counts: censuses.ConvertAll(census => census.Counts.GetValueOrDefault(kind))))
            .Where(history => history.counts.Zip(history.counts.Skip(1)).All(pair => pair.Second > pair.First))
            .Select(history => $"{history.kind}: {string.Join(", ", history.counts)}");
        // A history of 5, 6, 6, 7 is no leak, because one step did not rise. A kind missing from
        // an earlier round counts as 0 there.
        Assert.True(!leaks.Any(), string.Join('\n', leaks));
        // The largest of the first three rounds is the yardstick, which leaves room for caches to
        // fill; the last round may exceed it by a tenth.
        Assert.InRange(censuses[^1].Bytes, 0, 1.1 * censuses.Take(3).Max(census => census.Bytes));
    }
}
