namespace Art.Fighters;

/// <summary>What covers the torso.</summary>
internal enum Garb
{
    Loincloth,
    Tunic,
    Armor,
    Robe,
}
