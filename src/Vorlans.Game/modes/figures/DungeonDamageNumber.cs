namespace UI.Figures;

/// <summary>Shows numbers through the <see cref="FloatingNumbers"/> on its object. They move with that object.</summary>
public sealed class DungeonDamageNumber : Component
{
    private FloatingNumbers Numbers => field ??= Object.Get<FloatingNumbers>();

    public void SpawnDamageNumber(SceneObject place, string text, Vector2 offset = default) =>
        Numbers.Spawn(place.Position + offset, text);
}
