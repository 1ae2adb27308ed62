/*
 * Keeps each object's place relative to its parent and derives world values on demand. Setters
 * only mark the cached matrix stale, here and in everything beneath, and tell the components. The
 * next read of Matrix rebuilds it, asking the parent first, so stale ancestors are refreshed on
 * the way.
 */
namespace Engine;

// y points up and angles are counter-clockwise degrees. Under a canvas, "world" values are screen values.
public partial class SceneObject
{
    private Matrix3x2 _matrix;
    private bool _isMatrixStale = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Matrix.Translation;
        set
        {
            // Runs first so that an override can set Origin before it is read. With a parent at x
            // 10 and Origin x 2, world x 15 gives local x 3.
            PrepareTransform();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
        }
    }

    public float Rotation
    {
        // A mirrored parent reverses turning: under scale (-1, 1), a local 30 reads as -30, and
        // the setter turns -30 back into 30.
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : value / Parent.Scale;
    }

    /// <summary>Takes local points to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            PrepareTransform();
            if (!_isMatrixStale) return _matrix;

            var local = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            local.Translation = Origin + LocalPosition;
            // Local comes first because vectors multiply from the left: scale, turn, shift, then
            // the parent.
            _matrix = Parent is null ? local : local * Parent.Matrix;
            _isMatrixStale = false;
            return _matrix;
        }
    }

    /// <summary>The point of the parent that <see cref="LocalPosition"/> is counted from.</summary>
    private protected Vector2 Origin { get; set; }

    /// <summary>
    /// Flipping one axis gives -1; flipping both is a half turn and gives 1.
    /// </summary>
    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>
    /// A scale of zero on an axis leaves no inverse, and the result is then zero.
    /// </summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private protected virtual void PrepareTransform() { }

    private protected void MarkMoved()
    {
        // A stale matrix has only stale matrices beneath it, and they have all been told.
        if (_isMatrixStale) return;
        // Set before the callbacks, so that an OnMoved that reads Matrix gets the new one.
        _isMatrixStale = true;
        foreach (var component in OwnComponents) component.OnMoved();
        foreach (var child in OwnChildren) child.MarkMoved();
    }
}
