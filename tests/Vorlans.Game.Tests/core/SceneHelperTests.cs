using Managers;
using Testing;
using Tools;

namespace Tests.Core;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void AZoomEasesBothCamerasInAndTheWayBackStartsFromItsTarget()
    {
        var mover = new CameraMover { animationTime = 1 };
        var above = new Camera { IsAboveControls = true };
        Scene.Add(new SceneObject().With(new Camera(), mover).Holding(new SceneObject().With(above)));
        var gui = _box.Add(new GUIManager { cameraMover = mover, aboveUiCamera = above });
        _box.Step();

        gui.ZoomCamera(new Vector2(1000, 0), 0.2f);
        _box.StepSeconds(0.25);
        mover.MoveCamera(0, 5000, 0, 70, animate: false);
        Assert.Equal(new Vector2(5000, 0), mover.Object.Position);
        _box.StepSeconds(0.25);
        Assert.Equal(700, mover.Object.Position.X, 0.1);
        Assert.Equal(557.5, above.Size, 0.1);

        mover.MoveCameraFromCurrent(0, 0, animate: true);
        _box.StepSeconds(0.5);
        Assert.Equal(100, mover.Object.Position.X, 0.1);
        Assert.True(GUIManager.isCameraMoving);

        _box.StepSeconds(0.6);
        Assert.Equal((Vector2.Zero, 960f, 960f), (mover.Object.Position, gui.mainCamera.Size, above.Size));
        Assert.False(GUIManager.isCameraMoving);
    }

    [Fact]
    public void AnUnavailablePlayerIsSilentAndThenResumesTheSameLoop()
    {
        var player = _box.Add(new SfxPlayer { audioClip = new SoundClip(() => new float[100]) });
        player.SetAvailability(true);
        Assert.Empty(Audio.Playing);

        player.PlayLoop();
        player.PlayLoop();
        player.SetAvailability(false);
        player.Play();
        player.PlayLoop();
        var loop = Assert.Single(Audio.Playing);
        Assert.True(loop.IsPaused);

        player.SetAvailability(true);
        Assert.False(loop.IsPaused);

        player.PauseLoop();
        player.PlayLoop();
        Assert.False(loop.IsPaused || loop.HasEnded);

        player.Enabled = false;
        Assert.Empty(Audio.Playing);
    }

    [Theory]
    [InlineData(1, "1")]
    [InlineData(7, "4")]
    public void StagesPastTheLastPoolShareIt(int stageIndex, string expected)
    {
        var pools = "01234".Select(name =>
            _box.Add(new ObjectPool<SfxPlayer>(() => new SceneObject($"{name}").Add(new SfxPlayer()))));
        var pooler = new StageObjectPooler<SfxPlayer> { objectPoolers = [.. pools] };

        Assert.Equal(expected, pooler.GetPooledGameObject(stageIndex).Object.Name);
    }
}
