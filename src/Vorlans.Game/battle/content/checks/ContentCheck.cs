using Enums;
using Tools;

namespace Content;

/// <summary>The rules that content has to keep for the game to run soundly. The tool and the game both apply them.</summary>
public static class ContentCheck
{
    /// <exception cref="ContentException">Lists every fault, each with its file and record.</exception>
    public static void Require(GameContent content, TextCheck texts)
    {
        // The checks run side by side, and their faults are listed in this order.
        Action<GameContent, Faults>[] checks = [VorlanCheck.Run, StageCheck.Run, GoalCheck.Run, SideModeCheck.Run, CheckRelics];
        var faults = checks.Select(check => Task.Run(() =>
        {
            var found = new Faults(texts.Keys);
            check(content, found);
            return found.Lines;
        })).ToList().SelectMany(check => check.GetAwaiter().GetResult()).ToList();

        if (texts.FaultLines.Count + faults.Count > 0)
            throw new ContentException(string.Join('\n', texts.FaultLines.Concat(faults)));
    }

    private static void CheckRelics(GameContent content, Faults faults)
    {
        faults.In(ContentFiles.Relics).EachOnce(content.Relics.Select(relic => relic.type));
        foreach (var relic in content.Relics)
        {
            var record = faults.In(ContentFiles.Relics, relic.type);
            record.Text(relic.title);
            record.Text(relic.description);
            record.Require(relic is { startValue: > 0, increaseValue: > 0 }, "its value fails to rise");

            var cooldown = relic.type switch
            {
                RelicType.BurningCooldown => Constants.BurningCooldown,
                RelicType.GoldenGoblinCooldown => Constants.GoldenGoblinCooldown,
                _ => float.MaxValue,
            };
            record.Require(relic.GetValue(content.RelicUpgrades.Count) < cooldown, "it leaves no cooldown");
        }

        faults.In(ContentFiles.RelicUpgrades).Rising("price", content.RelicUpgrades, upgrade => upgrade.price);
    }
}
