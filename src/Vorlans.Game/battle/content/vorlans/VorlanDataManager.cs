using Content;
using Models;
using Tools;

namespace Managers.Data;

public sealed class VorlanDataManager : PersistentSingleton<VorlanDataManager>
{
    private readonly IReadOnlyList<VorlanSo> _vorlanData = GameContent.Current.Vorlans;

    public int MaxLevel { get; } = GameContent.Current.Vorlans.Max(vorlan => vorlan.level);

    public IEnumerable<VorlanSo> VorlanDataEnumerable => _vorlanData;

    public VorlanSo? FindVorlan(string id) => _vorlanData.FirstOrDefault(vorlan => vorlan.id == id);

    public VorlanSo? FindVorlan(int level) => _vorlanData.FirstOrDefault(vorlan => vorlan.level == level);

    /// <summary>For an id that has to resolve, such as that of a seated vorlan.</summary>
    public VorlanSo GetVorlan(string id) => FindVorlan(id) ?? throw ContentException.Missing("vorlan", id);

    public VorlanSo GetVorlan(int level) => FindVorlan(level) ?? throw ContentException.Missing("vorlan of level", level);

    public KoreanNumberModel GetBuyPrice(int level) => GetVorlan(level).price;

    public KoreanNumberModel GetSellPrice(int level) => GetVorlan(level).SellingPrice;

    public float GetCraftPercentage(int level) => GetVorlan(level).craftPercentage;

    public BigInteger GetSimpleCombatPower(int level) => GetVorlan(level).SimpleCombatPower;

    public KoreanNumberModel? GetAscendPrice(int vorlanLevel, int ascendLevel) =>
        FindVorlan(vorlanLevel)?.GetAscendPrice(ascendLevel);
}
