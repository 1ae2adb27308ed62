namespace Art.Monsters;

/// <summary>How a monster's whole body moves as it advances.</summary>
internal enum Gait
{
    Walk,
    Waddle,
    Hop,
    Creep,
    Fly,
}
