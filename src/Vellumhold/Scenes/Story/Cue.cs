namespace Vellumhold;

/// <summary>A scene binding: does one thing, once, as soon as something holds.</summary>
sealed class Cue(Func<bool> condition, Action action) : Component, IUpdate
{
    public static SceneObject When(Func<bool> condition, Action action) => new("Cue", new Cue(condition, action));

    public static SceneObject AtStart(Action action) => When(() => true, action);

    public void OnUpdate()
    {
        if (!condition())
            return;
        Enabled = false;
        action();
    }
}
