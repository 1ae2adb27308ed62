/*
 * Mirrors the stored form of a core save in types that share no code with the game's records, and
 * maps their names to and from the stored ones. When writing, a formatter asks BindToName for the
 * name to put in the file; when reading, it asks BindToType for the type to fill. Both rely on
 * StoredName, which derives the stored name from a type's place in the nesting here. Renaming or
 * moving a type therefore changes the format that is checked.
 */
using System.Runtime.Serialization;

namespace Tests.State;

/// <summary>
/// The layout of a version 17 file, spelled out apart from the game's records as plain serialisable classes. If a test
/// fails against it, players' files would no longer load: add a version instead of changing either side.
/// </summary>
public static class StoredLayout
{
    /// <summary>
    /// The root of the file. Its version moves apart from those of its parts: version 17 holds an
    /// inventory of version 3 and an upgrade part of version 1. Field names are stored along with
    /// the values, so they belong to the format as much as the types do.
    /// </summary>
    [Serializable]
    public sealed class CorePersistenceV17Model
    {
        public InventoryV3Model inventory;
        public StatisticsV7Model statistics;
        public VorlanV4Model vorlan;
        public StageV3Model stage;
        public UpgradeV1Model upgrade;
        public AchievementV3Model achievement;
        public TutorialV1Model tutorial;
        public RelicV1Model relic;
        public DungeonV6Model dungeon;
        public MineV3Model mine;
        public long time;
        public string? deviceId, userId;
        public bool firstLink;
    }

    [Serializable]
    public struct InventoryV3Model
    {
        /// <summary>
        /// Amounts kept as the bytes of a BigInteger, lowest byte first, so [10] is 10. Other parts
        /// store a BigInteger directly, and the two forms are not interchangeable in a file.
        /// </summary>
        public byte[] gold, ascendite;
    }

    [Serializable]
    public struct StatisticsV7Model
    {
        public int totalKills;
        public BigInteger totalGolds;
        public int totalPlayTime, totalBurningTime, craftSuccessCount, craftFailureCount, maxVorlanLevel, afkTime;
        public int[] buyCount, sellCount, vorlanUpgradeCount;
        public int goldenGoblinCount;
        public BigInteger usedGolds;
        public int[] stageUpgradeCount;
        public int adCount;
        public bool reviewRewarded;
        public string[] usedCouponCodes;
        public int[] dungeonClearCount;
        public string[] usedGiftIds;
        public BigInteger totalAscendite, usedAscendite;
        public int vorlanAscendSuccessCount, vorlanAscendFailureCount, vorlanAscendCount, stageAscendCount;
        public int[] sacrificeCount;
    }

    [Serializable]
    public struct VorlanV4Model
    {
        public VorlanItemModel[] vorlanItems;

        /// <summary>
        /// Nesting is part of the stored name, which here ends in VorlanV4Model+VorlanItemModel.
        /// Moved out of its parent, the type would no longer match.
        /// </summary>
        [Serializable]
        public struct VorlanItemModel
        {
            public string vorlanId, seatId;
            public int ascendLevel;
            public string vorlanUniqueId;
            public byte[] usedAscendite;
        }
    }

    [Serializable]
    public struct StageV3Model
    {
        public StageItemModel[] stageItems;
        public long lastGoldenGoblinTime;
        public float burningCooldown;
        public long burningCooldownTime;

        [Serializable]
        public struct StageItemModel
        {
            public string stageId;
            public int currentLevel, maxLevel, sacrificeLevel;
            public byte[] soulGauge;
            public string? sacrificeEffectType;
        }
    }

    [Serializable]
    public struct UpgradeV1Model
    {
        public int[] vorlanUpgrade;
    }

    [Serializable]
    public struct AchievementV3Model
    {
        public AchievementItemModel[] achievementItems;
        public DailyQuestModel dailyQuest;

        [Serializable]
        public struct AchievementItemModel
        {
            public string achievementId;
            public string[] progressIds;
            public long lastValue;
            public int clearCount;
        }

        [Serializable]
        public struct DailyQuestModel
        {
            public string? dailyQuest;
            public int value;
            public BigInteger bigValue;
            public int maxVorlanLevel;
            public long time;
            public bool isCleared;
        }
    }

    [Serializable]
    public struct TutorialV1Model
    {
        public string[] doneTutorialIds;
        public string currentTutorialId;
    }

    [Serializable]
    public struct RelicV1Model
    {
        public RelicItemModel[] relicItems;

        [Serializable]
        public struct RelicItemModel
        {
            public string id;
            public int count, level;
        }
    }

    [Serializable]
    public struct DungeonV6Model
    {
        public int stage;
        public BigInteger dealtDamage, gold, ascendite;
        public DungeonItemModel[] dungeonItems;
        public DungeonVorlanModel[] dungeonVorlen;
        public long lastTime;

        [Serializable]
        public struct DungeonItemModel
        {
            public string relicId;
            public int count;
        }

        /// <summary>
        /// Repeats fields of VorlanItemModel instead of sharing that type, because each is stored
        /// under the name of its own parent.
        /// </summary>
        [Serializable]
        public struct DungeonVorlanModel
        {
            public string vorlanId, stageId, seatId;
            public int ascendLevel;
            public BigInteger takenDamage;
            public string vorlanUniqueId;
            public byte[] usedAscendite;
        }
    }

    [Serializable]
    public struct MineV3Model
    {
        public MineFloorModel[] floors;
        public long lastTime;

        [Serializable]
        public struct MineFloorModel
        {
            public string floorId;
            public MineVorlanModel[] mineVorlen;
            public BigInteger dealtDamage;

            /// <summary>
            /// Two levels deep, so the stored name carries both parents:
            /// MineV3Model+MineFloorModel+MineVorlanModel.
            /// </summary>
            [Serializable]
            public struct MineVorlanModel
            {
                public string vorlanId, seatId;
                public int ascendLevel;
                public string stageId, stageSeatId, vorlanUniqueId;
                public byte[] usedAscendite;
            }
        }
    }

    /// <summary>Gives the classes above their stored names, under a library name that is not the game's.</summary>
    public sealed class Binder : SerializationBinder
    {
        /// <summary>
        /// The text before a nested type's own name, Tests.State.StoredLayout+. It tells these
        /// types from all others and is cut off to form stored names.
        /// </summary>
        private static readonly string Prefix = typeof(StoredLayout).FullName + "+";

        /// <summary>
        /// Types from elsewhere, such as BigInteger, get null for both names, which leaves the
        /// naming to the formatter.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.FullName!.StartsWith(Prefix) ? ("Elsewhere", StoredName(type)) : (null, null);

        public override Type? BindToType(string assemblyName, string typeName)
        {
            // Null hands the lookup back to the formatter, as System types have no counterpart
            // here.
            if (typeName.StartsWith("System.")) return null;

            // Only the text after the last dot is looked up, so
            // Models.Persistence.Core.Vorlan.VorlanV4Model becomes VorlanV4Model behind the
            // prefix. A type that is missing here throws instead of being skipped.
            var type = Type.GetType(Prefix + typeName.Split('.')[^1], throwOnError: true)!;
            // The lookup dropped the namespace, so the full name is rebuilt and compared;
            // otherwise a record moved to another namespace would go unnoticed.
            Assert.Equal(StoredName(type), typeName);
            // The library's name and version are written into files too, so a change to either
            // fails here.
            Assert.Equal("Vorlans, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", assemblyName);
            return type;
        }

        private static string StoredName(Type type)
        {
            var name = type.FullName![Prefix.Length..];
            // The part is the text before the version's V. The search starts at index 1 because
            // Vorlan itself begins with V: VorlanV4Model gives index 6 and the part Vorlan, while
            // a search from 0 would give an empty part. The root has no part of its own.
            var part = name.StartsWith("Core") ? "" : name[..name.IndexOf('V', 1)] + ".";
            return $"Models.Persistence.Core.{part}{name}";
        }
    }
}
