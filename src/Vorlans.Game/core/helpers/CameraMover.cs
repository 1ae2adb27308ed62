using Managers;

namespace Tools;

/// <summary>Glides the main camera, on whose object it sits, between stages and toward a vorlan.</summary>
public sealed class CameraMover : Component
{
    private Camera _aboveUiCamera = null!;
    private Vector2 _from;
    private Vector2 _to;
    private float _fromSize;
    private float _toSize;
    private float _defaultCameraSize;
    private float _animationTime;
    private bool _isAnimating;

    /// <summary>How many seconds every animated move takes.</summary>
    public required float animationTime { get; init; }

    public Camera Camera => field ??= Object.Get<Camera>();

    /// <summary>Moves while zooming back to the default size.</summary>
    public void MoveCamera(float fromX, float toX, float fromY, float toY, bool animate) =>
        MoveCamera(fromX, toX, fromY, toY, Camera.Size, _defaultCameraSize, animate);

    /// <summary>Starts from the last move's target, even if the camera has not reached it.</summary>
    public void MoveCameraFromCurrent(float toX, float toY, bool animate) =>
        MoveCamera(_to.X, toX, _to.Y, toY, _toSize, _defaultCameraSize, animate);

    /// <summary>Replaces the move under way. Without animation only x is set, and a move under way goes on.</summary>
    public void MoveCamera(float fromX, float toX, float fromY, float toY, float fromSize, float toSize, bool animate)
    {
        if (!animate)
        {
            Object.Position = Object.Position with { X = toX };
            if (!_isAnimating)
                _to = Object.Position;
            return;
        }

        (_from, _fromSize) = (new Vector2(fromX, fromY), fromSize);
        (_to, _toSize) = (new Vector2(toX, toY), toSize);
        _animationTime = 0;
        _isAnimating = GUIManager.isCameraMoving = true;
    }

    protected override void OnStart()
    {
        _aboveUiCamera = GUIManager.Instance.aboveUiCamera;
        _toSize = _defaultCameraSize = Camera.Size;
        _to = Object.Position;
    }

    protected override void OnUpdate()
    {
        if (!_isAnimating)
            return;
        if (_animationTime >= animationTime)
        {
            _isAnimating = GUIManager.isCameraMoving = false;
            return;
        }

        _animationTime += Clock.DeltaTime;
        var progress = Ease.OutCubic(Math.Min(_animationTime / animationTime, 1));
        Object.Position = Vector2.Lerp(_from, _to, progress);
        Camera.Size = _aboveUiCamera.Size = float.Lerp(_fromSize, _toSize, progress);
    }
}
