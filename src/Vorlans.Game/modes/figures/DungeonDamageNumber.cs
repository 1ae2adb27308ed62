namespace UI.Figures;

/// <summary>Shows numbers through the <see cref="FloatingNumbers"/> on its object. They move with that object.</summary>
public sealed class DungeonDamageNumber : Component
{
    private FloatingNumbers Numbers => field ??= Object.Get<FloatingNumbers>();

    public static SceneObject Build(string name, FloatingNumbers display, out DungeonDamageNumber spawner) =>
        new SceneObject(name).With(display).With(new DungeonDamageNumber(), out spawner);

    public void SpawnDamageNumber(SceneObject place, string text, Vector2 offset = default) =>
        Numbers.Spawn(place.Position + offset, text);
}
