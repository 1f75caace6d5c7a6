namespace Vellumhold;

/// <summary>A platform that can be jumped through from below.</summary>
public class OneWayPlatform : Platform
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Has<Player>())
            platformsPlayerIsColliding.Value.Add(this);
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Other.Has<Player>())
            platformsPlayerIsColliding.Value.Remove(this);
    }
}
