/*
 * Describes a box as four corners around its object's origin, with no radius.
 */
namespace Engine;

public sealed class BoxCollider : Collider
{
    public BoxCollider(float width, float height)
    {
        Size = new Vector2(width, height);
        var half = Size / 2;
        SetShape([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], 0);
    }

    public Vector2 Size { get; }
}
