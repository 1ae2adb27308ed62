/*
 * Separates a figure's idle frames from its attack frames.
 */
namespace UI.Figures;

public enum DungeonVorlanAnimationType
{
    Idle = 0,
    Attack = 1,
}
