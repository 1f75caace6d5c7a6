namespace Vellumhold;

/// <summary>Every type of object that a map may hold, and the template that builds it.</summary>
public static class LevelObjects
{
    public const string ENTRANCE_DOOR = "EntranceDoor";

    public static readonly IReadOnlyDictionary<string, Func<PlacedObject, SceneObject>> Builders =
        new Dictionary<string, Func<PlacedObject, SceneObject>>
        {
            // The level's own furniture
            [nameof(Player)] = PlayerTemplates.Player,
            [ENTRANCE_DOOR] = LevelTemplates.EntranceDoor,
            [nameof(EndSign)] = LevelTemplates.EndSign,
            [nameof(Checkpoint)] = LevelTemplates.Checkpoint,

            // Tutorials
            [nameof(Tutorial)] = TutorialTemplates.Hint,
            [nameof(WalkTutorial)] = TutorialTemplates.Walk,
            [nameof(JumpTutorial)] = TutorialTemplates.ForButton<JumpTutorial>,
            [nameof(DoubleJumpTutorial)] = TutorialTemplates.ForButton<DoubleJumpTutorial>,
            [nameof(ManaTutorial)] = TutorialTemplates.ForButton<ManaTutorial>,
            [nameof(CheckpointTutorial)] = TutorialTemplates.Checkpoint,

            // Pickups and containers
            [nameof(Coin)] = PickupTemplates.Coin,
            [nameof(Heart)] = PickupTemplates.Placed<Heart>("pickups/heart"),
            [nameof(Mana)] = PickupTemplates.Placed<Mana>("pickups/mana"),
            [nameof(Shield)] = PickupTemplates.Placed<Shield>("pickups/shield"),
            [nameof(Life)] = PickupTemplates.Placed<Life>("pickups/life"),
            [nameof(Key)] = PickupTemplates.Placed<Key>("pickups/key"),
            [nameof(PhoenixFeather)] = PickupTemplates.Placed<PhoenixFeather>("pickups/feather"),
            [nameof(Chest)] = PickupTemplates.Chest,
            [nameof(CollectableContainer)] = PickupTemplates.Container,
            [nameof(HiddenPlacesHintSign)] = PickupTemplates.HintSign,

            // Platforms, blocks and doors
            [nameof(AxisPlatform)] = PlatformTemplates.AxisPlatform,
            [nameof(SwingingPlatform)] = PlatformTemplates.SwingingPlatform,
            [nameof(OnOffPlatform)] = PlatformTemplates.OnOffPlatform,
            [nameof(Spring)] = PlatformTemplates.Spring,
            [nameof(FallingBlock)] = BlockTemplates.FallingBlock,
            [nameof(PushableBlock)] = BlockTemplates.PushableBlock,
            [nameof(Rock)] = BlockTemplates.Rock,
            [nameof(Switch)] = BlockTemplates.Switch,
            [nameof(SwitchDoor)] = BlockTemplates.SwitchDoor,
            [nameof(KeyDoor)] = BlockTemplates.KeyDoor,
            [nameof(HiddenWallForeground)] = BlockTemplates.HiddenWallForeground,

            // Hazards
            [nameof(RetractableSpike)] = SpikeTemplates.RetractableSpike,
            [nameof(MobileSpike)] = SpikeTemplates.MobileSpikes,
            [nameof(RotatingSpike)] = SpikeTemplates.RotatingSpike,
            [nameof(MobileObjectOnAxis)] = SpikeTemplates.MobileObjectOnAxis,
            [nameof(RoofSpike)] = SpikeTemplates.RoofSpike,
            [nameof(SpikeBlocks)] = SpikeTemplates.SpikeBlocks,
            [nameof(Snowball)] = SpikeTemplates.Snowball,
            [nameof(FloorShock)] = SpikeTemplates.FloorShock,
            [nameof(Quicksand)] = SpikeTemplates.Quicksand,
            [nameof(ArrowShooter)] = GunTemplates.ArrowShooter,
            [nameof(Fireball)] = GunTemplates.LavaJet,
            [nameof(LaserGun)] = GunTemplates.LaserGun,
            [nameof(MissileGun)] = GunTemplates.MissileGun,

            // Liquids
            [nameof(Lava)] = LiquidTemplates.Lava,
            [nameof(MobileLava)] = LiquidTemplates.MobileLava,
            [nameof(MobileWater)] = LiquidTemplates.MobileWater,

            // Enemies
            [nameof(Ladybug)] = EnemyTemplates.Ladybug,
            [nameof(Spiker)] = EnemyTemplates.Spiker,
            [nameof(Piranha)] = EnemyTemplates.Piranha,
            [nameof(Runner)] = EnemyTemplates.Runner,
            [nameof(Frog)] = EnemyTemplates.Frog,
            [nameof(Scorpion)] = EnemyTemplates.Scorpion,
            [nameof(Turtle)] = EnemyTemplates.Turtle,
            [nameof(Bee)] = EnemyTemplates.Bee,
            [nameof(Crab)] = EnemyTemplates.Crab,
            [nameof(Shooter)] = EnemyTemplates.Shooter,

            // Bosses
            [nameof(BossOfGrass)] = BossTemplates.BossOfGrass,
            [nameof(BossOfSand)] = BossTemplates.BossOfSand,
            [nameof(BossOfWater)] = BossTemplates.BossOfWater,
            [nameof(BossFightController)] = BossTemplates.BossFightController,
            [nameof(DroppedEmerald)] = BossTemplates.DroppedEmerald,
            [nameof(BossTemplates.Waypoints)] = BossTemplates.Waypoints,

            // The story
            [nameof(BigObstacle)] = ChaseTemplates.BigObstacle,
            [nameof(DungeonFinal)] = ChaseTemplates.DungeonFinal,
        };
}
