/*
 * Runs the talk between the villain's arrival and his retreat. WaitForCue holds it back until
 * CutsceneUltimateBoss is on its mark, and EndSpeech sends him away, after which his own routine
 * brings on the boss or the big obstacle.
 */
namespace Vellumhold;

/// <summary>The villain and the hero, taking turns.</summary>
public sealed class DialogWithBoss() : SpeechBox<DialogWithBoss>("dialog")
{
    const float DELAY_TO_SHOW_DIALOG_AFTER_BOSS_IS_ON_END_POSITION = 2;
    const string SCENE_OF_THE_SMILE = "OrangeDungeon10PreCutscene";
    const int SPEECHES_UNTIL_THE_SMILE = 3;

    public override void NextSpeech()
    {
        base.NextSpeech();
        FlipInterlocutorIndicator();
        // The smile comes in one scene only, and index is read after the base call.
        if (index == SPEECHES_UNTIL_THE_SMILE && SceneLoadingManager.ActiveSceneName() == SCENE_OF_THE_SMILE)
            CutsceneUltimateBoss.Smile();
    }

    public void FlipInterlocutorIndicator()
    {
        // Negating X moves the indicator to the other side and mirrors its picture; a second flip
        // restores both.
        var mirror = new Vector2(-1, 1);
        interlocutorIndicator?.Get<Rect>().AnchoredPosition *= mirror;
        interlocutorIndicator?.Transform.LocalScale *= mirror;
    }

    protected override IEnumerator<Wait> WaitForCue()
    {
        yield return Wait.Until(() => CutsceneUltimateBoss.HasArrived);
        yield return Wait.Seconds(DELAY_TO_SHOW_DIALOG_AFTER_BOSS_IS_ON_END_POSITION);
    }

    protected override void SetHandVisible(bool visible)
    {
        if (visible)
            DialogWithBossHand.Show();
        else
            DialogWithBossHand.Hide();
    }

    protected override void EndSpeech()
    {
        Hide();
        CutsceneUltimateBoss.Hide();
    }
}
