namespace Vellumhold;

/// <summary>Sits exactly on the player, within the level, and shakes on impacts.</summary>
public sealed class GameplayCamera : Singleton<GameplayCamera>, IAfterUpdate
{
    const float ORTHOGRAPHIC_SIZE = 4;
    const float TIME_BETWEEN_SHAKES = 0.03125f;
    const int DISTANCE_FROM_END_SIGN_TO_RIGHT_BORDER = 2;
    const float IMPACT_SHAKE_TIME = 0.25f;
    const float IMPACT_SHAKE_AMOUNT = 0.1f;

    public required CircleCollider playerActionCircle;

    Camera mainCamera = null!;
    float leftLimit;
    float rightLimit;
    float topLimit;
    float bottomLimit;
    bool isShaking;

    public static Camera? MainCamera => Instance?.mainCamera;
    public static float ViewHeigth => 2 * MainCamera?.OrthographicSize ?? 0;
    public static float ViewWidth => ViewHeigth * MainCamera?.Aspect ?? 0;
    public static float ViewDiagonal => new Vector2(ViewWidth, ViewHeigth).Length();
    public static CircleCollider? PlayerActionCircle => Instance?.playerActionCircle;

    /// <summary>One shake runs at a time; a request during it is dropped.</summary>
    public static void Shake(float timeToShake, float amountToShake)
    {
        if (Instance is { isShaking: false } camera)
            camera.StartRoutine(camera.ShakeAroundPlayer(timeToShake, amountToShake));
    }

    /// <summary>The short shake of a hit, a thud or a blast.</summary>
    public static void ShakeOnImpact() => Shake(IMPACT_SHAKE_TIME, IMPACT_SHAKE_AMOUNT);

    public static bool TransformIsInsideActionCircle(Transform transform) =>
        Vector2.Distance(transform.Position, Player.Instance!.Position) <= PlayerActionCircle!.Radius;

    public void OnAfterUpdate() => FollowPlayer();

    public void FollowPlayer()
    {
        if (Player.Instance is { IsDead: false } player && !isShaking)
            LookAt(player.Position);
    }

    /// <summary>Puts the camera on the player whatever the limits say.</summary>
    public void CentralizePlayer() => Position = Player.Instance!.Position;

    public void SetBackgroundColor() => mainCamera.BackgroundColor =
        ColorPalette.gameplayBackgroundColors[(int)SceneLoadingManager.GetCurrentSceneDungeon()];

    /// <summary>
    /// Keeps the view a cell inside the terrain's sides and floor and half a cell inside its top, so that a hero in a
    /// niche under a one-screen roof stands clear of the counters, and ends it just past the end sign.
    /// </summary>
    public void SetLimits()
    {
        var level = DungeonController.Instance!.foreground.LocalBounds;
        var halfHeight = mainCamera.OrthographicSize;
        var halfWidth = halfHeight * mainCamera.Aspect;
        leftLimit = level.Min.X + halfWidth + 1;
        rightLimit = EndSign.Instance!.Position.X - halfWidth + DISTANCE_FROM_END_SIGN_TO_RIGHT_BORDER - 0.5f;
        topLimit = level.Max.Y - halfHeight - 0.5f;
        bottomLimit = level.Min.Y + halfHeight + 1;
    }

    /// <summary>The camera has no movement of its own to set up: it only follows.</summary>
    public void SetMovement() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        mainCamera = Get<Camera>();
        mainCamera.OrthographicSize = ORTHOGRAPHIC_SIZE;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator<Wait> StartUp()
    {
        SetBackgroundColor();
        yield return Wait.Until(() => DungeonController.Instance is { IsReady: true });
        SetLimits();
    }

    IEnumerator<Wait> ShakeAroundPlayer(float timeToShake, float amountToShake)
    {
        isShaking = true;
        var start = Time.Now;
        while (Time.Since(start) <= timeToShake && Player.Instance is { IsDead: false } player)
        {
            LookAt(player.Position + Random.insideUnitCircle * amountToShake);
            yield return Wait.Seconds(TIME_BETWEEN_SHAKES);
        }

        isShaking = false;
    }

    void LookAt(Vector2 point) =>
        Position = point.ClampedTo(new Vector2(leftLimit, bottomLimit), new Vector2(rightLimit, topLimit));
}
