/*
 * Adds a confirm button to a fullscreen message. When the template arrives, SetTemplateInstance
 * gives the button its text, action and focus. OnUpdate passes the back key to BackKeyPressed,
 * which a derived message can redirect.
 */
namespace Vellumhold;

/// <summary>A message to acknowledge. The back key confirms it too.</summary>
public abstract class FullscreenMessageWithOneButton<TemplateType, SingletonType>
    : FullscreenMessage<TemplateType, SingletonType>, IUpdate
    where TemplateType : FullscreenMessageWithOneButtonTemplate
    where SingletonType : FullscreenMessageWithOneButton<TemplateType, SingletonType>
{
    public required LocalizationKey confirmButtonKey;

    protected override Template? TemplateAsset => UIScreens.FullscreenMessageWithOneButtonTemplateAsset;

    public abstract void ConfirmButtonClicked();

    /// <summary>
    /// Does not touch the template, so the back key can answer before the button has arrived.
    /// </summary>
    public void OnUpdate()
    {
        if (Host.Input.Cancel.WasPressed)
            BackKeyPressed();
    }

    protected virtual void BackKeyPressed() => ConfirmButtonClicked();

    protected override void SetTemplateInstance(SceneObject instance)
    {
        base.SetTemplateInstance(instance);
        templateInstance.ConfirmButtonText = LocalizationManager.GetLocalizedString(confirmButtonKey);
        templateInstance.ConfirmButtonAction = ConfirmButtonClicked;
        MainEventSystem.SelectSceneObject(templateInstance.ConfirmButton.SceneObject);
    }
}
