/*
 * Describes a circle as one corner widened by a radius.
 */
namespace Engine;

public sealed class CircleCollider : Collider
{
    public CircleCollider(float radius) => SetShape([Vector2.Zero], radius);
}
