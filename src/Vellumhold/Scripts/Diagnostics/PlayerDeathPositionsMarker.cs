using System.Globalization;

namespace Vellumhold;

/// <summary>A designer's aid: shows how many players died in one place.</summary>
public sealed class PlayerDeathPositionsMarker : Component
{
    public required Label deathCount;

    public void SetDeathCount(int count) => deathCount.Text = count.ToString(CultureInfo.InvariantCulture);
}
