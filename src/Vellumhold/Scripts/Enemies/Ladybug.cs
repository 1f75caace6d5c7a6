namespace Vellumhold;

/// <summary>Walks between two points and turns at once.</summary>
public sealed class Ladybug : Walker
{
    const float SPEED = 1;

    protected override IEnumerator<Wait> Walk()
    {
        Flip();
        while (true)
        {
            Pace(SPEED);
            yield return Wait.NextFrame;
        }
    }
}
