/*
 * The speech waits for the boss to arrive, and sets off his healing on the way through. Its end
 * starts Close, which plays the music loaded at the start, fades the box out as the white comes
 * in, and loads the next scene.
 */
namespace Vellumhold;

/// <summary>The villain's last words, during which he is healed and after which the world fades to white.</summary>
public sealed class BossMonologue() : SpeechBox<BossMonologue>("monologue")
{
    const float DELAY_TO_SHOW_MONOLOGUE_AFTER_BOSS_IS_ON_TARGET = 2;
    const float DELAY_TO_LOAD_SCENE_AFTER_LAST_SPEECH = 10;
    const int SPEECHES_UNTIL_HEALING = 2;

    /// <summary>Opacity a second.</summary>
    const float CROSSFADE_SPEED = 0.25f;

    public required Image whiteBackground;

    public override void NextSpeech()
    {
        base.NextSpeech();
        // Tested after the base call, so it sees the index that the base leaves.
        if (index == SPEECHES_UNTIL_HEALING)
            BossFinal.Heal();
    }

    protected override void OnStart()
    {
        whiteBackground.Color = Color.White with { A = 0 };
        base.OnStart();
        SoundManager.LoadRareMusic(Musics.FINAL);
    }

    protected override IEnumerator<Wait> WaitForCue()
    {
        yield return Wait.Until(() => BossFinal.HasArrived);
        yield return Wait.Seconds(DELAY_TO_SHOW_MONOLOGUE_AFTER_BOSS_IS_ON_TARGET);
    }

    protected override void EndSpeech()
    {
        SetHandVisible(false);
        keyPrompt?.IsActive = false;
        StartRoutine(Close());
        // Close runs on for many seconds, so input is shut off while it does.
        canInteract = false;
    }

    IEnumerator<Wait> Close()
    {
        SoundManager.PlayRareMusic(Musics.FINAL);
        // Either limit ends the fade. A box that starts fully opaque takes 1 / 0.25 = 4 seconds,
        // so the next scene loads some 14 seconds after the speech ends.
        while (image.Color.A > 0 && whiteBackground.Color.A < 1)
        {
            var step = CROSSFADE_SPEED * Time.Delta;
            image.Color = image.Color with { A = image.Color.A - step };
            whiteBackground.Color = Color.White with { A = whiteBackground.Color.A + step };
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(DELAY_TO_LOAD_SCENE_AFTER_LAST_SPEECH);
        SceneLoadingManager.LoadNextScene();
    }
}
