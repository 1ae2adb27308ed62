using Content;
using Enemies;
using Managers;
using Stages;

namespace Scenes;

/// <summary>
/// Has the pictures that the player is likely to see next baked ahead, so that showing them does not stall a frame:
/// those of the stages to either side of the one in view, which are where a glide leads.
/// </summary>
internal sealed class Lookahead : Component
{
    /// <summary>The stage whose neighbours were last baked ahead.</summary>
    private int _bakedAround = -1;

    protected override void OnUpdate()
    {
        var row = StageManager.Instance;
        if (_bakedAround == row.CurrentStageIdx || !BakingAhead.CanRequest) return;

        _bakedAround = row.CurrentStageIdx;
        if (row.IsPrevStageExists) BakeAhead(row.stages[row.CurrentStageIdx - 1]);
        if (row.IsNextStageExists) BakeAhead(row.stages[row.CurrentStageIdx + 1]);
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
