using Vorlen;

namespace UI.Figures;

/// <summary>An effect that a weapon plays on its target. The offsets are those of a figure that faces right.</summary>
/// <param name="isOneShotFxInHitbox">Whether it is placed from the target's hitbox rather than from its feet.</param>
public sealed record OneShotFxItem(OneShotFx oneShotFx, bool isOneShotFxInHitbox, Vector2 dungeonOffset, Vector2 mineOffset);
