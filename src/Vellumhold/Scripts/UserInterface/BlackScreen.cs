/*
 * Fades a black image over the scene in half a second. FadeIn uncovers the scene and then
 * deactivates the object; FadeOut covers it and leaves it active. Both go through Begin, which
 * stops any running fade, so the latest call wins.
 */
namespace Vellumhold;

/// <summary>A scene's own black cover, which fades away when the scene starts.</summary>
public sealed class BlackScreen : Singleton<BlackScreen>
{
    public const float DURATION = 0.5f;
    public const float DELAY_TO_START_BLACK_SCREEN_FADE_OUT_AFTER_PLAYER_DEATH = 1f;

    Image image = null!;

    public static void FadeIn() => Instance?.Begin(Instance.Uncover());

    public static void FadeOut() => Instance?.Begin(Instance.Cover());

    protected override void OnStart() => FadeIn();

    void Begin(IEnumerator<Wait> fade)
    {
        image = Get<Image>();
        SceneObject.IsActive = true;
        StopAllRoutines();
        StartRoutine(fade);
    }

    IEnumerator<Wait> Uncover()
    {
        yield return Wait.For(Fade(from: 1, to: 0));
        SceneObject.IsActive = false;
    }

    IEnumerator<Wait> Cover() => Fade(from: 0, to: 1);

    IEnumerator<Wait> Fade(float from, float to)
    {
        for (var progress = 0f; progress < 1;)
        {
            // A 0.1 second frame adds 0.2; the cap at 1 makes the last step land exactly on the
            // target opacity.
            progress = Math.Min(1, progress + Time.Delta / DURATION);
            image.Color = Color.Black with { A = float.Lerp(from, to, progress) };
            yield return Wait.NextFrame;
        }
    }
}
