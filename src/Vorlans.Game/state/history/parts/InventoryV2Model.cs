/*
 * Carries gold as bytes, but ascendite as a 64-bit integer.
 */
namespace Models.Persistence.Core.Inventory;

public readonly record struct InventoryV2Model(byte[] gold, long ascendite);
