namespace Vorlen;

/// <summary>Takes the small gems round the body: under its own object on the near side, behind the body on the far side.</summary>
public sealed class SmallAscenditePositioner : Component
{
    private const float SecondsPerTurn = 3.2f;
    private const float Tilt = .16f;

    private static readonly Vector2 Radii = new(68, 18);

    private VorlanAscendite Gems => field ??= Object.GetInParents<VorlanAscendite>();

    protected override void OnUpdate()
    {
        var gems = Gems.ascenditeObjects;
        var turn = (float)(Clock.UnscaledTime / SecondsPerTurn % 1);
        for (var i = 0; i < gems.Count && gems[i].IsActiveSelf; i++)
        {
            var offset = Vectors.FromAngle(360 * (turn + (float)i / gems.Count)) * Radii;
            gems[i].SetParent(offset.Y < 0 ? Object : Gems.backTransform);
            gems[i].LocalPosition = offset + new Vector2(0, Tilt * offset.X);
        }
    }
}
