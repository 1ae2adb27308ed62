using Enums;

namespace Content;

/// <summary>What the five levels of one type share.</summary>
public sealed record VorlanTypeSo(VorlanType vorlanType, LocalizedText vorlanName, VorlanUpgradeSo vorlanUpgradeData);
