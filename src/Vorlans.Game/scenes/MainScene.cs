/*
 * Assembles the tree of the scene that is played in: cameras, board, controls and managers. Build
 * makes the cameras, the board and the controls first, since their out values are what several
 * managers are constructed with, and only then lists everything in running order. Controls works
 * the same way on a smaller scale: screens first, then the HUD that places their buttons, then the
 * canvas, and last the GUIManager that refers to pieces of all of them. No state is kept here, so
 * each call to Build makes a new tree.
 */
using Art;
using Managers;
using Platform;
using Templates;
using Tools;
using UI;
using UI.Dungeon;
using UI.Mine;
using static Scenes.SceneParts;

namespace Scenes;

/// <summary>
/// The scene that the game is played in. Things are created, started and updated in the order in which they stand here,
/// and later controls are drawn over earlier ones.
/// </summary>
public static class MainScene
{
    /// <summary>
    /// GameProgram registers Build under this name, and the start-up scene prepares the scene by
    /// it.
    /// </summary>
    public const string Name = "Main Scene";

    public static SceneObject Build()
    {
        // The order of these three calls is not the order of the scene; that is set by the list
        // below. Controls needs both cameras, so it follows them.
        var cameras = Cameras(out var cameraMover, out var aboveUiCamera);
        var board = BoardLayout.Build(out var stages);
        var controls = Controls(cameraMover, aboveUiCamera, out var gui, out var unluckyButton);

        // The place in this list decides who starts and updates first. The GUIManager leads the
        // managers, Lookahead follows the board and the controls whose pictures it asks for, and
        // GameManager comes last, after everything else has started. MineManager looks its panel
        // up inside the controls, so the mine screen must be part of them.
        return new SceneObject(Name).Holding(
            cameras,
            Manager(gui),
            Manager(new SettingsManager()),
            Manager(new SoundManager()),
            Manager(new StageManager { stages = stages }),
            Manager(new RelicManager()),
            Manager(new SacrificeManager()),
            Manager(new AscendManager()),
            Manager(new DailyEventManager()),
            Manager(new AchievementManager()),
            Manager(new UnluckyManager { unluckyButton = unluckyButton }),
            Manager(new TutorialManager()),
            Manager(new MineManager { mineProgressPanel = controls.GetInChildren<MineProgressPanel>() }),
            Manager(new DungeonManager()),
            Manager(new ShopManager()),
            Manager(new IapManager()),
            Manager(new NotificationManager()),
            board,
            controls,
            LocalAccountLayout.Build(),
            Manager(new Lookahead { controls = controls }),
            Manager(new GameManager()));
    }

    /// <summary>
    /// The two masks are complements: the first camera draws every layer except the one above the
    /// UI, and the second draws that layer alone, over the controls. No layer is drawn twice or
    /// left out.
    /// </summary>
    private static SceneObject Cameras(out CameraMover mover, out Camera aboveUi) => new SceneObject("Main Camera")
        .With(new Camera { Layers = ~LayerManager.AboveUILayerMask }, new CameraScaler())
        .With(new CameraMover { animationTime = .35f }, out mover)
        .Holding(new SceneObject("Above UI Camera")
            .With(new Camera { Layers = LayerManager.AboveUILayerMask, IsAboveControls = true }, out aboveUi)
            .With(new CameraScaler()));

    /// <summary>
    /// The canvas is returned, while the GUIManager and the unlucky button go out separately,
    /// because Build hands them to objects that stand outside the canvas.
    /// </summary>
    private static UiCanvas Controls(
        CameraMover cameraMover, Camera aboveUiCamera, out GUIManager gui, out UnluckyButton unluckyButton)
    {
        // Each of these calls returns a screen and gives out the button, tab or panel that the HUD
        // needs, so all of them must run before HudLayout.Build.
        var menu = MenuLayout.Build(out var menuButton);
        var stageDetail = StageDetailLayout.Build(out var stageDetailPanel);
        var upgrades = UpgradeLayout.Build(out var upgradeTab);
        var achievements = AchievementLayout.Build(out var questTab);
        var mine = MineLayout.Build(out var mineButton);
        var dungeon = DungeonLayout.Build(out var dungeonButton);
        var shop = ShopLayout.Build(out var shopTab);
        var hud = HudLayout.Build(
            pieces:
            [
                menuButton,
                StageHudLayout.Header(stageDetailPanel),
                VorlanShopLayout.Build(),
                StageHudLayout.Level(),
                StageHudLayout.Offer(),
                BurningLayout.Gauge(),
            ],
            leftButtons:
            [
                UnluckyLayout.Button(out unluckyButton),
            ],
            rightButtons:
            [
                GoblinLayout.Button(),
                dungeonButton,
                mineButton,
            ],
            tabs:
            [
                upgradeTab,
                questTab,
                shopTab,
            ],
            out var goldPanel,
            out var vorlanShopPanel);

        // Listed in drawing order, which differs from the order of building above: the menu comes
        // last and so covers the other screens.
        var screens = Kit.Layer("Screens",
        [
            VorlanInfoLayout.Build(out var vorlanInfoGroup),
            stageDetail,
            dungeon,
            mine,
            upgrades,
            achievements,
            shop,
            menu,
        ]);

        // From back to front: the dim and the drag previews cover the HUD but lie under the
        // screens, and the dialogs cover the screens. The diamond counter follows the dialogs, so
        // it stays in sight over them, and the banner is on top of everything.
        var canvas = new UiCanvas("Controls").Holding(
        [
            BurningLayout.Overlay(),
            hud,
            DragLayout.Dim(out var dim),
            DragLayout.MergePreview(out var craftInfoGroup),
            DragLayout.SellPreview(out var sellingPriceText),
            screens,
            Dialogs(),
            ShopLayout.DiamondCounter(out var diamondPanel),
            TutorialLayout.Build(),
            SacrificeLayout.Gauge(out var sacrificeLevelGroup),
            FastForwardLayout.Clock(out var fastForwardClockGroup),
            BannerLayout.Build(out var bigNotificationPanel),
        ]);

        // Made last, as its references come from the HUD, the screens and the canvas. A new one
        // needs an out parameter on the layout that builds it.
        gui = new GUIManager
        {
            cameraMover = cameraMover,
            aboveUiCamera = aboveUiCamera,
            dim = dim,
            goldPanel = goldPanel,
            diamondPanel = diamondPanel,
            vorlanShopPanel = vorlanShopPanel,
            sellingPriceText = sellingPriceText,
            craftInfoGroup = craftInfoGroup,
            vorlanInfoGroup = vorlanInfoGroup,
            sacrificeLevelGroup = sacrificeLevelGroup,
            fastForwardClockGroup = fastForwardClockGroup,
            bigNotificationPanel = bigNotificationPanel,
        };
        return canvas;
    }

    /// <summary>
    /// The backdrop must stay first, so that it is drawn behind every dialog.
    /// </summary>
    private static UiRect Dialogs() => Kit.Layer("Dialogs",
    [
        MessageDialogsLayout.Backdrop(),
        MessageDialogsLayout.Loading(),
        MessageDialogsLayout.FetchFailure(),
        MessageDialogsLayout.Maintenance(),
        MessageDialogsLayout.Message(),
        MessageDialogsLayout.GoldReward(),
        AfkLayout.Reward(),
        AfkLayout.Bonus(),
        GoblinLayout.Reset(),
        GoblinLayout.ResetDone(),
        UnluckyLayout.Offer(),
        UnluckyLayout.Result(),
        AdsLayout.Att(),
        GiftLayout.GiftGold(),
        GiftLayout.Coupon(),
        SupportLayout.ChangeLog(),
        SupportLayout.BugReport(),
        SupportLayout.BugReportConfirm(),
        AscendConfirmLayout.Merge(),
        AscendConfirmLayout.Sale(),
        SacrificeLayout.Confirm(),
        FastForwardLayout.Result(),
        SettingsLayout.Settings(),
        SettingsLayout.PushAgreement(),
        StatisticsLayout.Build(),
    ]);
}
