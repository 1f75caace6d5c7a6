using System.Runtime.CompilerServices;

namespace Vellumhold.Tests;

/// <summary>The real game without a window. An error in its log fails the test, unless the test takes it.</summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>A level with no tutorial and no special ending.</summary>
    public const string PLAIN_LEVEL = "GreenDungeon2";

    const int DEFAULT_PATIENCE = 20 * Time.TICKS_PER_SECOND;

    readonly Game game;
    readonly bool ownsDataFolder;
    readonly List<string> errors = [];

    public TestGame(TestSetup setup)
    {
        ownsDataFolder = setup.DataFolder == null;
        Services = PlatformServices.Local(
            setup.DataFolder ?? Directory.CreateTempSubdirectory("vellumhold-").FullName, setup.Platform);
        game = new Game(new GameOptions
        {
            Content = Content,
            Services = Services,
            Audio = Audio,
            Seed = setup.Seed,
            StartScene = setup.Scene,
            Scenes = [.. BuildOrder.Scenes.Select(scene => Prepare(scene, setup))],
            WriteLog = (level, message) => (level == LogLevel.Error ? errors : Messages).Add(message),
        });
        setup.BeforeBoot?.Invoke(this);
        if (setup is { Scene: not null, WaitsForScene: true })
            UntilScene(setup.Scene);
    }

    public static ContentFolder Content { get; } = ContentFolder.Locate();

    public PlatformServices Services { get; }
    public SilentAudio Audio { get; } = new();

    /// <summary>The log's plain lines and warnings.</summary>
    public List<string> Messages { get; } = [];

    public Run Run => game.Run;
    public string Scene => Run.Scenes.ActiveName;
    public Player Player => Player.Instance!;

    string FirstErrors => string.Join('\n', errors.Take(3));

    /// <summary>Boots into a sketch, and waits until the hero has settled and obeys.</summary>
    public static TestGame In(Sketch level, string scene = PLAIN_LEVEL, Action? beforeScene = null) =>
        new TestGame(new TestSetup { Scene = scene, Level = level, BeforeScene = beforeScene }).Wait(0.3f);

    /// <summary>Boots into one of the game's scenes, and waits until it has faded in.</summary>
    public static TestGame At(string scene, Action? beforeScene = null) =>
        new(new TestSetup { Scene = scene, BeforeScene = beforeScene });

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Tick();
            Proofread();
        }

        return this;
    }

    /// <summary>Plays for so many seconds of real time.</summary>
    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds * Time.TICKS_PER_SECOND));

    /// <summary>Plays until something holds, and returns the number of frames that it took.</summary>
    public int Until(
        Func<bool> condition,
        int patience = DEFAULT_PATIENCE,
        [CallerArgumentExpression(nameof(condition))] string expectation = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == patience)
                Assert.Fail($"After {frames} frames in {Scene}, still not: {expectation}\n{FirstErrors}");
            Step();
        }

        return frames;
    }

    public TestGame UntilScene(string scene, int patience = DEFAULT_PATIENCE)
    {
        Until(() => Scene == scene && !SceneLoadingManager.IsLoadingScene, patience, $"in {scene}");
        return this;
    }

    /// <summary>Puts a button down until it is released.</summary>
    public TestGame Hold(Pad button) => Set(button, true);

    public TestGame Release(Pad button) => Set(button, false);

    /// <summary>Taps a button, and plays the frame that sees the tap.</summary>
    public TestGame Press(Pad button) => Hold(button).Release(button).Step();

    /// <summary>Walks until the hero's centre has passed <paramref name="x"/>.</summary>
    public TestGame WalkTo(float x)
    {
        var way = MathF.Sign(x - Player.Position.X);
        var button = way < 0 ? Pad.Left : Pad.Right;
        Hold(button).Until(() => (Player.Position.X - x) * way >= 0);
        return Release(button).Step();
    }

    /// <summary>Walks right, past the end sign, until the level-end screen answers its buttons.</summary>
    public TestGame WalkToTheEnd()
    {
        Hold(Pad.Right).Until(() => DungeonEnd.ButtonsAreOnShowPosition);
        return Release(Pad.Right).Step();
    }

    /// <summary>Hits the hero whenever it can be hit, and returns the number of frames until it falls.</summary>
    public int HurtUntilDead() => Until(() =>
    {
        Player.TakeDamage();
        return Player.IsDead;
    });

    /// <summary>The one component of that type, active or not.</summary>
    public T The<T>() where T : class => Assert.Single(All<T>());

    public T[] All<T>() where T : class => [.. Run.Scenes.FindAll<T>()];

    /// <summary>The components of that type that are enabled on active objects.</summary>
    public T[] Active<T>() where T : Component => Array.FindAll(All<T>(), component => component.IsRunning);

    /// <summary>Saves the picture of the latest frame as a PNG, to look at while working on it.</summary>
    public TestGame Screenshot(string path, int scale = 4)
    {
        var picture = new DrawList();
        Run.Draw(picture);
        Snapshot.Save(picture, scale, path);
        return this;
    }

    /// <summary>Signs in from the menu's button, and waits until the store has loaded the cloud's copy.</summary>
    public TestGame SignIn()
    {
        GooglePlayGamesManager.Authenticate(SignInInteractivity.CanPromptAlways);
        return Step(6);
    }

    /// <summary>Returns the errors logged so far, which the test thereby expects.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        game.Dispose();
        if (ownsDataFolder)
            Directory.Delete(Services.DataFolder, recursive: true);
        Assert.True(errors.Count == 0, $"The game logged {errors.Count} errors:\n{FirstErrors}");
    }

    static SceneDefinition Prepare(SceneDefinition scene, TestSetup setup)
    {
        if (scene.Name == BuildOrder.MANAGERS && setup.MissingScreen is { } missing)
            return scene with { Build = () => scene.Build().Select(manager => WithoutScreen(manager, missing)) };
        if (scene.Name != setup.Scene)
            return scene;

        var build = setup.Level == null ? scene.Build : LevelBuilder.Scene(scene.Name, setup.Level.ToMap).Build;
        var beforeScene = setup.BeforeScene;
        return new SceneDefinition(scene.Name, () =>
        {
            beforeScene?.Invoke();
            beforeScene = null;
            return build();
        });
    }

    static SceneObject WithoutScreen(SceneObject manager, string missing) => manager.Find<UIScreens>() is { } screens
        ? new SceneObject(manager.Name, new UIScreens(screens.Catalog.Where(asset => asset.Name != missing)))
        : manager;

    TestGame Set(Pad button, bool down)
    {
        var gamepad = Run.Input.Gamepad!;
        var state = button switch
        {
            Pad.Left => gamepad[GamepadButton.DpadLeft],
            Pad.Right => gamepad[GamepadButton.DpadRight],
            Pad.Up => gamepad[GamepadButton.DpadUp],
            Pad.Down => gamepad[GamepadButton.DpadDown],
            Pad.Jump => gamepad[GamepadButton.South],
            Pad.Shoot => gamepad[GamepadButton.West],
            Pad.Skip => gamepad[GamepadButton.North],
            Pad.Start => gamepad[GamepadButton.Start],
            _ => Run.Input.Cancel,
        };
        state.Set(down);
        return this;
    }
}
