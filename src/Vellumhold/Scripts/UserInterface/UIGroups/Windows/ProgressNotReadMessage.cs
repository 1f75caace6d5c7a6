namespace Vellumhold;

/// <summary>
/// Tells the player that the saved progress is there but could not be read, under which name it is kept and in which
/// folder, the folder in lines broken after its separators. The game plays on, and a later start that can read it
/// goes on from it.
/// </summary>
public sealed class ProgressNotReadMessage
    : FullscreenMessageWithOneButton<FullscreenMessageWithOneButtonTemplate, ProgressNotReadMessage>
{
    static readonly PerRun<string> keptAs = new(() => "");
    static readonly PerRun<string> keptIn = new(() => "");

    /// <summary>Shows the message for a record that now lies at <paramref name="path"/>.</summary>
    public static void Show(string path)
    {
        keptAs.Value = Path.GetFileName(path);
        keptIn.Value = PathLines.Break(Path.GetDirectoryName(Path.GetFullPath(path)) ?? "");
        Log.Write($"The player is told that the progress could not be read and is kept as '{path}'.");
        UIManager.Show(UIScreens.ProgressNotReadMessage);
    }

    protected override Template? TemplateAsset => UIScreens.FullscreenMessageWithOneButtonAndAFolderTemplateAsset;

    public override void ConfirmButtonClicked() => UIManager.Hide(UIScreens.ProgressNotReadMessage);

    protected override void SetTemplateInstance(SceneObject instance)
    {
        base.SetTemplateInstance(instance);
        templateInstance.Message = templateInstance.Message?.Replace("{0}", keptAs.Value, StringComparison.Ordinal)
            .Replace("{1}", keptIn.Value, StringComparison.Ordinal);
    }
}
