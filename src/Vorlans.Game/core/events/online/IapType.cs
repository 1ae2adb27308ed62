namespace Events;

/// <summary>What the store sells for real money.</summary>
public enum IapType
{
    AdsRemoval,
    BurningPass,
    Diamond,
}
