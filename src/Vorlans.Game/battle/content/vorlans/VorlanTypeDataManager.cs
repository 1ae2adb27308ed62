/*
 * Finds the content entry of a vorlan type by scanning the loaded list; the first match wins, and
 * a type without an entry throws.
 */
using Content;
using Enums;
using Tools;

namespace Managers.Data;

public sealed class VorlanTypeDataManager : PersistentSingleton<VorlanTypeDataManager>
{
    private readonly IReadOnlyList<VorlanTypeSo> _typeData = GameContent.Current.VorlanTypes;

    public VorlanTypeSo GetVorlanTypeData(VorlanType type) =>
        _typeData.FirstOrDefault(data => data.vorlanType == type)
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown vorlan type");
}
