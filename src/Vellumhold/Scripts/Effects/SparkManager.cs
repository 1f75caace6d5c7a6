namespace Vellumhold;

/// <summary>Makes sparks, which are too rare to be worth a pool.</summary>
public sealed class SparkManager : IndestructibleManager<SparkManager>
{
    public Template? sparkTemplate;

    public static void InstantiateSpark(Vector2 position)
    {
        if (Instance?.sparkTemplate is { } template)
            template.Instantiate(position);
        else
            Log.Error("There is no spark template to be instantiated.");
    }

    protected override void OnStart() => IsReady = true;
}
