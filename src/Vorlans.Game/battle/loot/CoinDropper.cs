using Exceptions;
using Loots;
using Tools;

namespace Managers;

/// <summary>Sends coins from paying monsters to the gold counter. Only those of the current stage are heard and named.</summary>
public sealed class CoinDropper : SceneSingleton<CoinDropper>
{
    private Vector2 _lootPanelOffset;

    public required ObjectPool<Coin> coinPooler { get; init; }

    public required SfxPlayer sfxPlayer { get; init; }

    /// <summary>Where the gold counter is in the world while the camera rests on the current stage.</summary>
    public Vector2 lootPanelPosition => StageManager.Instance.CurrentStage.Object.Position + _lootPanelOffset;

    public void SpawnCoin(Vector2 position, BigInteger gold, string stageId, Vector2? overrideRandomPosition = null)
    {
        var isShown = stageId == StageManager.Instance.CurrentStageId;
        var coin = coinPooler.Take();
        coin.Object.Position = position;
        coin.Object.SetActive(true);
        coin.Initialize(gold, lootPanelPosition, isShown, overrideRandomPosition);
        if (isShown) sfxPlayer.Play();
    }

    protected override void OnStart()
    {
        var camera = Camera.Main ?? throw new ValidityException("Main camera is null!");
        var counter = GUIManager.Instance.goldPanel.ScreenArea.Center;
        _lootPanelOffset = camera.ScreenToWorld(counter) - StageManager.Instance.CurrentStage.Object.Position;
    }
}
