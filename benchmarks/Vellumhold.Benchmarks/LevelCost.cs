namespace Vellumhold.Benchmarks;

/// <summary>What it costs to open a level and to play its full route. Times are milliseconds.</summary>
/// <param name="map">Stands in for the level's own map.</param>
sealed class LevelCost(string level, LevelMap? map = null)
{
    readonly List<List<FrameCost>> replays = [];

    public string Level => level;

    /// <summary>The whole frame in which the level is read from its file, built, started and first drawn.</summary>
    public double Load => MedianOf(0).Time;

    public int FullCollections => replays.Sum(replay => replay.Skip(1).Sum(frame => frame.FullCollections));
    public int FrameCount => replays[0].Count - 1;
    public double Mean => Frames.Average(frame => frame.Time);
    public double Percentile99 => Frames.Select(frame => frame.Time).Order().ElementAt(FrameCount * 99 / 100);
    public double Longest => Frames.Max(frame => frame.Time);
    public double Drawing => Frames.Average(frame => frame.Drawing);
    public double Redrawing => Frames.Average(frame => frame.Redrawing);
    public double Bytes => Frames.Average(frame => frame.Bytes);

    IEnumerable<FrameCost> Frames => Enumerable.Range(1, FrameCount).Select(MedianOf);

    /// <summary>Plays the level once more, in a new game with nothing cached.</summary>
    public void Replay()
    {
        var (content, picture, frames) = (ContentFolder.Locate(), new DrawList(), new List<FrameCost>());
        using var rehearsal = new Rehearsal(content, level, map, game =>
        {
            if (Time.Frame == 0)
                game.CollectGarbageBetweenScenes();
            var cost = FrameCost.Of(game, picture);
            if (game.Run.Scenes.ActiveName == level)
                frames.Add(cost);
        });
        rehearsal.Play(Route.Load(content, level), Way.Full);
        replays.Add(frames);
    }

    /// <summary>
    /// Replays are alike to the frame, so a frame counts with its median. That drops the moments in which code was
    /// being compiled or the machine did something else.
    /// </summary>
    FrameCost MedianOf(int frame) =>
        replays.Select(replay => replay[frame]).OrderBy(cost => cost.Time).ElementAt(replays.Count / 2);
}
