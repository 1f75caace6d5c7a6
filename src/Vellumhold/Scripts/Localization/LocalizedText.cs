namespace Vellumhold;

/// <summary>Keeps a label showing the text of a key, in whichever language is current.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>The name of a <see cref="LocalizationKey"/>. Anything else is shown as it is.</summary>
    public string key = "";

    public bool updateOnAwake = true;

    /// <summary>The label to write; when unset, the one on the same object.</summary>
    public Label? localizedText;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    Label Label => localizedText ??= Get<Label>();

    public void SetKey(string? newKey)
    {
        if (string.IsNullOrEmpty(newKey))
        {
            Log.Error("The newKey can not be null or empty.");
            return;
        }

        key = newKey;
        UpdateLocalizedText();
    }

    public void UpdateLocalizedText()
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("Can not update the localized text because the key is empty.");
        else if (LocalizationManager.TryConvertStringToLocalizedKey(key, out var known))
            Text = LocalizationManager.GetLocalizedString(known) ?? key;
        else
            Text = key;
    }

    protected override void OnEnable()
    {
        if (updateOnAwake)
            UpdateLocalizedText();
    }

    protected override void OnStart() => StartRoutine(Register());

    protected override void OnDestroy() => LocalizationManager.RemoveLocalizedText(this);

    IEnumerator<Wait> Register()
    {
        yield return Wait.Until(() => LocalizationManager.IsReady);
        LocalizationManager.AddLocalizedText(this);
    }
}
