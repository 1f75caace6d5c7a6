namespace Vellumhold;

/// <summary>
/// Tells the player that the saved progress is there but could not be read, and under which name it is kept in the
/// data folder. The game plays on, and a later start that can read it goes on from it.
/// </summary>
public sealed class ProgressNotReadMessage
    : FullscreenMessageWithOneButton<FullscreenMessageWithOneButtonTemplate, ProgressNotReadMessage>
{
    static readonly PerRun<string> keptAs = new(() => "");

    /// <summary>Shows the message for a record that now lies at <paramref name="path"/>.</summary>
    public static void Show(string path)
    {
        keptAs.Value = Path.GetFileName(path);
        Log.Write($"The player is told that the progress could not be read and is kept as '{path}'.");
        UIManager.Show(UIScreens.ProgressNotReadMessage);
    }

    public override void ConfirmButtonClicked() => UIManager.Hide(UIScreens.ProgressNotReadMessage);

    protected override void SetTemplateInstance(SceneObject instance)
    {
        base.SetTemplateInstance(instance);
        templateInstance.Message = templateInstance.Message?.Replace("{0}", keptAs.Value, StringComparison.Ordinal);
    }
}
