namespace Vellumhold;

/// <summary>A message with a spinner, which only the one who showed it can close.</summary>
public abstract class LoadingScreen<TemplateType, SingletonType> : FullscreenMessage<TemplateType, SingletonType>
    where TemplateType : LoadingScreenTemplate
    where SingletonType : LoadingScreen<TemplateType, SingletonType>
{
    protected override Template? TemplateAsset => UIScreens.LoadingScreenTemplateAsset;
}
