/*
 * Provides the projectiles of enemies and bosses. The templates build pooled objects on demand,
 * with Stinger shared by two that differ in name, sprite and radius, whereas Claw builds a single
 * object at once and returns its component.
 */
namespace Vellumhold;

/// <summary>What enemies and bosses throw, and the puff in which it all ends.</summary>
static class ProjectileTemplates
{
    const float CLAW_GRAVITY_SCALE = 1.5f;

    /// <summary>Degrees a second.</summary>
    const float SPIN = 540;

    public static readonly Template SmallExplosion = EffectTemplates.Pooled<Explosion>("effects/explosion", 18);

    public static readonly Template ShooterProjectile = new("ShooterProjectile", () => new SceneObject(
        "ShooterProjectile",
        new ObjectPoolTemplate(),
        new SpriteRenderer(null, SortingLayers.ENEMIES) { SortingOrder = 1 },
        new Animator(AnimationClip.Loop("enemies/shot", 12)),
        new CircleCollider(Layers.PROJECTILE, radius: 0.14f) { IsTrigger = true },
        new ShooterProjectile()));

    public static readonly Template BeeProjectile = Stinger("BeeProjectile", "enemies/stinger", radius: 0.13f);

    public static readonly Template BossOfGrassProjectile =
        Stinger("BossOfGrassProjectile", "bosses/hornet-stinger", radius: 0.18f);

    /// <summary>Inactive until it is thrown.</summary>
    public static CrabProjectile Claw(
        string sprite, HorizontalProjectileMovingSide side, float gravityScale = CLAW_GRAVITY_SCALE)
    {
        var picture = Sprites.One(sprite);
        // The circle covers 0.7 of half the picture's width: a claw one unit wide gets a radius of
        // 0.35.
        var radius = picture.Bounds.Extents.X * 0.7f;
        var claw = new SceneObject("Claw", new CircleCollider(Layers.HAZARD, radius) { IsTrigger = true })
        {
            IsActive = false,
        };
        // The number behind the side is used as a sign, here to mirror the claw and below to set
        // its spin. A side of 1 turns at -540 and a side of -1 at 540, so the enum must keep to
        // those two values.
        claw.Transform.LocalScale = new Vector2((int)side, 1);
        // The renderer and the body join the claw while this initialiser runs, thus before the
        // component that refers to them.
        return claw.Add(new CrabProjectile
        {
            spriteRenderer = claw.Add(new SpriteRenderer(picture, SortingLayers.EFFECTS)),
            rigidbody2D = claw.Add(new RigidBody { GravityScale = gravityScale, AngularVelocity = -(int)side * SPIN }),
        });
    }

    /// <summary>Drawn over the terrain, since it flies through it.</summary>
    static Template Stinger(string name, string sprite, float radius) => new(name, () => new SceneObject(
        name,
        new ObjectPoolTemplate(),
        new SpriteRenderer(Sprites.One(sprite), SortingLayers.EFFECTS),
        new RigidBody { GravityScale = 0, AngularVelocity = SPIN },
        new CircleCollider(Layers.HAZARD, radius) { IsTrigger = true },
        new BeeProjectile()));
}
