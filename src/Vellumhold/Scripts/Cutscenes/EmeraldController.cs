/*
 * Lays out the ring of slots around the player, flies the newly won emerald into its slot and then
 * requests the next scene. The dungeon won comes from the previous scene's name and is stored as
 * an index shared by the slots, the emeralds and the choice of scene. Both arrays must therefore
 * be in dungeon order and reach at least that index.
 */
namespace Vellumhold;

/// <summary>After a boss fight: the emerald just won flies to its slot in the ring around the hero.</summary>
public sealed class EmeraldController : Component
{
    const bool WITH_FADE_OUT = true;
    const float DELAY = 5;
    const float RADIUS = 2;
    const float FLIGHT_TIME = 10;
    const float FLASH_DURATION = 2;
    const Dungeon LAST_DUNGEON_OF_THE_STORY = Dungeon.Blue;

    static readonly PerRun<int> lastEmeraldObtained = new();

    public required Transform player;

    /// <summary>By dungeon.</summary>
    public required SceneObject[] emeralds;

    /// <summary>By dungeon.</summary>
    public required SceneObject[] slots;

    public static int LastEmeraldObtained => lastEmeraldObtained.Value;

    /// <summary>The dungeon of the fight that has just ended, or the first for a scene opened on its own.</summary>
    public static Dungeon DungeonWon => (Dungeon)Math.Max(0, (int)SceneLoadingManager.GetPreviousSceneDungeon());

    /// <summary>A slot's place around the ring's centre: clockwise, from just left of straight down.</summary>
    public static Vector2 SlotOffset(int index)
    {
        // The angle is in half turns. Slot 0 lies half a step from straight down and each further
        // slot a full step on, so the slots divide the circle evenly.
        var (sine, cosine) = float.SinCosPi((2f * index + 1) / MainConstants.DUNGEONS_COUNT);
        return new Vector2(-sine, -cosine) * RADIUS;
    }

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator<Wait> Play()
    {
        SoundManager.PlayRareMusic(Musics.EMERALD);
        // Must come before SetSlots and SetEmeralds, which both read it.
        lastEmeraldObtained.Value = (int)DungeonWon;
        GooglePlayGamesManager.UnlockAchievement(OnlineSettings.EmeraldAchievementId(DungeonWon));
        SetSlots();
        SetEmeralds();
        yield return Wait.For(MoveEmeraldToSlot());
        LoadCorrectSceneAfterDelay();
    }

    void SetSlots()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Position = player.Position + SlotOffset(i);
            // Slots already filled are hidden, as their emeralds sit there instead. With index 2,
            // slots 0 and 1 vanish, emeralds 0 and 1 take their places, emerald 2 is left to fly
            // and later ones are hidden.
            slots[i].IsActive = i >= LastEmeraldObtained;
        }
    }

    void SetEmeralds()
    {
        for (var i = 0; i < emeralds.Length; i++)
        {
            if (i < LastEmeraldObtained)
                emeralds[i].Position = slots[i].Position;
            else if (i > LastEmeraldObtained)
                emeralds[i].IsActive = false;
        }
    }

    IEnumerator<Wait> MoveEmeraldToSlot()
    {
        var (emerald, slot) = (emeralds[LastEmeraldObtained].Transform, slots[LastEmeraldObtained].Position);
        // Dividing the distance by the time makes the flight last ten seconds wherever the emerald
        // starts.
        yield return Wait.For(emerald.GlideTo(slot, Vector2.Distance(emerald.Position, slot) / FLIGHT_TIME));

        FlashManager.ShowFlash(ColorPalette.White, FLASH_DURATION, count: 1);
        SoundManager.PlaySoundEffect(SoundEffects.EMERALD_ON_END_POSITION);
        SoundManager.UnloadRareMusic(Musics.EMERALD);
    }

    static void LoadCorrectSceneAfterDelay()
    {
        if ((Dungeon)LastEmeraldObtained == LAST_DUNGEON_OF_THE_STORY)
            SceneLoadingManager.LoadScene("EndOfDemo", WITH_FADE_OUT, DELAY);
        else
            LoadBeginningCutsceneOfNextDungeon();
    }

    /// <summary>
    /// The cast binds before the addition, so the sum is still a Dungeon and prints as its name.
    /// That name must match a scene, or LoadScene logs an error and the game stays here.
    /// </summary>
    static void LoadBeginningCutsceneOfNextDungeon() => SceneLoadingManager.LoadScene(
        $"{(Dungeon)LastEmeraldObtained + 1}DungeonBeginningCutscene", WITH_FADE_OUT, DELAY);
}
