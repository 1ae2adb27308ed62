/*
 * Serves vorlan data by id or by merge level and makes figures from it. The Find methods give null
 * for an unknown key, while GetVorlan throws, and so do the template methods that rest on it.
 * VorlanTemplates supplies the fighters and DungeonVorlanTemplates the figures for the mine and
 * the dungeon.
 */
using Content;
using Models;
using Templates;
using Tools;
using UI.Figures;
using Vorlen;

namespace Managers.Data;

public sealed class VorlanDataManager : PersistentSingleton<VorlanDataManager>
{
    private readonly IReadOnlyList<VorlanSo> _vorlanData = GameContent.Current.Vorlans;

    /// <summary>
    /// Max throws on an empty list, which ContentFiles.Read rules out by refusing a table without
    /// rows.
    /// </summary>
    public int MaxLevel { get; } = GameContent.Current.Vorlans.Max(vorlan => vorlan.level);

    public IEnumerable<VorlanSo> VorlanDataEnumerable => _vorlanData;

    public VorlanSo? FindVorlan(string id) => _vorlanData.FirstOrDefault(vorlan => vorlan.id == id);

    public VorlanSo? FindVorlan(int level) => _vorlanData.FirstOrDefault(vorlan => vorlan.level == level);

    /// <summary>For an id that has to resolve, such as that of a seated vorlan.</summary>
    public VorlanSo GetVorlan(string id) => FindVorlan(id) ?? throw ContentException.Missing("vorlan", id);

    public VorlanSo GetVorlan(int level) => FindVorlan(level) ?? throw ContentException.Missing("vorlan of level", level);

    public Template<Vorlan> GetTemplate(string id) => VorlanTemplates.For(GetVorlan(id));

    public Template<Vorlan> GetTemplate(int level) => VorlanTemplates.For(GetVorlan(level));

    /// <summary>A new fighter, which has to be placed on a seat at once.</summary>
    public Vorlan InstantiateVorlan(string id) => GetTemplate(id).Instantiate();

    /// <inheritdoc cref="InstantiateVorlan(string)"/>
    public Vorlan InstantiateVorlan(int level) => GetTemplate(level).Instantiate();

    public Template<DungeonVorlan> GetDungeonTemplate(string id) => DungeonVorlanTemplates.For(GetVorlan(id));

    /// <summary>A new figure for the mine or the dungeon.</summary>
    public DungeonVorlan InstantiateDungeonVorlan(string id, SceneObject parent) => GetDungeonTemplate(id).Instantiate(parent);

    public KoreanNumberModel GetBuyPrice(int level) => GetVorlan(level).price;

    public KoreanNumberModel GetSellPrice(int level) => GetVorlan(level).SellingPrice;

    public float GetCraftPercentage(int level) => GetVorlan(level).craftPercentage;

    /// <summary>
    /// Damage a second, with the attack speed cut to hundredths: damage 10 at speed 1.5 gives 10 *
    /// 150 / 100 = 15.
    /// </summary>
    public BigInteger GetSimpleCombatPower(int level) => GetVorlan(level).SimpleCombatPower;

    /// <summary>
    /// Null means either that no vorlan has this level or that the ascend level is the top one.
    /// With three prices, ascend levels 0 to 2 have a price and 3 gives null.
    /// </summary>
    public KoreanNumberModel? GetAscendPrice(int vorlanLevel, int ascendLevel) =>
        FindVorlan(vorlanLevel)?.GetAscendPrice(ascendLevel);
}
