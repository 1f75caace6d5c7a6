namespace Vellumhold;

/// <summary>The pooled specks of dust, debris and sparks.</summary>
static class ParticleTemplates
{
    public static readonly Template GroundParticle = new("GroundParticle", () => new SceneObject(
        "GroundParticle",
        new ObjectPoolTemplate(),
        new SpriteRenderer(null, SortingLayers.EFFECTS),
        new GroundParticle { sprites = Sprites.Frames("effects/dust") }));
}
