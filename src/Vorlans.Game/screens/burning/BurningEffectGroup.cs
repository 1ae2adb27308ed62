using Tools;

namespace UI;

/// <summary>Shows an overlay on its object for as long as the burning boost lasts.</summary>
public sealed class BurningEffectGroup : Component
{
    public required SceneObject container { get; init; }

    private Burnable Burnable => field ??= Object.Get<Burnable>();

    protected override void OnStart() => Hide();

    protected override void OnEnabled()
    {
        Burnable.onBurningStart += Show;
        Burnable.onBurningEnd += Hide;
    }

    protected override void OnDisabled()
    {
        Burnable.onBurningStart -= Show;
        Burnable.onBurningEnd -= Hide;
    }

    private void Show() => container.SetActive(true);
    private void Hide() => container.SetActive(false);
}
