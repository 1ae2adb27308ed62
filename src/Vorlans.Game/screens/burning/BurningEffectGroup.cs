using Tools;

namespace UI;

/// <summary>Shows an overlay for as long as the burning boost lasts.</summary>
public sealed class BurningEffectGroup : Component
{
    public required SceneObject container { get; init; }

    protected override void OnCreate()
    {
        var burnable = Object.Get<Burnable>();
        burnable.onBurningStart += () => container.SetActive(true);
        burnable.onBurningEnd += () => container.SetActive(false);
    }
}
