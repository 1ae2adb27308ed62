using Content;
using Enums;
using Managers;
using Models.Persistence.Core;
using Models.Persistence.Core.Mine;
using Models.Persistence.Core.Stage;
using Models.Persistence.Core.Vorlan;
using Persistence.Files;
using Tools;

namespace Testing;

/// <summary>A guest's save for a test to begin from. Each call gives a new one; stages are counted from 1.</summary>
public sealed record PreparedSave
{
    internal PreparedSave()
    {
    }

    internal bool HasFile { get; init; } = true;

    private bool ShowsFirstRunDialogs { get; init; }

    private Func<CorePersistenceV17Model, CorePersistenceV17Model> Build { get; init; } = save => save;

    /// <summary>Any other change to the record, whose time is the server's at the launch.</summary>
    public PreparedSave With(Func<CorePersistenceV17Model, CorePersistenceV17Model> change) =>
        this with { Build = save => change(Build(save)) };

    public PreparedSave WithGold(BigInteger gold) =>
        With(save => save with { inventory = save.inventory with { gold = gold.ToByteArray() } });

    public PreparedSave WithAscendite(BigInteger ascendite) =>
        With(save => save with { inventory = save.inventory with { ascendite = ascendite.ToByteArray() } });

    /// <summary>Seats vorlans on the first free seats of a stage. Their level counts as reached.</summary>
    public PreparedSave WithFighters(int level, int count = 1, int stage = 1, int ascendLevel = 0) => With(save =>
    {
        var kind = GameContent.Current.Vorlans.Single(vorlan => vorlan.level == level);
        var seated = save.vorlan.vorlanItems;
        var free = StageAt(stage).seats.Select(seat => seat.id).Except(seated.Select(item => item.seatId)).ToList();
        var added = free[..count].Select(seat => new VorlanV4Model.VorlanItemModel(kind.id, seat, ascendLevel, $"from-{seat}", [0]));
        return save with { vorlan = new([.. seated, .. added]) };
    }).WithHighestLevel(level);

    /// <summary>The highest vorlan level ever reached is at least this.</summary>
    public PreparedSave WithHighestLevel(int level) => With(save => save with
    {
        statistics = save.statistics with { maxVorlanLevel = Math.Max(save.statistics.maxVorlanLevel, level) },
    });

    /// <summary>The first so many stages are bought, and each is played at a level.</summary>
    public PreparedSave WithStages(int count, int level = 1) =>
        Enumerable.Range(1, count).Aggregate(this, (save, stage) => save.WithStageLevel(stage, level));

    public PreparedSave WithStageLevel(int stage, int level) => With(save =>
    {
        var id = StageAt(stage).id;
        var item = StageV3Model.StageItemModel.defaultStageItemModel with { stageId = id, currentLevel = level, maxLevel = level };
        var others = save.stage.stageItems.Where(other => other.stageId != id);
        save.statistics.stageUpgradeCount[stage - 1] = level;
        return save with { stage = save.stage with { stageItems = [.. others, item] } };
    });

    /// <summary>Unlocks a floor of the mine, with vorlans of these levels on its first seats. Their home is the first stage.</summary>
    public PreparedSave WithMiners(int floor, params int[] levels) => With(save =>
    {
        var (data, home) = (GameContent.Current.MineFloors[floor - 1], StageAt(1));
        var miners = levels.Zip(data.seatIds, (level, seat) => new MineV3Model.MineFloorModel.MineVorlanModel(
            GameContent.Current.Vorlans.Single(kind => kind.level == level).id, seat, 0, home.id, home.seats[0].id, $"from-{seat}", [0]));
        var others = save.mine.floors.Where(other => other.floorId != data.floorId);
        return save with { mine = save.mine with { floors = [.. others, new(data.floorId, [.. miners], 0)] } };
    });

    public PreparedSave WithRelic(RelicType type, int level = 1, int count = 0) =>
        With(save => save with { relic = new([.. save.relic.relicItems, new(type.ToString(), count, level)]) });

    /// <summary>Every tutorial is done but these.</summary>
    public PreparedSave WithTutorialsLeft(params TutorialType[] left) =>
        WithTutorialsDone([.. Enum.GetValues<TutorialType>().Except(left)]);

    /// <summary>No tutorial is done but these.</summary>
    public PreparedSave WithTutorialsDone(params TutorialType[] done) =>
        With(save => save with { tutorial = new([.. done.Select(type => type.ToString())], "") });

    /// <summary>The game was last saved this long before the launch.</summary>
    public PreparedSave AwayFor(TimeSpan away) => With(save => save with { time = save.time - (long)away.TotalSeconds });

    /// <summary>The notification question, the change log and the day's event have not been seen yet.</summary>
    public PreparedSave WithFirstRunDialogs() => this with { ShowsFirstRunDialogs = true };

    /// <summary>Puts it into the data folder of the game that has been set up.</summary>
    public void Write(long now)
    {
        if (!ShowsFirstRunDialogs)
        {
            PlayerPrefsUtils.SetNotificationFlag(true);
            PlayerPrefsUtils.SetLastChangeLogVersion(App.Version);
            PlayerPrefsUtils.SetDailyEventNotificationDay((int)Utils.GetDayIndex(now));
        }
        if (!HasFile) return;

        UserIdUtils.Initialize();
        SaveFileStore.Save(Build(new CorePersistenceV17Model(now, UserIdUtils.EncryptedDeviceId)), SaveLoadManager.CoreSaveFileName);
    }

    private static StageSo StageAt(int stage) => GameContent.Current.Stages[stage - 1];
}
