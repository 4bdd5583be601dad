/*
 * Looks for broken values in three places: the figures of each world, the stored preferences and
 * the scene's nodes. Each helper yields a sentence per fault, and Check gathers them all before it
 * throws, so one exception reports everything that is wrong at that moment.
 */
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Abuse;

/// <summary>What must be true of a game at any moment.</summary>
public static class Soundness
{
    /// <summary>Throws if it is not.</summary>
    public static void Check(GameDriver game)
    {
        string[] faults = [.. SceneMgr.Instance.infoList.SelectMany(OfWorld), .. OfSave(game.Preferences), .. OfScene(game.Stage.Root)];
        if (faults.Length > 0) throw new PlaytestException(string.Join('\n', faults));
    }

    static IEnumerable<string> OfWorld(SceneInfo world)
    {
        int id = world.sceneID;
        var grade = GradeMgr.Instance.GetInfo(id)!;
        (string What, long Value, long Most)[] figures =
        [
            ("gold", CurrencyMgr.Instance.GetGold(id), long.MaxValue),
            ("gems", CurrencyMgr.Instance.CurGem, long.MaxValue),
            ("ticket", world.upgrade.GetTicket(ignoreAD: false), long.MaxValue),
            ("experience", grade.m_curExp, long.MaxValue),
            ("best grade", grade.m_realGrade, grade.maxLv),
            ("grade", grade.m_curGrade, JsonInfo.Current.qorv_old_world_sell ? long.MaxValue : grade.maxLv),
            ("track level", world.RoadLv, SceneMgr.maxRoadLv),
            ("prestige", PrestigeMgr.Instance.GetInfo(id)?.Level ?? 0, PrestigeInfo.MaxLevel),
            .. UpgradeMgr.typeList.Select(type => ($"{type}", world.upgrade.GetLv(type), world.upgrade.GetMaxValue(type))),
            .. StationMgr.typeList.Select(type => ($"{type}", world.Station.GetLv(type), world.Station.GetMax(type))),
            .. OrnamentMgr.Instance.GetList(id).Select(built => (built.refOrnament.OrnamentName, built.Grade, built.refOrnament.MaxGrade)),
        ];
        // Both bounds are allowed: a track level equal to maxRoadLv passes, and one more is a
        // fault. Where the most is long.MaxValue, only a negative value can fail, as after an
        // overflow. Gems are not kept by world, so a bad count is reported once for each.
        return figures.Where(figure => figure.Value < 0 || figure.Value > figure.Most)
            .Select(figure => $"World {id}: {figure.What} is {figure.Value}, outside 0 to {figure.Most}.");
    }

    static IEnumerable<string> OfSave(Preferences save) => save.All
        .Where(stored => !double.IsFinite(stored.Value.Real) || IsNotANumber(stored.Value.Text))
        .Select(stored => $"Stored: {stored}.");

    static IEnumerable<string> OfScene(Node root)
    {
        foreach (var node in root.Subtree())
        {
            // A NaN or an infinity in either term leaves the sum not finite, so one test covers
            // both.
            if (!float.IsFinite(node.WorldMatrix.GetDeterminant() + node.Position.Length())) yield return $"{node} is nowhere.";
            // A constant pattern matches NaN, which a comparison with == never does.
            if (node.Get<Image>() is { Fill: float.NaN }) yield return $"{node} is filled to NaN.";
            // "{0" finds a format placeholder that was never filled in, be it "{0}" or "{0:N0}".
            if ((node.Get<Label>()?.Text ?? node.Get<WorldText>()?.Text) is { } text && (IsNotANumber(text) || text.Contains("{0")))
                yield return $"{node} reads \"{text}\".";
        }
    }

    /// <summary>
    /// Text is searched for these marks anywhere within it, with case; null counts as fine.
    /// </summary>
    static bool IsNotANumber(string? text) =>
        text is not null && (text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞'));
}
