/*
 * Stores each relic's type name, duplicates and level; a new game has none.
 */
namespace Models.Persistence.Core.Relic;

public readonly record struct RelicV1Model(RelicV1Model.RelicItemModel[] relicItems)
{
    public static RelicV1Model defaultValue => new([]);

    public readonly record struct RelicItemModel(string id, int count, int level);
}
