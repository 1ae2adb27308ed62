using SkiaSharp;

namespace Art.Scenery;

/// <summary>Where things are on one stage, in the painter's coordinates, and where there is room for scenery.</summary>
internal sealed class StageLayout : IDisposable
{
    public static readonly SKRect Bounds = SKRect.Create(-768, -960, 1536, 1920);
    public static readonly SKRect GateBounds = new(-150, -190, 150, 84);

    /// <summary>How far the bank drops below the land's edge.</summary>
    public const float BankHeight = 44;

    private const int PlacingAttempts = 120;

    /// <summary>Scenery beyond this would be lost in the clouds between stages.</summary>
    private const int SceneryReach = 670;

    private static readonly SKRect FighterBounds = new(-88, -195, 88, 44);

    private readonly SKRect[] _reserved;
    private readonly float _shorePhase;

    public StageLayout(IReadOnlyList<Vector2> path, IReadOnlyList<Vector2> seats)
    {
        Road = new Road([.. path.Select(ToPainter)]);
        Gate = ToPainter(path[0]);
        Seats = [.. seats.Select(ToPainter)];
        Seed = (int)path.Sum(point => MathF.Abs(point.X) + MathF.Abs(point.Y));
        _shorePhase = Seed % 100;

        var roadSquare = SKRect.Inflate(SKRect.Empty, Road.Width / 2 + 8, Road.Width / 2 + 8);
        _reserved =
        [
            Moved(GateBounds, Gate),
            .. Seats.Select(seat => Moved(FighterBounds, seat)),
            .. Road.Steps(30).Select(step => Moved(roadSquare, step.Position)),
        ];
    }

    public Road Road { get; }

    public Vector2 Gate { get; }

    public Vector2[] Seats { get; }

    public int Seed { get; }

    /// <summary>The outline of the high ground. It runs off the top and the bottom of the picture.</summary>
    public SKPath TraceLand()
    {
        var heights = Enumerable.Range(-88, 177).Select(step => step * 12f).ToArray();
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. heights.Select(y => Shore(-1, y)), .. heights.Reverse().Select(y => Shore(1, y))]);
        return outline.Detach();
    }

    /// <summary>The land's edge on the left (-1) or the right (1).</summary>
    public SKPoint Shore(int side, float y)
    {
        float phase = _shorePhase + side;

        // The land widens round a gate that stands near its edge.
        float gateReach = side * Gate.X + GateBounds.Right - MathF.Pow((y - Gate.Y) / 18, 2);
        float waves = 458 + 30 * MathF.Sin(y / 83 + phase) + 13 * MathF.Sin(y / 33 + 2 * phase);
        return new SKPoint(side * MathF.Max(waves, gateReach), y);
    }

    /// <summary>Finds a place for as many of the props as fit, and lists them from back to front.</summary>
    public IEnumerable<PlacedProp> Scatter(IEnumerable<Prop> props, Random random)
    {
        var placed = new List<PlacedProp>();
        foreach (var prop in props.SelectMany(prop => Enumerable.Repeat(prop, prop.Count)))
        {
            // Every other one tries first for the part of the stage that no control covers.
            int attemptsInView = placed.Count(other => other.Prop == prop) % 2 == 0 ? PlacingAttempts * 3 / 4 : 0;
            var place = Enumerable.Range(0, PlacingAttempts)
                .Select(attempt => Propose(prop, random, attempt < attemptsInView))
                .FirstOrDefault(candidate => Fits(candidate, placed));
            if (place != null) placed.Add(place);
        }

        return placed.OrderByDescending(place => place.Prop.IsFlat).ThenBy(place => place.Position.Y);
    }

    public void Dispose() => Road.Dispose();

    private static PlacedProp Propose(Prop prop, Random random, bool inView) => new(
        prop,
        inView
            ? new SKPoint(random.Next(-540, 540), random.Next(-600, 480))
            : new SKPoint(random.Next(-SceneryReach, SceneryReach), random.Next(-940, 1000)),
        .74f + .36f * random.NextSingle(),
        random.Next(2) == 0);

    private bool Fits(PlacedProp candidate, List<PlacedProp> placed)
    {
        var footprint = candidate.Footprint;
        float baseline = candidate.Prop.IsFlat ? footprint.Top : candidate.Position.Y;
        SKPoint[] corners =
        [
            new(footprint.Left, baseline), new(footprint.Right, baseline),
            new(footprint.Left, footprint.Bottom), new(footprint.Right, footprint.Bottom),
        ];
        return !_reserved.Any(candidate.Bounds.IntersectsWith)
            && corners.All(corner => IsIn(candidate.Prop.Zone, corner))
            && !placed.Any(other => other.Crowds(candidate));
    }

    private bool IsIn(Zone zone, SKPoint point)
    {
        return zone == Zone.Land ? Inland(point.Y) > 12 : Inland(point.Y) < 0 && Inland(point.Y - BankHeight) < 0;

        float Inland(float y) => MathF.Abs(Shore(point.X < 0 ? -1 : 1, y).X) - MathF.Abs(point.X);
    }

    private static Vector2 ToPainter(Vector2 world) => new(world.X, -world.Y);

    private static SKRect Moved(SKRect rect, SKPoint by) => SKRect.Create(rect.Location + by, rect.Size);
}
