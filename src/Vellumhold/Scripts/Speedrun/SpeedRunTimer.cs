namespace Vellumhold;

/// <summary>The clock of a speedrun. It counts game time, and its total carries on from level to level.</summary>
public sealed class SpeedRunTimer : Singleton<SpeedRunTimer>, IUpdate
{
    const float PENALTY = 10;

    // A float would drift by seconds over a long run of sixtieths.
    static readonly PerRun<double> seconds = new();

    public required Label timerText;

    bool isPlaying;
    bool isBlinking;

    public static float TimerInSeconds
    {
        get => (float)seconds.Value;
        set => seconds.Value = value;
    }

    public static void Show() => Instance?.SceneObject.IsActive = true;

    public static void Hide()
    {
        Pause();
        Instance?.SceneObject.IsActive = false;
    }

    /// <summary>Whether the clock is counting.</summary>
    public static bool IsPlaying => Instance is { isPlaying: true };

    public static void Play() => Instance?.isPlaying = true;

    public static void Pause() => Instance?.isPlaying = false;

    public static void AddTenSeconds()
    {
        if (Instance is not { } timer)
            return;

        timer.Add(PENALTY);
        if (timer is { isBlinking: false, IsRunning: true })
            timer.StartRoutine(timer.Blink());
    }

    public static void Reset()
    {
        seconds.Value = 0;
        Instance?.UpdateText();
        Hide();
    }

    public static string TimerToString() => SpeedrunTime.FromSeconds(seconds.Value);

    public static float TimerRoundedToTwoDecimalPlaces() => MathF.Truncate(TimerInSeconds * 100) / 100;

    public static long TimerInMilliseconds() => (long)Math.Round(TimerRoundedToTwoDecimalPlaces() * 1000.0);

    // Not a routine, which would end for good when a message puts the HUD away.
    public void OnUpdate()
    {
        if (isPlaying)
            Add(Time.Delta);
    }

    protected override void OnEnable() => UpdateText();

    protected override void OnDisable()
    {
        timerText.Color = ColorPalette.White;
        isBlinking = false;
    }

    void Add(float time)
    {
        seconds.Value += time;
        UpdateText();
    }

    void UpdateText() => timerText.Text = TimerToString();

    IEnumerator<Wait> Blink()
    {
        isBlinking = true;
        yield return Wait.For(WarningBlink.Play(Wait.Seconds(WarningBlink.STEP_TIME), timerText));
        isBlinking = false;
    }
}
