/*
 * He glides in once the player has arrived, and then waits for others to call Heal and Hide, which
 * do nothing when there is no instance. Each starts a routine on him and returns at once.
 */
namespace Vellumhold;

/// <summary>The villain in the finale, where the emeralds heal him.</summary>
public sealed class BossFinal() : CutsceneActor<BossFinal>(defaultSpeed: 0.1f)
{
    const float DELAY_TO_START_MOVING = 2;
    const int HEAL_BLINKS_COUNT = 32;
    const float TIME_BETWEEN_HEAL_BLINKS = 0.1f;

    public required Sprite healedSprite;

    Vector2 hidePosition;

    public static void Heal() => Instance?.StartRoutine(Instance.BlinkIntoHealth());

    public static void Hide() =>
        Instance?.StartRoutine(Instance.Transform.GlideTo(Instance.hidePosition, Instance.speed));

    protected override void OnStart()
    {
        // Must be read before Show moves him, as Hide sends him back here.
        hidePosition = Position;
        StartRoutine(Show());
    }

    IEnumerator<Wait> Show()
    {
        yield return Wait.Until(() => CutscenePlayer.HasArrived);
        yield return Wait.Seconds(DELAY_TO_START_MOVING);
        yield return Wait.For(GlideToTarget());
    }

    IEnumerator<Wait> BlinkIntoHealth()
    {
        var sickSprite = Get<SpriteRenderer>().Sprite!;
        for (var i = 0; i < HEAL_BLINKS_COUNT; i++)
        {
            Pose(i % 2 == 0 ? healedSprite : sickSprite);
            yield return Wait.Seconds(TIME_BETWEEN_HEAL_BLINKS);
        }

        // The last of the 32 blinks, number 31, is odd and shows the sick sprite, so the healed
        // one is set for good here, after about 3.2 seconds.
        Pose(healedSprite);
    }
}
