namespace Vellumhold;

/// <summary>The hero's animations at their rates, the same in a level, a cutscene and a menu.</summary>
static class HeroClips
{
    public static AnimationClip Idle => Loop("idle", 7);

    public static AnimationClip Run => Loop("run", 14);

    public static AnimationClip Push => Loop("push", 7);

    public static AnimationClip Jump => Loop("jump", 10);

    public static AnimationClip Spin => Loop("spin", 24);

    public static AnimationClip Fall => Loop("fall", 10);

    public static AnimationClip Die => Loop("die", 8);

    public static AnimationClip Scared => Loop("scared", 8);

    /// <summary>Holding an emerald high.</summary>
    public static AnimationClip Emerald => Loop("emerald", 4);

    static AnimationClip Loop(string sprite, float framesPerSecond) =>
        AnimationClip.Loop($"hero/{sprite}", framesPerSecond);
}
