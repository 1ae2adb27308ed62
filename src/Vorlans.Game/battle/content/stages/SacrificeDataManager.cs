/*
 * Looks up how a sacrifice passive is shown, its two icons and its description, by the passive's
 * type. The rows are taken from the loaded content once, when the manager is made.
 */
using Content;
using Enums;
using Tools;

namespace Managers.Data;

public sealed class SacrificeDataManager : PersistentSingleton<SacrificeDataManager>
{
    private readonly IReadOnlyList<SacrificePassiveInfo> _sacrificePassiveData = GameContent.Current.SacrificePassives;

    /// <summary>
    /// Null when the type has no row.
    /// </summary>
    public SacrificePassiveInfo? GetSacrificePassiveInfo(SacrificePassiveType type) =>
        _sacrificePassiveData.FirstOrDefault(info => info.sacrificePassiveType == type);

    /// <param name="descriptionText">Holds "$0" for the percentage.</param>
    public sealed record SacrificePassiveInfo(
        SacrificePassiveType sacrificePassiveType,
        SpriteKey inactiveIconSprite,
        SpriteKey activeIconSprite,
        LocalizedText descriptionText);
}
