namespace Vellumhold.Engine;

/// <summary>A clip, and the test of the animator's parameters under which it plays.</summary>
public readonly record struct AnimatorState(AnimationClip Clip, Func<Animator, bool> When);
