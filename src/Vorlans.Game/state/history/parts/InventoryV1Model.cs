/*
 * Carries only gold, as bytes that record equality compares by reference.
 */
namespace Models.Persistence.Core.Inventory;

public readonly record struct InventoryV1Model(byte[] gold);
