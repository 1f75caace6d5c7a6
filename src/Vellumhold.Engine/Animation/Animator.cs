namespace Vellumhold.Engine;

/// <summary>
/// Plays clips on the object's sprite renderer, in scaled time. The first of <paramref name="states"/> whose test
/// holds is played, and <paramref name="fallback"/> when none does. A disabled animator stands still and leaves the
/// sprite alone; deactivating its object rewinds it.
/// </summary>
public sealed class Animator(AnimationClip fallback, params AnimatorState[] states) : Component, IAfterUpdate
{
    readonly AnimationClip fallback = fallback;
    Dictionary<string, float>? parameters;
    SpriteRenderer? spriteRenderer;
    float time;

    public float Speed { get; set; } = 1;

    /// <summary>The clip of the current state.</summary>
    public AnimationClip Clip { get; private set; } = fallback;

    public void Set(string parameter, float value) => (parameters ??= [])[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>A parameter's value, which is 0 until it is set.</summary>
    public float GetNumber(string parameter) => parameters?.GetValueOrDefault(parameter) ?? 0;

    public bool GetBool(string parameter) => GetNumber(parameter) != 0;

    /// <summary>Plays the current clip from a fraction of its length, without the events on the way there.</summary>
    public void Play(float normalizedTime)
    {
        time = normalizedTime * Clip.Length;
        Show();
    }

    public void OnAfterUpdate()
    {
        var clip = ChooseClip();
        if (clip != Clip)
            (Clip, time) = (clip, 0);

        var from = time;
        var to = time + Time.Delta * Speed;
        time = clip.Loops ? to % clip.Length : to;
        Show();

        RaiseEvents(clip, from, to);
        if (clip.Loops && to >= clip.Length)
            RaiseEvents(clip, 0, to - clip.Length);
    }

    protected override void OnCreate()
    {
        spriteRenderer = SceneObject.Find<SpriteRenderer>();
        Show();
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActiveInHierarchy)
            return;
        Clip = fallback;
        Play(0);
    }

    AnimationClip ChooseClip()
    {
        foreach (var state in states)
        {
            if (state.When(this))
                return state.Clip;
        }

        return fallback;
    }

    void Show()
    {
        var frames = Clip.Frames;
        if (frames.Length > 0)
            spriteRenderer?.Sprite = frames[Math.Min((int)(time / Clip.Length * frames.Length), frames.Length - 1)];
        Clip.Pose?.Invoke(Math.Min(time, Clip.Length));
    }

    static void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (eventTime, call) in clip.Events)
        {
            if (eventTime <= to && (from < eventTime || (from == 0 && to > 0)))
                call();
        }
    }
}
