namespace UI.Figures;

/// <summary>What the figures of a side mode strike. A hit is only shown: the damage that counts is the mode's own tick.</summary>
public interface IVulnerableUI
{
    Vector2 GetPosition();

    Vector2 GetHitboxPosition();

    void Damage(BigInteger damage);
}
