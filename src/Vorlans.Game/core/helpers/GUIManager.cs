using Tools;
using UI;

namespace Managers;

/// <summary>The main scene's shared screen objects, and what the interface as a whole is busy with.</summary>
public sealed class GUIManager : SceneSingleton<GUIManager>
{
    private const float ZoomSize = 500;

    public static bool isVorlanDragging { get; set; }

    /// <summary>A dialog or a full-screen panel is open.</summary>
    public static bool isDialogShowing { get; set; }

    public static bool isCameraMoving { get; set; }

    public required CameraMover cameraMover { get; init; }

    /// <summary>Shows the layer above the controls. It sits under the main camera's object, and so moves with it.</summary>
    public required Camera aboveUiCamera { get; init; }

    public required Dim dim { get; init; }

    /// <summary>Where coins fly to.</summary>
    public required UiRect goldPanel { get; init; }

    /// <summary>The diamond counter, which is shown only where diamonds can be spent.</summary>
    public required UiRect diamondPanel { get; init; }

    public required VorlanShopPanel vorlanShopPanel { get; init; }

    public required SellingPriceText sellingPriceText { get; init; }

    public required CraftInfoGroup craftInfoGroup { get; init; }

    public required VorlanInfoGroup vorlanInfoGroup { get; init; }

    public required SacrificeLevelGroup sacrificeLevelGroup { get; init; }

    public required FastForwardClockGroup fastForwardClockGroup { get; init; }

    public required BigNotificationPanel bigNotificationPanel { get; init; }

    public Camera mainCamera => cameraMover.Camera;

    /// <summary>Zooms in toward a point of the world.</summary>
    /// <param name="offset">The share of the camera's distance from the point that is kept: 0 centres on it.</param>
    public void ZoomCamera(Vector2 position, float offset)
    {
        var from = mainCamera.Object.Position;
        var to = Vector2.Lerp(position, from, offset);
        cameraMover.MoveCamera(from.X, to.X, from.Y, to.Y, mainCamera.Size, ZoomSize, animate: true);
    }

    internal static void Reset() => isVorlanDragging = isDialogShowing = isCameraMoving = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset();
    }
}
