/*
 * Turns a chosen ability into a grade, hands that grade to the matching buildings or guns on the
 * field and in the inventory, and remembers it by item kind. When the factory hands out an item
 * later, the remembered grades of its kind are replayed on it, so old and new items end up with
 * the same upgrades. Calls that name a tag are split into one call for each kind under it. Start
 * has to run before an ability is applied, because it fetches the game manager through which the
 * items are found.
 */
namespace Game;

/// <summary>Applies the chosen abilities to the items in play, and keeps them for the items that come later.</summary>
public sealed class GradesManager : Component
{
    [Authored] internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;

    /// <summary>
    /// Saved grades in the order they were applied; a kind has no entry until its first one is
    /// saved.
    /// </summary>
    private readonly Dictionary<ItemType, List<BumperImplementationGrade>> _bumpersGrades = [];
    private readonly Dictionary<ItemType, List<Dictionary<GunParameter, float>>> _gunsGrades = [];
    private GameManager _gameManager = null!;

    public void ApplyAbility(Ability? ability)
    {
        // Null, or an ability without a case here, changes nothing. The values of item abilities
        // are shares: 0.2 on a building that starts at 10 adds 2.
        switch (ability)
        {
            case UnitParameterAbility one:
                ApplyBumpersGrade(one.BumperType, UnitGrade(one.UnitParameter, one.Value), save: true);
                break;
            case AllUnitsParameterAbility all:
                ApplyBumpersGrade(ItemTag.CombatBumper, UnitGrade(all.UnitParameter, all.Value), save: true);
                break;
            case SupportBumperValueAbility one:
                var support = new SupportBumperImplementationGrade { SupportValue = one.Value };
                ApplyBumpersGrade(one.BumperType, support, save: true);
                break;
            case AllEconomicBumpersValueAbility all:
                var income = new EconomicBumperImplementationGrade { ResourceAmount = all.Value };
                ApplyBumpersGrade(ItemTag.EconomicBumper, income, save: true);
                break;
            case GunParameterAbility one:
                ApplyGunsGrade(one.GunType, new() { [one.GunParameter] = one.Value }, save: true);
                break;
            case AllGunsParameterAbility all:
                ApplyGunsGrade(ItemTag.Gun, new() { [all.GunParameter] = all.Value }, save: true);
                break;
            // The cell and wall abilities change the field and the wall rather than items, so
            // nothing is kept for later items.
            case GunCellAbility:
                _gameManager.FieldManager.GunsFieldExtension.AddCell();
                break;
            case WallHealthAbility:
                _gameManager.PlayerWall.AddHealth(ability.Value);
                break;
        }
    }

    /// <summary>Grades the buildings of a kind and, with <paramref name="save"/>, those that come later.</summary>
    public void ApplyBumpersGrade(ItemType bumperType, BumperImplementationGrade grade, bool save)
    {
        foreach (var bumper in ItemsInPlay(bumperType).OfType<Bumper>())
            bumper.Grade(grade);
        if (save)
            KeptFor(bumperType, _bumpersGrades).Add(grade);
    }

    public void ApplyBumpersGrade(ItemTag bumperTag, BumperImplementationGrade grade, bool save)
    {
        foreach (var kind in KindsOf(bumperTag))
            ApplyBumpersGrade(kind, grade, save);
    }

    /// <summary>Grades the guns of a kind and, with <paramref name="save"/>, those that come later.</summary>
    public void ApplyGunsGrade(ItemType gunType, Dictionary<GunParameter, float> parameters, bool save)
    {
        // Each gun and the kept list receive the same dictionary, so changing it afterwards would
        // also change what later guns get.
        foreach (var gun in ItemsInPlay(gunType).OfType<Gun>())
            gun.Grade(parameters);
        if (save)
            KeptFor(gunType, _gunsGrades).Add(parameters);
    }

    public void ApplyGunsGrade(ItemTag gunTag, Dictionary<GunParameter, float> parameters, bool save)
    {
        foreach (var kind in KindsOf(gunTag))
            ApplyGunsGrade(kind, parameters, save);
    }

    /// <summary>Later buildings no longer get the grade; those that have it keep it.</summary>
    public void RemoveBumpersGrade(ItemType bumperType, BumperImplementationGrade grade) =>
        _bumpersGrades[bumperType].Remove(grade);

    /// <summary>
    /// Needs a saved grade for each kind under the tag, because the one-kind overload reads the
    /// dictionary by index and throws where there is no entry.
    /// </summary>
    public void RemoveBumpersGrade(ItemTag bumperTag, BumperImplementationGrade grade)
    {
        foreach (var kind in KindsOf(bumperTag))
            RemoveBumpersGrade(kind, grade);
    }

    protected override void Start()
    {
        _gameManager = GameManager.instance;
        ItemsFactory.OnItemGet.AddListener(OnNewItemGet);
    }

    /// <summary>
    /// The inner braces write into the dictionary that the new grade already holds; its other
    /// numbers keep their defaults.
    /// </summary>
    private static CombatBumperImplementationGrade UnitGrade(UnitParameter parameter, float value) =>
        new() { UnitParameters = { [parameter] = value } };

    /// <summary>
    /// A list created here is also stored in the dictionary, so what the caller adds to it is kept.
    /// </summary>
    private static List<T> KeptFor<T>(ItemType kind, Dictionary<ItemType, List<T>> grades) =>
        grades.TryGetValue(kind, out var kept) ? kept : grades[kind] = [];

    private List<ItemType> KindsOf(ItemTag tag) => _itemsGlobalSettings.ItemsTagData[tag].ItemTypes;

    /// <summary>
    /// Lazy: the field and the inventory are walked while the caller's loop is grading, not copied
    /// beforehand.
    /// </summary>
    private IEnumerable<DraggableItem> ItemsInPlay(ItemType kind) => _gameManager.FieldManager.AllItems
        .Concat(_gameManager.InventoryManager.Items)
        .Where(item => item.ItemType == kind);

    /// <summary>
    /// A kind without saved grades yields null and is skipped. For a building this must come after
    /// Bumper.Reuse, which resets the current grade and would wipe out what is replayed here.
    /// </summary>
    private void OnNewItemGet(DraggableItem item)
    {
        if (item is Bumper bumper)
            _bumpersGrades.GetValueOrDefault(item.ItemType)?.ForEach(bumper.Grade);
        else if (item is Gun gun)
            _gunsGrades.GetValueOrDefault(item.ItemType)?.ForEach(gun.Grade);
    }
}
