namespace Vellumhold;

/// <summary>
/// Every type of object that a map may hold. Each is declared once, beside its builder in the templates, and listed
/// here in the order of the editor's list.
/// </summary>
public static class LevelObjects
{
    public const string ENTRANCE_DOOR = "EntranceDoor";

    public static readonly IReadOnlyList<MapType> All =
    [
        .. PlayerTemplates.Types,
        .. LevelTemplates.Types,
        .. TutorialTemplates.Types,
        .. PickupTemplates.Types,
        .. PlatformTemplates.Types,
        .. BlockTemplates.Types,
        .. SpikeTemplates.Types,
        .. GunTemplates.Types,
        .. LiquidTemplates.Types,
        .. EnemyTemplates.Types,
        .. BossTemplates.Types,
        .. ChaseTemplates.Types,
    ];

    public static readonly IReadOnlyDictionary<string, MapType> ByName = All.ToDictionary(type => type.Name);
}
