using Art;
using Tools;

namespace UI;

/// <summary>Shows an overlay for as long as the burning boost lasts, and sounds as it flares up.</summary>
public sealed class BurningEffectGroup : Component
{
    public required SceneObject container { get; init; }

    protected override void OnCreate()
    {
        var burnable = Object.Get<Burnable>();
        burnable.onBurningStart += () =>
        {
            container.SetActive(true);
            Audio.Play(Sounds.Burning, Audio.Effects);
        };
        burnable.onBurningEnd += () => container.SetActive(false);
    }
}
