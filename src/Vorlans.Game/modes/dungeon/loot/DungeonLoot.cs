/*
 * Moves a pooled picture from the spawn point to a resting place and on to the inventory, then
 * hides it. Initialize sets the three points and restarts the clock, so a used object can fly
 * again; OnUpdate picks the leg from its age alone.
 */
namespace UI.Dungeon;

/// <summary>A drop that scatters, lies a moment, and is then drawn into the run's inventory. It is only a picture.</summary>
public sealed class DungeonLoot : Component
{
    private const float randomPositionSpeed = .3f;
    private const float delayBeforeMagnet = .8f;
    private const float magnetSpeed = .5f;

    private static readonly Vector2 randomPosition = new(170, 80);

    private Vector2 _start;
    private Vector2 _restPosition;
    private Vector2 _inventoryPosition;
    private float _lifeTime;

    public void Initialize(Vector2 start, Vector2 inventoryPosition)
    {
        (_start, _restPosition, _inventoryPosition, _lifeTime) = (start, start + Chance.Scatter(randomPosition), inventoryPosition, 0);
        Object.Position = start;
        Object.SetActive(true);
    }

    protected override void OnUpdate()
    {
        _lifeTime += Clock.DeltaTime;
        // Zero or less until 0.8 seconds, and 1 at 1.3. At 1.05 it is 0.5, which the fourth power
        // turns into 0.0625 of the way: a slow start, then a rush.
        var flight = (_lifeTime - delayBeforeMagnet) / magnetSpeed;
        if (flight > 1) Object.SetActive(false);
        else if (flight > 0) Object.Position = Vector2.Lerp(_restPosition, _inventoryPosition, MathF.Pow(flight, 4));
        else Object.Position = Vector2.Lerp(_start, _restPosition, Math.Min(_lifeTime / randomPositionSpeed, 1));
    }
}
