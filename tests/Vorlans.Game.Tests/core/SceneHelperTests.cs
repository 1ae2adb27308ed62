/*
 * Covers two scene helpers: SfxPlayer, whose loop must survive being made unavailable, and
 * StageObjectPooler, which picks a pool by stage index.
 */
using Managers;
using Testing;
using Tools;

namespace Tests.Core;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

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
        // Repeated PlayLoop calls share one loop, and Play adds no sound while the player is
        // unavailable.
        var loop = Assert.Single(Audio.Playing);
        Assert.True(loop.IsPaused);

        player.SetAvailability(true);
        Assert.False(loop.IsPaused);

        // A loop paused by hand is resumed by PlayLoop, whereas disabling the component removes it
        // altogether.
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
        // This makes five pools named 0 to 4, so index 7 has to fall back to pool 4.
        var pools = "01234".Select(name =>
            _box.Add(new ObjectPool<SfxPlayer>(() => new SceneObject($"{name}").Add(new SfxPlayer()))));
        var pooler = new StageObjectPooler<SfxPlayer> { objectPoolers = [.. pools] };

        Assert.Equal(expected, pooler.GetPooledGameObject(stageIndex).Object.Name);
    }
}
