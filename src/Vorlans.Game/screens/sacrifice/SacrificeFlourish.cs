using Art;

namespace UI;

/// <summary>What surrounds the sacrifice gauge: souls that whirl into it, its tremble before a new level, and the blast after.</summary>
public sealed class SacrificeFlourish : Component
{
    private const float WhirlRadius = 680;
    private const float WhirlDegrees = 150;

    /// <summary>The share of the filling that each soul is in flight for; they set out one after another.</summary>
    private const float FlightShare = .45f;

    private const float GoldenAngle = 137.5f;
    private const float TrembleDistance = 16;
    private const float BlastTime = .6f;
    private const float ShockwaveScale = 4;

    public required UiRect orb { get; init; }

    public required IReadOnlyList<UiRect> souls { get; init; }

    /// <summary>The rays and the words that only a new level earns.</summary>
    public required IReadOnlyList<SceneObject> honours { get; init; }

    public required UiRect shockwave { get; init; }

    public required UiRect flash { get; init; }

    public required ParticleSystem burst { get; init; }

    public void DrawSouls(float progress)
    {
        foreach (var (i, soul) in souls.Index())
        {
            float departure = (1 - FlightShare) * i / (souls.Count - 1);
            float flight = Math.Clamp((progress - departure) / FlightShare, 0, 1);
            soul.LocalPosition = Vectors.FromAngle(i * GoldenAngle + flight * WhirlDegrees) * WhirlRadius * (1 - flight * flight);
            soul.Opacity = Math.Min(1, 8 * flight * (1 - flight));
        }
    }

    public void Tremble(float strength) =>
        orb.LocalPosition = new Vector2(MathF.Sin(strength * 70), MathF.Cos(strength * 53)) * TrembleDistance * strength;

    public void Blast()
    {
        Tremble(0);
        ShowHonours(true);
        burst.Play();
        this.Tween(BlastTime, Ease.Linear, realTime: true, apply: t =>
        {
            shockwave.LocalScale = new Vector2(float.Lerp(1, ShockwaveScale, t));
            shockwave.Opacity = 1 - t;
            flash.Opacity = Math.Max(0, .6f - 2 * t);
        });
    }

    protected override void OnEnabled()
    {
        DrawSouls(0);
        ShowHonours(false);
        shockwave.Opacity = flash.Opacity = 0;
    }

    private void ShowHonours(bool isShown)
    {
        foreach (var honour in honours) honour.SetActive(isShown);
    }
}
