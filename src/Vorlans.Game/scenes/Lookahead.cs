using Art;
using Content;
using Enemies;
using Events;
using Managers;
using Stages;
using Tools;

namespace Scenes;

/// <summary>
/// Readies what the player is likely to see or hear next, so that it does not stall a frame: every sound, the pictures
/// of the stage in view at the start, and of the stages to either side of the one in view, which are where a glide leads, the pictures and texts of the screens
/// that are shut, and once the mine is open, its pictures and floors.
/// </summary>
internal sealed class Lookahead : Component, IEventListener<StageEvent>
{
    /// <summary>The controls, whose closed screens have their pictures baked ahead.</summary>
    public required UiCanvas controls { get; init; }

    /// <summary>The stage whose neighbours were last baked ahead; -1 asks for them again.</summary>
    private int _bakedAround = -1;

    /// <summary>Parts of the controls whose pictures are yet to be asked for since the last glide.</summary>
    private readonly Queue<UiRect> _controlsToBake = new();

    private bool _areSoundsRendered;
    private bool _isMineOpen;
    private bool _isMineBuilt;

    public void OnEvent(StageEvent eventType) => FollowMine();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnStart() => FollowMine();

    protected override void OnUpdate()
    {
        // The first drawing tells the size at which to bake. The sounds wait for it too, unless the host started them sooner.
        if (!BakingAhead.CanRequest) return;
        if (!_areSoundsRendered)
        {
            foreach (var sound in Sounds.All) sound.RenderAhead();
            _areSoundsRendered = true;
        }

        var row = StageManager.Instance;
        if (_bakedAround != row.CurrentStageIdx)
        {
            // The stage in view first: its first drawing bakes only the frames of its figures that it shows.
            if (_bakedAround < 0) BakeAhead(row.CurrentStage);
            _bakedAround = row.CurrentStageIdx;
            if (row.IsPrevStageExists) BakeAhead(row.stages[row.CurrentStageIdx - 1]);
            if (row.IsNextStageExists) BakeAhead(row.stages[row.CurrentStageIdx + 1]);

            // Asked for again at each glide, which may have pushed them out of the cache.
            if (_isMineOpen) BakeMineAhead();

            // A part of the controls a frame, as laying out and fitting the text of every closed screen at once would stall one.
            if (_controlsToBake.Count == 0)
            {
                foreach (var part in controls.Children.SelectMany(child => child.Children).OfType<UiRect>()) _controlsToBake.Enqueue(part);
            }
        }
        if (_controlsToBake.TryDequeue(out var next) && !next.IsDestroyed) BakingAhead.Request(next);
        if (_isMineOpen && !_isMineBuilt) _isMineBuilt = !MineManager.Instance.mineProgressPanel.BuildNextFloor();
    }

    private void FollowMine()
    {
        bool isOpen = StageManager.Instance.IsAvailableStage(Constants.MineMinStageLevel);

        // Its opening asks for its pictures, as a glide does.
        if (isOpen && !_isMineOpen) _bakedAround = -1;
        _isMineOpen = isOpen;
    }

    /// <summary>The entrance, and each floor and its ore, at their own size.</summary>
    private static void BakeMineAhead()
    {
        var floors = GameContent.Current.MineFloors;
        BakingAhead.Request([MineArt.Entrance, .. floors.Select(floor => floor.background.Sprite), .. floors.Select(floor => floor.ore.sprite.Sprite)]);
    }

    /// <summary>The backdrop and the gate, every frame of each vorlan, and the walk of each kind of monster on the way.</summary>
    private static void BakeAhead(Stage stage)
    {
        foreach (var renderer in stage.scenery) BakingAhead.Request(renderer, [renderer.Sprite!]);

        foreach (var figure in stage.SeatedVorlans.Select(vorlan => vorlan.figure))
        {
            BakingAhead.Request(figure.bodySprite, [.. figure.data.idleSprites.Frames, .. figure.data.attackSprites.Frames]);
            BakingAhead.Request(figure.leg, [figure.data.legSprite.Sprite, figure.data.attackLegSprite.Sprite]);
        }

        foreach (var monster in stage.Object.FindAllInChildren<AbstractMonster>())
        {
            SpriteKey? walk = monster switch
            {
                Monster { Object.IsActive: true } plain => plain.data.sprites,
                AscendMonster { Object.IsActive: true } ascend => ascend.data.sprites,
                _ => null,
            };
            if (walk is { } frames) BakingAhead.Request(monster.SpriteRenderer, frames.Frames);
        }
    }
}
