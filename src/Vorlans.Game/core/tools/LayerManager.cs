/*
 * Pairs each layer number with a mask that has only that bit set.
 */
namespace Tools;

/// <summary>The layers that physics queries and cameras tell apart.</summary>
public static class LayerManager
{
    public const int EnemyLayer = 6;
    public const int VorlanSeatLayer = 7;
    public const int VorlanLayer = 8;
    public const int AboveUILayer = 9;

    /// <summary>
    /// Layer 6 becomes 1 &lt;&lt; 6 = 64, and masks can be joined with |.
    /// </summary>
    public const int EnemyLayerMask = 1 << EnemyLayer;
    public const int VorlanSeatLayerMask = 1 << VorlanSeatLayer;
    public const int VorlanLayerMask = 1 << VorlanLayer;
    public const int AboveUILayerMask = 1 << AboveUILayer;
}
