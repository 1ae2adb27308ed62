/*
 * Runs a camera zoom and the way back in a started game, stepping time by fractions of the
 * animation's length so that positions can be checked midway.
 */
using Managers;
using Testing;
using Tools;

namespace Tests.Core;

public sealed class CameraMoverTests
{
    [Fact]
    public void AZoomEasesBothCamerasInAndTheWayBackStartsFromItsTarget()
    {
        using var game = GameDriver.Start();
        var gui = GUIManager.Instance;
        var (mover, above) = (gui.cameraMover, gui.aboveUiCamera);
        game.FrameRate = 80;

        gui.ZoomCamera(new Vector2(1000, 0), 0.2f);
        game.StepSeconds(0.25 * mover.animationTime);
        // An unanimated move takes effect at once but does not cancel the zoom, whose next steps
        // overwrite X 5000 and reach 700.
        mover.MoveCamera(0, 5000, 0, 70, animate: false);
        Assert.Equal(new Vector2(5000, 0), mover.Object.Position);
        game.StepSeconds(0.25 * mover.animationTime);
        Assert.Equal(700, mover.Object.Position.X, 0.1);
        Assert.Equal(557.5, above.Size, 0.1);

        mover.MoveCameraFromCurrent(0, 0, animate: true);
        game.StepSeconds(0.5 * mover.animationTime);
        Assert.Equal(100, mover.Object.Position.X, 0.1);
        Assert.True(GUIManager.isCameraMoving);

        // Together the two steps make 1.1 animation lengths, so the end values are exact.
        game.StepSeconds(0.6 * mover.animationTime);
        Assert.Equal((Vector2.Zero, 960f, 960f), (mover.Object.Position, gui.mainCamera.Size, above.Size));
        Assert.False(GUIManager.isCameraMoving);
    }
}
