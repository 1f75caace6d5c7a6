/*
 * Holds the game paused from the message's creation to its destruction. OnCreate counts the
 * message, raises the pause flag and requests the template, whose arrival leads to
 * SetTemplateInstance for the text and colours. The count is shared between messages, so with two
 * open, destroying one leaves the game paused.
 */
namespace Vellumhold;

/// <summary>
/// A text that covers the screen and pauses the game. Its look is a shared template, which arrives a frame later.
/// </summary>
public abstract class FullscreenMessage<TemplateType, SingletonType> : UIScreen<SingletonType>
    where TemplateType : FullscreenMessageTemplate
    where SingletonType : FullscreenMessage<TemplateType, SingletonType>
{
    public required LocalizationKey messageKey;
    public Color messageColor = ColorPalette.Black;
    public Color backgroundColor = ColorPalette.White;

    /// <summary>
    /// Null until SetTemplateInstance has run, so code that can run earlier must not rely on it.
    /// </summary>
    protected TemplateType templateInstance = null!;

    public override UIScreenPriority Priority => UIScreenPriority.High;

    protected virtual Template? TemplateAsset => UIScreens.FullscreenMessageTemplateAsset;

    protected override void OnCreate()
    {
        base.OnCreate();
        FullscreenMessageManager.FullscreenMessagesOnScreenCount++;
        GameManager.AddPauseFlag(PauseFlag.OneOrMoreFullscreenMessagesOnScreen);
        TemplateAsset?.InstantiateAsync(SceneObject, instance =>
        {
            if (instance != null)
                SetTemplateInstance(instance);
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (--FullscreenMessageManager.FullscreenMessagesOnScreenCount == 0)
            GameManager.RemovePauseFlag(PauseFlag.OneOrMoreFullscreenMessagesOnScreen);
    }

    /// <summary>
    /// An override must call this first, as it sets the templateInstance that the override goes on
    /// to fill.
    /// </summary>
    protected virtual void SetTemplateInstance(SceneObject instance)
    {
        templateInstance = instance.Get<TemplateType>();
        templateInstance.Message = LocalizationManager.GetLocalizedString(messageKey);
        templateInstance.MessageColor = messageColor;
        templateInstance.BackgroundColor = backgroundColor;
    }
}
