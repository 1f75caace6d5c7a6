namespace Vellumhold.Benchmarks;

/// <summary>What it costs to open a level and to play its full route. Times are milliseconds.</summary>
sealed class LevelCost
{
    /// <summary>
    /// Replays are alike to the frame, so each frame counts with its median over this many. That drops the moments in
    /// which the machine did something else.
    /// </summary>
    const int REPLAYS = 3;

    readonly FrameCost[] frames;

    /// <param name="map">Stands in for the level's own map.</param>
    public LevelCost(string level, LevelMap? map = null)
    {
        var replays = Enumerable.Range(0, REPLAYS).Select(_ => Replay(level, map)).ToArray();
        Level = level;
        Load = MedianOf(0).Time;
        frames = [.. Enumerable.Range(1, replays[0].Count - 1).Select(MedianOf)];
        FullCollections = replays.Sum(replay => replay.Skip(1).Sum(frame => frame.FullCollections));

        FrameCost MedianOf(int frame) =>
            replays.Select(replay => replay[frame]).OrderBy(cost => cost.Time).ElementAt(REPLAYS / 2);
    }

    public string Level { get; }

    /// <summary>The whole frame in which the level is read from its file, built, started and first drawn.</summary>
    public double Load { get; }

    public int FullCollections { get; }
    public int FrameCount => frames.Length;
    public double Mean => frames.Average(frame => frame.Time);
    public double Percentile99 => frames.Select(frame => frame.Time).Order().ElementAt(frames.Length * 99 / 100);
    public double Longest => frames.Max(frame => frame.Time);
    public double Drawing => frames.Average(frame => frame.Drawing);
    public double Bytes => frames.Average(frame => frame.Bytes);

    /// <summary>The frames of one replay in a new game with nothing cached, from the one that loads the level.</summary>
    public static List<FrameCost> Replay(string level, LevelMap? map = null)
    {
        var (content, picture, frames) = (ContentFolder.Locate(), new DrawList(), new List<FrameCost>());
        using var rehearsal = new Rehearsal(content, level, map, game =>
        {
            var cost = FrameCost.Of(game, picture);
            if (game.Run.Scenes.ActiveName == level)
                frames.Add(cost);
        });
        rehearsal.Play(Route.Load(content, level), Way.Full);
        return frames;
    }
}
