using Enums;

namespace Events;

/// <summary>A group of vorlan levels reached a new upgrade level.</summary>
public readonly record struct VorlanUpgradeEvent(VorlanType vorlanType, int level)
{
    public static void Trigger(VorlanType vorlanType, int level) =>
        EventManager.TriggerEvent(new VorlanUpgradeEvent(vorlanType, level));

    public static void TriggerVorlanUpgrade(VorlanType vorlanType, int level) => Trigger(vorlanType, level);
}
