using Events;
using Managers;

namespace Tools;

/// <summary>Tells a press, a long press and a drag apart. Positions are in the world.</summary>
public sealed class Clickable : Component, IPointerTarget
{
    public const float LongClickTime = 1;
    public const float DragMinDistance = 5;
    public const int MaxClickCount = 1;

    private static int _clickCount;

    private Vector2 _clickStartPosition;
    private float _clickTime;
    private bool _isClicked;
    private bool _isDragged;
    private bool _isLongClicked;
    private bool _beganUnderDialog;

    public event Action? onClickStart;

    public event Action? onLongClickStart;

    /// <summary>Told whether the press was long, and whether it was a drag.</summary>
    public event Action<bool, bool>? onClickEnd;

    public event Action<Vector2>? onDragStart;

    public event Action<Vector2>? onDrag;

    public event Action<Vector2>? onDragEnd;

    public bool isDraggable { get; init; }

    /// <summary>A dialog has opened since the press began, which ends it. Such a press is not the player's click.</summary>
    public bool IsCutShort => GUIManager.isDialogShowing && !_beganUnderDialog;

    private static Vector2 PointerPosition => Camera.Main!.ScreenToWorld(Input.Pointer);

    private bool HasMoved => Vector2.Distance(PointerPosition, _clickStartPosition) >= DragMinDistance;

    public void OnPointerDown()
    {
        if (_isClicked || _clickCount >= MaxClickCount || Camera.Main is null) return;

        onClickStart?.Invoke();
        _isClicked = true;
        _beganUnderDialog = GUIManager.isDialogShowing;
        _clickStartPosition = PointerPosition;
        _clickCount++;
    }

    public void OnPointerUp(bool isClick) => Release();

    protected override void OnUpdate()
    {
        if (!_isClicked) return;

        // Not on the dialog's event: a drop makes and removes vorlans, which must not happen while listeners are being called.
        if (IsCutShort) Release();
        else if (_isDragged) onDrag?.Invoke(PointerPosition);
        else if (!_isLongClicked) Hold();
    }

    protected override void OnDisabled()
    {
        if (_isClicked && EndPress().WasDragged) DragEvent.TriggerDragEnd();
    }

    private void Hold()
    {
        _clickTime += Clock.DeltaTime;
        if (_clickTime >= LongClickTime)
        {
            _isLongClicked = true;
            onLongClickStart?.Invoke();
        }
        else if (isDraggable && !GUIManager.isDialogShowing && HasMoved)
        {
            _isDragged = true;
            onDragStart?.Invoke(PointerPosition);
            DragEvent.TriggerDragStart();
        }
    }

    private void Release()
    {
        if (!_isClicked) return;

        var (wasLong, wasDragged) = EndPress();
        if (wasDragged)
        {
            onDragEnd?.Invoke(PointerPosition);
            DragEvent.TriggerDragEnd();
        }
        onClickEnd?.Invoke(wasLong, wasDragged);
    }

    private (bool WasLong, bool WasDragged) EndPress()
    {
        var press = (_isLongClicked, _isDragged);
        _isClicked = _isDragged = _isLongClicked = false;
        _clickTime = 0;
        _clickCount--;
        return press;
    }
}
