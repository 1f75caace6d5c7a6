namespace Vellumhold;

/// <summary>A box that appears on its cue and shows one speech after another, at each tap or jump.</summary>
/// <param name="kind">What the box is called in the log.</param>
public abstract class SpeechBox<TSelf>(string kind) : Singleton<TSelf>, IUpdate where TSelf : SpeechBox<TSelf>
{
    public required LocalizedText localizedText;
    public required IReadOnlyList<string> speechKeys;

    /// <summary>The mark that points at the speaker.</summary>
    public Image? interlocutorIndicator;

    /// <summary>Shows the key and the button that go on, as the hand shows that a tap does.</summary>
    public SceneObject? keyPrompt;

    /// <summary>The next speech to show.</summary>
    protected int index = 1;

    protected Image image = null!;
    protected bool canInteract = true;

    bool isVisible;

    public void OnUpdate() => ManageDialog();

    public void Show()
    {
        if (speechKeys.Count == 0)
        {
            Log.Error($"Trying to show {kind} box without speech keys.");
            return;
        }

        SetVisible(true);
        localizedText.SetKey(speechKeys[0]);
    }

    public void Hide() => SetVisible(false);

    public virtual void NextSpeech() => localizedText.SetKey(speechKeys[index++]);

    public void ManageDialog()
    {
        var isAdvanced = Host.Input.Touches is [{ Began: true }, ..] || InputManager.JumpButtonWasPressedThisFrame;
        if (!isAdvanced || !isVisible || !canInteract)
            return;

        if (index < speechKeys.Count)
            NextSpeech();
        else
            EndSpeech();
    }

    /// <summary>A routine that ends when it is time to speak.</summary>
    protected abstract IEnumerator<Wait> WaitForCue();

    protected abstract void EndSpeech();

    protected virtual void SetHandVisible(bool visible)
    {
        if (visible)
            HandTouchToContinueManager.ShowHandTouchToContinue();
        else
            HandTouchToContinueManager.HideHandTouchToContinue(hideEvenWhenInvisible: false);
    }

    protected override void OnStart()
    {
        image = Get<Image>();
        Hide();
        StartRoutine(ShowOnCue());
    }

    IEnumerator<Wait> ShowOnCue()
    {
        yield return Wait.For(WaitForCue());
        Show();
    }

    void SetVisible(bool visible)
    {
        isVisible = image.Enabled = localizedText.SceneObject.IsActive = visible;
        interlocutorIndicator?.SceneObject.IsActive = visible;
        keyPrompt?.IsActive = visible;
        SetHandVisible(visible);
    }
}
