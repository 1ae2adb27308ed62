using Art;
using Tools;

namespace Loots;

/// <summary>Scatters, rests a moment, and then flies to the gold counter ever faster.</summary>
public sealed class Coin : Component
{
    private Vector2 _dropPosition;
    private Vector2 _restPosition;
    private Vector2 _goldPanelPosition;
    private float _lifeTime;

    public required FloatingNumbers goldNumbers { get; init; }

    /// <summary>From where the coin rests to its number.</summary>
    public required Vector2 floatingPosition { get; init; }

    /// <summary>How far to either side it may scatter.</summary>
    public required Vector2 randomPosition { get; init; }

    /// <summary>The seconds that the scattering takes.</summary>
    public required float randomPositionSpeed { get; init; }

    /// <summary>The seconds from the drop to the start of the flight.</summary>
    public required float delayBeforeMagnet { get; init; }

    /// <summary>The seconds that the flight takes.</summary>
    public required float magnetSpeed { get; init; }

    public void Initialize(BigInteger gold, Vector2 goldPanelPosition, bool spawnNumber, Vector2? overrideRandomPosition = null)
    {
        _lifeTime = 0;
        _dropPosition = Object.Position;
        _restPosition = _dropPosition + Chance.Scatter(overrideRandomPosition ?? randomPosition);
        _goldPanelPosition = goldPanelPosition;
        if (spawnNumber) goldNumbers.Spawn(_restPosition + floatingPosition, "+" + gold.ToLocalizedNumber(), TextStyles.Loot);
    }

    protected override void OnUpdate()
    {
        _lifeTime += Clock.DeltaTime;
        var flight = (_lifeTime - delayBeforeMagnet) / magnetSpeed;
        if (flight <= 0) Object.Position = Vector2.Lerp(_dropPosition, _restPosition, Math.Min(_lifeTime / randomPositionSpeed, 1));
        else if (flight <= 1) Object.Position = Vector2.Lerp(_restPosition, _goldPanelPosition, MathF.Pow(flight, 4));
        else Object.SetActive(false);
    }
}
