/*
 * Assembles the hero and the objects that go with it, and holds the template of its fireball.
 * Player creates the root with its body, collider and water component, then attaches the mouth and
 * the four checkers, and gives the Player component references to them all. HeroAnimator chooses
 * the clip by testing values that are set on the animator. Types lets a map place the hero.
 */
namespace Vellumhold;

/// <summary>The hero, and what goes with it.</summary>
static class PlayerTemplates
{
    /// <summary>A little narrower and lower than a cell, so that gaps of one cell are easy to enter.</summary>
    static readonly Vector2 BodySize = new(0.6f, 0.88f);

    /// <summary>With the solver's skin, the feet rest half a unit below the centre.</summary>
    static readonly Vector2 BodyOffset = new(0, -0.045f);

    public static readonly Template Fireball = new(nameof(PlayerFireball), BuildFireball);

    static readonly Template JumpMarker = new("JumpMarker", () =>
        new SceneObject("JumpMarker", new SpriteRenderer(Sprites.One("effects/ember"), SortingLayers.EFFECTS)));

    public static SceneObject Player(PlacedObject placed)
    {
        // The body and the water component are kept in variables because they are parts of the
        // hero and references as well: water holds the body, and the Player component holds water.
        var body = new RigidBody { IsFast = true, Material = Materials.Slippery };
        var water = new WaterInteractable
        {
            rigidbody2D = body,
            createWaterSplash = true,
            playWaterSplashAudioEffect = true,
        };
        var player = placed.Create(
            new SpriteRenderer(null, SortingLayers.PLAYER),
            HeroAnimator(),
            body,
            new BoxCollider(Layers.PLAYER, BodySize) { Offset = BodyOffset },
            water);

        // This component comes after the root because its initialiser adds children to that root.
        // The checkers are plain objects without components, used for their transforms, and move
        // along with the hero as its children.
        player.Add(new Player
        {
            groundLayer = Layers.Ground,
            mouth = player.AddChild(new SceneObject("Mouth", new PlayerMouth())).Get<PlayerMouth>(),
            leftGroundChecker = Checker("LeftGroundChecker"),
            rightGroundChecker = Checker("RightGroundChecker"),
            leftPushChecker = Checker("LeftPushChecker"),
            rightPushChecker = Checker("RightPushChecker"),
            slipperyMaterial = Materials.Slippery,
            frictionMaterial = Materials.Friction,
            waterInteractable = water,
            instantiateJumpMarker = placed.Flag("instantiateJumpMarker"),
            jumpMarker = JumpMarker,
        });
        return player.With(ActionCircle()).With(EffectTemplates.RoundThePlayer());

        Transform Checker(string name) => player.AddChild(new SceneObject(name)).Transform;
    }

    static SceneObject BuildFireball()
    {
        // The callback of the burst needs the fireball, and the fireball's animator needs the
        // burst. The lambda captures the variable and not its present null, and the variable is
        // filled before the clip can play. Each build has its own variable, so a burst ends its
        // own fireball alone.
        PlayerFireball fireball = null!;
        var burst = AnimationClip.Once("effects/fireball-burst", 16, () => fireball.DestroyYourself());
        // Ground is sensed by the smaller circle, 0.12 against 0.32, so a shot can skim past
        // terrain at a distance that would already hit an enemy.
        fireball = new PlayerFireball
        {
            spriteRenderer = new SpriteRenderer(null, SortingLayers.EFFECTS),
            animator = new Animator(
                AnimationClip.Loop("effects/fireball", 16), new AnimatorState(burst, it => it.GetBool("Colliding"))),
            circleCollider2DToDetectGround = new CircleCollider(Layers.FIREBALL_CORE, 0.12f) { IsTrigger = true },
            circleCollider2DToDetectEnemies = new CircleCollider(Layers.FIREBALL, 0.32f) { IsTrigger = true },
        };
        return new SceneObject(
            nameof(PlayerFireball),
            new ObjectPoolTemplate(),
            fireball.spriteRenderer,
            fireball.animator,
            fireball.circleCollider2DToDetectGround,
            fireball.circleCollider2DToDetectEnemies,
            fireball);
    }

    static SceneObject ActionCircle()
    {
        var circle = new CircleCollider(Layers.ACTION_CIRCLE, radius: 1) { IsTrigger = true };
        return new SceneObject("ActionCircle", circle, new PlayerActionCircle { circleCollider2D = circle });
    }

    /// <summary>
    /// Several conditions can hold at once, so the order of the states matters. A second jump on
    /// its way up meets those of Spin, Jump and also Fall, since IsFalling accepts any JumpCount
    /// above 0. Keep Die on top, Spin ahead of Jump, and Jump ahead of Fall.
    /// </summary>
    static Animator HeroAnimator() => new(
        HeroClips.Idle,
        new(HeroClips.Die, hero => hero.GetBool("IsDead")),
        new(HeroClips.Spin, hero => IsRising(hero) && hero.GetNumber("JumpCount") >= 2),
        new(HeroClips.Jump, IsRising),
        new(HeroClips.Fall, hero => !hero.GetBool("IsGrounded") && IsFalling(hero)),
        new(HeroClips.Push, hero => hero.GetBool("IsPushing")),
        new(HeroClips.Run, hero => hero.GetNumber("HorizontalVelocityAbsolute") > 0.1f));

    /// <summary>
    /// At the top of a jump the velocity is 0, which is no longer rising; a JumpCount of 1 then
    /// makes it a fall.
    /// </summary>
    static bool IsRising(Animator hero) => !hero.GetBool("IsGrounded") && hero.GetNumber("VerticalVelocity") > 0;

    // The ground is not felt until the first update, so being still in the air is not a fall.
    static bool IsFalling(Animator hero) => hero.GetNumber("VerticalVelocity") < 0 || hero.GetNumber("JumpCount") > 0;

    /// <summary>The hero, who stands on the floor.</summary>
    internal static readonly MapType[] Types =
    [
        new(nameof(Player), MapTypeGroup.Furniture, Player, Footing.Floor)
        {
            Properties = [MapProperty.Flag("instantiateJumpMarker", false)],
        },
    ];
}
