/*
 * Adds a cancel button to the one-button message and makes the back key cancel instead of confirm.
 */
namespace Vellumhold;

/// <summary>A question. The focus starts on the harmless answer, which the back key gives too.</summary>
public abstract class FullscreenMessageWithTwoButtons<TemplateType, SingletonType>
    : FullscreenMessageWithOneButton<TemplateType, SingletonType>
    where TemplateType : FullscreenMessageWithTwoButtonsTemplate
    where SingletonType : FullscreenMessageWithTwoButtons<TemplateType, SingletonType>
{
    public required LocalizationKey cancelButtonKey;

    protected override Template? TemplateAsset => UIScreens.FullscreenMessageWithTwoButtonsTemplateAsset;

    public abstract void CancelButtonClicked();

    protected override void BackKeyPressed() => CancelButtonClicked();

    protected override void SetTemplateInstance(SceneObject instance)
    {
        base.SetTemplateInstance(instance);
        templateInstance.CancelButtonText = LocalizationManager.GetLocalizedString(cancelButtonKey);
        templateInstance.CancelButtonAction = CancelButtonClicked;
        // The base call has just selected the confirm button, so this selection must come after
        // it. In the other order, the focus would start on confirming.
        MainEventSystem.SelectSceneObject(templateInstance.CancelButton.SceneObject);
    }
}
