/*
 * Uses reflection and real runs to check the build as a whole. The first test gathers into one set
 * of names what it meets while booting, in the built templates, in the scenes from "Starting" on
 * and in the levels' maps, then fails on component types and map object names missing from that
 * set. The second lists static fields that could be reassigned, and so leak from one run to the
 * next.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellumhold.Tests;

public sealed class BuildTests
{
    const BindingFlags STATIC_FIELDS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>For designers only: the outline of a secret room, and pieces, which a map has no layers for.</summary>
    static readonly string[] AuthoringAids =
        [nameof(HiddenWallForeground), nameof(GameplayPiece), nameof(GameplayPieces)];

    static readonly Type[] GameTypes = typeof(Game).Assembly.GetTypes();

    [Fact]
    public void Every_scene_runs_and_every_component_and_map_type_has_a_place()
    {
        var placed = new HashSet<string>(AuthoringAids);
        using (var game = new TestGame(new TestSetup()))
        {
            // Must be hooked before the boot is stepped, so that components of scenes that load
            // and go again on the way to readiness are still noted.
            game.Run.Scenes.Loaded += () => Note(game.All<Component>());
            game.Until(() => GameManager.IsReady);
            // Templates are read while this game is alive, because some hang on its managers.
            // Building them notes components that appear only when something is spawned.
            foreach (var template in Templates(game.All<Component>()))
                Note(template.Build().FindAll<Component>());
        }

        foreach (var scene in BuildOrder.Scenes.Select(scene => scene.Name).SkipWhile(name => name != "Starting"))
        {
            // Three seconds of play and one drawing make an exception in a scene's updates or
            // drawing fail the test here.
            using var game = TestGame.At(scene).Wait(3);
            game.Run.Draw(new DrawList());
            Note(game.All<Component>());
            // A scene with a player counts as a level with a map. Its object types go into the
            // same set as the component names.
            if (Player.Instance != null)
                placed.UnionWith(LevelMap.Load(TestGame.Content, scene).Objects.Select(source => source.Type));
        }

        var components = GameTypes.Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract);
        // Class names and map names are pooled, so a name found in either way counts for both.
        var unplaced = components.Select(type => type.Name).Union(LevelObjects.ByName.Keys).Except(placed).ToArray();
        Assert.True(unplaced.Length == 0, $"In no scene or template: {string.Join(", ", unplaced)}");

        void Note(IEnumerable<Component> found) =>
            placed.UnionWith(found.Select(component => component.GetType().Name));
    }

    [Fact]
    public void No_static_field_can_carry_state_from_one_run_into_the_next()
    {
        // The two exceptions are what PerRun is made of.
        var mutable = GameTypes.Concat(typeof(Run).Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(STATIC_FIELDS))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Equal(["Run.current", "RunSlots.count"], mutable.Order(StringComparer.Ordinal));
    }

    /// <summary>The class-wide templates, the screens, and those that the managers hold.</summary>
    static IEnumerable<Template> Templates(Component[] managers)
    {
        // A static field of an open generic type has no value to read, so those types are left
        // out.
        var classWide = GameTypes
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(STATIC_FIELDS))
            .Select(field => field.GetValue(null));
        var screens = typeof(UIScreens).GetProperties(BindingFlags.Static | BindingFlags.Public)
            .Select(screen => screen.GetValue(null));
        var held = managers
            .SelectMany(manager => manager.GetType().GetFields().Select(field => field.GetValue(manager)));
        return classWide.Concat(screens).Concat(held).OfType<Template>();
    }
}
